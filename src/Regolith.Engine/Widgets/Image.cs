namespace Regolith.Engine.Widgets;

/// <summary>How an image shows a part of itself.</summary>
public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Stretched; a sprite with a border keeps its corners.</summary>
    Stretch,

    /// <summary>Shown whole, in the middle.</summary>
    Contain,

    /// <summary>Cropped to fill the rectangle.</summary>
    Cover,
}

/// <summary>A sprite, or without one a plain rectangle, in a colour.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesInput = true;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Rounds off a picture that has no rim of its own. No mask cuts such a picture.</summary>
    public float CornerRadius { get; set; }

    internal override void Paint(in Painter painter, Color color)
    {
        if (Fill <= 0)
            return;
        var sprite = Sprite ?? Sprite.White;
        var (area, uv) = Fitted(sprite);
        var shown = new Vector2(Fill, 1);
        if (FillMode == FillMode.Radial && Fill < 1)
            PaintSector(painter, sprite.Texture, area, uv, color);
        else if (CornerRadius > 0)
            PaintRounded(painter, sprite.Texture, area, uv, color);
        else if (sprite.Border > 0)
            PaintSliced(painter, sprite, new Rect(area.Min, area.Size * shown), color);
        else
            painter.Quad(
                sprite.Texture,
                new Rect(area.Min, area.Size * shown),
                new Rect(uv.Min, uv.Size * shown),
                color
            );
    }

    private (Rect Area, Rect Uv) Fitted(Sprite sprite)
    {
        var (area, uv) = (Box.LocalRect, Painter.Upward(sprite.Uv));
        var stretch = area.Size / sprite.WorldSize;
        return Fit switch
        {
            ImageFit.Contain => (Middle(area, new Vector2(MathF.Min(stretch.X, stretch.Y)) / stretch), uv),
            ImageFit.Cover => (area, Middle(uv, stretch / MathF.Max(stretch.X, stretch.Y))),
            _ => (area, uv),
        };

        static Rect Middle(Rect rect, Vector2 part) => new(rect.Center - rect.Size * part / 2, rect.Size * part);
    }

    private static void PaintSliced(in Painter painter, Sprite sprite, Rect area, Color color)
    {
        var uv = Painter.Upward(sprite.Uv);
        var uvBorder = uv.Size * sprite.Border / new Vector2(sprite.Width, sprite.Height);
        // In a rectangle too small for them the corners shrink, and stay round.
        var border = new Vector2(
            MathF.Min(sprite.Border / sprite.PixelsPerUnit, MathF.Min(area.Size.X, area.Size.Y) / 2)
        );
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvEdges = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            painter.Quad(sprite.Texture, Slice(edges, column, row), Slice(uvEdges, column, row), color);

        static Rect Slice(ReadOnlySpan<Vector2> edges, int column, int row) =>
            Rect.FromMinMax(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
    }

    private void PaintRounded(in Painter painter, Texture texture, Rect area, Rect uv, Color color)
    {
        const int PointsPerCorner = 6;
        var radius = new Vector2(CornerRadius) / area.Size;
        for (var i = 0; i < 4 * PointsPerCorner; i++)
            painter.Triangle(texture, area, uv, Anchor.Center, Rim(i), Rim(i + 1), color);

        Vector2 Rim(int point)
        {
            var (corner, step) = Math.DivRem(point % (4 * PointsPerCorner), PointsPerCorner);
            var (sin, cos) = MathF.SinCos((corner + step / (PointsPerCorner - 1f)) * MathF.PI / 2);
            var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            return Anchor.Center + side * (Anchor.Center - radius) + new Vector2(sin, cos) * radius;
        }
    }

    private void PaintSector(in Painter painter, Texture texture, Rect area, Rect uv, Color color)
    {
        // Between the middle of a side and a corner the rim is straight, so one triangle covers each eighth.
        const float Eighth = 1 / 8f;
        for (var from = 0f; from < Fill; from += Eighth)
            painter.Triangle(texture, area, uv, Anchor.Center, Rim(from), Rim(MathF.Min(from + Eighth, Fill)), color);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }
}
