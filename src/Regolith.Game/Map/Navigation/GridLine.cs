using Regolith.Game.Map.Ravelgrid;

namespace Regolith.Game.Map.Navigation;

/// <summary>
/// The unbroken line of cells from one cell to another, both included, and the same from either end. It names cells
/// rather than nodes, so that a walk along it reads a node only where the cell calls for one.
/// </summary>
public struct GridLine(GridPos from, GridPos to)
{
    private readonly int dx = to.x - from.x;
    private readonly int dy = to.y - from.y;
    private readonly int steps = Math.Max(Math.Abs(to.x - from.x), Math.Abs(to.y - from.y));
    private int step = -1;

    public GridPos Current { get; private set; }

    public static GridLine Between(Node from, Node to) => new(new GridPos(from.x, from.y), new GridPos(to.x, to.y));

    /// <summary>Whether <see cref="Current"/> is the far end.</summary>
    public readonly bool AtEnd => step == steps;

    public bool MoveNext()
    {
        if (step == steps)
            return false;

        step++;
        Current = step == steps ? to : new GridPos(Along(from.x, dx), Along(from.y, dy));
        return true;
    }

    // Rounded in whole numbers, so that a line through a cell's corner falls on the same side both ways.
    private readonly int Along(int start, int distance) =>
        (2 * (start * steps + distance * step) + steps) / (2 * steps);
}
