/*
 * Grows the mutants' structures and ridge from recipes that add shapes to a Sculpt, gathered in
 * Style for BuildingModels. Four of them spread a mat with Roots first, then set bodies, ribs and
 * sacs on it. Order within a chain matters: bands are painted before Roughen, while the rings are
 * still even, and a paint laid after Mottle replaces its shading. Roughen takes its noise from
 * where a corner is, so moving a shape before that step changes its surface as well.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Buildings;

/// <summary>Nothing here was built: it grew, out of pods, maws and bone.</summary>
internal static class MutantBuildings
{
    public static readonly Architecture Style = new(
        new("hive", Hive),
        new("clutch", Clutch),
        new("great maw", GreatMaw),
        new("gut sacs", Sacs),
        new("thorn ridge", Ridge, Knuckle)
    );

    private static void Hive(Sculpt s)
    {
        Roots(s, 1.5, 6);
        // Lean shifts by share of height, measured over the whole group. Body and spikes therefore
        // bend together, and the tips at 3.45 move the full (.12, -.1).
        s.Group(() =>
            {
                // The last two rings turn inward and down from 2.98 to 2.8, which sinks a pit into
                // the top. The acid test comes after the raw flesh one and picks out only faces
                // within .1 of the axis, the middle of that pit.
                s.Lathe(
                        Flesh,
                        9,
                        (1.1, .1),
                        (1.25, .65),
                        (1.02, 1.4),
                        (.6, 2.1),
                        (.55, 2.55),
                        (.8, 2.9),
                        (.62, 2.98),
                        (.46, 2.8)
                    )
                    .Paint(Livery, at => at.Y is > .7f and < 2.05f)
                    .Paint(RawFlesh, at => at.Y > 2.6f)
                    .Paint(AcidGlow, at => at.Y > 2.55f && new Vector2(at.X, at.Z).Length() < .1f)
                    .Roughen(.03, 1)
                    .Mottle();
                // The colour is written with its class because Bone is also the type of a model's
                // joints.
                s.Spike(Palette.Bone, (0, 2.82, .66), (0, 3.45, .45), .14, 3).Ring(6);
            })
            .Lean(.12, -.1);
        Rib(s, 1.3, 2.9).Turn(0, 38, 0).Ring(5);
        Pod(s, .3).At(.25, 1.35, .98);
        Pod(s, .22).At(-.72, 1.7, .42).Detail();
        Pod(s, .3).At(-.2, 1.3, -1.05).Detail();

        s.Dome(RawFlesh, .5, 6).Scale(1, 1.5, .9).At(-.1, .05, 1.05).PaintFacing(Maw, (0, .3, 1), 32);
    }

    private static void Clutch(Sculpt s)
    {
        Roots(s, 1, 5);
        s.Torus(Flesh, .74, .42, 8).At(0, .26, 0).Roughen(.05, 2).Mottle();
        Egg(s, .5).Turn(-8, 0, 8).At(-.2, .2, -.25);
        Egg(s, .36).Turn(6, 0, -20).At(.42, .2, -.02);

        // This one has hatched.
        s.Lathe(Livery, 6, (.18, .15), (.36, .45), (.32, .72), (.22, .62))
            .PaintFacing(AcidGlow, (0, 1, 0), 1)
            .Roughen(.03, 5)
            .Turn(18, 0, 0)
            .At(-.12, .05, .3);
        // Turned by 36 degrees, half the step of 72 between the five, so that none stands at the
        // front before the hatched egg.
        s.Spike(Palette.Bone, (0, .3, .8), (0, 1, 1), .13).Turn(0, 36, 0).Ring(5);
    }

    private static void GreatMaw(Sculpt s)
    {
        Roots(s, 1.5, 5);
        // The tube runs from back to front, and its last station steps back from z = 1.1 to .95 to
        // fold the lips inward. A face in the middle of the mouth fails both parts of the raw
        // flesh test and keeps the maw colour.
        s.Tube(
                Flesh,
                8,
                ((0, .4, -1.45), .3),
                ((0, .6, -.9), .9),
                ((0, .75, -.1), 1.15),
                ((0, .75, .7), 1.05),
                ((0, .75, 1.1), .9),
                ((0, .7, .95), .66)
            )
            .PaintFacing(Maw, (0, 0, 1), 12)
            .Paint(RawFlesh, at => at.Z > .96f && MathF.Abs(at.X) + MathF.Abs(at.Y - .7f) > .5f)
            .Roughen(.04, 4)
            .Mottle();
        // Ring works only about the vertical axis, so the teeth are set upright and the whole ring
        // is laid forward. What was height, .3, becomes how far they jut out, while their tips
        // close in from .76 to .36.
        s.Spike(Palette.Bone, (0, 0, .76), (0, .3, .36), .14, 3).Ring(8).Forward().At(0, .75, 1.05);
        s.Box(AcidGlow, .5, .1, .7).Taper(.6).At(0, .24, 1.15);

        // Shell plates, each with its thorn
        foreach (var (z, y, size) in new[] { (.45, 1.3, .98), (-.2, 1.36, 1.05), (-.82, 1.02, .85) })
        {
            s.Dome(Livery, size, 6).Scale(1, .68, .58).Turn(10, 0, 0).At(0, y, z).Mottle(.14);
            // The thorn is rooted below the crown of its plate, which rises .68 of the size, so no
            // gap shows. For the first plate the root is at 1.79 and the tip at about 2.62.
            s.Spike(Palette.Bone, (0, y + size * .5, z), (0, y + size * 1.35, z - .3), .18);
        }

        s.Tube(Palette.Bone, 4, ((.95, .4, .7), .22), ((1.3, .7, 1.15), .17), ((1.1, 1.5, 1.45), 0)).Mirror();
        // Painted before Mirror, so that one slanted direction, roughly that of the tube's last
        // stretch, serves both sides.
        s.Tube(RawFlesh, 5, ((.8, .7, -.75), .3), ((1.12, 1.3, -.95), .2), ((1.18, 1.75, -1), .27))
            .PaintFacing(AcidGlow, (.1, 1, -.1), 14)
            .Mirror();
    }

    private static void Sacs(Sculpt s)
    {
        Roots(s, 1, 5);
        Sac(s, .56).At(-.28, .05, -.3);
        // Turned before it is placed, so the sac tips about its own foot; a negative roll leans it
        // right, away from the big one.
        Sac(s, .42).Turn(0, 30, -14).At(.44, .05, .05);
        Sac(s, .33).Turn(14, 0, 8).At(-.25, .05, .52);
        Rib(s, .85, 1.5).Turn(0, 25, 0).Ring(3);
    }

    /// <summary>
    /// The body lies along x and stays 1 long, as Scale leaves x alone. Adding Roughen would shake
    /// the end corners and open the seams.
    /// </summary>
    private static void Ridge(Sculpt s)
    {
        // The ends keep their shape, so that neighbours meet without a seam.
        s.Lathe(Flesh, 6, (.38, -.5), (.5, 0), (.38, .5))
            .Turn(0, 30, 0)
            .Sideways()
            .Scale(1, 1.4, .9)
            .At(0, .46, 0)
            .Paint(RawFlesh, at => at.Y < .4f)
            .PaintFacing(Livery, (0, 1, 0), 40)
            .Mottle();
        s.Spike(Palette.Bone, (0, .9, 0), (.06, 1.55, .04), .26);
        s.Spike(Palette.Bone, (.1, .6, .2), (.2, 1.12, .48), .17, 3).Ring(2).Detail();
    }

    private static void Knuckle(Sculpt s)
    {
        // The glow comes after Mottle, so the flat top keeps an even colour.
        s.Lathe(Flesh, 8, (.5, 0), (.54, .4), (.54, .85), (.4, 1.25), (.2, 1.35))
            .Paint(RawFlesh, at => at.Y < .3f)
            .Paint(Livery, at => at.Y > .9f)
            .Mottle()
            .PaintFacing(AcidGlow, (0, 1, 0), 1);
        s.Spike(Palette.Bone, (.22, 1.1, .22), (.42, 1.75, .42), .14, 3).Ring(4);
    }

    /// <summary>The mat of flesh that a building spreads over its footprint.</summary>
    private static void Roots(Sculpt s, double radius, int count)
    {
        // The count also seeds the noise, so a different number of roots gives a differently
        // shaped mat.
        s.Lathe(RawFlesh, 8, (radius, -.03), (radius * .8, .2)).Roughen(.05, count).Mottle().Open((0, -1, 0));
        s.Spike(RawFlesh, (0, .14, radius * .6), (.15, -.02, radius * 1.3), radius * .17, 3)
            .Turn(0, 40, 0)
            .Ring(count)
            .Detail();
    }

    /// <summary>
    /// Made in front of the origin, at z near the reach, for callers to turn and ring. It bulges to
    /// 1.1 of the reach and bends in to .65 at the tip, where its thickness is 0.
    /// </summary>
    private static Shape Rib(Sculpt s, double reach, double height) =>
        s.Tube(
            Palette.Bone,
            4,
            ((0, 0, reach * .95), reach * .17),
            ((0, height * .42, reach * 1.1), reach * .13),
            ((0, height * .75, reach * .95), reach * .09),
            ((0, height, reach * .65), 0)
        );

    private static Shape Pod(Sculpt s, double radius) => s.Sphere(AcidGlow, radius, 5).Mottle(.12);

    /// <summary>
    /// Profile and paint heights are for a radius of 1, so Scale has to come last. An egg of .5 is
    /// 1.375 tall, with flesh up to about .3.
    /// </summary>
    private static Shape Egg(Sculpt s, double radius) =>
        s.Lathe(Livery, 7, (.5, 0), (1, .8), (.95, 1.6), (.55, 2.4), (0, 2.75))
            .Paint(Flesh, at => at.Y < .6f)
            .Paint(Palette.Bone, at => at.Y > 2.45f)
            .Mottle(.14)
            .Scale(radius);

    /// <summary>
    /// The paints overlap upward and the later one wins, so the flared neck ends up raw flesh
    /// although it passes the livery test too. As with Egg, the heights hold before scaling.
    /// </summary>
    private static Shape Sac(Sculpt s, double radius) =>
        s.Lathe(AcidGlow.Shade(.85), 7, (.7, 0), (1.05, .6), (1, 1.25), (.55, 1.9), (.25, 2.2), (.4, 2.55))
            .Paint(Flesh, at => at.Y < .5f)
            .Paint(Livery, at => at.Y > 1.3f)
            .Paint(RawFlesh, at => at.Y > 2.25f)
            .PaintFacing(Maw, (0, 1, 0), 1)
            .Mottle(.12)
            .Scale(radius);
}
