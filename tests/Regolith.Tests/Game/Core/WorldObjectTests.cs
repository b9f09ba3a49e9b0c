/*
 * Checks what map objects do to themselves and to the grid: damage and armour, the nodes they
 * claim and release, previews, free-place searches and factory production. Every test sets its
 * objects on the inherited arena and reads the affected nodes or fields afterwards. Objects that
 * need a special size, turn or preview flag come from Unplaced, because those settings have to be
 * in place before Init claims the ground.
 */
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.Core;

public sealed class WorldObjectTests : ArenaTest
{
    /// <summary>
    /// A hit loses as many points as there is armour, and the armour then drops by one. Armour 3
    /// against four hits of 10 lets through 7, 8, 9 and 10, which takes 34 from 100 and leaves 66.
    /// A hit of 5 on armour 6 does no harm but still wears the armour to 5. A negative hit does not
    /// heal, and health stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 10f, 10, 10, 10 }, 66, 0)]
    [InlineData(6, new[] { 5f }, 100, 5)]
    [InlineData(0, new[] { 10f, -20 }, 90, 0)]
    [InlineData(0, new[] { 100f, 5 }, 0, 0)]
    public void ArmourSoftensEachHitAndWearsAway(int armour, float[] hits, float hp, int armourLeft)
    {
        var wall = arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 60, 60);
        arena.Step();
        wall.armorPoints = armour;

        foreach (var hit in hits)
            wall.GetDamage(hit, null, Vector3.Zero);

