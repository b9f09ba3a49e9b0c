namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerInput
{
    private const float gradualPaintTimerCONST = 0.1f;
    private const float GradualShare = 0.1f;
    private const int SmallestRoundBrush = 4;
    private const int UnlimitedFloodSize = 64;
    private const int FloodReachPerSize = 10;

    private bool fingerPainPressOn;
    private float gradualPaintTimer;
    private Node? lastPainted;

    private void PaintTouch()
    {
        if (!Paint_HandleMouseButtonInput() || !Aim() || !IsHitInsideMap())
            return;

        if (WasPressed)
            world.soundLibrary.MakeFullSound(world.soundLibrary.GetPaintSound());

        if (world.buttonsController.currentUIButton is not UITileButton { nodeSurfaceName: var surface })
            return;

        var node = world.pathFinding.pathfindingGrid.GetNodeAt(xX, zZ);
        if (godFinger.brushFillingMode == BrushFillingMode.floodfill)
            FloodFillNodes(node, surface);
        else if (godFinger.brushFillingMode == BrushFillingMode.gradual)
            PaintGradually(node, surface);
        else
            PaintNodes(node, surface);
    }

    private bool Paint_HandleMouseButtonInput()
    {
        if (WasPressed)
        {
            fingerPainPressOn = !IsOverInterface;
            lastPainted = null;
        }

        fingerPainPressOn &= IsHeld;
        return fingerPainPressOn;
    }

    private bool IsHitInsideMap() =>
        hit.Point is { X: > 0, Z: > 0 } point && MathF.Max(point.X, point.Z) < world.mapController.mapSize;

    private void PaintNodes(Node centre, NodeSurfaceName surface)
    {
        if (centre == lastPainted)
            return;

        lastPainted = centre;
        world.tilesController.SetMultipleTiles(BrushNodes(centre), surface);
    }

    private void PaintGradually(Node centre, NodeSurfaceName surface)
    {
        if (Countdown.RunsOut(ref gradualPaintTimer, gradualPaintTimerCONST, Time.UnscaledDelta))
            world.tilesController.SetMultipleTiles(GetGradualNodes(BrushNodes(centre), surface), surface);
    }

    private HashSet<Node> BrushNodes(Node centre)
    {
        var reach = godFinger.brushSize / 2;
        return godFinger.brushShape switch
        {
            BrushShape.diamond => world.pathFinding.MakeDiamondNodes(centre, reach),
            BrushShape.circle when godFinger.brushSize >= SmallestRoundBrush => world.pathFinding.MakeCircleNodes(
                centre,
                reach - 1,
                reach - 1,
                false
            ),
            _ => world.pathFinding.MakeSquareNodes(centre, reach),
        };
    }

    /// <summary>A tenth of the brush, picked at random among the cells that it has not turned yet.</summary>
    private static List<Node> GetGradualNodes(HashSet<Node> nodes, NodeSurfaceName nodeSurfaceName)
    {
        var candidates = nodes.Where(node => node.nodeType.nodeSurfaceName != nodeSurfaceName).ToList();
        candidates.Shuffle();
        var share = Math.Max(1, (int)MathF.Round(nodes.Count * GradualShare));
        return [.. candidates.Take(share)];
    }

    private void FloodFillNodes(Node start, NodeSurfaceName surface)
    {
        if (start.nodeType.nodeSurfaceName == surface)
            return;

        var radius =
            godFinger.brushSize == UnlimitedFloodSize
                ? float.PositiveInfinity
                : godFinger.brushSize * FloodReachPerSize;
        world.tilesController.SetMultipleTiles(GetLimitedFloodFillNodes(start, radius), surface);
    }

    /// <summary>The cells of the start's surface that are joined to it side by side, within the radius.</summary>
    private HashSet<Node> GetLimitedFloodFillNodes(Node startNode, float radius)
    {
        HashSet<Node> area = [startNode];
        Queue<Node> frontier = new(area);
        while (frontier.TryDequeue(out var node))
        {
            foreach (var next in node.neighbors)
            {
                var joined = (next.x == node.x || next.y == node.y) && next.nodeType == startNode.nodeType;
                if (joined && BrushDistance(startNode, next) <= radius && area.Add(next))
                    frontier.Enqueue(next);
            }
        }

        return area;
    }

    private float BrushDistance(Node a, Node b)
    {
        var (dx, dy) = (Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));
        return godFinger.brushShape switch
        {
            BrushShape.circle => MathF.Sqrt(dx * dx + dy * dy),
            BrushShape.diamond => dx + dy,
            _ => Math.Max(dx, dy),
        };
    }
}
