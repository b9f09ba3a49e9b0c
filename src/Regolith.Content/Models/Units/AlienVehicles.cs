/*
 * Builds the aliens' unit designs from simple shapes. A public method returns a new UnitDesign
 * whose Body callback makes bones and draws the shapes that hang on them, and whose Clips move
 * those bones by name, so a bone renamed in one place must be renamed in the other. Shapes join
 * the bone made or chosen last, which makes the order of lines in a Body callback matter. The
 * hovering machines pass their clips through Floating, the walker takes its skeleton and most of
 * its movement from Biped, and the turret is split into a fixed base and a moving head.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The aliens' machines: smooth hulls that float on light, rings and spires.</summary>
public static class AlienVehicles
{
    /// <summary>
    /// Used both for the hip bones and for the run clip. Stride works out leg angle and stretch
    /// from this height, so if the two differed the feet would no longer meet the ground.
    /// </summary>
    private const double MechHipHeight = 1;

    public static UnitDesign HoverTank() =>
        new()
        {
            Body = s =>
            {
                var hull = s.Bone("Body", (0, .5, 0));
                // Lathe points are radius and height. The stretch comes before the move, so the
                // offset is not stretched: the widest ring, .74, becomes about 1 long each way and
                // runs from z -1.15 to .85.
                s.Lathe(Silver, 10, (.4, .25), (.74, .46), (.56, .68), (0, .78)).Scale(1, 1, 1.35).At(0, 0, -.15);
                s.Cylinder(CyanGlow, .5, .08).Scale(1, 1, 1.35).At(0, .24, -.15).Detail();
                s.Tube(
                        Livery,
                        6,
                        ((.78, .46, -1.05), .13),
                        ((.82, .46, -.4), .3),
                        ((.74, .42, .5), .22),
                        ((.5, .38, 1.35), 0)
                    )
                    .Paint(Lilac, at => at.Z > .5f)
                    .Mirror();
                s.Spike(CyanGlow, (.78, .46, -1.04), (.76, .46, -1.45), .11, 5).Mirror();
                s.Prism(Lilac, .06, (-.4, .7), (-1.15, 1.2), (-.95, .55))
                    .Turn(0, 0, -14)
                    .At(.6, .16, 0)
                    .Mirror()
                    .Detail();

                // The bones form a chain, Body, Turret, Gun, Barrel, so the gun can pitch on a
                // turret that turns and the barrel can kick back along wherever the gun points.
                // Bone places are measured from the model's origin, not from the parent, which is
                // why gun and barrel share one point.
                var turret = s.Bone("Turret", (0, .75, -.25), hull);
                // The paint test runs before the dome is moved, so .3 is a height above its own
                // base and only the cap of the .42 dome takes the livery. After At the whole dome
                // would pass the test.
                s.Dome(Lilac, .42).Paint(Livery, at => at.Y > .3f).Scale(1, 1, 1.25).At(0, .7, -.3);
                s.Sphere(CyanGlow, .12, 5).At(0, 1.12, -.25).Detail();
                var gun = s.Bone("Gun", (0, .9, 0), turret);
                s.Bone("Barrel", (0, .9, 0), gun);
                s.Tube(Indigo, 5, ((0, .9, 0), .14), ((0, .9, 1.3), .06));
                s.Torus(CyanGlow, .16, .08, 6).Forward().At(0, .9, .7).Row(2, (0, 0, .3)).Detail();
                s.Sphere(CyanGlow, .13, 5).At(0, .9, 1.35);
            },
            Clips =
            [
                Floating(new Clip("Idle", 4), 2).Glance("Turret", 12),
                Floating(new Clip("Run", 1), 1).Hold("Body", (5, 0, 0)),
                .. Motion.Aimed("Gun", 1, clip => Floating(clip, 1).Recoil("Barrel", .3).Recoil("Body", .2, 6)),
            ],
            Size = (2, 1.15, 2.2),
            Eye = (0, 1.5, -.9),
            Muzzle = (0, .9, 1.45),
        };

    public static UnitDesign Mech() =>
        new()
        {
            Body = s =>
            {
                // Rig makes all the bones at once, so On has to pick the right one before each
                // group of shapes below.
                var rig = Biped.Rig(s, (.42, MechHipHeight, -.1), (.7, 1.35, 0), (0, 1.6, .1));
                s.On(rig.Leg);
                s.Tube(Silver, 5, ((.42, 1.12, -.05), .2), ((.46, .62, -.42), .13), ((.44, .1, -.08), .08)).Mirror();
                s.Sphere(Indigo, .16, 5).At(.46, .62, -.42).Mirror().Detail();
                s.Cone(Livery, .3, .26, 5).Scale(.9, 1, 1.35).Lean(0, -.1).At(.44, 0, .02).Mirror();

                s.On(rig.Body);
                s.Lathe(Livery, 8, (.2, .9), (.56, 1.2), (.62, 1.45), (.4, 1.68))
                    .Paint(Silver, at => at.Y < 1.35f)
                    .Scale(1, 1, 1.15);
                s.Spike(Lilac, (.22, 1.55, -.42), (.4, 2.3, -.85), .13).Mirror();
                s.Panel(CyanGlow, .3, .1).At(0, 1.34, .645).Detail();
                s.On(rig.Head);
                s.Dome(CyanGlow, .33, 6).At(0, 1.66, .08);

                s.On(rig.Arm);
                s.Dome(Lilac, .3, 6).Scale(1, 1.2, 1.3).Turn(0, 0, -20).At(.76, 1.24, 0).Mirror();
                // Both arm guns end at height 1.05, and Muzzle has that height at x 0, so shots
                // start midway between them.
                s.Tube(Indigo, 5, ((.8, 1.1, -.35), .1), ((.8, 1.08, .1), .2), ((.76, 1.05, .85), .1)).Mirror();
                s.Crystal(CyanGlow, .11, .28, 4).Forward().At(.76, 1.05, .82).Mirror();
            },
            Clips =
            [
                Biped.Idle(gunDroop: 6).Glance("Body", 18),
                Biped.Run(new Gait(Speed: 4, Seconds: .7, Reach: .55, Lift: .3), MechHipHeight, lean: 6, waddle: 5),
                .. Biped.Shoot(.5, 1.2),
            ],
            Size = (1.7, 2, 1.3),
            Eye = (0, 2.2, -.5),
            Muzzle = (0, 1.05, 1),
        };

    public static UnitDesign Saucer() =>
        new()
        {
            Body = s =>
            {
                var hull = s.Bone("Body", (0, .85, 0));
                // The hull stays silver only between heights .75 and 1, as the two paints cover
                // what lies above and below.
                s.Lathe(Silver, 12, (.35, .55), (1.1, .8), (.78, .99), (.48, 1.1))
                    .Paint(Livery, at => at.Y > 1)
                    .Paint(Indigo, at => at.Y < .75f);
                s.Dome(CyanGlow, .44).At(0, 1.08, 0);
                s.Spike(Lilac, (0, 1.05, -.5), (0, 1.65, -.95), .14).Detail();
                s.Sphere(Indigo, .16, 5).At(0, .52, .62).Ring(3).Detail();
                s.Bone("Ring", (0, .85, 0), hull);
                s.Plate(Livery, .12, (-.24, .92), (-.1, 1.32), (.34, 1.2), (.26, .9)).At(0, .86, 0).Ring(3);
                // Three copies stand 120 degrees apart. The extra turn of 60, made after the light
                // is moved outward, swings it round the centre into the gap between two blades.
                s.Sphere(CyanGlow, .09, 4).At(0, .93, .97).Turn(0, 60, 0).Ring(3).Detail();
                s.Bone("Gun", (0, .55, 0), hull);
                s.Sphere(Silver, .24, 6).At(0, .5, 0).Detail();
                s.Spike(CyanGlow, (0, .48, .1), (0, .48, .85), .12).Detail();
            },
            Clips =
            [
                Floating(new Clip("Idle", 4), 2).Whirl("Ring", .5),
                Floating(new Clip("Run", 1), 1).Whirl("Ring", 1).Hold("Body", (15, 0, 0)),
                .. Motion.Aimed("Gun", 1, clip => Floating(clip, 1).Whirl("Ring", 1).Recoil("Body", .16, 8)),
            ],
            Size = (2, 1.5, 2),
            Eye = (0, 1.8, -.5),
            Muzzle = (0, .55, .85),
        };

    /// <summary>
    /// Base is drawn from the ground up and stands still, while Body is drawn around the origin and
    /// carried at Pivot. Eye and Muzzle count from the ground again: the barrel lies at height 0 in
    /// Body, and Muzzle is at height 1.
    /// </summary>
    public static UnitDesign Turret() =>
        new()
        {
            Base = new(
                s =>
                {
                    s.Lathe(Silver, 8, (.48, 0), (.4, .14), (.16, .34), (.1, .5));
                    s.Cone(CyanGlow, .1, .2, 5).At(0, .5, 0).Detail();
                    s.Tube(Lilac, 4, ((0, 0, -.36), .12), ((0, .4, -.46), .08), ((0, .75, -.4), 0)).Ring(3);
                },
                Pivot: (0, 1, 0)
            ),
            Body = s =>
            {
                var head = s.Bone("Body", Point.Zero);
                s.Sphere(Livery, .33).Scale(1, .9, 1.15);
                s.Spike(Lilac, (0, .2, -.1), (0, .85, -.42), .13);
                s.Bone("Ring", Point.Zero, head);
                s.Torus(Silver, .47, .11, 8);
                s.Bone("Barrel", Point.Zero, head);
                s.Tube(Indigo, 5, ((0, 0, .25), .15), ((0, 0, .7), .08));
                s.Crystal(CyanGlow, .12, .3, 4).Forward().At(0, 0, .66);
            },
            Clips =
            [
                new Clip("Idle", 6)
                    .Glance("Body", 35)
                    .Bob("Body", (0, .04, 0), cycles: 3)
                    .Swing("Ring", (12, 0, 12), 3),
                new Clip("Shoot", .5).Recoil("Barrel", .18).Recoil("Body", .06).Snap("Ring", (-25, 0, 0)),
            ],
            Size = (.95, 1.35, .95),
            Eye = (0, 1.42, .02),
            Muzzle = (0, 1, .95),
        };

    /// <summary>
    /// Adds the hover on top of whatever else the clip does to "Body". A whole number of bobs
    /// brings the hull back to its starting height when the clip repeats, and the quarter-cycle
    /// phase keeps the sway from peaking together with the bob.
    /// </summary>
    private static Clip Floating(Clip clip, int bobs) =>
        clip.Bob("Body", (0, .05, 0), bobs).Swing("Body", (1, 0, 2.5), phase: .25);
}
