using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>Organs that mutants and beasts are put together from.</summary>
public static class Organs
{
    private static readonly Paint Eyeball = Paint.Glow(0xF4FFA8);

    extension(Sculpt s)
    {
        /// <summary>A staring eyeball that looks forward.</summary>
        public Shape Eye(Point place, double radius) =>
            s.Group(() =>
                {
                    s.Sphere(
                            Eyeball,
                            radius,
                            radius > .2 ? 8
                                : s.IsFar ? 4
                                : 6
                        )
                        .Forward();
                    s.Cone(Maw, radius * .5, radius * .2, 5).Open(Point.Down).Forward().At(0, 0, radius * .88).Detail();
                })
                .At(place);

        /// <summary>An arc of teeth around the front of a round jaw; a negative length points them down.</summary>
        public Shape Teeth(int count, double radius, double length, double arc = 150) =>
            s.Group(() =>
                {
                    for (var i = 0; i < count; i++)
                        s.Spike(Palette.Bone, (0, 0, radius), (0, length, radius * 1.03), Math.Abs(length) * .42, 3)
                            .Open((0, -length, 0))
                            .Turn(0, arc * ((i + .5) / count - .5), 0);
                })
                .Detail();

        /// <summary>A glowing blister.</summary>
        public Shape Boil(Point place, double radius) => s.Sphere(AcidGlow, radius, 5).At(place);

        /// <summary>A curved point that grows from <paramref name="root"/> through <paramref name="bend"/>.</summary>
        public Shape Horn(Paint paint, Point root, Point bend, Point tip, double radius) =>
            s.Tube(paint, 4, (root, radius), (bend, radius * .75), (tip, 0));
    }
}
