namespace Regolith.Engine.Maths;

/// <summary>A seeded generator (PCG32) that gives the same numbers on every machine and in every version.</summary>
public sealed class RandomSource
{
    private ulong state;

    public RandomSource(int seed) => Reseed(seed);

    /// <summary>0…1, both ends included.</summary>
    public float Value => (Next() >> 8) / (float)0xFFFFFF;

    /// <summary>0…1, the top excluded.</summary>
    public float Fraction => (Next() >> 8) / (float)0x1000000;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Fraction * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A turn about the vertical axis.</summary>
    public Quaternion Heading => Quaternion.Euler(0, Range(0f, 360f), 0);

    public void Reseed(int seed)
    {
        state = 0;
        Next();
        state += (uint)seed;
        Next();
    }

    /// <summary>A whole number below <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)((ulong)((long)max - min) * Next() >> 32));

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    private uint Next()
    {
        var old = state;
        state = old * 6364136223846793005 + 1442695040888963407;
        return BitOperations.RotateRight((uint)((old >> 18 ^ old) >> 27), (int)(old >> 59));
    }
}
