/*
 * Builds the designs of five walking units as plain data: each public method returns a new
 * UnitDesign whose Body is a recipe to be run later against a Sculpt. A recipe makes bones and
 * draws shapes, and a shape goes to the bone last made or last chosen with On, so the order of the
 * calls decides what moves with what. Clips, Limbs and the weapon refer to those bones by name, so
 * a renamed bone has to be renamed there too. Hunchback, Legs and Shamble hold the trunk, legs and
 * walk that several units share, while the static fields hold the timing that a clip and its poses
 * must agree on.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The mutants on foot: hunched and lopsided, with hide in the faction's colour across their backs.</summary>
public static class MutantSoldiers
{
    /// <summary>
    /// The bomb's attack takes both its clip and its poses from this one value, so the swelling
    /// keeps time with the blow.
    /// </summary>
    private static readonly Blow Burst = new(WindUp: .25, Recovery: .1);

    // Most bombs roll wide, and a giant is slow to arrive: one blow to a reload would leave both of them harmless.
    private static readonly Blow Throws = new(WindUp: .45, Recovery: .4, Times: 3);
    /// <summary>
    /// Root, Aim and Body all take their keys from here. Root is .9 up when drawn and back at zero
    /// when released, so the giant lands at the moment its arms and trunk come down.
    /// </summary>
    private static readonly Blow Stomps = new(WindUp: .45, Recovery: .25, Times: 3);

    /// <summary>
    /// Shared by the spitter and, through Shamble, by the bomb thrower and the engineer; a change
    /// here alters the walk of all three.
    /// </summary>
    private static readonly Gait Lurch = new(Speed: 3, Seconds: .5, Reach: .26, Lift: .14);

    /// <summary>
    /// A change of scale, where Point.Zero leaves the size as it is: -1 on each axis shrinks a bone
    /// to nothing. The bomb thrower's weapon bone gets it on release, so the bomb leaves the hand.
    /// </summary>
    private static readonly Point Gone = (-1, -1, -1);

    /// <summary>A mouth on legs.</summary>
    public static UnitDesign Spitter() =>
        new()
        {
            Body = s =>
            {
                // The hip height of .42 is given again to Biped.Run in the clips, and the two
                // should change together.
                var leg = s.BonePair("Leg", (.24, .42, 0));
                Legs(s, leg, .13);
                var body = s.Bone("Body", (0, .42, 0));
                // The trunk is drawn on Aim, which is not among the Limbs. UnitKit climbs from
                // such a bone to its parent, so in the ragdoll these faces belong to Body.
                var aim = s.Bone("Aim", (0, .6, 0), body);
                s.Lathe(Flesh, 8, (.16, .34), (.42, .52), (.5, .76)).PaintFacing(Maw, Point.Up).Scale(1, 1, 1.1);
                s.Teeth(4, .44, .17).At(0, .75, .05);
                s.Tube(Slime, 4, ((0, .78, 0), .1), ((.05, .83, .5), .11), ((.1, .62, .8), .05));
                s.Bone("Tail", (0, .6, -.4), body);
                s.Horn(RawFlesh, (0, .6, -.35), (0, .5, -.72), (.1, .8, -1), .17);

                s.Bone("Head", (0, .78, -.42), aim);
                // The skull is modelled around its own centre, pushed forward by .42, tilted, then
                // set back by the same .42. That makes it tilt about the hinge at the back of the
                // jaw, where the Head bone lies; tilted first, it would turn about its middle.
                s.Group(() =>
                    {
                        s.Dome(Flesh, .52)
                            .Paint(Livery, at => at.Z < .26f)
                            .PaintFacing(Maw, Point.Down)
                            .Scale(1, .85, 1.1);
                        // Over the default arc of 150 degrees these five stand at -60, -30, 0, 30
                        // and 60, and the four below at 18.75 and 56.25 to either side, so the
                        // middle ones close between each other.
                        s.Teeth(5, .45, -.17).At(0, .01, .05);
                        s.Eye((.17, .34, .32), .15);
                        s.Eye((-.2, .3, .36), .09).Detail();
                        // Palette.Bone is written out because plain Bone is also the name of a
                        // type, as in the parameter of Legs.
                        s.Spike(Palette.Bone, (0, .36, 0), (0, .7, -.14), .12, 3).Row(2, (0, -.1, -.27));
                    })
                    .At(0, 0, .42)
                    .Turn(-16, 0, 0)
                    .At(0, .8, -.42);
            },
            Clips =
            [
                new Clip("Idle", 3).Swing("Head", (6, 0, 0), 3).Glance("Body", 22).Swing("Tail", (0, 25, 0), 2),
                Biped.Run(Lurch, .42, lean: 4, waddle: 9).Swing("Head", (9, 0, 0), 2).Swing("Tail", (0, 30, 0)),
                .. Motion.Aimed(
                    "Aim",
                    1,
                    clip => clip.Snap("Head", (-38, 0, 0)).Recoil("Body", -.14).Heave("Aim", .07)
                ),
            ],
            Size = (1, 1.35, 1.1),
            Eye = (0, 1.25, .2),
            Muzzle = (.2, .85, .6),
            SecondMuzzle = (-.2, .85, .6),
            Limbs = ["Body", "Head", "Tail", "LegL", "LegR"],
        };

    /// <summary>One huge arm, and a clutch of bombs growing on its back.</summary>
    public static UnitDesign BombThrower() =>
        new()
        {
            Body = s =>
            {
                var rig = Hunchback(s);
                // Hunchback leaves the trunk as the current bone, so the boils need no call to On.
                s.Boil((-.16, 1.28, -.2), .2);
                s.Boil((.1, 1.06, -.42), .17);
                s.Boil((-.24, .92, -.36), .13).Detail();
                s.On(rig.Arm);
                // Not mirrored, which leaves the huge arm on one side only; the withered one is
                // drawn on the twin bone below.
                s.Tube(Flesh, 5, ((.36, 1.02, .1), .2), ((.66, .72, 0), .15), ((.66, .52, .38), .2));
                s.Spike(Palette.Bone, (.42, 1.1, .08), (.72, 1.45, 0), .1, 3).Detail();
                s.On(rig.Arm.Twin!);
                s.Horn(Flesh, (-.34, .95, .15), (-.46, .72, .22), (-.36, .66, .5), .08).Detail();
            },
            Weapon = new(
                s =>
                {
                    // The origin here is the grip, not the unit's. The grip lies .14 above and .14
                    // ahead of the arm's end, about .2 away, which is the arm's radius there, so
                    // the bomb rests on the fist.
                    s.Sphere(AcidGlow, .19, 6);
                    s.Cone(RawFlesh, .13, .2, 4).At(0, .13, 0).Detail();
                },
                Grip: (.66, .66, .52),
                Bone: "ArmR"
            ),
            Clips =
            [
                Biped.Idle(gunDroop: 0).Swing("ArmR", (8, 0, 0), 2),
                Shamble(),
                Biped
                    .Braced(Throws.Clip())
                    .Turn("ArmR", Throws.Keys(drawn: (-170, 0, 15), released: (-25, 0, 0)))
                    .Turn("Body", Throws.Keys(drawn: (-18, 30, 0), released: (20, -28, 0)))
                    .Swell(UnitKit.WeaponBone, Throws.Keys(drawn: Point.Zero, released: Gone)),
            ],
            Size = (1.1, 1.35, .9),
            Eye = (0, 1.15, .3),
            Muzzle = (.3, 1.1, .6),
            Limbs = Biped.Limbs,
        };

    /// <summary>A bladder about to burst.</summary>
    public static UnitDesign Bomb() =>
        new()
        {
            Body = s =>
            {
                Legs(s, s.BonePair("Leg", (.2, .36, 0)), .09);
                // Made after the legs and not their parent, so the swelling of Body leaves the
                // legs alone.
                var body = s.Bone("Body", (0, .36, 0));
                // The paint test comes before At and so measures from the ball's centre: Y > 0 is
                // its upper half, not all that is above the ground.
                s.Sphere(Flesh, .5).Paint(Livery, at => at.Y > 0 && at.Z < .25f).At(0, .78, 0);
                s.Boil((.33, 1.1, -.12), .23);
                s.Boil((-.36, 1, -.2), .2);
                s.Boil((.04, .8, -.46), .16).Detail();
                s.Eye((.15, .92, .4), .13);
                s.Eye((-.16, .9, .41), .11).Detail();
                s.Cylinder(Maw, .09, .08, 5).Forward().At(0, .66, .42).Detail();
                // Drawn pointing forward, then turned a quarter round to stick out sideways from
                // .44 to .74; Mirror adds the other side.
                s.Spike(Palette.Bone, (0, .78, .44), (0, .8, .74), .09, 3).Turn(0, 90, 0).Mirror().Detail();
                // A child of Body, so the fuse rides along as the body swells and sways, and adds
                // its own swing.
                s.Bone("Fuse", (0, 1.25, 0), body);
                s.Tube(RawFlesh, 4, ((0, 1.22, 0), .1), ((0, 1.46, -.03), .04), ((.08, 1.58, -.12), .04)).Detail();
                s.Sphere(AmberGlow, .1, 4).At(.1, 1.6, -.14);
            },
            Clips =
            [
                new Clip("Idle", 2)
                    .Pulse("Body", (.06, .04, .06), 2)
                    .Swing("Body", (0, 12, 4))
                    .Swing("Fuse", (0, 0, 18), 2),
                Biped
                    .Run(new Gait(Speed: 2.5, Seconds: .3, Reach: .2, Lift: .13), .36, lean: 10, waddle: 10)
                    .Swing("Fuse", (0, 0, -28)),
                Burst
                    .Clip()
                    .Swell("Body", Burst.Keys(drawn: (.15, .1, .15), released: (.5, .4, .5)))
                    .Swing("Body", (0, 0, 6), cycles: 4),
            ],
            Size = (1, 1.3, 1),
            Eye = (0, 1.1, .3),
            Muzzle = (0, .8, .5),
        };

    /// <summary>A knuckle-walking brute that leaps and lands on its fists.</summary>
    public static UnitDesign Giant() =>
        new()
        {
            Body = s =>
            {
                // The three points are the hip, the shoulder and the neck, in that order. The hip
                // height of .7 is repeated in the run clip.
                var rig = Biped.Rig(s, (.34, .7, -.15), (.72, 1.72, .12), (0, 1.65, .5));
                Legs(s, rig.Leg, .24);
                s.On(rig.Body);
                // Colour covers all above 1.75, but between 1.1 and 1.75 only the back: at height
                // 1.4 a point at Z -.3 is painted and one at Z .2 is not.
                s.Tube(Flesh, 7, ((0, .6, -.2), .38), ((0, 1.1, -.12), .52), ((0, 1.7, .08), .74), ((0, 2.12, .3), .34))
                    .Scale(1.08, 1, .85)
                    .Paint(Livery, at => at.Y > 1.75f || at is { Y: > 1.1f, Z: < -.1f });
                s.Horn(Palette.Bone, (.3, 1.95, -.1), (.42, 2.35, -.25), (.36, 2.65, -.1), .16);
                s.Spike(Palette.Bone, (-.3, 1.95, -.12), (-.48, 2.4, -.36), .14);
                s.Spike(Palette.Bone, (0, 1.6, -.42), (0, 1.85, -.88), .14, 3).Detail();
                s.On(rig.Head);
                s.Sphere(Flesh, .34, 6).At(0, 1.76, .72);
                s.Box(RawFlesh, .5, .09, .2).Turn(15, 0, 0).At(0, 1.94, .92).Detail();
                s.Box(RawFlesh, .5, .22, .42).Taper(1.2).At(0, 1.5, .86).PaintFacing(Maw, Point.Up).Detail();
                s.Teeth(2, .3, .26, arc: 170).At(0, 1.6, .84);
                s.Boil((.11, 1.82, .98), .075).Mirror().Detail();
                s.On(rig.Arm);
                s.Tube(Flesh, 5, ((.7, 1.78, .12), .34), ((1.04, 1.15, .1), .22), ((1, .6, .42), .3)).Mirror();
                // The arms are mirrored but the fists are not: this one is bone, and its radius
                // equals its height, so it about touches the ground. The flesh fist is moved to
                // the twin bone by its own On.
                s.Rock(Palette.Bone, .42, seed: 2).At(1, .42, .5);
                s.Sphere(RawFlesh, .32, 5).At(-1, .46, .48).On(rig.Arm.Twin!);
            },
            Clips =
            [
                Biped.Idle(gunDroop: 0).Pulse("Body", (.025, .015, .025), 2),
                Biped
                    .Run(new Gait(Speed: 2.5, Seconds: .8, Reach: .42, Lift: .2), .7, lean: 8, waddle: 6)
                    .Swing("ArmR", (24, 0, 0), phase: .25)
                    .Swing("ArmL", (-24, 0, 0), phase: .25),
                Stomps
                    .Clip()
                    .Move("Root", Stomps.Keys(drawn: (0, .9, 0), released: Point.Zero))
                    .Swell("Root", Stomps.Keys(drawn: (0, .06, 0), released: (.12, -.2, .12)))
                    .Turn("Aim", Stomps.Keys(drawn: (-150, 0, 0), released: (-42, 0, 0)))
                    .Turn("Body", Stomps.Keys(drawn: (-14, 0, 0), released: (32, 0, 0))),
            ],
            Size = (1.8, 2.2, 1.3),
            Eye = (0, 1.9, .5),
            Muzzle = (0, .8, 1),
            Limbs = Biped.Limbs,
        };

    /// <summary>A digger with spades of bone for hands and the seed of a building on its back.</summary>
    public static UnitDesign Engineer() =>
        new()
        {
            Body = s =>
            {
                // The scale reaches only what Hunchback draws. The shapes below are already
                // written at their final size, and Shamble must be given the same .85.
                var rig = Hunchback(s, scale: .85);
                // Painted before it is turned and placed, so Y runs along the seed's own length of
                // .72 and only the tip above .5 takes the colour.
                s.Lathe(Palette.Bone, 6, (.2, 0), (.32, .22), (.24, .5), (0, .72))
                    .Paint(Livery, at => at.Y > .5f)
                    .Turn(-32, 0, 0)
                    .At(0, .78, -.14);
                s.On(rig.Arm);
                s.Tube(Flesh, 4, ((.28, .84, .1), .11), ((.48, .62, .14), .08), ((.42, .58, .42), .09))
                    .Mirror()
                    .Detail();
                // The far model sets the spades at depth .15, close to the trunk, instead of .4,
                // where the hands of the near model end.
                s.Plate(Hazard, .07, (0, -.05), (-.17, .1), (-.14, .32), (0, .48), (.14, .32), (.17, .1))
                    .Turn(22, 0, -18)
                    .At(.42, .58, s.IsFar ? .15 : .4)
                    .Mirror();
            },
            Clips =
            [
                Biped.Idle(gunDroop: 0).Swing("ArmL", (10, 0, 0), 2),
                Shamble(scale: .85),
                Biped
                    .Braced(new Clip("Mining", .5))
                    .Hold("Body", (24, 0, 0))
                    .Swing("Body", (0, 10, 5))
                    .Hold("Aim", (-25, 0, 0))
                    .Swing("ArmR", (42, 0, 0))
                    .Swing("ArmL", (-42, 0, 0)),
            ],
            Size = (.9, 1.25, .9),
            Eye = (0, 1.05, .25),
            Muzzle = (0, .8, .6),
            Limbs = Biped.Limbs,
        };

    /// <summary>Legs, a bent trunk and a low head. The recipe goes on with the trunk.</summary>
    private static Biped Hunchback(Sculpt s, double scale = 1)
    {
        // Point.Of is needed because a bare tuple can't be multiplied. The joints are scaled about
        // the unit's origin, just as the shapes below are, so both stay together.
        var rig = Biped.Rig(
            s,
            Point.Of(.19, .45, -.05) * scale,
            Point.Of(.36, 1, .1) * scale,
            Point.Of(0, .95, .3) * scale
        );
        // Legs reads the joint that is already scaled, so only the thickness has to be scaled
        // here.
        Legs(s, rig.Leg, .12 * scale);
        s.On(rig.Head);
        // Grouped so that Scale also moves the parts: at .85 the skull's height of 1 becomes .85,
        // and its neck joint goes from .95 to about .81.
        s.Group(() =>
            {
                s.Sphere(Flesh, .29, 6).At(-.03, 1, .48);
                s.Eye((.06, 1.1, .66), .15);
                s.Boil((-.19, 1.07, .68), .06).Detail();
                s.Box(RawFlesh, .32, .1, .22).At(-.03, .82, .64).PaintFacing(Maw, Point.Up).Detail();
                s.Teeth(2, .15, .14, arc: 150).At(-.03, .86, .61);
            })
            .Scale(scale);
        // Has to stay the last bone chosen, since callers go on drawing on the trunk.
        s.On(rig.Body);
        // Painted before scaling, so the limits .95 and .7 fit every scale.
        s.Tube(Flesh, 6, ((0, .38, -.08), .24), ((0, .75, -.06), .37), ((0, 1.02, .08), .4), ((0, 1.16, .32), .16))
            .Paint(Livery, at => at.Y > .95f || at is { Y: > .7f, Z: < -.1f })
            .Scale(scale);
        return rig;
    }

    /// <summary>
    /// Draws both legs from one bone of a pair, placing them by its pivot. It leaves that leg as
    /// the current bone, so the caller has to choose or make another before it draws on.
    /// </summary>
    private static void Legs(Sculpt s, Bone leg, double thickness)
    {
        var (x, y, z) = (leg.Pivot.X, leg.Pivot.Y, leg.Pivot.Z);
        s.On(leg);
        // The top goes 15% above the hip to sink into the trunk: the bomb's hip at .36 gives a top
        // at .414, with a radius of .12 that narrows to .07 at the foot.
        s.Tube(RawFlesh, 4, ((x, y * 1.15, z), thickness * 1.35), ((x, .02, z), thickness * .8)).Mirror();
        // Stretched before it is placed, so the foot grows longer without sliding away from the
        // leg.
        s.Cone(Flesh, thickness * 1.5, thickness * 1.6, 4)
            .Scale(1, 1, 1.5)
            .At(x, 0, z + thickness / 2)
            .Mirror()
            .Detail();
    }

    /// <summary>
    /// The .45 is Hunchback's hip height, so both need the same scale. The arms swing in
    /// opposition, and by unequal angles, which makes the walk lopsided.
    /// </summary>
    private static Clip Shamble(double scale = 1) =>
        Biped
            .Run(Lurch, .45 * scale, lean: 12, waddle: 9)
            .Swing("ArmR", (22, 0, 0), phase: .25)
            .Swing("ArmL", (-30, 0, 0), phase: .25);
}
