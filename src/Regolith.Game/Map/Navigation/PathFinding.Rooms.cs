namespace Regolith.Game.Map.Navigation;

/// <summary>Whether reported nodes have become free or blocked.</summary>
public enum NodesFlowType
{
    ERASING = 0,
    SPAWN = 1,
}

public sealed partial class PathFinding
{
    private readonly List<Node> eraseRequsts = [];
    private readonly List<Node> spawnRequsts = [];
    private RoomMap roomMap = null!;

    /// <summary>Some room numbers are out of date until the pending reports have been worked in.</summary>
    public bool flowStarted { get; private set; }

    /// <summary>Reports nodes whose walkability changed. Their rooms follow at the end of the next frame.</summary>
    public void MakeNodesFlow(IEnumerable<Node> nodes, NodesFlowType nodesFlowType)
    {
        (nodesFlowType == NodesFlowType.ERASING ? eraseRequsts : spawnRequsts).AddRange(nodes);
        if (flowStarted)
            return;

        flowStarted = true;
        StartRoutine(MakeNodesFlowCoroutine());
    }

    private IEnumerable<Wait> MakeNodesFlowCoroutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // A node may have changed back since it was reported, so in both passes its present state decides.
        HandleEraseRequests();
        HandleSpawnRequests();
        flowStarted = false;
    }

    private void HandleEraseRequests()
    {
        foreach (var node in eraseRequsts.Where(node => node.walkable))
            roomMap.Open(node);
        eraseRequsts.Clear();
    }

    private void HandleSpawnRequests()
    {
        foreach (var node in spawnRequsts.Where(node => !node.walkable))
            roomMap.Close(node);
        spawnRequsts.Clear();
    }
}
