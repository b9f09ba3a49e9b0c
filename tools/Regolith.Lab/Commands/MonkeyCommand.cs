using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Lets a monkey play from the very first start, and checks the world as it goes.</summary>
public sealed class MonkeyCommand : ICommand
{
    /// <summary>Seconds with nothing to click, after which the game counts as stuck.</summary>
    private const float Patience = 30;

    public string Name => "monkey";

    public string Usage => "--minutes M --seed K";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Float("--minutes") * 60;
        using var game = Driver.Launch(arguments.Seed, arguments.DriverOptions);
        var (monkey, checks) = (new Monkey(game, arguments.Seed), new WorldChecks());
        var (actions, scenes, saves, loads) = (0, 1, 0, 0);
        var (start, nextInspection, lastWayOn) = (Time.RealNow, Time.RealNow, Time.RealNow);

        for (; Time.RealNow - start < seconds && Time.RealNow - lastWayOn < Patience; actions++)
        {
            var (world, lastSave) = (game.World, NewestSave(game));
            monkey.Act();

            if (game.World != world)
            {
                scenes++;
                loads += game.InGame && game.World.loadController.loadedGameSlotData is not null ? 1 : 0;
            }

            saves += NewestSave(game) > lastSave ? 1 : 0;
            if (Time.RealNow >= nextInspection)
            {
                checks.Inspect(game.World);
                nextInspection = Time.RealNow + 1;
                lastWayOn = monkey.SeesWayOn ? Time.RealNow : lastWayOn;
            }
        }

        List<string> violations = [.. checks.Violations];
        if (Time.RealNow - lastWayOn >= Patience)
            violations.Add($"Nothing could be clicked for {Patience} s");
        foreach (var violation in violations)
            Console.Error.WriteLine(violation);
        return new
        {
            Actions = actions,
            Scenes = scenes,
            Saves = saves,
            Loads = loads,
            Violations = violations.Count,
            Errors = game.Errors.Count,
        };
    }

    private static DateTime NewestSave(Driver game) =>
        game
            .World.saveLoadController.saveSlotInfos.Select(slot => game.Runtime.Data.PathOf(slot.filePathSlot))
            .Where(File.Exists)
            .Select(File.GetLastWriteTimeUtc)
            .DefaultIfEmpty()
            .Max();
}
