namespace Regolith.Game.Map.Generation;

/// <summary>Two-dimensional Perlin noise, 0…1. A save holds only seeds, so these values must never change.</summary>
public static class PerlinNoise
{
    private const float Diagonal = 0.70710677f;

    // Eight unit vectors, as x and y.
    private static ReadOnlySpan<float> Gradients =>
        [1, 0, -1, 0, 0, 1, 0, -1, Diagonal, Diagonal, -Diagonal, Diagonal, Diagonal, -Diagonal, -Diagonal, -Diagonal];

    public static float Evaluate(float x, float y)
    {
        var (i, j) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - i, y - j);
        var low = Blend(Slope(i, j, u, v), Slope(i + 1, j, u - 1, v), u);
        var high = Blend(Slope(i, j + 1, u, v - 1), Slope(i + 1, j + 1, u - 1, v - 1), u);

        // With unit gradients the blend stays within ±√½.
        return 0.5f + Blend(low, high, v) * Diagonal;
    }

    private static float Blend(float from, float to, float t) =>
        from + (to - from) * (t * t * t * (t * (t * 6 - 15) + 10));

    private static float Slope(int i, int j, float dx, float dy)
    {
        var hash = (uint)i * 0x9E3779B1 ^ (uint)j * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        var gradient = (int)(hash >> 29) * 2;
        return Gradients[gradient] * dx + Gradients[gradient + 1] * dy;
    }
}
