/*
 * Compares the grid with the map objects on it, the lists that hold them, the room numbers and the
 * factions' stores. Inspect drains the checks in turn; each yields one sentence per disagreement,
 * and a sentence counts once two inspections in a row yield the very same text, so it should hold
 * nothing that changes while the fault lasts. CheckGrid goes from cells to lists through
 * CheckStanding and IsListed, which read the set it has just filled; CheckBuildings goes back from
 * lists to cells.
 */
namespace Regolith.Lab.Checks;

// The grid against what stands on it.
public sealed partial class WorldChecks
{
    private IReadOnlyList<Node> Nodes => world.pathFinding.mapNodes;

    /// <summary>Each map object with the list that should hold it, gathered once an inspection.</summary>
    private HashSet<(object List, BasicMapObject Thing)> listed = [];

    private IEnumerable<string> CheckGrid()
    {
        var registry = world.objectsController;
        // Pairs match through Equals on both halves, so IsListed must build its pairs from the
        // same faction, list or deposit key as here.
        listed =
        [
            .. Factions.SelectMany(faction =>
                faction.allFactionBuildingsList.Select(building => ((object)faction, (BasicMapObject)building))
            ),
            .. registry.flags.Select(flag => ((object)registry.flags, (BasicMapObject)flag)),
            .. registry.nSpawners.Select(spawner => ((object)registry.nSpawners, (BasicMapObject)spawner)),
            .. registry.resObjectsDict.SelectMany(pair => pair.Value.Select(deposit => ((object)pair.Key, deposit))),
        ];
        foreach (var node in Nodes)
        {
            // Flags and neutral spawners leave their cell walkable; any other map object, or a
            // unit in nodeUnit, blocks it. A cell with a bare flag gives blocked false, so it is
            // at fault if walkable is false too.
            var blocked = node.mapObject is not (null or Flag or NeutralSpawner) || node.nodeUnit is not null;
            if (node.walkable == blocked)
                yield return $"Node {node} is {(blocked ? "walkable under something" : "blocked by nothing")}";
            if (node.mapObject is { } standing && CheckStanding(standing, node) is { } fault)
                yield return $"{Name(standing)} on {node} {fault}";
            if (node.nodeUnit is { } turret && (!turret.alive || turret.objNode != node))
                yield return $"Node {node} is held by {Name(turret)}, which is not there";
        }
    }

    private string? CheckStanding(BasicMapObject standing, Node node)
    {
        if (standing.IsErased || !standing.objectNodes.Contains(node))
            return "does not stand there";
        // Each cell of the footprint must point back. If one of four cells is lost, the other
        // three each report it, since CheckGrid comes here once per cell.
        if (standing.objectNodes.Exists(own => own.mapObject != standing))
            return "has lost part of its footprint";
        if (!IsInIdMap(standing))
            return "is not in the id map";
        // This asks the chunk of the cell at hand, so an object that spans two chunks must be in
        // both.
        if (!node.nodeChunk.chunkMapObjects[standing.mapObjectType].Contains(standing))
            return "is not in its chunk";
        return IsListed(standing, node) ? null : "is not in its list";
    }

    private bool IsListed(BasicMapObject standing, Node node) =>
        standing switch
        {
            BasicBuilding building => listed.Contains((building.factionAsset, building))
                && node.nodeChunk.chunkBuildings[building.factionAsset].Contains(building),
            Flag => listed.Contains((world.objectsController.flags, standing)),
            NeutralSpawner => listed.Contains((world.objectsController.nSpawners, standing)),
            ResObject => listed.Contains((standing.mapObjectType, standing)),
            _ => true,
        };

    /// <summary>Floods the map afresh: each walkable area must carry one room number, and no other area the same.</summary>
    private IEnumerable<string> CheckRooms()
    {
        // A skipped check yields no faults, and Inspect remembers just the inspection before, so a
        // room fault seen earlier must then be seen twice anew.
        if (world.pathFinding.flowStarted)
            yield break;

        var reached = new bool[Nodes.Count];
        HashSet<int> rooms = [];
        foreach (var node in Nodes)
        {
            // A cell is wrong by itself when walkable without a number or blocked with one.
            // Otherwise the first unreached cell of an area floods it, and rooms.Add fails if an
            // earlier area took the number: of two areas numbered 3, the second is reported.
            if (node.walkable == (node.roomNum == Node.NoRoom))
                yield return $"Node {node} is in room {node.roomNum}";
            else if (node.walkable && !reached[node.pixelId] && !(IsOneRoom(node, reached) && rooms.Add(node.roomNum)))
                yield return $"The area around {node} is not exactly room {node.roomNum}";
        }
    }

    /// <summary>
    /// The flood goes on after a mismatch, because CheckRooms shares reached: cells left unmarked
    /// would be taken for a further area.
    /// </summary>
    private static bool IsOneRoom(Node start, bool[] reached)
    {
        var uniform = true;
        var frontier = new Stack<Node>([start]);
        reached[start.pixelId] = true;
        while (frontier.TryPop(out var node))
        {
            // A cell that has just been freed has no number yet; that is reported for the cell itself.
            uniform &= node.roomNum == start.roomNum || node.roomNum == Node.NoRoom;
            foreach (var neighbour in node.neighbors)
            {
                if (!neighbour.walkable || reached[neighbour.pixelId])
                    continue;

                reached[neighbour.pixelId] = true;
                frontier.Push(neighbour);
            }
        }

        return uniform;
    }

    private IEnumerable<string> CheckBuildings()
    {
        var registry = world.objectsController;
        IEnumerable<BasicMapObject> listed =
        [
            .. Factions.SelectMany(faction => faction.allFactionBuildingsList),
            .. registry.resObjectsDict.Values.SelectMany(deposits => deposits),
            .. registry.flags,
            .. registry.nSpawners,
        ];
        foreach (var gone in listed.Where(standing => standing.GetCenterNode()?.mapObject != standing))
            yield return $"{Name(gone)} is listed but not on the grid";

        foreach (var faction in Factions)
        {
            if (faction.allFactionBuildingsDict.Values.Sum(list => list.Count) != faction.allFactionBuildingsList.Count)
                yield return $"The building lists of {faction} disagree";
            foreach (
                var home in MainBuilding
                    .AllOf(faction)
                    .Where(home => home.modules.Exists(module => module.mainBuilding != home))
            )
                yield return $"{Name(home)} has a module of another base";
        }
    }

    private IEnumerable<string> CheckStorages()
    {
        var rules = world.objectSettings;
        foreach (var faction in Factions)
        {
            var storage = faction.factionStorage;
            // Two main buildings of 1000 and three storage buildings of 500 must give exactly
            // 3500.
            var capacity =
                faction.BuildingsOf(BuildingType.mainBuilding).Length * rules.mainBuildingStorageSettings.totalSize
                + faction.BuildingsOf(BuildingType.storageBuilding).Length * rules.storageBuildingSettings.totalSize;
            if (storage.settings.totalSize != capacity)
                yield return $"The capacity of {faction} does not match its buildings";
            if (!AddsUp(storage))
                yield return $"The stock of {faction} does not add up";
        }
    }

    /// <summary>
    /// The minimum is tested because amounts can cancel out: 5 and -5 would agree with a filling of
    /// 0. Min throws when there are no values, so a storage needs at least one entry.
    /// </summary>
    private static bool AddsUp(ResStorage storage) =>
        storage.currentResources.Values.Min() >= 0 && storage.currentResources.Values.Sum() == storage.currentFilling;
}
