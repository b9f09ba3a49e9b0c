/*
 * Saves a collider as four common values followed by those of its shape, and restores just the
 * common four. Reading stops after these 14 bytes, so the codec has to run inside a block, as
 * ReadNested provides; LeaveBlock then skips the shape.
 */
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A flat collider as the format describes one. Our engine has none, so these are plain values.</summary>
public record Collider2D(bool Enabled = true, float Density = 1, bool IsTrigger = false, Vector2 Offset = default)
{
    public sealed record Box(bool AutoTiling, float EdgeRadius, Vector2 Size) : Collider2D;

    public sealed record Edge(float EdgeRadius, Vector2[] Points) : Collider2D;

    public sealed record Capsule(int Direction, Vector2 Size) : Collider2D;

    public sealed record Circle(float Radius) : Collider2D;

    public sealed record Polygon(bool AutoTiling, int PathCount, Vector2[] Points) : Collider2D;
}

/// <summary>A flat collider. The format does not say which shape it holds, so it comes back without one.</summary>
internal sealed class Collider2DSerializer : SerializerComponent
{
    /// <summary>
    /// Matches the base type alone; a shape gets here through a member declared as Collider2D.
    /// </summary>
    public override Codec? CodecFor(Type type) =>
        type == typeof(Collider2D) ? Codec.Marked<Collider2D>(type, Write, Read) : null;

    private static void Write(ByteWriter writer, Collider2D collider)
    {
        object[] shape = collider switch
        {
            Collider2D.Box box => [box.AutoTiling, box.EdgeRadius, box.Size],
            Collider2D.Edge edge => [edge.EdgeRadius, edge.Points],
            Collider2D.Capsule capsule => [capsule.Direction, capsule.Size],
            Collider2D.Circle circle => [circle.Radius],
            Collider2D.Polygon polygon => [polygon.AutoTiling, polygon.PathCount, polygon.Points],
            _ => [],
        };
        // Each value's runtime type picks its codec, so no value may be null. A Box adds 1 + 4 + 8
        // = 13 bare bytes, while Points goes out as a nested array.
        foreach (
            var value in (object[])[collider.Enabled, collider.Density, collider.IsTrigger, collider.Offset, .. shape]
        )
            Serializer.CodecFor(value.GetType()).WriteMember(writer, value);
    }

    private static Collider2D Read(ByteReader reader) =>
        new(reader.ReadBoolean(), reader.ReadSingle(), reader.ReadBoolean(), reader.ReadVector2());
}
