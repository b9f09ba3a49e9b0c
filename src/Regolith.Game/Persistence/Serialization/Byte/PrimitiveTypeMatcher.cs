/*
 * Holds one table from type to codec, filled when the class is initialised and read-only from then
 * on. Find also serves the type-driven Read of ByteReader and Write of ByteWriter, which take a
 * null result to mean that the type is not primitive.
 */
using System.Collections.Frozen;

namespace Varnel.Serialization.Byte;

/// <summary>The 25 types that are written bare, with neither marker nor length, and how.</summary>
public static class PrimitiveTypeMatcher
{
    /// <summary>
    /// T is inferred from what the read lambda returns, and that type then picks the Write
    /// overload, so both halves of an entry agree. An entry's place in the list has no effect on
    /// the format.
    /// </summary>
    private static readonly FrozenDictionary<Type, Codec> Codecs = new[]
    {
        Primitive(r => r.ReadByte(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadBoolean(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadInt16(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadInt32(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadInt64(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadUInt16(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadUInt32(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadUInt64(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadSingle(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadDouble(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadDecimal(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadChar(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadString(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadColor(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadColor32(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadVector2(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadVector2Int(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadVector3(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadVector3Int(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadVector4(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadQuaternion(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadMatrix4x4(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadPlane(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadRay(), (w, v) => w.Write(v)),
        Primitive(r => r.ReadRect(), (w, v) => w.Write(v)),
    }.ToFrozenDictionary(codec => codec.Type);

    public static IReadOnlyList<Type> TypeHashSet => Codecs.Keys;

    /// <summary>
    /// The match is on the exact type: an enum is not found under its underlying int.
    /// </summary>
    internal static Codec? Find(Type type) => Codecs.GetValueOrDefault(type);

    /// <summary>
    /// The extra lambda boxes the result, since a Func returning a value type does not convert to
    /// one returning object. Without a marker, a null string is told by its length of -1.
    /// </summary>
    private static Codec Primitive<T>(Func<ByteReader, T> read, Action<ByteWriter, T> write) =>
        new Codec<T>(typeof(T), write, reader => read(reader)) { IsPrimitive = true };
}
