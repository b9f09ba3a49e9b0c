/*
 * Takes a building task from the choice of a site to the finished, paid-for object.
 * PrepareBuildingTask plans the item and sends the engineer off, StartBuilding sets the marker and
 * the Building state, and WorkOnBuilding then runs two countdowns: one keeps checking the site,
 * the other ends the work. Nothing is reserved on the way: resources leave the storage only in
 * BuildingTimer, once the object stands, so work broken off earlier costs nothing. StopBuilding
 * clears the plan and the marker whether the work succeeded or not.
 */
namespace Regolith.Game.Armies.Units;

// Walking to a building site, working there, and paying for what goes up.
public sealed partial class EngneerUnit
{
    private const float PlaceCheckPeriod = 0.1f;

    /// <summary>Humans and aliens order their buildings from orbit.</summary>
    private const float DropHeight = 10;
    private const float TurretClearance = 0.75f;

    private float buildingTime;
    private float checkPlaceTime;

    /// <summary>What the engineer is about to build.</summary>
    public BuildItem? itemForBuild;

    /// <summary>The marker on the site where the engineer is at work.</summary>
    public BasicFx? buildingFx
    {
        get => field.OrNull();
        set;
    }

    public override void CancelBuilding()
    {
        itemForBuild = null;
        buildingFx?.Owner.Destroy();
        buildingFx = null;
    }

    private RacePrefabs RaceTemplates => world.prefubController.racePrefabsDict[race];

    /// <summary>
    /// False without a main building. This tests BuildingPrice, whereas BuildingTimer tests and
    /// charges FinalPrice; the two part ways only for turrets.
    /// </summary>
    public bool CanAffordBuilding(BuildingType type) =>
        mainBuilding?.factionAsset.factionStorage.HasEnoughResourcesWithFriends(BuildingPrice(type)) ?? false;

    private float GetBuildingTime() => IsHurried ? QuickStep : factionAsset.engineerBuildingTime;

    private Dictionary<ResItemType, ObjectPrice> BuildingPrice(BuildingType type) =>
        world.priceSettings.racePricesDict[race].buildingPricesDict[type].pricesDict;

    /// <summary>What is really paid: a turret costs the engineer what it would cost the player.</summary>
    private Dictionary<ResItemType, ObjectPrice> FinalPrice(BuildingType type) =>
        type == BuildingType.turretBuilding
            ? world.priceSettings.unitPricesByPlayerDict[RaceTemplates.turretUnit!.Prototype.unitName].pricesDict
            : BuildingPrice(type);

    private void PrepareBuildingTask(Task task, Node unitNode)
    {
        var site = GetPlaceForBuilding(task.buildingTaskType, out var orientation);
        // The site must share the engineer's room, or it could not walk there.
        if (site is null || site.roomNum != unitNode.roomNum)
        {
            GiveUpTask();
            return;
        }

        itemForBuild = new BuildItem
        {
            node = site,
            orientation = orientation,
            itemType = task.buildingTaskType,
        };

        // An engineer that turns into the building stands right on the site.
        var stand = factionAsset.selfDestroyAfterBuilding
            ? PathFinding.GetPosFromNode(site)
            : GetNeighbourNodePos(unitNode.roomNum, site);
        // A position near zero stands for no free cell beside the site.
        if (stand.IsNearZero)
        {
            currentTask = null;
            EnemyNotFoundAction();
            return;
        }
        WalkTo(stand);
    }

    private void StartBuilding(Task task, BuildItem item, MainBuilding home)
    {
        // Asked again on arrival, as others may have spent the resources during the walk. The task
        // then goes back among the main building's new tasks before this engineer lets go of it.
        if (!CanAffordBuilding(task.buildingTaskType))
        {
            home.taskController.allNewTasks.Add(task);
            ReportTaskDone();
            StopBuilding();
            return;
        }

        var effects = world.vFXController;
        buildingFx = effects.MakeVfxReturn(effects.buildingSpawnInitVfxPrefub, PathFinding.GetPosFromNode(item.node));
        SetUnitState(UnitState.Building);
    }

