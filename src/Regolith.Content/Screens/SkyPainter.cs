/*
 * Draws the heavens of the painted pictures straight onto the caller's canvas, in picture
 * coordinates with y growing downwards. Later calls cover earlier ones, so Night, which paints the
 * whole canvas, has to come before Planet, Horizon and the falling things. Night and Lightning
 * draw from the caller's random source, so their place among other draws changes the result, while
 * Planet and Horizon seed their own and repeat their shapes. Methods that move or clip the canvas
 * restore it on leaving.
 */
using Regolith.Content.Interface;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Screens;

/// <summary>Paints the night over the moon: stars, the blue planet and whatever is falling.</summary>
internal static class SkyPainter
{
    /// <summary>
    /// Ties the number of stars to the size of the sky: 1400 by 600 gives 933.3, so the loop paints
    /// 934.
    /// </summary>
    private const float AreaPerStar = 900;

    private static readonly Color Zenith = Color.Hex(0x070A20);
    private static readonly Color Midnight = Color.Hex(0x171C4A);

    /// <summary>Fills the picture; the sky takes on <paramref name="glow"/> towards the horizon.</summary>
    public static void Night(SKCanvas canvas, float width, float horizon, Color glow, RandomSource random)
    {
        canvas.DrawPaint(Vertical(0, horizon, Zenith, Midnight, Color.Lerp(Midnight, glow, 0.35f), glow));
        foreach (var nebula in new[] { Color.Hex(0x7A4BD6), Color.Hex(0x2F7FD8), glow })
        {
            // Centres stay in the upper 60 percent of the sky. The last stop of the gradient is
            // clear, so the circle shows no edge.
            var (x, y, radius) = (random.Range(0, width), random.Range(0, horizon * 0.6f), horizon * 0.8f);
            canvas.DrawCircle(
                x,
                y,
                radius,
                Radial(x, y, radius, nebula.WithAlpha(0.2f), nebula.WithAlpha(0.07f), nebula.WithAlpha(0))
            );
        }
        for (var i = 0; i < width * horizon / AreaPerStar; i++)
        {
            // The fourth power keeps bright stars rare: a draw of 0.5 becomes 0.06, and passing
            // the 0.85 needed for a glow takes a draw above 0.96. Brightness also feeds the size
            // and the opacity, which sinks towards the horizon, from 0.4 to 0.12 for the faintest
            // star.
            var (x, y, brightness) = (random.Range(0, width), random.Range(0, horizon), MathF.Pow(random.Value, 4));
            var color = Color.Lerp(Color.Hex(0xBBD4FF), Color.Hex(0xFFE9C4), random.Value);
            canvas.DrawCircle(
                x,
                y,
                0.5f + brightness,
                Fill(color.WithAlpha((0.4f + brightness) * (1 - 0.7f * y / horizon)))
            );
            if (brightness > 0.85f)
                Glow(canvas, x, y, 8, color.WithAlpha(0.5f));
        }
    }

    public static void Planet(SKCanvas canvas, float x, float y, float radius)
    {
        var random = new RandomSource(11);
        // The halo reaches past the disc, so it must be painted before the clip below, which would
        // cut it off.
        canvas.DrawCircle(x, y, radius * 1.04f, Blurred(Color.Hex(0x6FC0FF, 0.7f), radius * 0.09f));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRoundRect(
            new SKRoundRect(new SKRect(x - radius, y - radius, x + radius, y + radius), radius),
            antialias: true
        );
        // From here the planet's centre is the origin and its radius is 1, so the positions and
        // sizes that follow are shares of the radius. The clip was set before and keeps its place
        // in the picture.
        canvas.Translate(x, y);
        canvas.Scale(radius);
        canvas.RotateDegrees(-18);
        canvas.DrawPaint(Radial(-0.4f, -0.4f, 1.5f, Color.Hex(0x5CC0FF), Color.Hex(0x1F63D0)));
        foreach (
            var heart in new Vector2[] { new(-0.45f, -0.3f), new(0.45f, -0.45f), new(0.1f, 0.45f), new(-0.75f, 0.5f) }
        )
        {
            // Nine overlapping discs make one ragged continent. Some can stick out over the rim,
            // as the last heart already lies 0.9 from the centre; the clip trims them.
            for (var i = 0; i < 9; i++)
            {
                var spot = heart + random.InsideUnitCircle * 0.24f;
                canvas.DrawCircle(spot.X, spot.Y, random.Range(0.06f, 0.17f), Fill(Color.Hex(0x62C473)));
            }
        }
        // Painted opaque and then thinned as one, so that the puffs of a cloud do not show through each other.
        canvas.SaveLayer(Fill(Color.White.WithAlpha(0.85f)));
        foreach (
            var heart in new Vector2[]
            {
                new(0, -0.72f),
                new(-0.62f, 0.06f),
                new(0.32f, -0.02f),
                new(-0.2f, 0.74f),
                new(0.72f, 0.42f),
            }
        )
        {
            for (var puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink outwards from 0.115 in the middle to 0.063 at the ends, before the
                // random factor. Raising each centre by its own size puts all undersides at
                // heart.Y, which gives the cloud a flat base.
                var size = random.Range(0.8f, 1.1f) * (0.115f - 0.026f * Math.Abs(puff));
                canvas.DrawOval(heart.X + puff * 0.11f, heart.Y - size, size * 1.25f, size, Fill(Color.White));
            }
        }
        // Ends just the cloud layer, which is now blended in as one. The clip and the scale stay
        // in force for the shade below.
        canvas.Restore();
        var shade = Color.Hex(0x0A1038);
        // Centred on the upper left, with two clear stops first, so that side stays bright and the
        // night gathers at the lower right.
        canvas.DrawPaint(
            Radial(
                -0.5f,
                -0.45f,
                1.7f,
                shade.WithAlpha(0),
                shade.WithAlpha(0),
                shade.WithAlpha(0.12f),
                shade.WithAlpha(0.72f),
                shade.WithAlpha(0.92f)
            )
        );
    }

