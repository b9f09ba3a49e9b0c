using System.Text;

namespace Regolith.Game.GodHand.Debugging;

// The task viewer lists what every base has on its engineers' board.
public sealed partial class DebugController
{
    private const float udateTaskViewertTimeCONST = 1;

    /// <summary>List the counts under each base's heading.</summary>
    public bool showAllTasks;

    /// <summary>Count the tasks in progress as well as the waiting ones.</summary>
    public bool showAllProgressTasks;

    private bool taskVieverIsOn;
    private float udateTaskViewertTime = udateTaskViewertTimeCONST;

    private string DescribeTasks()
    {
        var text = new StringBuilder();
        foreach (
            var home in world
                .unitController.factionList.SelectMany(faction => faction.allFactionBuildingsList)
                .OfType<MainBuilding>()
        )
        {
            text.Append("\n MewMainBuilding");
            if (showAllTasks)
                DescribeBoard(text, home.taskController, home.factionAsset);
        }

        return text.ToString();
    }

    private void DescribeBoard(StringBuilder text, TaskController board, Faction faction)
    {
        text.Append("\n Mining AllTasks/InProcess\n ");
        foreach (var resource in Enum.GetValues<ResItemType>())
            text.Append(
                $"\n {resource}: {Tally(task => task.taskType == TaskType.mining && task.miningTaskType == resource)}"
            );

        text.Append("\n \nCurBuildings/AllTasks/InProcess\n ");
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            var standing = faction.friends.Sum(friend => CountStanding(friend, type));
            text.Append(
                $"\n {type}: {standing}/{Tally(task => task.taskType == TaskType.building && task.buildingTaskType == type)}"
            );
        }

        string Tally(Func<Task, bool> counts) =>
            $"{board.allNewTasks.Count(counts)}/{(showAllProgressTasks ? board.allTaskInProgress.Count(counts) : 0)}";
    }

    private static int CountStanding(Faction faction, BuildingType type) =>
        type == BuildingType.turretBuilding
            ? faction.allFactionUnitsList.Count(unit => unit is TurretUnit)
            : faction.BuildingsOf(type).Length;
}
