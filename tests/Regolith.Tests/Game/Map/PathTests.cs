/*
 * Checks how ways are found over the square map, from random maps compared with their room numbers
 * down to single rules on corners, walls, danger bands, lava and straight lines. Walk asks the
 * map's own FindPathToPos, while Search hands the finder a request built by hand, so that weight,
 * diagonal rule and estimate can vary. A way that cannot be found is an empty list, and a found
 * one counts both of its ends, so many tests need no more than the number of cells.
 */
using CsCheck;

namespace Regolith.Tests.Game.Map;

public sealed class PathTests
{
    private const int Size = 16;

    /// <summary>
    /// Both bounds are inclusive, hence Size - 1; cells may repeat within an array.
    /// </summary>
    private static readonly Gen<(int X, int Y)> AnyCell = Gen.Select(Gen.Int[0, Size - 1], Gen.Int[0, Size - 1]);

    [Fact]
    public void APathIsFoundExactlyWhenBothEndsShareARoom() =>
        Gen.Select(AnyCell.Array[60, 220], AnyCell.Array[2, 8])
            .Sample(
                (walls, stops) =>
                {
                    // The stops are taken out of the walls, so both ends of each walk are walkable
                    // and have a room to compare.
                    var map = OpenMap.Of(Size, [.. walls.Except(stops)]);
                    var rooms = new RoomMap(map.pathfindingGrid);
                    // RoomMap learns of walls one by one through Close. After that two stops have
                    // the same roomNum exactly when open cells join them.
                    foreach (var wall in map.mapNodes.Where(node => !node.walkable))
                        rooms.Close(wall);

                    // Each stop is paired with the one after it, so three stops give two walks. A
                    // repeated stop gives a walk from a cell to itself, which must still be found.
                    foreach (var (from, to) in stops.Zip(stops.Skip(1)))
                    {
                        var path = Walk(map, from, to);
                        Assert.Equal(map.At(from.X, from.Y).roomNum == map.At(to.X, to.Y).roomNum, path.Count > 0);
                        Assert.True(
                            path is [] || (path[0], path[^1]) == (new GridPos(from.X, from.Y), new GridPos(to.X, to.Y))
                        );
                        Assert.All(path, cell => Assert.True(map.pathfindingGrid.IsWalkableAt(cell)));
                        OpenMap.AssertUnbroken(path);
                    }
                }
            );

    /// <summary>
    /// The walls stand at (1, 0) and (0, 1). A start inside a wall is allowed, so (1, 0) to (3, 0)
    /// counts 3 cells, and staying in the wall counts 1. A goal in a wall, or either end off the
    /// map, gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 2)] // between two walls that touch at a corner
    [InlineData(1, 0, 3, 0, 3)] // out of a wall
    [InlineData(1, 0, 1, 0, 1)]
    [InlineData(3, 0, 1, 0, 0)] // into a wall
    [InlineData(3, 0, Size, 0, 0)]
    [InlineData(-1, 0, 3, 0, 0)]
    public void WallsAndTheEdgeAtEitherEnd(int x, int y, int toX, int toY, int cells) =>
        Assert.Equal(cells, Walk(OpenMap.Of(Size, (1, 0), (0, 1)), (x, y), (toX, toY)).Count);

    [Theory]
    [InlineData(DiagonalMovement.Always, 2, 2, 2)]
    [InlineData(DiagonalMovement.IfAtLeastOneWalkable, 2, 2, 0)]
    [InlineData(DiagonalMovement.OnlyWhenNoObstacles, 2, 3, 0)]
    [InlineData(DiagonalMovement.Never, 3, 3, 0)]
    public void TheDiagonalRuleDecidesWhichCornersAreCut(DiagonalMovement rule, int open, int pastOne, int betweenTwo)
    {
        // The walk goes from (0, 0) to (1, 1): 2 cells with a diagonal step, 3 round a corner.
        // With (1, 0) and (0, 1) both blocked the diagonal is the sole way out, so any rule but
        // Always gives 0.
        Assert.Equal((open, pastOne, betweenTwo), (CellsPast(), CellsPast((1, 0)), CellsPast((1, 0), (0, 1))));

        int CellsPast(params (int, int)[] walls) =>
            Search(OpenMap.Of(Size, walls), new(1, 1), 1, rule, HeuristicMode.MANHATTAN).Count;
    }

    /// <summary>
    /// Manhattan distance counts a diagonal step as 2, which pulls the search greedily along the
    /// diagonal. Halved, it counts that step as 1 and no longer misleads.
    /// </summary>
    [Theory]
    [InlineData(HeuristicMode.MANHATTAN, 1, false)]
    [InlineData(HeuristicMode.MANHATTAN, 0.5f, true)]
    [InlineData(HeuristicMode.EUCLIDEAN, 1, true)]
    [InlineData(HeuristicMode.CHEBYSHEV, 1, true)]
    public void AModestEstimateTakesTheShortWayThatAGreedyOneMisses(HeuristicMode mode, float weight, bool isShort)
    {
        // The diagonal leads to the long side of this wall.
        var map = OpenMap.Of(Size, [.. Enumerable.Range(3, 7).Select(y => (9, y))]);
        var path = Search(map, new(15, 7), weight, DiagonalMovement.Always, mode);
        // The wall covers y 3 to 9 at x 9, so a way crosses that column either below 3, which is
        // short, or at 10 and above.
        Assert.Equal(isShort, path.Find(cell => cell.x == 9).y < 3);
    }

