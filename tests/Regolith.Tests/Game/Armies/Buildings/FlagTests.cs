/*
 * Checks who can turn a flag into a base, what the new base takes over and which ground a flag
 * keeps closed. Units are given no orders: a test places them near a flag or away from it, lets
 * time pass and looks at which object then stands on the flag's nodes.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class FlagTests : ArenaTest
{
    [Theory]
    [InlineData(UnitName.humanSniper)]
    [InlineData(UnitName.alienFlyingHover)]
    [InlineData(UnitName.mutantEngeneer)]
    public void AUnitWalksToAFlagAndFoundsItsRacesBaseThere(UnitName kind)
    {
        var flag = arena.Place(MapObjectType.flag, 60, 60);
        var inTheWay = arena.Place(MapObjectType.stone, 61, 61);
        var unit = arena.Spawn(kind, Orange, 45, 50);

        // The unit starts 15 nodes across and 10 up from the flag and has to find its way there by
        // itself.
        arena.WaitUntil(() => flag.IsDestroyed, seconds: 15);

        var headquarters = Assert.IsType<MainBuilding>(arena.NodeAt(60, 60).mapObject);
        Assert.Equal(
            (unit.factionAsset, flag.GetCenterPos()),
            (headquarters.factionAsset, headquarters.GetCenterPos())
        );
        Assert.True(inTheWay.IsDestroyed);
        // The flag must be gone from all three places that list it: the open flags, the objects by
        // id and the chunk of its node.
        Assert.Empty(arena.World.objectsController.flags);
        Assert.DoesNotContain(flag, arena.World.objectsController.allObjectsByIdDict.Values);
        Assert.DoesNotContain(flag, arena.NodeAt(60, 60).nodeChunk.chunkMapObjects[MapObjectType.flag]);
    }

    [Fact]
    public void NeitherBeastsNorBlastsNorUnitsOutOfReachTouchAFlag()
    {
        var flag = arena.Place(MapObjectType.flag, 60, 60);
        // Stands on the flag's own node, so it is its kind and not its distance that keeps it from
        // founding a base.
        arena.Spawn(UnitName.neutralBull, Neutral, 60, 60).onHold = true;
        arena.Dummy(Red, 62, 61);
        arena.Step(2);

        flag.GetDamage(1000, null, Vector3.Zero);
        arena.Wait(1);

        Assert.False(flag.IsErased);
    }

    [Theory]
    [InlineData(Red, true)]
    [InlineData(Blue, false)]
    public void OnlyItsOldOwnerWinsBackTheWallsAndYardsOfAFallenBase(FactionName capturer, bool inherits)
    {
        var fallen = (MainBuilding)arena.Build(Race.humans, BuildingType.mainBuilding, Red, 60, 60);
        var wall = arena.Build(Race.humans, BuildingType.wall, Red, 66, 60);
        var yard = fallen.modules[0];
        arena.Step(2);
        fallen.Die();
        arena.Step(2);
        // Red has no other base, so the wall is left without one until the flag is taken.
        Assert.Null(wall.mainBuilding);

        arena.Dummy(capturer, 61, 63);
        arena.Wait(0.3f);

        var risen = Assert.IsType<MainBuilding>(arena.NodeAt(61, 61).mapObject);
        Assert.Equal(inherits, risen.modules.Contains(yard));
        // For blue it is enough that the wall is either destroyed or not part of the new base.
        Assert.Equal(inherits, !wall.IsDestroyed && wall.mainBuilding == risen);
        Assert.All(risen.modules, module => Assert.Same(risen, module.mainBuilding));
    }

    [Fact]
    public void ErasingAFlagReopensItsCircleExceptWhereAnotherFlagReaches()
    {
        var flag = arena.Place(MapObjectType.flag, 55, 60);
        arena.Place(MapObjectType.flag, 75, 60);

        flag.EraseObject();

        // Node 50 is 5 from the erased flag and 25 from the other, so it opens. Node 65 is 10 from
        // both and stays closed because of the flag that remains.
        Assert.True(arena.NodeAt(50, 60).canSetSpawnerOrFlag);
        Assert.False(arena.NodeAt(65, 60).canSetSpawnerOrFlag);
    }
}
