/*
 * Scatters resource deposits over the natural ground of a new world. SpawnResources must run after
 * the nodes are sorted by surface, since SpawnDeposits draws its candidates from nodeSurfacesDict.
 * It handles one type per frame: random nodes are drawn, SpawnResource places a deposit and its
 * mirror copies, and the count in resObjectsDict decides when the type has enough.
 */
namespace Regolith.Game.Map.Generation;

public sealed partial class WorldGenerator
{
    private const int SmallestMapSize = 128;
    private const int SparsestDeposits = 10;

    /// <summary>How many deposits of each type a world gets: in step with its area, doubled by each step of density.</summary>
    private static int spawnLimit
    {
        get
        {
            // The whole division comes first, and the shift last: a map of 256 gives side 2 and 2
            // * 2 * 10 = 40, which a resourcesCount of 3 shifts by 2 to 160.
            var side = MapSize / SmallestMapSize;
            return side * side * SparsestDeposits << ((int)world.gameConfig.gameConfigData.resourcesCount - 1);
        }
    }

    private IEnumerable<Wait> SpawnResources()
    {
        // The type that comes first gets the ground that two of them could use.
        List<MapObjectType> types = [.. world.objectSettings.resObjectSettingsDict.Keys];
        types.Shuffle();
        BeginStep("generateMapObjects", types.Count);

        foreach (var (index, type) in types.Index())
        {
            SpawnDeposits(type);
            yield return Report(index + 1);
        }
    }

    private void SpawnDeposits(MapObjectType type)
    {
        var ground = world.objectSettings.resObjectSettingsDict[type].spawnSurface;
        List<Node> candidates = [];
        foreach (var surface in NodeType.All.Where(surface => surface.CanHave(ground)))
            candidates.AddRange(nodeSurfacesDict[(int)surface.nodeSurfaceName]);

        while (!HasEnoughDeposits(type) && candidates.Count > 0)
        {
            // The last candidate fills the gap, so removal is cheap. Each draw shrinks the list,
            // so the loop ends even where the limit can't be reached.
            var pick = Rand.Rules.Range(0, candidates.Count);
            var node = candidates[pick];
            candidates[pick] = candidates[^1];
            candidates.RemoveAt(candidates.Count - 1);

            if (node is { dangerZone: false, canSetItem: true })
                SpawnResource(node, type);
        }
    }

    private void SpawnResource(Node node, MapObjectType resObjectType)
    {
        var pos = PathFinding.GetPosFromNode(node);
        var footprint = world.prefubController.GetRandomMapObjectPrefab(resObjectType)!.Prototype.objectSize;
        if (!symmetry.LimitPosBySymmetry(pos, Math.Max(footprint.x, footprint.y)))
            return;

        CreateDeposit(pos);
        // The limit is not tested before the first copy: with 9 of 10 standing, a deposit and its
        // copy make 11.
        symmetry.SpawnAdditionalSymmetry(pos, CreateDeposit, () => HasEnoughDeposits(resObjectType), footprint);

        void CreateDeposit(Vector3 position)
        {
            if (world.pathFinding.NodeAt(position) is { } place)
                world.mapObjectController.SpawnMapObject(place, resObjectType, RotateAngle._0, randomRot: true);
        }
    }

    private static bool HasEnoughDeposits(MapObjectType type) =>
        world.objectsController.resObjectsDict[type].Count >= spawnLimit;
}
