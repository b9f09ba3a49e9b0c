namespace Regolith.Game.Map.Chunks;

/// <summary>A square of nodes that knows which buildings and map objects touch it.</summary>
public sealed class Chunk(int x, int y)
{
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The chunks around this one: the straight neighbours first, then the diagonal ones.</summary>
    public readonly List<Chunk> neighboursChunks = [];

    /// <summary>Filled through <see cref="ChunkController.ListBuilding"/>, which keeps the counts of what is listed.</summary>
    public readonly Shelves<Faction, BasicBuilding> chunkBuildings = new(Faction.MaxCount, faction => faction.Index);

    private readonly int[] buildingsHere = new int[Faction.MaxCount];

    /// <summary>A bit for each faction with a building listed in this chunk.</summary>
    public uint FactionsBuiltHere { get; private set; }

    public readonly Shelves<MapObjectType, BasicMapObject> chunkMapObjects = new(MapObjectTypeCount, type => (int)type);

    private static int MapObjectTypeCount { get; } = Enum.GetValues<MapObjectType>().Length;

    internal void CountBuilding(int faction, int change) =>
        FactionsBuiltHere = ChunkController.Counted(ref buildingsHere[faction], faction, change, FactionsBuiltHere);

    /// <summary>A list for every key, made when it is first asked for: most chunks stay empty.</summary>
    public sealed class Shelves<TKey, TItem>(int keyCount, Func<TKey, int> indexOf)
    {
        private readonly List<TItem>?[] lists = new List<TItem>?[keyCount];

        public List<TItem> this[TKey key] => lists[indexOf(key)] ??= [];
    }
}
