/*
 * Checks how long a reading of the ground stays valid. A reader notes grid.GroundChanges, and
 * IsGroundAsAt later tells whether the square around a cell is unchanged since then.
 */
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Tests.Game.Map;

public sealed class GroundStampTests
{
    private static readonly GridPos Read = new(20, 20);

    /// <summary>
    /// The cases fit squares of 16 cells: (20, 20) lies in the one from 16 to 31 on both axes,
    /// which includes (31, 17) but neither x 32 nor y 15.
    /// </summary>
    [Theory]
    [InlineData(20, 20, false)] // the cell itself
    [InlineData(31, 17, false)] // another cell of its square
    [InlineData(32, 20, true)] // the next square along x
    [InlineData(20, 15, true)] // the square before along y
    public void AReadingHoldsUntilTheGroundOfItsSquareChanges(int x, int y, bool holds)
    {
        var grid = new StaticGrid(64, 64);
        var readAt = grid.GroundChanges;

        grid.GetNodeAt(x, y).nodeType = NodeType.Of(moltenLava);

        Assert.Equal(holds, grid.IsGroundAsAt(Read, readAt));
        // A reading taken after the change holds again.
        Assert.True(grid.IsGroundAsAt(Read, grid.GroundChanges));
    }

    [Fact]
    public void ANewDangerMarkAlsoEndsAReading()
    {
        var grid = new StaticGrid(64, 64);
        var readAt = grid.GroundChanges;

        grid.GetNodeAt(Read).dangerZone = true;

        Assert.False(grid.IsGroundAsAt(Read, readAt));
    }

    [Fact]
    public void AReadingOfOneGridNeverHoldsOnAnotherNorOffTheMap()
    {
        var older = new StaticGrid(64, 64);
        // Changes in row 0 advance the older grid's stamp before the newer grid exists. The newer
        // one has had no such changes, yet must not accept that stamp as its own.
        for (var x = 0; x < 64; x++)
            older.GetNodeAt(x, 0).nodeType = NodeType.Of(slurmGround);
        var newer = new StaticGrid(64, 64);

        Assert.False(newer.IsGroundAsAt(Read, older.GroundChanges));
        Assert.False(newer.IsGroundAsAt(new GridPos(-1, 20), newer.GroundChanges));
        Assert.False(newer.IsGroundAsAt(new GridPos(20, 64), newer.GroundChanges));
    }
}
