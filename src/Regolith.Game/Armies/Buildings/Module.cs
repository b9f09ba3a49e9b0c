namespace Regolith.Game.Armies.Buildings;

/// <summary>One rectangular yard of a base: walls go on its border, but for four gates, and buildings inside.</summary>
public sealed class Module(MainBuilding mainBuilding)
{
    private const int GateToCorner = 2;

    public MainBuilding mainBuilding = mainBuilding;
    public (int x, int y) startPos;
    public (int x, int y) size;
    public readonly List<Node> moduleNodes = [];
    public readonly List<Node> wallNodes = [];
    public readonly List<Node> gateNodes = [];

    /// <summary>Lays a module out over whatever part of the rectangle is still unclaimed.</summary>
    public Module(MainBuilding mainBuilding, (int x, int y) startPos, (int x, int y) size)
        : this(mainBuilding)
    {
        this.startPos = startPos;
        this.size = size;
        Init();
    }

    public float DistanceTo(Vector2 point) =>
        GeometryUtils.DistanceBetweenPointAndRect(
            point,
            new(startPos.x, startPos.y),
            new(startPos.x + size.x, startPos.y + size.y)
        );

    /// <summary>Whether a yard of a friendly base already holds the node.</summary>
    /// <remarks>Asked for every node of a new yard, so it walks the lists as they are rather than through iterators.</remarks>
    public bool BelongsToOtherModule(Node node)
    {
        foreach (var friend in mainBuilding.factionAsset.friends)
        {
            if (friend.allFactionBuildingsDict.GetValueOrDefault(BuildingType.mainBuilding) is not { } bases)
                continue;
            foreach (var headquarters in bases)
            foreach (var other in ((MainBuilding)headquarters).modules)
            {
                if (other != this && other.Holds(node))
                    return true;
            }
        }
        return false;
    }

    private bool Holds(Node node) =>
        node.x >= startPos.x
        && node.x < startPos.x + size.x
        && node.y >= startPos.y
        && node.y < startPos.y + size.y
        && (wallNodes.Contains(node) || moduleNodes.Contains(node) || gateNodes.Contains(node));

    private void Init()
    {
        var gateColumn = Rand.Rules.Range(GateToCorner, size.x - GateToCorner);
        var gateRow = Rand.Rules.Range(GateToCorner, size.y - GateToCorner);
        for (var column = 0; column < size.x; column++)
        {
            for (var row = 0; row < size.y; row++)
            {
                var node = World.instance.pathFinding.NodeAt(startPos.x + column, startPos.y + row);
                if (node is null || node.dangerZone || BelongsToOtherModule(node))
                    continue;

                var onSide = column == 0 || column == size.x - 1;
                var onEnd = row == 0 || row == size.y - 1;
                if ((onEnd && column == gateColumn) || (onSide && row == gateRow))
                    gateNodes.Add(node);
                else if (onSide || onEnd)
                    wallNodes.Add(node);
                else
                    moduleNodes.Add(node);
            }
        }
    }
}
