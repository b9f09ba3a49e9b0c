/*
 * Turns the next bytes of the reader's current block into numbers and engine values. Numbers of
 * two, four and eight bytes pass through ReadNumber, and the composite values are built from the
 * smaller reads. C# evaluates arguments and list elements from left to right, so their order in an
 * expression is the order of the bytes and must match the ByteWriter overload for the same type.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Varnel.Serialization.Byte;

// One read for each primitive type.
public sealed partial class ByteReader
{
    /// <summary>
    /// Just 1 counts as true; 0 and 2 to 255 give false.
    /// </summary>
    public bool ReadBoolean() => ReadByte() == 1;

    public char ReadChar() => (char)ReadByte();

    public short ReadInt16() => (short)ReadUInt16();

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(ReadNumber(2));

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(ReadNumber(4));

    public uint ReadUInt32() => (uint)ReadInt32();

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(ReadNumber(8));

    public ulong ReadUInt64() => (ulong)ReadInt64();

    public float ReadSingle() => BitConverter.Int32BitsToSingle(ReadInt32());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());

    /// <summary>
    /// These are the ints of decimal.GetBits: low, middle, high, then sign and scale.
    /// </summary>
    public decimal ReadDecimal() => new([ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32()]);

    public Color ReadColor() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public Color32 ReadColor32() => new(ReadByte(), ReadByte(), ReadByte(), ReadByte());

    public Vector2 ReadVector2() => new(ReadSingle(), ReadSingle());

    public Vector2Int ReadVector2Int() => new(ReadInt32(), ReadInt32());

    public Vector3 ReadVector3() => new(ReadVector2(), ReadSingle());

    public Vector3Int ReadVector3Int() => new(ReadInt32(), ReadInt32(), ReadInt32());

    public Vector4 ReadVector4() => new(ReadVector3(), ReadSingle());

    public Quaternion ReadQuaternion() => ReadVector4().AsQuaternion();

    public Matrix4x4 ReadMatrix4x4() => Matrix4x4.Create(ReadVector4(), ReadVector4(), ReadVector4(), ReadVector4());

    public Plane ReadPlane() => new(ReadVector3().Normalized, ReadSingle());

    public Ray ReadRay() => new(ReadVector3(), ReadVector3());

    public Rect ReadRect() => new(ReadVector2(), ReadVector2());

    /// <summary>
    /// With 2 bytes left and 4 wanted, two reads succeed and the third throws, so the position ends
    /// up at the end of the block.
    /// </summary>
    [MethodImpl(Codec.PerRecord)]
    private ReadOnlySpan<byte> ReadNumber(int size)
    {
        // A number that is cut short fails on the byte that is missing.
        while (size > Remaining)
            ReadByte();
        return m_buf.ReadBytes(size);
    }
}
