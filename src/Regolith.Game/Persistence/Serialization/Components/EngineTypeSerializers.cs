using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>Up to four bones that move a vertex, and the share of each.</summary>
public readonly record struct BoneWeight(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights);

/// <summary>Bone weights and bounding boxes.</summary>
internal sealed class EngineTypeSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type) =>
        type == typeof(BoneWeight) ? Codec.Marked<BoneWeight>(type, WriteBones, reader => ReadBones(reader))
        : type == typeof(Bounds) ? Codec.Marked<Bounds>(type, WriteBounds, reader => ReadBounds(reader))
        : null;

    private static void WriteBones(ByteWriter writer, BoneWeight bones)
    {
        writer.WriteInts(bones.Bone0, bones.Bone1, bones.Bone2, bones.Bone3);
        writer.Write(bones.Weights);
    }

    private static BoneWeight ReadBones(ByteReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadVector4());

    private static void WriteBounds(ByteWriter writer, Bounds box)
    {
        foreach (var vector in (ReadOnlySpan<Vector3>)[box.Center, box.Extents, box.Max, box.Min, box.Size])
            writer.Write(vector);
    }

    private static Bounds ReadBounds(ByteReader reader)
    {
        // The last three vectors say it all again, and where they disagree with the first two, they hold.
        reader.ReadVector3();
        reader.ReadVector3();
        return new Bounds((reader.ReadVector3() + reader.ReadVector3()) / 2, reader.ReadVector3());
    }
}

/// <summary>A collider. The format does not say which shape it holds, so it always comes back as a loose unit box.</summary>
internal sealed class ColliderSerializer : SerializerComponent
{
    private const float ContactOffset = 0.01f;

    public override Codec? CodecFor(Type type) =>
        type == typeof(Collider) ? Codec.Marked<Collider>(type, Write, Read) : null;

    private static void Write(ByteWriter writer, Collider collider)
    {
        writer.Write(ContactOffset);
        writer.Write(collider.Enabled);
        writer.Write(collider.IsTrigger);
        writer.Write(collider.Center);
        if (collider is SphereCollider sphere)
            writer.Write(sphere.Radius);
        else
            writer.Write(collider.LocalBounds.Size);
    }

    private static BoxCollider Read(ByteReader reader)
    {
        reader.ReadSingle();
        return new BoxCollider { Enabled = reader.ReadBoolean(), IsTrigger = reader.ReadBoolean() };
    }
}
