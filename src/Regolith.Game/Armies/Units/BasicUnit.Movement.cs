using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Armies.Units;

// Planning a path and following it from cell centre to cell centre.
public abstract partial class BasicUnit
{
    /// <summary>How fast a flyer climbs and sinks.</summary>
    public const float deltaHeightChanging = 3;

    private const NodeSurfaceName NoSurface = (NodeSurfaceName)(-1);

    public float moveSpeed;
    public bool isFlyingUnit;
    public float plannedHeight;

    // A long path outweighs the rest of the unit, so its list is borrowed when the unit first sets out and passed
    // on to the next one as soon as the unit dies: a body lying in the field has nowhere to go.
    private List<GridPos> pathList = PathLists.None;
    private int pathIndex;

    // Every search writes its way here first, so that the walker borrows a list of the right size once the length is
    // known, rather than growing its own.
    private static readonly List<GridPos> wayFound = [];

    // The waypoint and the cells after it, read from the path together: the list and its array lie far from the
    // unit, and a walker reaches a new cell every dozen frames.
    private const int CellsAhead = 4;
    private CellsOnPath ahead;
    private int aheadFrom;
    private int aheadCount;

    [InlineArray(CellsAhead)]
    private struct CellsOnPath
    {
        private GridPos cell;
    }

    /// <summary>What the map knew of the path when it was last found open; kept only while the path stays as it was.</summary>
    internal PathWatch pathWatch;

    // The ground under the unit as it was last read, beside the pace that it sets: a unit reads its ground twice a
    // step and stays on a cell for a dozen steps, while the grid's byte for the cell has mostly left the cache since
    // the last step. The cell is kept as one number, x above y, with the count of the map's ground changes then.
    private int groundCell = -1;
    private long groundReadAt;
    private NodeSurfaceName groundSurface;
    private bool groundDangerous;

    /// <summary>The surface that <see cref="paceFactor"/> was worked out for; none before the first step.</summary>
    private NodeSurfaceName paceSurface = NoSurface;
    private float paceFactor;

    // What a walker reads in every frame is kept in plain numbers: the runtime lays out a class's structs after all
    // of its plain fields, a cache line or two away from the speed and the state that the frame reads as well.
    private bool hasWaypoint;
    private int waypointX;
    private int waypointY;

    // The count of the grid's blockings at which the waypoint was known walkable, from the path's watch: the watch
    // lies among the structs, a cache line or two away from the numbers of the walk.
    private int waypointOpenAt = int.MinValue;
    private float turnX;
    private float turnY;
    private float turnZ;

    /// <summary>The cell at <see cref="pathIndex"/>, kept at hand; none at the end of the path.</summary>
    private GridPos? waypoint
    {
        get => hasWaypoint ? new GridPos(waypointX, waypointY) : null;
        set => (hasWaypoint, waypointX, waypointY) = value is { } cell ? (true, cell.x, cell.y) : (false, 0, 0);
    }

    /// <summary>From where the unit set out for the waypoint to the waypoint's centre: the way it faces.</summary>
    private Vector3 toTurnVecPos
    {
        get => new(turnX, turnY, turnZ);
        set => (turnX, turnY, turnZ) = (value.X, value.Y, value.Z);
    }

    public List<GridPos> currentPath => pathList;

    public void SetCurrentPath(Vector3 fVec) => SetCurrentPath((int)fVec.X, (int)fVec.Z);

    /// <summary>Sets out for a cell, or goes idle when the unit stands on it or cannot get there.</summary>
    public void SetCurrentPath(int iX, int iY) =>
        SetUnitState(PlanPath(new GridPos(iX, iY)) ? UnitState.Move : UnitState.Idle);

    /// <summary>How far the unit gets in this frame. Flyers ignore the surface under them.</summary>
    public float GetCurrentMoveDistance() => moveSpeed * Time.Delta * (isFlyingUnit ? 1 : PaceOfGroundUnderfoot());

    /// <summary>The factor of the ground underfoot on the walker's speed.</summary>
    private float PaceOfGroundUnderfoot()
    {
        // A walker crosses a dozen cells of one surface for every change, so the factor is kept beside its speed.
        var surface = GroundAt(CellUnderfoot).Surface;
        if (surface != paceSurface)
            (paceSurface, paceFactor) = (surface, NodeType.Of(surface).speedChangers[race]);
        return paceFactor;
    }

    /// <summary>The surface of a cell on the map, and whether it lies in the danger band.</summary>
    private (NodeSurfaceName Surface, bool Dangerous) GroundAt(GridPos cell)
    {
        // Cells off the map never pass the grid's test, so they still fail as they did.
        var grid = world.pathFinding.pathfindingGrid;
        var key = cell.x << 16 | (ushort)cell.y;
        if (key != groundCell || !grid.IsGroundAsAt(cell, groundReadAt))
        {
            (groundSurface, groundDangerous) = grid.GroundAt(cell);
            (groundCell, groundReadAt) = (key, grid.GroundChanges);
        }
        return (groundSurface, groundDangerous);
    }

    /// <summary>The unit has reached the end of its path.</summary>
    protected virtual void FinalPosAction()
    {
        if (target is not { } goal)
            SetUnitState(UnitState.Idle);
        else if (goal is Flag)
            TryCapture(goal);
        else if (isCivilian || !IsAttackTarget(goal))
            EnemyNotFoundAction();
        else if (CanStrike(goal))
            SetUnitState(UnitState.Attack);
        else
            EnemyFoundAction();
    }

