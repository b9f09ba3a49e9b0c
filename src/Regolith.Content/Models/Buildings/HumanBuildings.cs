/*
 * Builds the human outpost from recipes that add shapes to a Sculpt, and gathers them in Style for
 * BuildingModels. The buildings stand on a Pad whose top is at .16, and many parts start at .15 so
 * that they sink in a little and leave no gap. Vault, Silo, Door and Aerial return a shape made
 * around the origin, which the calling recipe then turns, places or repeats. Flat panels lie a few
 * thousandths in front of the wall behind them, so moving a wall means moving its panels too.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Buildings;

/// <summary>A moon outpost: domes, aerials and panels on gunmetal pads.</summary>
internal static class HumanBuildings
{
    /// <summary>
    /// Radar and Fan are modelled around the origin, and their axes match places in the buildings:
    /// (-1.05, 1.95, -1) is the top of the mast in CommandDome, and (1.03, .82, .72) lies inside
    /// the duct in Factory, between its floor at .75 and its rim at .92. Move mast or duct and the
    /// axis has to follow.
    /// </summary>
    public static readonly Architecture Style = new(
        new("command dome", CommandDome, Radar, axis: (-1.05, 1.95, -1)),
        new("barracks hut", Barracks),
        new("vehicle works", Factory, Fan, axis: (1.03, .82, .72)),
        new("silos", Silos),
        new("blast wall", Wall, Bastion)
    );

    private static void CommandDome(Sculpt s)
    {
        Pad(s, 3);
        // Ring turns about x = z = 0, so the dome is built there and moved off centre only when it
        // is whole.
        s.Group(() =>
            {
                s.Lathe(OffWhite, 10, (1.28, .15), (1.2, .75), (1.2, 1.05), (1.28, 1.12), (1.28, 1.28), (1.08, 1.38))
                    .Paint(Glass, at => at.Y is > .76f and < 1.04f);
                // Ten copies for the ten sides of the wall. With the radius of 1.2 measured to the
                // corners, the flats lie at 1.2 × cos 18°, about 1.14, so 1.15 is just outside
                // them.
                s.Panel(AmberGlow, .46, .17).At(0, .9, 1.15).Ring(10).Detail();
                s.Dome(Livery, 1.08, 10).Scale(1, .9, 1).At(0, 1.38, 0);
                s.Lathe(OffWhite, 10, (.42, 2.2), (.38, 2.42), (.24, 2.42)).PaintFacing(SkyGlow, (0, 1, 0), 5);
            })
            .At(-.12, 0, .05);

        // The control tower
        s.Group(() =>
            {
                // Taper draws corners toward the vertical axis, so it has to come before the group
                // is moved aside, or the tower would slide as it narrows.
                s.Box(OffWhite, .72, 2.5, .72, bevel: .12).Taper(.8).At(0, 1.4, 0);
                s.Lathe(OffWhite, 8, (.34, 2.5), (.54, 2.75), (.62, 3.1), (.66, 3.14), (.62, 3.28), (.3, 3.4))
                    .Paint(SkyGlow, at => at.Y is > 2.8f and < 3.08f)
                    .Paint(Livery, at => at.Y > 3.15f);
                Aerial(s, 1.1).At(0, 3.4, 0);
            })
            .At(.92, 0, -.92);

        // The airlock
        s.Box(OffWhite, .95, .85, .6, bevel: .14).At(-.12, .55, 1.17);
        s.Box(Livery, .7, .06, .4).At(-.12, 1, 1.2);
        // The airlock is .6 deep around z = 1.17, so its front is at 1.47 and the door hangs .005
        // before it.
        Door(s, .5, .56).At(-.12, .16, 1.475);

        s.Lathe(Steel, 4, (.26, .15), (.1, 1.95)).At(-1.05, 0, -1);
        s.Box(Hazard, .34, .34, .34).Turn(0, 20, 0).At(1.15, .33, 1.12).Detail();
    }

    /// <summary>
    /// The dish turns about its own foot at the origin, so the tilt does not shift it off its mast.
    /// </summary>
    private static void Radar(Sculpt s) =>
        s.Group(() =>
            {
                s.Lathe(OffWhite, 8, (0, 0), (.58, .26), (.3, .12), (0, .08))
                    .Paint(Steel, at => at.Y is > .08f and < .1f);
                s.Spike(Gunmetal, (0, 0, 0), (0, .6, 0), .07).Detail();
                s.Sphere(RedGlow, .08, 4).At(0, .58, 0).Detail();
            })
            .Turn(42, 0, 0);

    private static void Barracks(Sculpt s)
    {
        Pad(s, 2);
        // The shoulders look about 69 degrees away from straight up and are painted with the roof
        // at a limit of 75; the upright walls and ends, at 90, stay white.
        Vault(s, OffWhite, .8, 1.55).PaintFacing(Livery, (0, 1, 0), 75).At(0, .15, -.14);
        // The ribs stand at z = -.86, -.14 and .58. The outer two reach .015 past the ends of the
        // hall.
        Vault(s, OffWhite, .86, .14).At(0, .15, -.86).Row(3, (0, 0, .72));
        // At z = -.5 and .22, halfway between the ribs; the windows below use the same places.
        s.Box(SkyGlow, .34, .08, .3).At(0, 1.31, -.5).Row(2, (0, 0, .72)).Detail();
        s.Panel(Glass, .3, .2).Turn(0, 90, 0).At(.805, .46, -.5).Row(2, (0, 0, .72)).Mirror().Detail();

        s.Box(Gunmetal, .72, .76, .3, bevel: .08).At(0, .52, .79);
        Door(s, .38, .52).At(0, .16, .945);
        s.Panel(Livery, .26, .26).Turn(0, 0, 45).At(0, 1.1, .655).Detail();
        s.Cylinder(Hazard, .13, .36, 6).At(.68, .33, .82).Mirror().Detail();

        s.Rod(Steel, (.86, .15, -.88), (.86, 2.6, -.88), .045);
        s.Sheet(Livery, (.86, 2.6, -.88), (0, 2.32, -.7), (.86, 2.05, -.8));
    }

    private static void Factory(Sculpt s)
    {
        Pad(s, 3);
        s.Group(() =>
            {
                s.Box(OffWhite, 2, 1.3, 2.3).At(0, .8, 0);
                s.Box(Livery, 2.08, .2, 2.38).At(0, 1.45, 0);
                // The sawtooth is painted before it is turned, so the directions are those of its
                // profile: the upright side looks toward +z here and to the left afterwards. A
                // tooth is .66 wide, the same as the step, so the three join up.
                s.Prism(OffWhite, 2.3, (.33, 0), (.33, .5), (-.33, 0))
                    .PaintFacing(Livery, (0, 1, -.6))
                    .PaintFacing(SkyGlow, (0, 0, 1))
                    .Turn(0, -90, 0)
                    .At(-.66, 1.51, 0)
                    .Row(3, (.66, 0, 0));
                s.Box(OffWhite, .16, .08, 2.36).At(-.95, 2.01, 0).Row(3, (.66, 0, 0));
                s.Panel(Livery, 2.3, .22).Turn(0, -90, 0).At(-1.005, .5, 0).Detail();
                s.Panel(Glass, .42, .3).Turn(0, -90, 0).At(-1.005, 1, -.7).Row(3, (0, 0, .7)).Detail();

                // The gate and its ramp
                s.Panel(Rubber, 1.4, 1).At(0, .66, 1.155);
                s.Panel(AmberGlow, 1.4, .08).At(0, 1.1, 1.16);
                // Mirror reflects in x = 0, which is the middle of the gate only until the group
                // is moved.
                s.Box(Hazard, .16, 1.15, .14).At(.78, .72, 1.18).Mirror();
                s.Box(Hazard, 1.72, .16, .14).At(0, 1.28, 1.18);
                // Lean slides the top edge by .1, which turns upright rectangles into slanted
                // hazard stripes.
                s.Panel(Rubber, .14, .16).Lean(.1, 0).At(-.7, 1.28, 1.255).Row(5, (.33, 0, 0)).Detail();
                s.Prism(Steel, 1.4, (1.15, .16), (1.15, .26), (1.7, .16));
            })
            .At(-.35, 0, -.22);

        s.Box(Gunmetal, .7, .8, 1.5, bevel: .1).At(1.02, .55, -.62);
        // The second stack stands .7 further forward and .45 lower. Painting before Row lets the
        // bands go down with it, and both feet stay hidden in the block, whose top is at .95.
        s.Lathe(OffWhite, 8, (.28, .9), (.24, 2.2), (.23, 2.6), (.22, 2.85), (.28, 2.88), (.28, 3.02))
            .Paint(Livery, at => at.Y is > 2.25f and < 2.55f)
            .Paint(Gunmetal, at => at.Y > 2.86f)
            .PaintFacing(AmberGlow.Shade(.8), (0, 1, 0), 1)
            .At(1.02, 0, -.98)
            .Row(2, (0, -.45, .7));
        // The profile climbs the outside, crosses the rim and drops back to .75, which leaves a
        // well for the fan.
        s.Lathe(Steel, 8, (.42, .15), (.42, .92), (.35, .92), (.35, .75))
            .Paint(Rubber, at => at.Y is > .7f and < .76f)
            .At(1.03, 0, .72);
    }

    /// <summary>
    /// The roll gives the blade its slant while it is still centred. Moved out, it reaches from .03
    /// to .31 and clears the duct's inner radius of .35.
    /// </summary>
    private static void Fan(Sculpt s) => s.Box(Hazard, .16, .02, .28).Turn(0, 0, 20).At(0, 0, .17).Ring(3);

    private static void Silos(Sculpt s)
    {
        Pad(s, 2);
        Silo(s, 1.55).At(-.45, 0, -.42);
        // With radii of .45 the two silos stand .02 apart. The pipe at .95 needs this one to be
        // taller than that to meet its wall.
        Silo(s, 1.15).At(.47, 0, -.42);
        s.Rod(Gunmetal, (-.45, .95, -.42), (.47, .95, -.42), .1).Detail();

        s.Box(Livery, 1, .5, .56).At(-.33, .4, .55);
        s.Box(LiveryDark, .08, .54, .6).At(-.66, .41, .55).Row(3, (.33, 0, 0)).Detail();
        s.Box(Hazard, .44, .42, .44, bevel: .05).Turn(0, 12, 0).At(.58, .36, .55);
        // Its foot, .71 - .14, is exactly the top of the crate below, .36 + .21.
        s.Box(Steel, .3, .28, .3).Turn(0, -20, 0).At(.56, .71, .55).Detail();
    }

    private static void Wall(Sculpt s)
    {
        s.Box(Gunmetal, 1, .24, .76).At(0, .12, 0).Open((0, -1, 0));
        // The first taper share stays 1, so the wall keeps its full length and meets its
        // neighbours. Both open ends are covered, by the base up to .24 and by the coping from
        // 1.13.
        s.Box(OffWhite, 1, .92, .66).Taper(1, .6).At(0, .7, 0).Open((0, -1, 0)).Open((0, 1, 0));
        s.Box(Livery, 1, .18, .48).At(0, 1.22, 0);
        s.Box(Steel, .2, 1.42, .84).Taper(1, .62).At(0, .71, 0).Detail();
    }

    private static void Bastion(Sculpt s)
    {
        s.Box(Gunmetal, 1, .3, 1).At(0, .15, 0);
        s.Box(OffWhite, .98, 1.1, .98).At(0, .85, 0);
        s.Box(Livery, 1, .26, 1, bevel: .14).At(0, 1.5, 0);
        s.Cone(AmberGlow, .17, .16, 4).At(0, 1.63, 0).Detail();
    }

    /// <summary>
    /// Leaves .02 free along each edge of the footprint: a side of 3 gives a pad of 2.96.
    /// </summary>
    private static void Pad(Sculpt s, double side) =>
        s.Box(Gunmetal, side - .04, .16, side - .04, bevel: .08).At(0, .08, 0).Open((0, -1, 0));

    /// <summary>
    /// The walls are .52 high whatever the radius, and only the roof grows with it: .8 gives a
    /// crown at 1.144 and .86 one at 1.191, so a wider vault works as a rib. The turn lays its
    /// length along z.
    /// </summary>
    private static Shape Vault(Sculpt s, Paint paint, double radius, double length) =>
        s.Prism(
                paint,
                length,
                (radius, 0),
                (radius, .52),
                (radius * .8, .52 + radius * .52),
                (radius * .35, .52 + radius * .78),
                (-radius * .35, .52 + radius * .78),
                (-radius * .8, .52 + radius * .52),
                (-radius, .52),
                (-radius, 0)
            )
            .Turn(0, 90, 0);

    /// <summary>
    /// The rings at .55 and .7 do not change the outline; they cut the wall so that a band can be
    /// painted. Keep the height above .7, or the profile folds back on itself.
    /// </summary>
    private static Shape Silo(Sculpt s, double height) =>
        s.Lathe(OffWhite, 10, (.45, .15), (.45, .55), (.45, .7), (.45, height), (.34, height + .2), (.13, height + .3))
            .Paint(Gunmetal, at => at.Y is > .56f and < .69f)
            .Paint(Livery, at => at.Y > height)
            .PaintFacing(Steel, (0, 1, 0), 1);

    /// <summary>
    /// Stands on y = 0 and looks toward +z. Its layers are .006 apart so that they do not flicker.
    /// </summary>
    private static Shape Door(Sculpt s, double width, double height) =>
        s.Group(() =>
        {
            s.Panel(Hazard, width + .12, height + .06).At(0, height / 2 + .03, 0);
            s.Panel(Gunmetal, width, height).At(0, height / 2, .006);
            s.Panel(AmberGlow, width / 2, .1).At(0, height * .72, .012).Detail();
        });

    /// <summary>
    /// Grouped, so that the mast and its lamp move as one; the far model keeps only the mast.
    /// </summary>
    private static Shape Aerial(Sculpt s, double height) =>
        s.Group(() =>
        {
            s.Rod(Steel, (0, 0, 0), (0, height, 0), .04, 3);
            s.Sphere(RedGlow, .1, 4).At(0, height, 0).Detail();
        });
}
