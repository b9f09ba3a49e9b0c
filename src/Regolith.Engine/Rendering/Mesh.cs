namespace Regolith.Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">Multiplies the material's colour.</param>
/// <param name="Glow">0 is lit by the sun, 255 shines with its own colour.</param>
/// <param name="Bone">The bone that moves it when the mesh is drawn with a bone texture; of several, the strongest.</param>
/// <param name="Weights">None unless several bones share it.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Color32 Color,
    byte Glow = 0,
    byte Bone = 0,
    Vector2 Uv = default,
    BoneWeights? Weights = null
)
{
    // Welding looks every corner up several times, and few that differ share a place.
    public override int GetHashCode() => Position.GetHashCode();
}

/// <summary>
/// Flat-shaded triangles, in one sub-mesh for each material. A triangle a, b, c faces along Cross(b − a, c − a):
/// clockwise, seen from outside. A mesh never changes, so it can be shared by every object and scene.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, params int[][] subMeshes)
    {
        (Name, Vertices, SubMeshes) = (name, vertices, subMeshes);
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
            HasWeights |= vertex.Weights is not null;
        }
        Center = (min + max) / 2;
        Size = max - min;
        Radius = Size.Length() / 2;
    }

    /// <summary>A square on the ground from (0, 0, 0) to (1, 0, 1), with u along x and v along z.</summary>
    public static Mesh GroundSquare { get; } =
        new(
            "ground square",
            [GroundCorner(0, 0), GroundCorner(0, 1), GroundCorner(1, 1), GroundCorner(1, 0)],
            [0, 1, 2, 0, 2, 3]
        );

    public string Name { get; }
    public IReadOnlyList<Vertex> Vertices { get; }

    /// <summary>Three vertex indices a triangle.</summary>
    public IReadOnlyList<int[]> SubMeshes { get; }

    /// <summary>The centre of the box around all vertices.</summary>
    public Vector3 Center { get; }
    public Vector3 Size { get; }
    public float Radius { get; }

    /// <summary>Bones share some of its vertices, which makes all of them dearer to draw.</summary>
    public bool HasWeights { get; }

    /// <summary>A stand-in of a few triangles, for a copy that is only a few pixels across.</summary>
    public Mesh? Speck { get; init; }

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>A copy in which every vertex is changed.</summary>
    public Mesh With(Func<Vertex, Vertex> change) => new(Name, [.. Vertices.Select(change)], [.. SubMeshes]);

    private static Vertex GroundCorner(float x, float z) => new(new(x, 0, z), Color32.White, Uv: new(x, z));
}
