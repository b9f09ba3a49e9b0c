namespace Regolith.Game.Map.Chunks;

// Which factions have buildings where. Most units look for buildings where there are none, and a small table of a bit
// for each faction and chunk tells them so without a trip to their cell's node, its chunk and the chunk's neighbours.
public sealed partial class ChunkController
{
    private const uint AnyFaction = uint.MaxValue;

    // For each chunk, how many buildings of each faction are listed in it and in the chunks next to it.
    private int[] buildingsAround = [];
    private uint[] factionsBuiltAround = [];

    /// <summary>
    /// A bit for each faction with a building listed in the chunk of the cell or in one of its neighbours; all bits
    /// off the map, where the chunks cannot tell.
    /// </summary>
    public uint FactionsBuiltAround(GridPos cell)
    {
        var (x, y) = (cell.x / chunkSize, cell.y / chunkSize);
        return cell.x >= 0 && cell.y >= 0 && x < chunkGridSize && y < chunkGridSize
            ? factionsBuiltAround[SlotOf(x, y)]
            : AnyFaction;
    }

    public void ListBuilding(Chunk chunk, BasicBuilding building)
    {
        chunk.chunkBuildings[building.factionAsset].Add(building);
        CountBuilding(chunk, building.factionAsset.Index, 1);
    }

    public void UnlistBuilding(Chunk chunk, BasicBuilding building)
    {
        if (chunk.chunkBuildings[building.factionAsset].Remove(building))
            CountBuilding(chunk, building.factionAsset.Index, -1);
    }

    /// <summary>Adds the change to the count of the faction, and gives the faction bits as they now stand.</summary>
    internal static uint Counted(ref int count, int faction, int change, uint present) =>
        (count += change) > 0 ? present | 1u << faction : present & ~(1u << faction);

    private void MakeBuildingTables()
    {
        buildingsAround = new int[chunkMap.Length * Faction.MaxCount];
        factionsBuiltAround = new uint[chunkMap.Length];
    }

    private void CountBuilding(Chunk chunk, int faction, int change)
    {
        chunk.CountBuilding(faction, change);
        CountAround(chunk, faction, change);
        foreach (var neighbour in chunk.neighboursChunks)
            CountAround(neighbour, faction, change);
    }

    private void CountAround(Chunk chunk, int faction, int change)
    {
        var slot = SlotOf(chunk.x, chunk.y);
        ref var present = ref factionsBuiltAround[slot];
        present = Counted(ref buildingsAround[slot * Faction.MaxCount + faction], faction, change, present);
    }

    private int SlotOf(int x, int y) => x * chunkGridSize + y;
}
