namespace Regolith.Game.Core.Geometry;

/// <summary>Distances in the plane of the map.</summary>
public static class GeometryUtils
{
    public static float Dist(float x1, float y1, float x2, float y2) =>
        Vector2.Distance(new Vector2(x1, y1), new Vector2(x2, y2));

    /// <summary>The distance to the nearest point of the rectangle: 0 inside it and on its border.</summary>
    public static float DistanceBetweenPointAndRect(Vector2 point, Vector2 rect_min, Vector2 rect_max) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect_min, rect_max));
}
