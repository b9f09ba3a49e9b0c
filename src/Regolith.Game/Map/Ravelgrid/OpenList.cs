using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// The cells a search has yet to expand, cheapest first: a four-way heap of cells and their keys.
/// </summary>
/// <remarks>
/// It moves entries exactly as the runtime's own priority queue does, so cells of equal keys leave in the same order,
/// and so paths, and the battles that follow them, stay as they were. It is faster only for knowing its types.
/// </remarks>
internal sealed class OpenList
{
    private const int Log2Arity = 2;
    private const int Arity = 1 << Log2Arity;
    private const int InitialCapacity = 256;

    private Entry[] entries = new Entry[InitialCapacity];
    private int count;

    public void Clear() => count = 0;

    public void Enqueue(int cell, int key)
    {
        if (count == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);

        var index = count++;
        var entry = new Entry(cell, key);
        while (index > 0)
        {
            var parent = (index - 1) >> Log2Arity;
            if (key >= entries[parent].Key)
                break;
            entries[index] = entries[parent];
            index = parent;
        }
        entries[index] = entry;
    }

    public bool TryDequeue(out int cell)
    {
        if (count == 0)
        {
            cell = 0;
            return false;
        }

        cell = entries[0].Cell;
        if (--count > 0)
            SiftDown(entries[count]);
        return true;
    }

    private void SiftDown(Entry entry)
    {
        // Bounds are known here, so the entries are reached without the runtime's checks.
        ref var nodes = ref MemoryMarshal.GetArrayDataReference(entries);
        var (size, index) = (count, 0);
        int child;
        while ((child = (index << Log2Arity) + 1) < size)
        {
            var least = child;
            var end = Math.Min(child + Arity, size);
            for (var other = child + 1; other < end; other++)
                if (Unsafe.Add(ref nodes, other).Key < Unsafe.Add(ref nodes, least).Key)
                    least = other;

            if (entry.Key <= Unsafe.Add(ref nodes, least).Key)
                break;
            Unsafe.Add(ref nodes, index) = Unsafe.Add(ref nodes, least);
            index = least;
        }
        Unsafe.Add(ref nodes, index) = entry;
    }

    private readonly record struct Entry(int Cell, int Key);
}
