using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Scenery;

/// <summary>The two things that armies make for: the flag, and the burrow that beasts crawl from.</summary>
internal static class LandmarkModels
{
    private static readonly Paint Linen = Paint.Glow(0xFFFDF5);

    public static readonly Model Flag = new("flag", FlagPole);
    public static readonly Model Burrow = new("burrow", Crater);

    private static void FlagPole(Sculpt s)
    {
        s.Lathe(Gunmetal, 8, (.54, 0), (.5, .14), (.38, .18), (.24, .36))
            .Paint(AmberGlow, at => at.Y is > .15f and < .17f);
        s.Rod(Steel, (0, .3, 0), (0, 3.5, 0), .07, 6);
        s.Sphere(AmberGlow, .15, 6).At(0, 3.6, 0);

        // The cloth billows out at the foot, so that it can be seen from above too.
        const int Folds = 4;
        static Point Hem(int fold, double drop) =>
            (fold * .5, 3.4 - drop - fold * .03, fold % 2 * .14 + drop * Math.Min(fold, 2) * .36);
        for (var fold = 0; fold < Folds; fold++)
        {
            foreach (
                var (paint, from, to) in new[]
                {
                    (Gunmetal, 0, .12),
                    (Linen, .12, .42),
                    (Hazard, .42, .68),
                    (Linen, .68, .98),
                    (Gunmetal, .98, 1.1),
                }
            )
                s.Sheet(
                    paint.Shade(1 - fold % 2 * .14),
                    Hem(fold, from),
                    Hem(fold + 1, from),
                    Hem(fold + 1, to),
                    Hem(fold, to)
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
