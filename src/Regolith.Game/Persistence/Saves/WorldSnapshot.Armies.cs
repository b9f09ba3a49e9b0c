/*
 * Turns map objects, units and engineers into the records that WorldRebuild reads back.
 * SaveNodesAndMapObjects calls SaveMapObject with the node that anchors the object, while
 * SaveUnits gathers the units of the factions and drops those that IsSaved refuses. References to
 * other objects are written as ids through IdOf, where 0 means none, and nodes are written as
 * cells.
 */
using SaveVersion_12;

namespace Regolith.Game.Persistence.Saves;

internal sealed partial class WorldSnapshot
{
    private MapObjectForSave SaveMapObject(BasicMapObject mapObject, Node anchor)
    {
        // An object whose id is 0 gets a fresh one from the registry for its record, since the
        // rebuild does not accept 0 as an id.
        var saved = new MapObjectForSave
        {
            x = anchor.x,
            z = anchor.y,
            yRot = mapObject.GetModelRotation().EulerAngles.Y,
            orientation = mapObject.GetOrientation(),
            mot = mapObject.mapObjectType,
            factionName = mapObject.factionName,
            race = mapObject.race,
            id = mapObject.id != 0 ? mapObject.id : Registry.GetGlobalId(),
            hp = mapObject.hp,
            full_hp = mapObject.startHp,
            spawnTime = mapObject.spawnTime,
        };
        // The type tests are separate, not a chain, so an object that matches several of them gets
        // the fields of each.
        if (mapObject is ResObject deposit)
            (saved.resCount, saved.fullResCount) = (deposit.currentResourceCount, deposit.startResourceCount);
        if (mapObject is BasicBuilding building)
            (saved.bt, saved.mainBuildingId) = (building.buildingType, IdOf(building.mainBuilding));
        if (mapObject is Wall wall)
            saved.wallType = wall.wallType;
        if (mapObject is MainBuilding headquarters)
        {
            saved.modules.AddRange(headquarters.modules.Select(SaveModule));
            // Only tasks that nobody has taken up are listed here. One in progress is saved with
            // its engineer, and AssignEngineerParams puts it back into the headquarters' list.
            saved.tasks.AddRange(headquarters.taskController.allNewTasks.Select(SaveOpenTask));
        }
        return saved;
    }

    private static ModuleForSave SaveModule(Module module) =>
        new()
        {
            startPos = new Vector2Int(module.startPos.x, module.startPos.y),
            size = new Vector2Int(module.size.x, module.size.y),
            moduleNodesPositions = module.moduleNodes.ConvertAll(CellOf),
            wallNodesPositions = module.wallNodes.ConvertAll(CellOf),
            gateNodesPositions = module.gateNodes.ConvertAll(CellOf),
        };

    /// <summary>
    /// Leaves the owner and the repair target unset, as an open task is saved without them;
    /// SaveEngineer adds both for a task under way.
    /// </summary>
    private static TaskForSave SaveOpenTask(Task task) =>
        new()
        {
            taskType = task.taskType,
            miningTaskType = task.miningTaskType,
            buildingTaskType = task.buildingTaskType,
        };

    private List<UnitForSave> SaveUnits() =>
        [
            .. world
                .unitController.factionList.SelectMany(faction => faction.allFactionUnitsList)
                .Where(IsSaved)
                .Select(SaveUnit),
        ];

    private static UnitForSave SaveUnit(BasicUnit unit)
    {
        var position = unit.Transform.Position;
        // The path is reduced to its last cell, and Resume plans it anew. Without a path the
        // unit's own cell is the end: a position of X 12.7 and Z 30.2 gives (12, 30).
        var saved = new UnitForSave
        {
            pos = position,
            rot = unit.Transform.Rotation,
            personalName = unit.nameEditedByPlayer ? unit.personalName : null,
            nameEditedByPlayer = unit.nameEditedByPlayer,
            unitName = unit.unitName,
            faction = unit.factionName,
            id = unit.id,
            spawnedBaseId = unit.spawnerId,
            targetId = IdOf(unit.target),
            curPathEnd = unit.currentPath is [.., var end] ? end : new GridPos((int)position.X, (int)position.Z),
            hp = unit.hp,
            armor = unit.armorPoints,
            unitState = unit.unitState,
            animationTime = unit.troupe?.GetCurrentAnimationTime() ?? 0,
            bulletReloadTime = unit.unitWeapon.bulletReloadTime,
            spawnTime = unit.spawnTime,
            mainBuildingId = IdOf(unit.defendedMainBuilding),
        };
        if (unit is EngneerUnit engineer)
            SaveEngineer(engineer, saved);
        return saved;
    }

    private static void SaveEngineer(EngneerUnit engineer, UnitForSave saved)
    {
        // Replaces the id of the defended building that SaveUnit has just written: for an engineer
        // the field means the headquarters it works for.
        saved.mainBuildingId = IdOf(engineer.mainBuilding);
        saved.resStorage = SaveStorage(engineer.resStorage);
        if (engineer.itemForBuild is { } item)
            saved.buildPos = CellOf(item.node);
        // The storage and the site are already saved by now, so an engineer without a task keeps
        // them.
        if (engineer.currentTask is not { } task)
            return;

        saved.task = SaveOpenTask(task);
        (saved.task.owner_id, saved.task.repairingTargetId) = (IdOf(task.owner), task.repairingTargetId);
    }

    private static Vector2Int CellOf(Node node) => new(node.x, node.y);
}
