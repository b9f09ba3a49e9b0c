namespace Regolith.Engine.Particles;

/// <summary>A number that changes over 0…1, in straight lines between its keys.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Peak { get; } = keys.Max(key => key.Value);

    public static implicit operator Curve(float constant) => new((0, constant));

    public float Evaluate(float t)
    {
        if (t <= keys[0].At)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.At)
                return float.Lerp(from.Value, to.Value, (t - from.At) / (to.At - from.At));
        }
        return keys[^1].Value;
    }
}

/// <summary>The bounds between which each particle draws a value of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static Between operator *(Between bounds, float factor) => new(bounds.Min * factor, bounds.Max * factor);

    public float At(float t) => Min + (Max - Min) * t;
}
