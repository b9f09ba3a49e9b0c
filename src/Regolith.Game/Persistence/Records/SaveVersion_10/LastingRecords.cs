namespace SaveVersion_10;

// These have not changed since. Later versions derive from them and add nothing, but the files record each step.

/// <summary>The ground of one cell.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.NodeForSave), 0)]
public class NodeForSave
{
    [SerializeAbleField(0)]
    public NodeSurfaceName t;
}

/// <summary>A faction and its stock.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.FactionForSave), 0)]
public class FactionForSave
{
    [SerializeAbleField(0)]
    public FactionName factionName;

    [SerializeAbleField(1)]
    public Race race;

    [SerializeAbleField(2)]
    public ResStorageForSave resStorage = new();
}

/// <summary>A stock or a load.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.ResStorageForSave), 0)]
public class ResStorageForSave
{
    [SerializeAbleField(0)]
    public Dictionary<ResItemType, int> currentResources = [];
}

/// <summary>One walled rectangle of a base.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.ModuleForSave), 0)]
public class ModuleForSave
{
    [SerializeAbleField(0)]
    public Vector2Int startPos;

    [SerializeAbleField(1)]
    public Vector2Int size;

    [SerializeAbleField(2)]
    public List<Vector2Int> moduleNodesPositions = [];

    [SerializeAbleField(3)]
    public List<Vector2Int> wallNodesPositions = [];

    [SerializeAbleField(4)]
    public List<Vector2Int> gateNodesPositions = [];
}

/// <summary>A projectile in flight.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.BulletForSave), 0)]
public class BulletForSave
{
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Vector3 rotAngles;

    [SerializeAbleField(2)]
    public Vector3 velocity;

    [SerializeAbleField(3)]
    public Vector3 angularVelocity;

    [SerializeAbleField(4)]
    public BulletType bulletType;

    [SerializeAbleField(5)]
    public FactionName faction;

    [SerializeAbleField(6)]
    public uint attackerId;

    [SerializeAbleField(7)]
    public uint targetId;

    [SerializeAbleField(8)]
    public float damage;

    [SerializeAbleField(9)]
    public float speed;

    [SerializeAbleField(10)]
    public BasicBullet.UpDownMoveType upDownMoveType;
}

/// <summary>A god skill that lies on the ground.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.FloorGodSkillForSave), 0)]
public class FloorGodSkillForSave
{
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Vector3 rotAngles;

    [SerializeAbleField(2)]
    public FactionName faction;

    [SerializeAbleField(3)]
    public bool fireUp;

    [SerializeAbleField(4)]
    public float timeForExplode;

    [SerializeAbleField(5)]
    public Vector3 velocity;

    [SerializeAbleField(6)]
    public Vector3 angularVelocity;
}

/// <summary>A god skill on its way down.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.FallingGodSkillForSave), 0)]
public class FallingGodSkillForSave
{
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Vector3 rotAngles;

    [SerializeAbleField(2)]
    public Vector3 velocity;

    [SerializeAbleField(3)]
    public Vector3 angularVelocity;
}

/// <summary>An impact that is still dealing damage.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.ImpactForSave), 0)]
public class ImpactForSave
{
    [SerializeAbleField(0)]
    public Vector3 pos;

    [SerializeAbleField(1)]
    public Vector3 rotAngles;

    [SerializeAbleField(2)]
    public FactionName faction;

    [SerializeAbleField(3)]
    public float lifeTime;
}

/// <summary>Only part of the format: no save has any.</summary>
[SerializeAbleClass]
[ClassInheritance(typeof(SaveVersion_11.MeetPointForSave), 0)]
public class MeetPointForSave
{
    [SerializeAbleField(0)]
    public int x;

    [SerializeAbleField(1)]
    public int z;

    [SerializeAbleField(2)]
    public FactionName s;
}
