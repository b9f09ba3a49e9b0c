/*
 * Tests how neutral beasts eat, grow up and breed. The beasts live in the neutral faction's list,
 * which Herd reads afresh on each use, so births and replacements show up at once. Ore amounts are
 * set after a first step, over whatever the deposit began with.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class BeastTests : ArenaTest
{
    private List<BasicUnit> Herd => arena.Faction(Race.neutral, Neutral).allFactionUnitsList;

    [Theory]
    [InlineData(neutralBull, neutralBigBull)]
    [InlineData(neutralShootingBull, neutralBigShootingBull)]
    public void ABullGrowsUpOnItsEleventhMealAndThatIsNoKill(UnitName young, UnitName adult)
    {
        var ore = (ResObject)arena.Place(MapObjectType.resStone, 70, 60);
        var bull = arena.Spawn(young, Neutral, 60, 60);
        arena.Step();
        ore.currentResourceCount = 140;

        arena.WaitUntil(() => bull.IsDestroyed, 120);

        // Eleven meals of ten: 140 less 110.
        Assert.Equal(30, ore.currentResourceCount);
        Assert.Equal(adult, Assert.Single(Herd).unitName);
        Assert.Equal(0, arena.World.systemConfig.bugsKilled);
        Assert.Empty(arena.Game.Runtime.Scene.FindAll<Ragdoll>());
    }

    [Fact]
    public void ABullEatsWhatIsLeftAndMovesOn()
    {
        var ore = (ResObject)arena.Place(MapObjectType.resStone, 64, 60);
        var bull = (NeutralUnit)arena.Spawn(neutralBull, Neutral, 60, 60);
        arena.Step();
        ore.currentResourceCount = 6;

        arena.WaitUntil(() => ore.IsErased, 60);
        arena.Step(2);

        // The last meal is smaller than a full one and counts for what was there.
        Assert.Equal(6, bull.satiety);
        Assert.NotEqual(UnitState.Mining, bull.unitState);
    }

    [Fact]
    public void ABigBullBreedsInPairsUpToTheLimit()
    {
        arena.Game.Settings.maxNeutralUnitCount = 4;
        var mother = arena.Spawn(neutralBigBull, Neutral, 60, 60);

        arena.Wait(mother.GetSpawnTime() + 0.5f);
        Assert.Equal(3, Herd.Count);

        arena.Wait(3 * mother.GetSpawnTime());
        // A second full pair would make five, so the limit of four lets only one more in.
        Assert.Equal(4, Herd.Count);
    }

    [Fact]
    public void ALoadedSpawnerGoesOnInStepWithItsOwnersAge()
    {
        arena.Game.Settings.unitsSpawnTime = 10;
        var mother = arena.Spawn(neutralBigBull, Neutral, 60, 60);
        (mother.spawnTime, arena.World.timeController.gameTime) = (3, 27);

        mother.LoadGameTime();

        // The mother is 27 - 3 = 24 old, and 6 more bring her to 30, a multiple of the spawn time.
        Assert.Equal(6, mother.unitSpawner!.produseUnitTimeCounter);
    }
}
