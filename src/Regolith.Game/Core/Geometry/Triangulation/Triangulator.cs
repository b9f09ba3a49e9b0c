// Not among the global usings, where its Vertex would clash with that of the engine's meshes.
namespace Regolith.Game.Core.Geometry.Triangulation;

/// <summary>A corner of a triangle.</summary>
public sealed record Vertex(Vector3 position)
{
    public Vector2 GetPos2D_XZ() => position.XZ;
}

/// <summary>Three corners, whose order says which way the triangle faces.</summary>
public sealed class Triangle(Vertex v1, Vertex v2, Vertex v3)
{
    public Triangle(Vector3 p1, Vector3 p2, Vector3 p3)
        : this(new Vertex(p1), new Vertex(p2), new Vertex(p3)) { }

    public Vertex v1 { get; private set; } = v1;
    public Vertex v2 { get; private set; } = v2;
    public Vertex v3 { get; } = v3;

    public void ChangeOrientation() => (v1, v2) = (v2, v1);
}

/// <summary>Cuts polygons into triangles.</summary>
public static class Triangulator
{
    /// <summary>A fan around the first point, wound like the polygon; empty for fewer than three points.</summary>
    public static List<Triangle> TriangulateConvexPolygon(IReadOnlyList<Vector3> convexHullpoints)
    {
        List<Triangle> fan = [];
        for (var i = 2; i < convexHullpoints.Count; i++)
            fan.Add(new(convexHullpoints[0], convexHullpoints[i - 1], convexHullpoints[i]));
        return fan;
    }
}
