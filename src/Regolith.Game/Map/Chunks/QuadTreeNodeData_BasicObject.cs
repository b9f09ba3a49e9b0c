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

        var place = EndOfRank(entry.Rank);
        Array.Copy(entries, place, entries, place + 1, count - place);
        entries[place] = entry;
        count++;
        if (entry.IsAliveUnit)
            aliveUnits++;
    }

    /// <summary>Takes the object out, and tells what it was stored as, whatever has become of it since.</summary>
    public Entry? Remove(BasicObject item)
    {
        if ((Find(item, Entry.Of(item).Rank) ?? Find(item)) is not { } place)
            return null;

        var entry = entries![place];
        RemoveAt(place);
        return entry;
    }

    /// <summary>Where the entry is kept, when it is kept just so: the same object, stored under the same rank.</summary>
    public readonly int? IndexOf(Entry entry) =>
        Find(entry.Item, entry.Rank) is { } place && ReferenceEquals(entries![place].Pose, entry.Pose) ? place : null;

    /// <summary>
    /// Where the object is kept among the entries of a rank. A crowded leaf holds many, and those of a rank lie
    /// together, so only they are read, and the way to them is found by halves.
    /// </summary>
    private readonly int? Find(BasicObject item, int rank)
    {
        for (var place = StartOfRank(rank); place < count && entries![place].Rank == rank; place++)
        {
            if (ReferenceEquals(entries[place].Item, item))
                return place;
        }
        return null;
    }

    /// <summary>Where the object is kept, whatever it was stored as.</summary>
    private readonly int? Find(BasicObject item)
    {
        for (var place = 0; place < count; place++)
        {
            if (ReferenceEquals(entries![place].Item, item))
                return place;
        }
        return null;
    }

    /// <summary>The first place whose rank is not below the given one.</summary>
    private readonly int StartOfRank(int rank)
    {
        var (low, high) = (0, count);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (entries![middle].Rank < rank)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>The first place whose rank is above the given one: a newcomer goes there, behind its equals.</summary>
    private readonly int EndOfRank(int rank)
    {
        if (count == 0 || entries![count - 1].Rank <= rank)
            return count;

        var (low, high) = (0, count - 1);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (entries[middle].Rank > rank)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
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
