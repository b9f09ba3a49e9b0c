using Regolith.Content.Balance;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Leaves a war to itself for a long time, and checks the world every game second.</summary>
public sealed class SoakCommand : ICommand
{
    private const int Fighters = 4;
    private const int Engineers = 3;
    private const int Beasts = 2;
    private const int SecondsBetweenLandings = 60;

    public string Name => "soak";

    public string Usage => "--minutes M --seed K [--survival]";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Float("--minutes") * 60;
        using var game = arguments.Has("--survival")
            ? Driver.Survival(arguments.Seed, options: arguments.DriverOptions)
            : Driver.Sandbox(arguments.Seed, GiveRoomToGrow, arguments.DriverOptions);
        var (world, checks, ledger) = (game.World, new WorldChecks(), new WarLedger(game.World));

        for (var second = 0; second < seconds && !world.systemConfig.gameOver; second++)
        {
            if (second % SecondsBetweenLandings == 0)
                LandPioneers(world);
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

    /// <summary>Lands a party of every race that has nobody left.</summary>
    public static void LandPioneers(World world)
    {
        foreach (var (index, race) in Roster.WarringRaces.Index())
        {
            var colour = world.systemConfig.IsSurvival
                ? world.systemConfig.choosedFactionName
                : FactionName.Red + index;
            if (world.unitController.GetFaction(race, colour)!.allFactionUnitsList.Count > 0)
                continue;

            var templates = world.prefubController.racePrefabsDict[race];
            var fighters = templates.unitPrefabsList.FindAll(unit => unit.Prototype is Unit);
            var party = Enumerable
                .Range(0, Fighters)
                .Select(_ => fighters.GetRandom())
                .Concat(Enumerable.Repeat(templates.engineerUnit!, Engineers));
            var site = LandingSite(world);
            foreach (var template in party)
                template.Instantiate(PathFinding.GetPosFromNode(site), Quaternion.Identity).Init(colour);
        }
    }

    /// <summary>Beside the player's base in survival; otherwise the loneliest flag, or anywhere once all are taken.</summary>
    private static Node LandingSite(World world)
    {
        if (
            world.systemConfig is { IsSurvival: true, choosedFactionAsset: { } player }
            && MainBuilding.AllOf(player).FirstOrDefault()?.GetNearWalkableNode() is { } doorstep
        )
            return doorstep;

        List<BasicUnit> others =
        [
            .. world.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList),
        ];
        var loneliest = world.objectsController.flags.OrderBy(Solitude).LastOrDefault();
        return loneliest?.Site
            ?? world.pathFinding.mapNodes.FindAll(node => node.walkable && !node.dangerZone).GetRandom();

        float Solitude(Flag flag) => others.Select(unit => unit.DistanceTo(flag)).DefaultIfEmpty().Min();
    }
}
