using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Scenery;

/// <summary>The two things that armies make for: the flag, and the burrow that beasts crawl from.</summary>
internal static class LandmarkModels
{
    private const double BannerTop = 3.36;
    private const double BannerHalfWidth = .6;

    private static readonly Paint Linen = Paint.Glow(0xFFFDF5);

    public static readonly Model Flag = new("flag", FlagPole);
    public static readonly Model Burrow = new("burrow", Crater);

    private static void FlagPole(Sculpt s)
    {
        s.Lathe(Gunmetal, 8, (.54, 0), (.5, .14), (.38, .18), (.24, .36))
            .Paint(AmberGlow, at => at.Y is > .15f and < .17f);
        s.Rod(Steel, (0, .3, 0), (0, 3.5, 0), .07, 6);
        s.Sphere(AmberGlow, .15, 6).At(0, 3.6, 0);
        s.Rod(Steel, (-BannerHalfWidth - .1, BannerTop, 0), (BannerHalfWidth + .1, BannerTop, 0), .045, 6);
        s.Sphere(AmberGlow, .08, 5).At(BannerHalfWidth + .12, BannerTop, 0).Mirror();
        Banner(s);
    }

    /// <summary>
    /// A swallow-tailed banner that hangs from the crossbar in front of the pole, so that the flag stands over the
    /// middle of its cell whichever way it is seen. It billows out at the foot, so that it can be seen from above too.
    /// </summary>
    private static void Banner(Sculpt s)
    {
        const int Pleats = 4;
        const double Length = 1.2;
        const double Notch = .3;

        static Point Hem(int pleat, double drop)
        {
            var x = -BannerHalfWidth + 2 * BannerHalfWidth * pleat / Pleats;
            var reach = 1 - Notch * (1 - Math.Abs(x) / BannerHalfWidth);
            return (x, BannerTop - .05 - drop * Length * reach, .09 + pleat % 2 * .07 + drop * drop * .5);
        }

        for (var pleat = 0; pleat < Pleats; pleat++)
        {
            foreach (
                var (paint, from, to) in new[]
                {
                    (Gunmetal, 0, .12),
                    (Linen, .12, .4),
                    (Hazard, .4, .64),
                    (Linen, .64, .92),
                    (Gunmetal, .92, 1),
                }
            )
                s.Sheet(
                    paint.Shade(1 - pleat % 2 * .14),
                    Hem(pleat, from),
                    Hem(pleat + 1, from),
                    Hem(pleat + 1, to),
                    Hem(pleat, to)
                );
        }
    }

    private static void Crater(Sculpt s)
    {
        s.Lathe(Rust, 9, (1.08, -.03), (.86, .34), (.7, .44), (.56, .2), (.34, .05))
            .Paint(Ochre, at => at.Y > .36f)
            .Paint(Chitin, at => at.Y < .35f && new Vector2(at.X, at.Z).Length() < .65f)
            .PaintFacing(Paint.Glow(0xFF7A26), (0, 1, 0), 1)
            .Roughen(.04, 6)
            .Mottle();
        s.Tube(Chitin, 4, ((0, .2, .88), .18), ((0, .75, .98), .13), ((0, 1.25, .68), 0))
            .Paint(Palette.Bone, at => at.Y > .8f)
            .Ring(5);
        s.Sphere(Ochre.Shade(1.2), .14, 5).At(0, .14, 1).Turn(0, 36, 0).Ring(5).Detail();
    }
}
