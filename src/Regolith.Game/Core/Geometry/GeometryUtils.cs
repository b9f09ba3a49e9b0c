namespace Regolith.Game.Core.Geometry;

/// <summary>Distances and triangles in the plane of the map.</summary>
public static class GeometryUtils
{
    public static float Dist(float x1, float y1, float x2, float y2) =>
        Vector2.Distance(new Vector2(x1, y1), new Vector2(x2, y2));

    /// <summary>The distance to the nearest point of the rectangle: 0 inside it and on its border.</summary>
    public static float DistanceBetweenPointAndRect(Vector2 point, Vector2 rect_min, Vector2 rect_max) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect_min, rect_max));

    /// <summary>Three points on a line count as clockwise.</summary>
    public static bool IsTriangleOrientedClockwise(Vector2 p1, Vector2 p2, Vector2 p3) => Turn(p1, p2, p3) <= 0;

    /// <summary>Strictly inside: neither on an edge, nor anywhere on a triangle without area.</summary>
    public static bool IsPointInTriangle(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p) =>
        (Turn(p1, p2, p), Turn(p2, p3, p), Turn(p3, p1, p)) is (> 0, > 0, > 0) or (< 0, < 0, < 0);

    /// <summary>The mean of some points; zero for none.</summary>
    public static Vector3 FindAveragePoint(IReadOnlyList<Vector3>? points) =>
        points is { Count: > 0 } ? points.Aggregate(Vector3.Add) / points.Count : Vector3.Zero;

    /// <summary>Twice the triangle's area, negative where its corners run clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
