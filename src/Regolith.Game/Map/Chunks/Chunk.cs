namespace Regolith.Game.Map.Chunks;

/// <summary>A square of nodes that knows which buildings and map objects touch it.</summary>
public sealed class Chunk(int x, int y)
{
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The chunks around this one: the straight neighbours first, then the diagonal ones.</summary>
    public readonly List<Chunk> neighboursChunks = [];

    public readonly Shelves<Faction, BasicBuilding> chunkBuildings = new(Faction.MaxCount, faction => faction.Index);

    public readonly Shelves<MapObjectType, BasicMapObject> chunkMapObjects = new(MapObjectTypeCount, type => (int)type);

    private static int MapObjectTypeCount { get; } = Enum.GetValues<MapObjectType>().Length;

    /// <summary>A list for every key, made when it is first asked for: most chunks stay empty.</summary>
    public sealed class Shelves<TKey, TItem>(int keyCount, Func<TKey, int> indexOf)
    {
        private readonly List<TItem>?[] lists = new List<TItem>?[keyCount];

        public List<TItem> this[TKey key] => lists[indexOf(key)] ??= [];
    }
}
