/*
 * Compares the keys that the game may look up with the tables that answer them. Nearly every test
 * ends in Covers, which fails with the list of keys that a table lacks. The expected keys come
 * from enums, the roster, the spawned units, the labels in the scenes and the source code itself.
 * Each test runs in an arena of its own, which Dispose closes, so a test may change scene without
 * disturbing the others.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Regolith.Content.Balance;
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Content.Scenes;

/// <summary>Whatever the game can ask its content for is there.</summary>
public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// Finds text keys written as a literal first argument: GetText("play") yields play. The
    /// literal must be followed by a comma or a closing bracket, so a key glued together from
    /// pieces is not matched and has to be listed in the test of the texts.
    /// </summary>
    private static readonly Regex TextRequest = new(
        """(?:GetText|Refuse|Step|Stage|Label|Paragraph)\(\s*"(\w+)"\s*[,)]"""
    );

    private readonly Arena arena = new();

    private World World => arena.World;

    private PrefubController Catalog => World.prefubController;

    private IEnumerable<BasicUnit> Units => Catalog.allUnitPrefabsDict.Values.Select(template => template.Prototype);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheHubIsWired()
    {
        var unset = typeof(World).GetFields().Where(field => field.GetValue(World) is null).Select(field => field.Name);

        // The story controller is the one public field that stays null in the arena's scene; the
        // test of the texts uses it after going to the dashboard.
        Assert.Equal([nameof(World.storyController)], unset);
        Assert.Empty(arena.Game.Warnings);
    }

    [Fact]
    public void EveryKindHasItsTemplateAndRules()
    {
        foreach (var race in Enum.GetValues<Race>())
            Covers(Catalog.racePrefabsDict[race].unitPrefabsDict, Roster.UnitsOf(race));
        // Buildings, walls, engineers and turrets are asked only of the warring races, while the
        // units above are asked of every race.
        foreach (var templates in Roster.WarringRaces.Select(race => Catalog.racePrefabsDict[race]))
        {
            Covers(templates.buildingPrefabsDict, Roster.Buildings);
            Covers(templates.wallMeshesDict, Enum.GetValues<WallType>());
            Assert.True(templates is { engineerUnit: not null, turretUnit: not null });
        }

        // Pins the number of units. Covers would pass if both its sides shrank together, and the
        // checks below take their expected keys from this same catalog.
        Assert.Equal(32, Units.Count());
        Covers(World.weaponsSettings.weaponSettingsDict, Catalog.allUnitPrefabsDict.Keys);
        // OfType drops the units whose weapon is not a ranged one, as they fire no bullets.
        Covers(
            Catalog.bulletPrefabsDict,
            Units.Select(unit => unit.unitWeapon).OfType<BulletRangeWeapon>().Select(gun => gun.bulletType)
        );
        Covers(Catalog.muzzleFlirePrefabsDict, Enum.GetValues<FlireType>());
        Covers(Catalog.unitImpactPrefabsDict, Enum.GetValues<ImpactType>());
        Covers(Catalog.godSkillPrefabsDict, Roster.Skills);
        Covers(Catalog.godSkillImpactPrefabsDict, Roster.Skills);
        Covers(World.godSkillsSettings.godSkillSettingsDict, Roster.Skills);
        Covers(Catalog.mapObjectsPrefabsDict, Roster.Scenery);

        // A load picks any variant of a type for the nodes that were saved.
        Assert.All(
            Catalog.mapObjectsPrefabsDict.Values,
            type => Assert.Single(type.objectPrefabsList.DistinctBy(variant => variant.Prototype.objectSize))
        );
    }

    [Fact]
    public void EveryUnitHasTheClipsThatItsStatesName()
    {
        var units = Catalog
            .allUnitPrefabsDict.Keys.Select((kind, place) => arena.Spawn(kind, FactionName.Red, 30 + 2 * place, 60))
            .ToList();
        // Clips are looked up on the live troupe, so the search waits until the troupes report
        // that they are ready.
        arena.WaitUntil(() => units.All(unit => unit.troupe!.IsReady()), 1);

        // A negative index means that the troupe has no clip with that hash. The messages pair
        // unit and clip, so a failure lists the gaps of all units at once.
        var missing = units.SelectMany(unit =>
            unit.statesClipsList!.Where(row => unit.troupe!.FindAnimationInfo(AnimationInfo.HashOf(row.clip)) < 0)
                .Select(row => $"{unit.unitName}: {row.clip}")
        );
        Assert.Empty(missing);
    }

    [Fact]
    public void EverythingHasAnIcon()
    {
        var ui = World.uiController;
        foreach (var faction in World.unitController.factionList)
        {
            // Unit and building icons are kept per race and faction, so the check covers the
            // pairings that take part in this game.
            var icons = ui.raceSpritesDict[faction.race].factionSpritesDict[faction.factionName];
            Covers(icons.unitSpritesDict, faction.allUnitsPrefabsDict.Keys);
            Covers(icons.buildingSpritesDict, faction.allFactionBuildingsDict.Keys);
        }

        Covers(ui.mapObjectSpritesDict, Catalog.mapObjectsPrefabsDict.Keys);
        Covers(ui.godSkillSpritesDict, Catalog.godSkillPrefabsDict.Keys);
        Covers(ui.resSpritesDict, Enum.GetValues<ResItemType>());
        // These two are compared by length, not by key: one sprite for each enum value.
        Assert.Equal(Enum.GetValues<UnitState>().Length, ui.unitStateSprites.Count);
        Assert.Equal(Enum.GetValues<TaskType>().Length, ui.taskTypesIcons.Count);
    }

    [Fact]
    public void EverythingThatShootsStrikesOrBreaksHasASound()
    {
        var sounds = World.soundLibrary;

        // Engineers are exempt from having unit sounds.
        Covers(sounds.unitSoundsDict, Units.Where(unit => unit is not EngneerUnit).Select(unit => unit.unitName));
        Covers(sounds.impactSoundsDict, Catalog.unitImpactPrefabsDict.Keys);
        Covers(sounds.godSkillsSoundsDict, Catalog.godSkillPrefabsDict.Keys);
        // Scenery needs a sound for its end only if the catalog has an impact for it.
        Covers(
            sounds.mapObjectDieSoundsDict,
            Roster.Scenery.Where(type => Catalog.GetMapObjectDieImpact(type) is not null)
        );
        Assert.All(
            sounds.raceSoundsDict.Values,
            race => Assert.All([race.spawnSounds, race.tankSpawnSounds, race.dieSounds], Assert.NotEmpty)
        );
    }

    [Fact]
    public void EveryTextIsThereInEveryLanguage()
    {
        // Keys that the game composes at run time are rebuilt here with the same prefixes. Tips
        // count from 1 but learning stages from 0, so the two ranges start differently.
        List<string> keys =
        [
            .. Catalog.allUnitPrefabsDict.Keys.Select(kind => $"{kind}"),
            .. Roster.Buildings.Select(type => $"{type}"),
            .. Roster.Scenery.Select(type => $"{type}"),
            .. Roster.Skills.Select(skill => $"{skill}"),
            .. Enum.GetValues<UnitState>().Select(state => $"state{state}"),
            .. Enumerable.Range(1, MessageController.TipCount).Select(tip => $"tip{tip}"),
            .. Enumerable.Range(0, LearningController.StageCount).Select(stage => $"learnGameStage{stage}Text"),
            .. World.buttonsController.toolButtons.Select(button => button.buttonName),
            .. KeysInTheCode(),
            .. KeysOfLabels(arena.Game),
        ];
        // The list above already holds the labels of the game scene. They have to be read before
        // this change of scene, and those of the dashboard after it has loaded.
        World.gameConfig.GoToDashboard();
        arena.Game.WaitForScene();
        keys.AddRange(KeysOfLabels(arena.Game));
        // Pages are counted from 0 here but from 1 in the keys, so the first is story1.
        keys.AddRange(World.storyController.storySprites.Select((_, page) => $"story{page + 1}"));

        foreach (var language in Enum.GetValues<Language>())
        {
            var table = arena.Game.Runtime.Resources.Read($"locales/{language}");
            Covers(JsonSerializer.Deserialize<Dictionary<string, string>>(table)!, keys);
        }
    }

    /// <summary>
    /// Fails on keys missing from the table, but accepts surplus entries. An empty list of keys
    /// passes, and the values themselves are not looked at.
    /// </summary>
    private static void Covers<TKey, TValue>(Dictionary<TKey, TValue> table, IEnumerable<TKey> keys)
        where TKey : notnull => Assert.Empty(keys.Except(table.Keys));

    /// <summary>
    /// Hidden labels count too, since a closed panel may be opened later. OfType leaves out labels
    /// without a key, whose itemName is null.
    /// </summary>
    private static IEnumerable<string> KeysOfLabels(Driver game) =>
        game
            .Runtime.Scene.FindAll<LocalizedTextItem>(includeInactive: true)
            .Select(label => label.itemName)
            .OfType<string>();

    /// <summary>
    /// Climbs from the test's output folder to the one holding the solution file, then searches the
    /// sources below src. Running from a copy outside the repository ends in the exception, as the
    /// climb runs out of parents.
    /// </summary>
    private static IEnumerable<string> KeysInTheCode()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(repository.FullName, "Regolith.slnx")))
            repository =
                repository.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        return Directory
            .EnumerateFiles(Path.Join(repository.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TextRequest.Matches(File.ReadAllText(file)))
            .Select(request => request.Groups[1].Value);
    }
}
