/*
 * Holds the recipes for the weapons that drop from above, which the Falling table turns into
 * models. Each is built upwards from a nose or underside near y = 0, with any fins and flame at
 * the top. The rockets share Fins and Exhaust, and pass in the heights at which their own hulls
 * leave room for them.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Skills;

// What falls from the sky points down, with its nose on y = 0.
public static partial class SkillModels
{
    private static void Rocket(Sculpt s)
    {
        s.Lathe(Red, 10, (0, 0), (.24, .28), (.38, .7));
        s.Lathe(Palette.OffWhite, 10, (.38, .7), (.42, 1.2), (.38, 1.7), (.26, 2.1), (0, 2.1));
        // The band's radius of .43 just clears the hull's widest .42; any narrower than the hull
        // and it would vanish inside.
        s.Cylinder(Red, .43, .14, 10).At(0, 1.25, 0);
        Fins(s, Red, 4, from: 1.45, span: .85);
        Exhaust(s, Palette.AmberGlow, at: 2.1);
    }

    private static void FireRocket(Sculpt s)
    {
        s.Lathe(Ember, 8, (0, 0), (.3, .25), (.42, .6));
        s.Lathe(Iron, 8, (.42, .6), (.46, .7), (.46, .85), (.3, .9), (.3, 2), (0, 2));
        s.Lathe(Paint.Matte(0xF0601E), 6, (0, .85), (.22, 1), (.22, 1.75), (0, 1.95)).At(.4, 0, 0).Ring(3);
        s.Cylinder(Palette.Hazard, .235, .16, 6).At(.4, 1.4, 0).Ring(3);
        // Fins and boosters both start out along x, so without this turn each fin would share its
        // heading with a booster.
        Fins(s, Red, 3, from: 1.4, span: .8).Turn(0, 30, 0);
        Exhaust(s, Ember, at: 2);
    }

    private static void PushRocket(Sculpt s)
    {
        var blue = Paint.Matte(0x3D8BFF);
        s.Lathe(blue, 10, (0, 0), (.6, .1), (.72, .32), (.6, .5), (.22, .6));
        // Centred at .9 and .7 long, the neck spans .55 to 1.25 and so runs into both the plate,
        // which ends at .6, and the hull, which starts at 1.2.
        s.Cylinder(Palette.Steel, .16, .7).At(0, .9, 0);
        s.Torus(Palette.SkyGlow, .42, .06).At(0, .72, 0).Row(3, (0, .2, 0));
        s.Lathe(Palette.OffWhite, 10, (0, 1.2), (.38, 1.25), (.38, 1.75), (.26, 2.05), (0, 2.05));
        Fins(s, blue, 4, from: 1.45, span: .75);
        Exhaust(s, Palette.SkyGlow, at: 2.05);
    }

    private static void AntiSlurmRocket(Sculpt s)
    {
        var pink = Paint.Matte(0xFF6FB5);
        s.Lathe(Palette.Silver, 8, (0, 0), (.06, .45), (.2, .55), (.42, .75), (.42, .85));
        // The tank fills .845 to 1.595, closing the gap between the nose's end at .85 and the
        // tail's start at 1.6.
        s.Cylinder(Paint.Glow(0xFFA9DC), .36, .75).At(0, 1.22, 0);
        s.Rod(Palette.OffWhite, (.38, .8, 0), (.38, 1.65, 0), .06).Ring(4);
        s.Lathe(Palette.OffWhite, 8, (0, 1.6), (.44, 1.6), (.44, 1.8), (.26, 2.1), (0, 2.1));
        Fins(s, pink, 4, from: 1.6, span: .8);
        Exhaust(s, Palette.SkyGlow, at: 2.1);
    }

    private static void Nuke(Sculpt s)
    {
        s.Lathe(
                Palette.Hazard,
                12,
                (0, 0),
                (.5, .14),
                (.86, .55),
                (.98, 1.1),
                (.9, 1.65),
                (.55, 2.2),
                (.28, 2.55),
                (0, 2.55)
            )
            .Paint(Iron, centre => centre.Y is < .14f or > 2.2f);
        s.Group(() =>
            {
                // Ring copies about the upright axis, so the blade is laid flat, repeated three
                // times and then stood up again to face forward.
                s.Sheet(Palette.Rubber, (0, .1, 0), (-.23, .42, 0), (.23, .42, 0)).Forward().Ring(3).Turn(-90, 0, 0);
                // The Warp that follows bends the flat sign round the hull: its centre lies at
                // depth 1.02, and a blade corner at (.23, .42) falls back to about .93. It must
                // run before the sign is raised, because it measures from the sign's own centre.
                s.Cylinder(Palette.Rubber, .06, .02, 6).Forward();
            })
            .Warp(corner => corner with { Z = 1.02f - .4f * (corner.X * corner.X + corner.Y * corner.Y) })
            .At(0, 1.15, 0)
            .Ring(4)
            .Turn(0, 45, 0);
        s.Prism(Iron, .08, (.3, 2.1), (.85, 2.6), (.85, 3.1), (.1, 3.1)).Ring(4).Turn(0, 45, 0);
        // The four plates stand .6 from the axis and form a square box, whose corners lie about
        // .85 out on the diagonals. That is how far the fins above reach, once turned by 45
        // degrees.
        s.Box(Palette.Gunmetal, 1.26, .42, .07).At(0, 2.9, .6).Ring(4);
    }

    private static void SlurmBomb(Sculpt s)
    {
        // The radius of .7 stretched by 1.1 gives .77, so lifting by .77 sets the underside at
        // about 0.
        s.Sphere(Palette.Slime, .7).Roughen(.05).Scale(1, 1.1, 1).At(0, .77, 0).Mottle();
        s.Sphere(Palette.AcidGlow, .22, 6).At(.56, .95, .2).Ring(4);
        s.Sphere(Palette.AcidGlow, .15, 6).At(.3, .35, .45).Ring(3);
        s.Tube(Palette.RawFlesh, 6, ((0, 1.35, 0), .42), ((0, 1.7, 0), .22), ((0, 1.9, 0), .28));
        s.Tube(Palette.Bone, 4, ((.15, 1.65, 0), .11), ((.5, 1.95, 0), .09), ((.55, 2.35, 0), 0)).Ring(4);
    }

    private static void Meteor(Sculpt s)
    {
        var rock = Paint.Matte(0x5E4440);
        // The rock is raised before it is painted, so the limit of .45 counts from the ground and
        // only the underside glows.
        s.Rock(rock, .9, seed: 4, sides: 8).At(0, .85, 0).Mottle(.18).Paint(Ember, centre => centre.Y < .45f);
        s.Rock(rock.Shade(1.3), .34, seed: 2).At(.68, 1.2, .2).Ring(3).Mottle(.15);
        s.Spike(Ember, (.45, 1.1, .45), (.6, 2.3, .6), .26).Ring(4);
        s.Spike(Flash, (0, 1.4, 0), (0, 2.7, 0), .42, 5);
    }

    private static void IceComet(Sculpt s)
    {
        s.Rock(Palette.Ice, .78, seed: 7, sides: 7)
            .At(0, .75, 0)
            .Mottle(.14)
            .Paint(Palette.SkyGlow, centre => centre.Y < .4f);
        s.Crystal(Paint.Matte(0x6FC3F0), .22, 1.3).Turn(24, 0, 0).At(0, .9, .35).Ring(5).Mottle(.12);
        s.Crystal(Paint.Glow(0xE4F8FF), .3, 1.6).At(0, 1.1, 0);
    }

    /// <summary>
    /// The inner corners, at .3 and .22 from the axis, root the fin at or inside the hull. The
    /// outer edge sweeps back: from 1.45, it runs from 1.95 to 2.3.
    /// </summary>
    private static Shape Fins(Sculpt s, Paint paint, int count, double from, double span) =>
        s.Prism(paint, .08, (.3, from), (span, from + .5), (span, from + .85), (.22, from + .55)).Ring(count);

    /// <summary>
    /// Pass the height at which the hull closes; the flame starts where the nozzle ends, .18 above
    /// it.
    /// </summary>
    private static void Exhaust(Sculpt s, Paint flame, double at)
    {
        s.Lathe(Iron, 8, (.16, at), (.25, at + .18), (0, at + .18));
        s.Cone(flame, .19, .6).At(0, at + .18, 0);
    }
}
