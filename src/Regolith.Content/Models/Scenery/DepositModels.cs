/*
 * Builds the models of the four deposits from shape recipes. The ore, ice and helium recipes go
 * through SceneryModels.Variants, which calls them with seeds 0, 1 and 2 to give three looks,
 * while the vent has one look and takes no seed. Small helpers hand back a nugget, blade or shard
 * near the origin, for the caller to tilt, move and repeat.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Scenery;

/// <summary>The four deposits, told apart by colour and outline: lumps, blades, a starburst and a vent.</summary>
internal static class DepositModels
{
    /// <summary>
    /// Static fields are filled from top to bottom, so the paints must stay above the models: a
    /// recipe that ran while its model was being made would otherwise read an unset paint.
    /// </summary>
    private static readonly Paint Basalt = Paint.Matte(0x6B6578);
    private static readonly Paint Ilmenid = Paint.Glow(0xF7A633);
    private static readonly Paint DeepIce = Paint.Matte(0x6DB9F2);
    private static readonly Paint Snow = Paint.Matte(0xF2FAFF);
    private static readonly Paint Helium = Paint.Glow(0xFF5FC8);
    private static readonly Paint Lunil = Paint.Glow(0x5CF5A8);
    private static readonly Paint Sinter = Paint.Matte(0xC9BFA6);

    public static readonly Model[] Ores = SceneryModels.Variants("ore", 3, Ore);
    public static readonly Model[] IceCrystals = SceneryModels.Variants("ice", 3, IceCrystal);
    public static readonly Model[] HeliumCrystals = SceneryModels.Variants("helium", 3, HeliumCrystal);
    public static readonly Model Geyser = new("geyser", Vent);

    private static void Ore(Sculpt s, int seed)
    {
        s.Rock(Basalt, .52, seed).Scale(1, 1.05 + seed * .1, 1).At(0, .34, 0);
        s.Rock(Basalt.Shade(1.2), .22, seed + 5, 4).At(.34, .1, .3).Detail();
        // The boulder is stretched by 1.05, 1.15 and 1.25 for seeds 0 to 2, so this nugget climbs
        // with it, from .82 to .87 and .92.
        Nugget(s, .44).Turn(25, seed * 40, 20).At(-.08, .82 + seed * .05, .02);
        Nugget(s, .32).Turn(40, 30, 0).At(0, .55, .36).Turn(0, 50 + seed * 25, 0).Ring(3);
    }

    private static Shape Nugget(Sculpt s, double size) =>
        s.Lathe(Ilmenid, 4, (0, -size), (size * .8, 0), (0, size)).Mottle(.25);

    private static void IceCrystal(Sculpt s, int seed)
    {
        s.Lathe(Snow, 6, (.55, 0), (.34, .2)).Open((0, -1, 0)).Detail();
        IceBlade(s, .27, 1.55 - seed * .15).Turn(4, 0, 5 - seed * 6);
        IceBlade(s, .19, .95).Turn(22, 0, 0).At(0, 0, .2).Ring(2 + seed % 2);
        IceBlade(s, .14, .6).Turn(36, 0, 0).At(0, 0, .24).Turn(0, 70, 0).Ring(2).Detail();
    }

    /// <summary>
    /// The tip colour is picked while the blade still stands upright, before a caller tilts it: on
    /// a blade 1.55 high it starts above about 1.12.
    /// </summary>
    private static Shape IceBlade(Sculpt s, double radius, double height) =>
        s.Crystal(DeepIce, radius, height, 4).Paint(Ice, at => at.Y > height * .72).Mottle().Open((0, -1, 0));

    private static void HeliumCrystal(Sculpt s, int seed)
    {
        s.Lathe(Obsidian.Shade(2.2), 5, (.5, 0), (.3, .3)).Mottle().Open((0, -1, 0));
        Shard(s, .24, 1.25 + seed * .1).At(0, .15, 0);
        Shard(s, .15, .8).Turn(44, 0, 0).At(0, .2, .04).Turn(0, seed * 20, 0).Ring(4 + seed % 2);
    }

    /// <summary>
    /// The paint changes at 45% of the length, just where the outline is widest, so the darker foot
    /// and bright tip meet along that edge.
    /// </summary>
    private static Shape Shard(Sculpt s, double radius, double length) =>
        s.Lathe(Helium.Shade(.72), 4, (0, 0), (radius, length * .45), (0, length))
            .Paint(Helium, at => at.Y > length * .45)
            .Mottle(.2);

    private static void Vent(Sculpt s)
    {
        s.Lathe(Sinter, 9, (1.02, -.03), (.86, .24), (.7, .28), (.52, .72), (.46, .8), (.36, .68))
            .Paint(Sinter.Shade(.72), at => at.Y < .2f)
            .Paint(Paint.Matte(0x4FB58C), at => at.Y > .7f)
            .PaintFacing(Lunil, (0, 1, 0), 1)
            .Roughen(.045, 2)
            .Mottle();
        s.Lathe(Sinter, 6, (.3, 0), (.2, .4), (.13, .34))
            .PaintFacing(Lunil, (0, 1, 0), 1)
            .At(0, 0, .76)
            .Turn(0, 45, 0)
            .Ring(3)
            .Mottle();
        // Centred just above the throat's floor at .68, the bubble reaches .87 and so shows over
        // the rim at .8.
        s.Sphere(Lunil.Shade(1.2), .15, 5).At(.06, .72, .04).Detail();
    }
}
