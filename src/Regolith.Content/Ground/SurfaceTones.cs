using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Content.Ground;

/// <summary>A surface's place in the ground's palette.</summary>
/// <param name="Average">Its colour from afar, 0xRRGGBB.</param>
/// <param name="Grain">How strongly its pattern shows on that colour, 0…1.</param>
/// <param name="Height">How high it seems to lie, 0…1: at a border the higher surface shades the lower.</param>
internal readonly record struct SurfaceTone(uint Average, float Grain, float Height)
{
    public Color Color => Color.Hex(Average);
}

/// <summary>
/// The ground's palette: the minimap's colours under a film of moon dust. None is as strong as a faction's paint, or so
/// dark that a shadow is lost on it.
/// </summary>
internal static class SurfaceTones
{
    public static SurfaceTone Of(NodeSurfaceName surface) =>
        surface switch
        {
            simpleMoonGround => new(0xD5C0A5, Grain: 0.9f, Height: 0.45f),
            lightMoonGround => new(0xC9AC90, Grain: 0.9f, Height: 0.4f),
            middleMoonGround => new(0xB38F73, Grain: 0.8f, Height: 0.6f),
            warningGround => new(0xA8902C, Grain: 0.9f, Height: 1),
            darkExploded => new(0x4E484C, Grain: 0.9f, Height: 0),
            lightExploded => new(0x7A7373, Grain: 0.7f, Height: 0),
            slurmGround => new(0x3F8557, Grain: 0.75f, Height: 1),
            iceSnowGround => new(0xB9D3DE, Grain: 0.8f, Height: 0.65f),
            iceGround => new(0x7C9DAD, Grain: 0.65f, Height: 0.3f),
            soilGround => new(0x64513A, Grain: 0.8f, Height: 0.55f),
            lightSoilGround => new(0x86704E, Grain: 0.9f, Height: 0.35f),
            crystalGround => new(0x888D96, Grain: 0.55f, Height: 0.35f),
            purpleCrystalGround => new(0x6D667A, Grain: 0.5f, Height: 0.6f),
            marbleGround => new(0x555578, Grain: 0.75f, Height: 0.6f),
            lightMarbleGround => new(0x727194, Grain: 0.75f, Height: 0.35f),
            swampGround => new(0x484B40, Grain: 0.7f, Height: 0.15f),
            lightSwampGround => new(0x5F6C52, Grain: 0.8f, Height: 0.4f),
            dryGround => new(0x6A4D49, Grain: 0.65f, Height: 0.6f),
            lightDryGround => new(0x8F6A61, Grain: 0.7f, Height: 0.35f),
            frozenLava => new(0x5A3A30, Grain: 0.7f, Height: 0.65f),
            moltenLava => new(0x963C24, Grain: 0.7f, Height: 0.05f),
            meadowGrass => new(0x648E4A, Grain: 0.65f, Height: 0.5f),
            forestGrass => new(0x426638, Grain: 0.65f, Height: 0.75f),
            _ => throw new ArgumentOutOfRangeException(nameof(surface)),
        };
}
