/*
 * Fills the sprite lists of a UIController by walking enums and the Roster and asking ModelIcons
 * or Symbols for a picture of each kind. Fill assigns whole lists, so a second call replaces the
 * first result instead of adding to it. The race list is nested: a race holds its colours, and a
 * colour holds its units and buildings. Resource also serves the info window, so a resource has
 * the same picture there as in these lists.
 */
using Regolith.Content.Balance;
using Regolith.Content.Icons;

namespace Regolith.Content.Interface.Hud;

/// <summary>Which picture stands for which kind. None is drawn before it is first shown.</summary>
public static class IconTables
{
    /// <summary>A resource is known by the deposit that yields it.</summary>
    public static Sprite Resource(ResItemType resource) =>
        ModelIcons.Scenery(
            resource switch
            {
                ResItemType.Ilmenid => MapObjectType.resStone,
                ResItemType.WaterIce => MapObjectType.iceCrystal,
                ResItemType.Helium_3 => MapObjectType.explodingCrystal,
                _ => MapObjectType.geyser,
            }
        );

    public static void Fill(UIController ui)
    {
        ui.resSpritesList = [.. Enum.GetValues<ResItemType>().Select(kind => new ResItemSprite(kind, Resource(kind)))];
        ui.mapObjectSpritesList =
        [
            .. Roster.Scenery.Select(type => new MapObjectSprite(type, ModelIcons.Scenery(type))),
        ];
        ui.godSkillSpritesList = [.. Roster.Skills.Select(skill => new GodSkillSprite(skill, ModelIcons.Skill(skill)))];
        // Both fields share one list object, so a change made through either shows in the other.
        ui.floorGodSkillSpritesLODList = ui.godSkillSpritesList;
        ui.miniMutantBombSpritesList =
        [
            .. Enum.GetValues<FactionName>()
                .Select(colour => new MiniMutantBombSprite(colour, ModelIcons.MiniBomb(colour))),
        ];
        ui.raceSpritesList = [.. Enum.GetValues<Race>().Select(IconsOf)];

        var (mining, building) = (SymbolKind.Pickaxe, SymbolKind.Hammer);
        // These entries carry no kind, unlike the lists above, so a reader can tell them apart
        // only by position. Mining is index 4 here and index 0 in taskTypesIcons; reordering the
        // arguments changes what an index shows.
        ui.unitStateSprites = SymbolsOf(SymbolKind.Sleep, SymbolKind.Run, SymbolKind.SwordCross, building, mining);
        ui.taskTypesIcons = SymbolsOf(mining, building, SymbolKind.Wrench);
    }

    private static RaceSprites IconsOf(Race race) =>
        new()
        {
            race = race,
            factionSpritesList = [.. FactionColours.Of(race).Select(colour => IconsOf(race, colour))],
        };

    /// <summary>
    /// The building filter ignores the type and tests only the race, so neutral gets an empty
    /// building list, not null, while its units are still listed.
    /// </summary>
    private static FactionSprites IconsOf(Race race, FactionName colour) =>
        new()
        {
            factionName = colour,
            unitSpritesList =
            [
                .. Roster.UnitsOf(race).Select(kind => new UnitSprite(kind, ModelIcons.Unit(kind, colour))),
            ],
            buildingSpritesList =
            [
                .. Enum.GetValues<BuildingType>()
                    .Where(_ => race != Race.neutral)
                    .Select(type => new BuildingSprite(type, ModelIcons.Building(race, type, colour))),
            ],
        };

    private static List<Sprite> SymbolsOf(params SymbolKind[] kinds) => [.. kinds.Select(Symbols.Of)];
}
