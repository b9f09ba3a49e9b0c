using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Game.Map.Surfaces;

/// <summary>Paints surfaces on the ground and the minimap, keeps the placement overlays, and lets craters heal.</summary>
public sealed class TilesController : WorldComponent
{
    private const float repaintTimeCONST = 2;
    private const int HealedShare = 10;
    private const int HealedOfAFew = 2;

    public PhysicsSurface iceMaterial = null!;
    public PhysicsSurface snowMaterial = null!;

    public readonly OverlayMap canSetMap = new();
    public readonly OverlayMap canSetFlagGroundMap = new();

    /// <summary>Drawn on by the debug tools only.</summary>
    public readonly OverlayMap walkableMap = new();

    // Scorched nodes, with the surface they had before their first blast.
    private readonly ScorchedCells repaintNodes = new();
    private readonly List<Node> healing = [];
    private readonly List<BasicUnit> standing = [];
    private float repaintTime = 3;

    public GroundMap Ground { get; private set; } = null!;

    protected override void OnFrame()
    {
        if (repaintNodes.Count == 0)
            return;

        repaintTime -= Time.Delta;
        if (repaintTime > 0)
            return;

        repaintTime = repaintTimeCONST;
        HealSomeCraters();
    }

    public void SetMultipleTiles(IEnumerable<Node> nodes, NodeSurfaceName nodeSurfaceName)
    {
        foreach (var node in nodes)
            SetTile(node, nodeSurfaceName);
    }

    public void SetTile(Node node, NodeSurfaceName nodeSurfaceName) =>
        Repaint(node, new GridPos(node.x, node.y), node.pixelId, node.nodeType.nodeSurfaceName, nodeSurfaceName);

    /// <summary>
    /// Gives a cell a new surface, told what it bears now. A blast repaints cells by the dozen, and its painter knows
    /// both from the grid, so what it does to a cell never waits on the cell's node, strewn in memory.
    /// </summary>
    /// <param name="index">The cell's place in the arrays that have one entry to a node.</param>
    private void Repaint(Node node, GridPos cell, int index, NodeSurfaceName before, NodeSurfaceName surface)
    {
        // Scorched nodes are remembered exactly while they bear soot or ash, so their surface tells whether they
        // are remembered, and most cells of a crater fall on ground that needs no look among them.
        if (IsScorched(surface))
        {
            if (!IsScorched(before))
                repaintNodes.Add(node, index, before);
        }
        else if (IsScorched(before))
            repaintNodes.Remove(index);
        SetTypeAndTile(node, cell, index, NodeType.Of(surface));
    }

    /// <summary>
    /// Lays a stain (soot, ash or slime) on a cell, if the cell is on the map. A battle leaves its blasts on the same
    /// few fields, so a cell that bears this very stain already is left as it lies, read from the grid's byte alone.
    /// </summary>
    public void LayStain(int x, int y, NodeSurfaceName stain) => LayStain(x, y, stain, keepsScorch: false);

    /// <summary>
    /// Lays a crater's soot on a cell. Under the ash that the same blast lays next, a cell that is scorched already
    /// keeps what it bears: the ash decides what it ends as, and its first surface is remembered already.
    /// </summary>
    public void LaySoot(int x, int y, bool underAsh) => LayStain(x, y, darkExploded, keepsScorch: underAsh);

    private void LayStain(int x, int y, NodeSurfaceName stain, bool keepsScorch)
    {
        var grid = world.pathFinding.pathfindingGrid;
        if (!grid.isInside(x, y))
            return;

        // The grid's byte holds the surface of the cell's node, so the node is not read for it.
        var cell = new GridPos(x, y);
        var now = grid.GroundAt(cell).Surface;
        if (now != stain && !(keepsScorch && IsScorched(now)))
            Repaint(grid.GetNodeAt(x, y), cell, x * grid.height + y, now, stain);
        else
            // The dice of the picture fall as they would have for the fresh coat.
            Rand.Looks.Range(0, GroundMap.Variants);
    }

    /// <summary>A save does not say what lay under soot and slime, so the natural ground shows through them.</summary>
    public void RestoreTiles(List<Node> nodes, NodeSurfaceName nodeSurfaceName)
    {
        if (GroundMap.IsStain(nodeSurfaceName))
            nodes.ForEach(node => Show(node, world.worldGenerator.GetNodeBiom(node)));
        SetMultipleTiles(nodes, nodeSurfaceName);
    }

    public void ActivateSetFlagMap() => canSetFlagGroundMap.Visible = true;

    public void DeactivateSetFlagMap() => canSetFlagGroundMap.Visible = false;

    public void SetFlagMapAtNode(Node node, bool enable) => canSetFlagGroundMap.Mark(node, enable);

    public void CleanFlagMapAtNode(Node node) => canSetFlagGroundMap.Clear(node);

    public void ActivateCanSetMap() => canSetMap.Visible = true;

    public void DeactivateCanSetMap() => canSetMap.Visible = false;

    public void SetCanSetMapAtNode(Node node, bool enable) => canSetMap.Mark(node, enable);

    public void CleanCanSetMapAtNode(Node node) => canSetMap.Clear(node);

    internal void CreateLayers(int mapSize)
    {
        Ground = new GroundMap(mapSize);
        canSetMap.Resize(mapSize);
        canSetFlagGroundMap.Resize(mapSize);
        walkableMap.Resize(mapSize);
        repaintNodes.Resize(mapSize * mapSize);
    }

    private void SetTypeAndTile(Node node, GridPos cell, int index, NodeType nodeType)
    {
        node.nodeType = nodeType;
        if (nodeType.nodeSurfaceName == moltenLava)
            WakeThoseStandingOn(node);
        Show(cell, nodeType.nodeSurfaceName);
        world.mapController.mainTexture.Pixels[index] = nodeType.surfaceColor;
        world.mapController.SetSpriteIsDirty();
    }

    // Lava is the one ground laid in a war that gives an idle unit's step more to do, so whoever dozes there wakes.
    private void WakeThoseStandingOn(Node node)
    {
        if (world.chunkController.quadTree is not { } tree)
            return;

        tree.RetrieveAliveUnits(QuadTree.Square(PathFinding.GetPosFromNode(node), 1), standing);
        foreach (var unit in standing)
            unit.SeeGroundChange();
    }

    private static bool IsScorched(NodeSurfaceName surface) => surface is darkExploded or lightExploded;

    private void Show(Node node, NodeSurfaceName surface) => Show(new GridPos(node.x, node.y), surface);

    private void Show(GridPos cell, NodeSurfaceName surface) =>
        Ground.Paint(cell.x, cell.y, surface, Rand.Looks.Range(0, GroundMap.Variants));

    private void HealSomeCraters()
    {
        healing.Clear();
        repaintNodes.CopyTo(healing);
        healing.Shuffle();

        var count = healing.Count > HealedShare ? healing.Count / HealedShare : HealedOfAFew;
        foreach (var node in healing.Take(count))
        {
            // What skills and brushes spread does not come back after a blast.
            var before = repaintNodes.Before(node);
            var mayBeSpread = before is simpleMoonGround or iceSnowGround or slurmGround or iceGround;
            SetTile(node, mayBeSpread ? world.worldGenerator.GetNodeBiom(node) : before);
        }
    }
}
