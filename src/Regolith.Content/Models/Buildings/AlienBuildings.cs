/*
 * Builds the aliens' structures and wall from recipes that add shapes to the Sculpt they are
 * handed, and gathers them in Style, where BuildingModels finds them. The recipes keep no state,
 * so the near and far models come from the same code, the far one with its Detail shapes emptied.
 * Calls in a chain take effect in order: a paint test sees heights as they stand at that step, so
 * a band painted before At is given in the shape's own coordinates. Dais is the shared foot of
 * Citadel, Portal and Vault, and their main bodies start at or just under its top at .3.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Buildings;

/// <summary>Smooth spires and floating rings, lit from within.</summary>
internal static class AlienBuildings
{
    /// <summary>
    /// Halo, Capstone and Keystone are modelled around the origin, while an axis is given in the
    /// coordinates of the building. Forge sets its body back by .04, hence the z of its axis;
    /// change both together. With the axis at 2.2, Capstone's lowest point of -.3 comes to 1.9,
    /// clear of the roof at 1.75.
    /// </summary>
    public static readonly Architecture Style = new(
        new("citadel", Citadel, Halo, axis: (0, 1.85, 0)),
        new("portal", Portal),
        new("hull forge", Forge, Capstone, axis: (0, 2.2, -.04)),
        new("cell vault", Vault, Keystone, axis: (0, 2.05, 0)),
        new("force fence", Fence, Pylon)
    );

    private static void Citadel(Sculpt s)
    {
        Dais(s, 1.5, 12);
        s.Lathe(Lilac, 8, (1.05, .3), (.92, .75), (.58, 1.25), (.4, 1.9), (.34, 2.5), (.5, 2.85), (.2, 2.9))
            .Paint(Livery, at => at.Y is > .8f and < 1.2f);
        // The wall behind draws in by .13 while it rises .45, a slope of about 16 degrees, so the
        // panel leans back as much to lie along it.
        s.Panel(Obsidian, .42, .42).Taper(.5).Turn(-16, 0, 0).At(0, .52, .925);
        s.Torus(CyanGlow, .62, .1, 8).At(0, 2.4, 0).Detail();
        s.Sphere(CyanGlow, .42, 6).At(0, 3.35, 0);
        s.Lathe(Silver, 4, (0, 3.8), (.16, 4.05), (0, 4.9));

        // Buttresses that sweep up and close over the core
        s.Tube(Silver, 4, ((0, .2, 1.3), .3), ((0, 1.3, 1.52), .22), ((0, 2.6, 1.2), .17), ((0, 3.9, .5), 0))
            .Paint(Livery, at => at.Y > 2.7f)
            .Turn(0, 45, 0)
            .Ring(4);
    }

    private static void Halo(Sculpt s)
    {
        s.Torus(Livery, .95, .42, 10).Scale(1, .7, 1);
        // At comes before Ring, so that the five copies travel round the halo, 72 degrees apart;
        // the other way round they would turn on the spot.
        s.Lathe(CyanGlow, 4, (0, -.26), (.17, 0), (0, .32)).At(0, 0, .92).Ring(5).Detail();
    }

    private static void Portal(Sculpt s)
    {
        Dais(s, 1, 10);
        s.Dome(Lilac, .78, 10).Scale(1, 1.5, .85).At(0, .28, -.28).Paint(Livery, at => at.Y > 1.2f);
        // The gate is made lying flat, because Ring and the distance test work about the vertical
        // axis. Tipping it by 68 degrees then leaves it looking forward and 22 degrees upward.
        // Turn pivots on the origin, so it has to come before At.
        s.Group(() =>
            {
                s.Torus(Livery, .66, .32, 10).Paint(Lilac, at => new Vector2(at.X, at.Z).Length() < .6f);
                s.Cylinder(CyanGlow, .54, .04, 10);
                s.Cylinder(Paint.Glow(0xE6FEFF), .26, .07, 6).Detail();
                // Pointing back here means pointing up once the group is tipped, so the first of
                // the three ends at the top of the gate.
                s.Lathe(Silver, 4, (0, -.16), (.17, 0), (0, .36)).Turn(-90, 0, 0).At(0, 0, -.76).Ring(3);
            })
            .Turn(68, 0, 0)
            .At(0, .92, .46);
        s.Tube(Silver, 4, ((.62, .25, -.45), .16), ((.85, 1.1, -.55), .12), ((.6, 2, -.6), 0)).Mirror();
    }

    private static void Forge(Sculpt s)
    {
        s.Box(Indigo, 2.96, .18, 2.96, bevel: .12).At(0, .09, 0).Open((0, -1, 0));
        s.Group(() =>
            {
                // The later paints win. Facing straight up makes the ledge at .85 and the roof at
                // 1.75 glow, then the silver takes back the roof except for a face centred within
                // .2 of the axis.
                s.Lathe(Lilac, 4, (1.85, .18), (1.5, .85), (1.4, .85), (1.34, 1), (1.42, 1), (.86, 1.75), (.6, 1.75))
                    .Paint(CyanGlow, at => at.Y is > .86f and < .99f)
                    .Paint(Livery, at => at.Y is > 1.05f and < 1.7f)
                    .PaintFacing(CyanGlow, (0, 1, 0), 1)
                    .Paint(Silver, at => at.Y > 1.7f && MathF.Abs(at.X) + MathF.Abs(at.Z) > .2f);
                s.Prism(Silver, .24, (1.95, .18), (1.85, 1.5), (1.55, 2.15), (1.1, 1.3), (1.1, .18))
                    .Turn(0, 45, 0)
                    .Ring(4);
            })
            .At(0, 0, -.04);

        // The gate that hulls float out of
        s.Prism(Silver, 1, (.72, .18), (.5, 1.15), (0, 1.42), (-.5, 1.15), (-.72, .18)).Turn(0, 90, 0).At(0, 0, .96);
        // The gate block is 1 deep around z = .96 and so ends at 1.46. The panels lie .005 and
        // .012 in front of it, since faces in one plane would flicker.
        s.Panel(Obsidian, 1.1, .86).Taper(.68).At(0, .62, 1.465);
        s.Panel(CyanGlow, .8, .66).Taper(.62).At(0, .52, 1.472);
    }

    private static void Capstone(Sculpt s) =>
        s.Lathe(Lilac, 4, (0, -.3), (.62, 0), (0, .85)).Paint(CyanGlow, at => at.Y < 0).Mottle();

    private static void Vault(Sculpt s)
    {
        Dais(s, 1, 10);
        s.Lathe(Silver, 6, (.26, .28), (.36, .55), (.33, .62), (.33, 1.05), (.39, 1.12), (.3, 1.34), (0, 1.48))
            .Paint(CyanGlow, at => at.Y is > .65f and < 1.02f)
            .Paint(Livery, at => at.Y > 1.13f)
            .At(0, 0, .54)
            .Ring(3);
        s.Lathe(Lilac, 6, (.22, .28), (.12, 1.55), (0, 1.6));
    }

    private static void Keystone(Sculpt s) => s.Lathe(Lilac, 4, (0, -.35), (.27, 0), (0, .45)).Mottle();

    private static void Fence(Sculpt s)
    {
        s.Prism(Lilac, 1, (.34, 0), (.26, .34), (.1, .5), (-.1, .5), (-.26, .34), (-.34, 0))
            .Paint(Indigo, at => at.Y < .22f);
        // The field spans heights .49 to 1.11. Its open ends are hidden, the lower in the base,
        // which rises to .5, and the upper in the rail, which reaches down to 1.08.
        s.Box(CyanGlow.Shade(.85), 1, .62, .08).At(0, .8, 0).Open((0, 1, 0)).Open((0, -1, 0));
        s.Prism(Livery, 1, (.24, 1.2), (0, 1.36), (-.24, 1.2), (0, 1.08));
        s.Lathe(Silver, 4, (.2, .3), (.13, .8), (.24, 1.25), (0, 1.56)).Turn(0, 45, 0).Detail();
    }

    private static void Pylon(Sculpt s)
    {
        s.Lathe(Lilac, 8, (.54, 0), (.54, .34), (.44, .7), (.44, .95), (.54, 1.1), (.54, 1.32), (.22, 1.55))
            .Paint(Indigo, at => at.Y < .3f)
            .Paint(CyanGlow, at => at.Y is > .72f and < .93f)
            .Paint(Livery, at => at.Y > 1.15f);
        s.Cone(Silver, .2, .35, 4).At(0, 1.55, 0).Detail();
    }

    /// <summary>
    /// The glowing band is the slope from .12 to .17, whose centre is at .145. The underside is
    /// dropped because it rests on the ground.
    /// </summary>
    private static void Dais(Sculpt s, double radius, int sides) =>
        s.Lathe(Indigo, sides, (radius, 0), (radius, .12), (radius - .07, .17), (radius - .14, .3))
            .Paint(CyanGlow, at => at.Y is > .13f and < .16f)
            .PaintFacing(Silver.Shade(.8), (0, 1, 0), 1)
            .Open((0, -1, 0));
}
