/*
 * Paints white pictures into the cells of one square texture and hands each out as a sprite cut
 * from it. Each sprite field calls Add, which appends a painting routine to Painters and derives a
 * cell from its index; PaintSheet walks the same list and runs each routine in the cell of the
 * same index. Static fields initialise from top to bottom, so Painters and Sheet have to stay
 * above the sprites. PaintSheet reads the list as it stands when it runs, so a picture shows only
 * if it was added before then.
 */
using Regolith.Content.Interface;
using SkiaSharp;

namespace Regolith.Content.Effects;

/// <summary>The pictures that particles wear: white, to be tinted, and on one sheet, so that all are drawn at once.</summary>
internal static class Stamps
{
    /// <summary>
    /// In pixels. With Zoom at 1.5 a cell is 192 / 1.5 = 128 units wide, 64 each way from its
    /// centre, so a stamp that keeps within Edge leaves 4 units, or 6 pixels, clear on each side.
    /// That gap keeps neighbours from bleeding into each other when the sheet is shrunk.
    /// </summary>
    private const int CellSize = 192;
    private const float Zoom = 1.5f;
    /// <summary>
    /// Serves as the number of rows too, as the sheet is square: it holds 5 × 5 = 25 stamps, and a
    /// 26th would get a cell below the sheet's edge.
    /// </summary>
    private const int Columns = 5;

    /// <summary>Each stamp is painted around the origin, within this distance of it.</summary>
    private const float Edge = 60;

    private static readonly List<Action<SKCanvas>> Painters = [];
    private static readonly Texture Sheet = Texture.Painted(
        CellSize * Columns,
        CellSize * Columns,
        PaintSheet,
        TextureFilter.Mipmaps
    );

    public static readonly Sprite Glow = Add(canvas => Disc(canvas, 1, .8f, .42f, .17f, .05f, 0));
    /// <summary>
    /// The run of ones keeps the core solid before the rim softens.
    /// </summary>
    public static readonly Sprite Orb = Add(canvas => Disc(canvas, 1, 1, 1, 1, .45f, .15f, 0));
    /// <summary>
    /// The leading zeros keep the middle empty, and the steep rise just before the last 0 draws a
    /// thin bright front with a soft inner side.
    /// </summary>
    public static readonly Sprite Shockwave = Add(canvas => Disc(canvas, 0, 0, 0, 0, 0, 0, .04f, .14f, .36f, 1, 0));
    /// <summary>
    /// The stroke lies half on each side of radius 55, so it ends at 58.5, inside Edge.
    /// </summary>
    public static readonly Sprite Ring = Add(canvas => canvas.DrawCircle(0, 0, Edge - 5, Line(7)));
    public static readonly Sprite Star = Add(canvas => canvas.DrawPath(Spikes(4, .2f, 1), Ink()));
    /// <summary>
    /// Three lengths over nine points repeat three times round: 60, 40.8 and 54 units.
    /// </summary>
    public static readonly Sprite Burst = Add(canvas => canvas.DrawPath(Spikes(9, .4f, 1, .68f, .9f), Ink()));
    public static readonly Sprite Puff = Add(PaintPuff);
    public static readonly Sprite DustRing = Add(PaintDustRing);
    public static readonly Sprite Splat = Add(PaintSplat);
    public static readonly Sprite Dial = Add(PaintDial);

    /// <summary>A drop with its head to the right.</summary>
    public static readonly Sprite Streak = Add(canvas =>
        Shape(canvas, "M-60 0 L28 -52 C70 -52 70 52 28 52 Z", Fading(new(30, 0), new(-Edge * 1.3f, 0)))
    );

    /// <summary>A tongue of fire that points to the right.</summary>
    public static readonly Sprite Jet = Add(canvas =>
        Shape(canvas, "M-60 0 L-22 -56 L-20 -26 L14 -36 L8 -16 L60 0 L8 16 L14 36 L-20 26 L-22 56 Z", Ink())
    );

