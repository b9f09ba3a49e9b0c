using System.Globalization;
using Regolith.Lab.Driving;

namespace Regolith.Lab;

/// <summary>The command line was not understood.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>
/// The words after a command, checked against its usage line, as in <c>DIR --seed K [--survival]</c>. An option is
/// followed by a value unless its usage closes right behind its name.
/// </summary>
public sealed class Arguments
{
    private const string DataOption = "--data";

    private readonly List<string> positional = [];
    private readonly Dictionary<string, string> options = [];

    public Arguments(IReadOnlyList<string> words, string usage)
    {
        var grammar = usage.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            if (!word.StartsWith("--", StringComparison.Ordinal))
                positional.Add(word);
            else if (grammar.Contains($"[{word}]"))
                options[word] = "";
            else if (word != DataOption && !grammar.Contains(word) && !grammar.Contains($"[{word}"))
                throw new UsageException($"There is no option {word}.");
            else
                options[word] = ++i < words.Count ? words[i] : throw new UsageException($"{word} needs a value.");
        }

        var expected = grammar.TakeWhile(word => !word.Contains("--")).Count();
        if (positional.Count != expected)
            throw new UsageException($"Expected {expected} plain argument(s), not {positional.Count}.");
    }

    /// <summary>The options of a game on the folder given with <c>--data</c>, or else on a temporary one.</summary>
    public DriverOptions DriverOptions => new() { DataFolder = Text(DataOption), LeavesProgress = true };

    public string this[int index] => positional[index];

    public string ExistingFile(int index) =>
        File.Exists(this[index]) ? this[index] : throw new UsageException($"There is no file {this[index]}.");

    public bool Has(string option) => options.ContainsKey(option);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>Without a fallback, the option must be given.</summary>
    public int Int(string option, int? fallback = null, int min = 0, int max = int.MaxValue) =>
        Number(option, fallback, min, max);

    public float Float(string option, float? fallback = null) => Number(option, fallback, 0, float.MaxValue);

    public int Seed => Int("--seed", 1, min: int.MinValue);

    public int MapSize(int? fallback = null) =>
        Int("--size", fallback) is var size && GameConfig.mapSizesList.Contains(size)
            ? size
            : throw new UsageException($"--size is one of {string.Join(", ", GameConfig.mapSizesList)}.");

    private T Number<T>(string option, T? fallback, T min, T max)
        where T : struct, INumber<T>
    {
        if (Text(option) is not { } text)
            return fallback ?? throw new UsageException($"{option} is missing.");

        return T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new UsageException($"{option} takes a number from {min} to {max}, not {text}.");
    }
}
