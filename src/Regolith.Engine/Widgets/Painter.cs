namespace Regolith.Engine.Widgets;

/// <summary>Turns shapes in the plane of one rectangle into overlay quads.</summary>
internal readonly struct Painter(Overlay overlay, GlyphAtlas glyphs, Placement placement, Rect clip)
{
    private readonly bool upright = placement.IsUpright;

    /// <param name="texture">The picture.</param>
    /// <param name="area">Where it goes.</param>
    /// <param name="uv">The texture coordinates at the same corners.</param>
    /// <param name="color">Its tint.</param>
    public void Quad(Texture texture, Rect area, Rect uv, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (upright)
        {
            Clipped(texture, placement.PixelBounds(area), uv, color);
            return;
        }
        // Only small symbols are ever turned inside a mask, so they are shown whole or not at all.
        if (!clip.Contains(placement.ToScreen(area.Center)))
            return;
        overlay.Add(
            texture,
            placement.ToScreen(area.Min),
            placement.ToScreen(new(area.X, area.YMax)),
            placement.ToScreen(area.Max),
            placement.ToScreen(new(area.XMax, area.Y)),
            Sides(uv),
            color
        );
    }

    /// <summary>A part of a picture, by three corners that are given as fractions of it.</summary>
    public void Triangle(Texture texture, Rect area, Rect uv, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var last = Corner(area, uv, c, color);
        overlay.Add(texture, Corner(area, uv, a, color), Corner(area, uv, b, color), last, last);
    }

    /// <summary>One line of text, from the left end of its baseline. Returns the right end.</summary>
    public Vector2 Line(ReadOnlySpan<char> text, Vector2 pen, float size, Color color)
    {
        var pixelSize = GlyphAtlas.NearestSize(size * placement.Scale);
        var previous = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += Kerning.Between(previous, rune.Value) * size;
            previous = rune.Value;
            if (upright)
                SharpGlyph(rune.Value, placement.ToScreen(pen), pixelSize, color);
            else
                TurnedGlyph(rune.Value, pen, pixelSize, size / pixelSize, color);
            pen.X += Font.Advance(rune.Value) * size;
        }
        return pen;
    }

    private void SharpGlyph(int codePoint, Vector2 pen, float pixelSize, Color color)
    {
        var origin = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
        var (box, uv) = glyphs.Get(codePoint, pixelSize, pen.X - origin.X);
        Clipped(glyphs.Texture, new Rect(origin + box.Min, box.Size), Upward(uv), color);
    }

    private void TurnedGlyph(int codePoint, Vector2 pen, float pixelSize, float unitsPerPixel, Color color)
    {
        var (box, uv) = glyphs.Get(codePoint, pixelSize, 0);
        Quad(glyphs.Texture, new Rect(pen + box.Min * unitsPerPixel, box.Size * unitsPerPixel), Upward(uv), color);
    }

    /// <summary>Texture coordinates as a rectangle whose corners match those of an area with y up.</summary>
    public static Rect Upward(UvRect uv) => Rect.FromMinMax(new(uv.Left, uv.Bottom), new(uv.Right, uv.Top));

    private static UvRect Sides(Rect uv) => new(uv.X, uv.YMax, uv.XMax, uv.Y);

    private void Clipped(Texture texture, Rect pixels, Rect uv, Color color)
    {
        var shown = pixels.Intersect(clip);
        if (shown.Width <= 0 || shown.Height <= 0)
            return;
        var uvPerPixel = uv.Size / pixels.Size;
        overlay.Add(
            texture,
            shown,
            Sides(new Rect(uv.Min + (shown.Min - pixels.Min) * uvPerPixel, shown.Size * uvPerPixel)),
            color
        );
    }

    private QuadVertex Corner(Rect area, Rect uv, Vector2 fraction, Color color) =>
        new(
            new Vector3(placement.ToScreen(area.Min + area.Size * fraction), 0),
            uv.Min + uv.Size * fraction,
            Color32.Premultiplied(color)
        );
}
