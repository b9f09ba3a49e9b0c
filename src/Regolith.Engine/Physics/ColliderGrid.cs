namespace Regolith.Engine.Physics;

/// <summary>Standing colliders, filed by the ground cells they cover. The grid wraps around, so it has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 256;

    private readonly List<Entry>?[] cells = new List<Entry>?[Side * Side];
    private readonly List<Entry> stale = [];

    /// <summary>Around everything that was ever filed: rays are walked only this far.</summary>
    private Bounds extent;
    private int query;

    /// <summary>Raised when a collider has moved or left.</summary>
    public event Action<Collider>? Vacated;

    public void Add(Collider collider)
    {
        var entry = collider.GridEntry = new Entry(this, collider);
        collider.Transform.Moved += entry.MarkStale;
        entry.MarkStale();
    }

    public void Remove(Entry entry)
    {
        entry.Collider.Transform.Moved -= entry.MarkStale;
        entry.Collider.GridEntry = null;
        entry.MarkStale();
    }

    /// <summary>Adds the colliders whose bounds a stretch of a ray passes through.</summary>
    public void CollectAlong(in Ray ray, float length, List<Collider> found)
    {
        BeginQuery();
        var (from, to) = extent.Span(ray.Origin, ray.Direction);
        to = MathF.Min(to, length);
        for (from = MathF.Max(from, 0); from <= to; from += CellSize)
        {
            var (a, b) = (ray.PointAt(from), ray.PointAt(MathF.Min(from + CellSize, to)));
            Collect(Vector3.Min(a, b), Vector3.Max(a, b), found);
        }
    }

    /// <summary>Adds the colliders whose bounds reach into a box.</summary>
    public void CollectWithin(Bounds box, List<Collider> found)
    {
        BeginQuery();
        Collect(box.Min, box.Max, found);
    }

    /// <summary>Refiles what has come, moved or gone.</summary>
    public void Refresh()
    {
        foreach (var entry in stale)
            Refile(entry);
        stale.Clear();
    }

    private void BeginQuery()
    {
        Refresh();
        query++;
    }

    private void Collect(Vector3 min, Vector3 max, List<Collider> found)
    {
        var (low, high) = (CellOf(min), CellOf(max));
        for (var z = low.Z; z <= high.Z; z++)
        for (var x = low.X; x <= high.X; x++)
        {
            if (Cell(x, z) is not { } cell)
                continue;

            foreach (var entry in cell)
            {
                if (
                    entry.Query == query
                    || Vector3.GreaterThanAny(entry.Min, max)
                    || Vector3.LessThanAny(entry.Max, min)
                )
                    continue;

                entry.Query = query;
                found.Add(entry.Collider);
            }
        }
    }

    private void Refile(Entry entry)
    {
        entry.IsStale = false;
        if (entry.IsFiled)
        {
            SetFiled(entry, false);
            Vacated?.Invoke(entry.Collider);
        }
        if (entry.Collider.GridEntry != entry)
            return;

        var bounds = entry.Collider.Bounds;
        (entry.Min, entry.Max) = (bounds.Min, bounds.Max);
        extent = extent.Including(bounds);
        SetFiled(entry, true);
    }

    private void SetFiled(Entry entry, bool filed)
    {
        entry.IsFiled = filed;
        var (low, high) = (CellOf(entry.Min), CellOf(entry.Max));
        for (var z = low.Z; z <= high.Z; z++)
        for (var x = low.X; x <= high.X; x++)
        {
            if (filed)
                (Cell(x, z) ??= []).Add(entry);
            else
                Cell(x, z)!.Remove(entry);
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private ref List<Entry>? Cell(int x, int z) => ref cells[(z & Side - 1) * Side + (x & Side - 1)];

    internal sealed class Entry(ColliderGrid grid, Collider collider)
    {
        public Vector3 Min;
        public Vector3 Max;
        public bool IsFiled;
        public bool IsStale;

        /// <summary>The last query that found this, so that one that spans cells finds it once.</summary>
        public int Query;

        public Collider Collider => collider;

        public void MarkStale()
        {
            if (!IsStale)
                grid.stale.Add(this);
            IsStale = true;
        }
    }
}
