/*
 * Builds the designs of four human machines: two that drive on axles, one that flies and one fixed
 * gun. A recipe hangs shapes on the bone made last, and the clips move those bones by name, so a
 * name in a recipe and in its clips must be changed together. Tank and Artillery share Wheels,
 * Idling and Driving, which agree on the axle bones, while the helicopter's clips all pass through
 * Flying. Firing clips come from Motion.Aimed, one for each elevation, except for the fixed
 * turret, which has a single one.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The humans' machines: boxy armour on tracks, wheels and rotors.</summary>
public static class HumanVehicles
{
    /// <summary>
    /// These three belong together: a wheel of radius .32 rolls 2 * pi * .32 = 2.01 in one turn,
    /// and five cleats at a pitch of .4 make 2.0, so tracks and wheels cover the same ground in one
    /// loop of Driving.
    /// </summary>
    private const int CleatsPerLoop = 5;
    private const double WheelRadius = .32;
    private const double CleatPitch = .4;
    /// <summary>
    /// Places along z. Wheels makes one bone for each entry and Driving spins as many, so an axle
    /// can be added here alone.
    /// </summary>
    private static readonly double[] Axles = [-.68, 0, .68];

    public static UnitDesign Tank() =>
        new()
        {
            Body = s =>
            {
                // The points are (z, height) pairs, drawn out sideways by .44. No bone exists yet,
                // so the belt hangs from none and stays put while Body shakes and recoils.
                s.Prism(Rubber, .44, (-1.1, .32), (-.92, .56), (.92, .56), (1.12, .34), (.8, 0), (-.8, 0))
                    .At(.66, 0, 0)
                    .Mirror();
                Wheels(s, track: .8, radius: .23, height: .27, Steel, Gunmetal, isDetail: true);
                s.Bone("Tread", Point.Zero);
                // The run clip slides this row forward by less than one pitch and then starts
                // again: at progress .3, 1.5 % 1 * .4 gives .2. At the jump each cleat stands
                // where the next one was, so the belt seems endless. The foremost, at z .32, gets
                // no further than .72 and stays on the flat top, which ends at .92.
                s.Box(Gunmetal, .46, .05, .14).At(.66, .57, -.88).Row(4, (0, 0, CleatPitch)).Mirror().Detail();

                var hull = s.Bone("Body", (0, .4, 0));
                s.Prism(OffWhite, .98, (-1, .2), (-1.02, .62), (-.85, .74), (.55, .74), (1.1, .46), (.9, .2));
                s.Prism(Livery, .5, (.5, .56), (.5, .68), (.98, .66), (1.2, .42)).At(.67, 0, 0).Mirror();
                s.Box(Livery, .5, .12, .36).At(.67, .62, -.94).Mirror();
                s.Box(AmberGlow, .16, .1, .1).At(.3, .56, .96).Mirror().Detail();
                s.Box(Gunmetal, .6, .05, .07).At(0, .75, -.84).Row(2, (0, 0, .12)).Detail();

                // Each bone hangs from the one before: Body, Turret, Gun, Barrel. Raising Gun
                // therefore lifts the barrel too, while a recoil of Barrel leaves the mantlet in
                // place.
                var turret = s.Bone("Turret", (0, .74, -.05), hull);
                s.Box(Livery, 1.04, .44, 1.1, .16).Taper(.84).At(0, .96, -.08);
                s.Cylinder(OffWhite, .2, .1, 6).At(.14, 1.22, -.2);
                s.Spike(Gunmetal, (-.3, 1.1, -.45), (-.34, 1.75, -.58), .03, 3).Detail();
                var gun = s.Bone("Gun", (0, .95, .4), turret);
                s.Box(Gunmetal, .36, .28, .24).At(0, .95, .5).Detail();
                s.Bone("Barrel", (0, .95, .5), gun);
                s.Rod(Steel, (0, .95, .4), (0, .95, 1.45), .1, 6);
                // Ends at z 1.62, the z of the design's muzzle; keep the two equal.
                s.Rod(Gunmetal, (0, .95, 1.36), (0, .95, 1.62), .15, 6).PaintFacing(Rubber, Point.Front);
            },
            Clips =
            [
                Idling(),
                Driving().Move("Tread", progress => (0, 0, progress * CleatsPerLoop % 1 * CleatPitch)),
                .. Motion.Aimed("Gun", 1, clip => clip.Recoil("Barrel", .34).Recoil("Body", .07, 4)),
            ],
            Size = (1.75, 1.2, 2.2),
            Eye = (0, 1.56, -.75),
            Muzzle = (0, .95, 1.62),
        };

    public static UnitDesign Artillery() =>
        new()
        {
            Body = s =>
            {
                // Height equals radius, so the tyres just touch the ground. The tank's wheels sit
                // .04 above it, within the thickness of the belt.
                Wheels(s, track: .6, WheelRadius, height: WheelRadius, Rubber, Steel, isDetail: false);
                var truck = s.Bone("Body", (0, .4, 0));
                s.Box(Gunmetal, .96, .3, 2.2).At(0, .48, 0);
                s.Prism(OffWhite, 1.16, (.55, .45), (.55, .92), (.95, .92), (1.25, .68), (1.28, .45));
                // Lies on the cab's sloping front, which falls .24 over a run of .3 and so faces
                // about 51 degrees upward. The centre is just off the middle of that slope, (.8,
                // 1.1).
                s.Panel(Glass, .96, .26).Turn(-51, 0, 0).At(0, .81, 1.11);
                s.Box(Livery, 1.2, .06, .4).At(0, .94, .73);
                s.Box(AmberGlow, .18, .1, .06).At(.4, .57, 1.28).Mirror().Detail();
                s.Box(OffWhite, .34, .07, 1.5).At(.58, .7, -.3).Mirror().Detail();

                var turret = s.Bone("Turret", (0, .6, -.45), truck);
                s.Cylinder(Steel, .32, .36, 6).At(0, .78, -.5).Detail();
                s.Bone("Gun", (0, .9, -.7), turret);
                // Box and tubes are built level around the origin, then tipped up by 16 degrees
                // and set on the mount as one. Negative angles about x raise the front, as in
                // Motion.Aimed. Row puts the tubes at x -.4, 0 and .4.
                s.Group(() =>
                    {
                        s.Box(Livery, 1.26, .48, 1.15, .07);
                        s.Box(OffWhite, 1.3, .52, .26).At(0, 0, .25);
                        s.Lathe(OffWhite, 6, (.16, .55), (.16, .8), (0, 1.1))
                            .Paint(Hazard, at => at.Y > .8)
                            .Forward()
                            .At(-.4, 0, 0)
                            .Row(3, (.4, 0, 0));
                    })
                    .Turn(-16, 0, 0)
                    .At(0, 1.1, -.55);
            },
            Clips =
            [
                Idling(),
                Driving(),
                .. Motion.Aimed("Gun", 2, clip => clip.Recoil("Gun", .22, 7).Recoil("Body", .1, 5)),
            ],
            Size = (1.5, 1.4, 2.4),
            Eye = (0, 1.95, -1.1),
            Muzzle = (0, 1.2, .55),
        };

    public static UnitDesign Helicopter() =>
        new()
        {
            Body = s =>
            {
                var body = s.Bone("Body", (0, 1, 0));
                // Paint comes after Forward but before At, so its limits are measured from the
                // middle of the fuselage: below -.1 is belly, and high and forward is glass.
                // Placing the shape first would shift each limit by .85 in height.
                s.Lathe(Livery, 8, (.16, -.75), (.44, -.35), (.48, .3), (.36, .72), (0, 1))
                    .Forward()
                    .Paint(OffWhite, at => at.Y < -.1)
                    .Paint(Glass, at => at is { Z: > .35f, Y: > .05f })
                    .At(0, .85, .1);
                s.Tube(OffWhite, 5, ((0, .92, -.5), .2), ((0, 1.05, -1.75), .08));
                s.Prism(Livery, .07, (-1.45, 1), (-1.75, 1.55), (-1.95, 1.55), (-1.8, .9));
                s.Box(Livery, .8, .05, .22).At(0, 1.04, -1.45);
                s.Box(OffWhite, .42, .2, .7, .06).At(0, 1.34, -.1).Detail();
                s.Box(OffWhite, 1.6, .07, .36).At(0, .8, 0);
                s.Rod(Gunmetal, (.42, .24, -.45), (.42, .24, .75), .045).Mirror().Detail();
                s.Rod(Gunmetal, (.25, .55, -.2), (.42, .24, -.2), .035, 3).Row(2, (0, 0, .6)).Mirror().Detail();
                s.Bone("Gun", (0, .7, 0), body);
                s.Rod(Gunmetal, (.76, .68, -.25), (.76, .68, .42), .16, 6).PaintFacing(Hazard, Point.Front).Mirror();

                s.Bone("Rotor", (0, 1.5, 0), body);
                s.Cone(Steel, .12, .26, 5).At(0, 1.42, 0).Detail();
                // Ring sets the copies about the vertical axis through the origin, where the Rotor
                // bone also stands, so the blades whirl without wobbling.
                s.Sheet(Gunmetal, (-.05, 1.55, 0), (-.1, 1.55, 1.25), (.1, 1.55, 1.25), (.05, 1.55, 0)).Ring(4);
                s.Sheet(Hazard, (-.1, 1.55, 1.25), (-.1, 1.55, 1.45), (.1, 1.55, 1.45), (.1, 1.55, 1.25)).Ring(4);
                // The pivot is the blade's own centre, so it spins on the spot.
                s.Bone("TailRotor", (.08, 1.3, -1.78), body);
                s.Box(Gunmetal, .02, .62, .08).At(.08, 1.3, -1.78).Detail();
            },
            Clips =
            [
                Flying(new Clip("Idle", 3)).Swing("Body", (2, 0, 3), phase: .3),
                Flying(new Clip("Run", 1)).Hold("Body", (14, 0, 0)),
                .. Motion.Aimed(
                    "Gun",
                    1,
                    clip => Flying(clip).Hold("Body", (6, 0, 0)).Recoil("Gun", .16).Recoil("Body", .08, 5)
                ),
            ],
            Size = (1.3, 1.5, 2.2),
            Eye = (0, 1.05, 1.3),
            Muzzle = (0, .7, .9),
        };

    public static UnitDesign Turret() =>
        new()
        {
            Base = new(
                s =>
                {
                    s.Box(Gunmetal, .96, .22, .96, .1).At(0, .11, 0);
                    s.Lathe(OffWhite, 8, (.42, .2), (.3, .62));
                    s.Cylinder(Hazard, .33, .08).At(0, .64, 0).Detail();
                },
                Pivot: (0, .92, 0)
            ),
            Body = s =>
            {
                // The head is drawn around the base's pivot, not the ground. Eye and Muzzle are
                // still given from the ground: the barrels' height of -.03 plus the pivot's .92 is
                // the muzzle's .89.
                var head = s.Bone("Body", Point.Zero);
                s.Box(Livery, .7, .5, .78, .12).Taper(.88).At(0, .02, -.04);
                s.Box(OffWhite, .3, .12, .4).At(0, .3, -.06);
                s.Cylinder(OffWhite, .2, .92, 6).Sideways().At(0, -.02, -.1);
                s.Panel(AmberGlow, .24, .07).At(0, .31, .145).Detail();
                s.Spike(Steel, (.2, .25, -.28), (.22, .62, -.34), .025, 3).Detail();
                s.Bone("Barrel", Point.Zero, head);
                s.Rod(Steel, (.14, -.03, .2), (.14, -.03, .85), .065, 5).Mirror();
                s.Rod(Rubber, (.14, -.03, .76), (.14, -.03, .95), .09, 5).Mirror().Detail();
            },
            Clips =
            [
                new Clip("Idle", 6).Glance("Body", 35),
                new Clip("Shoot", .5).Recoil("Barrel", .2).Recoil("Body", .04, 3),
            ],
            Size = (.95, 1.25, .95),
            Eye = (0, 1.55, -.45),
            Muzzle = (0, .89, .95),
        };

    private static void Wheels(
        Sculpt s,
        double track,
        double radius,
        double height,
        Paint tyre,
        Paint hub,
        bool isDetail
    )
    {
        for (var i = 0; i < Axles.Length; i++)
        {
            // One bone in the middle carries the wheels of both sides, which therefore turn
            // together.
            s.Bone($"Axle{i}", (0, height, Axles[i]));
            var wheel = s.Cylinder(tyre, radius, .26, isDetail ? 6 : 8).Open(Point.Down).Sideways();
            wheel.At(track, height, Axles[i]).Mirror();
            // The tyre is .26 wide, so its outer face is at track + .13; the extra .005 keeps the
            // hub from sinking into it.
            s.Panel(hub, radius * 1.2, radius * .5).Turn(0, 90, 0).At(track + .135, height, Axles[i]).Mirror().Detail();
            if (isDetail)
                wheel.Detail();
        }
    }

    /// <summary>
    /// Forty bobs in 5 seconds make an engine's tremble of 8 a second. The clip needs bones named
    /// Body and Turret.
    /// </summary>
    private static Clip Idling() => new Clip("Idle", 5).Bob("Body", (0, .006, 0), cycles: 40).Glance("Turret", 12);

    // Half a second at full speed is one turn of a wheel and five cleats of track.
    private static Clip Driving()
    {
        // The loop below drops what Spin returns, so it counts on Spin changing this very clip. A
        // full 360 degrees brings each wheel back to its start, and the loop closes.
        var clip = new Clip("Run", .5).Bob("Body", (0, .015, 0), cycles: 2).Swing("Body", (1.2, 0, .8));
        for (var i = 0; i < Axles.Length; i++)
            clip.Spin($"Axle{i}", (360, 0, 0));
        return clip;
    }

    /// <summary>
    /// Adds the rotors to a clip of any purpose. Whirl rounds to whole turns, but the tail rotor
    /// makes 5 turns a second unrounded, so a clip's length should be a multiple of .2 seconds for
    /// it to close: 3 seconds give 15 turns.
    /// </summary>
    private static Clip Flying(Clip clip) =>
        clip.Whirl("Rotor", 3).Spin("TailRotor", (1800 * clip.Seconds, 0, 0)).Bob("Body", (0, .05, 0));
}
