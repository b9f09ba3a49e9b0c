using Regolith.Game.Core.Geometry.Triangulation;

namespace Regolith.Content.Modelling;

/// <summary>A flat convex polygon whose corners run clockwise when seen from outside.</summary>
public sealed record Face(Vector3[] Corners, Paint Paint, Bone? Bone)
{
    public Vector3 Centre => GeometryUtils.FindAveragePoint(Corners);

    public Vector3 Normal => AreaVector.Normalized;

    /// <summary>Along the normal, twice as long as the face is large. Holds for slightly bent faces too.</summary>
    public Vector3 AreaVector
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum;
        }
    }

    public Face Moved(Func<Vector3, Vector3> move) => this with { Corners = Array.ConvertAll(Corners, move.Invoke) };

    public Face Moved(Matrix4x4 matrix) => Moved(corner => Vector3.Transform(corner, matrix));

    public Face Flipped() => this with { Corners = [Corners[0], .. Corners.Skip(1).Reverse()] };

    /// <summary>The same face, wound so that it looks along <paramref name="outward"/>.</summary>
    public Face Facing(Vector3 outward) => Vector3.Dot(AreaVector, outward) < 0 ? Flipped() : this;

    public IEnumerable<Face> Triangles() =>
        Triangulator
            .TriangulateConvexPolygon(Corners)
            .Select(part => this with { Corners = [part.v1.position, part.v2.position, part.v3.position] });
}
