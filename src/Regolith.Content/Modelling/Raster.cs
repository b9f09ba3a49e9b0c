namespace Regolith.Content.Modelling;

/// <summary>A square of colour samples with a depth buffer. A sample's fourth number is 1 where it is covered.</summary>
internal sealed class Raster(int side)
{
    private readonly Vector4[] samples = new Vector4[side * side];
    private readonly float[] depths = new float[side * side];

    public int Side => side;

    /// <summary>Draws a triangle where it is nearest, unless it is seen from behind.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 color)
    {
        var area = Edge(a, b, c.X, c.Y);
        if (area <= 0)
            return;

        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var (ofA, ofB, ofC) = (Edge(b, c, x, y), Edge(c, a, x, y), Edge(a, b, x, y));
            if (ofA < 0 || ofB < 0 || ofC < 0)
                continue;

            var depth = (ofA * a.Z + ofB * b.Z + ofC * c.Z) / area;
            var at = y * side + x;
            if (samples[at].W == 0 || depth < depths[at])
                (samples[at], depths[at]) = (new Vector4(color, 1), depth);
        }
    }

    /// <summary>Inks the empty samples that lie within <paramref name="width"/> of a covered one.</summary>
    public void Outline(int width, Vector3 ink)
    {
        const float Diagonal = 1.414f;
        var distances = Array.ConvertAll(samples, sample => sample.W > 0 ? 0 : float.PositiveInfinity);

        // One sweep down and one up carry the distance to the model in every direction.
        for (var sweep = 0; sweep < 2; sweep++)
        {
            for (var at = side + 1; at < distances.Length; at++)
            {
                var straight = MathF.Min(distances[at - 1], distances[at - side]) + 1;
                var slanted = MathF.Min(distances[at - side - 1], distances[at - side + 1]) + Diagonal;
                distances[at] = MathF.Min(distances[at], MathF.Min(straight, slanted));
            }
            Array.Reverse(distances);
        }

        for (var at = 0; at < samples.Length; at++)
            if (distances[at] > 0 && distances[at] <= width)
                samples[at] = new Vector4(ink, 1);
    }

    /// <summary>Averages squares of samples into pixels.</summary>
    public void Resolve(Color32[] pixels, int samplesPerSide)
    {
        var size = side / samplesPerSide;
        var sums = new Vector4[pixels.Length];
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
            sums[y / samplesPerSide * size + x / samplesPerSide] += samples[y * side + x];

        for (var i = 0; i < pixels.Length; i++)
            if (sums[i] is { W: > 0 } sum)
                pixels[i] = new Color(
                    sum.X / sum.W,
                    sum.Y / sum.W,
                    sum.Z / sum.W,
                    sum.W / (samplesPerSide * samplesPerSide)
                );
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
}
