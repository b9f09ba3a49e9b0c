/*
 * Tests what becomes of the things that lie on the map: geysers, trees, burrows and those that can
 * be shot at. Each test places its object in the arena, lets a few steps pass so that it settles,
 * then damages, mines or waits and looks at what is left.
 */
namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class MapObjectTests : ArenaTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AGeyserLeavesOreWhenBlownUpButNotWhenMinedOut(bool blownUp, int oreLeft)
    {
        var geyser = (Geyser)arena.Place(MapObjectType.geyser, 60, 60);
        arena.Step(2);
        Assert.InRange(geyser.currentResourceCount, 50, 149);
        // Less than the ten asked for below, so mining yields only these four and empties the
        // geyser.
        geyser.currentResourceCount = 4;

        if (blownUp)
            geyser.GetDamage(1000, null, Vector3.Zero);
        else
            Assert.Equal(4, geyser.MiningMe(10));
        // Runs after the blast as well, so a count of one ore also shows that a second death adds
        // no second deposit.
        geyser.Die();

        var deposits = arena.World.objectsController.resObjectsDict;
        Assert.Empty(deposits[MapObjectType.geyser]);
        Assert.Equal(oreLeft, deposits[MapObjectType.resStone].Count);
    }

    [Theory]
    [InlineData(MapObjectType.stone, false)]
    [InlineData(MapObjectType.neutralSpawner, false)]
    [InlineData(MapObjectType.tree, true)]
    [InlineData(MapObjectType.iceCrystal, true)]
    public void OnlySomeThingsCanBeShotToPieces(MapObjectType type, bool breaks)
    {
        var thing = arena.Place(type, 60, 60);
        arena.Step(2);

        thing.GetDamage(1000, null, Vector3.Zero);
        arena.Step();

        Assert.Equal(breaks, thing.IsDestroyed);
    }

    [Fact]
    public void ATreeGrowsUpAndShowsOneStageAtATime()
    {
        arena.World.systemConfig.treeGrowTime = 1;
        // The query is lazy: trees are placed only until the first one that is a MapTree.
        var tree = Enumerable
            .Range(60, 10)
            .Select(x => arena.Place(MapObjectType.tree, x, 60))
            .OfType<MapTree>()
            .First();
        arena.Step(2);
        Assert.NotEqual(TreeState.full, tree.treeState);

        arena.Wait(6);

        Assert.Equal(TreeState.full, tree.treeState);
        Assert.Equal(
            (false, false, true),
            (tree.startModel.IsActive, tree.middleModel.IsActive, tree.fullModel.IsActive)
        );
    }

    [Fact]
    public void ABurrowBreedsUpToTheLimitAndThenCavesIn()
    {
        arena.World.gameConfig.gameConfigData.maxNeutralUnitCount = 3;
        var burrow = arena.Place(MapObjectType.neutralSpawner, 60, 60);
        Assert.True(arena.NodeAt(61, 61).walkable);

        arena.WaitUntil(() => burrow.IsDestroyed, seconds: 25);

        // One beast over the limit is accepted.
        Assert.InRange(arena.World.unitController.GetNeutralUnitsCount(), 3, 4);
        Assert.Empty(arena.World.objectsController.nSpawners);
    }

    [Fact]
    public void ABurrowGoodForOneBeastMakesABigOne()
    {
        var burrow = arena.Place(MapObjectType.neutralSpawner, 60, 60);
        // With room for only one, the order for a plain unit below brings forth a vehicle.
        burrow.unitSpawner!.maxUnitCount = 1;

        burrow.SpawnUnit(UnitType.unit);

        Assert.Equal(
            UnitType.vehicle,
            Assert.Single(arena.Faction(Race.neutral, FactionName.Neutral).allFactionUnitsList).unitType
        );
    }
}
