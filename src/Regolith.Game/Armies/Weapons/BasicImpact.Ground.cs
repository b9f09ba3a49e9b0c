namespace Regolith.Game.Armies.Weapons;

// The marks that blasts leave on the ground.
public abstract partial class BasicImpact
{
    private static readonly Dictionary<(int Waves, int Distance), (int X, int Y)[]> CircleShapes = [];
    private static readonly Dictionary<int, (int X, int Y, bool UnderAsh)[]> CraterShapes = [];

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
        if (GroundReach > 1)
            PaintCrater(radius);
        else
            PaintCircle(radius, radius, NodeSurfaceName.darkExploded);
    }

    /// <summary>Stains the ground in a circle around the blast with soot, ash or slime.</summary>
    protected void PaintCircle(int waves, int distance, NodeSurfaceName surface)
    {
        if (objNode is not { } cell)
            return;

        foreach (var (dx, dy) in CircleShape(waves, distance))
            world.tilesController.LayStain(cell.x + dx, cell.y + dy, surface);
    }

    /// <summary>
    /// Soot over the whole crater, then ash over its middle. Where the middle is scorched already, the ash alone tells
    /// what the cell ends as, so the soot passes it by.
    /// </summary>
    private void PaintCrater(int radius)
    {
        if (objNode is not { } cell)
            return;

        var tiles = world.tilesController;
        foreach (var (dx, dy, underAsh) in CraterShape(radius))
            tiles.LaySoot(cell.x + dx, cell.y + dy, underAsh);
        foreach (var (dx, dy) in CircleShape(radius - 1, radius - 1))
            tiles.LayStain(cell.x + dx, cell.y + dy, NodeSurfaceName.lightExploded);
    }

    /// <summary>The rim's circle, each cell marked with whether the middle's circle covers it too.</summary>
    private static (int X, int Y, bool UnderAsh)[] CraterShape(int radius)
    {
        if (CraterShapes.TryGetValue(radius, out var shape))
            return shape;
        return CraterShapes[radius] = GrowCrater(radius);
    }

    // Apart from the lookup, as the closure over the middle would be made at every call.
    private static (int X, int Y, bool UnderAsh)[] GrowCrater(int radius)
    {
        var middle = CircleShape(radius - 1, radius - 1).ToHashSet();
        return [.. CircleShape(radius, radius).Select(offset => (offset.X, offset.Y, middle.Contains(offset)))];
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
