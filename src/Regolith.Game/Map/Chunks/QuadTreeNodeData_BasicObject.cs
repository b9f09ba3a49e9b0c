using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// What one tree node holds, in the order in which queries hand it out: the living units faction by faction, the dead
/// ones likewise, then the dropped weapons.
/// </summary>
internal sealed class QuadTreeNodeData_BasicObject
{
    private const int FirstDeadRank = Faction.MaxCount;
    private const int WeaponRank = 2 * Faction.MaxCount;

    private readonly List<Entry> entries = [];

    /// <summary>They lead the list, so a search for living units can stop where they end.</summary>
    private int aliveUnits;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>
    /// Most nodes that a search passes through hold no living unit, and telling so from the count spares a trip to
    /// the list and its array.
    /// </summary>
    public ReadOnlySpan<Entry> AliveUnits => aliveUnits == 0 ? [] : CollectionsMarshal.AsSpan(entries)[..aliveUnits];

    public int GetObjectsCount() => entries.Count;

    public void Add(Entry entry)
    {
        var place = entries.Count;
        while (place > 0 && entries[place - 1].Rank > entry.Rank)
            place--;
        entries.Insert(place, entry);
        if (entry.IsAliveUnit)
            aliveUnits++;
    }

    /// <summary>Takes the object out, and tells what it was stored as, whatever has become of it since.</summary>
    public Entry? Remove(BasicObject item)
    {
        for (var place = 0; place < entries.Count; place++)
        {
            var entry = entries[place];
            if (!ReferenceEquals(entry.Item, item))
                continue;

            entries.RemoveAt(place);
            if (entry.IsAliveUnit)
                aliveUnits--;
            return entry;
        }
        return null;
    }

    public void Clear()
    {
        entries.Clear();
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
