/*
 * Holds a whole version 10 save as plain data: the slot's own values, and lists and tables of
 * records for what is on the map. The record types come from this namespace, some declared below
 * and the rest among the lasting records. Units, map objects and tasks are sealed here because
 * version 11 declares its own classes for them instead of deriving. Records refer to one another
 * by numeric ids, not by object references, so a conversion has to carry those numbers over
 * unchanged.
 */
namespace SaveVersion_10;

/// <summary>The oldest save that can still be loaded.</summary>
[SerializeAbleClass]
public sealed class SaveSlot : BasicSaveSlot
{
    /// <summary>
    /// The title is made when the slot is constructed, and a name copied from an older record or
    /// set later replaces it.
    /// </summary>
    [SerializeAbleField(0)]
    public string? save_slotName = SaveSlotName.TitleForNow();

    [SerializeAbleField(1)]
    public int saveVersion = 10;

    [SerializeAbleField(2)]
    public int mapSize;

    [SerializeAbleField(3)]
    public Vector3 cameraPos;

    [SerializeAbleField(4)]
    public float gameTime;

    [SerializeAbleField(5)]
    public float lastMeteorSpawnTime;

    [SerializeAbleField(6)]
    public float lastRocketSpawnTime;

    /// <summary>
    /// A NodeForSave has a surface but no coordinates, so its place in this list is what ties it to
    /// a cell. A conversion has to keep the order and the length, as TakeOver does by appending one
    /// converted record for each old one.
    /// </summary>
    [SerializeAbleField(7)]
    public List<NodeForSave> nodeForSave = [];

    [SerializeAbleField(8)]
    public List<MapObjectForSave> mapObjectsForSave = [];

    [SerializeAbleField(9)]
    public List<UnitForSave> unitForSave = [];

    [SerializeAbleField(10)]
    public List<BulletForSave> bulletsForSave = [];

    [SerializeAbleField(11)]
    public List<MeetPointForSave> meetPointsForSave = [];

    /// <summary>
    /// The records do not say which skill they belong to; the key alone tells it. The same holds
    /// for the three tables below, where ImpactForSave serves both unit and skill impacts and the
    /// table and key tell them apart.
    /// </summary>
    [SerializeAbleField(12)]
    public Dictionary<GodSkillName, List<FloorGodSkillForSave>> floorGodSkillForSave = [];

    [SerializeAbleField(13)]
    public Dictionary<GodSkillName, List<FallingGodSkillForSave>> fallingGodSkillForSave = [];

    [SerializeAbleField(14)]
    public Dictionary<ImpactType, List<ImpactForSave>> unitImpactsForSave = [];

    [SerializeAbleField(15)]
    public Dictionary<GodSkillName, List<ImpactForSave>> godSkillImpactsForSave = [];

    [SerializeAbleField(16)]
    public List<FactionForSave> factionsForSave = [];
}

/// <summary>A unit, by its cell and heading.</summary>
[SerializeAbleClass]
public sealed class UnitForSave
{
    /// <summary>
    /// Version 11 has no x, z or yRot for a unit, so a copy by name and type loses all three. Its
    /// pos and rot have to be worked out from them.
    /// </summary>
    [SerializeAbleField(0)]
    public int x;

    [SerializeAbleField(1)]
    public int z;

    [SerializeAbleField(2)]
    public float yRot;

    [SerializeAbleField(3)]
    public UnitName unitName;

    [SerializeAbleField(4)]
    public FactionName faction;

    [SerializeAbleField(5)]
    public uint id;

    [SerializeAbleField(6)]
    public uint spawnedBaseId;

    [SerializeAbleField(7)]
    public uint targetId;

    [SerializeAbleField(8)]
    public GridPos curPathEnd;

    [SerializeAbleField(9)]
    public float hp;

    [SerializeAbleField(10)]
    public UnitState unitState;

    [SerializeAbleField(11)]
    public float animationTime;

    [SerializeAbleField(12)]
    public float bulletReloadTime;

    [SerializeAbleField(13)]
    public float caseReloadTime;

    [SerializeAbleField(14)]
    public int bulletShootedFromCase;

    [SerializeAbleField(15)]
    public bool caseReload;

    [SerializeAbleField(16)]
    public float spawnTime;

    [SerializeAbleField(17)]
    public float satiety;

    [SerializeAbleField(18)]
    public uint mainBuildingId;

    /// <summary>
    /// Null stands for a unit without a job, and ConvertToDerived passes null on as null. The type
    /// is this version's TaskForSave, which does not match the one in version 11, so the task needs
    /// a conversion of its own. So does resStorage.
    /// </summary>
    [SerializeAbleField(19)]
    public TaskForSave? task;

    [SerializeAbleField(20)]
    public Vector2Int buildPos;

    [SerializeAbleField(21)]
    public ResStorageForSave? resStorage;
}

/// <summary>A thing on the grid.</summary>
[SerializeAbleClass]
public sealed class MapObjectForSave
{
    [SerializeAbleField(0)]
    public int x;

    [SerializeAbleField(1)]
    public int z;

    [SerializeAbleField(2)]
    public float yRot;

    [SerializeAbleField(3)]
    public RotateAngle orientation;

    [SerializeAbleField(4)]
    public MapObjectType mot;

    [SerializeAbleField(5)]
    public FactionName factionName;

    [SerializeAbleField(6)]
    public Race race;

    [SerializeAbleField(7)]
    public BuildingType bt;

    [SerializeAbleField(8)]
    public uint id;

    [SerializeAbleField(9)]
    public uint mainBuildingId;

    [SerializeAbleField(10)]
    public WallType wallType;

    [SerializeAbleField(11)]
    public float hp;

    [SerializeAbleField(12)]
    public float full_hp;

    [SerializeAbleField(13)]
    public int resCount;

    [SerializeAbleField(14)]
    public int fullResCount;

    [SerializeAbleField(15)]
    public float spawnTime;

    [SerializeAbleField(16)]
    public List<ModuleForSave> modules = [];

    [SerializeAbleField(17)]
    public List<TaskForSave> tasks = [];
}

/// <summary>An engineer's job.</summary>
[SerializeAbleClass]
public sealed class TaskForSave
{
    [SerializeAbleField(0)]
    public TaskType taskType;

    [SerializeAbleField(1)]
    public ResItemType miningTaskType;

    [SerializeAbleField(2)]
    public BuildingType buildingTaskType;

    [SerializeAbleField(3)]
    public uint owner_id;
}
