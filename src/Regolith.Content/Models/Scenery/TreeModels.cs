/*
 * Grows three species of tree, each as a sapling, a young tree and a full one. Ages runs a
 * species' recipe with age 0, 1 and 2 and shrinks the result, so a recipe works in full-grown
 * measures and only decides which parts an age has.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Scenery;

/// <summary>One kind of tree at its three ages.</summary>
public sealed record TreeSpecies(Model Sapling, Model Young, Model Full);

/// <summary>What grows on a living moon: round-crowned trees, firs and giant glowcaps.</summary>
public static class TreeModels
{
    private static readonly Paint Needles = Paint.Matte(0x2F8F6B);
    private static readonly Paint Cap = Paint.Matte(0x3FB3A6);

    public static readonly TreeSpecies[] Species =
    [
        Ages("broadleaf", Broadleaf),
        Ages("fir", Fir),
        Ages("glowcap", Glowcap),
    ];

    private static TreeSpecies Ages(string name, Action<Sculpt, int> recipe)
    {
        // The scales are .42, .71 and 1 for ages 0 to 2. They work on the whole group from the
        // origin, so the foot of the trunk stays on the ground.
        var ages = SceneryModels.Variants(name, 3, (s, age) => s.Group(() => recipe(s, age)).Scale(.42 + age * .29));
        return new(ages[0], ages[1], ages[2]);
    }

    private static void Broadleaf(Sculpt s, int age)
    {
        s.Tube(Bark, 5, ((0, 0, 0), .24), ((.05, .5, 0), .15), ((-.03, 1.7, 0), .12));
        Crown(s, .8, 1).At(0, 2.1, 0);
        if (age > 0)
            Crown(s, .5, 2).At(.52, 1.55, .22);
        if (age < 2)
            return;

        Crown(s, .52, 3).At(-.45, 1.6, -.3);
        s.Sphere(AmberGlow, .11, 4).At(0, 2.35, .7).Ring(3).Detail();
    }

    private static Shape Crown(Sculpt s, double radius, int seed) =>
        s.Rock(Leaf, radius, seed).PaintFacing(Leaf.Shade(1.25), (0, 1, 0), 50).Mottle();

    private static void Fir(Sculpt s, int age)
    {
        s.Lathe(Bark, 5, (.2, 0), (.13, .9));
        var tiers = 2 + age;
        for (var tier = 0; tier < tiers; tier++)
        {
            // The cast keeps the fraction, as whole-number division would give 0 for every tier. A
            // full fir has four tiers with shares 0, .25, .5 and .75, which stand at .6, 1.125,
            // 1.65 and 2.175 and narrow from .85 to .4.
            var share = (double)tier / tiers;
            s.Cone(Needles.Shade(.9 + share * .5), .85 - share * .6, 1.3 - share * .35)
                .Turn(0, tier * 30, 0)
                .At(0, .6 + share * 2.1, 0)
                .Mottle();
        }
    }

    private static void Glowcap(Sculpt s, int age)
    {
        Toadstool(s);
        if (age > 0)
            Toadstool(s).Scale(.25 + age * .1).Turn(0, 0, -22).At(.2, 0, .15);
    }

    private static Shape Toadstool(Sculpt s) =>
        s.Group(() =>
        {
            s.Tube(Palette.Bone, 5, ((0, 0, 0), .26), ((.1, .8, 0), .16), ((0, 1.8, 0), .2));
            // The first stretch of the outline runs outwards and down from 1.8 to 1.65, so the
            // test below 1.78 lights the underside of the cap.
            s.Lathe(Cap, 7, (.2, 1.8), (.88, 1.65), (.72, 2.1), (.34, 2.4), (0, 2.46))
                .Paint(CyanGlow, at => at.Y < 1.78f)
                .Mottle();
            s.Cone(Paint.Glow(0xEFFFD0), .13, .06, 4).Turn(38, 0, 0).At(0, 2.24, .5).Ring(4).Detail();
        });
}
