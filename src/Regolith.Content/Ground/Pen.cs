using Regolith.Content.Interface;
using SkiaSharp;

namespace Regolith.Content.Ground;

/// <summary>A small picture that fits the unit circle: a pebble, a tuft, a bubble.</summary>
internal delegate void Motif(Pen pen);

/// <summary>Draws flat shapes on the ground, seen from above, with a little chance in every one.</summary>
internal sealed class Pen(SKCanvas canvas, int seed) : IDisposable
{
    /// <summary>The way to the sun, on the canvas.</summary>
    public static readonly Vector2 ToSun = Vector2.Normalize(new Atmosphere().ToSun.XZ);

    private readonly SKPaint fill = Brush.Fill(Color.White);
    private readonly SKPaint stroke = Brush.Stroke(Color.White, 1);
    private readonly SKPathBuilder outline = new();

    public RandomSource Random { get; } = new(seed);

    public static Vector2 Heading(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float spread) => color * (1 + Random.Range(-spread, spread));

    /// <summary>The corners of an uneven round shape.</summary>
    public Vector2[] Lump(int corners, float radius, float roughness)
    {
        var start = Random.Value;
        var lump = new Vector2[corners];
        for (var i = 0; i < corners; i++)
            lump[i] =
                Heading(start + (i + Random.Range(-0.25f, 0.25f)) / corners) * radius * Random.Range(1 - roughness, 1);
        return lump;
    }

    /// <summary>A crooked line across the unit circle.</summary>
    public Vector2[] Zigzag(int joints, float wander)
    {
        var along = Heading(Random.Value);
        var across = new Vector2(-along.Y, along.X);
        var line = new Vector2[joints];
        var aside = 0f;
        for (var i = 0; i < joints; i++)
        {
            aside = Math.Clamp(aside + Random.Range(-wander, wander), -0.4f, 0.4f);
            line[i] = along * (1.7f * i / (joints - 1) - 0.85f) + across * aside;
        }
        return line;
    }

    public void Disc(Color color, float radius, Vector2 centre = default) =>
        canvas.DrawCircle(centre.X, centre.Y, radius, Inked(fill, color));

    public void Polygon(Color color, ReadOnlySpan<Vector2> corners, Vector2 shift = default)
    {
        Trace(corners, shift);
        Finish(Inked(fill, color));
    }

    /// <summary>Fills the smooth shape that the corners hem in.</summary>
    public void Blob(Color color, ReadOnlySpan<Vector2> corners, Vector2 shift = default)
    {
        outline.MoveTo(Point((corners[^1] + corners[0]) / 2 + shift));
        for (var i = 0; i < corners.Length; i++)
            outline.QuadTo(
                Point(corners[i] + shift),
                Point((corners[i] + corners[(i + 1) % corners.Length]) / 2 + shift)
            );
        Finish(Inked(fill, color));
    }

    public void Line(Color color, float width, ReadOnlySpan<Vector2> points)
    {
        Trace(points, shift: default);
        stroke.StrokeWidth = width;
        Finish(Inked(stroke, color));
    }

    /// <summary>Shades a low pyramid over the corners, each face by how it is turned to the sun.</summary>
    public void Facets(Color color, ReadOnlySpan<Vector2> corners, Vector2 peak, float contrast)
    {
        Polygon(color, corners);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var facing = Vector2.Dot(Vector2.Normalize(new(to.Y - from.Y, from.X - to.X)), ToSun);
            Polygon(color * (1 + contrast * facing), [from, to, peak]);
        }
    }

    public void Draw(Motif motif, Vector2 centre, float radius)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radius);
        motif(this);
        canvas.Restore();
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        outline.Dispose();
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    private static SKPaint Inked(SKPaint paint, Color color)
    {
        paint.Color = color.ToSkia();
        return paint;
    }

    private void Trace(ReadOnlySpan<Vector2> points, Vector2 shift)
    {
        outline.MoveTo(Point(points[0] + shift));
        foreach (var point in points[1..])
            outline.LineTo(Point(point + shift));
    }

    private void Finish(SKPaint paint)
    {
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
