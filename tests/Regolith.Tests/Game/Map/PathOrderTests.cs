/*
 * Checks AStarFinder against PlainSearch, an A* search written out below, on random maps drawn by
 * CsCheck. Both get the same AStarParam, and their paths must agree cell for cell, not just in
 * length. Among equally good paths, the order of steps, the float arithmetic, the queue's keys and
 * the moment of queueing decide which is found, so changing any of them in PlainSearch changes
 * what is expected.
 */
using CsCheck;

namespace Regolith.Tests.Game.Map;

/// <summary>
/// Units walk the paths that the search finds, and a battle must replay alike, so however the search is sped up it
/// has to find the very same cells: those of a plain search on the runtime's own priority queue.
/// </summary>
public sealed class PathOrderTests
{
    private const int Size = 40;
    /// <summary>
    /// The square root of 2 as a float. Costs are compared exactly, so another rounding could
    /// settle ties differently.
    /// </summary>
    private const float DiagonalCost = 1.4142135f;

    private static readonly Gen<(int X, int Y)> AnyCell = Gen.Select(Gen.Int[0, Size - 1], Gen.Int[0, Size - 1]);

    /// <summary>
    /// The four straight steps must come first, because the search tells them from diagonals by
    /// index. The order also decides which neighbour is queued first, and so how ties fall.
    /// </summary>
    private static readonly (int X, int Y)[] StepsInOrder =
    [
        (0, -1),
        (1, 0),
        (0, 1),
        (-1, 0),
        (-1, -1),
        (1, -1),
        (1, 1),
        (-1, 1),
    ];

    /// <summary>
    /// Up to 700 draws on 1600 cells, where repeats count once. Walls may cover the start or the
    /// goal or part them, so empty paths are compared too.
    /// </summary>
    [Fact]
    public void ASearchFindsTheCellsOfAPlainOne() =>
        Gen.Select(AnyCell.Array[0, 700], AnyCell, AnyCell, Gen.OneOf(Gen.Const(1f), Gen.Const(0.5f), Gen.Const(3f)))
            .Sample(
                (walls, from, to, weight) =>
                {
                    var map = OpenMap.Of(Size, walls);
                    var trip = new AStarParam(
                        map.pathfindingGrid,
                        new(from.X, from.Y),
                        new(to.X, to.Y),
                        weight,
                        DiagonalMovement.Always,
                        HeuristicMode.MANHATTAN
                    );
                    Assert.Equal(PlainSearch(trip), new AStarFinder().FindPath(trip, false, false, []));
                },
                iter: 300
            );

    /// <summary>Open ground, where a search keeps to the straight way unless something lies beside it.</summary>
    [Fact]
    public void ATripOverOpenGroundFindsTheCellsOfAPlainOne() =>
        Gen.Select(AnyCell.Array[0, 12], AnyCell.Array[0, 30], AnyCell, AnyCell, Gen.Bool)
            .Sample(
                (walls, band, from, to, shunDanger) =>
                {
                    var map = OpenMap.Of(Size, walls);
                    foreach (var (x, y) in band)
                        map.At(x, y).dangerZone = true;
                    var trip = new AStarParam(
                        map.pathfindingGrid,
                        new(from.X, from.Y),
                        new(to.X, to.Y),
                        1,
                        DiagonalMovement.Always,
                        HeuristicMode.MANHATTAN
                    );
                    Assert.Equal(
                        PlainSearch(trip, shunDanger),
                        new AStarFinder().FindPath(trip, false, shunDanger, [])
                    );
                },
                iter: 2000
            );

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AnEstimateMustNotBeWeighedNegativeOrBeyondAllBounds(float weight)
    {
        var trip = new AStarParam(
            OpenMap.Of(Size).pathfindingGrid,
            new(0, 0),
            new(9, 9),
            weight,
            DiagonalMovement.Always,
            HeuristicMode.MANHATTAN
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => new AStarFinder().FindPath(trip, false, false, []));
    }

    /// <summary>The search as it was first written, with no tricks: cells of equal keys leave as the queue decides.</summary>
    private static List<GridPos> PlainSearch(AStarParam trip, bool shunDanger = false)
    {
        var (grid, start, end) = (trip.SearchGrid, trip.StartNode, trip.EndNode);
        var map = (StaticGrid)grid;
        // If the goal itself lies in danger, cells within this distance of it are not penalised;
        // otherwise the reach is 0.
        var safeReach = map.GetNodeAt(end).dangerZone ? WorldGenerator.DANGER_WIDTH : 0;
        // A blocked goal has no path, unless the trip starts there and is already over.
        if (start != end && !grid.IsWalkableAt(end))
            return [];

        var (cost, parent) = (new float[Size, Size], new GridPos?[Size, Size]);
        var (opened, closed) = (new bool[Size, Size], new bool[Size, Size]);
        // Entries of equal priority leave in an order set by the heap, not by their arrival. It
        // repeats exactly only if the same keys are queued in the same sequence.
        var open = new PriorityQueue<GridPos, int>();
        open.Enqueue(start, 0);
        opened[start.x, start.y] = true;
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == end)
                return WayBack(parent, end);
            closed[cell.x, cell.y] = true;
            foreach (var (index, (dx, dy)) in StepsInOrder.Index())
            {
                var next = new GridPos(cell.x + dx, cell.y + dy);
                if (!grid.IsWalkableAt(next) || closed[next.x, next.y])
                    continue;
                var way = cost[cell.x, cell.y] + (index < 4 ? 1 : DiagonalCost);
                // A way of equal cost does not replace the earlier one, so the first parent found
                // stays.
                if (opened[next.x, next.y] && way >= cost[next.x, next.y])
                    continue;
                // A cell is queued only once. A cheaper way found later updates its cost and
                // parent, but the cell keeps the key from its first visit.
                if (!opened[next.x, next.y])
                {
                    var (across, along) = (Math.Abs(next.x - end.x), Math.Abs(next.y - end.y));
                    var estimate = trip.Weight * (float)(across + along);
                    // Raises only the estimate, never the cost, so danger is put off but still
                    // crossed if nothing else leads through. With weight 1, a cell 5 across and 2
                    // along from a safe goal goes from 7 to 7000.
                    if (shunDanger && map.GetNodeAt(next).dangerZone && Math.Max(across, along) > safeReach)
                        estimate *= 1000;
                    // The bits of floats that are not negative sort as ints just as the floats do:
                    // 1 gives 1065353216 and 2 gives 1073741824. A negative key would break that
                    // order.
                    open.Enqueue(next, BitConverter.SingleToInt32Bits(way + estimate));
                    opened[next.x, next.y] = true;
                }
                (cost[next.x, next.y], parent[next.x, next.y]) = (way, cell);
            }
        }
        // The queue ran dry without reaching the goal.
        return [];
    }

    /// <summary>
    /// Follows the parents back from the goal and reverses the result. The start is closed before
    /// any neighbour is examined, so it never gets a parent and ends the loop; a trip that ends
    /// where it starts gives that one cell.
    /// </summary>
    private static List<GridPos> WayBack(GridPos?[,] parent, GridPos end)
    {
        List<GridPos> way = [end];
        for (var cell = parent[end.x, end.y]; cell is { } before; cell = parent[before.x, before.y])
            way.Add(before);
        way.Reverse();
        return way;
    }
}
