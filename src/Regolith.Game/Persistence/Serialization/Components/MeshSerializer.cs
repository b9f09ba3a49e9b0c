/*
 * Stores a mesh as a fixed run of nested arrays and builds vertices and index lists from the same
 * run. Nothing labels a channel, so Write and Read must go through the same element types in the
 * same order. The codecs come from Serializer, which finds those for bone weights and bounds in
 * EngineTypeSerializer.
 */
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A mesh, channel by channel. Channels that our meshes lack are written empty and passed over on reading.</summary>
internal sealed class MeshSerializer : SerializerComponent
{
    private const byte TriangleTopology = 0;
    private const int FurtherUvChannels = 3;

    public override Codec? CodecFor(Type type) => type == typeof(Mesh) ? Codec.Marked<Mesh>(type, Write, Read) : null;

    private static void Write(ByteWriter writer, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        Put<Matrix4x4>([]);
        // A vertex follows one bone, so that bone takes the first slot with the whole weight, (1,
        // 0, 0, 0).
        Put(vertices.Select(vertex => new BoneWeight(vertex.Bone, 0, 0, 0, Vector4.UnitX)));
        Serializer.CodecFor(typeof(Bounds)).WriteNested(writer, new Bounds(mesh.Center, mesh.Size));
        Put(vertices.Select(vertex => vertex.Position));
        Put<Vector3>([]);
        Put<Color>([]);
        Put(vertices.Select(vertex => vertex.Color));
        Put(vertices.Select(vertex => vertex.Uv));
        for (var i = 0; i < FurtherUvChannels; i++)
            Put<Vector2>([]);

        writer.Write(mesh.SubMeshes.Count);
        foreach (var indices in mesh.SubMeshes)
        {
            // The indices go out twice, around the topology byte; Read drops the first copy and
            // keeps the second.
            Put(indices);
            writer.Write(TriangleTopology);
            Put(indices);
        }
        Put<Vector4>([]);

        void Put<T>(IEnumerable<T> channel) => Serializer.CodecFor(typeof(T[])).WriteNested(writer, channel.ToArray());
    }

    private static Mesh Read(ByteReader reader)
    {
        Take<Matrix4x4>();
        var bones = Take<BoneWeight>();
        Serializer.CodecFor(typeof(Bounds)).ReadNested(reader);
        var positions = Take<Vector3>();
        Take<Vector3>();
        Take<Color>();
        var colors = Take<Color32>();
        var uvs = Take<Vector2>();
        for (var i = 0; i < FurtherUvChannels; i++)
            Take<Vector2>();

        var subMeshes = new int[reader.CheckCount(reader.ReadInt32(), 2 * sizeof(int))][];
        for (var i = 0; i < subMeshes.Length; i++)
        {
            Take<int>();
            reader.ReadByte();
            subMeshes[i] = Take<int>();
        }
        Take<Vector4>();
        // No name is stored, so it comes back empty. The positions set the number of vertices:
        // with 4 positions and 2 colours, vertices 2 and 3 turn white. A missing bone or UV
        // becomes zero.
        return new Mesh("", [.. positions.Select(VertexAt)], subMeshes);

        T[] Take<T>() => (T[]?)Serializer.CodecFor(typeof(T[])).ReadNested(reader) ?? [];

        Vertex VertexAt(Vector3 position, int i) =>
            new(
                position,
                i < colors.Length ? colors[i] : Color32.White,
                Bone: (byte)bones.ElementAtOrDefault(i).Bone0,
                Uv: uvs.ElementAtOrDefault(i)
            );
    }
}
