using System.Numerics;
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

    /// <summary>What every slot past the last entry holds: a key above all others, which no entry sinks beneath.</summary>
    private static readonly Entry Vacant = new(-1, int.MaxValue);

    private Entry[] entries = NewEntries(InitialCapacity);
    private int count;

    public void Clear()
    {
        Array.Fill(entries, Vacant, 0, count);
        count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Enqueue(int cell, int key)
    {
        // Room for the children of every entry, vacant ones included, so that a sift never looks for the end.
        if ((count + 2) << Log2Arity > entries.Length)
            Grow();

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
        // Optimised: the last entry is read whole, as it is moved whole; read as two halves it would wait on them.
        ref var last = ref entries[--count];
        var moved = Unsafe.As<Entry, long>(ref last);
        last = Vacant;
        if (count > 0)
            SiftDown(moved);
    }

    /// <summary>Lets the entry sink from the top, past every child with a smaller key, as the runtime's queue does.</summary>
    /// <remarks>
    /// Optimised: where the entry comes to rest is a guess that the processor would lose once for every cell taken
    /// out. So the way down always follows the least children to the deepest full level, a number of turns that only
    /// the count decides, and each place on the way is written without a branch: with the child below while the entry
    /// still sinks, with the entry where it stops, and with what it held from there on. Vacant children hold the
    /// greatest key, so the entry never sinks into them.
    /// </remarks>
    private readonly void SiftDown(long moved)
    {
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(entries);
        var levels = BitOperations.Log2((uint)(3 * (count - 1) + 1)) >> 1;
        var key = Unsafe.BitCast<long, Entry>(moved).Key;
        var (hole, held, sank) = ((nint)0, 0L, -1L);
        for (var level = 0; level < levels; level++)
        {
            var (least, leastKey) = LeastOfFour(ref nodes, (hole << Log2Arity) + 1);
            var below = Unsafe.BitCast<Entry, long>(Unsafe.Add(ref nodes, least));
            long sinks = (leastKey - key) >> 31;
            var stays = Choose(sank, moved, held);
            Unsafe.Add(ref nodes, hole) = Unsafe.BitCast<long, Entry>(Choose(sinks, below, stays));
            (hole, held, sank) = (least, below, sinks);
        }
        Unsafe.Add(ref nodes, hole) = Unsafe.BitCast<long, Entry>(Choose(sank, moved, held));
    }

    /// <summary><paramref name="ifSet"/> where the mask is all ones, else <paramref name="otherwise"/>.</summary>
    private static long Choose(long mask, long ifSet, long otherwise) => otherwise ^ ((otherwise ^ ifSet) & mask);

    /// <summary>The first of four siblings with the least key, as a scan from the left would find it.</summary>
    /// <remarks>
    /// Optimised: which child is least is a coin toss that the processor cannot foresee, so the choice is worked out
    /// in arithmetic rather than in branches, and the keys are read once. Pairs are settled first, the left one
    /// winning a tie, and then the pairs' winners, the left pair winning a tie: that is the same child as the scan's.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (nint Index, int Key) LeastOfFour(ref Entry nodes, nint first)
    {
        ref var siblings = ref Unsafe.Add(ref nodes, first);
        var (key0, key1) = (siblings.Key, Unsafe.Add(ref siblings, 1).Key);
        var (key2, key3) = (Unsafe.Add(ref siblings, 2).Key, Unsafe.Add(ref siblings, 3).Key);
        var (left, leftKey) = Lesser(first, key0, key1);
        var (right, rightKey) = Lesser(first + 2, key2, key3);
        var rightWins = (rightKey - leftKey) >> 31;
        return (left ^ ((left ^ right) & rightWins), leftKey + ((rightKey - leftKey) & rightWins));
    }

    /// <summary>Of two siblings side by side, the right one only if its key is smaller.</summary>
    /// <remarks>Keys are never negative, so their difference never overflows, and its sign is the choice.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (nint Index, int Key) Lesser(nint leftIndex, int leftKey, int rightKey)
    {
        var difference = rightKey - leftKey;
        var rightWins = difference >> 31;
        return (leftIndex - rightWins, leftKey + (difference & rightWins));
    }

    private void Grow()
    {
        var grown = NewEntries(entries.Length * 2);
        Array.Copy(entries, grown, count);
        entries = grown;
    }

    private static Entry[] NewEntries(int capacity)
    {
        var fresh = new Entry[capacity];
        Array.Fill(fresh, Vacant);
        return fresh;
    }

    private readonly record struct Entry(int Cell, int Key);
}
