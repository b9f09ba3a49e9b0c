using System.Diagnostics;
using System.Globalization;

namespace Regolith.Lab.Commands;

/// <summary>Runs the path-finding service over a Moving AI benchmark: a map and its file of scenarios.</summary>
internal sealed class PathsCommand : ICommand
{
    private const int MapHeaderLines = 4;

    public string Name => "paths";

    public string Usage => "MAP SCEN [--rounds N] [--out FILE]";

    public object Run(Arguments arguments)
    {
        var service = ReadMap(arguments.ExistingFile(0));
        var scenarios = File.ReadLines(arguments.ExistingFile(1))
            .Skip(1)
            .Where(line => line.Length > 0)
            .Select(Scenario.Parse)
            .ToList();
        if (scenarios.Count == 0)
            throw new UsageException("There are no scenarios.");

        // One untimed round first, so that what is timed is the compiled search rather than the compiler.
        var rounds = arguments.Int("--rounds", 1, min: 1);
        var paths = FindAll(service, scenarios);
        var clock = Stopwatch.StartNew();
        for (var round = 0; round < rounds; round++)
            paths = FindAll(service, scenarios);
        clock.Stop();

        if (arguments.Text("--out") is { } file)
            File.WriteAllLines(file, paths.Select(AsJson));

        var ratios = paths
            .Zip(scenarios)
            .Where(run => run.First.Count > 0)
            .Select(run => run.Second.RatioOf(run.First))
            .ToList();
        return new
        {
            Scenarios = scenarios.Count,
            Solved = ratios.Count,
            MeanLengthRatio = ratios.DefaultIfEmpty().Average(),
            MeanMs = clock.Elapsed.TotalMilliseconds / (rounds * scenarios.Count),
        };
    }

    private static List<List<GridPos>> FindAll(PathFinding service, List<Scenario> scenarios) =>
        scenarios.ConvertAll(trip => service.FindPathToPos(trip.Start, trip.Goal, false, false));

    private static PathFinding ReadMap(string file)
    {
        var rows = File.ReadLines(file).Skip(MapHeaderLines).ToList();
        var service = new PathFinding();
        service.CreateGrids(rows.Select(row => row.Length).Append(rows.Count).Max());
        foreach (var (y, row) in rows.Index())
        foreach (var (x, _) in row.Index().Where(cell => cell.Item == '.'))
            service.OpenNode(service.pathfindingGrid.GetNodeAt(x, y));
        return service;
    }

    private static string AsJson(List<GridPos> path) =>
        $"[{string.Join(',', path.Select(cell => $"[{cell.x},{cell.y}]"))}]";

    private sealed record Scenario(GridPos Start, GridPos Goal, double Shortest)
    {
        public static Scenario Parse(string line) =>
            line.Split('\t') is [_, _, _, _, var startX, var startY, var goalX, var goalY, var length]
            && Cell(startX, startY) is { } start
            && Cell(goalX, goalY) is { } goal
            && double.TryParse(length, CultureInfo.InvariantCulture, out var shortest)
                ? new Scenario(start, goal, shortest)
                : throw new UsageException($"This is no scenario: {line}");

        public double RatioOf(List<GridPos> path) =>
            Shortest > 0 ? path.Zip(path.Skip(1), (a, b) => double.Hypot(a.x - b.x, a.y - b.y)).Sum() / Shortest : 1;

        private static GridPos? Cell(string xText, string yText) =>
            int.TryParse(xText, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(yText, CultureInfo.InvariantCulture, out var y)
                ? new GridPos(x, y)
                : null;
    }
}
