namespace Regolith.Engine.Particles;

/// <summary>Chance that can be replayed: equal seeds roll equal numbers, so a particle needs no memory.</summary>
public struct Dice(uint seed, int index)
{
    private const uint GoldenRatio = 0x9E3779B9;

    private uint state = Scramble(seed + (uint)index * GoldenRatio);

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        state += GoldenRatio;
        return (Scramble(state) >> 8) / (float)(1 << 24);
    }

    public float Next(Between bounds) => bounds.At(Next());

    /// <summary>A point in the cube from −1 to 1.</summary>
    public Vector3 NextOffset() => new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;

    private static uint Scramble(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7FEB352D;
        value = (value ^ (value >> 15)) * 0x846CA68B;
        return value ^ (value >> 16);
    }
}
