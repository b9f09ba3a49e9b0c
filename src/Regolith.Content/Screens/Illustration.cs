/*
 * Paints the scenery of a picture on a Skia canvas. Of creates the instance, hands it to the
 * caller's paint action and returns the finished sprite. Sky has to run before Ground, which
 * blends its glow into the distance, and Ground before Crater, which shades with its soil colour.
 * All scatter comes from one seeded source, so adding, removing or moving a call that draws from
 * it also changes the random shapes painted after it.
 */
using Regolith.Content.Interface;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Screens;

/// <summary>
/// A picture-book page: a faceted moonscape on which the game's own models are stood like cut-outs.
/// Paint from the back to the front; places are measured from the top left corner.
/// </summary>
internal sealed partial class Illustration
{
    public const float Width = 732;
    public const float Height = 366;

    /// <summary>
    /// Height at which sky meets ground. The plain starts here, and the ridges rise from 8 below
    /// it.
    /// </summary>
    private const float Horizon = 205;

    private readonly float density;
    /// <summary>
    /// Set by Sky and read by Ground and Plain to tint what is far away.
    /// </summary>
    private Color glow;
    private Color soil;

    private Illustration(SKCanvas canvas, int seed, float density) =>
        (Canvas, Random, this.density) = (canvas, new RandomSource(seed), density);

    public SKCanvas Canvas { get; }

    public RandomSource Random { get; }

    /// <summary>
    /// Density goes both to the canvas and to the instance, so that figures are rendered as finely
    /// as the page: 732 * 1.75 = 1281 pixels across.
    /// </summary>
    public static Sprite Of(int seed, Action<Illustration> paint, float density = 1.75f) =>
        Brush.Paint(Width, Height, canvas => paint(new Illustration(canvas, seed, density)), density: density);

    public void Sky(uint horizonGlow, float planetX, float planetY, float planetRadius)
    {
        glow = Color.Hex(horizonGlow);
        SkyPainter.Night(Canvas, Width, Horizon, glow, Random);
        SkyPainter.Planet(Canvas, planetX, planetY, planetRadius);
    }

    public void Ground(uint color)
    {
        soil = Color.Hex(color);
        // The far ridge is taller and only a quarter soil, the near one lower and more than half.
        // Painting the far one first leaves its peaks showing above the near one, and Plain then
        // covers the feet of both.
        Ridge(58, Color.Lerp(glow, soil, 0.25f) * 0.72f);
        Ridge(30, Color.Lerp(glow, soil, 0.55f) * 0.72f);
        Plain();
        for (var i = 0; i < 46; i++)
        {
            // One number sets both place and size, so stones grow towards the viewer: at 0 they
            // lie at y = 217 and measure 1.5 to 3, at 1 they lie at 366 and measure 3.75 to 7.5.
            var nearness = Random.Value;
            Pebble(
                Random.Range(0, Width),
                float.Lerp(Horizon + 12, Height, nearness),
                Random.Range(1.5f, 3f) * (1 + 1.5f * nearness)
            );
        }
    }

    /// <summary>A crater, perhaps with a glowing pool in it.</summary>
    public void Crater(float x, float y, float radius, uint? pool = null)
    {
        // Flattens the circle as if seen at a slant: a radius of 50 gives a half-height of 12.
        // Three ovals follow from large to small, 61, 56 and 50 wide either way, so each leaves a
        // rim of the one before it.
        var depth = radius * 0.24f;
        Canvas.DrawOval(x, y + depth * 0.2f, radius * 1.22f, depth * 1.3f, Fill(soil * 0.82f));
        Canvas.DrawOval(x, y - depth * 0.08f, radius * 1.12f, depth * 1.16f, Fill(soil * 1.13f));
        Canvas.DrawOval(x, y, radius, depth, Vertical(y - depth, y + depth, soil * 0.45f, soil * 0.78f));
        if (pool is not { } rgb)
            return;
        var liquid = Color.Hex(rgb);
        Canvas.DrawOval(
            x,
            y + depth * 0.2f,
            radius * 0.9f,
            depth * 0.78f,
            Vertical(y - depth, y + depth, liquid * 0.7f, liquid)
        );
        // The limit is a fraction, so the count rounds up: radius 50 gives 6.25 and thus 7
        // bubbles. Their centres are spread over less than the pool's own 0.9 by 0.78, which keeps
        // them on the liquid.
        for (var i = 0; i < radius / 8; i++)
        {
            var spot =
                new Vector2(x, y + depth * 0.2f) + Random.InsideUnitCircle * new Vector2(radius * 0.75f, depth * 0.55f);
            var size = Random.Range(2f, 5f);
            Canvas.DrawOval(spot.X, spot.Y, size, size * 0.55f, Fill(Color.Lerp(liquid, Color.White, 0.55f)));
        }
        SkyPainter.Glow(Canvas, x, y - depth, radius * 1.3f, liquid.WithAlpha(0.3f));
    }

    /// <summary>A ragged patch of another surface.</summary>
    public void Patch(float x, float y, float radius, uint color)
    {
        // A darker patch at full size, then the true colour at 0.72 of it, which leaves a dark
        // rim. Both use the same 13 angles, and the inner corners reach at most 0.72 * 1.1 = 0.79
        // while the outer ones start at 0.8, so the rim never breaks.
        foreach (var (share, tint) in new[] { (1f, 0.86f), (0.72f, 1f) })
        {
            var corners = Enumerable.Range(0, 13).Select(i => MathF.SinCos(i * MathF.Tau / 13));
            SkyPainter.Polygon(
                Canvas,
                Fill(Color.Hex(color) * tint),
                [
                    .. corners.Select(turn =>
                        new Vector2(x, y)
                        + new Vector2(turn.Cos, turn.Sin * 0.25f) * radius * share * Random.Range(0.8f, 1.1f)
                    ),
                ]
            );
        }
    }