        Assert.Equal((hp, armourLeft, hp > 0), (wall.hp, wall.armorPoints, wall.alive));
    }

    [Fact]
    public void ATurnedObjectClaimsItsTurnedFootprintAndGivesItBack()
    {
        var rock = Unplaced(60, 60);
        // The size and the turn are set first, since Init works out the footprint from them. A
        // quarter turn makes 2 by 3 into 3 by 2.
        rock.objectSize = (2, 3);
        rock.SetOrientation(RotateAngle._90);
        rock.Init(FactionName.Neutral);
        // Copied into a list of its own, so the same nodes can be checked again after the object
        // is erased.
        var claimed = rock.objectNodes.ToList();

        Assert.Equal(
            [(60, 60), (60, 61), (61, 60), (61, 61), (62, 60), (62, 61)],
            claimed.Select(node => (node.x, node.y))
        );
        Assert.Equal(new Vector3(61.5f, 0, 61), rock.GetCenterPos());
        Assert.Equal(rock.GetCenterPos(), rock.model.Transform.Position);
        // The attack places form a ring one cell wide around the 3 by 2 footprint: 5 × 4 − 6 = 14.
        // The footprint ends at x = 63, so a point at x = 65 is 2 away, measured from the edge and
        // not from the centre.
        Assert.Equal(14, rock.nodesPlaceForAttack.Count);
        Assert.Equal(2, rock.DistanceToMapObject(new(65, 0, 61)));
        Assert.DoesNotContain(claimed, node => node.walkable || node.canSetItem);

        rock.EraseObject();
        Assert.All(claimed, node => Assert.True(node is { walkable: true, canSetItem: true, mapObject: null }));
    }

    [Fact]
    public void APreviewClaimsNothingAndIsSeeThroughUntilItIsBuilt()
    {
        var obstacle = arena.Place(MapObjectType.tree, 61, 60);
        var preview = Unplaced(60, 60);
        // The flag has to be set before Init, which would otherwise claim the node under the rock.
        preview.isPreview = true;
        preview.Init(FactionName.Neutral);
        var renderer = preview.Owner.GetInChildren<MeshRenderer>()!;

        Assert.True(preview.CheckNodes() && arena.NodeAt(60, 60).walkable);
        Assert.Equal(BlendMode.Fade, renderer.Materials[0].BlendMode);
        // The moves add up along x: 60 to 61 lands on the tree, then −70 leads to −9, off the map,
        // and +71 ends on the free cell 62. CheckNodes must refuse the first two, and being off
        // the map must give false, not an exception.
        preview.Move((1, 0));
        Assert.False(preview.CheckNodes());
        preview.Move((-70, 0));
        Assert.False(preview.CheckNodes());

        preview.Move((71, 0));
        preview.ConfirmBuild();
        Assert.Equal(BlendMode.Opaque, renderer.Materials[0].BlendMode);
        // After the build, cell 60 is free, 61 still belongs to the tree and 62 to the rock, so
        // the preview left no claim along its way.
        Assert.Equal([null, obstacle, preview], Enumerable.Range(60, 3).Select(x => arena.NodeAt(x, 60).mapObject));
    }

    [Fact]
    public void SceneryKeepsTheYawThatItWasPlacedWith()
    {
        var rock = Unplaced(60, 60);
        rock.Init(FactionName.Neutral);
        // The yaw is set after Init and followed by a step, which would expose an update that
        // turns the model back to one of the quarter angles.
        rock.SetModelRotation(Quaternion.Euler(0, 37, 0));

        arena.Step();

        Assert.Equal(37, rock.GetModelRotation().EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void GroundFreedBesideAFlagStaysClosedToOtherFlags()
    {
        arena.Place(MapObjectType.flag, 60, 60);

        // Both trees are erased, but the first stood 8 cells from the flag and the second 30.
        // Erasing an object must not reopen ground that a nearby flag keeps closed.
        arena.Place(MapObjectType.tree, 68, 60).EraseObject();
        arena.Place(MapObjectType.tree, 90, 60).EraseObject();

        Assert.False(arena.NodeAt(68, 60).canSetSpawnerOrFlag);
        Assert.True(arena.NodeAt(90, 60).canSetSpawnerOrFlag);
    }

    [Fact]
    public void TheSearchForAFreePlaceStopsAtAnObstacleAndFansOutAroundIt()
    {
        var unit = arena.Dummy(FactionName.Red, 60, 60);
        var wall = arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 64, 60);
        var ahead = Vector3.Right * 6;

        // The goal 6 cells ahead lies beyond the wall at 64, so the unit gets 63, the last cell
        // before it. A search that starts from the wall itself yields 65, right beside it.
        Assert.Equal(Arena.Centre(63, 60), unit.GetFreePlaceForMoving(ahead, 0, 180, randomOrder: false));
        Assert.Equal(Arena.Centre(65, 60), wall.GetFreePlaceForMoving(ahead, 0, 180, randomOrder: false));

        arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 61, 60);
        // Vector3.Zero means that no place was found. With the neighbouring cell blocked and a
        // spread of 0 there is nowhere to go; with a spread of 180 the search finds a way round.
        Assert.Equal(Vector3.Zero, unit.GetFreePlaceForMoving(ahead, 0, 0, randomOrder: false));
        Assert.NotEqual(Vector3.Zero, unit.GetFreePlaceForMoving(ahead, 0, 180, randomOrder: false));
    }

    [Fact]
    public void AFactoryProducesOnlyWhatItsFactionCanPayFor()
    {
        var factory = arena.Build(Race.humans, BuildingType.factoryBuilding, FactionName.Blue, 60, 60);
        var faction = factory.factionAsset;
        // Weight 1 for the tank and 0 for the other kinds removes chance from the choice, so the
        // outcome depends on the resources alone.
        foreach (var kind in faction.allUnitsPrefabsDict.Keys)
            faction.spawnWeights[kind] = kind == UnitName.humanTank ? 1 : 0;
        arena.Step();
        Assert.False(factory.SpawnUnit(UnitType.vehicle));

        // Exactly the price is added, so the sum of 0 at the end proves that the full price was
        // taken and nothing else was in stock.
        foreach (var part in arena.World.priceSettings.unitPricesByUnitBaseDict[UnitName.humanTank].pricesList)
            faction.factionStorage.AddResourcesWithoutLimits(part.resItemType, part.price);

        Assert.True(factory.SpawnUnit(UnitType.vehicle));
        var tank = Assert.Single(factory.unitSpawner!.spawnedUnits);
        Assert.Equal((UnitName.humanTank, faction, factory.id), (tank.unitName, tank.factionAsset, tank.spawnerId));
        Assert.Equal(0, faction.factionStorage.currentResources.Values.Sum());
    }

    /// <summary>
    /// Instantiates a rock without calling Init, so it holds no nodes until the caller has finished
    /// setting it up.
    /// </summary>
    private BasicMapObject Unplaced(int x, int z) =>
        arena
            .World.prefubController.GetRandomMapObjectPrefab(MapObjectType.resStone)!
            .Instantiate(Arena.Centre(x, z), Quaternion.Identity);
}
