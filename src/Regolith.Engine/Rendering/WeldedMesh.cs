namespace Regolith.Engine.Rendering;

/// <summary>A vertex as it is drawn. Its normal is that of the triangles that end on it.</summary>
public readonly record struct WeldedVertex(Vertex Vertex, Vector3 Normal);

/// <summary>
/// A sub-mesh with as few vertices as flat shading allows. A triangle is lit by its last corner alone, so the other
/// two can be shared with any neighbour. That leaves about a quarter of the vertices, and vertices are what a crowd
/// costs.
/// </summary>
public sealed class WeldedMesh
{
    private const float SameNormal = 0.9995f;

    private readonly List<WeldedVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<Vertex, List<int>> copies = [];

    public WeldedMesh(Mesh mesh, int subMesh)
    {
        HasWeights = mesh.HasWeights;
        var source = mesh.SubMeshes[subMesh];
        for (var i = 0; i + 2 < source.Length; i += 3)
            AddTriangle([mesh.Vertices[source[i]], mesh.Vertices[source[i + 1]], mesh.Vertices[source[i + 2]]]);
    }

    public IReadOnlyList<WeldedVertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;

    /// <inheritdoc cref="Mesh.HasWeights"/>
    public bool HasWeights { get; }

    private void AddTriangle(ReadOnlySpan<Vertex> corners)
    {
        var facing = Vector3.Cross(
            corners[1].Position - corners[0].Position,
            corners[2].Position - corners[0].Position
        );
        if (facing.LengthSquared() == 0)
            return;

        var (last, index) = ChooseLastCorner(corners, Vector3.Normalize(facing));
        indices.AddRange(AnyCopyOf(corners[(last + 1) % 3]), AnyCopyOf(corners[(last + 2) % 3]), index);
    }

    /// <summary>Best is a corner that has this normal already, then one that has none yet, then a new copy.</summary>
    private (int Corner, int Index) ChooseLastCorner(ReadOnlySpan<Vertex> corners, Vector3 normal)
    {
        for (var corner = 0; corner < 3; corner++)
            foreach (var index in CopiesOf(corners[corner]))
                if (Vector3.Dot(vertices[index].Normal, normal) > SameNormal)
                    return (corner, index);

        for (var corner = 0; corner < 3; corner++)
        {
            var index = AnyCopyOf(corners[corner]);
            if (vertices[index].Normal != Vector3.Zero)
                continue;

            vertices[index] = vertices[index] with { Normal = normal };
            return (corner, index);
        }
        return (0, AddCopy(corners[0], normal));
    }

    private int AnyCopyOf(Vertex vertex) => CopiesOf(vertex) is [var first, ..] ? first : AddCopy(vertex, Vector3.Zero);

    private List<int> CopiesOf(Vertex vertex) =>
        copies.TryGetValue(vertex, out var known) ? known : copies[vertex] = [];

    private int AddCopy(Vertex vertex, Vector3 normal)
    {
        CopiesOf(vertex).Add(vertices.Count);
        vertices.Add(new WeldedVertex(vertex, normal));
        return vertices.Count - 1;
    }
}