    public void Shot(float fromX, float fromY, float x, float y, uint color, float radius = 3.5f) =>
        SkyPainter.Streak(Canvas, new(fromX, fromY), new(x, y), radius, Color.Hex(color));

    /// <summary>A cone of light from above.</summary>
    public void Beam(float x, float top, float bottom, float radius, uint color)
    {
        // The cone widens from half the radius at the top to twice the radius at the bottom and
        // fades on the way. The flat oval marks where it meets the ground.
        var light = Color.Hex(color);
        var paint = Vertical(top, bottom, light.WithAlpha(0.6f), light.WithAlpha(0.12f));
        SkyPainter.Polygon(
            Canvas,
            paint,
            new(x - radius / 4, top),
            new(x + radius / 4, top),
            new(x + radius, bottom),
            new(x - radius, bottom)
        );
        Canvas.DrawOval(x, bottom, radius, radius / 4, Blurred(light.WithAlpha(0.55f), 3));
    }

    public void Blast(float x, float y, float radius)
    {
        SkyPainter.Glow(Canvas, x, y - radius / 2, radius * 3, Color.Hex(0xFF9A3A, 0.65f));
        // Painted from the widest, darkest ring to the smallest, palest one, so the hot core ends
        // up on top. The share shrinks both the scatter and the puffs: for radius 40 the core's
        // puffs measure 5 to 8.4.
        foreach (var (share, color) in new[] { (1f, 0xE8552Au), (0.72f, 0xFFA030u), (0.42f, 0xFFF0A8u) })
        {
            for (var i = 0; i < 9; i++)
            {
                var puff =
                    new Vector2(x, y - radius * 0.55f)
                    + Random.InsideUnitCircle * radius * share * new Vector2(0.8f, 0.5f);
                Canvas.DrawCircle(puff.X, puff.Y, radius * share * Random.Range(0.3f, 0.5f), Fill(Color.Hex(color)));
            }
        }
    }

    private void Ridge(float height, Color color)
    {
        const float Foot = Horizon + 8;
        // Starts left of the picture and runs past its right edge, so no gap opens at the sides.
        for (var x = -20f; x < Width + 40; x += Random.Range(45f, 95f))
        {
            var rise = height * Random.Range(0.45f, 1f);
            Vector2 peak = new(x, Horizon - rise),
                crease = new(x + Random.Range(-12f, 18f), Foot);
            // The dark triangle is the whole mountain. The light one covers its left side up to
            // the crease, so the light seems to come from the left.
            SkyPainter.Polygon(Canvas, Fill(color * 0.84f), peak, new(x + rise * 1.9f, Foot), new(x - rise, Foot));
            SkyPainter.Polygon(Canvas, Fill(color * 1.08f), peak, crease, new(x - rise * 1.7f, Foot));
        }
    }

    private void Plain()
    {
        const int Rows = 7;
        const int Columns = 30;
        // Each corner is shifted once and shared by the triangles around it; shifting per triangle
        // would tear the ground open.
        var corners = new Vector2[Rows + 1, Columns + 1];
        for (var row = 0; row <= Rows; row++)
        for (var column = 0; column <= Columns; column++)
        {
            // The power crowds the rows towards the horizon: row 1 of 7 gets 0.037 and lies at
            // about 212, while row 7 lies at 386, 20 below the picture. Even the narrowest row
            // spans 30 * 30 = 900, more than the width of 732.
            var nearness = MathF.Pow((float)row / Rows, 1.7f);
            var cell = new Vector2(30 + 95 * nearness, 5 + 32 * nearness);
            var regular = new Vector2(
                Width / 2 + (column - Columns / 2) * cell.X,
                float.Lerp(Horizon, Height + 20, nearness)
            );
            corners[row, column] = regular + Random.InsideUnitCircle * cell * 0.4f;
        }

        // Lies under the facets, so that soil and not the ridges shows through at their seams.
        Canvas.DrawRect(0, Horizon + 3, Width, Height, Fill(soil * 0.92f));
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            // Haze fades with nearness: row 0 has the most glow, and at row 4 the tone is plain
            // soil.
            var tone = Color.Lerp(Color.Lerp(soil, glow, 0.35f) * 0.88f, soil, (float)row / 4);
            Vector2 start = corners[row, column],
                end = corners[row + 1, column + 1];
            SkyPainter.Polygon(Canvas, Fill(tone * Random.Range(0.94f, 1.04f)), start, corners[row, column + 1], end);
            SkyPainter.Polygon(Canvas, Fill(tone * Random.Range(0.92f, 1.02f)), start, corners[row + 1, column], end);
        }
    }

    /// <summary>
    /// Lit from the left like the ridges: both faces share the edge from top to front, the right
    /// one dark and the left one light.
    /// </summary>
    private void Pebble(float x, float y, float size)
    {
        Vector2 top = new(x - size * 0.2f, y - size * 0.9f),
            front = new(x, y + size * 0.2f);
        SkyPainter.Polygon(
            Canvas,
            Fill(soil * 0.66f),
            top,
            new(x + size * 0.7f, y - size * 0.6f),
            new(x + size * 1.1f, y),
            front
        );
        SkyPainter.Polygon(Canvas, Fill(soil * 1.1f), top, front, new(x - size, y));
    }
}
