/*
 * Holds the records of version 11 that a save is made of, as plain data. Units, map objects and
 * tasks are declared in full, while the types at the end inherit their fields unchanged from
 * version 10. Reflection lists inherited public fields too, so ConvertToDerived can fill those
 * empty types from their version 10 bases. The ClassInheritance attributes name the matching
 * version 12 types, which continues the chain.
 */
namespace SaveVersion_11;

/// <summary>A unit, now with its exact pose, its name and its armour.</summary>
[SerializeAbleClass]
public sealed class UnitForSave
{
    /// <summary>
    /// The exact position and rotation take ids 0 and 1, which held the cell's x and z in version
    /// 10.
    /// </summary>
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Quaternion rot;

    [SerializeAbleField(2)]
    public string? personalName;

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

    /// <summary>
    /// Put in at id 10, which was unitState in version 10, so the fields from unitState down moved
    /// up by one: resStorage, for one, went from 21 to 22. A version 10 unit has no armour to copy,
    /// so it stays 0 unless the converter sets it.
    /// </summary>
    [SerializeAbleField(10)]
    public int armor;

    [SerializeAbleField(11)]
    public UnitState unitState;

    [SerializeAbleField(12)]
    public float animationTime;

    [SerializeAbleField(13)]
    public float bulletReloadTime;

    [SerializeAbleField(14)]
    public float caseReloadTime;

    [SerializeAbleField(15)]
    public int bulletShootedFromCase;

    [SerializeAbleField(16)]
    public bool caseReload;

    [SerializeAbleField(17)]
    public float spawnTime;

    [SerializeAbleField(18)]
    public float satiety;

    [SerializeAbleField(19)]
    public uint mainBuildingId;

    [SerializeAbleField(20)]
    public TaskForSave? task;

    [SerializeAbleField(21)]
    public Vector2Int buildPos;

    [SerializeAbleField(22)]
    public ResStorageForSave? resStorage;
}

/// <summary>A thing on the grid, under the first of its cells.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.MapObjectForSave), 0)]
public class MapObjectForSave
{
    /// <summary>
    /// Names, types and ids match version 10 from here down to spawnTime, so ConvertToDerived
    /// carries these sixteen fields over unaided.
    /// </summary>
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

    /// <summary>
    /// A list of version 11 modules is another type than a list of version 10 modules, so
    /// ConvertToDerived skips it, and tasks likewise. Both start as empty lists, not null, which
    /// lets TakeOver append the converted records.
    /// </summary>
    [SerializeAbleField(16)]
    public List<ModuleForSave> modules = [];

    [SerializeAbleField(17)]
    public List<TaskForSave> tasks = [];
}

/// <summary>An engineer's job.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.TaskForSave), 0)]
public class TaskForSave
{
    [SerializeAbleField(0)]
    public TaskType taskType;

    [SerializeAbleField(1)]
    public ResItemType miningTaskType;

    [SerializeAbleField(2)]
    public BuildingType buildingTaskType;

    [SerializeAbleField(3)]
    public uint owner_id;

    /// <summary>
    /// New in this version. A task converted from version 10 has no value for it and is left with
    /// 0.
    /// </summary>
    [SerializeAbleField(4)]
    public uint repairingTargetId;
}

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.NodeForSave), 0)]
public class NodeForSave : SaveVersion_10.NodeForSave;

/// <summary>
/// The inherited resStorage is still typed as the version 10 ResStorageForSave, unlike the one in
/// UnitForSave above, which is this version's. The types therefore match in a conversion from
/// version 10, and the old and new faction end up sharing one stock object.
/// </summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.FactionForSave), 0)]
public class FactionForSave : SaveVersion_10.FactionForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.ResStorageForSave), 0)]
public class ResStorageForSave : SaveVersion_10.ResStorageForSave;

/// <summary>
/// ConvertToDerived copies references, so a converted module shares its three position lists with
/// the old one, and a change to either shows in both.
/// </summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.ModuleForSave), 0)]
public class ModuleForSave : SaveVersion_10.ModuleForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.BulletForSave), 0)]
public class BulletForSave : SaveVersion_10.BulletForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.FloorGodSkillForSave), 0)]
public class FloorGodSkillForSave : SaveVersion_10.FloorGodSkillForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.FallingGodSkillForSave), 0)]
public class FallingGodSkillForSave : SaveVersion_10.FallingGodSkillForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.ImpactForSave), 0)]
public class ImpactForSave : SaveVersion_10.ImpactForSave;

[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_12.MeetPointForSave), 0)]
public class MeetPointForSave : SaveVersion_10.MeetPointForSave;