    [Fact]
    public void ASearchAllocatesOnlyItsResult()
    {
        var map = OpenMap.Of(128, OpenMap.Ring(20, 100));
        // The first walk happens before measuring, so that anything set up once is not counted. It
        // also gives the length of the result.
        var cells = Walk(map, (60, 10), (60, 110)).Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(map, (60, 10), (60, 110));
        // The result may take 8 bytes a cell and up to 64 more. For 120 cells that is 960 to 1024
        // bytes, so a list that grew by doubling would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, cells * 8, cells * 8 + 64);
    }

    [Fact]
    public void FlyersTakeTheWayThatASearchFindsOnOpenGround()
    {
        // The goals include the start itself, where the way has one cell and leaving out the start
        // leaves none.
        var (map, start) = (OpenMap.Of(Size, []), new GridPos(3, 6));
        Assert.All(
            map.mapNodes.Select(node => new GridPos(node.x, node.y)),
            goal =>
            {
                var way = map.FindPathToPos(start, goal, false, false);
                Assert.Equal(way, PathFinding.FindPathOnEmptyGrid(start, goal, []));

                // A unit leaves out the cell that it stands on.
                Assert.Equal(way.Skip(1), map.FindPathToPos(start, goal, false, false, leaveOutStart: true));
                Assert.Equal(way.Skip(1), PathFinding.FindPathOnEmptyGrid(start, goal, [], leaveOutStart: true));
            }
        );
    }

    [Fact]
    public void ArmiesEnterTheDangerBandOnlyNearAGoalInsideIt()
    {
        // The short way round the wall leads through the band.
        var map = OpenMap.Of(64, [.. Enumerable.Range(6, 40).Select(y => (30, y))]);
        foreach (var node in map.mapNodes)
            node.dangerZone = node.y < WorldGenerator.DANGER_WIDTH;

        Assert.Contains(Walk(map, (25, 8), (35, 8)), IsInBand);
        // The wall covers y 6 to 45, so the other way round starts at y 46. It must be taken
        // although it is far longer.
        Assert.DoesNotContain(Walk(map, (25, 8), (35, 8), shunDanger: true), IsInBand);

        // This goal lies in the band, so entering cannot be forbidden outright, but band cells
        // more than DANGER_WIDTH to the left of the goal must stay unused.
        var intoBand = Walk(map, (10, 8), (55, 0), shunDanger: true);
        Assert.Equal(new GridPos(55, 0), intoBand[^1]);
        Assert.All(intoBand.Where(IsInBand), cell => Assert.InRange(cell.x, 55 - WorldGenerator.DANGER_WIDTH, 63));

        bool IsInBand(GridPos cell) => map.At(cell.x, cell.y).dangerZone;
    }

    [Fact]
    public void LavaIsSkirtedOnlyWhenSurfacesAreWeighed()
    {
        var map = OpenMap.Of(Size);
        map.At(5, 5).nodeType = NodeType.Of(NodeSurfaceName.moltenLava);

        // The straight way along y 5 runs through the lava, and Walk passes considerWeight as
        // false.
        Assert.Contains(new GridPos(5, 5), Walk(map, (0, 5), (10, 5)));
        Assert.DoesNotContain(new GridPos(5, 5), map.FindPathToPos(new(0, 5), new(10, 5), considerWeight: true, false));
    }

    [Fact]
    public void ALineIsUnbrokenAndTheSameFromBothEnds()
    {
        var map = OpenMap.Of(Size);
        foreach (var from in new[] { map.At(0, 0), map.At(8, 7), map.At(15, 3) })
        foreach (var to in map.mapNodes)
        {
            Node[] there = [.. map.RaycastToObject(from, to)];
            Assert.Equal((from, to), (there[0], there[^1]));
            // A line has one node for each step along its longer side, plus the start: (0, 0) to
            // (15, 3) gives 16.
            Assert.Equal(Math.Max(Math.Abs(from.x - to.x), Math.Abs(from.y - to.y)) + 1, there.Length);
            OpenMap.AssertUnbroken(there.Select(node => new GridPos(node.x, node.y)));
            // Ties are where the two directions could differ: halfway from (0, 0) to (2, 1) the
            // line lies at y 0.5, and both must choose the same node.
            Assert.Equal(there.Reverse(), map.RaycastToObject(to, from));
        }
    }

    private static List<GridPos> Search(
        PathFinding map,
        GridPos end,
        float weight,
        DiagonalMovement rule,
        HeuristicMode mode
    ) => new AStarFinder().FindPath(new(map.pathfindingGrid, new(0, 0), end, weight, rule, mode), false, false, []);

    private static List<GridPos> Walk(
        PathFinding map,
        (int X, int Y) from,
        (int X, int Y) to,
        bool shunDanger = false
    ) => map.FindPathToPos(new(from.X, from.Y), new(to.X, to.Y), considerWeight: false, shunDanger);
}
