/*
 * Tests the working life of engineers: fetching resources, storing them, building, repairing and
 * founding a base. FoundBase sets up a main building with one engineer bound to it; StartBuilding
 * goes on from there, fills the store and plays until the engineer is at work on the wanted
 * building. The tests then step in or wait, and read the outcome from the engineer, the building
 * site, the faction's storage and the task controller.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class EngineerTests : ArenaTest
{
    [Fact]
    public void AnEngineerFetchesWhatItsRaceNeedsLoadByLoad()
    {
        var (home, engineer) = FoundBase(Race.humans);
        var ice = (ResObject)arena.Place(MapObjectType.iceCrystal, 75, 60);
        // Nearer to the base than the ice, so leaving it untouched is down to need and not to
        // distance.
        var helium = (ResObject)arena.Place(MapObjectType.explodingCrystal, 60, 72);
        arena.Step();
        ice.currentResourceCount = 14;

        arena.WaitUntil(() => home.factionAsset.factionStorage.currentResources[ResItemType.WaterIce] == 14, 240);

        Assert.True(ice.IsErased);
        Assert.Equal(helium.startResourceCount, helium.currentResourceCount);
        // Every piece mined has arrived: none is left on the engineer, and the count of mined
        // resources matches the stock.
        Assert.Equal((0, 14), (engineer.resStorage.currentFilling, arena.World.systemConfig.resourcesMined));
    }

    [Fact]
    public void ALoadGoesToTheNearerStore()
    {
        var (_, engineer) = FoundBase(Race.humans);
        var store = arena.Build(Race.humans, BuildingType.storageBuilding, Red, 90, 60);
        // Eight cells from the store and 22 from the main building.
        engineer.Transform.Position = Arena.Centre(82, 60);
        engineer.resStorage.AddResources(ResItemType.WaterIce, 3);
        // Makes the engineer choose anew, now that it carries a load and stands elsewhere.
        engineer.AbandonTask();

        arena.WaitUntil(() => engineer.resStorage.currentFilling == 0, 10);

        Assert.True(engineer.DistanceTo(store) < 1.5f);
    }

    [Theory]
    [InlineData(Race.humans, BuildingType.storageBuilding)]
    [InlineData(Race.aliens, BuildingType.wall)]
    [InlineData(Race.humans, BuildingType.turretBuilding)]
    [InlineData(Race.mutants, BuildingType.factoryBuilding)]
    [InlineData(Race.mutants, BuildingType.turretBuilding)]
    public void ABuildingGoesUpInTheYardAndIsPaidFor(Race race, BuildingType type)
    {
        var (home, engineer) = StartBuilding(race, type);
        var site = engineer.itemForBuild!.node;

        arena.WaitUntil(() => !site.walkable, 3);
        arena.Wait(1);

        // A turret is a unit and sits in the node's unit slot, all else in its map object slot.
        var built = site.mapObject ?? (BasicObject)site.nodeUnit!;
        var stock = home.factionAsset.factionStorage.currentResources;
        Assert.Same(home, (built as BasicBuilding)?.mainBuilding ?? ((TurretUnit)built).mainBuilding);
        // Walls have places of their own in a yard, apart from those of the other buildings.
        Assert.Contains(
            site,
            home.modules.SelectMany(yard => type == BuildingType.wall ? yard.wallNodes : yard.moduleNodes)
        );
        Assert.NotEmpty(built.pricesDict);
        // StartBuilding put in 100 of each resource, so what is missing must be the price, taken
        // once.
        Assert.All(built.pricesDict, price => Assert.Equal(100 - price.Value.price, stock[price.Key]));
        Assert.Equal(0, built.Transform.Position.Y);

        // A mutant turns into what it builds, and the base sends a new one.
        Assert.Equal(race == Race.mutants, engineer.IsDestroyed);
        Assert.Equal(race == Race.mutants, site.nodeType.nodeSurfaceName == NodeSurfaceName.slurmGround);
        Assert.NotEqual(0, home.GetAssignedEngineersCount());
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("site taken")]
    [InlineData("robbed")]
    [InlineData("plan lost")]
    public void AnInterruptedBuilderBuildsNothingAndDoesNotStandThereForEver(string mishap)
    {
        var (home, engineer) = StartBuilding(Race.humans, BuildingType.factoryBuilding);
        // Read before the strike, since the engineer may let go of both when its work is called
        // off.
        var (site, marker) = (engineer.itemForBuild!.node, engineer.buildingFx!);
        Action strike = mishap switch
        {
            "hit" => () => engineer.GetDamage(1, null, Vector3.Zero),
            "site taken" => () => site.canSetItem = false,
            "robbed" => home.factionAsset.factionStorage.ClearStorage,
            _ => engineer.CancelBuilding,
        };

        strike();
        // The time limit is the point of the test: a builder that waits on for ever fails here.
        arena.WaitUntil(() => engineer.unitState != UnitState.Building, 2.1f);
        arena.Step();

        Assert.Null(site.mapObject);
        Assert.True(marker.IsDestroyed);
    }

    [Fact]
    public void ADamagedBuildingAndTurretAreRepairedInFull()
    {
        FoundBase(Race.aliens);
        // A turret is a unit and not a building, yet has to be mended in the same way.
        BasicHealthObject[] damaged =
        [
            arena.Build(Race.aliens, BuildingType.storageBuilding, Red, 68, 60),
            arena.Spawn(alienGunTurret, Red, 55, 60),
        ];
        arena.Step();
        Array.ForEach(damaged, it => it.hp -= 19);

        arena.WaitUntil(() => Array.TrueForAll(damaged, it => it.hp == it.startHp), 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LosingARepairTargetCallsOffItsEngineerOnlyWhileThatIsItsJob(bool stillOnIt)
    {
        var (home, engineer) = FoundBase(Race.humans);
        var store = arena.Build(Race.humans, BuildingType.storageBuilding, Red, 90, 60);
        arena.Step();
        store.hp = 10;
        arena.WaitUntil(() => engineer.currentTask?.taskType == TaskType.repairing, 20);
        // With the repair still its job, other is null, which is also what the engineer's task
        // must be at the end. Otherwise it is a new task, which the engineer must keep.
        var (repair, other) = (engineer.currentTask!, stillOnIt ? null : new Task());
        engineer.currentTask = other ?? repair;

        store.EraseObject();
        arena.Step();

        Assert.Same(other, engineer.currentTask);
        // The repair leaves the board in both cases, whoever was on it.
        Assert.DoesNotContain(repair, home.taskController.allTaskInProgress);
    }

    [Fact]
    public void AnEngineerWithoutABaseFoundsOneAtAFlagAndFightsNobodyOnTheWay()
    {
        arena.Place(MapObjectType.flag, 80, 60);
        // Stands three cells off the straight way to the flag, close enough to tempt a unit that
        // fights.
        var enemy = arena.Dummy(Blue, 70, 63);
        var engineer = (EngneerUnit)arena.Spawn(alienEngeneer, Red, 60, 60);

        arena.WaitUntil(() => engineer.mainBuilding is not null, 15);

        Assert.Equal(0, enemy.attackers.Count);
    }

    private (MainBuilding Home, EngneerUnit Engineer) FoundBase(Race race)
    {
        var home = (MainBuilding)arena.Build(race, BuildingType.mainBuilding, Red, 60, 60);
        var engineer = (EngneerUnit)arena.Spawn(BasicUnit.GetEngineerUnitNameByRace(race)!.Value, Red, 64, 61);
        // Bound by hand, so that the tests do not wait for the engineer to find its base.
        engineer.mainBuilding = home;
        arena.Step(3);
        return (home, engineer);
    }

    /// <summary>Plays until a rich base's engineer has started work on a building of this type.</summary>
    private (MainBuilding Home, EngneerUnit Engineer) StartBuilding(Race race, BuildingType type)
    {
        var (home, engineer) = FoundBase(race);
        var board = home.taskController;
        foreach (var resource in Enum.GetValues<ResItemType>())
            home.factionAsset.factionStorage.AddResources(resource, 100);
        // Put ahead of the base's own plans, so that this type comes up first.
        board.allNewTasks.InsertRange(0, Enumerable.Repeat(board.GetTaskByStringId($"building{type}")!, 5));

        arena.WaitUntil(() => engineer.unitState == UnitState.Building, 30);
        // Guards the tests that follow against an engineer busy with some other building.
        Assert.Equal(type, engineer.itemForBuild?.itemType);
        return (home, engineer);
    }
}
