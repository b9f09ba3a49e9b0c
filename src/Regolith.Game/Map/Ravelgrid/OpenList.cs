using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// The cells a search has yet to expand, cheapest first: a four-way heap of cells and their keys, which are never
/// negative.
/// </summary>
/// <remarks>
/// It moves entries exactly as the runtime's own priority queue does, so cells of equal keys leave in the same order,
/// and so paths, and the battles that follow them, stay as they were. It is faster for knowing its types, and for
/// choosing among children without branches. It is a value, so that a search can keep it in a local, and its count in
/// a register.
/// </remarks>
internal struct OpenList()
{
    private const int Log2Arity = 2;
    private const int Arity = 1 << Log2Arity;
    private const int InitialCapacity = 256;

    private Entry[] entries = new Entry[InitialCapacity];
    private int count;

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Enqueue(int cell, int key)
    {
        if (count == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);

        // Bounds are known here, so the entries are reached without the runtime's checks.
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(entries);
        var index = count++;
        while (index > 0)
        {
            var parent = (index - 1) >> Log2Arity;
            ref var above = ref Unsafe.Add(ref nodes, parent);
            if (key >= above.Key)
                break;
            Unsafe.Add(ref nodes, index) = above;
            index = parent;
        }
        Unsafe.Add(ref nodes, index) = new Entry(cell, key);
    }

    /// <summary>The cell with the least key, which stays in the list.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly bool TryPeek(out int cell)
    {
        cell = entries[0].Cell;
        return count > 0;
    }

    /// <summary>Takes out the cell with the least key.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void RemoveFirst()
    {
        if (--count > 0)
            SiftDown(entries[count]);
    }

    private void SiftDown(Entry entry)
    {
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(entries);
        var (size, index) = (count, 0);
        int child;
        while ((child = (index << Log2Arity) + 1) < size)
        {
            var (least, leastKey) =
                child + Arity <= size ? LeastOfFour(ref nodes, child) : LeastOfFew(ref nodes, child, size);
            if (entry.Key <= leastKey)
                break;
            Unsafe.Add(ref nodes, index) = Unsafe.Add(ref nodes, least);
            index = least;
        }
        Unsafe.Add(ref nodes, index) = entry;
    }

    /// <summary>The first of four siblings with the least key, as a scan from the left would find it.</summary>
    /// <remarks>
    /// Optimised: which child is least is a coin toss that the processor cannot foresee, so the choice is worked out
    /// in arithmetic rather than in branches, and the keys are read once. Pairs are settled first, the left one
    /// winning a tie, and then the pairs' winners, the left pair winning a tie: that is the same child as the scan's.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Index, int Key) LeastOfFour(ref Entry nodes, int first)
    {
        var (key0, key1) = (Unsafe.Add(ref nodes, first).Key, Unsafe.Add(ref nodes, first + 1).Key);
        var (key2, key3) = (Unsafe.Add(ref nodes, first + 2).Key, Unsafe.Add(ref nodes, first + 3).Key);
        var (leftMask, rightMask) = (LessMask(key1, key0), LessMask(key3, key2));
        var (left, leftKey) = (first - leftMask, Choose(leftMask, key1, key0));
        var (right, rightKey) = (first + 2 - rightMask, Choose(rightMask, key3, key2));
        var rightWins = LessMask(rightKey, leftKey);
        return (Choose(rightWins, right, left), Choose(rightWins, rightKey, leftKey));
    }

    private static (int Index, int Key) LeastOfFew(ref Entry nodes, int first, int end)
    {
        var least = first;
        for (var other = first + 1; other < end; other++)
            if (Unsafe.Add(ref nodes, other).Key < Unsafe.Add(ref nodes, least).Key)
                least = other;
        return (least, Unsafe.Add(ref nodes, least).Key);
    }

    /// <summary>All ones when <paramref name="a"/> &lt; <paramref name="b"/>, else zero, without a branch.</summary>
    /// <remarks>Keys are never negative, so their difference never overflows.</remarks>
    private static int LessMask(int a, int b) => (a - b) >> 31;

    /// <summary><paramref name="ifSet"/> where the mask is all ones, else <paramref name="otherwise"/>.</summary>
    private static int Choose(int mask, int ifSet, int otherwise) => otherwise ^ ((otherwise ^ ifSet) & mask);

    private readonly record struct Entry(int Cell, int Key);
}
