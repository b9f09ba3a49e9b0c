/*
 * Blends linearly between neighbouring keys, which must come in rising order of place, as nothing
 * sorts them.
 */
namespace Regolith.Engine.Rendering;

/// <summary>A run of colours over 0…1.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>Spaces the colours evenly.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => (i / (float)Math.Max(1, colors.Length - 1), color))]) { }

    public static implicit operator Gradient(Color color) => new(color);

    public Color Evaluate(float t)
    {
        // With no keys at all, this throws.
        if (t <= keys[0].At)
            return keys[0].Color;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // t has reached from.At by now, so two keys at one place never divide by zero; between
            // 0 and 0.5, t = 0.125 gives 0.25.
            if (t < to.At)
                return Color.Lerp(from.Color, to.Color, (t - from.At) / (to.At - from.At));
        }
        return keys[^1].Color;
    }
}
