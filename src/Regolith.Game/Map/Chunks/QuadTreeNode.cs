using System.Runtime.CompilerServices;
using Regolith.Engine.Rendering;
using Entry = Regolith.Game.Map.Chunks.QuadTreeNodeData_BasicObject.Entry;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// One square of the quad tree. It splits when it gets crowded; after that it keeps only what stands exactly on its
/// dividing lines.
/// </summary>
/// <remarks>
/// A search passes through many nodes, and each trip to memory is a wait: so what it reads of a node, its quarters,
/// the factions in each of them and its own entries, is kept in the node itself rather than in arrays and objects of
/// their own. Most searches end in leaves, so a node also keeps where the entries of each quarter that is a leaf lie
/// and how many of them are living units: a search reads a leaf's units without waiting on the leaf. It also knows how
/// many objects each quarter holds, so that a crowd stepping from leaf to leaf asks no neighbour whether to merge.
/// </remarks>
public sealed class QuadTreeNode
{
    private const int MAX_OBJECTS = 10;
    private const int MAX_LEVELS = 7;
    private const int MostObjectsToMerge = 4;
    private const int QuarterCount = 4;
    private const int HoldsAliveUnitsMark = 1 << QuarterCount;
    private const int AllQuartersMarks = HoldsAliveUnitsMark - 1;

    // A search reads a node's middle, the factions in its quarters, the quarters themselves and what it keeps of the
    // leaves among them, and little else: they are declared first so that they lie together, on the node's first
    // lines of memory.
    private readonly Vector2 middle;

    // The factions present in each quarter, so that a search passes by a quarter without its own enemies unread.
    private QuarterFactions factionsInQuarters;

    // Crowds split and merge the same squares over and over, so a node keeps its children for the next split.
    private Quarters quarters;
    private QuarterEntries leafEntries;
    private QuarterCounts leafAliveUnits;

    // How many objects each quarter holds itself, for the test whether to merge them.
    private QuarterCounts leafObjects;

    // A bit for each quarter that is a leaf, and one for living units held by the node itself: those of a node with
    // quarters lie exactly on its dividing lines, and are so rare that a search asks here before it reads them.
    private byte marks;
    private bool hasQuarters;

    internal QuadTreeNodeData_BasicObject data;

    // In the node itself, as an insertion or a removal counts at every node on its way.
    private FactionCounts childUnitsCount;

    private readonly QuadTreeNode? parent;

    // Which quarter of its parent this node is.
    private readonly int place;
    private readonly int level;
    private readonly Vector2 min;
    private readonly Vector2 max;

    internal QuadTreeNode(Vector2 min, Vector2 max, QuadTree tree, QuadTreeNode? parent, int place = 0)
    {
        (this.min, this.max, Tree, this.parent, this.place) = (min, max, tree, parent, place);
        middle = (min + max) / 2;
        level = parent is null ? 0 : parent.level + 1;
    }

    internal QuadTree Tree { get; }

    public bool IsLeaf { get; private set; } = true;

    /// <summary>The four quarters, or nothing in a leaf.</summary>
    public ReadOnlySpan<QuadTreeNode> Children => IsLeaf ? [] : quarters;

    /// <summary>A bit for each faction that has a living unit in this node or below it.</summary>
    private uint FactionsPresent { get; set; }

    /// <summary>How many living units of the faction are in this node or below it.</summary>
    public int CountOf(Faction faction) => childUnitsCount[faction.Index];

    /// <summary>A quarter of a node that is not a leaf.</summary>
    internal QuadTreeNode Quarter(int quarter) => quarters[quarter];

    /// <summary>Whether a quarter of a node that is not a leaf holds a living unit of any of the factions.</summary>
    internal bool QuarterHolds(int quarter, uint factions) => (factionsInQuarters[quarter] & factions) != 0;

    /// <summary>Takes the object out; the upkeep after the frame puts it back, should it stay on its lists.</summary>
    public void Remove(BasicObject item)
    {
        Detach(item);
        Tree.NoteStray(item);
    }

    internal void Detach(BasicObject item)
    {
        if (data.Remove(item) is not { } entry)
            return;

        item.currentQuadNode = null;
        item.Transform.Fence = default;
        PublishRemoval(entry);
        for (var node = this; node is not null; node = node.parent)
            node.Count(entry, -1);
        parent?.MergeIfSparse();
    }

    internal void Insert(Entry entry)
    {
        Count(entry, 1);
        PlaceCounted(entry);
    }

