/*
 * Holds ready-made paints as static values, set once and shared by recipes. The finish chosen here
 * decides more than looks: Figure puts faction paints in a second sub-mesh with its own material,
 * while matte and glowing ones share the first and differ in the glow stored on their vertices.
 */
namespace Regolith.Content.Modelling;

/// <summary>The paints that models share, so that an army and its base look made in one workshop.</summary>
public static class Palette
{
    /// <summary>The colour of whichever faction owns the model.</summary>
    public static readonly Paint Livery = new(Color.White, Finish.Faction);
    /// <summary>
    /// Shade replaces only the colour, so this still takes the faction's. It must stay below
    /// Livery, as static fields are set in the order written.
    /// </summary>
    public static readonly Paint LiveryDark = Livery.Shade(.68);

    // Humans
    public static readonly Paint OffWhite = Paint.Matte(0xF1EDE2);
    public static readonly Paint Steel = Paint.Matte(0x98A1B0);
    public static readonly Paint Gunmetal = Paint.Matte(0x4D5566);
    public static readonly Paint Rubber = Paint.Matte(0x2A2D38);
    public static readonly Paint Hazard = Paint.Matte(0xFFC733);
    public static readonly Paint Glass = Paint.Matte(0x1F3558);
    /// <summary>
    /// Glowing paints skip the light in Portrait, but Model shades them by direction: a face
    /// looking straight up gets .9 + .17 = 1.07 times this colour, one looking down .73.
    /// </summary>
    public static readonly Paint AmberGlow = Paint.Glow(0xFFB84A);
    public static readonly Paint SkyGlow = Paint.Glow(0xA8E4FF);
    public static readonly Paint RedGlow = Paint.Glow(0xFF4A3A);

    // Aliens
    public static readonly Paint Lilac = Paint.Matte(0xD9C8F2);
    public static readonly Paint Silver = Paint.Matte(0xCDD6E4);
    public static readonly Paint Indigo = Paint.Matte(0x3B3563);
    public static readonly Paint Obsidian = Paint.Matte(0x15122A);
    public static readonly Paint CyanGlow = Paint.Glow(0x55F2FF);

    // Mutants
    public static readonly Paint Flesh = Paint.Matte(0xD99C8A);
    public static readonly Paint RawFlesh = Paint.Matte(0x9C5560);
    public static readonly Paint Bone = Paint.Matte(0xF2E8C9);
    public static readonly Paint Maw = Paint.Matte(0x3F1424);
    public static readonly Paint Slime = Paint.Matte(0x74B52E);
    public static readonly Paint AcidGlow = Paint.Glow(0xB4FF38);

    // Beasts and the land
    public static readonly Paint Ochre = Paint.Matte(0xD9992F);
    public static readonly Paint Rust = Paint.Matte(0xA85A26);
    public static readonly Paint Chitin = Paint.Matte(0x4A3532);
    public static readonly Paint Stone = Paint.Matte(0x8C8896);
    public static readonly Paint Bark = Paint.Matte(0x6E4A32);
    public static readonly Paint Leaf = Paint.Matte(0x4FA548);
    /// <summary>
    /// Matte like Stone, so it is lit and needs no material of its own.
    /// </summary>
    public static readonly Paint Ice = Paint.Matte(0xBDE9FA);
}
