using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Text;

namespace Varnel.Serialization.Byte;

/// <summary>Appends little-endian values to one growing buffer.</summary>
public sealed partial class ByteWriter(Buffer m_Buffer)
{
    public const int maxStringLength = 65535;

    public ByteWriter()
        : this(new Buffer()) { }

    public int Position => m_Buffer.Position;

    public byte[] ToArray() => m_Buffer.Written.ToArray();

    public void Write(string? value)
    {
        var count = value == null ? -1 : Encoding.UTF8.GetByteCount(value);
        if (count >= maxStringLength)
            throw new IndexOutOfRangeException(
                $"Serialize(string) too long: {count}! Maximal length: {maxStringLength}"
            );

        Write(count);
        if (count > 0)
            Encoding.UTF8.GetBytes(value, m_Buffer.Append(count));
    }

    /// <summary>Writes a value of a primitive type; for any other type, nothing.</summary>
    public void Write(Type _Type, object? _Value) => PrimitiveTypeMatcher.Find(_Type)?.Write(this, _Value);

    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Write(value);
    }

    public void WriteInts(params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            Write(value);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(m_Buffer.Append(bytes.Length));

    /// <summary>Makes room in one go for what would otherwise make the buffer grow again and again.</summary>
    public void Expect(long count) => m_Buffer.WriteCheckForSpace(count);

    /// <summary>Leaves room for the size of a nested block, so that its content need not be copied in afterwards.</summary>
    public int BeginBlock()
    {
        Write(0);
        return Position;
    }

    [MethodImpl(Codec.PerRecord)]
    public void EndBlock(int start) =>
        BinaryPrimitives.WriteInt32LittleEndian(m_Buffer.Written[(start - 4)..], Position - start);
}
