using Regolith.Content.Interface;
using SkiaSharp;

namespace Regolith.Content.Steering;

/// <summary>
/// The flight of a lobbed shot, as a string of beads that ends in a ring on the ground. Seen from the gun the true arc
/// is an upright stroke, so the beads swing in from the side; where they come down is exact.
/// </summary>
internal sealed class AimLine : LineRenderer
{
    private const int Beads = 26;
    private const float RingRadius = 1.6f;
    private const float MarkPixels = 32;

    // These three go by the distance from the eye, so that they look the same on a short throw and a long one.
    private const float Swing = 0.45f;
    private const float BeadRadius = 0.011f;
    private const float PointerRadius = 0.028f;

    private static readonly Color32 Tint = Color32.Premultiplied(Theme.Accent);

    private static readonly Sprite Bead = Brush.Paint(MarkPixels, MarkPixels, PaintBead);
    private static readonly Sprite Pointer = Brush.Paint(MarkPixels, MarkPixels, PaintPointer);
    private static readonly Sprite Ring = Brush.Paint(4 * MarkPixels, 4 * MarkPixels, PaintRing);

    public AimLine() => DetailLevels = AtAnyDistance;

    protected override void Draw(DrawList list)
    {
        if (Points is not [.., var aloft, var last])
            return;

        // The last point is the first one under the ground.
        var lastStep = Scalar.InverseLerp(aloft.Y, last.Y, 0);
        var length = Points.Count - 2 + lastStep;
        for (var bead = Beads - 1; bead > 0; bead--)
        {
            var share = (float)bead / Beads;

            // Perspective thins out the near beads and bunches the far ones, so they are spaced the other way.
            var point = PointAt(share * share * length);
            var distance = Vector3.Distance(point, list.View.Position);
            var swung = point + list.View.Right * (Swing * distance * (1 - share));
            Face(list, Bead, swung, BeadRadius * distance * (1 - share / 2));
        }
        MarkLanding(list, PointAt(length));
    }

    private Vector3 PointAt(float index)
    {
        var before = Math.Min((int)index, Points.Count - 2);
        return Vector3.Lerp(Points[before], Points[before + 1], index - before);
    }

    /// <summary>Far off, the ring is no more than a sliver, so a pointer stands on it.</summary>
    private static void MarkLanding(DrawList list, Vector3 landing)
    {
        list.Quads(Ring.Texture, Material.DecalQueue)
            .Add(landing.WithY(0.03f), Vector3.Right * RingRadius, Vector3.Forward * RingRadius, Ring.Uv, Tint);

        var radius = PointerRadius * Vector3.Distance(landing, list.View.Position);
        Face(list, Pointer, landing + list.View.Up * radius, radius);
    }

    private static void Face(DrawList list, Sprite mark, Vector3 centre, float radius) =>
        list.Quads(mark.Texture).Add(centre, list.View.Right * radius, list.View.Up * radius, mark.Uv, Tint);

    private static void PaintBead(SKCanvas canvas) =>
        Outlined(paint => canvas.DrawCircle(MarkPixels / 2, MarkPixels / 2, 11, paint));

    private static void PaintPointer(SKCanvas canvas)
    {
        using var arrowhead = SKPath.ParseSvgPathData("M5 7L16 13L27 7L16 28Z");
        Outlined(paint => canvas.DrawPath(arrowhead, paint));
    }

    private static void PaintRing(SKCanvas canvas)
    {
        const float middle = 2 * MarkPixels;
        using var wash = Brush.Fill(Color.White.WithAlpha(0.25f));
        using var rim = Brush.Stroke(Color.White, 12);
        canvas.DrawCircle(middle, middle, middle - 8, wash);
        canvas.DrawCircle(middle, middle, middle - 8, rim);
    }

    /// <summary>A dark edge keeps a mark readable against snow and sand.</summary>
    private static void Outlined(Action<SKPaint> draw)
    {
        using var edge = Brush.Stroke(Theme.Navy.WithAlpha(0.7f), 6);
        using var body = Brush.Fill(Color.White);
        draw(edge);
        draw(body);
    }
}
