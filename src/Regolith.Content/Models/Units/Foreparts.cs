/*
 * Holds the models of a creature's own body as seen from its eye, one for each listed kind, built
 * from a table when the class is first used. Of looks a kind up. Negative heights lie below the
 * line of sight and positive z is ahead. Arms and Brow draw the shared part and let the table row
 * add what is held or worn.
 */
using Regolith.Content.Modelling;
using static Regolith.Content.Modelling.Palette;

namespace Regolith.Content.Models.Units;

/// <summary>What a creature that carries no weapon sees of itself. Places are from its eye.</summary>
public static class Foreparts
{
    /// <summary>
    /// The first dictionary pairs kinds with drawing code, and ToDictionary wraps each entry in a
    /// named Model.
    /// </summary>
    private static readonly Dictionary<UnitName, Model> Models = new Dictionary<UnitName, Action<Sculpt>>
    {
        [UnitName.mutantMounth] = Jaw,
        [UnitName.mutantBomb] = Belly,
        [UnitName.mutantGigant] = s => Arms(s, () => s.Rock(Palette.Bone, .2, seed: 2).At(.46, -.4, 1.05)),
        [UnitName.mutantEngeneer] = s => Arms(s, () => Spade(s)),
        [UnitName.neutralBull] = s =>
            Brow(s, () => s.Horn(Palette.Bone, (.2, -.48, .62), (.56, -.36, .85), (.46, -.02, 1.2), .08).Mirror()),
        [UnitName.neutralBigBull] = s =>
            Brow(s, () => s.Horn(Palette.Bone, (0, -.5, .85), (0, -.42, 1.2), (0, -.14, 1.35), .11)),
        [UnitName.neutralShootingBull] = s =>
            Brow(s, () => s.Tube(Ochre, 5, ((0, -.5, .8), .12), ((0, -.42, 1.15), .07), ((0, -.38, 1.4), .14))),
        [UnitName.neutralBigShootingBull] = s =>
            Brow(s, () => s.Horn(Palette.Bone, (.16, -.5, .8), (.42, -.44, 1.1), (.12, -.36, 1.45), .08).Mirror()),
        [UnitName.neutralFlyingBee] = Feelers,
    }.ToDictionary(row => row.Key, row => new Model($"{row.Key} forepart", row.Value));

    /// <summary>
    /// Returns null for a kind that has no row.
    /// </summary>
    public static Model? Of(UnitName kind) => Models.GetValueOrDefault(kind);

    private static void Jaw(Sculpt s)
    {
        // Only faces within 5 degrees of straight up get the maw colour, which leaves the outside
        // of the jaw as flesh.
        s.Lathe(Flesh, 10, (.3, -.2), (.56, 0), (.48, .02)).PaintFacing(Maw, Point.Up, 5).At(0, -.46, .5);
        s.Teeth(6, .5, .15).At(0, -.46, .5);
        s.Tube(Slime, 5, ((0, -.46, .5), .1), ((.02, -.42, .8), .09), ((.04, -.46, .95), .03));
    }

    private static void Belly(Sculpt s)
    {
        s.Sphere(Flesh, .55).At(0, -.8, .7);
        s.Boil((.22, -.32, .86), .09);
        s.Boil((-.16, -.3, .84), .06);
    }

    /// <summary>
    /// The hand's item is drawn before the group is mirrored, so both hands hold one: a rock at x
    /// .46 appears at -.46 too.
    /// </summary>
    private static void Arms(Sculpt s, Action hand) =>
        s.Group(() =>
            {
                s.Tube(Flesh, 6, ((.7, -.6, .4), .16), ((.56, -.48, .8), .12), ((.48, -.42, 1), .1));
                hand();
            })
            .Mirror();

    private static void Spade(Sculpt s) =>
        s.Plate(Hazard, .04, (0, -.05), (-.15, .08), (-.12, .28), (0, .42), (.12, .28), (.15, .08))
            .Turn(-30, -12, 0)
            .At(.48, -.38, .98);

    /// <summary>
    /// Horns are not mirrored here, so a row with a pair must call Mirror itself, while a central
    /// horn or snout stays single.
    /// </summary>
    private static void Brow(Sculpt s, Action horns)
    {
        s.Box(Chitin, .5, .24, .6, .07).At(0, -.56, .7);
        horns();
    }

    private static void Feelers(Sculpt s)
    {
        s.Tube(Chitin, 5, ((.14, .42, .5), .03), ((.3, .42, .9), .025), ((.46, .32, 1.1), .02)).Mirror();
        s.Sphere(Hazard, .05, 6).At(.46, .32, 1.1).Mirror();
    }
}
