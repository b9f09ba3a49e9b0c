/*
 * Plays whole games on default maps to show that a few starting units can grow into a full base
 * and send out an army. Thrives lands the pioneers of one race for one seed, then PlayUntil moves
 * the clock on until each goal in turn is met or its deadline passes. WorldChecks looks the world
 * over along the way.
 */
using Regolith.Content.Balance;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class GrowthTests
{
    private const int Minute = 60;

    // The beasts win up to one game in four, and any change of the rules deals the games anew: two maps in five will do.
    [Theory]
    [InlineData(Race.humans)]
    [InlineData(Race.aliens)]
    [InlineData(Race.mutants)]
    public void AHandfulOfUnitsOnADefaultMapCanBuildEverythingAndSendOutAnArmy(Race race) =>
        Assert.Equal(2, Enumerable.Range(1, 5).Where(seed => Thrives(race, seed)).Take(2).Count());

    private static bool Thrives(Race race, int seed)
    {
        using var game = Driver.Sandbox(seed);
        var (world, checks) = (game.World, new WorldChecks());
        var faction = world.unitController.GetFaction(race, FactionName.Red)!;
        Pioneers.Land(faction, world.objectsController.flags[1].Site);

        // Both deadlines count from the start of the game, and the second goal is tried only once
        // the first is met.
        var thrives = PlayUntil(HasMarched, 5 * Minute) && PlayUntil(HasEverything, 10 * Minute);

        // A broken rule or a logged error fails the test even for a seed that does not thrive.
        Assert.Empty(checks.Violations);
        Assert.Empty(game.Errors);
        return thrives;

        bool HasMarched() =>
            faction.allFactionUnitsList.Exists(unit => unit is Unit { spawnerId: not 0, target: Flag });

        bool HasEverything() =>
            faction.allFactionBuildingsList.DistinctBy(building => building.buildingType).Count()
                == Roster.Buildings.Count
            && faction.allFactionUnitsList.DistinctBy(unit => unit.unitType).Count()
                == Enum.GetValues<UnitType>().Length;

        bool PlayUntil(Func<bool> reached, int deadline)
        {
            for (; !reached() && world.timeController.TimePassed() < deadline; game.Wait(2))
                checks.Inspect(world);
            return reached();
        }
    }
}
