using System.Numerics;
using System.Runtime.CompilerServices;
using Entry = Regolith.Game.Map.Chunks.QuadTreeNodeData_BasicObject.Entry;

namespace Regolith.Game.Map.Chunks;

/// <summary>
/// The index of everything that moves: units, their corpses and dropped weapons. A query hands out all that the
/// overlapped nodes hold and leaves the exact test to the caller. It fills the caller's list, which stays good while
/// the caller kills what is in it. The order of the results decides who gets shot, so it is part of the rules.
/// </summary>
public sealed class QuadTree
{
    private const uint AllFactions = uint.MaxValue;

    private const int FirstFrontierLength = 64;
    private const int Quarters = 4;

    // The quarters that a search by levels has still to visit, in a plain array: it only fills up within one search.
    private Stop[] frontier = new Stop[FirstFrontierLength];

    public QuadTree(Rect bounds)
    {
        var (min, max) = (
            new Vector2(bounds.X, bounds.Y),
            new Vector2(bounds.X + bounds.Width, bounds.Y + bounds.Height)
        );
        root = new(min, max, this, null);
    }

    public QuadTreeNode root { get; }

    /// <summary>What may have left its node since the last upkeep: it moved out of its leaf, or came out of the tree.</summary>
    internal List<BasicObject> Strays { get; } = [];

    /// <summary>The square on the ground that reaches equally far to each side of a point.</summary>
    public static Rect Square(Vector3 centre, float reach) =>
        new(centre.X - reach, centre.Z - reach, 2 * reach, 2 * reach);

    public void Insert(BasicObject item)
    {
        item.currentQuadNode?.Detach(item);
        item.Transform.Watcher = item;
        root.Insert(QuadTreeNodeData_BasicObject.Entry.Of(item));
    }

    /// <summary>Moves the object to the node that its position now calls for.</summary>
    public void UpdateBasicObjectInQuadTree(BasicObject item)
    {
        var position = item.GetCenterPos();
        if (item.currentQuadNode is not { } node)
            Insert(item);
        else if (item.Transform.Fence.Holds(position))
            return;
        else if (root.FindCurrentNode(position) is var goal && goal == node)
            item.Transform.Fence = node.Inside;
        else if (!node.Move(QuadTreeNodeData_BasicObject.Entry.Of(item), goal))
            Insert(item);
    }

    /// <summary>Puts the object among those that the next upkeep looks at.</summary>
    internal void NoteStray(BasicObject item)
    {
        if (item.quadStray)
            return;
        item.quadStray = true;
        Strays.Add(item);
    }

    /// <summary>Living units, corpses and dropped weapons around the area.</summary>
    public void Retrieve(Rect area, List<BasicObject> found)
    {
        using var entries = Scratch<Entry>.Rent();
        Retrieve(area, entries.List);
        found.Clear();
        foreach (var entry in entries.List)
            found.Add(entry.Item);
    }

    /// <summary>
    /// Living units, corpses and dropped weapons around the area, as the tree keeps them: with their transforms and
    /// what they were stored as.
    /// </summary>
    /// <remarks>
    /// Optimised: a list of objects checks the type of each object stored into it, and so reads each one as it is
    /// found, while the entries are copied out of the nodes as they lie.
    /// </remarks>
    internal void Retrieve(Rect area, List<Entry> found)
    {
        found.Clear();
        CollectObjects(root, area, found);
    }

    public void RetrieveAliveUnits(Rect area, List<BasicUnit> found)
    {
        found.Clear();
        CollectUnits(root, area, AllFactions, found);
    }

    /// <summary>The living units around the area that the faction fights.</summary>
    public void RetrieveEnemies(Rect area, Faction factionAsset, List<BasicUnit> found)
    {
        found.Clear();
        CollectUnits(root, area, factionAsset.EnemyMask, found);
    }

    /// <summary>
    /// The first enemy around the area that passes the test, in the order <see cref="RetrieveEnemies"/> hands them
    /// out. It stops there, rather than gathering the rest.
    /// </summary>
    public BasicUnit? FindFirstEnemy<TTest>(Rect area, Faction factionAsset, in TTest test)
        where TTest : struct, IUnitTest => FindFirstUnit(root, area, factionAsset.EnemyMask, test);

    /// <summary>The first enemy around the area that passes the test: large nodes first, not the nearest unit.</summary>
    public BasicUnit? RetrieveFirstPossibleUnit<TTest>(Rect area, Faction factionAsset, in TTest test)
        where TTest : struct, IUnitTest
    {
        var enemies = factionAsset.EnemyMask;
        if (FirstPassing(root.OwnAliveUnits, enemies, test) is { } atRoot)
            return atRoot;

        var (next, end) = (0, 0);
        Enqueue(root, area, enemies, ref end);
        while (next < end)
        {
            var (parent, quarter) = frontier[next++];
            if (parent.QuarterIsLeaf(quarter))
            {
                if (FirstPassing(parent.LeafAliveUnits(quarter), enemies, test) is { } inLeaf)
                    return inLeaf;
                continue;
            }

            var node = parent.Quarter(quarter);
            if (FirstPassing(node.OwnAliveUnits, enemies, test) is { } found)
                return found;
            Enqueue(node, area, enemies, ref end);
        }
        return null;
    }