    private bool PlanPath(GridPos goal)
    {
        var paths = world.pathFinding;
        var here = Cell;
        if (paths.NodeAt(goal.x, goal.y) is not { } goalNode)
            return false;

        var inSameRoom = here.roomNum == Node.NoRoom || here.roomNum == goalNode.roomNum;
        if (!isFlyingUnit && !(goalNode.walkable && inSameRoom))
            return false;

        var start = new GridPos(here.x, here.y);
        ClearPath();

        // The unit stands on the first cell already. Leaving it out of the search, rather than off the front of a
        // long list, spares a copy of the whole way.
        if (isFlyingUnit)
            PathFinding.FindPathOnEmptyGrid(start, goal, wayFound, leaveOutStart: true);
        else
            paths.FindPathToPos(
                start,
                goal,
                considerWeight: false,
                considerDangerZone: race != Race.neutral,
                wayFound,
                leaveOutStart: true
            );
        if (wayFound.Count == 0)
            return false;

        pathList = PathLists.Fit(pathList, wayFound.Count);
        pathList.AddRange(wayFound);

        if (!isFlyingUnit)
            pathWatch = paths.pathfindingGrid.Watch(currentPath);
        if (world.chunkController.drawPaths)
            world.chunkController.DrawPath(currentPath);
        HeadFor(0);
        LowerBarrel();
        return true;
    }

    private void ClearPath()
    {
        currentPath.Clear();
        waypoint = null;
        aheadCount = 0;
        pathWatch = default;
    }

    /// <summary>Gives the path's list back; the unit borrows another if it ever sets out again.</summary>
    private void ReturnPath()
    {
        ClearPath();
        PathLists.GiveBack(pathList);
        pathList = PathLists.None;
    }

    private void HeadFor(int index)
    {
        pathIndex = index;
        if ((uint)(index - aheadFrom) >= (uint)aheadCount)
            ReadAhead(index);
        waypoint = index - aheadFrom < aheadCount ? ahead[index - aheadFrom] : null;
        waypointOpenAt = world.pathFinding.pathfindingGrid.KnownOpenAt(pathWatch);
        if (waypoint is { } cell)
            toTurnVecPos = PathFinding.GetPosFromGridPos(cell) - Transform.Position.WithY(0);
    }

    private void ReadAhead(int index)
    {
        var cells = CollectionsMarshal.AsSpan(currentPath);
        aheadFrom = index;
        aheadCount = Math.Clamp(cells.Length - index, 0, CellsAhead);
        if (aheadCount > 0)
            cells.Slice(index, aheadCount).CopyTo(ahead);
    }

    /// <summary>After a leap, the way goes on from the cell where the unit came down.</summary>
    private void ResumePathFromHere()
    {
        if (waypoint is null)
            return;

        // The map has never looked at the cell where the unit came down.
        waypoint = currentPath[pathIndex] = ahead[pathIndex - aheadFrom] = new GridPos(Cell.x, Cell.y);
        (pathWatch, waypointOpenAt) = (default, int.MinValue);
    }

    private void MoveOnPoints()
    {
        if (waypoint is { } current && PathFinding.GetPosFromGridPos(current) == Transform.Position.WithY(0))
            HeadFor(pathIndex + 1);

        if (waypoint is { } next)
            StepToward(next);
        else if (currentPath.Count > 0)
            FinalPosAction();
        else if (aiMovement)
            SetAllBehavoursIdleState(); // A save can hold a unit on its way to a cell that it cannot reach.
    }

    private void StepToward(GridPos cell)
    {
        RotateToMovePos(toTurnVecPos);
        var centre = PathFinding.GetPosFromGridPos(cell);
        var blocked = FrontCollisionCheck(cell, out var obstacle);
        if (isFlyingUnit)
            FlyToward(centre, obstacle);
        else if (blocked)
            StopAtObstacle();
        else
            Transform.Position = Vector3.MoveTowards(Transform.Position, centre, GetCurrentMoveDistance());
    }

    private bool FrontCollisionCheck(GridPos cell, out BasicMapObject? basicMapObject)
    {
        // The cells of a path found open stay so until a cell of their square is blocked, and the grid can tell
        // that without the cell: the next cell's byte is seldom still in the cache from the last step.
        var grid = world.pathFinding.pathfindingGrid;
        var blocked = !grid.IsKnownOpen(cell, waypointOpenAt) && !grid.IsWalkableAt(cell);
        basicMapObject = blocked ? grid.GetNodeAt(cell).mapObject : null;
        return blocked;
    }

    /// <summary>A fighter that a foreign building was put on top of hacks its way out. Anyone else thinks again.</summary>
    private void StopAtObstacle()
    {
        if (!isCivilian && Cell.mapObject is { } underfoot and not ResObject && !IsSameFraction(underfoot))
        {
            target = underfoot;
            SetUnitState(UnitState.Attack);
        }
        else
        {
            SetAllBehavoursIdleState();
        }
    }

    /// <summary>A flyer climbs to the top of whatever is in its way before it moves on.</summary>
    private void FlyToward(Vector3 centre, BasicMapObject? obstacle)
    {
        var position = Transform.Position;
        var top = obstacle?.objectHeight ?? float.NegativeInfinity;
        plannedHeight = MathF.Max(plannedHeight, top);

        var climb = deltaHeightChanging * Time.Delta;
        var wouldSinkIn = plannedHeight < position.Y && top >= position.Y - climb;
        var height = wouldSinkIn ? position.Y : Scalar.MoveTowards(position.Y, plannedHeight, climb);
        if (height >= top)
            position = Vector3.MoveTowards(position, centre.WithY(position.Y), GetCurrentMoveDistance());
        Transform.Position = position.WithY(height);
    }
}
