namespace Regolith.Content.Balance;

/// <summary>The colours of the sides: brighter in the interface, deeper as paint on a model.</summary>
public static class FactionColours
{
    public static IReadOnlyList<FractionsSettings> All { get; } =
    [
        new(FactionName.Neutral, Color.Hex(0xD9C9A3), Color.Hex(0xC79A4B)),
        new(FactionName.Red, Color.Hex(0xFF4D45), Color.Hex(0xE8352F)),
        new(FactionName.Blue, Color.Hex(0x3F9BFF), Color.Hex(0x2474F0)),
        new(FactionName.Orange, Color.Hex(0xFFAA2B), Color.Hex(0xFF9A14)),
        new(FactionName.Violete, Color.Hex(0xB765FF), Color.Hex(0x9B3FEB)),
    ];

    /// <summary>The colours in which a race takes the field.</summary>
    public static FactionName[] Of(Race race) =>
        race == Race.neutral
            ? [FactionName.Neutral]
            : [FactionName.Red, FactionName.Blue, FactionName.Orange, FactionName.Violete];

    public static Color Paint(FactionName colour) => All[(int)colour].fractionMaterialColor;
}
