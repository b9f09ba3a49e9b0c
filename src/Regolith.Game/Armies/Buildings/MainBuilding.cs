/*
 * Runs a base on a set of countdowns. Once ConfirmBuild has claimed the surrounding circle and
 * given a new base its first yard, OnFrame advances the timers that paint slime, replace a missing
 * engineer and have the task controller add jobs or clear ended ones. Engineers and buildings
 * belong to a base only through their mainBuilding link, so the engineers are counted by searching
 * the friendly factions for links to this one.
 */
namespace Regolith.Game.Armies.Buildings;

/// <summary>The heart of a base: stores resources, keeps an engineer alive and feeds its engineers' job board.</summary>
public sealed partial class MainBuilding : StorageBuilding
{
    private const float TIME_START_FOR_CHECK_ENGINEERS = 1;
    private const float newBuildingTaskTimeConst = 1;
    private const float newMiningTaskTimeConst = 5;
    private const float newRepairingTaskTimeConst = 5;
    private const float clearTaskTimeConst = 5;

    public readonly List<BasicUnit> defenders = [];
    public readonly TaskController taskController = new();

    /// <summary>The circle that guards patrol and that mutants cover in slime.</summary>
    public HashSet<Node> defenseNodes = [];

    private float setTileTime;
    private float timeForCheckEngineers = TIME_START_FOR_CHECK_ENGINEERS;
    private float newBuildingTaskTime = newBuildingTaskTimeConst;
    private float newMiningTaskTime = newMiningTaskTimeConst;
    private float newRepairingTaskTime = newRepairingTaskTimeConst;
    private float clearTaskTime = clearTaskTimeConst;

    protected override ResStorageSettings Capacity => world.objectSettings.mainBuildingStorageSettings;

    /// <summary>The nearest main building on an object's side.</summary>
    public static MainBuilding? NearestTo(BasicObject seeker) =>
        world.objectsController.GetNearestBuilding(BuildingType.mainBuilding, seeker, null) as MainBuilding;

    /// <summary>
    /// Cast reads the faction's own collection as the caller loops, so a caller that adds or
    /// removes main buildings meanwhile must copy the result first. A faction with no entry gives
    /// an empty sequence.
    /// </summary>
    public static IEnumerable<MainBuilding> AllOf(Faction faction) =>
        faction.allFactionBuildingsDict.GetValueOrDefault(BuildingType.mainBuilding)?.Cast<MainBuilding>() ?? [];

    public override void Init(FactionName factionName)
    {
        base.Init(factionName);
        taskController.Init(this);
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        StartRoutine(AssignNearestMainBuilding());
        defenseNodes = Flag.ClaimCircle(Site);
        // A restored base stops here, since going on would add another random yard. Its paint
        // timer is set by LoadGameTime.
        if (IsRestoring)
            return;

        setTileTime = world.systemConfig.setTileTime;
        CreateNewRandomModule();
    }

    public override void LoadGameTime()
    {
        // The remainder of the age tells how far the current period has run: at age 7.3 with a
        // period of 1, 0.3 has passed and 0.7 is left. An exact multiple gives a full period.
        var age = gameTime - spawnTime;
        var paintPeriod = world.systemConfig.setTileTime;
        timeForCheckEngineers = TIME_START_FOR_CHECK_ENGINEERS - age % TIME_START_FOR_CHECK_ENGINEERS;
        setTileTime = paintPeriod - age % paintPeriod;
    }

    /// <summary>Counts the engineers that serve this base, the dead among them until their bodies are gone.</summary>
    public int GetAssignedEngineersCount() => AssignedEngineers().Count();

    public void SpawnEngineer()
    {
        // With no free node beside the building nothing appears, and the engineer check tries
        // again when it next falls due.
        if (GetNearWalkableNode() is not { } node)
            return;

        var position = PathFinding.GetPosFromNode(node);
        var heading = Rand.Rules.Heading;
        var engineer = factionAsset.engineerPrefub!.Instantiate(position, heading);
        engineer.Init(factionName);
        world.soundLibrary.MakeFullSoundFromSource(engineer.source, factionAsset.spawnSounds.GetRandom(Rand.Looks));
        world.vFXController.MakeVfx(factionAsset.spawnVfx, position);
    }

