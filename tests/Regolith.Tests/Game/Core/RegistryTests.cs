/*
 * Checks the objects controller: ids that come and go with their objects, a pool of muzzle
 * flashes, and searches for flags and enemy bases. Tests place objects and mostly step the arena,
 * so that ids, pools and rooms are up to date before they are read. The searches return a pair,
 * with the target in the seeker's own room first and the one in another room second.
 */
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.Core;

public sealed class RegistryTests : IDisposable
{
    private readonly Arena arena = new();

    private ObjectsController Registry => arena.World.objectsController;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AnIdLastsFromTheFirstFrameUntilTheObjectIsGone()
    {
        var (erased, destroyed) = (arena.Place(MapObjectType.tree, 60, 60), arena.Place(MapObjectType.tree, 62, 60));
        // Kept now, because the chunk is looked at again after the object that leads to it is
        // gone.
        var chunk = erased.Site.nodeChunk;
        arena.Step();
        Assert.Equal(erased.id + 1, destroyed.id);
        Assert.Same(erased, Registry.GetObjectById(erased.id));

        // An object can go in two ways, by being erased or by having its owner destroyed. Both
        // must free the id by the next step.
        erased.EraseObject();
        destroyed.Owner.Destroy();
        arena.Step();

        Assert.DoesNotContain(erased.id, Registry.allObjectsByIdDict.Keys);
        Assert.DoesNotContain(destroyed.id, Registry.allObjectsByIdDict.Keys);
        Assert.Empty(chunk.chunkMapObjects[MapObjectType.tree]);
    }

    [Fact]
    public void APoolHandsOutItsLowestFreeObjectBeforeItGrows()
    {
        MuzzleFlire Take()
        {
            var flash = Registry.GetMuzzleFlire(FlireType.alienLaserMuzzleFlire, Vector3.One, Quaternion.Identity);
            // Activating the flash marks it as taken; SetUnActive below gives its slot back.
            flash.SetActive();
            return flash;
        }

        var taken = Enumerable.Range(0, 150).Select(_ => Take()).ToList();
        foreach (var slot in new[] { 140, 3, 64 })
            taken[slot].SetUnActive();

        // The slots were freed as 140, 3, 64 but come back lowest first. The fourth flash is not
        // among the first 150, hence -1: the pool has grown to 151.
        Assert.Equal([3, 64, 140, -1], Enumerable.Range(0, 4).Select(_ => taken.IndexOf(Take())));
        arena.Step(2);
        // Two steps are enough for the flashes to end, so the first slot is free again and the
        // pool doesn't grow further.
        Assert.Same(taken[0], Take());
        Assert.Equal(151, Registry.muzzleFliresDict[FlireType.alienLaserMuzzleFlire].Count);
    }

    [Fact]
    public void AFlagIsPassedOverOnceMoreThanTheLimitGoForIt()
    {
        var (first, second) = (arena.Place(MapObjectType.flag, 30, 30), arena.Place(MapObjectType.flag, 64, 70));
        var seeker = arena.Dummy(FactionName.Red, 64, 60);

        // Runs limit + 1 times and looks before adding, so the first flag is still chosen with
        // exactly the limit of attackers on it. It lies about 45 cells from the seeker and the
        // second only 10, so distance alone doesn't decide here.
        for (var i = 0; i <= arena.Game.Settings.attackerUnitCount; i++)
        {
            Assert.Same(first, Registry.GetNearestNeutralFlag(seeker, inSameRoomONLY: true).sameRoom);
            first.attackers.Add(arena.Dummy(FactionName.Red, 90, 60 + i));
        }

        Assert.Same(second, Registry.GetNearestNeutralFlag(seeker, inSameRoomONLY: true).sameRoom);
    }

    [Fact]
    public void AWalledInUnitSeesTheNearestBaseAsBeingInAnotherRoom()
    {
        arena.Build(Race.aliens, BuildingType.mainBuilding, FactionName.Blue, 30, 60);
        var nearer = arena.Build(Race.mutants, BuildingType.mainBuilding, FactionName.Orange, 80, 60);
        var seeker = arena.Dummy(FactionName.Red, 64, 60);
        arena.Step(3);
        Assert.Equal(((MainBuilding?)nearer, null), Registry.GetNearestEnemyMainBuilding(seeker));

        // Walls on all neighbouring cells close the seeker in. After the steps the same base moves
        // from the first place of the pair to the second.
        foreach (var node in seeker.objNode!.neighbors)
            arena.Build(Race.humans, BuildingType.wall, FactionName.Red, node.x, node.y);
        arena.Step(5);

        Assert.Equal((null, (MainBuilding?)nearer), Registry.GetNearestEnemyMainBuilding(seeker));
    }
}
