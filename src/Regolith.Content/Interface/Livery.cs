/*
 * Maps a race to its faction colour, and a unit to the colour of the race that lists it.
 */
using Regolith.Content.Balance;

namespace Regolith.Content.Interface;

/// <summary>The colour that each race wears in the menus' pictures.</summary>
internal static class Livery
{
    public static FactionName ColourOf(Race race) =>
        race switch
        {
            Race.humans => FactionName.Blue,
            Race.aliens => FactionName.Violete,
            Race.mutants => FactionName.Red,
            _ => FactionName.Neutral,
        };

    public static Color Of(Race race) => FactionColours.Paint(ColourOf(race));

    /// <summary>
    /// Asks the races in enum order and takes the first whose roster holds the kind; First throws
    /// when none does.
    /// </summary>
    public static Color Of(UnitName kind) =>
        Of(Enum.GetValues<Race>().First(race => Roster.UnitsOf(race).Contains(kind)));
}