    /// <summary>
    /// On this canvas y grows downward, so the tip at -60 is the top of the flame.
    /// </summary>
    public static readonly Sprite Flame = Add(canvas =>
        Shape(
            canvas,
            "M4 -60 C10 -26 40 -14 40 20 C40 70 -40 70 -40 22 C-40 4 -30 -8 -24 -22 L-14 -6 C-16 -28 -8 -44 4 -60 Z",
            Ink()
        )
    );

    /// <summary>
    /// A crescent open at the bottom: the outer curve peaks at y = -49.5 and the inner at -27, and
    /// both meet in points at its two ends.
    /// </summary>
    public static readonly Sprite Slash = Add(canvas =>
        Shape(canvas, "M-54 24 C-56 -74 56 -74 54 24 C36 -44 -36 -44 -54 24 Z", Ink())
    );

    public static readonly Sprite Bubble = Add(canvas =>
    {
        Disc(canvas, .15f, .15f, .2f, .4f, 1, 0);
        canvas.DrawCircle(-18, -20, 9, Ink());
    });

    /// <summary>
    /// Draws one arm that points up and repeats it every 60 degrees.
    /// </summary>
    public static readonly Sprite Snowflake = Add(canvas =>
        Around(canvas, 6, () => Shape(canvas, "M0 0 V-54 M-14 -46 L0 -32 L14 -46", Line(8)))
    );

    /// <summary>Even along its length and soft across it, for ribbons.</summary>
    public static readonly Sprite Band = Add(canvas =>
        canvas.DrawRect(-Edge, -Edge, Edge * 2, Edge * 2, Brush.Vertical(-Edge, Edge, Whites(0, .3f, 1, 1, .3f, 0)))
    );

    /// <summary>
    /// The index of the new stamp is the list's length before it is added, so the cell has to be
    /// worked out first. Index 7 gives row 1, column 2, and so a cell that starts at pixel (384,
    /// 192).
    /// </summary>
    private static Sprite Add(Action<SKCanvas> paint)
    {
        var (row, column) = Math.DivRem(Painters.Count, Columns);
        Painters.Add(paint);
        return new Sprite(Sheet, column * CellSize, row * CellSize, CellSize, CellSize);
    }

    /// <summary>
    /// Moves the origin to the middle of each cell before painting: index 7 lands on (480, 288),
    /// the centre of the cell that Add gave out.
    /// </summary>
    private static void PaintSheet(SKCanvas canvas)
    {
        for (var i = 0; i < Painters.Count; i++)
        {
            // Undoes the shift, the zoom and any turn the painter leaves behind; otherwise they
            // would add up from cell to cell.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((i % Columns + .5f) * CellSize, (i / Columns + .5f) * CellSize);
            canvas.Scale(Zoom);
            Painters[i](canvas);
        }
    }

    private static void PaintPuff(SKCanvas canvas) => PaintCloud(canvas, lobes: 11, reach: (4, 30), girth: (13, 22));

    private static void PaintDustRing(SKCanvas canvas)
    {
        // A faint band under the lobes, so that no bare gaps show between them.
        Disc(canvas, 0, 0, .05f, .2f, .55f, .5f, 0);
        PaintCloud(canvas, lobes: 46, reach: (41, 49), girth: (4, 8.5f));
    }

    /// <summary>Soft lobes round the origin, each lit from its upper left.</summary>
    private static void PaintCloud(SKCanvas canvas, int lobes, Between reach, Between girth)
    {
        var dice = new Dice(seed: 3, index: 0);
        for (var i = 0; i < lobes; i++)
        {
            // In half turns: .764 is about 137.5 degrees, close to the golden angle, so successive
            // lobes spread evenly and do not line up in spokes.
            var (sin, cos) = float.SinCosPi(i * .764f);
            var (distance, radius) = (dice.Next(reach), dice.Next(girth));
            var (x, y) = (cos * distance, sin * distance);
            // The grey body goes down first and a smaller white spot, up and to the left, on top
            // of it; the next lobe then covers part of both, which gives the cloud its depth.
            canvas.DrawCircle(x, y, radius, Brush.Blurred(new Color(.86f, .84f, .86f, .85f), radius * .16f));
            canvas.DrawCircle(
                x - radius * .15f,
                y - radius * .2f,
                radius * .7f,
                Brush.Blurred(Color.White, radius * .2f)
            );
        }
    }

