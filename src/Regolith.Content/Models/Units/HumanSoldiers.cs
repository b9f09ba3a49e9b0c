/*
 * Builds the designs of five human foot soldiers from one shared body. Each public method hands
 * Soldier its work clips, muzzle, weapon and a body recipe, and Soldier adds the common clips,
 * size, eye and limbs. When a recipe runs, Suit must come first, because it makes the rig whose
 * bones the later shapes hang on. A bone chosen with On stays chosen until the next call, so the
 * order of the shapes decides which limb carries them. The weapons are recipes of their own, drawn
 * around the grip.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The humans on foot: white pressure suits, big helmets, shoulder plates in the faction's colour.</summary>
public static class HumanSoldiers
{
    /// <summary>
    /// Both the run clip in Soldier and the rig in Suit take the hip from here, so the legs swing
    /// about the joint they are built on.
    /// </summary>
    private const double HipHeight = .48;
    /// <summary>
    /// Where a held weapon's origin lies in the unit's space, shared by the three guns carried at
    /// the hip. Suit's default right hand, (.18, .73, .32), is within .05 of it on each axis; move
    /// one and the glove leaves the gun.
    /// </summary>
    private static readonly Point Grip = (.17, .76, .36);
    private static readonly Gait March = new(Speed: 5, Seconds: .4, Reach: .32, Lift: .2);

    public static UnitDesign Gunner() =>
        Soldier(
            Biped.Shoot(.5, 1),
            (.17, .84, 1.08),
            new(AutoGun, Grip),
            s =>
            {
                var rig = Suit(s, bulk: 1);
                s.Box(Gunmetal, .42, .44, .22, .04).At(0, .8, -.29).PaintFacing(Livery, Point.Up);
                s.Spike(Steel, (-.14, 1, -.33), (-.24, 1.58, -.42), .03, 3).Detail();
                RoundHelmet(s, rig, OffWhite);
                s.Box(Livery, .17, .16, .5).Taper(.8).At(0, 1.45, -.01).Open(Point.Down);
            }
        );

    public static UnitDesign Shotgunner() =>
        Soldier(
            Biped.Shoot(1, 2),
            (.2, .84, .98),
            new(Shotgun, Grip),
            s =>
            {
                var rig = Suit(s, bulk: 1.25);
                s.Cylinder(Gunmetal, .11, .42, 5).At(.14, .8, -.31).Mirror().Detail();
                s.On(rig.Head);
                s.Box(Steel, .5, .42, .5, .1).At(0, 1.19, .02);
                s.Box(AmberGlow, .36, .09, .06).At(0, 1.21, .26).Open(Point.Back);
                s.Box(Gunmetal, .3, .13, .1).At(0, 1.06, .26).Detail();
                // Twin is the left arm, the bone on which Suit draws the left sleeve, so the
                // shield moves with that arm. The shield is built around its own centre, then
                // turned, then placed; turning it after At would swing it about the unit's origin.
                s.On(rig.Arm.Twin!);
                s.Group(() =>
                    {
                        s.Box(OffWhite, .52, .8, .09).Taper(1.15, 1);
                        s.Panel(Livery, .2, .7).At(0, 0, .05);
                    })
                    .Turn(-14, -22, 0)
                    .At(-.33, .66, .47);
            }
        ) with
        {
            Size = (1, 1.4, .8),
        };

    public static UnitDesign Rocketeer() =>
        Soldier(
            Biped.Shoot(1, 2.2),
            (.38, 1, .9),
            new(Bazooka, (.38, .84, .22)),
            s =>
            {
                // The tube's grip is higher and further out than Grip, so the default hands would
                // miss it. The right hand here lies .02 ahead of the weapon's own grip point.
                var rig = Suit(s, bulk: 1, rightHand: (.38, .84, .24), leftHand: (.16, .86, .42));
                s.Box(Gunmetal, .4, .3, .2).At(0, .7, -.28).Detail();
                // Paint tests heights in the shape's own space, before At lifts it by .62, so just
                // the tip above .55 is coloured. Row then sets the two rockets at x -.18 and .01.
                s.Lathe(OffWhite, 5, (.08, 0), (.08, .55), (0, .78))
                    .Paint(Hazard, at => at.Y > .55)
                    .At(-.18, .62, -.33)
                    .Row(2, (.19, 0, 0))
                    .Detail();
                RoundHelmet(s, rig, Livery);
            }
        );

    public static UnitDesign Sniper() =>
        Soldier(
            Biped.Shoot(2, 1.8),
            (.17, .86, 1.6),
            new(SniperRifle, Grip),
            s =>
            {
                var rig = Suit(s, bulk: .85, plates: false);
                s.Lathe(Livery, 6, (.44, 0), (.36, .55), (.16, .76)).Scale(1, 1, .62).Lean(0, .24).At(0, .3, -.3);
                s.On(rig.Head);
                // The later paint wins: the front faces turn to Rubber last, and the Livery behind
                // z -.05 is left as it was.
                s.Tube(OffWhite, 6, ((0, 1.17, .22), .22), ((0, 1.22, -.04), .29), ((0, 1.42, -.48), 0))
                    .Paint(Livery, at => at.Z < -.05f)
                    .PaintFacing(Rubber, Point.Front);
                s.Cylinder(AmberGlow, .075, .1, 5).Forward().At(.07, 1.2, .25).Detail();
            }
        );

    public static UnitDesign Engineer() =>
        Soldier(
            [Biped.Dig()],
            (.1, .84, .8),
            new(Pickaxe, (.1, .74, .4)),
            s =>
            {
                var rig = Suit(s, bulk: 1, rightHand: (.12, .72, .38), leftHand: (.06, .84, .44), plates: false);
                s.Box(Livery, .5, .5, .34).Taper(1.35).At(0, .8, -.4);
                s.Crystal(Ice, .11, .34, 4).Turn(-10, 0, 15).At(-.1, 1, -.44).Detail();
                s.Crystal(Steel, .1, .24, 4).Turn(-15, 0, -20).At(.13, 1, -.42).Detail();
                s.On(rig.Head);
                s.Cylinder(OffWhite, .25, .26, 6).At(0, 1.13, .02).PaintFacing(Glass, Point.Front, 70);
                s.Panel(AmberGlow, .06, .1).At(.065, 1.13, .24).Mirror().Detail();
                s.Lathe(Hazard, 8, (.36, 0), (.27, .05), (.22, .2), (0, .27)).At(0, 1.25, .03);
                s.Cylinder(SkyGlow, .07, .1, 5).Forward().At(0, 1.37, .27).Detail();
            }
        );

    /// <summary>
    /// The recipe is stored here, not run. Whatever clips the caller gives follow Idle and Run, be
    /// it the firing clips of Biped.Shoot or the engineer's single digging clip.
    /// </summary>
    private static UnitDesign Soldier(IEnumerable<Clip> work, Point muzzle, HandWeapon weapon, Action<Sculpt> body) =>
        new()
        {
            Body = body,
            Clips = [Biped.Idle(), Biped.Run(March, HipHeight), .. work],
            Size = (.8, 1.45, .7),
            Eye = (0, 1.22, .1),
            Muzzle = muzzle,
            Weapon = weapon,
            Limbs = Biped.Limbs,
        };

    /// <summary>Everything below the neck. The recipe goes on with the trunk.</summary>
    private static Biped Suit(
        Sculpt s,
        double bulk,
        Point? rightHand = null,
        Point? leftHand = null,
        bool plates = true
    )
    {
        // Bulk widens the body but does not raise it: at 1.25 the shoulder moves out from .33 to
        // .4125 and stays at height .88.
        Point shoulder = (.33 * bulk, .88, 0);
        var rig = Biped.Rig(s, (.15, HipHeight, 0), shoulder, (0, 1, 0));
        s.On(rig.Leg);
        s.Box(OffWhite, .19, .52, .2).Taper(1.2).Open(Point.Up).Open(Point.Down).At(.15, .28, 0).Mirror();
        s.Box(Gunmetal, .24, .18, .34).Taper(.92, .7).Lean(0, -.04).At(.15, .09, .05).Mirror().Detail();

        s.On(rig.Arm);
        if (plates)
            s.Dome(Livery, .19 * bulk, 6).Turn(0, 0, -28).At(shoulder).At(0, -.03, 0).Mirror().Detail();
        Sleeve(s, shoulder, (.38 * bulk, .68, .1), rightHand ?? (.18, .73, .32));
        s.On(rig.Arm.Twin!);
        // The arms are drawn one by one, not mirrored, because the hands hold different places: by
        // default the left one crosses the middle to x .1 and lies .2 ahead of the right.
        Sleeve(s, shoulder.Mirrored, (-.28 * bulk, .7, .24), leftHand ?? (.1, .75, .52));

        // Must stay the last bone chosen here: the callers draw their packs straight after Suit,
        // without an On of their own.
        s.On(rig.Body);
        s.Box(OffWhite, .44 * bulk, .54, .36, .06).Taper(1.25, 1.12).At(0, .73, 0).PaintFacing(Livery, Point.Front);
        s.Box(Gunmetal, .5 * bulk, .1, .42).Open(Point.Down).At(0, .5, 0).Detail();
        // Seen from afar, one box replaces the two shoulder domes. Its width of 1.02 nearly covers
        // them: .33 plus a radius of .19 is .52 to each side.
        if (s.IsFar && plates)
            s.Box(Livery, 1.02 * bulk, .2, .36).Taper(.75).At(0, .93, 0);
        return rig;
    }

    private static void Sleeve(Sculpt s, Point shoulder, Point elbow, Point hand)
    {
        s.Tube(OffWhite, 4, (shoulder, .11), (elbow, .1), (hand, .08)).Detail();
        s.Box(Gunmetal, .14, .14, .15).Open(Point.Back).Open(Point.Down).At(hand).Detail();
    }

    /// <summary>A sleeve and glove as the soldier sees them, rounder than from afar, with a cuff in its colours.</summary>
    internal static void Forearm(Sculpt s, Point elbow, Point hand)
    {
        // InView draws one of these for each hand. The cuff covers the arm from 78 to 88 percent
        // of the way to the hand, and its radius of .092 keeps it outside the sleeve, which ends
        // at .085.
        var wrist = Vector3.Lerp(elbow, hand, .78f);
        s.Tube(OffWhite, 7, (elbow, .1), (wrist, .085));
        s.Tube(Livery, 7, (wrist, .092), (Vector3.Lerp(elbow, hand, .88f), .09));
        s.Box(Gunmetal, .14, .13, .15, .04).At(hand);
    }

    private static void RoundHelmet(Sculpt s, Biped rig, Paint paint)
    {
        // Leaves the head chosen on return, which the gunner's crest relies on.
        s.On(rig.Head);
        s.Sphere(paint, .3).At(0, 1.2, .01);
        s.Box(Glass, .42, .2, .24).Taper(1, .9).At(0, 1.2, .19).Open(Point.Back).Detail();
        // The visor's front lies at .19 + .12 = .31, so .315 keeps the glow just clear of the
        // glass.
        s.Panel(AmberGlow, .32, .07).At(0, 1.21, .315).Detail();
        if (s.IsFar)
            s.Panel(Glass, .3, .18).At(0, 1.2, .3);
    }

    /// <summary>
    /// Drawn with the grip at the origin and the barrel along +z. The design's muzzle has to agree:
    /// Grip (.17, .76, .36) plus the barrel's end (0, .08, .72) gives (.17, .84, 1.08), as Gunner
    /// states. Lengthen the barrel and that point must move too.
    /// </summary>
    private static void AutoGun(Sculpt s)
    {
        s.Box(Gunmetal, .14, .18, .46, .03).At(0, .08, .14).PaintFacing(OffWhite, Point.Up);
        s.Box(OffWhite, .1, .14, .22, .03).Taper(1, .8).At(0, .05, -.2).Detail();
        s.Rod(Steel, (0, .08, .38), (0, .08, .72), .065);
        s.Cylinder(Gunmetal, .075, .1, 6).Forward().At(0, .08, .7).Detail();
        s.Box(Gunmetal, .05, .06, .12, .015).At(0, .2, .04).PaintFacing(SkyGlow, Point.Back).Detail();
        s.Cylinder(Hazard, .11, .13, 6).Sideways().At(0, -.06, .16).Detail();
    }

    private static void Shotgun(Sculpt s)
    {
        s.Box(Bark, .15, .17, .36, .03).At(.03, .05, -.04).Detail();
        s.Box(Gunmetal, .2, .1, .18, .02).At(.03, .08, .2).Detail();
        // Mirror comes before At, so the pair is made about x 0 and then shifted as one, with its
        // middle at .03. That is why the muzzle's x is .17 + .03 = .2.
        s.Tube(Steel, 5, ((.07, 0, .05), .07), ((.085, 0, .62), .1))
            .PaintFacing(Rubber, Point.Front)
            .Mirror()
            .At(.03, .08, 0);
    }

    private static void Bazooka(Sculpt s)
    {
        // Forward lays the upright profile along +z, so the end that faces down when painted
        // becomes the rear of the tube.
        s.Lathe(Steel, 6, (.19, -.75), (.13, -.55), (.13, .42)).PaintFacing(Rubber, Point.Down).Forward().At(0, .2, 0);
        s.Lathe(Hazard, 6, (.19, .4), (.19, .6), (0, .82)).Forward().At(0, .2, 0);
    }

    private static void SniperRifle(Sculpt s)
    {
        s.Box(Gunmetal, .1, .15, .66, .025).At(0, .07, .06).Detail();
        s.Box(OffWhite, .08, .14, .2, .025).Taper(1, .75).At(0, .04, -.32).Detail();
        s.Rod(Steel, (0, .1, 0), (0, .1, 1.2), .055);
        s.Box(OffWhite, .15, .12, .2).At(0, .1, 1.18);
        s.Rod(Steel, (0, .21, 0), (0, .21, .34), .055, 5).PaintFacing(SkyGlow, Point.Front).Detail();
    }

    /// <summary>
    /// The head is a tube whose radius falls to 0 at both ends, which gives two points. The turn is
    /// about the grip, so the pick tilts without leaving the hand.
    /// </summary>
    private static void Pickaxe(Sculpt s) =>
        s.Group(() =>
            {
                s.Rod(Bark, (0, -.15, 0), (0, .62, 0), .045).Detail();
                s.Tube(Steel, 4, ((0, .48, -.3), 0), ((0, .6, 0), .1), ((0, .44, .42), 0));
            })
            .Turn(28, 0, 0);
}
