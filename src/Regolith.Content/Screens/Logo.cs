/*
 * Draws the game's title once into a sprite. Draw measures the name to centre it, gathers the
 * outlines of all letters but the O into one path and remembers where the O belongs. DrawLetters
 * then stacks shifted copies of that path into thick letters, and DrawMoon fills the gap with a
 * moon. Both paint from back to front, so the order of the layers is the look.
 */
using Regolith.Content.Interface;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Screens;

/// <summary>The game's name in heavy letters, with a cratered moon for its O.</summary>
internal static class Logo
{
    private const float Width = 560;
    private const float Height = 140;
    private const float LetterSize = 92;
    private const float Baseline = 100;
    private const float Tracking = 7;
    private const float MoonRadius = 42;
    private const float Weight = 8;
    private const float Depth = 7;

    private static readonly Color Edge = Color.Hex(0x1A1030);

    /// <summary>
    /// Draw runs while the class initialises and reads Edge, so that colour must stay declared
    /// above. The sprite has 1400 by 350 pixels.
    /// </summary>
    public static Sprite Sprite { get; } = Paint(Width, Height, Draw, density: 2.5f);

    private static void Draw(SKCanvas canvas)
    {
        using var font = new SKFont(Font.Typeface, LetterSize);
        const string Name = "REGOLITH";
        // The moon's width stands in for the letter's: 2 * 42 + 7 = 91. Measuring and placing both
        // use this function, so they can't drift apart.
        float Advance(char letter) => (letter == 'O' ? 2 * MoonRadius : font.MeasureText(letter.ToString())) + Tracking;

        using var builder = new SKPathBuilder();
        // The sum counts a gap after the last letter too, and adding Tracking takes it out again.
        // A sum of 507 means 500 visible units and a start at 30.
        var (x, moonX) = ((Width - Name.Sum(Advance) + Tracking) / 2, 0f);
        foreach (var letter in Name)
        {
            if (letter == 'O')
                moonX = x + MoonRadius;
            else
                builder.AddPath(font.GetTextPath(letter.ToString(), new SKPoint(x, Baseline)));
            x += Advance(letter);
        }
        using var letters = builder.Detach();
        DrawLetters(canvas, letters);
        DrawMoon(canvas, moonX, Baseline - 32);
    }

    private static void DrawLetters(SKCanvas canvas, SKPath letters)
    {
        Layer(Blurred(Color.Black.WithAlpha(0.55f), 5), Weight + 9, Depth + 5);
        // Copies one unit apart, from 7 down to 0, merge into a solid dark side. The orange ones
        // that follow are 7 thinner in stroke, so 3.5 of the dark edge stays visible around them.
        for (var drop = Depth; drop >= 0; drop--)
            Layer(Fill(Edge), Weight + 7, drop);
        for (var drop = Depth; drop > 0; drop--)
            Layer(Fill(Color.Hex(0xB8481A)), Weight, drop);
        // Sits 1.5 higher than the coloured face painted next, which leaves a thin pale highlight
        // along the upper edges.
        Layer(Fill(Color.Hex(0xFFF7DC)), Weight, -1);
        Layer(
            Vertical(Baseline - 68, Baseline, Color.Hex(0xFFE596), Color.Hex(0xFFB83F), Color.Hex(0xF7861F)),
            Weight,
            0.5f
        );

        // The stroke is centred on the outline, so a boldness of 8 thickens a letter by 4 on each
        // side. The canvas is restored after each layer, otherwise the drops would add up.
        void Layer(SKPaint paint, float boldness, float drop)
        {
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
                SKPaintStyle.StrokeAndFill,
                boldness,
                SKStrokeJoin.Round
            );
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop);
            canvas.DrawPath(letters, paint);
        }
    }

    private static void DrawMoon(SKCanvas canvas, float x, float y)
    {
        canvas.DrawCircle(x, y + 8, MoonRadius + 4, Blurred(Color.Black.WithAlpha(0.55f), 5));
        canvas.DrawCircle(x, y + 1, MoonRadius + 4, Fill(Edge));
        // The gradient's centre is up and to the left of the moon's, which makes the disc look
        // like a ball lit from there.
        canvas.DrawCircle(
            x,
            y + 1,
            MoonRadius,
            Radial(x - 16, y - 18, 72, Color.White, Color.Hex(0xC9CCEB), Color.Hex(0x6C6CA8))
        );
        // Offsets from the moon's centre and a radius. The farthest crater reaches about 32.5 out,
        // well inside the 42 of the disc, and a new one should stay inside as well since nothing
        // clips it.
        foreach (
            var (dx, dy, radius) in new[]
            {
                (-14, -12, 11),
                (17, 6, 8),
                (-7, 20, 6),
                (13, -22, 5),
                (-27, 9, 4),
                (12, 27, 3),
            }
        )
        {
            // A pale disc slightly down and to the right, mostly hidden by the crater painted
            // next; the sliver left over looks like a lit rim.
            canvas.DrawCircle(x + dx + 1, y + dy + 1.5f, radius, Fill(Color.White.WithAlpha(0.55f)));
            canvas.DrawCircle(
                x + dx,
                y + dy,
                radius,
                Vertical(y + dy - radius, y + dy + radius, Color.Hex(0x77769F), Color.Hex(0xA8A9CF))
            );
        }
    }
}
