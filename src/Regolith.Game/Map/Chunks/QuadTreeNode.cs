using Entry = Regolith.Game.Map.Chunks.QuadTreeNodeData_BasicObject.Entry;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// One square of the quad tree. It splits when it gets crowded; after that it keeps only what stands exactly on its
/// dividing lines.
/// </summary>
public sealed class QuadTreeNode
{
    private const int MAX_OBJECTS = 10;
    private const int MAX_LEVELS = 7;
    private const int MostObjectsToMerge = 4;

    private readonly int[] childUnitsCount = new int[Faction.MaxCount];

    // Crowds split and merge the same squares over and over, so a node keeps its children for the next split.
    private QuadTreeNode[]? nodes;
    private readonly QuadTreeNode? parent;
    private readonly int level;
    private readonly Vector2 min;
    private readonly Vector2 max;

    internal QuadTreeNode(Vector2 min, Vector2 max, QuadTree tree, QuadTreeNode? parent)
    {
        (this.min, this.max, Tree, this.parent) = (min, max, tree, parent);
        level = parent is null ? 0 : parent.level + 1;
    }

    internal QuadTree Tree { get; }

    public bool IsLeaf { get; private set; } = true;

    /// <summary>The four quarters, or nothing in a leaf.</summary>
    public ReadOnlySpan<QuadTreeNode> Children => IsLeaf ? [] : nodes;

    /// <summary>A bit for each faction that has a living unit in this node or below it.</summary>
    internal uint FactionsPresent { get; private set; }

    internal QuadTreeNodeData_BasicObject data { get; } = new();

    /// <summary>How many living units of the faction are in this node or below it.</summary>
    public int CountOf(Faction faction) => childUnitsCount[faction.Index];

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
        for (var node = this; node is not null; node = node.parent)
            node.Count(entry, -1);
        parent?.MergeIfSparse();
    }

    internal void Insert(Entry entry)
    {
        Count(entry, 1);
        Place(entry);
        if (data.GetObjectsCount() > MAX_OBJECTS && level < MAX_LEVELS && entry.Item.currentQuadNode == this)
            Split();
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
    internal bool Reaches(in Rect area, int quarter)
    {
        var middle = (min + max) / 2;
        return (quarter is 0 or 3 ? area.X + area.Width > middle.X : area.X < middle.X)
            && (quarter >= 2 ? area.Y + area.Height > middle.Y : area.Y < middle.Y);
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
        data.Add(entry);
        entry.Item.currentQuadNode = this;
        entry.Item.Transform.Fence = Inside;
    }

    private QuadTreeNode? ChildAt(Vector3 point) => !IsLeaf && GetIndex(point) is { } index ? nodes![index] : null;

    /// <summary>The quarter that the point lies in; none on a dividing line.</summary>
    private int? GetIndex(Vector3 point)
    {
        var middle = (min + max) / 2;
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
    }

    private void Split()
    {
        var middle = (min + max) / 2;
        nodes ??=
        [
            new(new Vector2(middle.X, min.Y), new Vector2(max.X, middle.Y), Tree, this),
            new(min, middle, Tree, this),
            new(new Vector2(min.X, middle.Y), new Vector2(middle.X, max.Y), Tree, this),
            new(middle, max, Tree, this),
        ];
        IsLeaf = false;

        for (var place = 0; place < data.GetObjectsCount(); )
        {
            var entry = data.Entries[place];
            if (ChildAt(entry.Item.GetCenterPos()) is { } child)
            {
                data.Remove(entry.Item);
                child.Insert(entry);
            }
            else
            {
                entry.Item.Transform.Fence = default;
                place++;
            }
        }
    }

    private void MergeIfSparse()
    {
        var objects = 0;
        foreach (var child in Children)
        {
            if (!child.IsLeaf)
                return;
            objects += child.data.GetObjectsCount();
        }

        if (objects <= MostObjectsToMerge)
            Merge();
    }

    private void Merge()
    {
        var children = nodes!;
        IsLeaf = true;
        foreach (var child in children)
        {
            foreach (var entry in child.data.Entries)
            {
                Hold(entry);
                child.Count(entry, -1);
            }
            child.data.Clear();
        }
    }
}
