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
        var levelsShown = view.DetailStep > 0 ? byte.MaxValue : 1 << view.DetailLevel;
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if ((entry.DetailLevels & levelsShown) == 0)
                continue;

            if (entry.IsStale)
                (entry.Sphere, entry.IsStale) = (entry.Renderer.Locate(), false);
            if (entry.Sphere is var (center, radius) && !view.Sees(center, radius))
                continue;

            if (
                view.DetailStep == 0
                || (entry.DetailLevels & 1 << view.DetailAt(entry.Renderer.Transform.Position)) != 0
            )
                entry.Renderer.DrawInto(list);
        }
    }

    private struct Entry(Renderer renderer)
    {
        public readonly Renderer Renderer = renderer;
        public readonly byte DetailLevels = renderer.DetailLevels;
        public bool IsStale = true;
        public (Vector3 Center, float Radius)? Sphere;
    }
}
