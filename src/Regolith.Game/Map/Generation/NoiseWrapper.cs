namespace Regolith.Game.Map.Generation;

/// <summary>One field of noise over the map, about 0…1: a seed picks where the noise is sampled and how finely.</summary>
public sealed class NoiseWrapper
{
    private const float OffsetRange = 1_000_000;

    public readonly float scale;
    private readonly Vector2 offset;
    private readonly OpenSimplexNoise? noiseObject;

    public NoiseWrapper(int seed, (float Min, float Max) scaleInterval, NoiseType noiseType)
    {
        var random = new RandomSource(seed);
        if (noiseType == NoiseType.SIMPLEX)
            noiseObject = new OpenSimplexNoise(DrawSeed(random));
        offset = new Vector2(random.Fraction, random.Fraction) * (2 * OffsetRange) - new Vector2(OffsetRange);
        scale = scaleInterval.Min + (scaleInterval.Max - scaleInterval.Min) * random.Fraction;
    }

    public static int DrawSeed(RandomSource random) => random.Range(int.MinValue, int.MaxValue);

    /// <summary>So far from the origin, single precision makes cells share samples: the ground comes out in terraces.</summary>
    public float noiseFunc(int x, int y)
    {
        var (u, v) = (offset.X + scale * x, offset.Y + scale * y);
        return noiseObject is null ? perlinNoiseFunc(u, v) : simplexNoiseFunc(noiseObject, u, v);
    }

    private static float perlinNoiseFunc(float u, float v) => PerlinNoise.Evaluate(u, v);

    private static float simplexNoiseFunc(OpenSimplexNoise noise, float u, float v) =>
        ((float)noise.Evaluate(u, v) + 1) * 0.5f;
}
