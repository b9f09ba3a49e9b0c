namespace Regolith.Game.Map.Ravelgrid;

/// <summary>One cell of the map: its ground, what stands on it and what may be placed there.</summary>
public sealed class Node(StaticGrid grid, int x, int y)
{
    /// <summary>The room number of a node that nobody can walk on.</summary>
    public const int NoRoom = -1;

    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The surface. Plain moon ground until the node is painted.</summary>
    public NodeType nodeType
    {
        get;
        set
        {
            field = value;
            grid.SetSurfaceAt(x, y, value.nodeSurfaceName);
            (nodeUnit as TurretUnit)?.SeeGroundChange();
        }
    } = NodeType.Of(NodeSurfaceName.simpleMoonGround);

    /// <summary>Two walkable nodes share a number exactly when a unit can walk from one to the other.</summary>
    public int roomNum;

    public bool canSetItem;
    public bool canSetSpawnerOrFlag;
    public Chunk nodeChunk = null!;

    public bool walkable
    {
        get;
        set
        {
            field = value;
            grid.SetWalkableAt(x, y, value);
        }
    }

    /// <summary>Whether the node lies in the band along the map's edge that armies keep out of.</summary>
    public bool dangerZone
    {
        get;
        set
        {
            field = value;
            grid.SetDangerousAt(x, y, value);
            (nodeUnit as TurretUnit)?.SeeGroundChange();
        }
    }

    public BasicMapObject? mapObject
    {
        get => field.OrNull();
        set
        {
            field = value;
            grid.MarkMapObjectAt(x, y, value is not null);
        }
    }

    public BasicMapObject? previewMapObject
    {
        get => field.OrNull();
        set;
    }

    public FloorGodSkill? flooreGodSkill
    {
        get => field.OrNull();
        set
        {
            field = value;
            grid.MarkFloorSkillAt(x, y, value is not null);
        }
    }

    /// <summary>The turret that stands here. Units that move claim no node.</summary>
    public BasicUnit? nodeUnit
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The node's place in every array that has one entry to a node, the minimap among them.</summary>
    public int pixelId => x * grid.height + y;

    public Neighbors neighbors => new(grid, x, y);

    /// <summary>Whether a building, a wall or a map object may cover this node.</summary>
    public bool IsFreeForItem => walkable && canSetItem && mapObject is null && nodeUnit is null;

    public override string ToString() => $"({x},{y})";
}
