/*
 * Defines the version 12 records that SaveSlot is made of. UnitForSave lists its own fields, while
 * the other records add nothing and inherit theirs from version 11. They are still types of their
 * own, so that each version's slot can name its own elements. A field changed in a version 11
 * parent therefore changes both formats; a change meant for version 12 alone needs a class with
 * its own fields, as the unit has.
 */
namespace SaveVersion_12;

/// <summary>A living unit. The three fields about a case, and the satiety, are always zero.</summary>
[SerializeAbleClass]
public sealed class UnitForSave
{
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Quaternion rot;

    [SerializeAbleField(2)]
    public string? personalName;

    /// <summary>
    /// ConvertUnit sets this for each unit that comes from version 11, so that its stored name is
    /// kept.
    /// </summary>
    [SerializeAbleField(3)]
    public bool nameEditedByPlayer;

    [SerializeAbleField(4)]
    public UnitName unitName;

    [SerializeAbleField(5)]
    public FactionName faction;

    [SerializeAbleField(6)]
    public uint id;

    [SerializeAbleField(7)]
    public uint spawnedBaseId;

    [SerializeAbleField(8)]
    public uint targetId;

    [SerializeAbleField(9)]
    public GridPos curPathEnd;

    [SerializeAbleField(10)]
    public float hp;

    [SerializeAbleField(11)]
    public int armor;

    [SerializeAbleField(12)]
    public UnitState unitState;

    [SerializeAbleField(13)]
    public float animationTime;

    [SerializeAbleField(14)]
    public float bulletReloadTime;

    [SerializeAbleField(15)]
    public float caseReloadTime;

    [SerializeAbleField(16)]
    public int bulletShootedFromCase;

    [SerializeAbleField(17)]
    public bool caseReload;

    [SerializeAbleField(18)]
    public float spawnTime;

    [SerializeAbleField(19)]
    public float satiety;

    [SerializeAbleField(20)]
    public uint mainBuildingId;

    /// <summary>
    /// This is the version 12 type, so a version 11 task cannot simply be assigned and ConvertUnit
    /// converts it separately.
    /// </summary>
    [SerializeAbleField(21)]
    public TaskForSave? task;

    [SerializeAbleField(22)]
    public Vector2Int buildPos;

    [SerializeAbleField(23)]
    public ResStorageForSave? resStorage;
}

/// <summary>
/// The inherited task list is declared in version 11, which is why TaskFrom in WorldRebuild accepts
/// the version 11 task type.
/// </summary>
[SerializeAbleClass]
public sealed class MapObjectForSave : SaveVersion_11.MapObjectForSave;

[SerializeAbleClass]
public sealed class TaskForSave : SaveVersion_11.TaskForSave;

[SerializeAbleClass]
public sealed class NodeForSave : SaveVersion_11.NodeForSave;

[SerializeAbleClass]
public sealed class FactionForSave : SaveVersion_11.FactionForSave;

[SerializeAbleClass]
public sealed class ResStorageForSave : SaveVersion_11.ResStorageForSave;

[SerializeAbleClass]
public sealed class ModuleForSave : SaveVersion_11.ModuleForSave;

[SerializeAbleClass]
public sealed class BulletForSave : SaveVersion_11.BulletForSave;

[SerializeAbleClass]
public sealed class FloorGodSkillForSave : SaveVersion_11.FloorGodSkillForSave;

[SerializeAbleClass]
public sealed class FallingGodSkillForSave : SaveVersion_11.FallingGodSkillForSave;

[SerializeAbleClass]
public sealed class ImpactForSave : SaveVersion_11.ImpactForSave;

[SerializeAbleClass]
public sealed class MeetPointForSave : SaveVersion_11.MeetPointForSave;
