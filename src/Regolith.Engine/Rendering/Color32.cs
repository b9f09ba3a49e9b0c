namespace Regolith.Engine.Rendering;

/// <summary>A colour of one byte a channel, as pictures and vertices store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static Color32 White => new(255, 255, 255);

    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// The form in which quads are blended: colour already weighted by opacity. As <paramref name="additive"/> goes
    /// to 1 the colour stops covering what is behind it and only adds light, so fire and smoke share one batch.
    /// </summary>
    public static Color32 Premultiplied(Color color, float additive = 0) =>
        new(
            ToByte(color.R * color.A),
            ToByte(color.G * color.A),
            ToByte(color.B * color.A),
            ToByte(color.A * (1 - additive))
        );

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
