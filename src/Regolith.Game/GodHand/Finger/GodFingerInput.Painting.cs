/*
 * Paints the map's surface while the paint tool is armed, with PaintTouch called on each update.
 * It tracks the press, aims the shared hit, and then either flood fills from the pointed cell or
 * dabs with the brush. Both routes gather a set of nodes and hand it to SetMultipleNodesPaint,
 * which passes it to the tiles controller with the armed button's surface. The last painted cell
 * and the spray timer are kept between calls to space out the dabs.
 */
namespace Regolith.Game.GodHand.Finger;

public sealed partial class GodFingerInput
{
    private const float gradualPaintTimerCONST = 0.1f;
    private const float GradualShare = 0.1f;
    private const int SmallestRoundBrush = 4;
    /// <summary>
    /// This brush size stands for a fill without a radius. Smaller sizes multiply by
    /// FloodReachPerSize, so size 5 reaches 50 cells from the start.
    /// </summary>
    private const int UnlimitedFloodSize = 64;
    private const int FloodReachPerSize = 10;
    /// <summary>
    /// Can't match a painted cell, since IsHitInsideMap lets through only positive coordinates.
    /// </summary>
    private const int NoCell = -1;

    private bool fingerPainPressOn;
    private float gradualPaintTimer;
    private int lastPaintX = NoCell;
    private int lastPaintZ = NoCell;

    private Node PointedNode => world.pathFinding.pathfindingGrid.GetNodeAt(xX, zZ);

    private static NodeSurfaceName? ArmedSurface =>
        (world.buttonsController.currentUIButton as UITileButton)?.nodeSurfaceName;

    private Func<Node, Node, float> BrushDistance =>
        godFinger.brushShape switch
        {
            BrushShape.circle => CircleDistanceFunc,
            BrushShape.diamond => DiamondDistanceFunc,
            _ => SquareDistanceFunc,
        };

    private void PaintTouch()
    {
        // The order matters: the press is tracked even when aiming fails, and the map test needs
        // the hit that Aim has just refreshed. A press that begins off the map and is dragged onto
        // it paints without the sound, as WasPressed has passed by then.
        if (!Paint_HandleMouseButtonInput() || !Aim() || !IsHitInsideMap())
            return;

        if (WasPressed)
            world.soundLibrary.MakeFullSound(world.soundLibrary.GetPaintSound());

        if (godFinger.brushFillingMode == BrushFillingMode.floodfill)
            FloodFillNodes();
        else if (IsDabDue())
            PaintNodes();
    }

    private bool Paint_HandleMouseButtonInput()
    {
        if (WasPressed)
        {
            // Where the press began decides for its whole length: one begun on the interface never
            // paints, and one begun on the map goes on across the interface until release.
            fingerPainPressOn = !IsOverInterface;
            // Forgetting the last cell lets a new press paint the same cell again.
            lastPaintX = lastPaintZ = NoCell;
        }

        fingerPainPressOn &= IsHeld;
        return fingerPainPressOn;
    }

    /// <summary>
    /// Both edges are excluded: with a map size of 100, a point at 0 or 100 is outside, while 99.5
    /// is inside and falls in cell 99.
    /// </summary>
    private bool IsHitInsideMap() =>
        hit.Point is { X: > 0, Z: > 0 } point && MathF.Max(point.X, point.Z) < world.mapController.mapSize;

    /// <summary>The spray works by the clock; the solid brush once for each cell that it enters.</summary>
    private bool IsDabDue() =>
        godFinger.brushFillingMode == BrushFillingMode.gradual
            ? Countdown.RunsOut(ref gradualPaintTimer, gradualPaintTimerCONST, Time.UnscaledDelta)
            : (xX, zZ) != (lastPaintX, lastPaintZ);

    private void PaintNodes()
    {
        SetMultipleNodesPaint(BrushNodes(PointedNode));
        (lastPaintX, lastPaintZ) = (xX, zZ);
    }

    private void SetMultipleNodesPaint(HashSet<Node> nodes)
    {
        // Nothing is painted unless the armed button is a tile button.
        if (ArmedSurface is not { } surface)
            return;

        var gradual = godFinger.brushFillingMode == BrushFillingMode.gradual;
        world.tilesController.SetMultipleTiles(gradual ? GetGradualNodes(nodes, surface) : nodes, surface);
    }

    private HashSet<Node> BrushNodes(Node centre)
    {
        // Size 6 gives a reach of 3, or 2 for the circle. Below size 4 the circle falls through to
        // the square, since at size 2 its reach would be 0.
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
    private static HashSet<Node> GetGradualNodes(HashSet<Node> nodes, NodeSurfaceName nodeSurfaceName)
    {
        var candidates = nodes.Where(node => node.nodeType.nodeSurfaceName != nodeSurfaceName).ToList();
        candidates.Shuffle();
        // The share is taken from the whole brush, not from the candidates, so the spray doesn't
        // slow down as the area fills. A brush of 30 cells turns 3 at a time and one of 3 cells
        // still turns 1; Take copes with fewer candidates or none.
        var share = Math.Max(1, (int)MathF.Round(nodes.Count * GradualShare));
        return [.. candidates.Take(share)];
    }

    private void FloodFillNodes()
    {
        var start = PointedNode;
        // A held press comes here on each update, so a start that already has the surface must end
        // the fill early.
        if (ArmedSurface is not { } surface || start.nodeType.nodeSurfaceName == surface)
            return;

        SetMultipleNodesPaint(
            godFinger.brushSize == UnlimitedFloodSize
                ? GetFloodFillNodes(start)
                : GetLimitedFloodFillNodes(start, godFinger.brushSize * FloodReachPerSize)
        );
    }

    private HashSet<Node> GetFloodFillNodes(Node startNode) =>
        GetLimitedFloodFillNodes(startNode, float.PositiveInfinity);

    /// <summary>The cells of the start's surface that are joined to it side by side, within the radius.</summary>
    private HashSet<Node> GetLimitedFloodFillNodes(Node startNode, float radius)
    {
        // The radius is measured straight from the start in the brush's shape, not along the path
        // of the fill.
        var distance = BrushDistance;
        HashSet<Node> area = [startNode];
        Queue<Node> frontier = new(area);
        while (frontier.TryDequeue(out var node))
        {
            foreach (var next in node.neighbors)
            {
                // Sharing an x or a y rules out diagonal neighbours, so the fill doesn't slip
                // through corners.
                var joined = (next.x == node.x || next.y == node.y) && next.nodeType == startNode.nodeType;
                // Add is false for a cell already in the area, so no cell is queued twice and the
                // loop ends even without a radius. It must stay the last test, or rejected cells
                // would join the area.
                if (joined && distance(startNode, next) <= radius && area.Add(next))
                    frontier.Enqueue(next);
            }
        }

        return area;
    }

    /// <summary>
    /// For cells 3 apart in x and 4 in y this gives 5, the diamond 7 and the square 4.
    /// </summary>
    private static float CircleDistanceFunc(Node a, Node b) => new Vector2(a.x - b.x, a.y - b.y).Length();

    private static float DiamondDistanceFunc(Node a, Node b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    private static float SquareDistanceFunc(Node a, Node b) => Math.Max(Math.Abs(a.x - b.x), Math.Abs(a.y - b.y));
}
