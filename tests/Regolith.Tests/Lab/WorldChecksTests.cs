/*
 * Runs the world checks on an arena, first undamaged and then with six kinds of damage done by
 * hand. One WorldChecks serves both phases and gathers its violations across inspections, so the
 * empty list after the first phase shows that the later findings come from the damage.
 */
using Regolith.Lab.Checks;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Lab;

public sealed class WorldChecksTests
{
    [Fact]
    public void A_sound_world_passes_and_each_kind_of_damage_is_found()
    {
        using var arena = new Arena();
        var checks = new WorldChecks();
        var home = arena.Build(Race.humans, BuildingType.storageBuilding, FactionName.Red, 60, 60);
        var barracks = arena.Build(Race.humans, BuildingType.barrackBuilding, FactionName.Red, 80, 80);
        var (tank, engineer) = (
            arena.Dummy(FactionName.Red, 50, 50),
            arena.Spawn(UnitName.humanEngineer, FactionName.Red, 40, 40)
        );
        InspectFor(seconds: 3);
        Assert.Empty(checks.Violations);

        // The six changes stand in the same order as the findings expected below. The node at 60,
        // 60 lies under the storage building, so without its object it is blocked by nothing.
        arena.NodeAt(70, 70).roomNum = 7;
        arena.NodeAt(60, 60).mapObject = null;
        arena.World.objectsController.allObjectsByIdDict.Remove(tank.id);
        home.factionAsset.factionStorage.settings.totalSize++;
        // A disabled engineer no longer acts, which shows only after a while; hence the long
        // second phase.
        engineer.Enabled = false;
        barracks.factionAsset.allFactionBuildingsList.Remove(barracks);
        InspectFor(seconds: 64);

        string[] findings =
        [
            "not exactly room",
            "blocked by nothing",
            "not in the id map",
            "capacity",
            "stuck",
            "not in its list",
        ];
        Assert.All(findings, finding => Assert.Contains(checks.Violations, violation => violation.Contains(finding)));

        // Inspects after every second and not once at the end, because being stuck can be told
        // only by comparing moments.
        void InspectFor(int seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                arena.Wait(1);
                checks.Inspect(arena.World);
            }
        }
    }
}
