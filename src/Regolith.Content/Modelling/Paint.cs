namespace Regolith.Content.Modelling;

/// <summary>How a face takes light.</summary>
public enum Finish
{
    Matte,

    /// <summary>Lit, and multiplied by the owner's colour.</summary>
    Faction,

    /// <summary>Shines by itself.</summary>
    Glow,
}

/// <summary>What a face is painted with.</summary>
public readonly record struct Paint(Color Color, Finish Finish = Finish.Matte)
{
    public static Paint Matte(uint rgb) => new(Color.Hex(rgb));

    public static Paint Glow(uint rgb) => new(Color.Hex(rgb), Finish.Glow);

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public Paint Shade(double factor) => this with { Color = Color * (float)factor };
}
