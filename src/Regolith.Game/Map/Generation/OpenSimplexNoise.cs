namespace Regolith.Game.Map.Generation;

/// <summary>
/// Two-dimensional OpenSimplex noise (2014), about −1…1. A save holds only seeds, so these values must never change.
/// </summary>
public sealed class OpenSimplexNoise
{
    private const double Stretch = -0.211324865405187;
    private const double Squish = 0.366025403784439;
    private const double Amplitude = 47;
    private const int WarmUpDraws = 3;

    private readonly byte[] permutation = new byte[256];

    public OpenSimplexNoise(long seed)
    {
        var unused = Enumerable.Range(0, permutation.Length).ToArray();
        for (var draw = 0; draw < WarmUpDraws; draw++)
            seed = Next(seed);

        for (var left = permutation.Length; left > 0; left--)
        {
            seed = Next(seed);
            var pick = ((seed + 31) % left + left) % left;
            permutation[left - 1] = (byte)unused[pick];
            unused[pick] = unused[left - 1];
        }
    }

    // The corners of an octagon, as x and y.
    private static ReadOnlySpan<sbyte> Gradients => [5, 2, 2, 5, -5, 2, -2, 5, 5, -2, 2, -5, -5, -2, -2, -5];

    public double Evaluate(double x, double y)
    {
        // On the stretched lattice the point lies in a square made of two triangles.
        var stretch = (x + y) * Stretch;
        var (i, j) = ((int)Math.Floor(x + stretch), (int)Math.Floor(y + stretch));
        var (u, v) = (x + stretch - i, y + stretch - j);

        var corner = u + v <= 1 ? 0 : 1;
        var (extraI, extraJ) = FourthVertex(u, v);
        var sum =
            Contribution(i + 1, j, x, y)
            + Contribution(i, j + 1, x, y)
            + Contribution(i + corner, j + corner, x, y)
            + Contribution(i + extraI, j + extraJ, x, y);
        return sum / Amplitude;
    }

    private static long Next(long state) => state * 6364136223846793005 + 1442695040888963407;

    /// <summary>The nearest lattice point that is no corner of the triangle around the point.</summary>
    private static (int I, int J) FourthVertex(double u, double v)
    {
        var sum = u + v;
        if (sum <= 1)
            return 1 - sum > Math.Min(u, v) ? (u > v ? (1, -1) : (-1, 1)) : (1, 1);
        return 2 - sum < Math.Max(u, v) ? (u > v ? (2, 0) : (0, 2)) : (0, 0);
    }

    private double Contribution(int i, int j, double x, double y)
    {
        var squish = (i + j) * Squish;
        var (dx, dy) = (x - i - squish, y - j - squish);
        var falloff = 2 - dx * dx - dy * dy;
        if (falloff <= 0)
            return 0;

        var gradient = permutation[(permutation[i & 0xFF] + j) & 0xFF] & 0x0E;
        falloff *= falloff;
        return falloff * falloff * (Gradients[gradient] * dx + Gradients[gradient + 1] * dy);
    }
}
