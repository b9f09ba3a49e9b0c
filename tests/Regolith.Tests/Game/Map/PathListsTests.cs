/*
 * Checks the shared store of path lists: GiveBack files a list, and Fit returns one with room for
 * the cells wanted.
 */
namespace Regolith.Tests.Game.Map;

public sealed class PathListsTests
{
    // A capacity of 3000 is filed with those from 2048 up, so a way of 3500 cells must pass it by.
    [Theory]
    [InlineData(2500, true)]
    [InlineData(3000, true)]
    [InlineData(3500, false)]
    public void AWalkerTakesASpareListOnlyIfItHoldsTheWay(int cells, bool takesIt)
    {
        // Holds one cell, so that the check for emptiness shows that a reused list has been
        // cleared.
        var spare = new List<GridPos>(3000) { new(1, 1) };
        PathLists.GiveBack(spare);

        var taken = PathLists.Fit(PathLists.None, cells);

        Assert.Equal(takesIt, ReferenceEquals(spare, taken));
        Assert.Empty(taken);
        Assert.InRange(taken.Capacity, cells, int.MaxValue);
        PathLists.GiveBack(taken);
    }

    [Fact]
    public void AListThatHoldsTheWayIsKeptAndTheStandInNeverFiled()
    {
        var held = new List<GridPos>(64);
        // A capacity equal to the need is enough.
        Assert.Same(held, PathLists.Fit(held, 64));

        PathLists.GiveBack(PathLists.None);
        Assert.NotSame(PathLists.None, PathLists.Fit(PathLists.None, 1));
    }
}
