/*
 * Works out a unit's name on demand from a random source seeded with its id and the world seed.
 * Humans get words from the name tables, while aliens and mutants get words built from random
 * syllables. All draws for one name come from the same source in a fixed order, so adding,
 * dropping or moving a draw changes the names that follow from it.
 */
using System.Text;

namespace Regolith.Game.Armies.Units;

// A name follows from the world seed and the unit's id alone, so a loaded unit gets the one it had.
public abstract partial class BasicUnit
{
    /// <summary>
    /// Letters are picked by index, so their order matters as much as the tables' does. The y
    /// counts only as a vowel.
    /// </summary>
    private const string vowels = "aeiouy";
    private const string consonants = "bcdfghjklmnpqrstvwxz";
    private const float ConsonantChance = 0.5f;

    public bool nameEditedByPlayer;

    /// <summary>Few units are ever asked for their name, so it is worked out only then.</summary>
    public string personalName
    {
        // The generated name is not stored, so each read works it out again until one is set. An
        // empty name that was set counts as set and stays empty.
        get => field ?? GeneratePersonalName();
        set;
    }

    public override string GetObjectName(bool usePersonalName) => usePersonalName ? personalName : "";

    /// <summary>The name of a unit that exists only in a save; empty for a kind that the catalog lacks.</summary>
    public static string GeneratePersonalName(UnitName unitName, uint id)
    {
        World.instance.prefubController.GetRaceAndUnitTypeByUnitName(unitName, out var race, out var unitType);
        return race is null || unitType is null ? "" : GeneratePersonalName(race.Value, unitType.Value, id);
    }

    /// <summary>Only the foot soldiers of the warring races have names.</summary>
    public static string GeneratePersonalName(Race race, UnitType unitType, uint id)
    {
        if (unitType != UnitType.unit)
            return "";

        // Ids above int.MaxValue wrap to negative numbers instead of failing. Id 5 with seed 12
        // gives 9.
        var random = new RandomSource(unchecked((int)id) ^ World.instance.seed);
        return race switch
        {
            Race.humans => GenerateHumanUnitName(random),
            Race.aliens => GenerateAlienUnitName(random),
            Race.mutants => GenerateMutantUnitName(random),
            _ => "",
        };
    }

    private string GeneratePersonalName() => GeneratePersonalName(race, unitType, id);

    private static string GenerateHumanUnitName(RandomSource random)
    {
        // One draw decides which table gives the first name; the other is left for the second
        // name.
        var (firstNames, secondNames) =
            random.Range(0, 2) == 1 ? (humanMiddleNames, humanNames) : (humanNames, humanMiddleNames);
        var given = Pick(firstNames);
        // A fraction of 0.3 gives "Adam Baker", 0.5 up to and including 0.75 gives "Adam", and 0.8
        // gives "Adam Felix Baker", its second name drawn before the surname.
        return random.Fraction switch
        {
            < 0.5f => $"{given} {Pick(humanSurnames)}",
            <= 0.75f => given,
            _ => $"{given} {Pick(secondNames)} {Pick(humanSurnames)}",
        };

        string Pick(string[] names) => names[random.Range(0, names.Length)];
    }

    private static string GenerateAlienUnitName(RandomSource random) => GetRandomName(3, 5, random);

    private static string GenerateMutantUnitName(RandomSource random) => GetRandomName(2, 2, random);

    /// <summary>
    /// Both maxima must be at least 1. They are raised by one below because the upper bound of
    /// Range is exclusive.
    /// </summary>
    private static string GetRandomName(int maxWords, int maxSyllables, RandomSource random)
    {
        var name = new StringBuilder();
        for (var words = random.Range(1, maxWords + 1); words > 0; words--)
        {
            if (name.Length > 0)
                name.Append(' ');

            // Taken after the space, so it marks the word's first letter. Each syllable holds a
            // vowel, so there is a letter here to capitalise.
            var initial = name.Length;
            for (var syllables = random.Range(1, maxSyllables + 1); syllables > 0; syllables--)
                name.Append(GetRandomSyllable(random, ConsonantChance, ConsonantChance));
            name[initial] = char.ToUpperInvariant(name[initial]);
        }
        return name.ToString();
    }

    private static string GetRandomSyllable(RandomSource random, float preConsonantProb, float postConsonantProb)
    {
        // Room for the longest form, consonant, vowel, consonant; the shortest is the vowel alone.
        Span<char> letters = stackalloc char[3];
        var length = 0;
        if (random.Fraction < preConsonantProb)
            letters[length++] = Pick(consonants);
        letters[length++] = Pick(vowels);
        if (random.Fraction < postConsonantProb)
            letters[length++] = Pick(consonants);
        return new string(letters[..length]);

        char Pick(string alphabet) => alphabet[random.Range(0, alphabet.Length)];
    }
}
