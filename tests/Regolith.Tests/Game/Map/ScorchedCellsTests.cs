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

        scorched.Add(a, meadowGrass);
        scorched.Add(b, soilGround);
        scorched.Add(c, iceGround);
        scorched.Add(d, dryGround);
        scorched.Remove(b);
        scorched.Remove(d);
        scorched.Add(e, swampGround);
        scorched.Add(f, frozenLava);
        scorched.Add(b, marbleGround);

        List<Node> listed = [];
        scorched.CopyTo(listed);
        Assert.Equal([a, f, c, e, b], listed);
        Assert.Equal(5, scorched.Count);
        Assert.Equal([meadowGrass, frozenLava, iceGround, swampGround, marbleGround], listed.Select(scorched.Before));

        Node Cell(int number) => grid.GetNodeAt(number / 4, number % 4);
    }
}
