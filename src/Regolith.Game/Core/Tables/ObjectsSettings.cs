/*
 * Supplies built-in rows for races, map objects, buildings and deposits, and merges them with
 * whatever rows the lists already hold. On the first frame the standard rows are appended to the
 * lists, and each list is then filed into its dictionary under the row's key. The dictionaries are
 * empty before that, so lookups must wait for it. The standard rows are static, so a field changed
 * on one of them changes for each instance of this component.
 */
namespace Regolith.Game.Core.Tables;

/// <summary>The rules of races, buildings, deposits and stores. Rows that the scene lists win over the standard ones.</summary>
public sealed class ObjectsSettings : Component
{
    /// <summary>
    /// The base row for the other races. It must stay above StandardRaces, because static fields
    /// are initialized in the order they are written and the copies below read it. Fields left out,
    /// such as unitArmor, are 0 or false.
    /// </summary>
    private static readonly RaceSettings Humans = new(Race.humans)
    {
        hp = 30,
        tankHp = 50,
        turretHp = 50,
        tankArmor = 5,
        turretArmor = 2,
        unitMoveSpeed = 5,
        tankMoveSpeed = 4,
        engineerBuildingTime = 2,
        engineerRepairingTime = 2,
    };

    /// <summary>
    /// Each "with" copies the human row and replaces only the fields it names, so a change to
    /// Humans reaches the other races too. Mutants, for instance, keep turretHp 50 and tankArmor 5,
    /// while neutral keeps tankArmor 5 but has its own turretHp of 10.
    /// </summary>
    private static readonly RaceSettings[] StandardRaces =
    [
        Humans with
        {
            race = Race.neutral,
            hp = 50,
            tankHp = 80,
            turretHp = 10,
            unitArmor = 2,
            engineerBuildingTime = 5,
        },
        Humans,
        Humans with
        {
            race = Race.aliens,
        },
        Humans with
        {
            race = Race.mutants,
            hp = 50,
            tankHp = 80,
            unitMoveSpeed = 3,
            tankMoveSpeed = 2.5f,
            engineerBuildingTime = 0.1f,
            selfDestroyAfterBuilding = true,
        },
    ];

    /// <summary>
    /// The two numbers are the lowest and highest starting health. Rows that give no impact damage
    /// or radius get 0 for both.
    /// </summary>
    private static readonly MapObjectSettings[] StandardMapObjects =
    [
        new(MapObjectType.tree, 10, 20),
        new(MapObjectType.stone, 150, 200),
        new(MapObjectType.resStone, 200, 250),
        new(MapObjectType.iceCrystal, 200, 250, dieImpactDamage: 25, dieImpactDamageRadius: 4),
        new(MapObjectType.explodingCrystal, 200, 400, dieImpactDamage: 100, dieImpactDamageRadius: 8),
        new(MapObjectType.geyser, 100, 200, dieImpactDamage: 25, dieImpactDamageRadius: 4),
        new(MapObjectType.flag, 50, 50),
        new(MapObjectType.neutralSpawner, 0, 0),
    ];

    private static readonly BuildingSettings[] StandardBuildings =
    [
        new(BuildingType.barrackBuilding, 300),
        new(BuildingType.mainBuilding, 800),
        new(BuildingType.wall, 100),
        new(BuildingType.factoryBuilding, 300),
        new(BuildingType.storageBuilding, 200),
    ];

    // csharpier-ignore
    private static readonly ResObjectSettings[] StandardDeposits =
    [
        new(MapObjectType.resStone, ResItemType.Ilmenid, 50, 150, 0.015f,
            NodeSurfaceType.canHaveStones, [Race.humans, Race.aliens, Race.neutral]),
        new(MapObjectType.explodingCrystal, ResItemType.Helium_3, 50, 150, 0.015f,
            NodeSurfaceType.canHaveCristals, [Race.aliens, Race.mutants]),
        new(MapObjectType.iceCrystal, ResItemType.WaterIce, 50, 150, 0.015f,
            NodeSurfaceType.canHaveIceCristals, [Race.humans, Race.aliens, Race.mutants]),
        new(MapObjectType.geyser, ResItemType.Lunil, 50, 150, 0.0075f,
            NodeSurfaceType.canHaveGeysers, [Race.humans, Race.mutants]),
    ];

    /// <summary>The period of a unit's search for a target.</summary>
    public readonly float findEnemyTime = 1;
    public readonly float vfxLifeTime = 3;
    public readonly float baseDestroyDamage = 10;
    public readonly int baseDestroyDamageRadius = 5;

    public readonly List<RaceSettings> raceSettingsList = [];
    public readonly List<MapObjectSettings> mapObjectSettingsList = [];
    public readonly List<BuildingSettings> buildingSettingsList = [];
    public readonly List<ResObjectSettings> resObjectSettingsList = [];

    public readonly Dictionary<Race, RaceSettings> raceSettingsDict = [];
    public readonly Dictionary<MapObjectType, MapObjectSettings> mapObjectSettingsDict = [];
    public readonly Dictionary<BuildingType, BuildingSettings> buildingSettingsDict = [];
    public readonly Dictionary<MapObjectType, ResObjectSettings> resObjectSettingsDict = [];

    /// <summary>
    /// The total covers the whole store and maxCount applies to each resource alone: 400 / 100
    /// means that four resources at their limit fill it. The two stores below keep the same ratio.
    /// </summary>
    public readonly ResStorageSettings mainBuildingStorageSettings = new(totalSize: 400, maxCount: 100);
    public readonly ResStorageSettings storageBuildingSettings = new(totalSize: 200, maxCount: 50);

    /// <summary>What an engineer can carry.</summary>
    public readonly ResStorageSettings unitStorageSettings = new(totalSize: 40, maxCount: 10);

    protected override void OnFirstFrame()
    {
        // The standard rows must go in last, since AddToDict keeps the first row of a key and logs
        // a warning for each later one. A race row already listed for aliens therefore replaces
        // the standard one whole; its unset fields are not filled in from it. The list still holds
        // both rows afterwards, so only the dictionary shows which one applies.
        raceSettingsList.AddRange(StandardRaces);
        mapObjectSettingsList.AddRange(StandardMapObjects);
        buildingSettingsList.AddRange(StandardBuildings);
        resObjectSettingsList.AddRange(StandardDeposits);

        raceSettingsList.AddToDict(raceSettingsDict, row => row.race);
        mapObjectSettingsList.AddToDict(mapObjectSettingsDict, row => row.mapObjectType);
        buildingSettingsList.AddToDict(buildingSettingsDict, row => row.buildingType);
        resObjectSettingsList.AddToDict(resObjectSettingsDict, row => row.mapObjectType);
    }
}
