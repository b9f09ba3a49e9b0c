using Regolith.Content.Balance;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Leaves a war to itself for a long time, and checks the world every game second.</summary>
public sealed class SoakCommand : ICommand
{
    private const int FightersPerRace = 3;

    public string Name => "soak";

    public string Usage => "--minutes M --seed K [--survival]";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Float("--minutes") * 60;
        using var game = arguments.Has("--survival")
            ? Driver.Survival(arguments.Seed, options: arguments.DriverOptions)
            : Driver.Sandbox(arguments.Seed, options: arguments.DriverOptions);
        var (world, checks, ledger) = (game.World, new WorldChecks(), new WarLedger(game.World));
        LandPioneers(world);

        for (var second = 0; second < seconds && !world.systemConfig.gameOver; second++)
        {
            for (var frame = 0; frame < MathF.Round(1 / game.FrameSeconds); frame++)
            {
                game.Step();
                ledger.Update();
            }
            checks.Inspect(world);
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

    /// <summary>Puts an engineer and a few fighters of each race beside a flag; in survival, beside the player's base.</summary>
    public static void LandPioneers(World world)
    {
        var races = Roster.WarringRaces;
        var player = world.systemConfig.IsSurvival ? world.systemConfig.choosedFactionAsset : null;
        List<BasicMapObject> sites = player is null
            ? [.. world.objectsController.flags]
            : [.. MainBuilding.AllOf(player)];
        foreach (var (index, race) in races.Index())
        {
            var site = sites[index * sites.Count / races.Count];
            var templates = world.prefubController.racePrefabsDict[race];
            var fighters = templates.unitPrefabsList.FindAll(unit => unit.Prototype is Unit);
            var party = Enumerable
                .Range(0, FightersPerRace)
                .Select(_ => fighters.GetRandom())
                .Append(templates.engineerUnit!);
            foreach (var template in party)
            {
                var place = PathFinding.GetPosFromNode(site.GetNearWalkableNode() ?? site.Site);
                template.Instantiate(place, Quaternion.Identity).Init(player?.factionName ?? FactionName.Red + index);
            }
        }
    }
}
