/*
 * Lets an arena run and watches craters heal, spawns arrive, rooms open and close, walkers plan
 * again and units get pushed or crushed. Each test has its own arena, changes it through the
 * world's controllers, and reads the outcome after Step or Wait. The number of frames or seconds
 * between change and check is part of what is tested, so altering a wait can alter the meaning of
 * a test.
 */
using Regolith.Tests.Game.Armies;
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.Map;

/// <summary>What the map does by itself while a game runs, and how it answers to things built on it.</summary>
public sealed class LivingMapTests : IDisposable
{
    private readonly Arena arena = new();

    private World World => arena.World;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void CratersHealToWhatWasThereButSlimeDoesNotComeBack()
    {
        var tiles = World.tilesController;
        Node[] nodes = [arena.NodeAt(60, 60), arena.NodeAt(61, 60), arena.NodeAt(62, 60), arena.NodeAt(63, 60)];
        tiles.SetMultipleTiles(nodes, meadowGrass);
        // The order of the layers matters: node 1 has slime over its meadow before the explosions,
        // and node 3 gets new soil after them.
        tiles.SetTile(nodes[1], slurmGround);
        tiles.SetMultipleTiles(nodes, lightExploded);
        tiles.SetMultipleTiles(nodes, darkExploded);
        tiles.SetTile(nodes[3], soilGround);

        // The waits add up. Node 3 is soil by now, so three craters are left at 2.9 seconds, one
        // at 3.1 and none at 5.1.
        Assert.Equal(3, ScorchedAfter(2.9f));
        Assert.Equal(1, ScorchedAfter(0.2f));
        Assert.Equal(0, ScorchedAfter(2));
        // The slimed node returns to the surface of its biome, and the soil laid over a crater is
        // not healed away.
        Assert.Equal(
            [meadowGrass, World.worldGenerator.GetNodeBiom(nodes[1]), meadowGrass, soilGround],
            nodes.Select(node => node.nodeType.nodeSurfaceName)
        );

        int ScorchedAfter(float seconds)
        {
            arena.Wait(seconds);
            return nodes.Count(node => node.nodeType.nodeSurfaceName == darkExploded);
        }
    }

    [Fact]
    public void SpawnsKeepTheirRhythmAcrossALoad()
    {
        var registry = World.objectsController;
        World.tilesController.SetTile(arena.NodeAt(40, 40), swampGround);
        // Allows one neutral spawner, which is why the last check still finds a single one.
        arena.Game.Settings.currentNeutralSpawnersCount = 1;
        // Sets the clock as a save would. The waits bring it to 119.9, 120.1 and 141.1 seconds, so
        // the spawns must come at 120; a period counted afresh from the load would come later.
        World.timeController.gameTime = 118;
        World.mapObjectController.LoadGameTime();

        arena.Wait(1.9f);
        Assert.Empty(registry.nSpawners);
        arena.Wait(0.2f);
        Assert.True(Assert.Single(registry.nSpawners).objNode!.dangerZone);
        Assert.IsType<Geyser>(arena.NodeAt(40, 40).mapObject);
        Assert.Empty(registry.resObjectsDict[MapObjectType.iceCrystal]);

        arena.Wait(21);
        Assert.Single(registry.nSpawners);
    }

    [Fact]
    public void RoomsFollowTheWallsAtTheEndOfTheNextFrame()
    {
        var yard = arena.NodeAt(52, 52);
        // Sixteen walls around a yard of 3 by 3 cells, with the watched node in the middle.
        BuildWalls(OpenMap.Ring(50, 54));
        // The elements are evaluated from left to right and each steps one frame: the first still
        // shows the old room, the second the new one.
        Assert.Equal([0, 1], [RoomAfterAFrame(), RoomAfterAFrame()]);

        // A gap that is closed again within the batch changes nothing.
        World.mapObjectController.EraseNodeObject(arena.NodeAt(50, 52));
        BuildWalls((50, 52));
        Assert.Equal([1, 1], [RoomAfterAFrame(), RoomAfterAFrame()]);

        World.mapObjectController.EraseNodeObject(arena.NodeAt(50, 52));
        Assert.Equal([1, 0], [RoomAfterAFrame(), RoomAfterAFrame()]);

        int RoomAfterAFrame()
        {
            arena.Step();
            return yard.roomNum;
        }
    }

    [Fact]
    public void AWalkerPlansAgainWhenItsWayIsBuiltOver()
    {
        var walker = arena.Spawn(UnitName.humanShotgun, FactionName.Red, 40, 50);
        arena.Step();
        walker.SetCurrentPath(60, 50);
        var firstPlan = walker.currentPath;

        // This wall lies off the straight way along row 50, so the walker must keep the very same
        // list.
        BuildWalls((50, 55));
        arena.Step(4);
        Assert.Same(firstPlan, walker.currentPath);

        // Three walls now cross the way. The new path must still end at the goal and use only
        // walkable cells.
        BuildWalls((50, 49), (50, 50), (50, 51));
        arena.Step(4);
        Assert.Equal(new GridPos(60, 50), walker.currentPath[^1]);
        Assert.All(walker.currentPath, cell => Assert.True(arena.NodeAt(cell.x, cell.y).walkable));
    }

    [Fact]
    public void ANewObjectClearsItsWholeFootprintAndCrushesOnlyTheTrapped()
    {
        // The geyser placed at (30, 30) also covers this cell, so the dummy must be moved out
        // alive.
        var farCorner = arena.Dummy(FactionName.Red, 31, 31);
        var trapped = arena.Dummy(FactionName.Red, 61, 61);

        arena.Step();

        arena.Place(MapObjectType.geyser, 30, 30);
        BuildWalls((61, 61));
        // A push of 0.2 within a distance of 1 does not free the dummy under the wall, so it must
        // die.
        World.chunkController.MoveUnitsAway(Arena.Centre(61, 61), maxDistance: 1, pushForce: 0.2f);
        arena.Wait(1);

        Assert.True(farCorner.alive && farCorner.objNode!.walkable);
        Assert.False(trapped.alive);
    }

    [Fact]
    public void APushKeepsFlyersAloftAndLeavesTurrets()
    {
        var flyer = arena.Spawn(UnitName.humanHelicopter, FactionName.Red, 31, 30);
        var turret = arena.Spawn(UnitName.humanGunTurret, FactionName.Red, 29, 30);
        flyer.onHold = true;
        arena.Wait(1);
        // Put at a height of 2 by hand; the check for exactly 2 afterwards shows that the push
        // works only sideways.
        flyer.Transform.Position = Arena.Centre(31, 30).WithY(2);

        World.chunkController.MoveUnitsAway(Arena.Centre(30, 30), maxDistance: 4, pushForce: 6);
        arena.Wait(1);

        Assert.True(flyer.Transform.Position is { X: > 33, Y: 2 });
        // Compared exactly: the turret stands one cell from the centre of the push and must not
        // shift at all.
        Assert.Equal(Arena.Centre(29, 30), turret.Transform.Position);
    }

    private void BuildWalls(params (int X, int Y)[] cells)
    {
        foreach (var (x, y) in cells)
            arena.Build(Race.humans, BuildingType.wall, FactionName.Red, x, y);
    }
}
