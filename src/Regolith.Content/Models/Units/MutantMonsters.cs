/*
 * Builds the designs of four mutant creatures: a walking crab, a crawling snail, a drifting
 * jellyfish and a bud fixed to a stalk. A recipe makes bones and hangs shapes on the one made or
 * chosen last, and the clips then move those bones by name. Two rigs are shared between body and
 * movement: CrabLegs gives the crab both its legs and its run, and the Tentacles count ties the
 * jellyfish's bones to Swimming. Where the machines kick back, these bodies mostly swell and
 * squeeze, through Heave and Pulse.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>What the mutants grow in place of machines.</summary>
public static class MutantMonsters
{
    /// <summary>
    /// Read by the recipe that makes the bones and by Swimming, which moves them. It must be at
    /// least 2, because the spacing divides by one less.
    /// </summary>
    private const int Tentacles = 6;

    /// <summary>
    /// Each row is a point on the body at height .45 and one on the ground, with the feet spread
    /// from front to back. The same object draws the legs and makes the run clip, so the two cannot
    /// drift apart.
    /// </summary>
    private static readonly Crawler CrabLegs = new(
        new Gait(Speed: 2.5, Seconds: .5, Reach: .28, Lift: .16),
        ((.55, .45, .2), (1.25, 0, .4)),
        ((.6, .45, -.2), (1.35, 0, -.25)),
        ((.5, .45, -.55), (1.1, 0, -.95))
    );

    /// <summary>A crab with a chimney on its shell, which fires straight up.</summary>
    public static UnitDesign Tank() =>
        new()
        {
            Body = s =>
            {
                // The legs are added before Body exists, so they do not hang from it, and the
                // shell can bob and recoil over planted feet.
                CrabLegs.AddLegs(s, RawFlesh, .14);
                var body = s.Bone("Body", (0, .5, 0));
                s.Lathe(Livery, 9, (.5, .25), (.88, .55), (.7, .85), (.3, 1))
                    .Paint(Flesh, at => at.Y < .5f)
                    .Roughen(.04)
                    .At(0, 0, -.12);
                // One spike is drawn at the front, turned by half of the 72 degree spacing and
                // repeated, which leaves the space straight ahead free for the eyes. Ring works
                // about the origin, so the move to the shell's centre has to come after it.
                s.Spike(Palette.Bone, (0, .75, .62), (0, 1.1, .92), .12, 3)
                    .Turn(0, 36, 0)
                    .Ring(5)
                    .At(0, 0, -.12)
                    .Detail();
                s.Rod(Flesh, (.2, .6, .6), (.24, .95, .78), .05, 3).Mirror().Detail();
                s.Eye((.24, 1, .8), .12).Mirror();
                s.Bone("Chimney", (0, .9, -.15), body);
                // The order of the paints matters, as the top passes both tests. The lip climbs
                // from 1.55 to 1.56, so the limit of 1.559 leaves the glow to the mouth alone.
                s.Lathe(RawFlesh, 7, (.42, .88), (.26, 1.25), (.38, 1.55), (.27, 1.56))
                    .Paint(Palette.Bone, at => at.Y > 1.3f)
                    .Paint(AcidGlow, at => at.Y > 1.559f)
                    .At(0, 0, -.15);

                // Makes both claw bones, which the clips call ClawR and ClawL; the Twin is the
                // left one.
                var claw = s.BonePair("Claw", (.5, .5, .5), body);
                Pincer(s).Scale(1.25).At(.58, .48, .6);
                s.On(claw.Twin!);
                // The left claw is no mirror image but a smaller one, turned half round about z,
                // so its hook points to the other side and it lies upside down.
                Pincer(s).Scale(.8).Turn(0, 0, 180).At(-.55, .48, .55);
            },
            Clips =
            [
                new Clip("Idle", 3)
                    .Bob("Body", (0, .03, 0), 2)
                    .Pulse("Chimney", (.05, 0, .05), 2)
                    .Swing("ClawR", (8, 12, 0))
                    .Swing("ClawL", (12, 0, 0), 3),
                CrabLegs.Run().Swing("ClawR", (8, 8, 0)).Swing("ClawL", (-8, 8, 0)),
                .. Motion.Aimed(
                    "Chimney",
                    1,
                    clip => clip.Heave("Chimney", .2).Recoil("Body", 0, 5).Snap("ClawR", (-25, 0, 0))
                ),
            ],
            Size = (1.8, 1.5, 1.8),
            Eye = (0, 1.25, .25),
            Muzzle = (0, 1.5, -.15),
        };

    /// <summary>A snail whose shell ends in a cannon of bone.</summary>
    public static UnitDesign Artillery() =>
        new()
        {
            Body = s =>
            {
                // The pivot is on the ground, so the pulses of the crawl stretch the foot from
                // there instead of lifting it.
                var foot = s.Bone("Body", Point.Zero);
                s.Tube(Flesh, 6, ((0, .08, -1.45), 0), ((0, .2, -.7), .36), ((0, .26, .3), .42), ((0, .3, .8), .3))
                    .Scale(1.4, .8, 1);
                s.Plate(Slime, .04, (0, -1.6), (-.62, -.7), (-.68, .5), (0, 1.05), (.68, .5), (.62, -.7))
                    .At(0, .03, 0)
                    .Detail();
                s.Bone("Head", (0, .25, .7), foot);
                s.Sphere(Flesh, .36, 6).At(0, .38, .98);
                s.Box(Maw, .3, .1, .1).At(0, .3, 1.25).Detail();
                s.Rod(Flesh, (.18, .55, 1.05), (.5, .92, 1.2), .06, 3).Mirror();
                s.Eye((.52, .97, 1.22), .13).Mirror();

                // Gun hangs from Shell and Head from the foot, so a recoil of the shell throws the
                // cannon back with it and leaves the head to its own movement.
                var shell = s.Bone("Shell", (0, .4, -.3), foot);
                s.Lathe(Livery, 9, (.42, -.45), (.74, -.22), (.74, .22), (.42, .45)).Sideways().At(0, .98, -.42);
                // Painted before Sideways, while the tip still points up. The cone starts at .42,
                // inside the shell's side at .45, so no gap shows.
                s.Lathe(Palette.Bone, 6, (.42, .42), (.3, .62), (0, .85))
                    .Paint(LiveryDark, at => at.Y > .62f)
                    .Sideways()
                    .At(0, .98, -.42)
                    .Mirror();
                // Drawn upright from the middle of the shell, then turned back about its axis and
                // moved there. The foot at .68 is sunk under the rim of .74, and the next spike
                // follows 45 degrees further round.
                s.Spike(Palette.Bone, (0, .68, 0), (0, 1, -.1), .12, 3).Turn(-25, 0, 0).At(0, .98, -.42).Detail();
                s.Spike(Palette.Bone, (0, .68, 0), (0, 1, -.1), .12, 3).Turn(-70, 0, 0).At(0, .98, -.42).Detail();
                s.Bone("Gun", (0, 1, -.2), shell);
                // The direction (0, .24, 1) is that of the tube's last stretch, which rises .08
                // over .33, so the paint meets the open end and not the flared sides.
                s.Tube(Palette.Bone, 6, ((0, 1.02, 0), .3), ((0, 1.16, .65), .18), ((0, 1.24, .98), .29))
                    .PaintFacing(Maw, (0, .24, 1), 10);
                s.Sphere(AcidGlow, .17, 5).At(0, 1.24, .96).Detail();
            },
            Clips =
            [
                new Clip("Idle", 4).Glance("Head", 25).Pulse("Body", (.02, .02, 0), 2),
                new Clip("Run", .6)
                    .Pulse("Body", (-.05, 0, .12))
                    .Swing("Shell", (5, 0, 0), phase: .2)
                    .Swing("Head", (8, 0, 0)),
                .. Motion.Aimed(
                    "Gun",
                    1,
                    clip => clip.Heave("Gun", .12).Recoil("Shell", .16, 10).Snap("Head", (20, 0, 0))
                ),
            ],
            Size = (1.4, 1.7, 2.4),
            Eye = (0, 1.9, -.5),
            Muzzle = (0, 1.2, 1),
        };

    /// <summary>A drifting jellyfish with one great eye, that burns with its stare and drops its brood.</summary>
    public static UnitDesign Mothership() =>
        new()
        {
            Body = s =>
            {
                var body = s.Bone("Body", (0, 1.3, 0));
                s.Lathe(Flesh, 8, (.35, .8), (.9, 1.1), (1, 1.4));
                var bell = s.Bone("Bell", (0, 1.4, 0), body);
                // Painted while the rings are still even; Roughen comes last, so its unevenness
                // cannot carry a face across a colour limit.
                s.Lathe(Livery, 10, (.9, 1.3), (1.4, 1.3), (1.2, 1.75), (.7, 2.12), (0, 2.28))
                    .Paint(RawFlesh, at => at.Y < 1.6f)
                    .Paint(Flesh, at => at.Y > 2.13f)
                    .Roughen(.05);
                s.Horn(Palette.Bone, (0, 1.55, 1.2), (0, 1.75, 1.6), (0, 2.15, 1.65), .16).Turn(0, 36, 0).Ring(5);
                s.Boil((.36, 2.22, -.2), .36);
                s.Boil((-.4, 2.2, .14), .27);
                s.Boil((-.2, 2.12, -.6), .22).Detail();
                // The pivot is the centre of the eye, so the pulsing of the firing clip swells it
                // in place.
                s.Bone("Gun", (0, 1.3, 1.15), body);
                s.Eye((0, 1.3, 1.15), .48);
                for (var i = 0; i < Tentacles; i++)
                {
                    // Spreads the tentacles over the sides and back: 70, 114, 158, 202, 246 and
                    // 290 degrees, with 0 straight ahead. The 140 degrees left open in front
                    // belong to the eye.
                    var heading = 70 + 220.0 * i / (Tentacles - 1);
                    // The root is turned by the same heading as the tube below, which is drawn
                    // pointing forward; with different headings a tentacle would swing about a
                    // point away from its root.
                    s.Bone(
                        $"Tentacle{i}",
                        Quaternion.Euler(0, (float)heading, 0) * new Vector3(0, 1.1f, .7f),
                        body,
                        give: 1.4
                    );
                    s.Tube(
                            RawFlesh,
                            4,
                            ((0, 1.15, .7), .2),
                            ((0, .6, .95), .15),
                            ((0, .25, 1.3), .1),
                            ((0, .3, 1.8), 0)
                        )
                        .Turn(0, heading, 0);
                }
            },
            Clips =
            [
                Swimming(new Clip("Idle", 3), 0),
                Swimming(new Clip("Run", 1.5), 22).Hold("Body", (9, 0, 0)),
                .. Motion.Aimed("Gun", 1, clip => Swimming(clip, -8).Pulse("Gun", (.12, .12, .12), cycles: 6)),
            ],
            Size = (2.5, 2.2, 2.5),
            Eye = (0, 2.36, .3),
            Muzzle = (0, 1.2, 1.55),
        };

    /// <summary>A spitting bud on a stalk.</summary>
    public static UnitDesign Turret() =>
        new()
        {
            Base = new(
                s =>
                {
                    s.Lathe(RawFlesh, 7, (.48, 0), (.34, .2), (.15, .42), (.17, .85))
                        .Roughen(.03)
                        .Paint(Flesh, at => at.Y > .3f);
                    s.Horn(Palette.Bone, (0, .05, .3), (0, .25, .48), (0, .55, .44), .09)
                        .Turn(0, 45, 0)
                        .Ring(4)
                        .Detail();
                    s.Boil((.28, .18, .02), .12).Detail();
                },
                Pivot: (0, .95, 0)
            ),
            Body = s =>
            {
                // Measured from the pivot at height .95, while the design's Muzzle is measured
                // from the ground: the snout's mouth at (0, 0, .8) becomes (0, .95, .8).
                var head = s.Bone("Body", Point.Zero);
                s.Sphere(Livery, .38).Paint(Flesh, at => at.Y < 0 || at.Z > .2f).Scale(1, .95, 1.15).At(0, .04, -.08);
                s.Spike(Palette.Bone, (0, .3, -.05), (0, .66, -.25), .1, 3).Row(2, (0, -.12, -.24));
                s.Eye((.17, .27, .22), .12).Mirror().Detail();
                // The shot gives this bone a negative recoil, which thrusts it forward by .14
                // while the body squeezes.
                s.Bone("Snout", (0, 0, .2), head);
                s.Lathe(Flesh, 6, (.22, .2), (.13, .55), (.23, .8)).PaintFacing(Maw, Point.Up, 5).Forward();
                s.Sphere(AcidGlow, .12, 5).At(0, 0, .79).Detail();
            },
            Clips =
            [
                new Clip("Idle", 6)
                    .Glance("Body", 35)
                    .Pulse("Body", (.04, .04, .04), cycles: 4)
                    .Swing("Body", (5, 0, 6), 2),
                new Clip("Shoot", .5).Heave("Body", .1).Recoil("Snout", -.14),
            ],
            Size = (.95, 1.3, .95),
            Eye = (0, 1.42, .05),
            Muzzle = (0, .95, .8),
        };

    /// <summary>
    /// Built around the wrist and returned as one shape for the caller to scale, turn and place. It
    /// lands on whichever bone is chosen at the time, so choose the claw first.
    /// </summary>
    private static Shape Pincer(Sculpt s) =>
        s.Group(() =>
        {
            s.Sphere(Flesh, .24, 5).Scale(1, .85, 1.3).At(.05, 0, .15);
            s.Horn(Palette.Bone, (.12, 0, .3), (.14, 0, .58), (-.08, 0, .8), .15);
            s.Spike(Palette.Bone, (-.08, 0, .3), (-.16, 0, .62), .09, 3).Detail();
        });

    /// <summary>
    /// Changes the clip it is given and returns it. Trail is a steady tilt of the tentacles on
    /// which the swing is laid: 0 at rest, 22 on the move, -8 when firing.
    /// </summary>
    private static Clip Swimming(Clip clip, double trail)
    {
        // The bell widens as it flattens, since height has the opposite sign. In the loop below,
        // each tentacle starts .37 of phase after the last, so neighbours do not beat together.
        clip.Bob("Body", (0, .08, 0)).Pulse("Bell", (.06, -.08, .06), phase: .25);
        for (var i = 0; i < Tentacles; i++)
            clip.Hold($"Tentacle{i}", (trail, 0, 0)).Swing($"Tentacle{i}", (12, 10, 12), phase: i * .37);
        return clip;
    }
}
