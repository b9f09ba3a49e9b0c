using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// Finds paths of straight and diagonal steps. Surfaces and danger scale only the estimate of the way that is left,
/// never the cost of a step.
/// </summary>
/// <remarks>
/// Units follow these paths and a battle must replay alike, so the cells are expanded in one fixed order: the same
/// keys, the same eight steps in the same order, and the same heap moves for cells of equal keys. Every speed-up here
/// keeps that order.
/// </remarks>
public sealed partial class AStarFinder
{
    private OpenList open = new();
    private Visit[] visits = [];

    // Marks of this search; see Visit. Older searches left smaller marks behind, so nothing needs clearing.
    private int openMark;

    /// <summary>
    /// Fills a list with the cells from start to end, both included unless the start is left out; with none when
    /// there is no way.
    /// </summary>
    /// <remarks>
    /// Optimised: never inlined itself, so that the compiler spends all it allows for inlining on the search's loop.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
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
        if (TryOpenGround(param, considerWeight, considerDangerZone, path, leaveOutStart))
            return path;

        var (first, last) = (grid.IndexOf(start.x, start.y), grid.IndexOf(end.x, end.y));
        Begin(grid, first);
        var goal = new Goal(param, considerWeight, considerDangerZone);
        var expansion = new Expansion(grid, visits, openMark, param.DiagonalMovement, in goal, end.x);

        // Optimised: the queue is a local for the search, so that its count stays in a register.
        var queue = open;
        var found = false;
        while (queue.TryPeek(out var current))
        {
            if (found = current == last)
                break;

            // Optimised: the steps due from a cell are found before the queue settles without it, as neither reads
            // what the other writes: the processor then works on both at once.
            var due = expansion.Close(current);
            queue.RemoveFirst();
            expansion.Open(current, due, ref queue);
        }
        open = queue;
        return found ? Backtrace(grid, first, end, path, leaveOutStart) : path;
    }

    private void Begin(BaseGrid grid, int first)
    {
        if (visits.Length < grid.Cells.Length || openMark > int.MaxValue - 2 * Visit.MarkStep)
            (visits, openMark) = (new Visit[grid.Cells.Length], 0);

        openMark += Visit.MarkStep;
        visits[first] = new Visit(0, openMark);
        open.Clear();
        open.Enqueue(first, 0);
    }

    /// <summary>The way back from the end, by the step that reached each cell, up to the start.</summary>
    /// <remarks>
    /// Optimised: it walks positions along with cells, so that it never divides to find a cell's column, and writes
    /// the path front to back into a list of the right length rather than reversing it.
    /// </remarks>
    private List<GridPos> Backtrace(BaseGrid grid, int first, GridPos end, List<GridPos> path, bool leaveOutStart)
    {
        var last = grid.IndexOf(end.x, end.y);
        var length = leaveOutStart ? 0 : 1;
        for (var cell = last; cell != first; cell -= Steps.Offset(visits[cell].Step, grid.Stride))
            length++;

        path.EnsureCapacity(length);
        CollectionsMarshal.SetCount(path, length);
        var way = CollectionsMarshal.AsSpan(path);
        var (at, position) = (last, end);
        for (var index = length - 1; index >= 0; index--)
        {
            way[index] = position;
            var step = visits[at].Step;
            (at, position) = (at - Steps.Offset(step, grid.Stride), position - Steps.Of(step));
        }
        return path;
    }
}
