namespace Regolith.Game.Armies.Units;

/// <summary>The job board of one main building: it queues work for the base's engineers and hands it out.</summary>
public sealed partial class TaskController
{
    private static readonly ResItemType[] resItemTypes = Enum.GetValues<ResItemType>();

    private static readonly BuildingType[] buildingTaskTypes =
    [
        .. Enum.GetValues<BuildingType>().Where(type => type != BuildingType.mainBuilding),
    ];

    /// <summary>The jobs that wait for an engineer, oldest first. One template may stand in it many times.</summary>
    public readonly List<Task> allNewTasks = [];
    public readonly List<Task> allTaskInProgress = [];

    private readonly Dictionary<string, Task> allAvaliableTaskDict = [];
    private readonly List<Task> shuffledQueue = [];
    private MainBuilding mainBuilding = null!;

    private static World world => World.instance;

    /// <summary>The factions whose stores, buildings and damage the board looks after, its own included.</summary>
    private List<Faction> Allies => mainBuilding.factionAsset.friends;

    public void Init(MainBuilding mainBuilding)
    {
        this.mainBuilding = mainBuilding;
        InitTasks();
    }

    /// <summary>The template job with this key. Repairs have none.</summary>
    public Task? GetTaskByStringId(string key) => allAvaliableTaskDict.GetValueOrDefault(key);

    /// <summary>Hands the engineer a job it can do: repairs first, then the next building, then mining.</summary>
    public Task? GetTask(EngneerUnit engineer)
    {
        var task = FirstPossible(allNewTasks, TaskType.repairing, engineer);
        task ??= NextBuildingTask(engineer) ?? AnyMiningTask(engineer);
        return task is null ? null : AssignTask(engineer, task);
    }

    /// <summary>An engineer has finished the job or given it up.</summary>
    public void TaskDone(Task task)
    {
        allTaskInProgress.Remove(task);
        KeepEngineersBusy();
    }

    /// <summary>Looks for more work when fewer jobs wait than engineers serve the base.</summary>
    public void KeepEngineersBusy()
    {
        if (allNewTasks.Count < mainBuilding.GetAssignedEngineersCount())
            MakeNewRandomTask();
    }

    /// <summary>Forgets the jobs whose engineer has died or moved on.</summary>
    public void ClearEndedTasks() =>
        allTaskInProgress.RemoveAll(task => task.owner is not { alive: true } owner || owner.currentTask != task);

    /// <summary>Drops the repairs whose target is gone, and calls their engineers off.</summary>
    public void ClearUnavailableRepairingTasks()
    {
        ClearRepairingTasksAtNewTasksArray();
        ClearRepairingTasksAtProgressTasksArray();
    }

    private void InitTasks()
    {
        foreach (var resource in resItemTypes)
            AddAvailableTask(new Task { taskType = TaskType.mining, miningTaskType = resource });
        foreach (var building in buildingTaskTypes)
            AddAvailableTask(new Task { taskType = TaskType.building, buildingTaskType = building });
    }

    private void AddAvailableTask(Task template) => allAvaliableTaskDict[template.taskIdString] = template;

    private void ClearRepairingTasksAtNewTasksArray() => allNewTasks.RemoveAll(HasLostItsTarget);

    private void ClearRepairingTasksAtProgressTasksArray()
    {
        for (var i = allTaskInProgress.Count - 1; i >= 0; i--)
        {
            var task = allTaskInProgress[i];
            if (!HasLostItsTarget(task))
                continue;

            // The engineer may have taken up something else since.
            if (task.owner is { } owner && owner.currentTask == task)
                owner.AbandonTask();
            TaskDone(task);
        }
    }

    private static bool HasLostItsTarget(Task task) =>
        task.taskType == TaskType.repairing
        && world.objectsController.GetObjectById(task.repairingTargetId) is not { alive: true };

    /// <summary>Buildings go up in the order they were planned: one that cannot be paid holds back the rest.</summary>
    private Task? NextBuildingTask(EngneerUnit engineer)
    {
        var next = allNewTasks.Find(task => task.taskType == TaskType.building);
        return next is not null && IsTaskPossible(next, engineer) ? next : null;
    }

    private Task? AnyMiningTask(EngneerUnit engineer)
    {
        shuffledQueue.Clear();
        shuffledQueue.AddRange(allNewTasks);
        shuffledQueue.Shuffle();
        return FirstPossible(shuffledQueue, TaskType.mining, engineer);
    }

    private Task? FirstPossible(List<Task> tasks, TaskType type, EngneerUnit engineer)
    {
        foreach (var task in tasks)
        {
            if (task.taskType == type && IsTaskPossible(task, engineer))
                return task;
        }
        return null;
    }

    private bool IsTaskPossible(Task task, EngneerUnit engineer) =>
        task.taskType switch
        {
            TaskType.building => engineer.CanAffordBuilding(task.buildingTaskType),
            TaskType.repairing => !engineer
                .PlaceBeside(world.objectsController.GetObjectById(task.repairingTargetId))
                .IsNearZero,
            _ => IsOfInterest(task.miningTaskType) && HasRoomFor(engineer.resStorage, task.miningTaskType),
        };

    private Task AssignTask(EngneerUnit engineer, Task task)
    {
        var assigned = new Task(task) { owner = engineer };
        allNewTasks.Remove(task);
        allTaskInProgress.Add(assigned);
        return assigned;
    }
}