    protected override void OnFrame()
    {
        // Returning before the timers are touched freezes them during a pause, so no jobs pile up
        // to burst out afterwards.
        if (factionName == FactionName.Neutral || world.gameConfig.pause || isPreview)
            return;

        PaintFlagGroundTimer();
        CheckEngineerTimer();

        // In survival the player does the building.
        if (!world.systemConfig.IsSurvival)
            BuildingTasksUpdateTimer();
        MiningTasksUpdateTimer();
        RepairingTasksUpdateTimer();
        ClearEndedTasksUpdateTimer();
    }

    protected override void OnAfterFrame() => taskController.ClearUnavailableRepairingTasks();

    /// <summary>
    /// An engineer of a friendly faction may serve this base, so the factions' own lists are
    /// searched and the link decides.
    /// </summary>
    private IEnumerable<EngneerUnit> AssignedEngineers() =>
        factionAsset.friends.SelectMany(EngineersOf).Where(engineer => engineer.mainBuilding == this);

    private static IEnumerable<EngneerUnit> EngineersOf(Faction faction) =>
        BasicUnit.GetEngineerUnitNameByRace(faction.race) is { } kind
            ? faction.allFactionUnitsDict[kind].Cast<EngneerUnit>()
            : [];

    private void CheckEngineerTimer()
    {
        var isDue = Countdown.RunsOut(ref timeForCheckEngineers, TIME_START_FOR_CHECK_ENGINEERS);
        // A dead engineer counts until its body is gone, so the replacement comes only after that.
        if (isDue && GetAssignedEngineersCount() <= 0)
            SpawnEngineer();
    }

    private void BuildingTasksUpdateTimer()
    {
        if (Countdown.RunsOut(ref newBuildingTaskTime, newBuildingTaskTimeConst))
            taskController.MakeNewBuildingTask();
    }

    private void MiningTasksUpdateTimer()
    {
        if (Countdown.RunsOut(ref newMiningTaskTime, newMiningTaskTimeConst))
            taskController.MakeNewMininngTask();
    }

    private void RepairingTasksUpdateTimer()
    {
        if (Countdown.RunsOut(ref newRepairingTaskTime, newRepairingTaskTimeConst))
            taskController.MakeNewRepairingTask();
    }

    private void ClearEndedTasksUpdateTimer()
    {
        if (Countdown.RunsOut(ref clearTaskTime, clearTaskTimeConst))
            taskController.ClearEndedTasks();
    }

    private void PaintFlagGroundTimer()
    {
        setTileTime -= Time.Delta;
        if (setTileTime > 0)
            return;

        var period = world.systemConfig.setTileTime;
        // Each wait is drawn anew, between 2 and 4 for a period of 4, so bases do not paint in
        // step. The timer restarts before the race is checked, so it runs for other races too.
        setTileTime = Rand.Rules.Range(period / 2, period);
        if (race == Race.mutants && GetNearUnsettedTile() is { } node)
            world.tilesController.SetTile(node, NodeSurfaceName.slurmGround);
    }

    private Node? GetNearUnsettedTile()
    {
        var centre = GetCenterPos();
        // Taking the nearest bare node makes the slime spread outward from the centre. Squared
        // distances give the same order without a root, and a fully covered circle gives null.
        return defenseNodes
            .Where(node => node.nodeType.nodeSurfaceName != NodeSurfaceName.slurmGround)
            .MinBy(node => Vector3.DistanceSquared(PathFinding.GetPosFromNode(node), centre));
    }

    private IEnumerable<Wait> AssignNearestMainBuilding()
    {
        // Waiting lets the rest of the frame's changes settle before links are read.
        yield return Wait.EndOfFrame;
        foreach (var building in factionAsset.allFactionBuildingsList)
        {
            // Only buildings without a base are adopted, and a link to a destroyed one reads as
            // null. The nearest base wins, which need not be this one.
            if (building is { alive: true, mainBuilding: null } and not MainBuilding)
                building.mainBuilding = NearestTo(building);
        }
    }
}