    /// <summary>The moon's own curved, cratered rim, seen from low orbit.</summary>
    public static void Horizon(SKCanvas canvas, float x, float top, float radius)
    {
        var (random, dust) = (new RandomSource(2), Color.Hex(0xB9A2B4));
        // The glow is 6 wider than the moon and painted first, so what remains of it is a soft
        // band outside the rim. Both circles are centred a radius below top, which makes top the
        // highest point of the ground.
        canvas.DrawCircle(x, top + radius, radius + 6, Blurred(Color.Hex(0xFFB890, 0.6f), 16));
        canvas.DrawCircle(x, top + radius, radius, Vertical(top, top + 150, dust, Color.Hex(0x4A4270)));
        for (var i = -9; i <= 9; i++)
        {
            var depth = random.Range(14f, 120f);
            var size = random.Range(0.6f, 1.1f) * (12 + depth / 4);
            using var restore = new SKAutoCanvasRestore(canvas);
            // Turning about the moon's centre lets the craters follow the curve: 19 of them, 2.6
            // degrees apart, from -23.4 to 23.4. Those further below the rim are nearer to the eye
            // and larger, from a base of 15.5 at depth 14 to 42 at depth 120.
            canvas.RotateDegrees(i * 2.6f, x, top + radius);
            // The pale oval lies 2 lower than the dark one painted over it, so a thin lit lip
            // shows beneath.
            canvas.DrawOval(x, top + depth + 2, size, size / 4, Fill(Color.White.WithAlpha(0.16f)));
            canvas.DrawOval(x, top + depth, size, size / 4, Fill(Color.Hex(0x2A2450, 0.4f)));
        }
    }

    public static void Glow(SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.DrawCircle(
            x,
            y,
            radius,
            Radial(x, y, radius, color, color.WithAlpha(color.A * 0.3f), color.WithAlpha(0))
        );

    /// <summary>A bright head with a tapering tail: a comet, a meteor or a shot.</summary>
    public static void Streak(SKCanvas canvas, Vector2 tail, Vector2 head, float radius, Color color)
    {
        var length = Vector2.Distance(tail, head);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(head.X, head.Y);
        // Turns the canvas until its y axis runs from the head to the tail, so the rest can be
        // drawn as if the tail hung straight down. A tail at (60, -20) and a head at (290, 128)
        // give about 123 degrees.
        canvas.RotateRadians(MathF.Atan2(head.X - tail.X, tail.Y - head.Y));
        Glow(canvas, 0, 0, radius * 4, color.WithAlpha(0.8f));
        // Two passes: the full shape in its colour, then a core of 55 percent, nearly white, on
        // top.
        foreach (var (share, tint) in new[] { (1f, color), (0.55f, Color.Lerp(color, Color.White, 0.8f)) })
        {
            var paint = Vertical(0, length * share, tint, tint.WithAlpha(0));
            Polygon(canvas, paint, new(-radius * share, 0), new(radius * share, 0), new(0, length * share));
            canvas.DrawCircle(0, 0, radius * share, Fill(tint));
        }
    }

    public static void Lightning(SKCanvas canvas, Vector2 from, Vector2 to, RandomSource random, float width = 3.5f)
    {
        const int Kinks = 7;
        var color = Color.Hex(0xA9D4FF);
        var joints = new SKPoint[Kinks + 1];
        for (var i = 0; i <= Kinks; i++)
        {
            var joint = Vector2.Lerp(from, to, (float)i / Kinks);
            // Odd joints move right and even ones left, which makes the zigzag; the two ends stay
            // exactly on from and to. At the default width the shift is 5.25 to 17.5.
            joint.X += i is 0 or Kinks ? 0 : (i % 2 * 2 - 1) * random.Range(1.5f, 5f) * width;
            joints[i] = new(joint.X, joint.Y);
            // Branches leave joint 2 to the left and joint 4 to the right. Their width of 1.4
            // fails this test, so they do not branch again. They are painted before the main bolt,
            // which is drawn after the loop.
            if (width > 2 && i is (2 or 4))
                Lightning(canvas, joint, joint + new Vector2((i - 3) * 60, 70), random, 1.4f);
        }
        var halo = Stroke(color.WithAlpha(0.7f), width * 3);
        halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 2);
        canvas.DrawPoints(SKPointMode.Polygon, joints, halo);
        canvas.DrawPoints(SKPointMode.Polygon, joints, Stroke(Color.White, width));
    }

    public static void Polygon(SKCanvas canvas, SKPaint paint, params Vector2[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
