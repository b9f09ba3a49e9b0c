/*
 * PrepareMiningTask sends the engineer to a deposit, where Mining checks the job again and
 * ProceedMining fills resStorage. Mining then clears currentTask, and an engineer with a load but
 * no job is what IdleActionTimer sends to CarryLoadHome. Arrival at the store ends the trip in
 * Unload.
 */
namespace Regolith.Game.Armies.Units;

// One trip: to a deposit, one load out of it, and home to the nearest store.
public sealed partial class EngneerUnit
{
    public const int LoadPerTrip = 10;

    /// <summary>Takes one load out of a deposit. What the engineer cannot carry is lost.</summary>
    public void ProceedMining(ResObject resObject)
    {
        var resource = resObject.Settings.resItemType;
        var mined = resStorage.AddResources(resource, resObject.MiningMe(LoadPerTrip));
        world.systemConfig.IncreaseMinedResourcesCount(mined);

        world.uiController.SpawnPopupText(BarAnchor, resource, mined, true, false, false);
        if (underControl)
            world.uiController.SpawnPopupText(BarAnchor, resource, mined, true, false, true);
    }

    protected override void Mining()
    {
        if (currentTask is { taskType: TaskType.mining } task && mainBuilding?.taskController is { } board)
        {
            // Asked again on arrival, because the stores may have filled up or the deposit may
            // have gone during the walk.
            var hasRoom = board.HaveStoragesPlaceForResource(task.miningTaskType);
            if (hasRoom && target is ResObject deposit && board.IsOfInterest(deposit.Settings))
            {
                ProceedMining(deposit);
            }
            else
            {
                board.TaskDone(task);
                resStorage.ClearStorage();
            }
            // After a good load the board is not told. Its copy stays in allTaskInProgress,
            // counted as a load on the way, until ClearEndedTasks sees that the owner has moved
            // on.
            currentTask = null;
        }
        DropTarget();
    }

    private void PrepareMiningTask(Task task)
    {
        if (!TryWalkUpTo(GetNearestResObject(task.miningTaskType)))
            GiveUpTask();
    }

    private void CarryLoadHome()
    {
        var registry = world.objectsController;
        var store = GetClosestObjectByDistance(
            condition: null,
            registry.GetNearestBuilding(BuildingType.mainBuilding, this, PossibleTarget),
            registry.GetNearestBuilding(BuildingType.storageBuilding, this, PossibleTarget)
        );
        if (TryWalkUpTo(store))
            return;

        // With no store in reach the load is kept, so a later idle search tries the trip home
        // again.
        target = null;
        EnemyNotFoundAction();
    }

    private bool PossibleTarget(BasicBuilding store) => !PlaceBeside(store).IsNearZero;

    /// <summary>What the allies' stores cannot take is lost.</summary>
    private void Unload(StorageBuilding store)
    {
        var delivered = store.factionAsset.factionStorage.TransferResourcesWithFriends(resStorage);
        StartRoutine(world.uiController.ShowAllTextsCoroutine(BarAnchor, delivered, false, false));
        resStorage.ClearStorage();
        AbandonTask();
    }
}
