/*
 * Compares the triangles of real unit models before and after WeldedMesh shares their vertices.
 * Triangles without area are left out of the expected list, so welding must drop them and keep the
 * rest in order.
 */
using Regolith.Content.Models.Units;

namespace Regolith.Tests.Engine.Rendering;

public sealed class WeldedMeshTests
{
    [Theory]
    [InlineData(UnitName.humanTank)]
    [InlineData(UnitName.mutantGigant)]
    public void WeldingKeepsEveryTriangleAndLightsItByItsLastCorner(UnitName kind)
    {
        var mesh = UnitModels.Of(kind).Body.Mesh;
        var before = mesh.SubMeshes[0]
            .Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Where(face => Facing(face) != Vector3.Zero)
            .ToList();

        var welded = new WeldedMesh(mesh, 0);

        var after = welded.Indices.Select(index => welded.Vertices[index]).Chunk(3).ToList();
        Assert.Equal(before.Count, after.Count);
        foreach (var (face, drawn) in before.Zip(after))
        {
            var corners = Array.ConvertAll(drawn, corner => corner.Vertex);
            var first = Array.IndexOf(face, corners[0]);
            // Welding may rotate a triangle's corners, as from abc to bca, but not reverse them,
            // which would turn its face around.
            Assert.Equal([.. face[first..], .. face[..first]], corners);
            Assert.InRange(Vector3.Dot(Vector3.Normalize(Facing(face)), drawn[2].Normal), 0.999f, 1.001f);
        }
        // Unshared corners would need three vertices a triangle; at least half must go, so 10
        // triangles may keep 15.
        Assert.InRange(welded.Vertices.Count, 1, before.Count * 3 / 2);
    }

    private static Vector3 Facing(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
