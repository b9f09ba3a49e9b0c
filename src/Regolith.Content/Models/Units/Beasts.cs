/*
 * Builds the designs of the moon's beasts. The bulls go through Beast, which adds legs from a
 * Crawler, makes the "Body" bone, runs the caller's drawing code and joins the shared idle and run
 * clips to the attack and grazing clips it is given. Big kinds reuse the small shapes inside a
 * scaled group, but bones lie outside such groups and need their places multiplied by hand. The
 * bee has its own skeleton and clips. Attacks take their length, events and key times from one
 * Blow, so that pose and hit stay together.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The moon's own animals: horned six-legged grazers in ochre and dark chitin, and a giant bee.</summary>
public static class Beasts
{
    private const double Grown = 1.75;

    // Beasts outweigh soldiers and never stop coming. Their long wind-up is all that lets a young base hold out.
    private static readonly Blow Charge = new(WindUp: 1.5, Recovery: .5);
    /// <summary>
    /// The sac or tail is fully drawn at 2.35 s, the "Attack" event and the released pose come at
    /// 2.5 s, and "EndAttack" follows at 3 s in a clip of 3.05 s.
    /// </summary>
    private static readonly Blow Retch = new(WindUp: 2.5, Recovery: .5);

    /// <summary>
    /// These names must match the bones that Crawler.AddLegs and Beast make. The middle legs, Leg1L
    /// and Leg1R, are left out.
    /// </summary>
    private static readonly string[] Limbs = ["Body", "Head", "Leg0L", "Leg0R", "Leg2L", "Leg2R"];
    private static readonly Paint Venom = Paint.Glow(0xFFD23E);

    /// <summary>
    /// Pairs run from front to back, and their order gives the bones their numbers. Twice Reach
    /// must stay below Speed times Seconds, or no time is left to swing the foot forward: here .48
    /// / 1.25 keeps a foot down for 38% of the cycle.
    /// </summary>
    private static readonly Crawler Legs = new(
        new Gait(Speed: 5, Seconds: .25, Reach: .24, Lift: .1),
        ((.24, .36, .24), (.62, 0, .42)),
        ((.28, .36, -.04), (.72, 0, -.05)),
        ((.24, .36, -.32), (.62, 0, -.55))
    );

    /// <summary>
    /// Must stay below Legs, since static fields are set in the order they are written. Scaled
    /// enlarges only hips and feet, so the gait is given anew: a longer, slower step with a foot
    /// down for .76 / 1.8, or 42%, of the cycle.
    /// </summary>
    private static readonly Crawler GrownLegs = Legs.Scaled(
        Grown,
        new Gait(Speed: 4, Seconds: .45, Reach: .38, Lift: .16)
    );

    public static UnitDesign Bull() =>
        Beast(
            Legs,
            1,
            [Gore(1), Graze()],
            s =>
            {
                Back(s, Ochre);
                // Palette.Bone is the colour, spelled out because Bone is also the skeleton's
                // type.
                Head(s, 1, () => s.Horn(Palette.Bone, (.14, .68, .58), (.46, .78, .68), (.4, 1.02, 1), .1).Mirror());
            }
        );

    /// <summary>
    /// Gore takes the scale because it moves the root by a distance: the lunge of .4 becomes .7.
    /// Its angles need no scaling.
    /// </summary>
    public static UnitDesign BigBull() =>
        Beast(
            GrownLegs,
            Grown,
            [Gore(Grown)],
            s =>
            {
                s.Group(() =>
                    {
                        Back(s, Rust);
                        // Three pairs of spines, each .26 further back and .04 lower than the one
                        // before. The group then scales both spines and spacing.
                        s.Spike(Palette.Bone, (.2, .82, .08), (.36, 1.14, -.02), .09).Row(3, (0, -.04, -.26)).Mirror();
                    })
                    .Scale(Grown);
                Head(
                    s,
                    Grown,
                    () =>
                    {
                        // Drawn at the small beast's size, because Head runs this code inside its
                        // own scaled group.
                        s.Plate(
                                Ochre,
                                .06,
                                (0, 0),
                                (-.3, .04),
                                (-.44, .34),
                                (-.2, .54),
                                (.2, .54),
                                (.44, .34),
                                (.3, .04)
                            )
                            .Turn(-112, 0, 0)
                            .At(0, .56, .52);
                        s.Horn(Palette.Bone, (0, .6, .72), (0, .78, 1), (0, 1.15, 1.06), .13);
                        s.Horn(Palette.Bone, (.16, .44, .68), (.34, .42, .92), (.24, .52, 1.14), .07).Mirror();
                    }
                );
            }
        );

    public static UnitDesign ShootingBull() =>
        Beast(
            Legs,
            1,
            [Spit(), Graze()],
            s =>
            {
                s.Tube(
                        Ochre,
                        6,
                        ((0, .42, -.52), .2),
                        ((0, .48, -.25), .33),
                        ((0, .52, .12), .37),
                        ((0, .52, .44), .22)
                    )
                    .Paint(Chitin, at => at.Y < .36f);
                // The last bone is still "Body" here, because Beast has just made it. Making the
                // sac after Head would hang it from the head.
                s.Bone("Sac", (0, .55, -.3), s.Bones[^1]);
                // The dark bands at the root and tip are chosen by height while the sac still
                // stands upright. Only then is it tipped 52 degrees backward.
                s.Lathe(Venom, 6, (.16, 0), (.38, .26), (.38, .48), (.2, .72), (0, .95))
                    .Paint(Chitin, at => at.Y is < .2f or > .74f)
                    .Turn(-52, 0, 0)
                    .At(0, .56, -.2);
                Head(
                    s,
                    1,
                    () =>
                    {
                        // The facing direction (0, .2, 1) is that of the last stretch of the
                        // snout, .04 up for .2 forward, so the venom colours the open end and not
                        // the sides.
                        s.Tube(Ochre, 5, ((0, .56, .68), .12), ((0, .7, .95), .07), ((0, .74, 1.15), .14))
                            .PaintFacing(Venom, (0, .2, 1), 10);
                        s.Spike(Palette.Bone, (.12, .7, .52), (.3, .98, .46), .06, 3).Mirror().Detail();
                    }
                );
            }
        ) with
        {
            Muzzle = (0, .75, 1.15),
        };

    public static UnitDesign BigShootingBull() =>
        Beast(
            GrownLegs,
            Grown,
            [Lob()],
            s =>
            {
                s.Group(() => Back(s, Ochre)).Scale(Grown);
                // From here to the head, places and radii are given at full size, since these
                // shapes are outside the scaled group.
                s.Bone("Sac", (0, 1.1, -1), s.Bones[^1]);
                s.Tube(Chitin, 6, ((0, .9, -.95), .36), ((0, 1.45, -1.45), .3), ((0, 2.05, -1.25), .26));
                s.Sphere(Venom, .48, 6).At(0, 2.2, -.9);
                s.Tube(Rust, 6, ((0, 2.18, -.65), .32), ((0, 2.15, -.2), .17), ((0, 2.16, .05), .27))
                    .PaintFacing(Venom, Point.Front, 10);
                Head(
                    s,
                    Grown,
                    () => s.Horn(Palette.Bone, (.15, .5, .66), (.36, .48, .9), (.1, .48, 1.15), .08).Mirror()
                );
            }
        ) with
        {
            // The boulder leaves level, and from any higher it would pass over whoever stands near.
            Muzzle = (0, 1.25, .4),
        };

    /// <summary>
    /// Bypasses Beast: the small legs are plain shapes on the body and have no bones, so nothing
    /// here walks. The wings take their place as the moving pair.
    /// </summary>
    public static UnitDesign Bee() =>
        new()
        {
            Body = s =>
            {
                var body = s.Bone("Body", (0, .95, 0));
                s.Sphere(Rust, .3, 6).At(0, .98, .1);
                s.Horn(Chitin, (.12, .8, .22), (.28, .6, .28), (.2, .4, .16), .04)
                    .Row(2, (0, 0, -.2))
                    .Mirror()
                    .Detail();
                s.Bone("Head", (0, 1, .35), body);
                s.Sphere(Hazard, .23, 6).At(0, 1, .52);
                s.Sphere(Obsidian, .13, 5).At(.16, 1.06, .6).Mirror().Detail();
                s.Horn(Chitin, (.06, 1.18, .58), (.14, 1.42, .66), (.24, 1.44, .88), .03).Mirror().Detail();
                s.Bone("Tail", (0, .95, -.1), body);
                // Stripes are painted by height on the upright shape. The turn of -108 then lays
                // it backward and 18 degrees below level, so the sting points slightly down.
                s.Lathe(Hazard, 6, (.14, 0), (.34, .2), (.39, .38), (.35, .56), (.24, .74), (.06, .88), (0, 1.2))
                    .Paint(Chitin, at => at.Y is > .2f and < .38f or > .56f and < .74f or > .88f)
                    .Turn(-108, 0, 0)
                    .At(0, .97, -.08);
                s.BonePair("Wing", (.12, 1.2, .08), body);
                s.Sheet(Ice, (.12, 1.22, .14), (.6, 1.3, .3), (1.1, 1.36, .08), (1.05, 1.36, -.22), (.5, 1.28, -.2))
                    .Mirror();
                s.Sheet(Ice.Shade(.85), (.12, 1.2, 0), (.72, 1.24, -.3), (.66, 1.24, -.56), (.36, 1.22, -.42)).Mirror();
            },
            Clips =
            [
                Buzzing(new Clip("Idle", 2)).Swing("Tail", (8, 0, 0)).Glance("Head", 25),
                Buzzing(new Clip("Run", 1)).Hold("Body", (14, 0, 0)).Swing("Body", (0, 0, 8)),
                Sting(),
            ],
            Size = (.9, 1.3, 1.4),
            Eye = (0, 1.1, .6),
            Muzzle = (0, .7, .6),
            Limbs = ["Body", "Head", "Tail", "WingL", "WingR"],
        };

    /// <summary>
    /// The order inside Body matters. The legs come first and hang from no body bone, so the body
    /// can bob while the feet stay down, and "Body" is the newest bone when the caller's code
    /// starts. Size, Eye and Muzzle grow with the scale, but a caller that replaces one using
    /// "with" must give it at full size.
    /// </summary>
    private static UnitDesign Beast(Crawler legs, double scale, Clip[] work, Action<Sculpt> body) =>
        new()
        {
            Body = s =>
            {
                legs.AddLegs(s, Chitin, .085 * scale);
                s.Bone("Body", Point.Of(0, .45, 0) * scale);
                body(s);
            },
            Clips =
            [
                new Clip("Idle", 4).Bob("Body", (0, .02, 0), 3).Glance("Head", 24).Pulse("Sac", (.04, .04, .04), 3),
                legs.Run().Swing("Head", (5, 0, 0), 2).Swing("Sac", (0, 0, 6)),
                .. work,
            ],
            Size = Point.Of(.9, .95, 1.4) * scale,
            Eye = Point.Of(0, 1, .45) * scale,
            Muzzle = Point.Of(0, .6, .85) * scale,
            Limbs = Limbs,
        };

    /// <summary>A humped, banded shell.</summary>
    private static void Back(Sculpt s, Paint paint) =>
        s.Tube(
                paint,
                7,
                ((0, .42, -.78), .1),
                ((0, .5, -.5), .34),
                ((0, .52, -.32), .39),
                ((0, .55, -.08), .43),
                ((0, .56, .1), .44),
                ((0, .52, .42), .26)
            )
            .Scale(1.05, 1, 1)
            .Paint(Chitin, at => at.Y < .36f || at.Z is > -.48f and < -.34f or > -.08f and < .08f);

    private static void Head(Sculpt s, double scale, Action horns)
    {
        // Looks the body up by name, because a sac may have been made since and would then be the
        // last bone.
        s.Bone("Head", Point.Of(0, .52, .38) * scale, s.Bones.First(bone => bone.Name == "Body"));
        s.Group(() =>
            {
                s.Box(Chitin, .42, .42, .36, .07).Taper(.7).Turn(100, 0, 0).At(0, .54, .6);
                s.Sphere(Venom, .07, 4).At(.15, .65, .68).Mirror().Detail();
                horns();
            })
            .Scale(scale);
    }

    /// <summary>Backs off with its head low, paws the ground, and tosses its horns.</summary>
    private static Clip Gore(double scale) =>
        Charge
            .Clip()
            .Move("Root", Charge.Keys(drawn: (0, 0, -.3 * scale), released: (0, .05, .4 * scale)))
            .Turn("Head", Charge.Keys(drawn: (32, 0, 0), released: (-38, 0, 12)))
            .Turn("Body", Charge.Keys(drawn: (9, 0, 0), released: (-12, 0, 0)))
            .Turn("Leg0R", time => (40 * Math.Sin(3 * Math.Tau * Math.Min(time / Charge.WindUp, 1)), 0, 0));

    /// <summary>Pumps up its sac and empties it.</summary>
    private static Clip Spit() =>
        Retch
            .Clip()
            .Swell("Sac", Retch.Keys(drawn: (.45, .35, .45), released: (-.2, -.2, -.2)))
            .Pulse("Sac", (.06, .06, .06), cycles: 7)
            .Turn("Head", Retch.Keys(drawn: (-24, 0, 0), released: (10, 0, 0)))
            .Move("Body", Retch.Keys(drawn: (0, .04, -.12), released: (0, 0, .1)));

    /// <summary>
    /// Works like a catapult. The sac rides on the body, so their turns add up: 28 degrees back
    /// when drawn, 29 forward at release.
    /// </summary>
    private static Clip Lob() =>
        Retch
            .Clip()
            .Turn("Sac", Retch.Keys(drawn: (-24, 0, 0), released: (22, 0, 0)))
            .Swell("Sac", Retch.Keys(drawn: (.2, .1, .2), released: (-.08, 0, 0)))
            .Pulse("Sac", (.03, .03, .03), cycles: 5)
            .Turn("Body", Retch.Keys(drawn: (-4, 0, 0), released: (7, 0, 0)));

    /// <summary>Rears and curls its tail under its body.</summary>
    private static Clip Sting() =>
        Buzzing(Retch.Clip())
            .Turn("Body", Retch.Keys(drawn: (-22, 0, 0), released: (-30, 0, 0)))
            .Turn("Tail", Retch.Keys(drawn: (-70, 0, 0), released: (-115, 0, 0)))
            .Swell("Tail", Retch.Keys(drawn: (.2, .2, .2), released: (-.1, -.1, -.1)));

    /// <summary>
    /// The head hangs from the body, so the two holds add up to 34 degrees down, and the nods and
    /// the slower sideways sweep play around that pose.
    /// </summary>
    private static Clip Graze() =>
        new Clip("Mining", 1)
            .Hold("Body", (10, 0, 0))
            .Hold("Head", (24, 0, 0))
            .Swing("Head", (9, 0, 0), 3)
            .Swing("Head", (0, 14, 0));

    private static Clip Buzzing(Clip clip)
    {
        // Ten wing beats a second, cut to a whole number so that the wings end where they began:
        // the sting's 3.05 s give 30 beats.
        var beats = (int)(clip.Seconds * 10);
        // The wings turn by opposite angles, so they rise and fall together.
        return clip.Bob("Body", (0, .06, 0)).Swing("WingR", (0, 0, 32), beats).Swing("WingL", (0, 0, -32), beats);
    }
}
