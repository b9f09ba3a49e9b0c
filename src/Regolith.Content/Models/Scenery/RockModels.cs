/*
 * Makes three boulders and four gems through SceneryModels.Variants, whose running number reaches
 * each recipe as its second argument. Boulders use it to vary shape and height, gems to pick a
 * colour as well.
 */
using Regolith.Content.Modelling;

namespace Regolith.Content.Models.Scenery;

/// <summary>Plain boulders, and the crystals that are only ornament.</summary>
internal static class RockModels
{
    public static readonly Model[] Boulders = SceneryModels.Variants("boulder", 3, Boulder);

    /// <summary>By <see cref="CristalType"/>.</summary>
    public static readonly Model[] Gems = SceneryModels.Variants("gem", 4, Gem);

    private static void Gem(Sculpt s, int colour)
    {
        // The index comes from the count given for Gems, so that count must not exceed the number
        // of colours here.
        uint[] colours = [0x3F6FF0, 0xE8404A, 0xF5D23C, 0x9A55E8];
        var gem = Paint.Matte(colours[colour]);
        s.Rock(Palette.Stone, .46, colour).Scale(1, .5, 1).At(0, .08, 0);
        s.Lathe(gem, 6, (.1, .2), (.4, .85), (.24, 1.1))
            .PaintFacing(gem.Shade(1.4), (0, 1, 0))
            .Mottle(.2)
            .Turn(8, 0, 10);
        s.Crystal(gem, .11, .5, 4).Turn(30, 0, 0).At(0, .1, .24).Ring(3).Mottle(.2).Detail();
    }

    private static void Boulder(Sculpt s, int seed)
    {
        var rock = Palette.Stone;
        // Seeds 0 to 2 put the top at 1.2, 1.42 and 1.64.
        s.Lathe(rock, 6, (.46, -.1), (.54, .4), (.42, .95 + seed * .2), (.2, 1.2 + seed * .22))
            .Roughen(.08, seed * 3)
            .PaintFacing(rock.Shade(1.2), (0, 1, 0), 50)
            .Mottle();
        s.Rock(rock.Shade(.85), .24, seed, 4).At(.32, .1, .3).Detail();
    }
}
