using System.Runtime.CompilerServices;

namespace Regolith.Content.Modelling;

/// <summary>
/// A square of colour samples with a depth buffer. A page of icons is drawn the moment it is opened, too soon for the
/// runtime to optimise these loops by itself.
/// </summary>
internal sealed class Raster(int side)
{
    private readonly Color32[] samples = new Color32[side * side];
    private readonly float[] depths = new float[side * side];

    public int Side => side;

    /// <summary>Draws a triangle where it is nearest, unless it is seen from behind.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Color32 color)
    {
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (area <= 0)
            return;

        // The weights of the three corners change by a fixed step from one sample to the next.
        var perColumn = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y);
        var perRow = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X);
        var cornerDepths = new Vector3(a.Z, b.Z, c.Z) / area;
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var onRow = new Vector3(area, 0, 0) + perRow * (y - a.Y);
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = onRow + perColumn * (x - a.X);
                if (Vector3.LessThanAny(weights, Vector3.Zero))
                    continue;

                var (at, depth) = (y * side + x, Vector3.Dot(weights, cornerDepths));
                if (samples[at].A == 0 || depth < depths[at])
                    (samples[at], depths[at]) = (color, depth);
            }
        }
    }

    /// <summary>Inks the empty samples that lie within <paramref name="width"/> of a covered one. Nothing can be drawn after.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Outline(float width, Color32 ink)
    {
        const float Diagonal = 1.414f;
        var distances = depths;
        for (var at = 0; at < samples.Length; at++)
            distances[at] = samples[at].A > 0 ? 0 : width + 1;

        // One sweep down and one up carry the distance to the model in every direction.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var at = side + 1; at < distances.Length; at++)
            {
                var straight = float.MinNative(distances[at - 1], distances[at - side]) + 1;
                var slanted = float.MinNative(distances[at - side - 1], distances[at - side + 1]) + Diagonal;
                distances[at] = float.MinNative(distances[at], float.MinNative(straight, slanted));
            }
            Array.Reverse(distances);
        }

        for (var at = 0; at < samples.Length; at++)
            if (samples[at].A == 0 && distances[at] <= width)
                samples[at] = ink;
    }

    /// <summary>Averages squares of samples into pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resolve(Color32[] pixels, int samplesPerSide)
    {
        var size = side / samplesPerSide;
        for (var at = 0; at < pixels.Length; at++)
        {
            var first = (at / size * side + at % size) * samplesPerSide;
            int r = 0,
                g = 0,
                b = 0,
                covered = 0;
            for (var row = 0; row < samplesPerSide; row++)
                foreach (var sample in samples.AsSpan(first + row * side, samplesPerSide))
                    (r, g, b, covered) = (r + sample.R, g + sample.G, b + sample.B, covered + sample.A / byte.MaxValue);

            if (covered > 0)
                pixels[at] = new Color32(
                    (byte)(r / covered),
                    (byte)(g / covered),
                    (byte)(b / covered),
                    (byte)(byte.MaxValue * covered / (samplesPerSide * samplesPerSide))
                );
        }
    }
}
