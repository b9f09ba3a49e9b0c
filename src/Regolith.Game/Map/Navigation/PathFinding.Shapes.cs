namespace Regolith.Game.Map.Navigation;

public sealed partial class PathFinding
{
    // Lets a node that lies exactly on the circle count as inside.
    private const float CircleSlack = 0.99f;

    /// <summary>
    /// A disc grown in waves from the start node. Nodes beyond the distance or the last wave belong to it but spread
    /// no further, so it reaches one node past both limits. With the flag set, it is closed to flags and spawners.
    /// </summary>
    public HashSet<Node> MakeCircleNodes(Node startNode, int maxWaves, float maxDist, bool modifyCanSetSpawnerOrFlag)
    {
        // Room for the whole disc at once, rather than growing it: a flag's holds some seven hundred nodes.
        var reach = Math.Max(0, MathF.Min(maxDist, maxWaves)) + 2;
        HashSet<Node> circle = new((int)(MathF.PI * reach * reach)) { startNode };
        List<Node> wave = [startNode];
        List<Node> next = [];
        for (var count = 0; count <= maxWaves && wave.Count > 0; count++)
        {
            Spread(wave, next, circle, startNode, maxDist);
            (wave, next) = (next, wave);
            next.Clear();
        }

        if (modifyCanSetSpawnerOrFlag)
        {
            foreach (var node in circle)
                CloseToFlags(node);
        }
        return circle;
    }

    public HashSet<Node> MakeDiamondNodes(Node centerNode, int r) =>
        [.. NodesAround(centerNode, r).Where(node => NodeDistance(centerNode, node) <= r)];

    public HashSet<Node> MakeSquareNodes(Node centerNode, int r) => [.. NodesAround(centerNode, r)];

    /// <summary>Forbids flags and spawners on the node, and shows that on their overlay.</summary>
    internal static void CloseToFlags(Node node)
    {
        node.canSetSpawnerOrFlag = false;
        world.tilesController.SetFlagMapAtNode(node, false);
    }

    private static int NodeDistance(Node a, Node b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    private static void Spread(List<Node> wave, List<Node> next, HashSet<Node> circle, Node centre, float maxDist)
    {
        foreach (var node in wave)
        foreach (var neighbor in node.neighbors)
        {
            if (
                circle.Add(neighbor)
                && maxDist > CircleSlack * GeometryUtils.Dist(centre.x, centre.y, neighbor.x, neighbor.y)
            )
                next.Add(neighbor);
        }
    }

    private IEnumerable<Node> NodesAround(Node centre, int reach) =>
        NodesWithin(centre.x - reach, centre.y - reach, centre.x + reach, centre.y + reach);

    /// <summary>The nodes of a rectangle, its bounds included, as far as it lies on the map.</summary>
    private IEnumerable<Node> NodesWithin(int minX, int minY, int maxX, int maxY)
    {
        for (var x = minX; x <= maxX; x++)
        for (var y = minY; y <= maxY; y++)
        {
            if (NodeAt(x, y) is { } node)
                yield return node;
        }
    }
}
