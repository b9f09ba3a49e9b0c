using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Buildings;

/// <summary>Smooth spires and floating rings, lit from within.</summary>
internal static class AlienBuildings
{
    public static readonly Architecture Style = new(
        new("citadel", Citadel, Halo, axis: (0, 1.85, 0)),
        new("portal", Portal),
        new("hull forge", Forge, Saucer),
        new("cell vault", Vault, Keystone, axis: (0, 2.05, 0)),
        new("force fence", Fence, Pylon)
    );

    private static void Citadel(Sculpt s)
    {
        Dais(s, 1.5, 12);
        s.Lathe(Lilac, 8, (1.05, .3), (.92, .75), (.58, 1.25), (.4, 1.9), (.34, 2.5), (.5, 2.85), (.2, 2.9))
            .Paint(Livery, at => at.Y is > .8f and < 1.2f);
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
        s.Lathe(CyanGlow, 4, (0, -.26), (.17, 0), (0, .32)).At(0, 0, .92).Ring(5).Detail();
    }

    private static void Portal(Sculpt s)
    {
        Dais(s, 1, 10);
        s.Dome(Lilac, .78, 10).Scale(1, 1.5, .85).At(0, .28, -.28).Paint(Livery, at => at.Y > 1.2f);
        s.Group(() =>
            {
                s.Torus(Livery, .66, .32, 10).Paint(Lilac, at => new Vector2(at.X, at.Z).Length() < .6f);
                s.Cylinder(CyanGlow, .54, .04, 10);
                s.Cylinder(Paint.Glow(0xE6FEFF), .26, .07, 6).Detail();
                s.Lathe(Silver, 4, (0, -.16), (.17, 0), (0, .36)).Turn(-90, 0, 0).At(0, 0, -.76).Ring(3);
            })
            .Turn(68, 0, 0)
            .At(0, .92, .46);
        s.Tube(Silver, 4, ((.62, .25, -.45), .16), ((.85, 1.1, -.55), .12), ((.6, 2, -.6), 0)).Mirror();
    }

    private static void Forge(Sculpt s)
    {
        Dais(s, 1.5, 12);
        s.Lathe(Indigo, 10, (1, .3), (.9, .42), (.72, .42)).PaintFacing(Obsidian, (0, 1, 0), 1);
        s.Lathe(CyanGlow, 6, (.55, .43), (.2, .62), (.12, 1.5));
        s.Prism(Silver, .34, (1.85, .9), (1.6, 2), (1.2, 2.7), (1.35, 1.3), (1, .2), (1.75, 0))
            .Paint(Livery, at => at.Y > 2.2f)
            .Turn(0, 45, 0)
            .Ring(4);
    }

    private static void Saucer(Sculpt s)
    {
        s.Lathe(Lilac, 12, (.3, 1.45), (1.05, 1.65), (1.3, 1.85), (1.12, 1.97), (.62, 2.17), (.5, 2.17))
            .Paint(Silver, at => at.Y < 1.8f)
            .Paint(Livery, at => at.Y is > 2 and < 2.15f);
        s.Dome(CyanGlow, .46, 8).Scale(1, .8, 1).At(0, 2.17, 0);
        s.Sphere(CyanGlow, .09, 4).At(0, 1.93, 1.2).Ring(6).Detail();
    }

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

    private static void Dais(Sculpt s, double radius, int sides) =>
        s.Lathe(Indigo, sides, (radius, 0), (radius, .12), (radius - .07, .17), (radius - .14, .3))
            .Paint(CyanGlow, at => at.Y is > .13f and < .16f)
            .PaintFacing(Silver.Shade(.8), (0, 1, 0), 1)
            .Open((0, -1, 0));
}