    /// <summary>Puts the quarters of the node that reach into the area and hold any of the factions in line.</summary>
    private void Enqueue(QuadTreeNode node, in Rect area, uint factions, ref int end)
    {
        var quarters = QuartersOf(node);
        for (var quarter = 0; quarter < quarters; quarter++)
        {
            if (!node.Reaches(area, quarter) || !node.QuarterHolds(quarter, factions))
                continue;
            if (end == frontier.Length)
                Array.Resize(ref frontier, 2 * end);
            frontier[end++] = new Stop(node, quarter);

            // A search by levels knows the quarters of a whole level before it reads any: it asks for them all at
            // once, so that their trips to memory overlap rather than follow one another.
            node.PrefetchQuarter(quarter);
        }
    }

    private static int QuartersOf(QuadTreeNode node) => node.IsLeaf ? 0 : Quarters;

    private static void CollectObjects(QuadTreeNode node, in Rect area, List<Entry> found)
    {
        var quarters = QuartersOf(node);
        for (var quarter = 0; quarter < quarters; quarter++)
        {
            if (node.Reaches(area, quarter))
                CollectObjects(node.Quarter(quarter), area, found);
        }
        found.AddRange(node.data.Entries);
    }

    /// <summary>
    /// The first unit of the factions that passes the test in the node and below it: its quarters in turn, depth first,
    /// then what lies on its own dividing lines.
    /// </summary>
    /// <remarks>
    /// A flying bullet asks for a small square, which mostly lies in one quarter at each level on the way down. While a
    /// node holds no living unit of its own, to be tried once that quarter is done, the quarter's answer is the node's,
    /// so the way down is followed in a loop, each node judging its four quarters in one go.
    /// </remarks>
    private static BasicUnit? FindFirstUnit<TTest>(QuadTreeNode node, in Rect area, uint factions, in TTest test)
        where TTest : struct, IUnitTest
    {
        while (!node.IsLeaf && !node.HoldsOwnAliveUnits)
        {
            var quarters = node.QuartersToSearch(area, factions);
            if (quarters == 0)
                return null;
            if ((quarters & (quarters - 1)) != 0)
                return SearchQuarters(node, quarters, area, factions, test);

            var quarter = BitOperations.TrailingZeroCount(quarters);
            if (node.QuarterIsLeaf(quarter))
                return FirstPassing(node.LeafAliveUnits(quarter), factions, test);
            node = node.Quarter(quarter);
        }
        return SearchQuarters(node, QuartersToSearch(node, area, factions), area, factions, test);
    }

    private static int QuartersToSearch(QuadTreeNode node, in Rect area, uint factions) =>
        node.IsLeaf ? 0 : node.QuartersToSearch(area, factions);

    private static BasicUnit? SearchQuarters<TTest>(
        QuadTreeNode node,
        int quarters,
        in Rect area,
        uint factions,
        in TTest test
    )
        where TTest : struct, IUnitTest
    {
        for (; quarters != 0; quarters &= quarters - 1)
        {
            var quarter = BitOperations.TrailingZeroCount(quarters);
            var found = node.QuarterIsLeaf(quarter)
                ? FirstPassing(node.LeafAliveUnits(quarter), factions, test)
                : FindFirstUnit(node.Quarter(quarter), area, factions, test);
            if (found is not null)
                return found;
        }
        return FirstPassing(node.OwnAliveUnits, factions, test);
    }

    /// <summary>The first of a node's living units of the factions that passes the test.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BasicUnit? FirstPassing<TTest>(ReadOnlySpan<Entry> aliveUnits, uint factions, in TTest test)
        where TTest : struct, IUnitTest
    {
        foreach (var entry in aliveUnits)
        {
            if (entry.IsAliveUnitOf(factions) && test.Passes(entry.AliveUnit, entry.UnitCentre))
                return entry.AliveUnit;
        }
        return null;
    }

    private static void CollectUnits(QuadTreeNode node, in Rect area, uint factions, List<BasicUnit> found)
    {
        var quarters = QuartersOf(node);
        for (var quarter = 0; quarter < quarters; quarter++)
        {
            if (!node.Reaches(area, quarter) || !node.QuarterHolds(quarter, factions))
                continue;
            if (node.QuarterIsLeaf(quarter))
                AddUnits(node.LeafAliveUnits(quarter), factions, found);
            else
                CollectUnits(node.Quarter(quarter), area, factions, found);
        }
        AddUnits(node.OwnAliveUnits, factions, found);
    }

    private static void AddUnits(ReadOnlySpan<Entry> aliveUnits, uint factions, List<BasicUnit> found)
    {
        foreach (var entry in aliveUnits)
        {
            if (entry.IsAliveUnitOf(factions))
                found.Add(entry.AliveUnit);
        }
    }

    private readonly record struct Stop(QuadTreeNode Parent, int Quarter);
}
