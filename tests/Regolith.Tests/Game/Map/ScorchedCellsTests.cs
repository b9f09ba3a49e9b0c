/*
 * Checks that ScorchedCells reuses freed places, last freed first, lists its nodes by place and
 * remembers the surface given for each.
 */
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.Map;

public sealed class ScorchedCellsTests
{
    [Fact]
    public void NewCellsTakeTheLastFreedPlacesAndAreListedByPlace()
    {
        var grid = new StaticGrid(4, 4);
        var (a, b, c, d, e, f) = (Cell(0), Cell(1), Cell(5), Cell(6), Cell(10), Cell(15));
        var scorched = new ScorchedCells();
        scorched.Resize(16);

        scorched.Add(a, a.pixelId, meadowGrass);
        scorched.Add(b, b.pixelId, soilGround);
        scorched.Add(c, c.pixelId, iceGround);
        scorched.Add(d, d.pixelId, dryGround);
        // Places 1 and 3 come free in this order, so the next node takes 3, the one after it 1,
        // and the last a new place, 4.
        scorched.Remove(b.pixelId);
        scorched.Remove(d.pixelId);
        scorched.Add(e, e.pixelId, swampGround);
        scorched.Add(f, f.pixelId, frozenLava);
        scorched.Add(b, b.pixelId, marbleGround);

        List<Node> listed = [];
        scorched.CopyTo(listed);
        Assert.Equal([a, f, c, e, b], listed);
        Assert.Equal(5, scorched.Count);
        Assert.Equal([meadowGrass, frozenLava, iceGround, swampGround, marbleGround], listed.Select(scorched.Before));

        Node Cell(int number) => grid.GetNodeAt(number / 4, number % 4);
    }
}
