namespace Regolith.Game.Map.Chunks;

public sealed partial class ChunkController
{
    private readonly List<BasicUnit> unitsToRefresh = [];

    // The one rectangle that covers every change since the last refresh.
    private (Vector2 Min, Vector2 Max)? dirtyArea;

    /// <summary>Notes an area where walkability changed. The caller also marks the map dirty.</summary>
    public void SetQuadNodesDirty(Rect bounds)
    {
        var min = new Vector2(bounds.X, bounds.Y);
        var max = min + new Vector2(bounds.Width, bounds.Height);
        dirtyArea = dirtyArea is { } area ? (Vector2.Min(area.Min, min), Vector2.Max(area.Max, max)) : (min, max);
    }

    /// <summary>Waits until the rooms have caught up, then lets the units near the changes check their paths.</summary>
    public IEnumerable<Wait> UpdateDirtyChunks_Coroutine()
    {
        for (var wait = 0; wait < EndOfFrameWaits; wait++)
            yield return Wait.EndOfFrame;
        if (dirtyArea is not var (min, max))
            yield break;

        dirtyArea = null;
        quadTree.RetrieveAliveUnits(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y), unitsToRefresh);
        foreach (var unit in unitsToRefresh)
        {
            if (unit is { IsDestroyed: false, alive: true, aiMovement: true })
                RecalculatePath(unit);
        }
    }

    /// <summary>A flyer that is only on its way somewhere would find the very same way again.</summary>
    private static void RecalculatePath(BasicUnit unit)
    {
        var path = unit.currentPath;
        if (unit.target is null && path.Count == 0)
            unit.SetAllBehavoursIdleState();
        else if (unit is { isFlyingUnit: true, target: null } || world.pathFinding.pathfindingGrid.IsOpen(path))
            return;
        else if (unit.target is not null)
            unit.EnemyFoundAction();
        else
            unit.SetCurrentPath(path[^1].x, path[^1].y);
    }
}
