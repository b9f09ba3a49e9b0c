/*
 * Holds the recipes for the bombs and mines that lie on the ground, and for lightning and the
 * tornadoes, all of which the Standing table turns into models. They are built up from y = 0,
 * except the mutants' bomb, which surrounds its origin. The storm models are put together from the
 * shared Bolt, Cloud and Funnel.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Skills;

public static partial class SkillModels
{
    /// <summary>Where the sparks of the fuse bomb fly from.</summary>
    public static readonly Vector3 FuseTip = new(0.26f, 1.2f, 0);

    /// <summary>The mutants' thrown bomb is a ball around its origin, so that it can roll.</summary>
    public const float MiniBombRadius = 0.24f;

    private static void Dynamite(Sculpt s)
    {
        // A cylinder is centred on its origin, so a stick .85 long is lifted by .425 to stand on
        // the ground. The six reach .38 from the axis, inside the bands of radius .41.
        s.Cylinder(Red, .13, .85, 6).PaintFacing(Cord, (0, 1, 0)).At(.25, .425, 0).Ring(6).Mottle(.1);
        s.Cylinder(Red, .13, .95, 6).PaintFacing(Cord, (0, 1, 0)).At(0, .475, 0);
        s.Cylinder(Palette.Rubber, .41, .1, 6).At(0, .22, 0).Row(2, (0, .42, 0));
        s.Tube(Cord, 4, ((0, .9, 0), .035), ((.03, 1.12, 0), .035), ((.16, 1.22, 0), .035), ((.3, 1.16, 0), .035));
    }

    private static void FuseBomb(Sculpt s)
    {
        s.Sphere(Iron, .44, 10).At(0, .44, 0);
        s.Cylinder(Palette.Steel, .15, .16).At(0, .9, 0);
        // The cord ends and the flash sits at FuseTip, so moving that point carries both along, as
        // well as whatever else reads it.
        s.Tube(Cord, 4, ((0, .95, 0), .04), ((.06, 1.14, 0), .04), (FuseTip, .04));
        s.Rock(Flash, .11, seed: 1).At(FuseTip);
    }

    private static void Mine(Sculpt s)
    {
        s.Lathe(Paint.Matte(0x66733F), 12, (.46, 0), (.46, .13), (.36, .22), (0, .22));
        s.Box(Palette.Hazard, .16, .16, .1).At(0, .09, .43).Ring(6);
        s.Cylinder(Iron, .22, .08, 8).At(0, .26, 0);
        // The cylinder below is .08 high about .26, so its top is at .3, where the dome rests.
        s.Dome(Palette.RedGlow, .12).At(0, .3, 0);
    }

    private static void SlurmMine(Sculpt s)
    {
        s.Lathe(Palette.RawFlesh, 9, (.46, 0), (.42, .12), (.3, .18), (0, .18)).Roughen(.025).Mottle();
        s.Dome(Palette.AcidGlow, .28).At(0, .16, 0);
        s.Tube(Palette.Bone, 4, ((.38, .08, 0), .07), ((.42, .3, 0), .05), ((.28, .5, 0), 0)).Ring(6);
    }

    private static void MiniBomb(Sculpt s)
    {
        // It is left unlifted, as raising it to the ground like the other bombs would move its
        // centre off the origin that it rolls about.
        s.Sphere(Palette.Livery, MiniBombRadius, 6).Roughen(.02);
        s.Sphere(Palette.AcidGlow, .09, 4).At(.19, .07, 0).Ring(3);
        s.Spike(Palette.Bone, (-.15, .05, 0), (-.34, .12, 0), .06).Ring(3);
        s.Spike(Palette.Bone, (0, .18, 0), (0, .38, 0), .06);
    }

    private static void Lightning(Sculpt s)
    {
        Bolt(s);
        // The cloud's middle ball spans 1.39 to 2.35 and so overlaps the top of the bolt at 1.7.
        Cloud(s, Paint.Matte(0x8893B8)).At(0, 1.75, 0);
    }

    private static void Tornado(Sculpt s) => Funnel(s, Paint.Matte(0xDDD3C0));

    private static void LightningTornado(Sculpt s)
    {
        Funnel(s, Paint.Matte(0x8A82C4));
        Bolt(s).Scale(.95).At(0, .1, .85).Ring(2);
    }

    /// <summary>
    /// Two slanted slabs overlap between .78 and 1.05, which gives the zigzag. They are drawn in
    /// the x-y plane and then turned as one to lie along z.
    /// </summary>
    private static Shape Bolt(Sculpt s) =>
        s.Group(() =>
            {
                s.Prism(Flash, .16, (-.05, 1.7), (.5, 1.7), (.05, .78), (-.42, .78));
                s.Prism(Flash, .16, (-.05, 1.05), (.48, 1.05), (-.3, 0));
            })
            .Turn(0, -90, 0);

    private static Shape Cloud(Sculpt s, Paint paint) =>
        s.Group(() =>
            {
                s.Sphere(paint.Shade(1.15), .48).At(0, .12, 0);
                s.Sphere(paint, .36).At(.52, 0, 0).Mirror();
            })
            .Mottle();

    private static void Funnel(Sculpt s, Paint paint)
    {
        const int Coils = 6;
        for (var i = 0; i < Coils; i++)
        {
            // The square term makes the funnel flare ever faster: .14, .208, .312, .452, .628 and
            // .84 from the lowest coil to the top one.
            var radius = .14 + .05 * i + .018 * i * i;
            // Each coil's rim is .32 above its foot, the same as the step between coils, so each
            // starts level with the rim below. The sine shifts them sideways by at most .18, for a
            // winding look.
            s.Lathe(
                    paint.Shade(i % 2 == 0 ? .78 : 1),
                    9,
                    (0, 0),
                    (radius * .8, 0),
                    (radius * 1.1, .2),
                    (radius, .32),
                    (0, .22)
                )
                .At(.18 * Math.Sin(i * 1.1), .32 * i, 0);
        }

        s.Rock(Palette.Stone, .1, seed: 3).At(.6, .55, .2).Ring(3);
    }
}
