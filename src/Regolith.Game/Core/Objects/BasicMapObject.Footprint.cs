namespace Regolith.Game.Core.Objects;

// Claiming and freeing nodes, and the ring from which the object is attacked.
public abstract partial class BasicMapObject
{
    /// <summary>The nodes under a preview, or those that a standing object has claimed.</summary>
    public readonly List<Node> objectNodes = [];

    /// <summary>The nodes in and around the footprint that were walkable when the object was built.</summary>
    public readonly List<Node> nodesPlaceForAttack = [];

    public bool nodesDone;

    /// <summary>The chunks that the footprint touches.</summary>
    protected IEnumerable<Chunk> Chunks => objectNodes.Select(node => node.nodeChunk).Distinct();

    private (int x, int z) Corner => ((int)MathF.Floor(Transform.Position.X), (int)MathF.Floor(Transform.Position.Z));

    /// <summary>A random attack place that the attacker can walk to. Only beasts enter the danger band.</summary>
    public virtual Node? GetNodeForAttack(BasicUnit attackerUnit)
    {
        if (attackerUnit.objNode is not { } start)
            return null;

        nodesPlaceForAttack.Shuffle();
        foreach (var node in nodesPlaceForAttack)
            if (node.roomNum == start.roomNum && (!node.dangerZone || attackerUnit.race == Race.neutral))
                return node;
        return null;
    }

    public virtual Vector3 GetNodePlaceForAttack(BasicUnit attackerUnit) =>
        GetNodeForAttack(attackerUnit) is { } node ? PathFinding.GetPosFromNode(node) : Vector3.Zero;

    public override Node? GetNearWalkableNode()
    {
        nodesPlaceForAttack.Shuffle();
        return nodesPlaceForAttack.Find(static node => node.walkable && !node.dangerZone);
    }

    public virtual void MakeNodes()
    {
        if (nodesDone)
            return;

        objectNodes.Clear();
        objectNodes.AddRange(Footprint());
        foreach (var node in objectNodes)
        {
            node.mapObject = this;
            node.previewMapObject = null;
            node.canSetItem = false;
            node.walkable = false;
            world.tilesController.SetCanSetMapAtNode(node, false);
        }

        ReportGroundChange(NodesFlowType.SPAWN);
        nodesDone = true;
    }

    public virtual void MakeNearNodesList() =>
        nodesPlaceForAttack.AddRange(Footprint(margin: 1).Where(node => node.walkable));

    /// <summary>Bars flags and spawners from the footprint.</summary>
    public void DisableFlagSpawnAround()
    {
        foreach (var node in Footprint())
        {
            node.canSetSpawnerOrFlag = false;
            world.tilesController.SetFlagMapAtNode(node, false);
        }
    }

    /// <summary>After an erasure, lets the objects nearby mark again the ground that they bar to flags.</summary>
    public void RecalcFlagSpawnTiles()
    {
        if (GetCenterNode() is not { } centre)
            return;

        var flagRadius = PathFinding.SPAWN_FLAG_RADIUS;
        var reach = (flagRadius + 1) * (this is Flag ? 2 : 1);
        var neighbours = NodesIn(centre.x - reach, centre.y - reach, 2 * reach + 1, 2 * reach + 1)
            .Where(node => node != centre)
            .Select(node => node.mapObject)
            .OfType<BasicMapObject>()
            .Distinct();
        foreach (var neighbour in neighbours)
        {
            neighbour.DisableFlagSpawnAround();
            if (neighbour is Flag flag && flag.GetCenterNode() is { } pole)
                flag.flagNodes = world.pathFinding.MakeCircleNodes(pole, flagRadius, flagRadius, true);
        }
    }

    /// <summary>The nodes of the footprint, widened by a margin, that lie on the map.</summary>
    protected IEnumerable<Node> Footprint(int margin = 0)
    {
        var ((x, z), (width, depth)) = (Corner, GetWorldObjectSize());
        return NodesIn(x - margin, z - margin, width + 2 * margin, depth + 2 * margin);
    }

    /// <summary>Tells paths, the minimap and the rooms that the footprint was blocked or freed.</summary>
    protected void ReportGroundChange(NodesFlowType change)
    {
        var (centre, (width, depth)) = (GetCenterPos(), GetWorldObjectSize());
        world.chunkController.SetQuadNodesDirty(new Rect(centre.X - width, centre.Z - depth, 2 * width, 2 * depth));
        world.mapController.SetMapIsDirty();
        world.pathFinding.MakeNodesFlow(objectNodes, change);
    }

    private void FreeNodes()
    {
        foreach (var node in objectNodes)
        {
            node.canSetItem = true;
            world.tilesController.CleanCanSetMapAtNode(node);
            if (!node.dangerZone)
            {
                node.canSetSpawnerOrFlag = true;
                world.tilesController.CleanFlagMapAtNode(node);
            }

            node.mapObject = null;
            node.walkable = true;
        }

        ReportGroundChange(NodesFlowType.ERASING);
        RecalcFlagSpawnTiles();
    }

    private static IEnumerable<Node> NodesIn(int left, int bottom, int width, int depth)
    {
        for (var x = left; x < left + width; x++)
        for (var z = bottom; z < bottom + depth; z++)
            if (NodeAt(x, z) is { } node)
                yield return node;
    }
}
