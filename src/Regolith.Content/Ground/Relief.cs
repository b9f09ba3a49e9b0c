namespace Regolith.Content.Ground;

/// <summary>
/// The lie of the land, which the flat ground only pretends to have: swells and old craters as the sun shades them,
/// and the noise that bends borders. It is larger than any view that shows it closely, and repeats without a seam.
/// </summary>
internal static class Relief
{
    /// <summary>The picture's width in cells.</summary>
    public const int Span = 160;

    private const int Pixels = 1024;
    private const float PixelsPerCell = Pixels / (float)Span;
    private const int Craters = 150;

    public static Texture Picture { get; } = new(Pixels, Pixels, Paint) { Repeats = true, IsData = true };

    private static void Paint(Color32[] pixels)
    {
        var random = new RandomSource(7);
        var heights = Waves(random, (9, 2.2f), (23, 0.7f), (61, 0.13f));
        var bendX = Waves(random, (23, 0.19f), (53, 0.19f), (131, 0.1f), (317, 0.03f));
        var bendY = Waves(random, (25, 0.19f), (57, 0.19f), (127, 0.1f), (311, 0.03f));
        var tones = Waves(random, (7, 0.28f), (19, 0.16f), (47, 0.07f));
        var shade = new float[heights.Length];
        for (var i = 0; i < Craters; i++)
            Strike(heights, shade, random);

        var toSun = Vector2.Normalize(new Atmosphere().ToSun.XZ);
        for (var y = 0; y < Pixels; y++)
        for (var x = 0; x < Pixels; x++)
        {
            var at = IndexOf(x, y);
            var slope = new Vector2(heights[IndexOf(x + 1, y)] - heights[at], heights[IndexOf(x, y + 1)] - heights[at]);
            var light = shade[at] - Vector2.Dot(slope, toSun) * PixelsPerCell * 0.24f;
            pixels[at] = new Color32(ToByte(bendX[at]), ToByte(bendY[at]), ToByte(light), ToByte(tones[at]));
        }
    }

    private static int IndexOf(int x, int y) => (y & Pixels - 1) * Pixels + (x & Pixels - 1);

    private static byte ToByte(float aboutZero) => (byte)Math.Clamp(128 + aboutZero * 255, 0, 255);

    /// <summary>Smooth noise about zero. Each octave is a lattice of random values, so many to a side.</summary>
    private static float[] Waves(RandomSource random, params ReadOnlySpan<(int Knots, float Height)> octaves)
    {
        var sum = new float[Pixels * Pixels];
        foreach (var (knots, height) in octaves)
        {
            var rows = new float[knots][];
            for (var row = 0; row < knots; row++)
                rows[row] = SmoothRow([.. Enumerable.Range(0, knots).Select(_ => random.Range(-height, height))]);

            for (var y = 0; y < Pixels; y++)
            {
                var (before, after, share) = Between(y, knots);
                AddBlend(sum.AsSpan(y * Pixels, Pixels), rows[before], rows[after], share);
            }
        }
        return sum;
    }

    private static float[] SmoothRow(float[] knots)
    {
        var row = new float[Pixels];
        for (var x = 0; x < Pixels; x++)
        {
            var (before, after, share) = Between(x, knots.Length);
            row[x] = float.Lerp(knots[before], knots[after], share);
        }
        return row;
    }

    private static (int Before, int After, float Share) Between(int pixel, int knots)
    {
        var (knot, rest) = Math.DivRem(pixel * knots, Pixels);
        return (knot, (knot + 1) % knots, Scalar.SmoothStep(0, Pixels, rest));
    }

    private static void AddBlend(Span<float> sum, float[] from, float[] to, float share)
    {
        for (var x = 0; x < sum.Length; x++)
            sum[x] += from[x] + (to[x] - from[x]) * share;
    }

    /// <summary>Sinks a bowl with a raised rim. Slopes alone would read as a dome, so the floor is dim and the rim pale.</summary>
    private static void Strike(float[] heights, float[] shade, RandomSource random)
    {
        const float RimReach = 1.6f;
        var radius = (0.9f + 4.2f * MathF.Pow(random.Value, 4)) * PixelsPerCell;
        var turn = random.Range(0, MathF.Tau);
        var depth = random.Range(0.14f, 0.26f) * radius / PixelsPerCell;
        var (centreX, centreY, reach) = (random.Range(0, Pixels), random.Range(0, Pixels), (int)(radius * RimReach));

        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x++)
        {
            var bearing = MathF.Atan2(y, x) + turn;
            var ragged = 1 + 0.035f * MathF.Sin(3 * bearing) + 0.02f * MathF.Sin(7 * bearing + turn);
            var away = MathF.Sqrt(x * x + y * y) / (radius * ragged);
            var wall = Scalar.InverseLerp(0.5f, 1, away);
            var apron = Scalar.InverseLerp(RimReach, 1, away);
            var at = IndexOf(centreX + x, centreY + y);
            var bowl = Scalar.SmoothStep(1, 0.84f, away);
            heights[at] += depth * (wall * wall - 1 + 0.55f * apron * apron);
            shade[at] += 0.09f * apron * apron * apron - bowl * (0.17f + 0.07f * wall);
        }
    }
}
