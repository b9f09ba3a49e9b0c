namespace Regolith.Game.Armies.Weapons;

// The marks that blasts leave on the ground.
public abstract partial class BasicImpact
{
    private static readonly Dictionary<(int Waves, int Distance), (int X, int Y)[]> CircleShapes = [];

    /// <summary>How many waves of nodes the ground mark spreads; a blast in the air leaves a smaller one.</summary>
    protected int MarkRadius => GroundReach / 2;

    private int GroundReach
    {
        get
        {
            var height = Transform.Position.Y;
            return (int)MathF.Round(MathF.Sqrt(MathF.Max(0, damageRadius * damageRadius - height * height)));
        }
    }

    /// <summary>Leaves a crater: a dark rim around a light centre.</summary>
    protected virtual void MakeGroundDamage()
    {
        var radius = MarkRadius;
        PaintCircle(radius, radius, NodeSurfaceName.darkExploded);
        if (GroundReach > 1)
            PaintCircle(radius - 1, radius - 1, NodeSurfaceName.lightExploded);
    }

    protected void PaintCircle(int waves, int distance, NodeSurfaceName surface)
    {
        if (objNode is not { } cell)
            return;

        foreach (var (dx, dy) in CircleShape(waves, distance))
        {
            if (NodeAt(cell.x + dx, cell.y + dy) is { } node)
                world.tilesController.SetTile(node, surface);
        }
    }

    /// <summary>A battle leaves the same few craters by the thousand, so each shape is grown only once.</summary>
    private static (int X, int Y)[] CircleShape(int waves, int distance)
    {
        if (CircleShapes.TryGetValue((waves, distance), out var shape))
            return shape;
        return CircleShapes[(waves, distance)] = GrowCircle(waves, distance);
    }

    private static (int X, int Y)[] GrowCircle(int waves, int distance)
    {
        var middle = world.mapController.mapSize / 2;
        var circle = world.pathFinding.MakeCircleNodes(NodeAt(middle, middle)!, waves, distance, false);
        return [.. circle.Select(node => (node.x - middle, node.y - middle))];
    }
}
