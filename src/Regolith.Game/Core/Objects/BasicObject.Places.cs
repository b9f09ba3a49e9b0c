namespace Regolith.Game.Core.Objects;

// Finding neighbours and free ground around the object.
public abstract partial class BasicObject
{
    private const float FanStep = 15;

    public T? GetClosestObjectByDistance<T>(Predicate<T>? condition, params ReadOnlySpan<T?> objects)
        where T : BasicObject
    {
        var nearest = new Nearest<T>(this);
        foreach (var candidate in objects)
            if (candidate is { IsDestroyed: false } && condition?.Invoke(candidate) != false)
                nearest.Offer(candidate);
        return nearest.Best;
    }

    /// <summary>A node beside the object on which something that it produces can stand.</summary>
    public virtual Node? GetNearWalkableNode()
    {
        if (NodeAt(GetCenterPos()) is not { } centre)
            return null;

        using var neighbours = Scratch<Node>.Rent();
        neighbours.List.AddRange(centre.neighbors);
        neighbours.List.Shuffle();
        return neighbours.List.Find(static node => node.walkable) ?? (centre.walkable ? centre : null);
    }

    /// <summary>
    /// Follows a straight line as far as it stays open, or from a blocked start up to the first open node.
    /// The zero vector means that there is no place.
    /// </summary>
    public Vector3 GetNearestFreePlaceOnPath(Node startNode, Node finalNode)
    {
        var place = Vector3.Zero;
        var line = world.pathFinding.RaycastToObject(startNode, finalNode);
        for (var i = 1; i < line.Count; i++)
        {
            var node = line[i];
            var leavesRoom = startNode.roomNum != -1 && node.roomNum != startNode.roomNum;
            if (leavesRoom || (startNode.walkable && !node.walkable))
                break;

            place = PathFinding.GetPosFromNode(node);
            if (!startNode.walkable && node.walkable)
                break;
        }

        return place;
    }

    /// <summary>Tries a fan of directions to either side of <paramref name="force"/>; zero when all are closed.</summary>
    public Vector3 GetFreePlaceForMoving(Vector3 force, float minAngle, float maxAngle, bool randomOrder)
    {
        if (objNode is not { } start)
            return Vector3.Zero;

        using var fan = Scratch<Vector3>.Rent();
        for (var angle = minAngle; angle <= maxAngle; angle += FanStep)
        {
            fan.List.Add(Quaternion.AngleAxis(angle, Vector3.Up) * force);
            if (angle % 180 != 0)
                fan.List.Add(Quaternion.AngleAxis(-angle, Vector3.Up) * force);
        }

        if (randomOrder)
            fan.List.Shuffle();

        foreach (var offset in fan.List)
            if (
                NodeAt(Transform.Position + offset) is { } goal
                && GetNearestFreePlaceOnPath(start, goal) is { IsNearZero: false } place
            )
                return place;
        return Vector3.Zero;
    }

    /// <summary>The node under a position; none off the map.</summary>
    protected static Node? NodeAt(Vector3 position) => world.pathFinding.NodeAt(position);

    protected static Node? NodeAt(int x, int y) => world.pathFinding.NodeAt(x, y);
}
