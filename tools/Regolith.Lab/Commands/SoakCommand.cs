using Regolith.Content.Balance;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Leaves a war to itself for a long time, and checks the world every game second.</summary>
public sealed class SoakCommand : ICommand
{
    private const int Beasts = 2;
    private const int SecondsBetweenLandings = 20;

    public string Name => "soak";

    public string Usage => "--minutes M --seed K [--survival]";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Float("--minutes") * 60;
        using var game = arguments.Has("--survival")
            ? Driver.Survival(arguments.Seed, options: arguments.DriverOptions)
            : Driver.Sandbox(arguments.Seed, GiveRoomToGrow, arguments.DriverOptions);
        var (world, checks, ledger) = (game.World, new WorldChecks(), new WarLedger(game.World));
        if (world.systemConfig.IsSurvival)
            GiveBarracks(world);

        for (var second = 0; second < seconds && !world.systemConfig.gameOver; second++)
        {
            if (second % SecondsBetweenLandings == 0)
                Pioneers.Land(world);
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

    /// <summary>A full herd or a close neighbour overruns any young base, and then there is little left to check.</summary>
    private static void GiveRoomToGrow(GameConfigData settings) =>
        (settings.maxNeutralUnitCount, settings.startFlagsCount, settings.centralFlag) = (
            Beasts,
            Roster.WarringRaces.Count,
            false
        );

    /// <summary>Nothing gets built in survival, so without barracks the base would neither spend nor mine.</summary>
    private static void GiveBarracks(World world)
    {
        var player = world.systemConfig.choosedFactionAsset!;
        var barracks = world.prefubController.racePrefabsDict[player.race].buildingPrefabsDict[
            BuildingType.barrackBuilding
        ];
        var yard = MainBuilding.AllOf(player).First().modules[0];
        if (
            world.pathFinding.GetNodeForSpawnInModule(yard, barracks.Prototype.objectSize, yard.moduleNodes) is { } site
        )
            barracks.Instantiate(PathFinding.GetPosFromNode(site), Quaternion.Identity).Init(player.factionName);
    }
}
