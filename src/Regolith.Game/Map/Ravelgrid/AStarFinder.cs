namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// Finds paths of straight and diagonal steps. Surfaces and danger scale only the estimate of the way that is left,
/// never the cost of a step.
/// </summary>
public sealed class AStarFinder
{
    private const float DiagonalCost = 1.4142135f;
    private const float DangerFactor = 1000;
    private const int StraightSteps = 4;
    private const int NoParent = -1;

    // Keyed by the bits of the estimated length, which sort as the lengths do and compare faster.
    private readonly OpenList open = new();
    private Visit[] visits = [];

    // How far along the grid's cells each of the eight steps goes.
    private readonly int[] offsets = new int[8];

    // A visit counts only while it bears this search's stamp (open) or the next number (closed): nothing is cleared.
    private int openStamp;

    private static ReadOnlySpan<sbyte> StepsX => [0, 1, 0, -1, -1, 1, 1, -1];
    private static ReadOnlySpan<sbyte> StepsY => [-1, 0, 1, 0, -1, -1, 1, 1];

    /// <summary>
    /// Fills a list with the cells from start to end, both included unless the start is left out; with none when
    /// there is no way.
    /// </summary>
    public List<GridPos> FindPath(
        in AStarParam param,
        bool considerWeight,
        bool considerDangerZone,
        List<GridPos> path,
        bool leaveOutStart = false
    )
    {
        var (grid, start, end) = (param.SearchGrid, param.StartNode, param.EndNode);
        path.Clear();
        if (!grid.isInside(start.x, start.y) || (start != end && !grid.IsWalkableAt(end)))
            return path;

        var (first, last) = (grid.IndexOf(start.x, start.y), grid.IndexOf(end.x, end.y));
        var goal = new Goal(param, considerWeight, considerDangerZone);
        Begin(grid, first);

        while (open.TryDequeue(out var current))
        {
            if (current == last)
                return Backtrace(grid, last, path, leaveOutStart ? first : NoParent);
            Expand(grid, current, param.DiagonalMovement, goal);
        }
        return path;
    }

    private void Begin(BaseGrid grid, int first)
    {
        if (visits.Length < grid.Cells.Length || openStamp > int.MaxValue - 4)
            (visits, openStamp) = (new Visit[grid.Cells.Length], 0);

        for (var step = 0; step < StepsX.Length; step++)
            offsets[step] = StepsX[step] * grid.Stride + StepsY[step];
        openStamp += 2;
        visits[first] = new Visit(openStamp, 0, NoParent);
        open.Clear();
        open.Enqueue(first, 0);
    }

    private void Expand(BaseGrid grid, int current, DiagonalMovement diagonals, in Goal goal)
    {
        var (cells, visits, closedStamp) = (grid.Cells, this.visits, openStamp + 1);
        var (x, y) = grid.PositionOf(current);
        ref var here = ref visits[current];
        var costSoFar = here.startToCurNodeLen;
        here.Stamp = closedStamp;

        for (var step = 0; step < StepsX.Length; step++)
        {
            var next = current + offsets[step];
            var terrain = cells[next];
            if ((terrain & BaseGrid.Terrain.Walkable) == 0)
                continue;
            ref var visit = ref visits[next];
            if (visit.Stamp == closedStamp)
                continue;
            if (diagonals != DiagonalMovement.Always && !MayStep(grid, x, y, step, diagonals))
                continue;

            var cost = costSoFar + (step < StraightSteps ? 1 : DiagonalCost);
            if (visit.Stamp != openStamp)
                open.Enqueue(
                    next,
                    BitConverter.SingleToInt32Bits(cost + goal.Estimate(x + StepsX[step], y + StepsY[step], terrain))
                );
            else if (cost >= visit.startToCurNodeLen)
                continue;

            // A cell that is reached more cheaply keeps its place in the queue.
            visit = new Visit(openStamp, cost, current);
        }
    }

    private static bool MayStep(BaseGrid grid, int x, int y, int step, DiagonalMovement diagonals)
    {
        if (step < StraightSteps)
            return true;

        var (oneSide, otherSide) = (grid.IsWalkableAt(x + StepsX[step], y), grid.IsWalkableAt(x, y + StepsY[step]));
        return diagonals switch
        {
            DiagonalMovement.IfAtLeastOneWalkable => oneSide || otherSide,
            DiagonalMovement.OnlyWhenNoObstacles => oneSide && otherSide,
            _ => false,
        };
    }

    /// <summary>The way back from the last cell, up to the one before <paramref name="stop"/>.</summary>
    private List<GridPos> Backtrace(BaseGrid grid, int last, List<GridPos> path, int stop)
    {
        var length = 0;
        for (var cell = last; cell != stop && cell != NoParent; cell = visits[cell].parent)
            length++;

        path.EnsureCapacity(length);
        for (var cell = last; cell != stop && cell != NoParent; cell = visits[cell].parent)
            path.Add(grid.PositionOf(cell));
        path.Reverse();
        return path;
    }

    private record struct Visit(int Stamp, float startToCurNodeLen, int parent);

    private readonly struct Goal(AStarParam param, bool considerWeight, bool considerDangerZone)
    {
        // Were the whole band shunned on the way to a goal inside it, the search would flood the map before it gave
        // in. Close to such a goal the band therefore counts as ordinary ground.
        private readonly int safeReach = param.SearchGrid.IsDangerousAt(param.EndNode)
            ? WorldGenerator.DANGER_WIDTH
            : 0;

        public float Estimate(int x, int y, BaseGrid.Terrain terrain)
        {
            var (dx, dy) = (Math.Abs(x - param.EndNode.x), Math.Abs(y - param.EndNode.y));
            var estimate = param.Weight * param.HeuristicFunc(dx, dy);
            if (considerWeight)
                estimate *= param.SearchGrid.WeightAt(x, y);
            if (considerDangerZone && (terrain & BaseGrid.Terrain.Dangerous) != 0 && Math.Max(dx, dy) > safeReach)
                estimate *= DangerFactor;
            return estimate;
        }
    }
}
