namespace Regolith.Game.Map.Navigation;

public sealed partial class PathFinding
{
    private readonly List<Node> spawnCandidates = [];

    /// <summary>Whether the whole footprint, with its lower corner on the node, is on the map and free.</summary>
    public bool CanSpawnAtNode(Node node, (int x, int y) size)
    {
        for (var x = node.x; x < node.x + size.x; x++)
        for (var y = node.y; y < node.y + size.y; y++)
        {
            if (NodeAt(x, y) is not { IsFreeForItem: true })
                return false;
        }
        return true;
    }

    /// <summary>Whether the footprint is free and keeps off the lines of the module's walls and gates.</summary>
    private bool CanSpawnAtNodeInModule(Module module, Node node, (int x, int y) size)
    {
        return CanSpawnAtNode(node, size) && !CoversAny(module.wallNodes) && !CoversAny(module.gateNodes);

        bool CoversAny(IEnumerable<Node> reserved) => reserved.Any(other => Covers(node, size, other.x, other.y));
    }

    /// <summary>Whether the ring around the footprint is free, as far as it lies on the map.</summary>
    public bool HasPlaceAround(Node node, (int x, int y) size)
    {
        for (var x = node.x - 1; x <= node.x + size.x; x++)
        for (var y = node.y - 1; y <= node.y + size.y; y++)
        {
            if (!Covers(node, size, x, y) && NodeAt(x, y) is { IsFreeForItem: false })
                return false;
        }
        return true;
    }

    /// <summary>A random candidate on which the footprint fits.</summary>
    public Node? GetNodeForSpawn((int x, int y) size, IEnumerable<Node> candidates) =>
        Shuffled(candidates).Find(node => CanSpawnAtNode(node, size));

    /// <summary>A random candidate on which the footprint fits inside the module, with room to walk around it.</summary>
    public Node? GetNodeForSpawnInModule(Module module, (int x, int y) size, IEnumerable<Node> candidates) =>
        Shuffled(candidates).Find(node => HasPlaceAround(node, size) && CanSpawnAtNodeInModule(module, node, size));

    /// <summary>A random free place outside the danger band that covers some ground able to carry the kind.</summary>
    public Node? GetNodeForSpawnByType((int x, int y) size, NodeSurfaceType nodeSurfaceType)
    {
        // Most of a large map qualifies: a fresh list would be a large object, and the collector's to sweep.
        var candidates = spawnCandidates;
        candidates.Clear();
        foreach (var node in mapNodes)
        {
            if (
                node.nodeType.CanHave(nodeSurfaceType)
                && node is { walkable: true, canSetItem: true, dangerZone: false, mapObject: null }
            )
                candidates.Add(node);
        }
        candidates.Shuffle();

        foreach (var candidate in candidates)
        {
            var anchors = NodesWithin(candidate.x - size.x + 1, candidate.y - size.y + 1, candidate.x, candidate.y);
            if (GetNodeForSpawn(size, anchors) is { } anchor)
                return anchor;
        }
        return null;
    }

    /// <summary>Lets the walls around one that was placed or erased take the shape that joins their neighbours.</summary>
    public void RotateWallsAround(Wall centerWall, bool rotateReal, bool rotatePreview)
    {
        var position = centerWall.Transform.Position;
        foreach (var node in new Neighbors(pathfindingGrid, (int)position.X, (int)position.Z))
        {
            if (rotateReal && node.mapObject is Wall wall)
                wall.Reshape();
            if (rotatePreview && node.previewMapObject is Wall preview)
                preview.Reshape();
        }
    }

    private static bool Covers(Node anchor, (int x, int y) size, int x, int y) =>
        x >= anchor.x && x < anchor.x + size.x && y >= anchor.y && y < anchor.y + size.y;

    private static List<Node> Shuffled(IEnumerable<Node> nodes)
    {
        List<Node> copy = [.. nodes];
        copy.Shuffle();
        return copy;
    }
}
