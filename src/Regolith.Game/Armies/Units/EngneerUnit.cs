/*
 * Runs the engineer's working cycle. IdleActionTimer finds the nearest base and either carries a
 * load home or takes a job from that base's board; a Prepare method then picks the place, and
 * WalkTo leads to FinalPosAction, which starts the work or unloads. Repairs and building go on in
 * MoveAI while the state is Building. The steps share currentTask, target and itemForBuild, so
 * whoever ends a job must clear them: ReportTaskDone tells the board, AbandonTask does not.
 */
namespace Regolith.Game.Armies.Units;

/// <summary>The worker of a warring race. It takes jobs from the nearest allied base, and never fights.</summary>
public sealed partial class EngneerUnit : BasicUnit
{
    /// <summary>The length of every step while the debug tools hurry the engineers.</summary>
    private const float QuickStep = 0.1f;

    /// <summary>What the engineer carries.</summary>
    public ResStorage resStorage = null!;
    public Task? currentTask;

    public MainBuilding? mainBuilding
    {
        get => field.OrNull();
        set;
    }

    private static bool IsHurried => world.debugController.quickEngeneers;

    public override void Init(FactionName factionName)
    {
        base.Init(factionName);
        isCivilian = true;
        resStorage = ResStorage.Load(factionAsset, world.objectSettings.unitStorageSettings);
    }

    /// <summary>Lets go of the job and the target without telling the board, and goes idle.</summary>
    public void AbandonTask()
    {
        currentTask = null;
        DropTarget();
    }

    public override void GetDamage(float damage, BasicUnit? attackerUnit, Vector3 attackPoint)
    {
        if (!dodgeMoveStarted)
            CancelBuilding();
        base.GetDamage(damage, attackerUnit, attackPoint);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A restored engineer keeps the timers it has instead of starting its current step afresh.
        if (IsRestoring)
            return;

        buildingTime = GetBuildingTime();
        repairingTime = GetRepairingTime();
    }

    protected override void OnErased() => CancelBuilding();

    protected override void MoveAI()
    {
        base.MoveAI();
        if (unitState != UnitState.Building)
            return;

        // One state serves two kinds of work, and a target means a repair. A building site is
        // worked on only while target is null.
        if (target is { } damaged)
            WorkOnRepair(damaged);
        else if (itemForBuild is { } item)
            WorkOnBuilding(item);
        else
            SetAllBehavoursIdleState();
    }

    protected override void IdleActionTimer()
    {
        if (!RunsOut(ref findEnemyTime))
            return;

        findEnemyTime = IsHurried ? QuickStep : StaggeredSearchTime();
        // Chosen anew at each search, so an engineer goes over to another base when that one is
        // nearer or its own is gone.
        mainBuilding = world.objectsController.GetNearestBuilding(BuildingType.mainBuilding, this) as MainBuilding;
        if (mainBuilding is not { } home)
            LookForFlag();
        else if (currentTask is null && resStorage.currentFilling > 0)
            CarryLoadHome();
        else
            TakeTask(home.taskController);
    }

    protected override void MoveActionTimer() { }

    protected override void EnemyMiningTimer() { }

    protected override void CheckDistanceToEnemy() { }

    protected override void FinalPosAction()
    {
        // A store can also be the target of a repair, so only an engineer without a job unloads
        // there.
        if (currentTask is null && target is StorageBuilding storage)
            Unload(storage);
        else if (target is ResObject)
            SetUnitState(UnitState.Mining);
        else if (
            currentTask is { taskType: TaskType.building } task
            && itemForBuild is { } item
            && mainBuilding is { } home
        )
            StartBuilding(task, item, home);
        else if (currentTask?.taskType == TaskType.repairing && target is BasicBuilding or TurretUnit)
            SetUnitState(UnitState.Building);
        else
            base.FinalPosAction();
    }

    private void LookForFlag()
    {
        var (flag, _) = world.objectsController.GetNearestNeutralFlag(this, true);
        if (!TryEngage(flag))
            EnemyNotFoundAction();
    }

    /// <summary>A job still in hand is simply replaced; the board forgets it at its next clean-up.</summary>
    private void TakeTask(TaskController board)
    {
        // What is left of the last job goes first, since MoveAI would take an old target for a
        // repair and put it before the new building.
        CancelBuilding();
        target = null;
        currentTask = board.GetTask(this);
        switch (currentTask?.taskType)
        {
            case TaskType.mining:
                PrepareMiningTask(currentTask);
                break;
            case TaskType.building:
                PrepareBuildingTask(currentTask, Cell);
                break;
            case TaskType.repairing:
                PrepareRepairingTask(currentTask);
                break;
            default:
                // The board may queue work here, but this engineer asks for it only at its next
                // search.
                board.KeepEngineersBusy();
                EnemyNotFoundAction();
                break;
        }
    }

    private bool TryWalkUpTo(BasicHealthObject? goal)
    {
        var place = PlaceBeside(goal);
        // A zero position means there is nowhere to stand beside the goal. Target is then left as
        // it was, and the caller decides what to do.
        if (place.IsNearZero)
            return false;

        // Set before WalkTo, which may call FinalPosAction at once, and that method chooses its
        // action by the target.
        target = goal;
        WalkTo(place);
        return true;
    }

    /// <summary>Sets out for a place of work; an engineer that already stands there has arrived.</summary>
    private void WalkTo(Vector3 place)
    {
        if (world.pathFinding.NodeAt(place) == Cell)
            FinalPosAction();
        else
            SetCurrentPath(place);
    }

    private void ReportTaskDone()
    {
        // The board removes the job by reference, so it must be handed the very copy it assigned,
        // before currentTask is cleared. Without a job nothing is reported.
        if (currentTask is { } task)
            mainBuilding?.taskController.TaskDone(task);
        currentTask = null;
    }

    /// <summary>
    /// The job does not go back into the queue. The board drops it and plans it again if the need
    /// remains.
    /// </summary>
    private void GiveUpTask()
    {
        target = null;
        ReportTaskDone();
        EnemyNotFoundAction();
    }
}
