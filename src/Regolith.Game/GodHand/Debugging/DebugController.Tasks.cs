/*
 * Builds the text of the task viewer. OnFrame asks DescribeTasks for it whenever the viewer's
 * countdown runs out, and the whole text is made anew each time. For each main building, the
 * mining and building parts tally the waiting tasks and those in progress by enum value, then
 * print the counts side by side.
 */
using System.Globalization;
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

    /// <summary>
    /// Guards the tallying in OnFrame too, so a closed viewer costs no counting.
    /// </summary>
    private bool taskVieverIsOn;
    private float udateTaskViewertTime = udateTaskViewertTimeCONST;

    private string DescribeTasks()
    {
        var myTaskLog = new StringBuilder();
        // A faction with several main buildings gets a heading for each, and one with none adds
        // nothing.
        var mainBuildingsList = world.unitController.factionList.SelectMany(faction => MainBuilding.AllOf(faction));
        foreach (var home in mainBuildingsList)
        {
            myTaskLog.Append("\n MewMainBuilding");
            if (!showAllTasks)
                continue;

            var waiting = home.taskController.allNewTasks;
            // An empty list, not null, lets the tallies below run as usual and give 0 for each
            // key.
            var underWay = showAllProgressTasks ? home.taskController.allTaskInProgress : [];
            DescribeMining(myTaskLog, waiting, underWay);
            DescribeBuilding(myTaskLog, waiting, underWay, home.factionAsset);
        }

        return myTaskLog.ToString();
    }

    private static void DescribeMining(StringBuilder text, IEnumerable<Task> waiting, IEnumerable<Task> underWay)
    {
        // Both tallies hold a key for each value of the same enum, so the lookup by resource in
        // the loop cannot miss. A line ending in 3/1 means three tasks waiting and one under way.
        // An enum with two names for one value would make Tally throw on the duplicate key.
        var allTaskResForMiningDict = Tally(waiting, TaskType.mining, task => task.miningTaskType);
        var allProgressTaskResForMiningDict = Tally(underWay, TaskType.mining, task => task.miningTaskType);

        text.Append("\n Mining AllTasks/InProcess\n ");
        foreach (var (resource, count) in allTaskResForMiningDict)
            text.Append(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"\n {resource}: {count}/{allProgressTaskResForMiningDict[resource]}"
                )
            );
    }

    private static void DescribeBuilding(
        StringBuilder text,
        IEnumerable<Task> waiting,
        IEnumerable<Task> underWay,
        Faction faction
    )
    {
        var allTaskBuildingsForBuildDict = Tally(waiting, TaskType.building, task => task.buildingTaskType);
        // The subject is read only from tasks of the matching type, because Tally tests the type
        // first.
        var allProgressTaskBuildingsForBuildDict = Tally(underWay, TaskType.building, task => task.buildingTaskType);

        text.Append("\n \nCurBuildings/AllTasks/InProcess\n ");
        foreach (var (type, count) in allTaskBuildingsForBuildDict)
        {
            // The standing count runs over the factions in the friends list, while the two task
            // counts belong to this one base. So 5/2/1 is five standing among friends, two waiting
            // here and one in progress here.
            var standing = faction.friends.Sum(friend => CountStanding(friend, type));
            text.Append(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"\n {type}: {standing}/{count}/{allProgressTaskBuildingsForBuildDict[type]}"
                )
            );
        }
    }

    /// <summary>Counts the tasks of one type for every value of an enumeration, in its order.</summary>
    private static Dictionary<T, int> Tally<T>(IEnumerable<Task> tasks, TaskType type, Func<Task, T> subject)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .ToDictionary(key => key, key => tasks.Count(task => task.taskType == type && subject(task).Equals(key)));

    /// <summary>
    /// Turrets are units, so they are counted from the faction's unit list and not through
    /// BuildingsOf.
    /// </summary>
    private static int CountStanding(Faction faction, BuildingType type) =>
        type == BuildingType.turretBuilding
            ? faction.allFactionUnitsList.Count(unit => unit is TurretUnit)
            : faction.BuildingsOf(type).Length;
}
