/*
 * Checks plane geometry with points that can be worked out by hand: distance to a rectangle,
 * winding and inside tests for triangles, and the splitting of a convex polygon. The polygon lies
 * in the XZ plane, so IsClockwise first turns its corners into 2D points.
 */
using Regolith.Game.Core.Geometry.Triangulation;

namespace Regolith.Tests.Game.Core;

public sealed class GeometryTests
{
    /// <summary>
    /// The rectangle spans (0, 0) to (10, 5), and its border counts as distance 0. From (-3, -4)
    /// the nearest point is the corner (0, 0), which gives 5.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0)]
    [InlineData(10, 5, 0)]
    [InlineData(-3, 2, 3)]
    [InlineData(-3, -4, 5)]
    public void ARectangleIsAsFarAsItsNearestPoint(float x, float y, float distance) =>
        Assert.Equal(distance, GeometryUtils.DistanceBetweenPointAndRect(new(x, y), Vector2.Zero, new(10, 5)));

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(2, 2, false)]
    [InlineData(3, 3, false)]
    public void OnlyPointsClearOfTheEdgesAreInsideHoweverATriangleIsWound(float x, float y, bool inside)
    {
        // (0, 0) is a corner and (2, 2) lies on the long side, so neither is inside. The second
        // call swaps two corners to reverse the winding.
        Assert.Equal(inside, GeometryUtils.IsPointInTriangle(Vector2.Zero, new(4, 0), new(0, 4), new(x, y)));
        Assert.Equal(inside, GeometryUtils.IsPointInTriangle(Vector2.Zero, new(0, 4), new(4, 0), new(x, y)));
    }

    [Fact]
    public void ATriangleWithoutAreaIsClockwiseAndHoldsNothing()
    {
        Assert.True(GeometryUtils.IsTriangleOrientedClockwise(Vector2.Zero, new(2, 2), new(4, 4)));
        // (1, 1) lies on the line through all three corners and still doesn't count as inside.
        Assert.False(GeometryUtils.IsPointInTriangle(Vector2.Zero, new(2, 2), new(4, 4), Vector2.One));
    }

    [Fact]
    public void AConvexPolygonBecomesAFanThatKeepsItsWinding()
    {
        Vector3[] house = [new(0, 0, 0), new(0, 0, 3), new(3, 0, 6), new(6, 0, 3), new(6, 0, 0)];

        var fan = Triangulator.TriangulateConvexPolygon(house);

        // Every triangle starts at the first corner. The first one, (0, 0), (0, 3), (3, 6) in XZ,
        // averages to (1, 3), and five corners give three triangles.
        Assert.Equal(
            [new(1, 0, 3), new(3, 0, 3), new(4, 0, 1)],
            fan.Select(part => GeometryUtils.FindAveragePoint([part.v1.position, part.v2.position, part.v3.position]))
        );
        // Only the middle triangle is flipped, so the others show the winding they took from the
        // polygon.
        fan[1].ChangeOrientation();
        Assert.Equal([true, false, true], fan.Select(IsClockwise));
    }

    [Fact]
    public void TooFewPointsGiveTheEmptyAnswer()
    {
        Assert.Empty(Triangulator.TriangulateConvexPolygon([Vector3.Zero, Vector3.One]));
        Assert.Equal(Vector3.Zero, GeometryUtils.FindAveragePoint([]));
    }

    private static bool IsClockwise(Triangle part) =>
        GeometryUtils.IsTriangleOrientedClockwise(part.v1.GetPos2D_XZ(), part.v2.GetPos2D_XZ(), part.v3.GetPos2D_XZ());
}
