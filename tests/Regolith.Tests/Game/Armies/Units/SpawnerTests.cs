/*
 * Checks the spawn countdown of a mutant mothership whose cycle is set to 10: it runs down and
 * starts again at the full cycle, and it stops once the mothership is dead.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class SpawnerTests : ArenaTest
{
    private const int Cycle = 10;

    [Fact]
    public void AMothershipDozingThroughItsCycleCountsItAndEndsItAsItWouldAwake()
    {
        arena.Game.Settings.unitsSpawnTime = Cycle;
        var spawner = arena.Spawn(UnitName.mutantMothership, Red, 60, 60).unitSpawner!;
        arena.Step(2);
        Assert.True(arena.FollowCountdown(() => spawner.produseUnitTimeCounter, checkEvery: 97) > 100);

        arena.Step();
        Assert.Equal(Cycle, spawner.produseUnitTimeCounter);
    }

    [Fact]
    public void AFallenMothershipsCycleStandsWhereItWas()
    {
        arena.Game.Settings.unitsSpawnTime = Cycle;
        var mothership = arena.Spawn(UnitName.mutantMothership, Red, 60, 60);
        arena.Wait(2);

        mothership.GetDamage(100_000, null, mothership.Transform.Position);
        var left = mothership.unitSpawner!.produseUnitTimeCounter;
        arena.Wait(2);

        Assert.False(mothership.alive);
        // The countdown loses one per second, so two seconds leave about 8 of the 10.
        Assert.InRange(left, Cycle - 2.1f, Cycle - 1.9f);
        // Two further seconds would have taken it down to about 6 had death not stopped it.
        Assert.Equal(left, mothership.unitSpawner.produseUnitTimeCounter);
    }
}
