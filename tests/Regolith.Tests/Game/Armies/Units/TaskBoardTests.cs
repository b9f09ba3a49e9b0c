/*
 * Checks how a main building's task board plans mining, building and repair work and hands it to
 * engineers. The constructor sets up one Red base, and xUnit builds the class anew for each case,
 * so queues and stock do not leak between tests. The MakeNew calls add to allNewTasks, which Queue
 * reads as string ids; GetTask then hands tasks out, and ClearEndedTasks drops those nobody is
 * working on.
 */
using static Regolith.Game.Core.FactionName;

namespace Regolith.Tests.Game.Armies.Units;

public sealed class TaskBoardTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly MainBuilding home;

    public TaskBoardTests()
    {
        home = (MainBuilding)arena.Build(Race.humans, BuildingType.mainBuilding, Red, 60, 60);
        arena.Step();
    }

    private TaskController Board => home.taskController;

    private ResStorage Stock => home.factionAsset.factionStorage;

    private List<string> Queue => Board.allNewTasks.ConvertAll(task => task.taskIdString);

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The figures fit a capacity of 100 and loads of 10: 35 in stock leaves room for 65, which is
    /// 6 whole loads, and 91 leaves 9, which is none. The second call must add nothing to trips
    /// already planned.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(35, 6)]
    [InlineData(91, 0)]
    public void MiningIsPlannedInWholeLoadsUpToCapacityAndOnlyOnce(int stored, int trips)
    {
        Stock.AddResources(ResItemType.Lunil, stored);

        Board.MakeNewMininngTask();
        Board.MakeNewMininngTask();

        Assert.Equal(trips, Queue.Count(key => key == "miningLunil"));
    }

    [Fact]
    public void TheScarcestBuildingComesNextFifteenWallsCountAsOneAndElevenMayWait()
    {
        Fill();
        // Thirteen walls count as none until two more are planned, hence two walls in the list.
        // With 15 they count as one, the types still at zero follow, and then barracks come round
        // again.
        for (var x = 0; x < 13; x++)
            arena.Build(Race.humans, BuildingType.wall, Red, 30 + x, 30);

        for (var call = 0; call < 20; call++)
            Board.MakeNewBuildingTask();

        string[] first =
        [
            "barrackBuilding",
            "wall",
            "wall",
            "factoryBuilding",
            "storageBuilding",
            "turretBuilding",
            "barrackBuilding",
        ];
        Assert.Equal(first.Select(type => $"building{type}"), Queue.Take(first.Length));
        Assert.Equal(11, Queue.Count);
    }

    [Fact]
    public void ABuildingThatCannotBePaidForBecomesATripForWhatIsShort()
    {
        arena.Build(Race.humans, BuildingType.barrackBuilding, Red, 70, 60);
        for (var x = 0; x < 15; x++)
            arena.Build(Race.humans, BuildingType.wall, Red, 30 + x, 30);
        // Barracks and walls already count as one each, so a factory is due. Ilmenid is in stock,
        // which leaves water ice as the thing to fetch.
        Stock.AddResources(ResItemType.Ilmenid, 100);

        Board.MakeNewBuildingTask();

        Assert.Equal(["miningWaterIce"], Queue);
    }

    [Fact]
    public void HeavyDamageComesFirstAndOnlyAMainBuildingGetsTwoHands()
    {
        var wrecked = arena.Build(Race.humans, BuildingType.barrackBuilding, Red, 70, 60);
        var scratched = arena.Build(Race.humans, BuildingType.storageBuilding, Red, 50, 60);
        arena.Step();
        (home.hp, wrecked.hp, scratched.hp) = (home.startHp * 0.4f, wrecked.startHp * 0.4f, scratched.startHp * 0.6f);

        for (var call = 0; call < 5; call++)
            Board.MakeNewRepairingTask();

        // Five calls yield only three tasks: the storage building at 60 percent gets none, and the
        // barracks no second one.
        Assert.Equal([home.id, home.id, wrecked.id], Board.allNewTasks.Select(task => task.repairingTargetId));
    }

    [Fact]
    public void RepairsAreHandedOutFirstAndAnUnpaidBuildingHoldsBackTheLaterOnes()
    {
        var engineer = (EngneerUnit)arena.Spawn(UnitName.humanEngineer, Red, 65, 60);
        (engineer.mainBuilding, engineer.onHold) = (home, true);
        arena.Step();
        Stock.AddResources(ResItemType.Ilmenid, 5);
        // The factory is queued ahead of the wall, and the repair is added last, yet the repair is
        // handed out first. Null on the third request shows the unpaid factory holding back the
        // wall.
        string[] keys = ["miningLunil", "buildingfactoryBuilding", "buildingwall"];
        Board.allNewTasks.AddRange(keys.Select(key => Board.GetTaskByStringId(key)!));
        home.hp--;
        Board.MakeNewRepairingTask();
        Assert.Equal($"repairing{home.id}", Board.GetTask(engineer)?.taskIdString);
        Assert.Equal("miningLunil", Board.GetTask(engineer)?.taskIdString);
        Assert.Null(Board.GetTask(engineer));

        Fill();
        engineer.currentTask = Board.GetTask(engineer);
        // Only the factory task was stored in currentTask, so the repair and mining tasks handed
        // out earlier are cleared.
        Board.ClearEndedTasks();
        Assert.Equal("buildingfactoryBuilding", Assert.Single(Board.allTaskInProgress).taskIdString);
    }

    private void Fill()
    {
        foreach (var resource in Enum.GetValues<ResItemType>())
            Stock.AddResources(resource, 100);
    }
}
