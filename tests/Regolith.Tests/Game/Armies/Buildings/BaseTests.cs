/*
 * Checks how a main building runs its surroundings: engineers, guards, barracks, yards, slime,
 * walls and the board of jobs. Each test builds in a bare arena, lets game time pass and then
 * reads the state of the buildings and their faction directly. Objects are placed by node, and
 * everything belongs to the red faction, so buildings and units find their base by themselves.
 * Waits are generous where only the outcome counts and tight where the moment matters.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class BaseTests : ArenaTest
{
    [Fact]
    public void ABaseKeepsExactlyOneEngineerOfItsOwn()
    {
        var headquarters = Found(Race.aliens, 60, 60);
        // This list is kept and read again later; it follows the faction's engineers as they come
        // and go.
        var engineers = headquarters.factionAsset.allFactionUnitsDict[UnitName.alienEngeneer];
        arena.Wait(8);
        var first = Assert.Single(engineers);

        first.Die();
        arena.Wait(15);

        // There must again be exactly one engineer, and a new one, so a dead engineer left in the
        // list would fail here too.
        Assert.NotSame(first, Assert.Single(engineers));
    }

    [Fact]
    public void WhenABaseFallsItsBuildingsAndEngineersGoOverToTheNextAndItsGuardsAreFreed()
    {
        var (fallen, next) = (Found(Race.humans, 50, 60), Found(Race.humans, 80, 60));
        var barracks = arena.Build(Race.humans, BuildingType.barrackBuilding, Red, 55, 60);
        var guard = arena.Spawn(UnitName.humanSniper, Red, 45, 55);
        arena.Wait(3);
        var engineer = fallen
            .factionAsset.allFactionUnitsList.OfType<EngneerUnit>()
            .First(unit => unit.mainBuilding == fallen);
        // Makes sure that barracks and guard really belong to the first base, or their change of
        // hands below would mean nothing.
        Assert.Same(fallen, barracks.mainBuilding);
        Assert.Contains(guard, fallen.defenders);
        engineer.Transform.Position = Arena.Centre(40, 50);

        fallen.Die();
        // Dying a second time must do nothing; otherwise a second flag would be left behind.
        fallen.Die();
        arena.Step(2);

        Assert.Single(arena.World.objectsController.flags);
        Assert.Same(next, barracks.mainBuilding);
        Assert.Same(next, engineer.mainBuilding);
        Assert.False(guard.defender);
    }

    [Fact]
    public void BarracksProduceOnlyWithAMainBuildingAndPayForIt()
    {
        var barracks = arena.Build(Race.humans, BuildingType.barrackBuilding, Red, 66, 60);
        var (stock, recruits) = (barracks.factionAsset.factionStorage, barracks.unitSpawner!.spawnedUnits);
        // Stocked before there is a base, so that the empty barracks below are due to the missing
        // main building and not to a lack of goods.
        stock.Init(Enum.GetValues<ResItemType>().ToDictionary(type => type, _ => 50));
        arena.Wait(12);
        Assert.Empty(recruits);

        Found(Race.humans, 60, 60);
        arena.Wait(10.5f);
        var recruit = Assert.Single(recruits);

        // The engineer buys a wall or two meanwhile.
        var spent = barracks
            .factionAsset.allFactionBuildingsList.Append<BasicObject>(recruit)
            .SelectMany(bought => bought.pricesDict.Values);
        // 200 is the whole opening stock, 50 of each type. The bill covers the recruit and all
        // buildings the faction has by now, so walls that went up in the meantime do not upset the
        // sum.
        Assert.Equal(200 - spent.Sum(cost => cost.price), stock.currentFilling);
    }

    /// <summary>
    /// The first base has room all round, while the second stands near a corner of the map, where
    /// yards are hemmed in by its edges.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(12, 112)]
    public void YardsStayOnTheMapNeverShareANodeAndHaveNoGateInACorner(int x, int z)
    {
        var headquarters = Found(Race.mutants, x, z);
        var first = headquarters.modules[0];
        // A distance of 0 for each node under the headquarters means that the first yard encloses
        // the whole building.
        Assert.All(
            headquarters.objectNodes,
            node => Assert.Equal(0, first.DistanceTo(new(node.x + 0.5f, node.y + 0.5f)))
        );

        for (var i = 0; i < 12; i++)
            headquarters.CreateNewRandomModule();

        // Floor, walls and gates of all yards go into one list, so an overlap is found both
        // between two yards and within one.
        Assert.Distinct(
            headquarters.modules.SelectMany(yard => (Node[])[.. yard.moduleNodes, .. yard.wallNodes, .. yard.gateNodes])
        );
        Assert.All(
            headquarters.modules,
            yard =>
            {
                // A yard 10 wide may start anywhere from 6 to 112, which keeps its far side within
                // 122 as well.
                Assert.InRange(yard.startPos.x, 6, 122 - yard.size.x);
                Assert.InRange(yard.startPos.y, 6, 122 - yard.size.y);
                Assert.DoesNotContain(
                    yard.gateNodes,
                    gate =>
                        OnEdge(gate.x - yard.startPos.x, yard.size.x) && OnEdge(gate.y - yard.startPos.y, yard.size.y)
                );
            }
        );

        // True for the two outermost rows on either side: with a side of 10, offsets 0, 1, 8 and
        // 9. A gate lies in a corner only if this holds along both axes.
        static bool OnEdge(int offset, int side) => offset < 2 || offset > side - 3;
    }

    [Theory]
    [InlineData(Race.mutants, NodeSurfaceName.slurmGround)]
    [InlineData(Race.aliens, NodeSurfaceName.simpleMoonGround)]
    public void OnlyMutantsSpreadSlimeFromTheCentreOutward(Race race, NodeSurfaceName centre)
    {
        Found(race, 60, 60);

        arena.Wait(10);

        // The arena is painted with moon ground, so for aliens this means that nothing has
        // changed. Four nodes further out, even the mutants' slime has not arrived after ten
        // seconds.
        Assert.Equal(centre, arena.NodeAt(61, 61).nodeType.nodeSurfaceName);
        Assert.Equal(NodeSurfaceName.simpleMoonGround, arena.NodeAt(65, 61).nodeType.nodeSurfaceName);
    }

    [Fact]
    public void WallsTakeTheirShapeFromTheirNeighbours()
    {
        var (middle, north) = (Wall(60, 60), Wall(60, 61));
        var straight = middle.meshFilters[0].Mesh;
        Assert.Equal((WallType.edge, RotateAngle._90), (middle.wallType, middle.rotateAngle));

        var west = Wall(59, 60);
        // With neighbours to the north and the west, the middle wall is no longer part of a
        // straight run and becomes a full node. The west wall has its only neighbour along x and
        // so lies at 0 degrees.
        Assert.Equal((WallType.fullNode, RotateAngle._0), (middle.wallType, west.rotateAngle));
        Assert.NotSame(straight, middle.meshFilters[0].Mesh);
        // The new mesh must still wear the faction's colour.
        Assert.Equal(middle.factionAsset.factionMaterialColor, middle.meshFilters[0].GetColor(1));

        middle.EraseObject();
        // The north wall has no neighbour left, yet it keeps the shape and the turn it had.
        Assert.Equal((WallType.edge, RotateAngle._90), (north.wallType, north.rotateAngle));

        Wall Wall(int x, int z) => (Wall)arena.Build(Race.aliens, BuildingType.wall, Red, x, z);
    }

    [Fact]
    public void APreviewJoinsRealWallsWithoutBendingThemAndTurnsSolidInItsNewShape()
    {
        var real = (Wall)arena.Build(Race.humans, BuildingType.wall, Red, 60, 61);
        arena.Build(Race.humans, BuildingType.wall, Red, 59, 60);
        var template = arena.World.prefubController.racePrefabsDict[Race.humans].buildingPrefabsDict[BuildingType.wall];
        var preview = (Wall)template.Instantiate(Arena.Centre(63, 60), Quaternion.Identity);
        preview.isPreview = true;
        preview.Init(Red);

        // Goes from node 63 to node 60, where it touches both real walls and takes the shape of a
        // corner. The real wall to the north keeps its 0 degrees, as a preview does not count as
        // its neighbour.
        preview.Move((-3, 0));
        Assert.Equal((WallType.fullNode, RotateAngle._0), (preview.wallType, real.rotateAngle));
        Assert.True(preview.meshFilters[0].GetColor(1).A < 1);

        preview.ConfirmBuild();
        // Now that the preview is a wall like any other, its neighbour turns towards it, and the
        // see-through colour gives way to the solid one.
        Assert.Equal(RotateAngle._90, real.rotateAngle);
        Assert.Equal(real.meshFilters[0].GetColor(1), preview.meshFilters[0].GetColor(1));
    }

    [Fact]
    public void TheJobBoardGroupsItsJobsAndLeadsToTheEngineerAtWork()
    {
        var headquarters = Found(Race.humans, 60, 60);
        var (board, window) = (headquarters.taskController, arena.World.windowsController.objectInfoWindow);
        arena.Place(MapObjectType.resStone, 100, 100);
        arena.WaitUntil(() => board.allTaskInProgress.Exists(task => task.owner?.target is ResObject), seconds: 60);
        // A task may name an owner who is busy with another one, so the engineer is taken from a
        // task that is also his current one.
        var engineer = board.allTaskInProgress.First(task => task.owner?.currentTask == task).owner!;
        board.ClearEndedTasks();
        // Holds the base still, so that the board does not change between opening the window and
        // counting its rows.
        headquarters.Enabled = false;

        window.Show(headquarters);
        arena.Game.Click(window.tasksInProgressCollapseButton);
        arena.Game.Click(window.newTasksCollapseButton);
        var rows = window.newTasksParent.GetAllInChildren<UITaskPanel>().ToList();
        // Equal jobs share a row with text such as "x3", so the numbers of all rows must add up to
        // the number of new tasks.
        Assert.Equal(board.allNewTasks.Count, rows.Sum(row => int.Parse(row.ownerText.Value.TrimStart('x'))));
        Assert.All(rows, row => Assert.NotNull(row.taskIcon.Sprite));

        arena.Game.Click(window.tasksInProgressParent.GetInChildren<UITaskParentPanel>()!.collapseButton);
        // The engineer's row is found by the name it shows, and a click on it selects him in the
        // world.
        arena.Game.Click(engineer.personalName);
        Assert.Same(engineer, arena.World.systemConfig.selectedObject);
    }

    private MainBuilding Found(Race race, int x, int z) =>
        (MainBuilding)arena.Build(race, BuildingType.mainBuilding, Red, x, z);
}
