namespace Regolith.Game.Map.Chunks;

public sealed partial class ChunkController
{
    private const int FirstUnitsToRefresh = 256;

    // How many watches are brought to the cache before they are judged: enough for the processor to wait for many
    // at once, few enough that the first are still there when their turn comes.
    private const int WatchesReadAhead = 128;

    private UnitToRefresh[] unitsToRefresh = new UnitToRefresh[FirstUnitsToRefresh];
    private int unitsToRefreshCount;
    private readonly List<Rect> boundsQueue = [];

    /// <summary>A unit that the refresh looks at, held in a struct so that filing it away is a plain store.</summary>
    /// <remarks>
    /// Optimised: a store into an array of units checks the type of what it stores, and so reads the head of each
    /// unit in turn, one wait on memory after another, before the watches are read side by side.
    /// </remarks>
    private readonly record struct UnitToRefresh(BasicUnit Unit);

    // What the first pass over the watches reads, kept where the compiler cannot leave it unread.
    private int watchesRead;

    /// <summary>Notes an area where walkability changed. The caller also marks the map dirty.</summary>
    public void SetQuadNodesDirty(Rect bounds) => boundsQueue.Add(bounds);

    /// <summary>Waits until the rooms have caught up, then lets the units near the changes check their paths.</summary>
    public IEnumerable<Wait> UpdateDirtyChunks_Coroutine()
    {
        for (var wait = 0; wait < EndOfFrameWaits; wait++)
            yield return Wait.EndOfFrame;
        if (boundsQueue.Count == 0)
            yield break;

        unitsToRefreshCount = 0;
        CollectAliveUnits(quadTree.root, AllChanges());
        boundsQueue.Clear();
        var grid = world.pathFinding.pathfindingGrid;
        var units = unitsToRefresh.AsSpan(0, unitsToRefreshCount);
        for (var from = 0; from < units.Length; from += WatchesReadAhead)
        {
            var batch = units.Slice(from, Math.Min(WatchesReadAhead, units.Length - from));
            watchesRead += ReadWatches(batch);
            foreach (var looked in batch)
                Refresh(looked.Unit, grid);
        }
        units.Clear();
    }

    /// <summary>Lets a unit whose path the map may have blocked plan anew.</summary>
    private static void Refresh(BasicUnit unit, BaseGrid grid)
    {
        // Optimised: a path known to be open still, as most are, leaves its unit as it is whatever else holds of
        // the unit, so nothing else of it is read then: its state, its target and its path each lie elsewhere.
        // The watch is read out whole, as a reference into the unit would first touch the unit's head.
        var watch = unit.pathWatch;
        if (grid.IsStillOpen(ref watch))
            unit.pathWatch.Blockings = watch.Blockings;
        else if (unit is { aiMovement: true, alive: true, IsDestroyed: false })
            RecalculatePath(unit);
    }

    /// <summary>The living units of every node around the area, in the order of the tree's own queries.</summary>
    private void CollectAliveUnits(QuadTreeNode node, in Rect area)
    {
        var quarters = node.Children;
        for (var quarter = 0; quarter < quarters.Length; quarter++)
        {
            if (node.Reaches(area, quarter) && node.QuarterHolds(quarter, AnyFaction))
                CollectAliveUnits(quarters[quarter], area);
        }
        foreach (var entry in node.data.AliveUnits)
        {
            if (unitsToRefreshCount == unitsToRefresh.Length)
                Array.Resize(ref unitsToRefresh, 2 * unitsToRefreshCount);
            unitsToRefresh[unitsToRefreshCount++] = new UnitToRefresh(entry.AliveUnit);
        }
    }

    /// <summary>
    /// Reads each watch of a batch once, before any is judged, and tells nothing of use: it only brings them to the
    /// cache, at both ends, as a watch can straddle two lines of memory.
    /// </summary>
    /// <remarks>
    /// Optimised: the watches lie in units strewn through memory. A loop that only reads them has the processor wait
    /// for many at once, where the loop that judges them waits for one after another, as each of its turns hangs on
    /// what the last one found.
    /// </remarks>
    private static int ReadWatches(ReadOnlySpan<UnitToRefresh> units)
    {
        var sum = 0;
        foreach (var looked in units)
            sum += looked.Unit.pathWatch.Grid + looked.Unit.pathWatch.Size;
        return sum;
    }

    private Rect AllChanges()
    {
        var all = boundsQueue[0];
        for (var i = 1; i < boundsQueue.Count; i++)
            all = Enclosing(all, boundsQueue[i]);
        return all;
    }

    private static Rect Enclosing(Rect a, Rect b)
    {
        var (x, y) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new Rect(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }

    /// <summary>A flyer that is only on its way somewhere would find the very same way again.</summary>
    private static void RecalculatePath(BasicUnit unit)
    {
        var path = unit.currentPath;
        if (unit.target is null && path.Count == 0)
            unit.SetAllBehavoursIdleState();
        else if (unit is { isFlyingUnit: true, target: null } || IsOpen(unit))
            return;
        else if (unit.target is not null)
            unit.EnemyFoundAction();
        else
            unit.SetCurrentPath(path[^1].x, path[^1].y);
    }

    private static bool IsOpen(BasicUnit unit) =>
        world.pathFinding.pathfindingGrid.IsOpen(unit.currentPath, ref unit.pathWatch);
}
