using static Regolith.Content.Ground.Motifs;
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Content.Ground;

/// <summary>What is drawn on a surface. Of the pattern only the differences count: the whole is shifted to its tone.</summary>
/// <param name="Base">The colour under its pattern.</param>
/// <param name="Pattern">What covers it, across the cells.</param>
/// <param name="Details">What a single cell may bear, one for each variant.</param>
internal sealed record SurfaceLook(uint Base, Func<PatternBrush, PatternBrush> Pattern, Motif[] Details);

/// <summary>The patterns and details of all surfaces.</summary>
internal static class SurfaceLooks
{
    public static SurfaceLook Of(NodeSurfaceName surface) =>
        surface switch
        {
            simpleMoonGround => new(
                0xE3CDB1,
                brush =>
                    brush.Crumple(7, 0.04f).Strew(Speck(0xBFA488, 0.6f), 200, 0.04f).Strew(Pit(0xE0CAAE), 9, 0.26f),
                [Pit(0xE0CAAE), Small(Pebble(0xD2BCA4)), Cluster(Pit(0xE0CAAE)), Small(Cluster(Pebble(0xC9B39E)))]
            ),
            lightMoonGround => new(
                0xD7B699,
                brush =>
                    brush
                        .Crumple(5, 0.03f)
                        .Strew(Drift(0xE4C7A9, 0xC5A085), 64, 0.95f)
                        .Strew(Speck(0xB08C70, 0.6f), 150, 0.035f),
                [Pit(0xD7B699), Small(Pebble(0xC7A286)), Small(Shard(0xEBD9C2)), Small(Cluster(Pebble(0xBE9878)))]
            ),
            middleMoonGround => new(
                0xC09576,
                brush =>
                    brush.Crumple(8, 0.06f).Strew(Speck(0x96704F, 0.6f), 200, 0.04f).Strew(Pebble(0xC39C7E), 49, 0.15f),
                [Pit(0xC09576), Cluster(Pebble(0xB98E72)), Small(Pebble(0xD4B094)), Crack(0x9A7257)]
            ),
            warningGround => new(
                0xFFD21E,
                brush => brush.Stripe(0x38302E, 16).Strew(Speck(0xE3CDB1, 0.5f), 400, 0.04f),
                [
                    Small(Crack(0x8A7420)),
                    Small(Stain(0xE3CDB1, 0.6f)),
                    Small(Pebble(0xD2BCA4)),
                    Small(Stain(0x38302E, 0.4f)),
                ]
            ),
            darkExploded => new(
                0x4C484C,
                brush =>
                    brush
                        .Crumple(9, 0.035f)
                        .Strew(Stain(0x38343A, 0.2f), 25, 1.3f)
                        .Strew(Crack(0x322E34, 0.04f), 25, 0.8f)
                        .Strew(Speck(0x706A6C, 0.6f), 150, 0.04f),
                [Cluster(Pebble(0x585458)), Small(Ember(0xE8702E)), Crack(0x9A4A28, 0.05f), Pit(0x4C484C)]
            ),
            lightExploded => new(
                0x777273,
                brush =>
                    brush
                        .Crumple(12, 0.05f)
                        .Strew(Pebble(0x6E6A6C), 64, 0.13f)
                        .Strew(Speck(0x444044, 0.7f), 300, 0.04f),
                [Cluster(Pebble(0x68666A)), Crack(0x545256), Small(Shard(0x5A565C)), Stain(0x38363A, 0.3f)]
            ),
            slurmGround => new(
                0x3F8557,
                brush =>
                    brush
                        .Strew(Stain(0x2C6E4E, 0.4f), 25, 1.5f)
                        .Strew(Stain(0x6FAA58, 0.3f), 25, 1)
                        .Strew(Bubble(0x62AC66), 25, 0.42f)
                        .Strew(Bubble(0x74B868), 81, 0.16f),
                [
                    Cluster(Bubble(0x6FB45E)),
                    Small(Bubble(0x94CC62)),
                    Puddle(0x5CA458, 0x34744E),
                    Cluster(Bubble(0x529E60), 3),
                ]
            ),
            iceSnowGround => new(
                0xB2DFF0,
                brush =>
                    brush
                        .Strew(Stain(0xDAF2FB, 0.3f), 25, 1.7f)
                        .Strew(Drift(0xE2F5FC, 0x94C6E4), 36, 1.2f)
                        .Strew(Glint(0xFFFFFF), 49, 0.11f),
                [Small(Glint(0xFFFFFF)), Cluster(Pebble(0xDCF3FC)), Small(Shard(0x9ADCF5)), Pit(0xC6EAF7)]
            ),
            iceGround => new(
                0x9CC9DA,
                brush =>
                    brush
                        .Pave(0x659BB4, 4, 0.035f)
                        .Crumple(6, 0.05f)
                        .Strew(Vein(0xDDF5FF, 0.4f, 0.02f), 16, 1.3f)
                        .Strew(Speck(0xDDF5FF, 0.35f), 100, 0.06f),
                [
                    Small(Glint(0xF0FCFF)),
                    Crack(0xBFE4F2, 0.06f),
                    Small(Cluster(Bubble(0x8CC0D6))),
                    Cluster(Shard(0xA5D8EC)),
                ]
            ),
            soilGround => new(
                0x523D22,
                brush =>
                    brush
                        .Crumple(9, 0.04f)
                        .Strew(Stain(0x392815, 0.35f), 36, 1)
                        .Strew(Pebble(0x5F4829), 144, 0.19f)
                        .Strew(Speck(0x8A6D42, 0.6f), 150, 0.035f),
                [Cluster(Pebble(0x76624A)), Small(Toadstool(0xC08A4A)), Crack(0x33230F), Small(Tuft(0x66803A))]
            ),
            lightSoilGround => new(
                0x7F6134,
                brush =>
                    brush
                        .Strew(Stain(0x94753F, 0.35f), 25, 1.5f)
                        .Strew(Drift(0x8F7040, 0x6A4F29), 100, 0.6f)
                        .Strew(Speck(0xB39660, 0.6f), 200, 0.035f),
                [Cluster(Pebble(0x9C8460)), Tuft(0xA89A48), Small(Tuft(0x7E9440)), Pit(0x7F6134)]
            ),
            crystalGround => new(
                0x9598A2,
                brush => brush.Crystallise(0x797B84, 0x7F97A6, 8, 0.1f).Strew(Glint(0xDFF6FF), 16, 0.13f),
                [
                    Cluster(Shard(0xA9C6D6)),
                    Small(Glint(0xFFFFFF)),
                    Small(Shard(0x8FE0EA)),
                    Small(Cluster(Pebble(0x9496A0))),
                ]
            ),
            purpleCrystalGround => new(
                0x7C6A92,
                brush =>
                    brush
                        .Crystallise(0x5A5266, 0x77589A, 6, 0.15f)
                        .Strew(Shard(0x8A6CB4), 25, 0.22f)
                        .Strew(Glint(0xF0D8FF), 9, 0.13f),
                [Cluster(Shard(0xA67BDB)), Small(Glint(0xF6DFFF)), Small(Shard(0xD58CE8)), Cluster(Shard(0x7B68A8), 3)]
            ),
            marbleGround => new(
                0x454277,
                brush =>
                    brush
                        .Strew(Stain(0x35315F, 0.4f), 16, 2.2f)
                        .Crumple(5, 0.025f)
                        .Strew(Vein(0x8F8AD0, 0.55f), 16, 2.4f)
                        .Strew(Vein(0xD9B874, 0.55f, 0.014f), 4, 2.2f),
                [Small(Glint(0xCFC8FF)), Cluster(Pebble(0x5C5894)), Crack(0x2E2B55), Small(Shard(0xC9AC70))]
            ),
            lightMarbleGround => new(
                0x645D9C,
                brush =>
                    brush
                        .Strew(Stain(0x7B73B4, 0.3f), 36, 1.6f)
                        .Strew(Vein(0x4A4580, 0.5f), 16, 1.8f)
                        .Strew(Vein(0xC4BDEE, 0.45f), 25, 1.5f)
                        .Strew(Speck(0xC4BDEE, 0.4f), 100, 0.035f),
                [Cluster(Pebble(0x847DB8)), Small(Glint(0xEDE8FF)), Pit(0x6A63A2), Small(Pebble(0xB0A9DA))]
            ),
            swampGround => new(
                0x302D26,
                brush =>
                    brush
                        .Strew(Stain(0x3E402C, 0.5f), 36, 1.3f)
                        .Strew(Puddle(0x233633, 0x3D3E2C), 25, 1.05f)
                        .Strew(Bubble(0x46584A), 36, 0.12f)
                        .Strew(Speck(0x7C9A50, 0.5f), 100, 0.04f),
                [Cluster(Bubble(0x53684F)), Tuft(0x5A6A38, 7), Small(Toadstool(0x4FA898)), Small(Ember(0x7FD67A))]
            ),
            lightSwampGround => new(
                0x4F5E40,
                brush =>
                    brush
                        .Strew(Stain(0x627148, 0.4f), 49, 1)
                        .Strew(Puddle(0x3C5A50, 0x454F34), 16, 0.75f)
                        .Strew(Tuft(0x6E8248, 4), 100, 0.27f),
                [
                    Tuft(0x8B9A52, 7),
                    Puddle(0x44685C, 0x454F34),
                    Small(Flower(0xD8C8E8, 0xE8C850)),
                    Small(Cluster(Bubble(0x6F8A64))),
                ]
            ),
            dryGround => new(
                0x382123,
                brush => brush.Pave(0x593737, 7, 0.09f, 0.07f).Strew(Speck(0x80564E, 0.6f), 150, 0.04f),
                [Cluster(Pebble(0x704846)), Crack(0x382123), Small(Tuft(0x94704A)), Small(Shard(0xCDB8A0))]
            ),
            lightDryGround => new(
                0x674040,
                brush => brush.Pave(0x855452, 13, 0.045f, 0.04f).Strew(Stain(0x96655C, 0.4f), 16, 1.4f),
                [Small(Pebble(0xA0706A)), Tuft(0xB8905C), Pit(0x885755), Cluster(Pebble(0x784A48))]
            ),
            frozenLava => new(
                0x7A2510,
                brush =>
                    brush
                        .Strew(Stain(0x24100C, 0.9f), 25, 1.9f)
                        .Strew(Stain(0xF0601C, 0.8f), 9, 1)
                        .Pave(0x48231A, 9, 0.075f, 0.12f)
                        .Strew(Speck(0x24100C, 0.6f), 200, 0.05f),
                [Cluster(Pebble(0x523029)), Small(Ember(0xF0601C)), Crack(0xD8501A, 0.06f), Small(Shard(0x33222A))]
            ),
            moltenLava => new(
                0xE8520F,
                brush =>
                    brush
                        .Strew(Stain(0xFF9A22, 0.6f), 16, 1.7f)
                        .Strew(Stain(0xFFD452, 0.5f), 9, 0.9f)
                        .Float(0x9A2412, 0xBE3A12, 5, 0.17f)
                        .Strew(Ember(0xFF8A1E), 25, 0.12f),
                [
                    Small(Bubble(0xFF9A2A)),
                    Small(Ember(0xFFB83A)),
                    Small(Cluster(Pebble(0x5A1C12))),
                    Small(Cluster(Bubble(0xF5701A))),
                ]
            ),
            meadowGrass => new(
                0x4B8732,
                brush =>
                    brush
                        .Crumple(6, 0.03f)
                        .Strew(Stain(0x62A336, 0.35f), 25, 1.5f)
                        .Strew(Tuft(0x3A7627, 4), 196, 0.3f)
                        .Strew(Tuft(0x6BAE42, 4), 144, 0.32f),
                [
                    Small(Cluster(Flower(0xFFFBEA, 0xFFC93A))),
                    Tuft(0x7DBE4A, 7),
                    Small(Cluster(Flower(0xFFD84A, 0xE8862A), 1)),
                    Small(Cluster(Flower(0xF2A0D0, 0xFFF0B0))),
                ]
            ),
            forestGrass => new(
                0x28521A,
                brush =>
                    brush
                        .Strew(Stain(0x1D4016, 0.45f), 36, 1.2f)
                        .Strew(Tuft(0x2F6020, 7), 144, 0.48f)
                        .Strew(Tuft(0x3C7428, 6), 100, 0.32f),
                [
                    Tuft(0x4C8A32, 8),
                    Small(Cluster(Toadstool(0xD8483A), 1)),
                    Small(Pebble(0x66785E)),
                    Small(Cluster(Flower(0x8FB4F5, 0xFFF0B0))),
                ]
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(surface)),
        };
}
