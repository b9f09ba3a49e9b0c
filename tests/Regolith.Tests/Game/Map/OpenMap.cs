/*
 * Builds a PathFinding with every node open except those a test blocks, with helpers to reach a
 * node, outline a square and check a path for gaps. The grids must exist before their nodes can be
 * opened, and the blocking comes last so that opening does not undo it.
 */
namespace Regolith.Tests.Game.Map;

/// <summary>A navigation service over bare ground, for the questions that need no scene.</summary>
internal static class OpenMap
{
    public static PathFinding Of(int size, params (int X, int Y)[] blocked)
    {
        var map = new PathFinding();
        map.CreateGrids(size);
        foreach (var node in map.pathfindingGrid.Nodes)
            map.OpenNode(node);
        // A cell may be named twice without harm, but it must lie on the grid.
        foreach (var (x, y) in blocked)
            map.At(x, y).walkable = false;
        return map;
    }

    public static Node At(this PathFinding map, int x, int y) => map.pathfindingGrid.GetNodeAt(x, y);

    /// <summary>The outline of a square.</summary>
    public static (int X, int Y)[] Ring(int min, int max) =>
        [
            .. from x in Enumerable.Range(min, max - min + 1)
            from y in Enumerable.Range(min, max - min + 1)
            where x == min || x == max || y == min || y == max
            select (x, y),
        ];

    /// <summary>
    /// The larger of the two coordinate differences between neighbours must be 1: (3, 3) to (4, 4)
    /// passes, while a repeated cell gives 0 and a jump gives 2 or more. A path of one cell or none
    /// passes, as it has no steps.
    /// </summary>
    public static void AssertUnbroken(IEnumerable<GridPos> cells) =>
        Assert.All(
            cells.Zip(cells.Skip(1)),
            step =>
                Assert.Equal(
                    1,
                    Math.Max(Math.Abs(step.First.x - step.Second.x), Math.Abs(step.First.y - step.Second.y))
                )
        );
}
