/*
 * Puts the saved map objects back on the map. LoadMapItems feeds each record to LoadMapObject,
 * which checks it, has Place create the object on its node, and then restores health, rotation, id
 * and resources. Main buildings also get their modules and open tasks through LoadBase. Links to a
 * main building wait in fixUps, since that building may come later in the list. A record that does
 * not fit is skipped without stopping the others.
 */
using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveInspection;

namespace Regolith.Game.Persistence.Saves;

internal sealed partial class WorldRebuild
{
    /// <summary>The rooms follow the walls two frames later, and the units plan their paths by them.</summary>
    private const int FramesForRooms = 2;

    /// <summary>
    /// The extra frames come after the last batch, not after each one.
    /// </summary>
    private IEnumerable<Wait> LoadMapItems() =>
        Stage("loadingMapObjects", save.mapObjectsForSave, ObjectBatchSize, LoadMapObject)
            .Concat(Enumerable.Repeat(Wait.Frame, FramesForRooms));

    private void LoadMapObject(MapObjectForSave saved)
    {
        // IsSound goes first, so that nothing with broken numbers reaches the map. Its "or" is
        // part of the pattern, so the checks on numbers and orientation hold for both cases:
        // health 5 of 10 or 0 of 0 passes, 0 of 10 does not.
        if (!IsSound(saved) || Place(saved) is not { } mapObject)
        {
            Skip($"{saved.mot} at ({saved.x},{saved.z})");
            return;
        }

        SetHealth(mapObject, saved.hp, saved.full_hp);
        mapObject.SetModelRotation(Quaternion.Euler(0, saved.yRot, 0));
        // The id is claimed only after placement, so a skipped record takes none.
        mapObject.id = ClaimId(saved.id);
        mapObject.spawnTime = saved.spawnTime;
        if (mapObject is ResObject deposit)
            (deposit.startResourceCount, deposit.currentResourceCount) = (
                saved.fullResCount,
                Math.Max(0, saved.resCount)
            );
        if (mapObject is MainBuilding headquarters)
            LoadBase(headquarters, saved);
        mapObject.LoadGameTime();
        if (mapObject is BasicBuilding building)
            fixUps.Add(() => AssignMapObjectParams(building, saved));
    }

    /// <summary>What cannot be hurt, like a flag, has no health at all.</summary>
    private static bool IsSound(MapObjectForSave saved) =>
        AreSane(saved.hp, saved.full_hp, saved.yRot, saved.spawnTime)
        && saved is { hp: > 0 } or { hp: 0, full_hp: 0 }
        && Enum.IsDefined(saved.orientation);

    private void AssignMapObjectParams(BasicBuilding building, MapObjectForSave saved) =>
        building.mainBuilding = Find<MainBuilding>(saved.mainBuildingId);

    /// <summary>
    /// Returns null when the record has no template, no node, no room or no known faction; these
    /// checks come before anything is created.
    /// </summary>
    private BasicMapObject? Place(MapObjectForSave saved)
    {
        if (TemplateFor(saved) is not { } template || Paths.NodeAt(saved.x, saved.z) is not { } node)
            return null;
        // The node is the corner with the lowest x and y. For size (2, 3), cells 0 to 5 cover
        // offsets (0,0), (0,1), (0,2), (1,0), (1,1) and (1,2). A cell off the map counts as
        // occupied.
        if (!IsVacant(node, template.Prototype.GetWorldObjectSize(saved.orientation.IsHorizontal())))
            return null;
        // Only buildings and flags need a faction. The random turn is off because the caller
        // applies the saved one.
        if (saved.mot is not (MapObjectType.building or MapObjectType.flag))
            return world.mapObjectController.SpawnMapObjectPrefab(node, template, saved.orientation, randomRot: false);
        if (!savedFactions.TryGetValue((saved.race, saved.factionName), out var faction))
            return null;

        var mapObject = template.Instantiate(PathFinding.GetPosFromNode(node), Quaternion.Identity);
        mapObject.race = faction.race;
        mapObject.needDropStart = false;
        mapObject.SetOrientation(saved.orientation);
        mapObject.Init(faction.factionName);

        // A flag in a warring faction's colour turns into its main building here.
        (mapObject as Flag)?.SetCapituredUnitState(faction, muted: true);
        // What stands on the node now may be the main building that replaced the flag, and the
        // caller must restore health, id and modules on that one.
        return node.mapObject;
    }

    /// <summary>
    /// An unknown race, building type or object kind gives null instead of throwing.
    /// </summary>
    private ITemplate<BasicMapObject>? TemplateFor(MapObjectForSave saved) =>
        saved.mot == MapObjectType.building
            ? Catalog.racePrefabsDict.GetValueOrDefault(saved.race)?.buildingPrefabsDict.GetValueOrDefault(saved.bt)
        : Catalog.mapObjectsPrefabsDict.ContainsKey(saved.mot) ? Catalog.GetRandomMapObjectPrefab(saved.mot)
        : null;

    // The rules for placing something new are stricter than this, and would refuse what was put there in another order.
    private bool IsVacant(Node corner, (int x, int y) size) =>
        Enumerable
            .Range(0, size.x * size.y)
            .All(cell => Paths.NodeAt(corner.x + cell / size.y, corner.y + cell % size.y) is { mapObject: null });

    private void LoadBase(MainBuilding headquarters, MapObjectForSave saved)
    {
        // Admit has already replaced a missing module or task list with an empty one.
        foreach (var savedModule in saved.modules)
        {
            var module = new Module(headquarters)
            {
                startPos = (savedModule.startPos.X, savedModule.startPos.Y),
                size = (savedModule.size.X, savedModule.size.Y),
            };
            // NodesAt treats a missing list as empty and drops cells that lie off the map.
            module.moduleNodes.AddRange(NodesAt(savedModule.moduleNodesPositions));
            module.wallNodes.AddRange(NodesAt(savedModule.wallNodesPositions));
            module.gateNodes.AddRange(NodesAt(savedModule.gateNodesPositions));
            headquarters.modules.Add(module);
        }
        headquarters.taskController.allNewTasks.AddRange(saved.tasks.Select(TaskFrom).OfType<Task>());
    }

    private IEnumerable<Node> NodesAt(List<Vector2Int>? cells) =>
        cells?.Select(cell => Paths.NodeAt(cell.X, cell.Y)).OfType<Node>() ?? [];

    /// <summary>
    /// One undefined value among the three kinds is enough to drop the task, as OfType in LoadBase
    /// filters out the null.
    /// </summary>
    private static Task? TaskFrom(SaveVersion_11.TaskForSave? saved) =>
        saved != null
        && Enum.IsDefined(saved.taskType)
        && Enum.IsDefined(saved.miningTaskType)
        && Enum.IsDefined(saved.buildingTaskType)
            ? new Task
            {
                taskType = saved.taskType,
                miningTaskType = saved.miningTaskType,
                buildingTaskType = saved.buildingTaskType,
            }
            : null;
}
