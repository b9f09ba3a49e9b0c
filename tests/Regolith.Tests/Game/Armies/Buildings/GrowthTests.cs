using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class GrowthTests
{
    private const int Minute = 60;

    [Theory]
    [InlineData(Race.humans)]
    [InlineData(Race.aliens)]
    [InlineData(Race.mutants)]
    public void A_base_left_in_peace_builds_everything_and_sends_out_an_army(Race race)
    {
        using var game = Driver.Sandbox(
            seed: 4,
            settings => (settings.currentNeutralSpawnersCount, settings.spawnRandomMeteor) = (0, false)
        );
        var (world, checks) = (game.World, new WorldChecks());
        var faction = world.unitController.GetFaction(race, FactionName.Red)!;
        world.objectsController.flags[0].CaptureFlag(faction);

        // Only soldiers that have left home can take a second flag.
        PlayUntil(() => faction.BuildingsOf(BuildingType.mainBuilding).Length > 1, 6 * Minute);
        PlayUntil(
            () =>
                Has(UnitType.turret)
                && Has(UnitType.vehicle)
                && !faction.BuildingsOf(BuildingType.storageBuilding).IsEmpty,
            5 * Minute
        );

        Assert.NotEmpty(faction.allFactionBuildingsDict[BuildingType.wall]);
        Assert.Empty(checks.Violations);
        Assert.Empty(game.Errors);

        bool Has(UnitType type) => faction.allFactionUnitsList.Exists(unit => unit.unitType == type);

        void PlayUntil(Func<bool> reached, int seconds)
        {
            for (; seconds > 0 && !game.TryWaitUntil(reached, 2); seconds -= 2)
                checks.Inspect(world);
            Assert.True(reached());
        }
    }
}
