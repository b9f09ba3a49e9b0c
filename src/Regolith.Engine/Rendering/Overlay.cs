using System.Runtime.InteropServices;

namespace Regolith.Engine.Rendering;

/// <summary>Consecutive overlay quads that share a texture.</summary>
public readonly record struct OverlayRun(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>Flat quads over the world, in pixels from the bottom left. Later quads cover earlier ones.</summary>
public sealed class Overlay
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<OverlayRun> runs = [];

    /// <summary>Four a quad, going round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<OverlayRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Add(Rect area, Color color) => Add(Texture.White, area, UvRect.Whole, color);

    public void Add(Sprite sprite, Rect area, Color color) => Add(sprite.Texture, area, sprite.Uv, color);

    public void Add(Texture texture, Rect area, in UvRect uv, Color color) =>
        Add(texture, area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y), uv, color);

    /// <summary>Adds a turned or skewed quad by its corners.</summary>
    public void Add(
        Texture texture,
        Vector2 bottomLeft,
        Vector2 topLeft,
        Vector2 topRight,
        Vector2 bottomRight,
        in UvRect uv,
        Color color
    )
    {
        var tint = Color32.Premultiplied(color);
        Add(
            texture,
            new(new(bottomLeft, 0), new(uv.Left, uv.Bottom), tint),
            new(new(topLeft, 0), new(uv.Left, uv.Top), tint),
            new(new(topRight, 0), new(uv.Right, uv.Top), tint),
            new(new(bottomRight, 0), new(uv.Right, uv.Bottom), tint)
        );
    }

    /// <summary>Adds a quad whose corners each have their own texture point and colour; z is ignored.</summary>
    public void Add(Texture texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs is [.., var last] && last.Texture == texture)
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            runs.Add(new OverlayRun(texture, vertices.Count / 4, QuadCount: 1));
        vertices.AddRange(a, b, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}
