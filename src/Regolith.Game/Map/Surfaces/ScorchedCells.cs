namespace Regolith.Game.Map.Surfaces;

/// <summary>
/// The cells that bear soot or ash, each with the surface it had before its first blast. A battle scorches cells by
/// the thousand, so a cell finds its place here by its number on the map rather than through a hash table.
/// </summary>
/// <remarks>
/// The order in which cells are listed decides which craters heal first, so places work as a hash table's entries
/// do: a new cell takes the place freed last, or else a new one at the end, and cells are listed in the order of their
/// places.
/// </remarks>
public sealed class ScorchedCells
{
    private Place[] places = new Place[64];
    private int placesUsed;

    // The freed places, the last freed on top: a new cell takes it without a trip to the place itself.
    private int[] freed = new int[64];
    private int freeCount;

    // Each cell's place, plus one, by the cell's number: 0 for a cell that is not scorched.
    private int[] placeOf = [];

    public int Count => placesUsed - freeCount;

    public void Resize(int cells) => placeOf = new int[cells];

    /// <param name="index">The cell's number on the map, which the caller knows without the node.</param>
    public void Add(Node cell, int index, NodeSurfaceName before)
    {
        var place = TakePlace();
        places[place] = new Place(cell, before);
        placeOf[index] = place + 1;
    }

    public void Remove(int index)
    {
        ref var entry = ref placeOf[index];
        var place = entry - 1;
        entry = 0;
        places[place] = default;
        if (freeCount == freed.Length)
            Array.Resize(ref freed, 2 * freed.Length);
        freed[freeCount++] = place;
    }

    /// <summary>The surface that a scorched cell had before it was first scorched.</summary>
    public NodeSurfaceName Before(Node cell) => places[placeOf[cell.pixelId] - 1].Before;

    /// <summary>Adds the scorched cells to a list, in the order of their places.</summary>
    public void CopyTo(List<Node> cells)
    {
        foreach (var place in places.AsSpan(0, placesUsed))
        {
            if (place.Cell is { } cell)
                cells.Add(cell);
        }
    }

    private int TakePlace()
    {
        if (freeCount > 0)
            return freed[--freeCount];

        if (placesUsed == places.Length)
            Array.Resize(ref places, 2 * places.Length);
        return placesUsed++;
    }

    private readonly record struct Place(Node? Cell, NodeSurfaceName Before);
}
