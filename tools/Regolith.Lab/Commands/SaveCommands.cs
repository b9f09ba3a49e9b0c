using System.Diagnostics;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Plays a war with bases for a minute and saves it.</summary>
public sealed class SaveCommand : ICommand
{
    private const int Seconds = 60;

    public string Name => "save";

    public string Usage => "--data DIR --slot I --size S --units N --seed K";

    public object Run(Arguments arguments)
    {
        var (slot, size, units) = (
            arguments.Int("--slot", max: LoadController.HighestSlotIndex),
            arguments.MapSize(),
            arguments.Int("--units")
        );
        using var game = Driver.Sandbox(arguments.Seed, settings => settings.mapSize = size, arguments.DriverOptions);
        PlayWar(game, units, Seconds, arguments.Seed);
        game.World.gameConfig.SetPause();
        return new { SaveMs = Math.Round(game.Save(slot).TotalMilliseconds), Errors = game.Errors.Count };
    }

    /// <summary>A base for each race, and a battle around them.</summary>
    public static void PlayWar(Driver game, int units, int seconds, int seed)
    {
        Pioneers.Land(game.World);
        var battle = new Battle(game.World, seed);
        for (var second = 0; second < seconds; second++)
        {
            battle.TopUp(units);
            game.Wait(1);
        }
    }
}

/// <summary>Loads a slot from the dashboard and, still paused, saves it into another.</summary>
public sealed class ResaveCommand : ICommand
{
    public string Name => "resave";

    public string Usage => "--data DIR --slot I --to J";

    public object Run(Arguments arguments)
    {
        var (from, to) = (
            arguments.Int("--slot", max: LoadController.HighestSlotIndex),
            arguments.Int("--to", max: LoadController.HighestSlotIndex)
        );
        using var game = Driver.Dashboard(options: arguments.DriverOptions);
        var start = Stopwatch.GetTimestamp();
        var message = game.Load(from);
        var loadTime = Stopwatch.GetElapsedTime(start);
        var saveTime = message == null ? game.Save(to) : TimeSpan.Zero;
        return new
        {
            Loaded = message == null,
            Message = message,
            LoadMs = Math.Round(loadTime.TotalMilliseconds),
            SaveMs = Math.Round(saveTime.TotalMilliseconds),
            Errors = game.Errors.Count,
        };
    }
}
