/*
 * Pairs kinds of game things with their icons; units and buildings are nested by race, then by
 * colour. Each grouping class has a list of entries and a dictionary of the same entries' type for
 * lookup by key. The two aren't linked, so adding to a list doesn't make the entry findable by
 * key.
 */
namespace Regolith.Game.UI;

public sealed record ResItemSprite(ResItemType resItemType, Sprite icon);

public sealed record MapObjectSprite(MapObjectType mapObjectType, Sprite icon);

public sealed record GodSkillSprite(GodSkillName godSkillName, Sprite icon);

public sealed record MiniMutantBombSprite(FactionName factionName, Sprite icon);

public sealed record BuildingSprite(BuildingType buildingType, Sprite icon);

public sealed record UnitSprite(UnitName unitName, Sprite icon);

/// <summary>The icons of one race's units and buildings in one colour.</summary>
public sealed class FactionSprites
{
    public FactionName factionName;
    public List<BuildingSprite> buildingSpritesList = [];
    public List<UnitSprite> unitSpritesList = [];

    public readonly Dictionary<BuildingType, BuildingSprite> buildingSpritesDict = [];
    public readonly Dictionary<UnitName, UnitSprite> unitSpritesDict = [];
}

/// <summary>The icons of one race, by colour.</summary>
public sealed class RaceSprites
{
    public Race race;
    public List<FactionSprites> factionSpritesList = [];

    public readonly Dictionary<FactionName, FactionSprites> factionSpritesDict = [];
}
