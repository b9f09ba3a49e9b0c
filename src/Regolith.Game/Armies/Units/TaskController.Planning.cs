/*
 * Turns the base's needs into entries in allNewTasks. KeepEngineersBusy calls MakeNewRandomTask,
 * which picks one kind of work, and the matching method checks the allies' stores, buildings or
 * damage before it queues anything. Mining and building jobs are shared templates from
 * allAvaliableTaskDict, which AssignTask copies when it hands them out, while each repair is a new
 * Task. Waiting and running jobs are counted together, so that a need already being served is not
 * planned twice.
 */
namespace Regolith.Game.Armies.Units;

// How the board decides what the base needs next.
public sealed partial class TaskController
{
    private const int MaxQueuedBuildings = 10;

    /// <summary>So many wall pieces weigh as much as one building when the next one is chosen.</summary>
    private const int WallsPerBuilding = 15;

    /// <summary>Queues as many trips as it takes to fill the allies' stores.</summary>
    public void MakeNewMininngTask()
    {
        foreach (var resource in resItemTypes)
        {
            if (!HaveStoragesPlaceForResource(resource))
                continue;

            var capacity = Allies.Sum(ally => ally.factionStorage.CapacityFor(resource));
            // With room for 500, 420 in store and 3 open trips, 450 is spoken for and 5 more trips
            // are queued. A rest below one full load is left out, and a negative result queues
            // nothing.
            var trips = (capacity - GetResCountInNewAndInProgressTasks(resource)) / EngneerUnit.LoadPerTrip;
            for (; trips > 0; trips--)
                QueueMining(resource);
        }
    }

    /// <summary>Queues the building the allies have fewest of, or a trip for what they lack to pay for it.</summary>
    public void MakeNewBuildingTask()
    {
        // Only waiting jobs count, not those in progress. With exactly 10 waiting, one more is
        // still queued.
        if (allNewTasks.Count(task => task.taskType == TaskType.building) > MaxQueuedBuildings)
            return;

        var counts = GetAllFriendsBuildigsAndBuildingInProgress();
        // On a tie the type declared first in the enum wins.
        var scarcest = buildingTaskTypes.MinBy(type => counts[type]);
        var prices = world.priceSettings.racePricesDict[mainBuilding.race].buildingPricesDict[scarcest].pricesList;
        foreach (var price in prices)
        {
            // Queues one trip for the first resource that falls short and leaves the building for
            // a later call. At a price of 50, with 30 in store and one open trip, 40 is too
            // little; after another trip is queued the next call finds 50 and goes on.
            if (GetResCountInNewAndInProgressTasks(price.resItemType) < price.price)
            {
                QueueMining(price.resItemType);
                return;
            }
        }
        allNewTasks.Add(allAvaliableTaskDict[$"{TaskType.building}{scarcest}"]);
    }

    /// <summary>Queues one repair. The base's own heavy damage comes first, and a main building gets two hands.</summary>
    public void MakeNewRepairingTask()
    {
        var damaged = AlliedStructures().Where(it => IsPartOfThisBase(it) && it.hp <= it.startHp / 2).ToList();
        // Lighter damage and that of other bases is looked at only when nothing of this base is at
        // half health or below. While such heavy damage exists but already has its repairers, no
        // other repair is queued.
        if (damaged.Count == 0)
            damaged.AddRange(AlliedStructures().Where(it => it.hp < it.startHp));

        // A main building with fewer than two repairs goes before weaker structures. The rest get
        // one repair each, lowest health first.
        var weakest =
            damaged.Where(it => it is MainBuilding && CountRepairingTasksForTarget(it) <= 1).MinBy(it => it.hp)
            ?? damaged.Where(it => CountRepairingTasksForTarget(it) == 0).MinBy(it => it.hp);
        if (weakest is not null)
            allNewTasks.Add(CreateRepairingTask(weakest));
    }

    /// <summary>
    /// Room at a single ally is enough, since loads are shared among friends.
    /// </summary>
    public bool HaveStoragesPlaceForResource(ResItemType resource) =>
        Allies.Exists(ally => HasRoomFor(ally.factionStorage, resource));

    /// <summary>Whether the race of some ally has a use for this kind of deposit.</summary>
    public bool IsOfInterest(ResObjectSettings deposit)
    {
        foreach (var ally in Allies)
        {
            if (deposit.raceInterests.Contains(ally.race))
                return true;
        }
        return false;
    }

