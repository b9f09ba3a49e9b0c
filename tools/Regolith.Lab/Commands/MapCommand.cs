using System.Diagnostics;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Times the making of a world, from leaving the dashboard until its flags and deposits stand.</summary>
internal sealed class MapCommand : ICommand
{
    public string Name => "map";

    public string Usage => "--size N --seed K";

    public object Run(Arguments arguments)
    {
        var (size, seed) = (arguments.MapSize(), arguments.Seed);
        using var game = Driver.Dashboard(
            seed,
            settings => (settings.mapSize, settings.landscapeSeed, settings.biomesSeed) = (size, seed, seed),
            arguments.DriverOptions
        );

        var clock = Stopwatch.StartNew();
        game.Runtime.LoadScene(GameConfig.GameSceneIndex);
        game.WaitUntil(() => game.InGame && game.World.loadController.loaded);
        return new { Ms = clock.ElapsedMilliseconds, Errors = game.Errors.Count };
    }
}