    private void WorkOnBuilding(BuildItem item)
    {
        var (width, depth) = FootprintOf(item.itemType, item.orientation);
        // The node is the footprint's lowest corner, so the middle lies half of size minus one
        // further on: 3 by 2 cells give an offset of (1, 0, 0.5).
        var middle = PathFinding.GetPosFromNode(item.node) + new Vector3(width - 1, 0, depth - 1) / 2;
        RotateToMovePos(middle - Transform.Position);

        CheckPlaceForBuildingTimer(item);
        // The check above may just have stopped the work and cleared the plan; the local item
        // would still be set, and the timer could build from it.
        if (itemForBuild is not null)
            BuildingTimer(item);
    }

    private void CheckPlaceForBuildingTimer(BuildItem item)
    {
        if (!RunsOut(ref checkPlaceTime))
            return;

        checkPlaceTime = PlaceCheckPeriod;
        if (!CanBuildHere(item))
            StopBuilding();
    }

    private void BuildingTimer(BuildItem item)
    {
        if (!RunsOut(ref buildingTime))
            return;

        // Rewound before the checks, so a failed attempt also leaves a full period for the next
        // job.
        buildingTime = GetBuildingTime();
        var price = FinalPrice(item.itemType);
        var storage = factionAsset.factionStorage;
        // The site is tested once more because its last periodic check may be up to a tenth of a
        // second old.
        if (mainBuilding is not { } home || !storage.HasEnoughResourcesWithFriends(price) || !CanBuildHere(item))
        {
            StopBuilding();
            return;
        }

        BasicObject built =
            item.itemType == BuildingType.turretBuilding ? RaiseTurret(item, home) : RaiseBuilding(item, home);
        built.pricesDict = price;
        storage.MinusResourcesForUseWithFriends(price);
        built.StartRoutine(world.uiController.ShowAllTextsCoroutine(built.BarAnchor, price, false, false));

        ReportTaskDone();
        StopBuilding();
        // Here the engineer is used up by its building, and the main building spawns another in
        // its place.
        if (factionAsset.selfDestroyAfterBuilding)
        {
            Die();
            RemoveUnit();
            home.SpawnEngineer();
        }
    }

    private void StopBuilding()
    {
        CancelBuilding();
        SetAllBehavoursIdleState();
    }

    private TurretUnit RaiseTurret(BuildItem item, MainBuilding home)
    {
        var heading = Rand.Rules.Heading;
        var turret = (TurretUnit)Deliver(RaceTemplates.turretUnit!, item.node, heading);
        turret.mainBuilding = home;
        turret.Init(factionName);
        // Units standing on the site are pushed off it, as the turret now takes up the cell.
        world.chunkController.MoveUnitsAway(PathFinding.GetPosFromNode(item.node), TurretClearance, 1);
        SetSlurmTile(item.node);
        return turret;
    }

    private BasicBuilding RaiseBuilding(BuildItem item, MainBuilding home)
    {
        var template = RaceTemplates.buildingPrefabsDict[item.itemType];
        var building = (BasicBuilding)Deliver(template, item.node, Quaternion.Identity);
        building.SetOrientation(item.orientation);
        building.mainBuilding = home;
        building.Init(factionName);

        // The longer side serves for both directions: a 3 by 2 building clears with 3.
        var clearance = Math.Max(building.objectSize.x, building.objectSize.y);
        world.chunkController.MoveUnitsAway(PathFinding.GetPosFromNode(building.Site), clearance, clearance);
        SetSlurmTiles(building.objectNodes);
        return building;
    }

    private BasicObject Deliver(ITemplate<BasicObject> template, Node site, Quaternion rotation)
    {
        var fromOrbit = race != Race.mutants;
        var delivered = template.Instantiate(
            PathFinding.GetPosFromNode(site).WithY(fromOrbit ? DropHeight : 0),
            rotation
        );
        // Must be set before the caller runs Init: BasicUnit.Init reads it to start the drop, and
        // takes the ground below the delivery point as the place to land.
        delivered.needDropStart = fromOrbit;
        return delivered;
    }

    private void SetSlurmTiles(List<Node> nodes) => nodes.ForEach(SetSlurmTile);

    private void SetSlurmTile(Node pNode)
    {
        // Only mutants change the ground they build on; for other races this does nothing.
        if (race == Race.mutants)
            world.tilesController.SetTile(pNode, NodeSurfaceName.slurmGround);
    }
}
