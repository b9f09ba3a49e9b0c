namespace Regolith.Game.Map.Ravelgrid;

/// <summary>The map itself: a grid with a <see cref="Node"/> for every cell.</summary>
public sealed class StaticGrid : BaseGrid
{
    private readonly Node[] m_nodes;

    // Beside each node, in the order of the nodes, a byte with its surface, its danger mark and whether something stands
    // on it: a unit asks for the ground under it every frame, a bullet and a blast for what stands in their way, and a
    // quarter of a megabyte of these stays in the cache where the nodes do not.
    private const byte DangerBit = 0x80;
    private const byte MapObjectBit = 0x40;
    private const byte FloorSkillBit = 0x20;
    private const byte HeldBits = MapObjectBit | FloorSkillBit;
    private const byte MarkBits = DangerBit | HeldBits;
    private readonly byte[] ground;

    // The map in squares, each with the count of ground changes at which a surface or a danger mark in it last
    // changed: a unit that read the ground under it at some count knows it is the same while its square's stamp
    // stays at or below that count, from a table small enough to stay in the cache. Each grid counts from a base of
    // its own, above all that an earlier grid ever counted, so no reading taken on another grid passes here.
    private const int GroundSquareShift = 4;
    private const int GroundBaseShift = 40;
    private static long grids;
    private readonly int groundSquaresAlongY;
    private readonly long[] groundStamps;

    /// <summary>Grows whenever a cell's surface or danger mark is set.</summary>
    public long GroundChanges { get; private set; }

    public StaticGrid(int width, int height)
        : base(width, height)
    {
        ground = new byte[width * height];
        Array.Fill(ground, (byte)NodeSurfaceName.simpleMoonGround);
        groundSquaresAlongY = (height >> GroundSquareShift) + 1;
        groundStamps = new long[((width >> GroundSquareShift) + 1) * groundSquaresAlongY];
        GroundChanges = Interlocked.Increment(ref grids) << GroundBaseShift;
        Array.Fill(groundStamps, GroundChanges);
        m_nodes = buildNodes();
    }

    /// <summary>Every node, column by column.</summary>
    public ReadOnlySpan<Node> Nodes => m_nodes;

    /// <summary>The node of a cell that is known to be on the map.</summary>
    public Node GetNodeAt(int x, int y) => isInside(x, y) ? m_nodes[x * height + y] : ThrowOffMap<Node>(x, y);

    public Node GetNodeAt(GridPos position) => GetNodeAt(position.x, position.y);

    /// <summary>The node of a cell, or none off the map.</summary>
    public Node? NodeAt(int x, int y) => isInside(x, y) ? m_nodes[x * height + y] : null;

    /// <summary>
    /// The surface of a cell that is known to be on the map, and whether it lies in the danger band, read without a
    /// trip to its node.
    /// </summary>
    public (NodeSurfaceName Surface, bool Dangerous) GroundAt(GridPos cell)
    {
        var bits = isInside(cell.x, cell.y) ? ground[cell.x * height + cell.y] : ThrowOffMap<byte>(cell.x, cell.y);
        return ((NodeSurfaceName)(bits & ~MarkBits), (bits & DangerBit) != 0);
    }

    /// <summary>
    /// Whether the surface and danger mark of a cell on the map are still what they were when
    /// <see cref="GroundChanges"/> stood at a count; false off the map.
    /// </summary>
    public bool IsGroundAsAt(GridPos cell, long changes) =>
        isInside(cell.x, cell.y)
        && groundStamps[(cell.x >> GroundSquareShift) * groundSquaresAlongY + (cell.y >> GroundSquareShift)] <= changes;

    /// <summary>
    /// Whether a map object may stand on a cell that is known to be on the map. When not, its node's
    /// <see cref="Node.mapObject"/> is none for certain, and need not be fetched.
    /// </summary>
    public bool MayHoldMapObjectAt(int x, int y) => (MarksAt(x, y) & MapObjectBit) != 0;

    /// <summary>Whether a map object or a floor skill may lie on a cell that is known to be on the map.</summary>
    public bool MayHoldAnythingAt(int x, int y) => (MarksAt(x, y) & HeldBits) != 0;

    internal void SetSurfaceAt(int x, int y, NodeSurfaceName surface)
    {
        ref var bits = ref ground[x * height + y];
        bits = (byte)((bits & MarkBits) | (byte)surface);
        StampGroundChange(x, y);
    }

    internal void MarkMapObjectAt(int x, int y, bool held) => Mark(x, y, MapObjectBit, held);

    internal void MarkFloorSkillAt(int x, int y, bool held) => Mark(x, y, FloorSkillBit, held);

    internal void SetDangerousAt(int x, int y, bool dangerous)
    {
        SetDangerAt(x, y, dangerous);
        Mark(x, y, DangerBit, dangerous);
        StampGroundChange(x, y);
    }

    private void StampGroundChange(int x, int y) =>
        groundStamps[(x >> GroundSquareShift) * groundSquaresAlongY + (y >> GroundSquareShift)] = ++GroundChanges;

    private byte MarksAt(int x, int y) => isInside(x, y) ? ground[x * height + y] : ThrowOffMap<byte>(x, y);

    private void Mark(int x, int y, byte bit, bool on)
    {
        ref var bits = ref ground[x * height + y];
        bits = (byte)(on ? bits | bit : bits & ~bit);
    }

    // A node's type is always the one of the surface in its byte, so the search need not fetch the node.
    internal override int WeightAt(int x, int y) => NodeType.Of((NodeSurfaceName)(MarksAt(x, y) & ~MarkBits)).weight;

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
