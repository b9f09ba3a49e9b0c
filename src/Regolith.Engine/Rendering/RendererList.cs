using System.Runtime.InteropServices;

namespace Regolith.Engine.Rendering;

/// <summary>
/// The running renderers, each beside what decides whether it can be seen. Of a forest of tens of thousands, a picture
/// then reads one flat array and touches only the trees in view.
/// </summary>
internal sealed class RendererList
{
    private readonly List<Entry> entries = [];

    // Those that leave while the list is being drawn, which must not move under the loop.
    private readonly List<Renderer> leaving = [];
    private bool isDrawing;

    public void Add(Renderer renderer)
    {
        renderer.Slot = entries.Count;
        entries.Add(new Entry(renderer));
    }

    public void Remove(Renderer renderer)
    {
        if (isDrawing)
        {
            leaving.Add(renderer);
            return;
        }

        var last = entries[renderer.Slot] = entries[^1];
        last.Renderer.Slot = renderer.Slot;
        entries.RemoveAt(entries.Count - 1);
    }

    /// <summary>Forgets where a renderer is, and reads its levels of detail again.</summary>
    public void Refresh(Renderer renderer) => entries[renderer.Slot] = new Entry(renderer);

    /// <summary>Has a renderer that moved located again when the next picture reaches it.</summary>
    public void MarkStale(Renderer renderer) => CollectionsMarshal.AsSpan(entries)[renderer.Slot].IsStale = true;

    public void Draw(DrawList list)
    {
        isDrawing = true;
        try
        {
            DrawEntries(list);
        }
        finally
        {
            isDrawing = false;
            foreach (var renderer in leaving)
                Remove(renderer);
            leaving.Clear();
        }
    }

    private void DrawEntries(DrawList list)
    {
        ref readonly var view = ref list.View;
        var byDistance = view.DetailStep > 0;
        var levelsShown = byDistance ? byte.MaxValue : 1 << view.DetailLevel;
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < all.Length; i++)
        {
            if (i + Prefetch.Ahead < all.Length)
                all[i + Prefetch.Ahead].Prefetch(levelsShown);

            ref var entry = ref all[i];
            if ((entry.DetailLevels & levelsShown) == 0)
                continue;

            if (entry.IsStale)
                entry.Locate();
            if (entry.Sphere is var (center, radius) && !view.Sees(center, radius))
                continue;

            // A located renderer stands where it was located, so its place is read from the list, not from its object.
            if (byDistance && (entry.DetailLevels & 1 << view.DetailAt(entry.Place)) == 0)
                continue;

            entry.Renderer.DrawInto(list);
        }
    }

    private struct Entry(Renderer renderer)
    {
        public readonly Renderer Renderer = renderer;
        public readonly byte DetailLevels = renderer.DetailLevels;
        public bool IsStale = true;
        public (Vector3 Center, float Radius)? Sphere;

        // Kept beside the renderer, so that a renderer left out for its distance is never read.
        private readonly Transform transform = renderer.Transform;
        private Vector3 locatedAt;

        /// <summary>Where the renderer's object stands.</summary>
        public readonly Vector3 Place => Sphere is null ? transform.Position : locatedAt;

        /// <summary>Asks for what drawing it will read, unless the list alone can leave it out.</summary>
        public readonly void Prefetch(int levelsShown)
        {
            if ((DetailLevels & levelsShown) == 0 || Sphere is not null && !IsStale)
                return;

            Rendering.Prefetch.Object(Renderer);
            Rendering.Prefetch.Object(transform);
        }

        // What moves all the time, a body tumbling after a blast, would be told of each of its moves in the step: it
        // is located in each picture instead, until it holds still from one to the next, and only then listens.
        public void Locate()
        {
            var before = Sphere;
            (Sphere, IsStale) = (Renderer.Locate(), false);
            if (Sphere is null)
                return;

            locatedAt = transform.Position;
            if (!Renderer.WatchesMoves)
                return;

            IsStale = Sphere != before;
            if (!IsStale)
                Renderer.HearMoves();
        }
    }
}
