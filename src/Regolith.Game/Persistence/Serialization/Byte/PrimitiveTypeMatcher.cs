using System.Collections.Frozen;

namespace Varnel.Serialization.Byte;

/// <summary>The 25 types that are written bare, with neither marker nor length, and how.</summary>
public static class PrimitiveTypeMatcher
{
    private static readonly FrozenDictionary<Type, Codec> Codecs = new[]
    {
        Primitive<byte>((w, v) => w.Write(v), r => r.ReadByte()),
        Primitive<bool>((w, v) => w.Write(v), r => r.ReadBoolean()),
        Primitive<short>((w, v) => w.Write((ushort)v), r => (short)r.ReadUInt16()),
        Primitive<int>((w, v) => w.Write(v), r => r.ReadInt32()),
        Primitive<long>((w, v) => w.Write(v), r => r.ReadInt64()),
        Primitive<ushort>((w, v) => w.Write(v), r => r.ReadUInt16()),
        Primitive<uint>((w, v) => w.Write((int)v), r => (uint)r.ReadInt32()),
        Primitive<ulong>((w, v) => w.Write((long)v), r => (ulong)r.ReadInt64()),
        Primitive<float>((w, v) => w.Write(v), r => r.ReadSingle()),
        Primitive<double>(
            (w, v) => w.Write(BitConverter.DoubleToInt64Bits(v)),
            r => BitConverter.Int64BitsToDouble(r.ReadInt64())
        ),
        Primitive<decimal>(
            (w, v) => w.WriteInts(decimal.GetBits(v)),
            r => new([r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32()])
        ),
        Primitive<char>((w, v) => w.Write((byte)v), r => (char)r.ReadByte()),
        Primitive<string?>((w, v) => w.Write(v), r => r.ReadString()),
        Primitive<Color>(
            (w, v) => w.WriteFloats(v.R, v.G, v.B, v.A),
            r => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle())
        ),
        Primitive<Color32>(
            (w, v) => w.WriteBytes([v.R, v.G, v.B, v.A]),
            r => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte())
        ),
        Primitive<Vector2>((w, v) => w.WriteFloats(v.X, v.Y), r => new(r.ReadSingle(), r.ReadSingle())),
        Primitive<Vector2Int>((w, v) => w.WriteInts(v.X, v.Y), r => new(r.ReadInt32(), r.ReadInt32())),
        Primitive<Vector3>((w, v) => w.Write(v), r => r.ReadVector3()),
        Primitive<Vector3Int>(
            (w, v) => w.WriteInts(v.X, v.Y, v.Z),
            r => new(r.ReadInt32(), r.ReadInt32(), r.ReadInt32())
        ),
        Primitive<Vector4>(WriteVector4, r => r.ReadVector4()),
        Primitive<Quaternion>((w, v) => WriteVector4(w, v.AsVector4()), r => r.ReadVector4().AsQuaternion()),
        Primitive<Matrix4x4>(
            WriteMatrix,
            r => Matrix4x4.Create(r.ReadVector4(), r.ReadVector4(), r.ReadVector4(), r.ReadVector4())
        ),
        Primitive<Plane>(
            (w, v) => WriteVector4(w, v.AsVector4()),
            r => new(r.ReadVector3().Normalized, r.ReadSingle())
        ),
        Primitive<Ray>(WriteRay, r => new(r.ReadVector3(), r.ReadVector3())),
        Primitive<Rect>(
            (w, v) => w.WriteFloats(v.X, v.Y, v.Width, v.Height),
            r => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle())
        ),
    }.ToFrozenDictionary(codec => codec.Type);

    public static IReadOnlyList<Type> TypeHashSet => Codecs.Keys;

    internal static Codec? Find(Type type) => Codecs.GetValueOrDefault(type);

    private static Codec Primitive<T>(Action<ByteWriter, T> write, Func<ByteReader, T> read) =>
        new(typeof(T), (writer, value) => write(writer, (T)value!), reader => read(reader)) { IsPrimitive = true };

    private static void WriteVector4(ByteWriter writer, Vector4 v) => writer.WriteFloats(v.X, v.Y, v.Z, v.W);

    private static void WriteMatrix(ByteWriter writer, Matrix4x4 matrix)
    {
        for (var row = 0; row < 4; row++)
            WriteVector4(writer, matrix[row]);
    }

    private static void WriteRay(ByteWriter writer, Ray ray)
    {
        writer.Write(ray.Origin);
        writer.Write(ray.Direction);
    }
}
