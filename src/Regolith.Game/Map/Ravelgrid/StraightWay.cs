namespace Regolith.Game.Map.Ravelgrid;

/// <summary>The way across open ground: diagonally until level with the goal along one axis, then straight.</summary>
public static class StraightWay
{
    /// <summary>Fills the list with the way from start to end, both included unless the start is left out.</summary>
    public static List<GridPos> Write(GridPos start, GridPos end, List<GridPos> path, bool leaveOutStart = false)
    {
        path.Clear();
        if (leaveOutStart && start == end)
            return path;

        path.EnsureCapacity(1 + Math.Max(Math.Abs(end.x - start.x), Math.Abs(end.y - start.y)));
        var cell = leaveOutStart ? start + StepToward(end - start) : start;
        for (; cell != end; cell += StepToward(end - cell))
            path.Add(cell);
        path.Add(end);
        return path;
    }

    /// <summary>The step of at most one cell along each axis that leads along a way.</summary>
    public static GridPos StepToward(GridPos way) => new(Math.Sign(way.x), Math.Sign(way.y));
}
