using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Chunks;

public sealed partial class ChunkController
{
    private readonly List<BasicUnit> unitsToRefresh = [];
    private readonly List<Rect> boundsQueue = [];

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

        quadTree.RetrieveAliveUnits(AllChanges(), unitsToRefresh);
        boundsQueue.Clear();
        var grid = world.pathFinding.pathfindingGrid;
        watchesRead = ReadWatches(unitsToRefresh);
        foreach (var unit in unitsToRefresh)
        {
            // Optimised: a path known to be open still, as most are, leaves its unit as it is whatever else holds of
            // the unit, so nothing else of it is read then: its state, its target and its path each lie elsewhere.
            // The watch is read out whole, as a reference into the unit would first touch the unit's head.
            var watch = unit.pathWatch;
            if (grid.IsStillOpen(ref watch))
            {
                unit.pathWatch = watch;
                continue;
            }
            if (unit is { IsDestroyed: false, alive: true, aiMovement: true })
                RecalculatePath(unit);
        }
    }

    /// <summary>
    /// Reads every watch once, before any is judged, and tells nothing of use: it only brings them to the cache.
    /// </summary>
    /// <remarks>
    /// Optimised: the watches lie in units strewn through memory. A loop that only reads them has the processor wait
    /// for many at once, where the loop that judges them waits for one after another, as each of its turns hangs on
    /// what the last one found.
    /// </remarks>
    private static int ReadWatches(List<BasicUnit> units)
    {
        var sum = 0;
        foreach (var unit in CollectionsMarshal.AsSpan(units))
            sum += unit.pathWatch.Blockings;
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
