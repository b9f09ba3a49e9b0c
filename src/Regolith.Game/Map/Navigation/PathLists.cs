using System.Numerics;

namespace Regolith.Game.Map.Navigation;

/// <summary>The lists that walkers keep their paths in, handed on from the fallen to the newborn by their size.</summary>
/// <remarks>
/// A path across the map runs to hundreds of cells, a stroll to a handful. A list taken at random from a single pile
/// would grow whenever it meets a longer way than its last owner's, leaving its old array behind and ending up as long
/// as the longest way it ever held. So spare lists are filed by the power of two below their capacity, and a walker
/// takes the smallest that holds its way: a list is seldom made, never grown, and only as long as the ways it serves.
/// </remarks>
public static class PathLists
{
    // A capacity of 2^k is filed under k; the largest size that a list can have is 2^30 cells.
    private const int Sizes = 31;
    private static readonly Stack<List<GridPos>>[] spares =
    [
        .. Enumerable.Range(0, Sizes).Select(_ => new Stack<List<GridPos>>()),
    ];

    /// <summary>Stands in for a list while a walker has none; nobody may fill it.</summary>
    public static readonly List<GridPos> None = [];

    /// <summary>The walker's list if it holds so many cells, otherwise a spare one that does, the other given back.</summary>
    public static List<GridPos> Fit(List<GridPos> held, int cells)
    {
        if (held.Capacity >= cells && !ReferenceEquals(held, None))
            return held;

        GiveBack(held);
        return Take(cells);
    }

    /// <summary>Files a list among the spares, empty; the stand-in is not filed.</summary>
    public static void GiveBack(List<GridPos> list)
    {
        if (ReferenceEquals(list, None) || list.Capacity == 0)
            return;

        list.Clear();
        spares[SizeOf(list.Capacity)].Push(list);
    }

    private static List<GridPos> Take(int cells)
    {
        // The size below may hold a list long enough; every list of a size above is.
        var below = SizeOf(Math.Max(cells, 1));
        if (spares[below].TryPeek(out var near) && near.Capacity >= cells)
            return spares[below].Pop();

        for (var size = below + 1; size < Sizes; size++)
        {
            if (spares[size].TryPop(out var list))
                return list;
        }
        return new List<GridPos>((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(cells, 1)));
    }

    private static int SizeOf(int capacity) => BitOperations.Log2((uint)capacity);
}
