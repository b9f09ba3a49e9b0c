/*
 * Checks where things may be put on a 16 by 16 map with one wall at (8, 8), and which nodes the
 * shapes round a centre take in.
 */
namespace Regolith.Tests.Game.Map;

public sealed class PlacementTests
{
    private readonly PathFinding map = OpenMap.Of(16, (8, 8));

    /// <summary>
    /// The footprint grows from its node towards higher x and y. At (7, 7) it covers the wall, so
    /// it does not fit, but its ring is free; at (6, 6) the wall is in the ring instead.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, true)]
    [InlineData(0, 0, true, true)]
    [InlineData(15, 0, false, true)]
    [InlineData(7, 7, false, true)]
    [InlineData(6, 6, true, false)]
    [InlineData(9, 7, true, false)]
    public void AFootprintMustBeOnTheMapButItsRingNeedNot(int x, int y, bool fits, bool hasRing) =>
        Assert.Equal(
            (fits, hasRing),
            (map.CanSpawnAtNode(map.At(x, y), (2, 2)), map.HasPlaceAround(map.At(x, y), (2, 2)))
        );

    [Fact]
    public void ADepositNeedsOnlyOneNodeOfItsGroundOutsideTheBand()
    {
        Assert.Null(FindPlace());

        map.At(9, 9).nodeType = NodeType.Of(NodeSurfaceName.swampGround);
        map.At(10, 10).canSetItem = map.At(8, 10).canSetItem = false;
        // Four places would cover (9, 9). The wall rules out (8, 8), and the two closed nodes rule
        // out (9, 9) and (8, 9), which leaves (9, 8).
        Assert.Equal(map.At(9, 8), FindPlace());

        map.At(9, 9).dangerZone = true;
        Assert.Null(FindPlace());

        Node? FindPlace() => map.GetNodeForSpawnByType((2, 2), NodeSurfaceType.canHaveGeysers);
    }

    /// <summary>
    /// Away from the edge the second wave gives 5 by 5 without its corners, 21; in the map's corner
    /// 3 by 3 without one, 8.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 9, 9, 21)]
    [InlineData(0, 3, 4, 4, 8)]
    public void ShapesCoverBlockedNodesAndStopAtTheEdge(int at, int diamond, int square, int oneWave, int twoWaves)
    {
        var centre = map.At(at, at);
        Assert.Equal(diamond, map.MakeDiamondNodes(centre, 1).Count);
        Assert.Equal(square, map.MakeSquareNodes(centre, 1).Count);
        Assert.Equal(oneWave, map.MakeCircleNodes(centre, maxWaves: 0, maxDist: 5, false).Count);
        Assert.Equal(twoWaves, map.MakeCircleNodes(centre, maxWaves: 1, maxDist: 1, false).Count);
    }
}
