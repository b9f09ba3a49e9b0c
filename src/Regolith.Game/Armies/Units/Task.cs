namespace Regolith.Game.Armies.Units;

/// <summary>One job for an engineer: fetch a load of a resource, put up a building or repair an object.</summary>
public sealed class Task
{
    public TaskType taskType;
    public ResItemType miningTaskType;
    public BuildingType buildingTaskType;
    public uint repairingTargetId;

    public Task() { }

    public Task(Task other)
    {
        taskType = other.taskType;
        miningTaskType = other.miningTaskType;
        buildingTaskType = other.buildingTaskType;
        repairingTargetId = other.repairingTargetId;
        owner = other.owner;
    }

    /// <summary>The key under which equal jobs are grouped, such as "miningIlmenid" or "repairing17".</summary>
    public string taskIdString =>
        taskType switch
        {
            TaskType.mining => $"{taskType}{miningTaskType}",
            TaskType.building => $"{taskType}{buildingTaskType}",
            _ => $"{taskType}{repairingTargetId}",
        };

    public EngneerUnit? owner
    {
        get => field.OrNull();
        set;
    }
}
