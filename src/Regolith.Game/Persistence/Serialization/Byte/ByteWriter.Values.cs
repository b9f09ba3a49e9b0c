/*
 * Encodes numbers and engine values without any type tag, so a reader has to know the type
 * beforehand. Composite values break down into the smaller overloads, and the bytes end up in
 * spans from Append, which makes room and moves the position. The static type of the argument
 * picks the overload and with it the size in the data, so a changed cast or property type changes
 * the format.
 */
using System.Buffers.Binary;

namespace Varnel.Serialization.Byte;

// One write for each primitive type.
public sealed partial class ByteWriter
{
    public void Write(byte value) => m_Buffer.Append(1)[0] = value;

    /// <summary>
    /// Without the casts both branches would be ints, and the four-byte overload would be chosen.
    /// </summary>
    public void Write(bool value) => Write(value ? (byte)1 : (byte)0);

    /// <summary>Only the low byte.</summary>
    public void Write(char value) => Write((byte)value);

    public void Write(short value) => Write((ushort)value);

    public void Write(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(m_Buffer.Append(2), value);

    public void Write(int value) => BinaryPrimitives.WriteInt32LittleEndian(m_Buffer.Append(4), value);

    public void Write(uint value) => Write((int)value);

    public void Write(long value) => BinaryPrimitives.WriteInt64LittleEndian(m_Buffer.Append(8), value);

    public void Write(ulong value) => Write((long)value);

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    public void Write(decimal value) => WriteInts(decimal.GetBits(value));

    public void Write(Color value) => Write(value.ToVector4());

    public void Write(Color32 value) => WriteBytes([value.R, value.G, value.B, value.A]);

    public void Write(Vector2 value) => WriteFloats(value.X, value.Y);

    public void Write(Vector2Int value) => WriteInts(value.X, value.Y);

    public void Write(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public void Write(Vector3Int value) => WriteInts(value.X, value.Y, value.Z);

    public void Write(Vector4 value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    public void Write(Quaternion value) => Write(value.AsVector4());

    public void Write(Plane value) => Write(value.AsVector4());

    public void Write(Rect value) => WriteFloats(value.X, value.Y, value.Width, value.Height);

    public void Write(Matrix4x4 value)
    {
        // Rows go out in order, 4 times 4 floats or 64 bytes, as ReadMatrix4x4 takes them back.
        for (var row = 0; row < 4; row++)
            Write(value[row]);
    }

    public void Write(Ray value)
    {
        Write(value.Origin);
        Write(value.Direction);
    }
}
