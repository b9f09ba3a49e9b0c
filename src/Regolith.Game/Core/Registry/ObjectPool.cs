using System.Collections;

namespace Regolith.Game.Core.Registry;

/// <summary>Keeps one bit for each slot of a pool, so that the lowest free one is found without visiting objects.</summary>
public abstract class ObjectPool
{
    private const int SlotsPerWord = 64;

    private readonly List<ulong> freeSlots = [];

    /// <summary>No word below this one has a free slot.</summary>
    private int firstCandidate;

    internal void MarkFree(int slot, bool free)
    {
        var (word, bit) = Math.DivRem(slot, SlotsPerWord);
        if (word == freeSlots.Count)
            freeSlots.Add(0);

        if (free)
        {
            freeSlots[word] |= 1ul << bit;
            firstCandidate = Math.Min(firstCandidate, word);
        }
        else
        {
            freeSlots[word] &= ~(1ul << bit);
        }
    }

    private protected int? LowestFreeSlot()
    {
        for (; firstCandidate < freeSlots.Count; firstCandidate++)
            if (freeSlots[firstCandidate] is var word and not 0)
                return firstCandidate * SlotsPerWord + BitOperations.TrailingZeroCount(word);
        return null;
    }
}

/// <summary>Short-lived objects of one kind, reused instead of destroyed. An object is free while it is not active.</summary>
public sealed class ObjectPool<T> : ObjectPool, IReadOnlyCollection<T>
    where T : BasicObject
{
    private readonly List<T> objects = [];

    public int Count => objects.Count;

    public T? FirstFree => LowestFreeSlot() is { } slot ? objects[slot] : null;

    /// <summary>Enrols an object, unless it is in a pool already.</summary>
    public void Add(T item)
    {
        if (item.TryJoin(this, objects.Count))
            objects.Add(item);
    }

    public IEnumerator<T> GetEnumerator() => objects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
