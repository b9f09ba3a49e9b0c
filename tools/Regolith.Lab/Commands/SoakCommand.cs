using System.Diagnostics;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Lands a few units in a default game, leaves it alone for long, and checks the world every second.</summary>
public sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "--minutes M --seed K [--size S] [--survival]";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Float("--minutes") * 60;
        var size = arguments.MapSize(fallback: GameConfig.mapSizesList[0]);
        using var game = arguments.Has("--survival")
            ? Driver.Survival(arguments.Seed, options: arguments.DriverOptions)
            : Driver.Sandbox(arguments.Seed, settings => settings.mapSize = size, arguments.DriverOptions);
        var (world, checks, ledger) = (game.World, new WorldChecks(), new WarLedger(game.World));
        Pioneers.Land(world);

        var (playing, checking) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var second = 0; second < seconds && !world.systemConfig.gameOver; second++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var frame = 0; frame < MathF.Round(1 / game.FrameSeconds); frame++)
            {
                game.Step();
                ledger.Update();
            }
            playing += Stopwatch.GetElapsedTime(start);
            start = Stopwatch.GetTimestamp();
            checks.Inspect(world);
            checking += Stopwatch.GetElapsedTime(start);

            // A long soak says how it goes, so that a slow one can be told from a stuck one.
            if ((second + 1) % 60 == 0)
            {
                var units = world.unitController.factionList.Sum(faction => faction.allFactionUnitsList.Count);
                Console.Error.WriteLine(
                    $"minute {(second + 1) / 60}: {units} units, played {playing.TotalSeconds:F0} s, "
                        + $"checked {checking.TotalSeconds:F0} s, {GC.GetTotalMemory(false) >> 20} MB, "
                        + $"{checks.Violations.Count} violations and {game.Errors.Count} errors so far"
                );
            }
        }

        foreach (var violation in checks.Violations)
            Console.Error.WriteLine(violation);
        return new
        {
            ledger.Captures,
            Mined = world.systemConfig.resourcesMined,
            ledger.Built,
            ledger.Produced,
            ledger.Kills,
            Waves = world.wavesController.currentWave + 1,
            Violations = checks.Violations.Count,
            Errors = game.Errors.Count,
        };
    }
}
