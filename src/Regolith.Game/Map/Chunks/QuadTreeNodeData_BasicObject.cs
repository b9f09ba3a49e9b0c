using System.Runtime.CompilerServices;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// What one tree node holds, in the order in which queries hand it out: the living units faction by faction, the dead
/// ones likewise, then the dropped weapons. It lives inside its node, so that a search finds the count and the array
/// where it finds the node.
/// </summary>
internal struct QuadTreeNodeData_BasicObject
{
    private const int FirstDeadRank = Faction.MaxCount;
    private const int WeaponRank = 2 * Faction.MaxCount;

    private const int FirstCapacity = 4;

    // An array of our own rather than a list: a search reaches the entries in one step less through memory. None until
    // the node first holds something.
    private Entry[]? entries;
    private int count;

    /// <summary>They lead the list, so a search for living units can stop where they end.</summary>
    private int aliveUnits;

    public readonly ReadOnlySpan<Entry> Entries => entries.AsSpan(0, count);

    /// <summary>
    /// Most nodes that a search passes through hold no living unit, and telling so from the count spares a trip to
    /// the array.
    /// </summary>
    public readonly ReadOnlySpan<Entry> AliveUnits => aliveUnits == 0 ? [] : entries.AsSpan(0, aliveUnits);

    public readonly int GetObjectsCount() => count;

    /// <summary>The array that the entries lie in, for a node's parent to keep.</summary>
    public readonly Entry[]? Shelf => entries;

    public void Add(Entry entry)
    {
        if (entries is null || count == entries.Length)
            Array.Resize(ref entries, Math.Max(FirstCapacity, 2 * count));

        var place = count;
        while (place > 0 && entries[place - 1].Rank > entry.Rank)
            place--;
        Array.Copy(entries, place, entries, place + 1, count - place);
        entries[place] = entry;
        count++;
        if (entry.IsAliveUnit)
            aliveUnits++;
    }

    /// <summary>Takes the object out, and tells what it was stored as, whatever has become of it since.</summary>
    public Entry? Remove(BasicObject item)
    {
        for (var place = 0; place < count; place++)
        {
            var entry = entries![place];
            if (ReferenceEquals(entry.Item, item))
            {
                RemoveAt(place);
                return entry;
            }
        }
        return null;
    }

    /// <summary>Where the entry is kept, when it is kept just so: the same object, stored under the same rank.</summary>
    public readonly int? IndexOf(Entry entry)
    {
        for (var place = 0; place < count; place++)
        {
            if (ReferenceEquals(entries![place].Item, entry.Item))
                return entries[place].Rank == entry.Rank && ReferenceEquals(entries[place].Pose, entry.Pose)
                    ? place
                    : null;
        }
        return null;
    }

    public void RemoveAt(int place)
    {
        if (entries![place].IsAliveUnit)
            aliveUnits--;
        count--;
        Array.Copy(entries, place + 1, entries, place, count - place);
        entries[count] = default;
    }

    public void Clear()
    {
        if (entries is not null)
            Array.Clear(entries, 0, count);
        count = 0;
        aliveUnits = 0;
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
