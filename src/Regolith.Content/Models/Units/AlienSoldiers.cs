/*
 * Designs the five alien foot soldiers. Each public method hands Soldier its work clips, muzzle
 * point, weapon and a body recipe, and gets back a design with the shared idle, run and size,
 * which some then override. A body recipe calls Tunic first, since that makes the bones and draws
 * all below the neck, and then adds a head and gear. Shapes go to whichever bone was chosen last,
 * so the order of calls decides what moves with what.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>The aliens on foot: thin limbs, flared tunics, and heads far too large for them.</summary>
public static class AlienSoldiers
{
    /// <summary>
    /// The rig and the run clips both take this height, so the stride fits the legs.
    /// </summary>
    private const double HipHeight = .52;
    /// <summary>
    /// Weapons are drawn about this point, so each muzzle is the grip plus the barrel's end. For
    /// the orb cannon, (.14, .77, .34) and (.02, .03, .68) give (.16, .8, 1.02). Change a barrel or
    /// the grip and the muzzles must follow.
    /// </summary>
    private static readonly Point Grip = (.14, .77, .34);
    private static readonly Gait Skip = new(Speed: 5, Seconds: .4, Reach: .36, Lift: .24);

    public static UnitDesign Rifleman() =>
        Soldier(
            Biped.Shoot(1, 1),
            (.14, .82, 1.05),
            new(Rifle, Grip),
            s =>
            {
                Skull(s, Tunic(s));
                // Skull leaves the head as the chosen bone, so the crest drawn after it nods along
                // with the head.
                s.Prism(Livery, .14, (-.05, 1.35), (.24, 1.5), (.05, 1.76), (-.32, 1.74), (-.52, 1.38), (-.26, 1.2));
            }
        );

    public static UnitDesign Burner() =>
        Soldier(
            Biped.Shoot(1, 1.2),
            (.14, .82, .98),
            new(Blaster, Grip),
            s =>
            {
                var rig = Tunic(s);
                // The tanks come before Skull, while the trunk is still the chosen bone, so they
                // stay on the back when the head turns. With their caps they reach .45 to either
                // side, which is why this design is .9 wide.
                s.Lathe(CyanGlow, 5, (0, 0), (.16, .14), (.16, .5)).Open(Point.Up).At(.25, .55, -.32).Mirror();
                s.Cone(Livery, .2, .3, 5).At(.25, 1.05, -.32).Mirror();
                Skull(s, rig).Paint(Livery, at => at.Y > 1.45f && at.Z < .12f || at.Y > 1.6f);
            }
        ) with
        {
            Size = (.9, 1.55, .8),
        };

    public static UnitDesign Railgunner() =>
        Soldier(
            Biped.Shoot(1, 1.8),
            (.14, .82, 1.5),
            new(Railgun, Grip),
            s =>
            {
                // This soldier has a helmet and visor of its own in place of Skull, so the head
                // bone has to be chosen here.
                s.On(Tunic(s).Head);
                s.Tube(
                        Lilac,
                        6,
                        ((0, 1.06, .2), .06),
                        ((0, 1.28, .1), .24),
                        ((0, 1.48, -.2), .27),
                        ((0, 1.62, -.85), 0)
                    )
                    .Paint(Livery, at => at.Z < -.2f);
                s.Box(CyanGlow, .36, .08, .16).Turn(12, 0, 0).At(0, 1.33, .23);
            }
        );

    public static UnitDesign Bombardier() =>
        Soldier(
            Biped.Shoot(1, 2.2),
            (.16, .8, 1.02),
            new(OrbCannon, Grip),
            s =>
            {
                s.On(Tunic(s).Head);
                s.Lathe(Lilac, 6, (.05, 1), (.2, 1.16), (.24, 1.36));
                // The top is painted while the outline still has its own heights; after the move,
                // the limit of 1.54 would be .04 too low.
                s.Lathe(Livery, 8, (.2, 1.3), (.42, 1.38), (.28, 1.54), (0, 1.6))
                    .Paint(Lilac, at => at.Y > 1.54f)
                    .Scale(1.35, 1, .8)
                    .At(0, .04, -.03);
                Eyes(s, (.12, 1.22, .15), .8);
                s.Sphere(CyanGlow, .08, 4).At(.56, 1.39, 0).Mirror().Detail();
            }
        ) with
        {
            Size = (1, 1.55, .7),
        };

    /// <summary>
    /// The new Clips replace Soldier's list as a whole, so idle, run and mining must all be named
    /// again. Here the idle spins the halo rather than swaying the head.
    /// </summary>
    public static UnitDesign Engineer() =>
        Soldier(
            [Drill()],
            (.14, .8, .85),
            new(Extractor, Grip),
            s =>
            {
                var rig = Tunic(s);
                s.Sphere(Livery, .27, 6).At(0, .8, -.36);
                Skull(s, rig).Paint(Livery, at => at.Y > 1.6f);
                // The bone sits at the ring's own centre, so the ring spins in place. The clips
                // find it by the name "Halo", so the two must match.
                s.Bone("Halo", (0, 1.76, 0), rig.Head);
                s.Torus(CyanGlow, .3, .09, 6).At(0, 1.76, 0);
            }
        ) with
        {
            Clips = [Biped.Idle().Whirl("Halo", .5), Biped.Run(Skip, HipHeight), Drill()],
        };

    /// <summary>
    /// Aim jabs and the head shakes with the same 8 cycles, so the soldier trembles in time with
    /// the tool. It moves the "Halo" bone, which only the engineer's body makes.
    /// </summary>
    private static Clip Drill() =>
        Biped
            .Braced(new Clip("Mining", 1))
            .Hold("Body", (16, 0, 0))
            .Hold("Aim", (14, 0, 0))
            .Bob("Aim", (0, 0, .05), cycles: 8)
            .Swing("Aim", (6, 12, 0))
            .Swing("Head", (0, 0, 3), cycles: 8)
            .Whirl("Halo", 2);

    /// <summary>
    /// The caller's work clips are added after idle and run. Size, eye and limbs are the same for
    /// all; a soldier with bulkier gear changes them through a with expression.
    /// </summary>
    private static UnitDesign Soldier(IEnumerable<Clip> work, Point muzzle, HandWeapon weapon, Action<Sculpt> body) =>
        new()
        {
            Body = body,
            Clips = [Biped.Idle().Swing("Head", (0, 0, 7)), Biped.Run(Skip, HipHeight, lean: 16), .. work],
            Size = (.7, 1.55, .7),
            Eye = (0, 1.3, .1),
            Muzzle = muzzle,
            Weapon = weapon,
            Limbs = Biped.Limbs,
        };

    /// <summary>Everything below the neck. The recipe goes on with the trunk.</summary>
    private static Biped Tunic(Sculpt s)
    {
        Point shoulder = (.22, .9, 0);
        var rig = Biped.Rig(s, (.12, HipHeight, 0), shoulder, (0, 1.02, 0));
        s.On(rig.Leg);
        // The far version gets one spike for the whole leg, in place of the tube and foot that are
        // marked as detail.
        if (s.IsFar)
            s.Spike(Indigo, (.1, .54, 0), (.12, -.05, 0), .09).Mirror();
        s.Tube(Indigo, 4, ((.1, .54, 0), .07), ((.12, .3, .06), .06), ((.12, .08, -.02), .05)).Mirror().Detail();
        s.Cone(Silver, .13, .22, 4).Scale(.9, 1, 1.7).Lean(0, -.08).At(.12, 0, .05).Mirror().Detail();

        s.On(rig.Arm);
        s.Tube(Lilac, 4, (shoulder, .06), ((.3, .7, .1), .05), ((.15, .74, .32), .06)).Detail();
        // The left arm is drawn by itself, not mirrored, because the hands hold different places:
        // the right one ends near the grip, at z .32, and the left reaches across the body to z
        // .5.
        s.On(rig.Arm.Twin!);
        s.Tube(Lilac, 4, (shoulder.Mirrored, .06), ((-.2, .72, .22), .05), ((.1, .75, .5), .06)).Detail();

        s.On(rig.Body);
        s.Lathe(Livery, 6, (.29, .42), (.14, .68), (.2, .92)).Scale(1, 1, .85);
        s.Lathe(Silver, 6, (.2, .86), (.38, .96), (.08, 1.04)).PaintFacing(Livery, Point.Up).Scale(1.1, 1, .7).Detail();
        // From afar this flat panel facing up stands in for the shoulder plate above, which is
        // detail, and keeps the team's colour in view from overhead.
        if (s.IsFar)
            s.Panel(Livery, .9, .4).Turn(-90, 0, 0).At(0, .97, 0);
        return rig;
    }

    /// <summary>A slender arm as the alien sees it, with a bangle in its colours and a hand that wraps its weapon.</summary>
    internal static void Forearm(Sculpt s, Point elbow, Point hand)
    {
        var wrist = Vector3.Lerp(elbow, hand, .8f);
        s.Tube(Lilac, 7, (elbow, .055), (wrist, .05));
        // The bangle covers the stretch from 66% to 74% of the forearm, just short of the wrist at
        // 80%. Its radius of .064 clears the arm's .055, so it isn't buried.
        s.Tube(Livery, 7, (Vector3.Lerp(elbow, hand, .66f), .064), (Vector3.Lerp(elbow, hand, .74f), .064));
        s.Sphere(Lilac, .07, 6).Scale(1, .8, 1.3).At(hand);
    }

    /// <summary>
    /// Only the skull is handed back, with the eyes already drawn, so a caller that paints a helmet
    /// onto the result leaves the eyes alone.
    /// </summary>
    private static Shape Skull(Sculpt s, Biped rig)
    {
        s.On(rig.Head);
        Eyes(s, (.16, 1.33, .27), 1);
        return s.Lathe(Lilac, 8, (0, .99), (.27, 1.18), (.35, 1.42), (.24, 1.6), (0, 1.66)).Lean(0, -.1).At(0, 0, .06);
    }

    /// <summary>Slanted black almonds, each with a glint.</summary>
    private static void Eyes(Sculpt s, Point right, double size) =>
        s.Group(() =>
            {
                // The open side is named while the cone still stands upright; Forward then turns
                // that side to the back, against the skull. The group is scaled and turned before
                // it is moved, so size doesn't shift the eye, and Mirror comes last to make the
                // left one from the right.
                s.Lathe(Obsidian, 6, (.1, -.03), (0, .05)).Open(Point.Down).Forward().Scale(1.45, 1, 1);
                s.Panel(SkyGlow, .04, .04).At(.03, .02, .045);
            })
            .Scale(size)
            .Turn(14, 30, 34)
            .At(right)
            .At(0, 0, .035)
            .Mirror()
            .Detail();

    private static void Rifle(Sculpt s)
    {
        // Barrels are drawn upright and then laid forward, so the second number of each pair
        // becomes the distance ahead of the grip. The glowing tip starts at .45, inside the barrel
        // that ends at .55, and leaves no gap.
        s.Lathe(Silver, 5, (0, -.25), (.11, 0), (.05, .55)).Forward().At(0, .05, 0);
        s.Lathe(CyanGlow, 4, (0, .45), (.11, .56), (0, .76)).Forward().At(0, .05, 0);
        s.Prism(Indigo, .04, (-.12, .1), (-.2, .26), (.25, .1)).Detail();
    }

    private static void Blaster(Sculpt s)
    {
        s.Sphere(Indigo, .14, 5).At(0, .05, .02).Detail();
        // The flat mouth still faces up when it is painted; after Forward the same test would miss
        // it.
        s.Lathe(Silver, 6, (.07, 0), (.08, .36), (.22, .62), (.15, .63))
            .PaintFacing(CyanGlow, Point.Up, 2)
            .Forward()
            .At(0, .05, 0);
    }

    private static void Railgun(Sculpt s)
    {
        s.Box(Indigo, .16, .16, .44).At(0, .05, 0).Detail();
        s.Spike(Silver, (.1, .05, .1), (.09, .05, 1.25), .08).Mirror();
        s.Rod(CyanGlow, (0, .05, .2), (0, .05, 1), .04, 3);
    }

    private static void OrbCannon(Sculpt s)
    {
        s.Lathe(Indigo, 6, (0, -.3), (.19, 0), (.13, .34)).Forward().At(.02, .03, 0);
        s.Sphere(CyanGlow, .2, 6).At(.02, .03, .48);
        // The prongs are repeated before Forward, while the barrel's line is still the upright
        // axis that Ring turns about. They run to .72, just past the orb, which ends at .68.
        s.Spike(Silver, (0, .1, .2), (0, .72, .22), .07, 3).Ring(3).Forward().At(.02, .03, 0).Detail();
    }

    private static void Extractor(Sculpt s)
    {
        s.Cylinder(Indigo, .12, .26, 5).Forward().At(0, .03, .02).Detail();
        // The bit starts at .14, just inside the housing that ends at .15, and comes to a point at
        // .64.
        s.Cone(Hazard, .16, .5, 5).Forward().At(0, .03, .14);
    }
}