    /// <summary>
    /// Moves an entry held here to the node that a search from the root found for its point. Above the lowest node
    /// that the two share, a removal and an insertion would only take one from each count and give it back, so the
    /// move counts just the two ways down from there. It declines, and changes nothing, when the object is not held
    /// here as it would now be stored (a unit that has died since counts nowhere), or when the goal lies in another
    /// tree.
    /// </summary>
    internal bool Move(Entry entry, QuadTreeNode goal)
    {
        if (data.IndexOf(entry) is not { } slot || LowestSharedWith(goal) is not { } meeting)
            return false;

        data.RemoveAt(slot);
        PublishRemoval(entry);
        for (var node = this; node != meeting; node = node.parent!)
            node.Count(entry, -1);
        parent?.MergeIfSparse();
        meeting.PlaceCounted(entry);
        return true;
    }

    /// <summary>The node at or below this one where something at the point belongs.</summary>
    internal QuadTreeNode FindCurrentNode(Vector3 point)
    {
        var node = this;
        while (node.ChildAt(point) is { } child)
            node = child;
        return node;
    }

    /// <summary>A quick and cautious test: a point inside it belongs to this very node.</summary>
    internal Fence Inside => IsLeaf ? new(min.X, min.Y, max.X, max.Y) : default;

    /// <summary>Whether an area that touches this node reaches into a quarter; the quarter itself is not visited.</summary>
    internal bool Reaches(in Rect area, int quarter) =>
        (quarter is 0 or 3 ? area.X + area.Width > middle.X : area.X < middle.X)
        && (quarter >= 2 ? area.Y + area.Height > middle.Y : area.Y < middle.Y);

    /// <summary>
    /// A bit for each quarter of a node that is not a leaf that the area reaches into and that holds a living unit of
    /// any of the factions: the same quarters as <see cref="Reaches"/> and <see cref="QuarterHolds"/> pass.
    /// </summary>
    internal int QuartersToSearch(in Rect area, uint factions)
    {
        var (west, east) = (area.X < middle.X, area.X + area.Width > middle.X);
        var (north, south) = (area.Y < middle.Y, area.Y + area.Height > middle.Y);
        var quarters = 0;
        if (east && north && (factionsInQuarters[0] & factions) != 0)
            quarters |= 1;
        if (west && north && (factionsInQuarters[1] & factions) != 0)
            quarters |= 2;
        if (west && south && (factionsInQuarters[2] & factions) != 0)
            quarters |= 4;
        if (east && south && (factionsInQuarters[3] & factions) != 0)
            quarters |= 8;
        return quarters;
    }

    /// <summary>Whether the node holds living units itself.</summary>
    internal bool HoldsOwnAliveUnits => (marks & HoldsAliveUnitsMark) != 0;

    /// <summary>Places an entry that this node has already counted, and splits the node should it keep it.</summary>
    private void PlaceCounted(Entry entry)
    {
        Place(entry);
        if (data.GetObjectsCount() > MAX_OBJECTS && level < MAX_LEVELS && entry.Item.currentQuadNode == this)
            Split();
    }

    private QuadTreeNode? LowestSharedWith(QuadTreeNode other)
    {
        var node = this;
        while (node.level > other.level)
            node = node.parent!;
        while (other.level > node.level)
            other = other.parent!;
        while (node != other)
        {
            if (node.parent is null)
                return null;
            (node, other) = (node.parent, other.parent!);
        }
        return node;
    }

    private void Place(Entry entry)
    {
        if (ChildAt(entry.Item.GetCenterPos()) is { } child)
            child.Insert(entry);
        else
            Hold(entry);
    }

    private void Hold(Entry entry)
    {
        var shelf = data.Shelf;
        data.Add(entry);
        // A corpse or a weapon that fits into the array changes neither where the entries lie nor how many are living
        // units: it only tells the parent, which the insertion has just come through, how many the node now holds.
        if (entry.IsAliveUnit || data.Shelf != shelf)
            Publish();
        else
            PublishObjects();
        entry.Item.currentQuadNode = this;
        entry.Item.Transform.Fence = Inside;
    }

    private QuadTreeNode? ChildAt(Vector3 point) => !IsLeaf && GetIndex(point) is { } index ? quarters[index] : null;

    /// <summary>The quarter that the point lies in; none on a dividing line.</summary>
    private int? GetIndex(Vector3 point)
    {
        if (point.X == middle.X || point.Z == middle.Y)
            return null;
        return point.Z < middle.Y ? (point.X > middle.X ? 0 : 1) : (point.X > middle.X ? 3 : 2);
    }

    private void Count(Entry entry, int change)
    {
        if (!entry.IsAliveUnit)
            return;

        var bit = 1u << entry.Rank;
        childUnitsCount[entry.Rank] += change;
        FactionsPresent = childUnitsCount[entry.Rank] > 0 ? FactionsPresent | bit : FactionsPresent & ~bit;
        if (parent is not null)
            parent.factionsInQuarters[place] = FactionsPresent;
    }

