/*
 * Paints small pictures in code with Skia, for use as sprites. The properties are painted once,
 * when the class is initialised, and then shared; Mouse paints a new sprite on each call. The
 * painters work from back to front, so the order of their draw calls matters. Scattered details
 * come from a RandomSource with a fixed seed, created anew in the painter, so the scatter does not
 * depend on what was painted before.
 */
using SkiaSharp;

namespace Regolith.Content.Interface.Hud;

/// <summary>The painted pieces of the tutorial's pictures.</summary>
internal static class TutorialPaintings
{
    /// <summary>
    /// The moonscape and the patches share this size, so the patches fall on the ground when one is
    /// laid over the other.
    /// </summary>
    private const float Width = TutorialPictures.Width;
    private const float Height = TutorialPictures.Height;
    private const float Horizon = 92;

    public static Sprite Moonscape { get; } = Brush.Paint(Width, Height, PaintMoonscape);

    /// <summary>Grass, ice, slime and lava, side by side on the moonscape's ground.</summary>
    public static Sprite Patches { get; } = Brush.Paint(Width, Height, PaintPatches);

    /// <summary>
    /// The tint reaches zero at 16, the edge of the 32 square, so no square outline shows.
    /// </summary>
    public static Sprite Shadow { get; } =
        Brush.Paint(
            32,
            32,
            canvas => canvas.DrawPaint(Brush.Radial(16, 16, 16, Theme.Navy.WithAlpha(0.6f), Theme.Navy.WithAlpha(0)))
        );

    public static Sprite Ring { get; } = Brush.Paint(130, 52, PaintRing);

    public static Sprite Blast { get; } = Brush.Paint(128, 128, PaintBlast);

    public static Sprite Pointer { get; } = Brush.Paint(28, 28, PaintPointer, density: 6);

    /// <summary>A mouse with one control lit: 0 the left button, 1 the wheel, 2 the right button.</summary>
    public static Sprite Mouse(int control) => Brush.Paint(130, 130, canvas => PaintMouse(canvas, control));

    private static void PaintMoonscape(SKCanvas canvas)
    {
        // Draws from the dice are consumed in sequence. Adding, removing or moving one shifts the
        // stars, hills and craters that come after it.
        var dice = new RandomSource(7);
        // Rounds the corners of the whole picture, so it has to precede the first paint.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Width, Height), 10), antialias: true);
        canvas.DrawPaint(
            Brush.Vertical(0, Horizon + 20, Color.Hex(0x070B22), Color.Hex(0x1B2660), Color.Hex(0x51509E))
        );
        for (var i = 0; i < 90; i++)
        {
            var star = Brush.Fill(Color.White.WithAlpha(dice.Range(0.25f, 0.9f)));
            canvas.DrawCircle(dice.Range(0, Width), dice.Range(0, Horizon), dice.Range(0.3f, 0.9f), star);
        }

        // A blurred disc of radius 23 behind the planet's 20 leaves a soft halo around it. The
        // planet's gradient is centred 8 up and to the left of its middle, which makes it look lit
        // from there.
        canvas.DrawCircle(392, 36, 23, Brush.Blurred(Theme.Cool.WithAlpha(0.5f), 5));
        canvas.DrawCircle(
            392,
            36,
            20,
            Brush.Radial(384, 28, 32, Color.Hex(0xC4F0FF), Color.Hex(0x3E8FE8), Color.Hex(0x12306E))
        );

        // The hills start left of the picture so that the edge is not bare. Their centres lie at
        // 106 and their tops between 76 and 90, above the crest of the ground at 92, which then
        // covers their feet.
        for (var x = -20f; x < Width; x += dice.Range(50, 100))
            canvas.DrawOval(x, Horizon + 14, dice.Range(45, 80), dice.Range(16, 30), Brush.Fill(Color.Hex(0x474C7E)));
        var ground = Brush.Vertical(Horizon, Height, Color.Hex(0x73769C), Color.Hex(0xA5A3B4), Color.Hex(0xB9B3B6));
        // A very wide oval gives a slightly curved horizon: its top is at 92 in the middle and
        // about 105 at the sides. The sky gradient runs to 112, so it continues behind the curve.
        canvas.DrawOval(Width / 2, Horizon + 200, Width * 1.4f, 200, ground);
        for (var i = 0; i < 26; i++)
        {
            // One value sets both depth and size. At 0 a crater lies at 112 with 0.6 of its rolled
            // radius; at 1 it lies at the lower edge with 1.6 of it.
            var nearness = dice.Value;
            var (x, y) = (dice.Range(0, Width), float.Lerp(Horizon + 20, Height, nearness));
            var radius = dice.Range(5f, 13f) * (0.6f + nearness);
            // The pale oval is a little larger and lower than the dark one drawn over it, so only
            // a thin bright rim shows.
            canvas.DrawOval(x, y + 1.2f, radius + 1, radius * 0.34f, Brush.Fill(Color.White.WithAlpha(0.2f)));
            canvas.DrawOval(x, y, radius, radius * 0.3f, Brush.Fill(Color.Hex(0x4B4A6E, 0.35f)));
        }
    }

