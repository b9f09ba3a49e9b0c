/*
 * Checks the tree that files units by where they stand: when its nodes split and merge, in what
 * order queries offer units, and whether its counts for a faction stay right. Units come from
 * Scatter and are filed in the tree by the arena's step, so a test that moves them must step
 * before it asks. Expected answers are worked out by brute force from the units' own centres, with
 * Within as the shared measure of distance.
 */
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.Map;

public sealed class QuadTreeTests : IDisposable
{
    private static readonly Rect Everywhere = new(0, 0, 128, 128);

    private readonly Arena arena = new();
    /// <summary>
    /// The queries replace what these lists hold, so nothing here clears them between calls.
    /// </summary>
    private readonly List<BasicUnit> found = [];
    private readonly List<BasicObject> everything = [];

    private QuadTree Tree => arena.World.chunkController.quadTree;

    private Faction Red => arena.Faction(Race.humans, FactionName.Red);

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ItSplitsAboveTenAndMergesAtFour()
    {
        var units = Scatter(10, FactionName.Red);
        Assert.True(Tree.root.IsLeaf);
        units.AddRange(Scatter(1, FactionName.Red));

        foreach (var (gone, unit) in units.Index())
        {
            // The index is the number of units already taken out. At 6 there are 5 left and the
            // root is still split; at 7 there are 4 and it must be a leaf again.
            Assert.Equal(11 - gone <= 4, Tree.root.IsLeaf);
            unit.currentQuadNode!.Remove(unit);
        }
    }

    [Fact]
    public void AnEnemyOnADividingLineIsOfferedFirstByLevelsAndLastByDepth()
    {
        // Eleven units are needed to split the root, as there is no dividing line before that.
        Scatter(11, FactionName.Red);
        var enemy = arena.Dummy(FactionName.Blue, 64, 20);
        // The position is set to exactly x 64, the middle of the 128 wide tree. A unit there
        // belongs to neither side and stays in the root, while its neighbour at 65 goes down into
        // a quarter.
        enemy.Transform.Position = new Vector3(64, 0, 20);
        var beside = arena.Dummy(FactionName.Blue, 65, 21);
        arena.Step();

        var (area, both) = (QuadTree.Square(enemy.GetCenterPos(), 3), new Within(enemy.GetCenterPos(), 3));
        Assert.Same(Tree.root, enemy.currentQuadNode);
        Assert.NotSame(Tree.root, beside.currentQuadNode);
        Assert.Same(enemy, Tree.RetrieveFirstPossibleUnit(area, Red, both));
        Assert.Same(beside, Tree.FindFirstEnemy(area, Red, both));

        // A square that starts on the line reaches only the quarters beyond it, and the enemy on the line comes after
        // them: first the one beside it, then, where only the line's own enemy passes, that one.
        var beyond = new Rect(64, 18.5f, 3, 3);
        Assert.Same(beside, Tree.FindFirstEnemy(beyond, Red, both));
        Assert.Same(enemy, Tree.FindFirstEnemy(beyond, Red, new Within(enemy.GetCenterPos(), 0.5f)));
        // This area ends at x 64, so the unit beside the line is not offered, although the test
        // itself would pass it.
        Assert.Null(Tree.FindFirstEnemy(new Rect(60, 18.5f, 4, 3), Red, new Within(beside.GetCenterPos(), 0.5f)));
        // No distance is at most -1, so the whole tree is searched and nothing passes.
        Assert.Null(Tree.RetrieveFirstPossibleUnit(Everywhere, Red, new Within(enemy.GetCenterPos(), -1)));
    }