    private void Split()
    {
        if (!hasQuarters)
        {
            quarters[0] = new(new Vector2(middle.X, min.Y), new Vector2(max.X, middle.Y), Tree, this, 0);
            quarters[1] = new(min, middle, Tree, this, 1);
            quarters[2] = new(new Vector2(min.X, middle.Y), new Vector2(middle.X, max.Y), Tree, this, 2);
            quarters[3] = new(middle, max, Tree, this, 3);
            hasQuarters = true;
        }
        IsLeaf = false;
        foreach (var child in (ReadOnlySpan<QuadTreeNode>)quarters)
            child.Publish();

        for (var slot = 0; slot < data.GetObjectsCount(); )
        {
            var entry = data.Entries[slot];
            if (ChildAt(entry.Item.GetCenterPos()) is { } child)
            {
                data.Remove(entry.Item);
                child.Insert(entry);
            }
            else
            {
                entry.Item.Transform.Fence = default;
                slot++;
            }
        }
        Publish();
    }

    private void MergeIfSparse()
    {
        // What the node keeps of its quarters decides without a trip to any of them, which a crowd asks for at every
        // step out of a leaf.
        if (!IsLeaf && AllQuartersAreLeaves && ObjectsInQuarters <= MostObjectsToMerge)
            Merge();
    }

    private void Merge()
    {
        IsLeaf = true;
        foreach (var child in (ReadOnlySpan<QuadTreeNode>)quarters)
        {
            foreach (var entry in child.data.Entries)
            {
                Hold(entry);
                child.Count(entry, -1);
            }
            child.data.Clear();
            child.Publish();
        }
        Publish();
    }

    private bool AllQuartersAreLeaves => (marks & AllQuartersMarks) == AllQuartersMarks;

    private int ObjectsInQuarters => leafObjects[0] + leafObjects[1] + leafObjects[2] + leafObjects[3];

    /// <summary>Whether a quarter of a node that is not a leaf is a leaf itself.</summary>
    internal bool QuarterIsLeaf(int quarter) => (marks >> quarter & 1) != 0;

    /// <summary>The living units of a quarter that is a leaf, read from this node.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal ReadOnlySpan<Entry> LeafAliveUnits(int quarter) =>
        leafAliveUnits[quarter] == 0 ? [] : leafEntries[quarter].AsSpan(0, leafAliveUnits[quarter]);

    /// <summary>
    /// Asks the processor for what a search will read of a quarter: the entries of a leaf, or the first lines of a node
    /// with quarters. A stale or missing one costs nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void PrefetchQuarter(int quarter)
    {
        if (QuarterIsLeaf(quarter))
            Prefetch.Object(leafEntries[quarter]);
        else
            Prefetch.Object(quarters[quarter], lines: 3);
    }

    /// <summary>The living units that the node holds itself.</summary>
    internal ReadOnlySpan<Entry> OwnAliveUnits => (marks & HoldsAliveUnitsMark) == 0 ? [] : data.AliveUnits;

    private void PublishRemoval(Entry entry)
    {
        if (entry.IsAliveUnit)
            Publish();
        else
            PublishObjects();
    }

    /// <summary>Tells the parent, which is about to judge a merge or has just passed here, how much the node holds.</summary>
    private void PublishObjects()
    {
        if (parent is not null)
            parent.leafObjects[place] = data.GetObjectsCount();
    }

    /// <summary>Notes whether the node now holds living units, and tells its parent what it holds and whether it is a leaf.</summary>
    private void Publish()
    {
        var alive = data.AliveUnits.Length;
        marks = (byte)(alive > 0 ? marks | HoldsAliveUnitsMark : marks & ~HoldsAliveUnitsMark);
        if (parent is null)
            return;

        parent.leafEntries[place] = data.Shelf;
        parent.leafAliveUnits[place] = alive;
        parent.leafObjects[place] = data.GetObjectsCount();
        var bit = 1 << place;
        parent.marks = (byte)(IsLeaf ? parent.marks | bit : parent.marks & ~bit);
    }

    [InlineArray(QuarterCount)]
    private struct Quarters
    {
        private QuadTreeNode element;
    }

    [InlineArray(Faction.MaxCount)]
    private struct FactionCounts
    {
        private int element;
    }

    [InlineArray(QuarterCount)]
    private struct QuarterEntries
    {
        private Entry[]? element;
    }

    [InlineArray(QuarterCount)]
    private struct QuarterCounts
    {
        private int element;
    }

    [InlineArray(QuarterCount)]
    private struct QuarterFactions
    {
        private uint element;
    }
}
