using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// What one tree node holds, in the order in which queries hand it out: the living units faction by faction, the dead
/// ones likewise, then the dropped weapons. It lives inside its node, entries and all, so that a search finds them
/// where it finds the node.
/// </summary>
internal struct QuadTreeNodeData_BasicObject
{
    private const int FirstDeadRank = Faction.MaxCount;
    private const int WeaponRank = 2 * Faction.MaxCount;

    /// <summary>
    /// As many as a node holds before it splits: only the deepest, most crowded nodes, and those that keep what
    /// stands on their dividing lines, need an array.
    /// </summary>
    private const int HeldInPlace = QuadTreeNode.MAX_OBJECTS + 1;

    // A search that reaches a leaf finds its entries on the node's own lines of memory, rather than in an array of
    // their own that is one more trip. Once a node has needed an array, it keeps it.
    private Entry[]? entries;
    private int count;

    /// <summary>They lead the list, so a search for living units can stop where they end.</summary>
    private int aliveUnits;

    private Held held;

    [UnscopedRef]
    public readonly ReadOnlySpan<Entry> Entries => Stored[..count];

    /// <summary>
    /// Most nodes that a search passes through hold no living unit, and telling so from the count spares a look at
    /// the entries.
    /// </summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<Entry> AliveUnits => aliveUnits == 0 ? [] : Stored[..aliveUnits];

    [UnscopedRef]
    private readonly ReadOnlySpan<Entry> Stored => entries ?? (ReadOnlySpan<Entry>)held;

    [UnscopedRef]
    private Span<Entry> Storage => entries ?? (Span<Entry>)held;

    public readonly int GetObjectsCount() => count;

    public void Add(Entry entry)
    {
        if (count == Storage.Length)
            Grow();

        var storage = Storage;
        var place = count;
        while (place > 0 && storage[place - 1].Rank > entry.Rank)
            place--;
        storage[place..count].CopyTo(storage[(place + 1)..]);
        storage[place] = entry;
        count++;
        if (entry.IsAliveUnit)
            aliveUnits++;
    }

    /// <summary>Takes the object out, and tells what it was stored as, whatever has become of it since.</summary>
    public Entry? Remove(BasicObject item)
    {
        var storage = Storage;
        for (var place = 0; place < count; place++)
        {
            var entry = storage[place];
            if (!ReferenceEquals(entry.Item, item))
                continue;

            count--;
            storage[(place + 1)..(count + 1)].CopyTo(storage[place..]);
            storage[count] = default;
            if (entry.IsAliveUnit)
                aliveUnits--;
            return entry;
        }
        return null;
    }

    public void Clear()
    {
        Storage[..count].Clear();
        count = 0;
        aliveUnits = 0;
    }

    private void Grow()
    {
        var grown = new Entry[2 * count];
        Storage[..count].CopyTo(grown);
        ((Span<Entry>)held).Clear();
        entries = grown;
    }

    [InlineArray(HeldInPlace)]
    private struct Held
    {
        private Entry element;
    }

    /// <summary>
    /// A stored object with its sort key, which for a living unit is the index of its faction. It also keeps the
    /// object's transform, so that a search can judge a candidate by where it stands without reading the object.
    /// </summary>
    public readonly record struct Entry(BasicObject Item, Transform Pose, int Rank)
    {
        public bool IsAliveUnit => Rank < FirstDeadRank;

        /// <summary>
        /// Only units are stored as living ones, so this needs no cast, whose type check would read the very object
        /// that a search means to leave alone.
        /// </summary>
        public BasicUnit AliveUnit => Unsafe.As<BasicUnit>(Item);

        /// <summary>Where a living unit stands: the same point as its <see cref="BasicObject.GetCenterPos"/>.</summary>
        public Vector3 UnitCentre => Pose.Position;

        public static Entry Of(BasicObject item) =>
            item is BasicUnit { factionAsset: { } faction } unit
                ? new Entry(item, item.Transform, unit.alive ? faction.Index : FirstDeadRank + faction.Index)
                : new Entry(item, item.Transform, WeaponRank);

        public bool IsAliveUnitOf(uint factionMask) => IsAliveUnit && (factionMask >> Rank & 1) != 0;
    }
}