    private static void PaintSplat(SKCanvas canvas)
    {
        var dice = new Dice(seed: 5, index: 0);
        canvas.DrawCircle(0, 0, 29, Ink());
        Around(
            canvas,
            9,
            () =>
            {
                // The longest arm with the largest drop just touches Edge: 50 + 10 = 60.
                var (reach, girth) = (dice.Next((28, 50)), dice.Next((5, 10)));
                // This turn is not undone before the next arm, so it shifts the arms that follow
                // as well: neighbours stand 31 to 49 degrees apart instead of an even 40.
                canvas.RotateDegrees(dice.Next((-9, 9)));
                canvas.DrawLine(0, 0, reach, 0, Line(girth * 1.2f));
                canvas.DrawCircle(reach, 0, girth, Ink());
            }
        );
    }

    private static void PaintDial(SKCanvas canvas)
    {
        canvas.DrawCircle(0, 0, Edge - 4, Brush.Fill(Color.White.WithAlpha(.16f)));
        // Eight arcs of 30 degrees, one every 45, leave gaps of 15.
        Around(canvas, 8, () => canvas.DrawArc(new SKRect(-56, -56, 56, 56), 0, 30, false, Line(5)));
    }

    /// <summary>A disc whose opacity runs through the given values from its centre to its rim.</summary>
    private static void Disc(SKCanvas canvas, params float[] opacities) =>
        canvas.DrawCircle(0, 0, Edge, Brush.Radial(0, 0, Edge, Whites(opacities)));

    /// <summary>
    /// Makes a closed star of count points, the first to the right. Even corners are tips, which
    /// take the lengths in turn, and odd corners are the notches at waist, all as shares of Edge.
    /// </summary>
    private static SKPath Spikes(int count, float waist, params float[] lengths)
    {
        var corners = Enumerable
            .Range(0, count * 2)
            .Select(i =>
            {
                var (sin, cos) = float.SinCosPi(i / (float)count);
                var reach = Edge * (i % 2 == 1 ? waist : lengths[i / 2 % lengths.Length]);
                // The invariant culture keeps the decimal point; a decimal comma would be read as
                // a separator in path data.
                return FormattableString.Invariant($"{cos * reach:F1} {sin * reach:F1}");
            });
        return SKPath.ParseSvgPathData($"M{string.Join(" L", corners)} Z");
    }

    private static void Shape(SKCanvas canvas, string outline, SKPaint paint) =>
        canvas.DrawPath(SKPath.ParseSvgPathData(outline), paint);

    /// <summary>
    /// Paints, then turns, so the first copy is upright. The turns add up to a full circle, which
    /// brings the canvas back unless paint turns it too.
    /// </summary>
    private static void Around(SKCanvas canvas, int count, Action paint)
    {
        for (var i = 0; i < count; i++)
        {
            paint();
            canvas.RotateDegrees(360f / count);
        }
    }

    private static Color[] Whites(params float[] opacities) => [.. opacities.Select(Color.White.WithAlpha)];

    private static SKPaint Ink() => Brush.Fill(Color.White);

    private static SKPaint Line(float width) => Brush.Stroke(Color.White, width);

    /// <summary>
    /// Clamping keeps full white before the first point and nothing past the second. Streak sets
    /// the second at -78, beyond its tail at -60, so the tail still has about a sixth of its
    /// opacity.
    /// </summary>
    private static SKPaint Fading(SKPoint from, SKPoint to)
    {
        var paint = Ink();
        paint.Shader = SKShader.CreateLinearGradient(
            from,
            to,
            [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        return paint;
    }
}
