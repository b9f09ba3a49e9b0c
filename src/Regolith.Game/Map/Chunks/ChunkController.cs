/*
 * Builds the chunk grid and the quad tree on the first frame, or leaves both to the loader for a
 * saved world, and lets KeepQuadTree refile strays after each frame once loading is done.
 * MakeChunks relies on chunkGridSize, which the first frame sets. InitQuadTree only notes everyone
 * as stray, so the new tree is filled by the next upkeep.
 */
namespace Regolith.Game.Map.Chunks;

/// <summary>Keeps the map's spatial indexes, and moves units out of the way when the map changes under them.</summary>
public sealed partial class ChunkController : WorldComponent
{
    private const int EndOfFrameWaits = 3;

    private static readonly (int X, int Y)[] NeighbourSteps =
    [
        (-1, 0),
        (1, 0),
        (0, -1),
        (0, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
        (1, 1),
    ];

    public int chunkSize = 16;

    private Chunk[,] chunkMap = new Chunk[0, 0];
    private int chunkGridSize;

    public QuadTree quadTree { get; private set; } = null!;

    protected override void OnFirstFrame()
    {
        chunkGridSize = world.mapController.mapSize / chunkSize;
        if (makeGrids)
            DrawChunkBorders();
        world.mapController.SetMapIsDirty();

        // A saved world gets its indexes from the loader, once its factions are back.
        if (!world.gameConfig.gameConfigData.loadFromSaveNow)
        {
            MakeChunks();
            InitQuadTree();
        }
        world.mapPreparedEvent.Invoke();
    }

    protected override void OnAfterFrame()
    {
        if (world.loadController.loaded)
            KeepQuadTree();
    }

    public void MakeChunks()
    {
        chunkMap = new Chunk[chunkGridSize, chunkGridSize];
        for (var x = 0; x < chunkGridSize; x++)
        for (var y = 0; y < chunkGridSize; y++)
            chunkMap[x, y] = new Chunk(x, y);
        // Takes its sizes from chunkMap and resets the counts to zero, so it must follow the new
        // grid and precede any listing of buildings.
        MakeBuildingTables();

        foreach (var node in world.pathFinding.pathfindingGrid.Nodes)
            node.nodeChunk = chunkMap[node.x / chunkSize, node.y / chunkSize];

        // Linking needs its own pass, as GetChunk gives null for a chunk not made yet.
        foreach (var chunk in chunkMap)
        foreach (var step in NeighbourSteps)
        {
            if (GetChunk(chunk.x + step.X, chunk.y + step.Y) is { } neighbour)
                chunk.neighboursChunks.Add(neighbour);
        }
    }

    public void InitQuadTree()
    {
        quadTree = new QuadTree(new Rect(0, 0, world.mapController.mapSize, world.mapController.mapSize));
        NoteEveryone();
    }

    /// <summary>
    /// The cast turns -1 into 4294967295, so one comparison rejects negative and too large indexes
    /// alike.
    /// </summary>
    public Chunk? GetChunk(int x, int y) =>
        (uint)x < chunkMap.GetLength(0) && (uint)y < chunkMap.GetLength(1) ? chunkMap[x, y] : null;

    public void AddUnitToChunk(BasicUnit unit) => quadTree.Insert(unit);

    public void AddWeaponToChunk(BasicWeapon weapon)
    {
        quadTree.Insert(weapon);
        // NoteNewcomers looks only through unit lists, so a weapon must be noted here for the
        // upkeep to visit it.
        quadTree.NoteStray(weapon);
    }
}
