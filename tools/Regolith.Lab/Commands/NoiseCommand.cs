using System.Globalization;

namespace Regolith.Lab.Commands;

/// <summary>Holds our OpenSimplex noise against a table with the columns seed, x, y and value.</summary>
internal sealed class NoiseCommand : ICommand
{
    public string Name => "noise";

    public string Usage => "FILE.csv";

    public object Run(Arguments arguments)
    {
        var errors = File.ReadLines(arguments.ExistingFile(0))
            .Skip(1)
            .Where(row => row.Length > 0)
            .Select(ErrorOf)
            .ToList();
        return errors.Count > 0
            ? new { Rows = errors.Count, MaxError = errors.Max() }
            : throw new UsageException("The table has no rows.");
    }

    private static double ErrorOf(string row) =>
        row.Split(',') is [var seedText, var xText, var yText, var valueText]
        && long.TryParse(seedText, CultureInfo.InvariantCulture, out var seed)
        && double.TryParse(xText, CultureInfo.InvariantCulture, out var x)
        && double.TryParse(yText, CultureInfo.InvariantCulture, out var y)
        && double.TryParse(valueText, CultureInfo.InvariantCulture, out var value)
            ? Math.Abs(new OpenSimplexNoise(seed).Evaluate(x, y) - value)
            : throw new UsageException($"This is no row of seed, x, y and value: {row}");
}
