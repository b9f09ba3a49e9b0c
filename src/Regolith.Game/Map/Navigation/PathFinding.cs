namespace Regolith.Game.Map.Navigation;

/// <summary>The navigation service: it owns the grids and answers for cells, lines, paths, rooms and free places.</summary>
public sealed partial class PathFinding : WorldComponent
{
    /// <summary>How close to a flag no other flag or spawner may stand.</summary>
    public const int SPAWN_FLAG_RADIUS = 14;

    /// <summary>The nodes that have been opened for play, column by column.</summary>
    public readonly List<Node> mapNodes = [];

    private readonly AStarFinder finder = new();
    private readonly List<Node> raycastResult = [];

    public StaticGrid pathfindingGrid { get; private set; } = new(0, 0);

    /// <summary>Stays the same for as long as no node is blocked or freed.</summary>
    public int MapVersion => pathfindingGrid.Version;

    public static Vector3 GetPosFromNode(Node node) => new(node.x + 0.5f, 0, node.y + 0.5f);

    public static Vector3 GetPosFromGridPos(GridPos position) => new(position.x + 0.5f, 0, position.y + 0.5f);

    /// <summary>Makes the map's grid, which is blocked until its nodes are opened.</summary>
    public void CreateGrids(int size)
    {
        pathfindingGrid = new StaticGrid(size, size);
        roomMap = new RoomMap(pathfindingGrid);
        mapNodes.Clear();
        mapNodes.Capacity = size * size;
    }

    /// <summary>Brings a node of a new or loaded world into play, as free ground of the open map.</summary>
    public void OpenNode(Node node)
    {
        node.walkable = node.canSetItem = node.canSetSpawnerOrFlag = true;
        node.roomNum = 0;
        mapNodes.Add(node);
    }

    public bool IsInside(int x, int y) => pathfindingGrid.isInside(x, y);

    /// <summary>The node of a cell, or none off the map.</summary>
    public Node? NodeAt(int x, int y) => pathfindingGrid.NodeAt(x, y);

    /// <summary>The node under a point, or none off the map.</summary>
    public Node? NodeAt(Vector3 position) => pathfindingGrid.NodeAt((int)position.X, (int)position.Z);

    /// <summary>A way for a walker, from start to target inclusive; empty when there is none.</summary>
    /// <remarks>
    /// It cuts corners, and is greedy on purpose: the Manhattan estimate is too high for diagonal ground. It is written
    /// into <paramref name="path"/>, if the caller has a list to reuse.
    /// </remarks>
    public List<GridPos> FindPathToPos(
        GridPos start,
        GridPos target,
        bool considerWeight,
        bool considerDangerZone,
        List<GridPos>? path = null,
        bool leaveOutStart = false
    )
    {
        var trip = new AStarParam(pathfindingGrid, start, target, 1, DiagonalMovement.Always, HeuristicMode.MANHATTAN);
        return finder.FindPath(trip, considerWeight, considerDangerZone, path ?? [], leaveOutStart);
    }

    /// <summary>A way for a flyer, whom neither obstacles nor surfaces nor the danger band turn aside.</summary>
    /// <remarks>With nothing in the way a search always goes diagonally first and then straight, so none is needed.</remarks>
    public static List<GridPos> FindPathOnEmptyGrid(
        GridPos start,
        GridPos target,
        List<GridPos> path,
        bool leaveOutStart = false
    ) => StraightWay.Write(start, target, path, leaveOutStart);

    /// <summary>
    /// The unbroken line of nodes between two nodes, both included, and the same from either end. The next call
    /// refills the list.
    /// </summary>
    public List<Node> RaycastToObject(Node from, Node target)
    {
        raycastResult.Clear();
        var line = GridLine.Between(from, target);
        while (line.MoveNext())
            raycastResult.Add(line.AtEnd ? target : pathfindingGrid.GetNodeAt(line.Current));
        return raycastResult;
    }
}
