namespace Regolith.Game.Map.Ravelgrid;

/// <summary>The map itself: a grid with a <see cref="Node"/> for every cell.</summary>
public sealed class StaticGrid : BaseGrid
{
    private readonly Node[] m_nodes;

    // Each node's surface again, a byte to a cell in the order of the nodes: a unit asks for the ground under it
    // every frame, and a quarter of a megabyte of these stays in the cache where the nodes themselves do not.
    private readonly byte[] surfaces;

    public StaticGrid(int width, int height)
        : base(width, height)
    {
        surfaces = new byte[width * height];
        Array.Fill(surfaces, (byte)NodeSurfaceName.simpleMoonGround);
        m_nodes = buildNodes();
    }

    /// <summary>Every node, column by column.</summary>
    public ReadOnlySpan<Node> Nodes => m_nodes;

    /// <summary>The node of a cell that is known to be on the map.</summary>
    public Node GetNodeAt(int x, int y) => isInside(x, y) ? m_nodes[x * height + y] : ThrowOffMap<Node>(x, y);

    public Node GetNodeAt(GridPos position) => GetNodeAt(position.x, position.y);

    /// <summary>The node of a cell, or none off the map.</summary>
    public Node? NodeAt(int x, int y) => isInside(x, y) ? m_nodes[x * height + y] : null;

    /// <summary>The surface of a cell that is known to be on the map, read without a trip to its node.</summary>
    public NodeSurfaceName SurfaceAt(GridPos cell) =>
        isInside(cell.x, cell.y)
            ? (NodeSurfaceName)surfaces[cell.x * height + cell.y]
            : ThrowOffMap<NodeSurfaceName>(cell.x, cell.y);

    internal void SetSurfaceAt(int x, int y, NodeSurfaceName surface) => surfaces[x * height + y] = (byte)surface;

    internal override int WeightAt(int x, int y) => GetNodeAt(x, y).nodeType.weight;

    private Node[] buildNodes()
    {
        var nodes = new Node[width * height];
        for (var x = 0; x < width; x++)
        for (var y = 0; y < height; y++)
            nodes[x * height + y] = new Node(this, x, y);
        return nodes;
    }

    private static T ThrowOffMap<T>(int x, int y) =>
        throw new IndexOutOfRangeException($"The cell ({x},{y}) is off the map.");
}