    [Fact]
    public void CountsAndQueriesStayTrueWhileUnitsCrowdScatterAndDie()
    {
        var dice = new RandomSource(5);
        List<BasicUnit> units = [.. Scatter(60, FactionName.Red), .. Scatter(60, FactionName.Blue)];
        while (units.Count > 0)
        {
            // Whole numbers put many of them on dividing lines, and a small range piles them into the deepest nodes.
            var range = dice.Range(2, 100);
            foreach (var unit in units.Where(_ => dice.Value < 0.5f))
                unit.Transform.Position = new Vector3(15 + dice.Range(0, range), 0, 15.5f + dice.Range(0, range));
            // The list ends with the Blue units, so they die first. Once they are gone, the
            // queries for enemies of Red must find nothing.
            units[^1].RemoveUnit();
            units[^1].EraseObject();
            units.RemoveAt(units.Count - 1);
            arena.Step();

            AssertCounts(Tree.root, units);
            var centre = new Vector3(dice.Range(15f, 60f), 0, dice.Range(15f, 60f));
            var area = QuadTree.Square(centre, 12);
            Tree.RetrieveEnemies(area, Red, found);
            var near = new Within(centre, dice.Range(1f, 12f));
            // The shortcut must give the very unit that comes first in the full list, so both have
            // to walk the tree in the same order.
            Assert.Same(found.FirstOrDefault(near.Holds), Tree.FindFirstEnemy(area, Red, near));
            var byLevels = Tree.RetrieveFirstPossibleUnit(area, Red, near);
            // The search by levels may choose another unit than the first in the list. It has only
            // to find one when there is one, and that one must be in the list and pass the test.
            Assert.Equal(
                found.Any(near.Holds),
                byLevels is not null && found.Contains(byLevels) && near.Holds(byLevels)
            );
            Assert.Distinct(found);
            Assert.DoesNotContain(found, unit => unit.factionAsset == Red);
            // The check goes one way: an enemy inside the area must be listed, while listed units
            // may lie outside it.
            Assert.Empty(
                units.Where(unit => unit.factionAsset != Red && area.Contains(unit.GetCenterPos().XZ)).Except(found)
            );

            // The searches for units read a leaf's units from its parent; the search for everything reads the leaf.
            Tree.Retrieve(area, everything);
            Tree.RetrieveAliveUnits(area, found);
            Assert.Equal(everything.OfType<BasicUnit>().Where(unit => unit.alive), found);

            // A square as small as a bullet's, which reaches down to few nodes.
            var (spot, hit) = (QuadTree.Square(centre, 1.5f), new Within(centre, 1.5f));
            Tree.RetrieveEnemies(spot, Red, found);
            Assert.Same(found.FirstOrDefault(hit.Holds), Tree.FindFirstEnemy(spot, Red, hit));
        }
    }

    [Fact]
    public void AUnitThatDiedWhileStoredIsStillTakenOutAndCountedOut()
    {
        var units = Scatter(30, FactionName.Red);
        var fallen = units[7];
        var node = fallen.currentQuadNode!;
        // The unit is marked dead before it is taken out, so Remove must not skip the dead, or the
        // counts would stay one too high.
        fallen.alive = false;
        node.Remove(fallen);

        Assert.Null(fallen.currentQuadNode);
        Tree.Retrieve(Everywhere, everything);
        Assert.DoesNotContain(fallen, everything);
        Assert.Equal(29, everything.Count);
        // The list still holds the fallen unit, but its node is null and so it adds nothing to the
        // expected count.
        AssertCounts(Tree.root, units);
    }

    [Fact]
    public void AfterTheFrameAUnitIsFoundWhereItStandsHoweverItGotThere()
    {
        var units = Scatter(30, FactionName.Red);
        var (leaper, outcast, rider) = (units[0], units[1], units[2]);
        var carrier = arena.Dummy(FactionName.Blue, 100, 100);
        rider.Owner.SetParent(carrier.Owner);
        arena.Step();

        // The leaper jumps across the tree, the outcast is in no node and stands still, and the
        // rider moves only through its parent. One step must file all three where they are.
        leaper.Transform.Position = new Vector3(3.5f, 0, 120.5f);
        outcast.currentQuadNode!.Remove(outcast);
        carrier.Transform.Position = new Vector3(20.5f, 0, 90.5f);
        arena.Step();

        foreach (var unit in units)
        {
            Tree.RetrieveAliveUnits(QuadTree.Square(unit.GetCenterPos(), 0.1f), found);
            Assert.Contains(unit, found);
        }
    }

    /// <summary>
    /// Checks a node after its children and returns the node with everything below it, because
    /// CountOf covers units held anywhere in that subtree.
    /// </summary>
    private List<QuadTreeNode> AssertCounts(QuadTreeNode node, List<BasicUnit> units)
    {
        List<QuadTreeNode> subtree = [node];
        foreach (var child in node.Children)
            subtree.AddRange(AssertCounts(child, units));
        Assert.Equal(
            units.Count(unit => unit.factionAsset == Red && subtree.Contains(unit.currentQuadNode!)),
            node.CountOf(Red)
        );
        return subtree;
    }

    /// <summary>
    /// The tree calls Passes with a centre it supplies, and Holds asks the same of a unit in a
    /// plain list, so both sides judge alike.
    /// </summary>
    private readonly record struct Within(Vector3 Centre, float Reach) : IUnitTest
    {
        public bool Passes(BasicUnit unit, Vector3 centre) => Vector3.Distance(centre, Centre) <= Reach;

        public bool Holds(BasicUnit unit) => Passes(unit, unit.GetCenterPos());
    }

    /// <summary>
    /// Steps of 37 and 59 modulo 100 spread the units over 10 to 109 without repeating a spot in
    /// the first hundred: (10, 10), (47, 69), (84, 28). Two calls start from the same spot, so
    /// units of both colours share places.
    /// </summary>
    private List<BasicUnit> Scatter(int count, FactionName colour)
    {
        List<BasicUnit> units =
        [
            .. Enumerable.Range(0, count).Select(i => arena.Dummy(colour, 10 + i * 37 % 100, 10 + i * 59 % 100)),
        ];
        arena.Step();
        return units;
    }
}