    private static bool HasRoomFor(ResStorage storage, ResItemType resource) =>
        storage.currentResources[resource] < storage.CapacityFor(resource);

    private static Task CreateRepairingTask(BasicHealthObject target) =>
        new() { taskType = TaskType.repairing, repairingTargetId = target.id };

    private static List<BasicUnit> TurretsOf(Faction faction) =>
        BasicUnit.GetTurretUnitNameByRace(faction.race) is { } kind ? faction.allFactionUnitsDict[kind] : [];

    /// <summary>
    /// If several deposits give the same resource, the last one in the settings decides. A resource
    /// without a deposit is of no interest.
    /// </summary>
    private bool IsOfInterest(ResItemType resource) =>
        world.objectSettings.resObjectSettingsDict.Values.LastOrDefault(row => row.resItemType == resource)
            is { } deposit
        && IsOfInterest(deposit);

    private void MakeNewRandomTask()
    {
        // In survival the player does the building.
        TaskType[] choices = world.systemConfig.IsSurvival
            ? [TaskType.mining, TaskType.repairing]
            : [TaskType.mining, TaskType.building, TaskType.repairing];
        // The choice may queue nothing, for instance a repair when all is whole. The next call
        // simply draws again.
        switch (choices.GetRandom())
        {
            case TaskType.mining:
                MakeNewMininngTask();
                break;
            case TaskType.building:
                MakeNewBuildingTask();
                break;
            default:
                MakeNewRepairingTask();
                break;
        }
    }

    /// <summary>
    /// Adds the same template object each time, so a queued job must not be changed: that would
    /// alter all its other entries. The key has to match taskIdString, or the lookup throws.
    /// </summary>
    private void QueueMining(ResItemType resource) =>
        allNewTasks.Add(allAvaliableTaskDict[$"{TaskType.mining}{resource}"]);

    /// <summary>What the allies hold of a resource, plus what the open jobs will bring in.</summary>
    private int GetResCountInNewAndInProgressTasks(ResItemType resource) =>
        EngneerUnit.LoadPerTrip
            * CountOpenTasks(task => task.taskType == TaskType.mining && task.miningTaskType == resource)
        + Allies.Sum(ally => ally.factionStorage.currentResources[resource]);

    private Dictionary<BuildingType, int> GetCurrentBuildingsCountDict() =>
        buildingTaskTypes.ToDictionary(
            type => type,
            type =>
                Allies.Sum(ally =>
                    type == BuildingType.turretBuilding ? TurretsOf(ally).Count : ally.BuildingsOf(type).Length
                )
        );

    private Dictionary<BuildingType, int> GetAllFriendsBuildigsAndBuildingInProgress()
    {
        var counts = GetCurrentBuildingsCountDict();
        // Planned and running buildings count as if they stood, otherwise the same type would be
        // chosen again until the first one is finished.
        foreach (var task in allNewTasks.Concat(allTaskInProgress).Where(task => task.taskType == TaskType.building))
            counts[task.buildingTaskType] = counts.GetValueOrDefault(task.buildingTaskType) + 1;
        // Integer division: 14 wall pieces count as 0 and 40 as 2, so walls are chosen often but
        // do not crowd out the rest.
        counts[BuildingType.wall] /= WallsPerBuilding;
        return counts;
    }

    private int CountRepairingTasksForTarget(BasicHealthObject target) =>
        CountOpenTasks(task => task.taskType == TaskType.repairing && task.repairingTargetId == target.id);

    private int CountOpenTasks(Func<Task, bool> matches) =>
        allNewTasks.Count(matches) + allTaskInProgress.Count(matches);

    private IEnumerable<BasicHealthObject> AlliedStructures() =>
        Allies.SelectMany(ally => ally.allFactionBuildingsList.Concat<BasicHealthObject>(TurretsOf(ally)));

    /// <summary>
    /// The main building is compared itself, all else by the base it belongs to. A failed cast
    /// gives null, which never equals this base.
    /// </summary>
    private bool IsPartOfThisBase(BasicHealthObject structure) =>
        structure == mainBuilding
        || (structure as BasicBuilding)?.mainBuilding == mainBuilding
        || (structure as TurretUnit)?.mainBuilding == mainBuilding;
}