    private static void PaintPatches(SKCanvas canvas)
    {
        var dice = new RandomSource(3);
        (uint Ground, uint Speck)[] surfaces =
        [
            (0x4F9E45, 0x9BDC63),
            (0x9BD7F2, 0xFFFFFF),
            (0x7FB524, 0xD9FF5A),
            (0x8E2A16, 0xFFA526),
        ];
        foreach (var (place, (ground, speck)) in surfaces.Index())
        {
            // The centres come out at 82, 214, 346 and 478, one for each surface.
            var centre = new Vector2(82 + 132 * place, 166);
            // Many overlapping ovals make one patch with an uneven edge. They reach at most 46 +
            // 24 = 70 sideways and 24 + 11 = 35 up or down from the centre.
            for (var i = 0; i < 40; i++)
            {
                var blob = centre + dice.InsideUnitCircle * new Vector2(46, 24);
                canvas.DrawOval(blob.X, blob.Y, 24, 11, Brush.Fill(Color.Hex(ground)));
            }

            // The specks come after the base blobs, or they would be buried under them.
            for (var i = 0; i < 34; i++)
            {
                var spot = centre + dice.InsideUnitCircle * new Vector2(54, 26);
                var radius = dice.Range(2f, 7f);
                canvas.DrawOval(spot.X, spot.Y, radius, radius * 0.4f, Brush.Fill(Color.Hex(speck, 0.75f)));
            }
        }
    }

    private static void PaintRing(SKCanvas canvas)
    {
        // With half its stroke, the outer ring reaches 59.5 by 22.5 from the centre, inside the 65
        // by 26 available.
        canvas.DrawOval(65, 26, 58, 21, Brush.Fill(Theme.Accent.WithAlpha(0.25f)));
        canvas.DrawOval(65, 26, 58, 21, Brush.Stroke(Theme.Accent, 3));
        canvas.DrawOval(65, 26, 40, 14, Brush.Stroke(Theme.Accent.WithAlpha(0.7f), 1.5f));
    }

    private static void PaintBlast(SKCanvas canvas)
    {
        var fire = Color.Hex(0xFF6A1F);
        // The last colour is clear at radius 64, so the corners of the square picture stay
        // transparent.
        canvas.DrawPaint(
            Brush.Radial(64, 64, 64, Color.White, Color.Hex(0xFFD45A, 0.95f), fire.WithAlpha(0.6f), fire.WithAlpha(0))
        );
    }

    private static void PaintPointer(SKCanvas canvas)
    {
        using var arrow = SKPath.ParseSvgPathData("M7 3V22L11.5 17.5L15 25L18.5 23.3L15 16H21.5Z");
        canvas.DrawPath(arrow, Brush.Stroke(Theme.Navy, 3));
        canvas.DrawPath(arrow, Brush.Fill(Color.White));
    }

    /// <summary>
    /// Only 0 and 1 are tested, so any other value lights the right button.
    /// </summary>
    private static void PaintMouse(SKCanvas canvas, int control)
    {
        const float Seam = 60;
        var body = new SKRoundRect(new SKRect(29, 8, 101, 120), 36);
        var line = Brush.Stroke(Theme.Navy, 3);
        // The clip is needed only for the fill and the seams. It is lifted before the outline,
        // whose outer half would otherwise be cut off.
        canvas.Save();
        canvas.ClipRoundRect(body, antialias: true);
        canvas.DrawPaint(Brush.Vertical(8, 120, Color.White, Color.Hex(0xB4C1E4)));
        // The rectangle covers one half of the picture down to the seam, split at 65, the middle
        // of the body from 29 to 101. The clip trims it to the body's shape.
        if (control != 1)
            canvas.DrawRect(control == 0 ? 0 : 65, 0, 65, Seam, Brush.Fill(Theme.Accent));
        canvas.DrawLine(0, Seam, 130, Seam, line);
        canvas.DrawLine(65, 0, 65, Seam, line);
        canvas.Restore();

        canvas.DrawRoundRect(body, line);
        var wheel = new SKRoundRect(new SKRect(57, 21, 73, 50), 8);
        canvas.DrawRoundRect(wheel, Brush.Fill(control == 1 ? Theme.Accent : Theme.Muted));
        canvas.DrawRoundRect(wheel, line);
    }
}
