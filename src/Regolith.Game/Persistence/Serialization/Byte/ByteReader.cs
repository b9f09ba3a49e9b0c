using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Varnel.Serialization.Byte;

/// <summary>Takes back what a <see cref="ByteWriter"/> wrote, from bytes that may be anything at all.</summary>
public sealed partial class ByteReader(byte[] buffer)
{
    // A few bytes can stand for a large object or a deep call, so both are rationed, far above any real file's needs.
    private const int MostBlocks = 4_000_000;
    private const int DeepestNesting = 64;

    private readonly Buffer m_buf = new(buffer);
    private HashSet<object>? remarked;
    private int blocks;
    private int depth;

    public int Position => m_buf.Position;

    /// <summary>The bytes left in the block being read.</summary>
    public int Remaining => m_buf.End - m_buf.Position;

    public byte ReadByte() => m_buf.ReadByte();

    public string? ReadString()
    {
        var count = ReadInt32();
        if (count >= ByteWriter.maxStringLength)
            throw new IndexOutOfRangeException(
                $"ReadString() too long: {count}! Maximal length: {ByteWriter.maxStringLength}"
            );

        return count == -1 ? null : Encoding.UTF8.GetString(m_buf.ReadBytes(count));
    }

    public byte[] ReadBytes(int count) => m_buf.ReadBytes(count).ToArray();

    /// <summary>Reads a value of a primitive type; for any other type, nothing, and gives its default.</summary>
    public object? Read(Type _Type) =>
        PrimitiveTypeMatcher.Find(_Type) is { } primitive ? primitive.Read(this) : GetDefaultValue(_Type);

    public static object? GetDefaultValue(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>Fails unless there are bytes enough for that many elements. Call it before making room for them.</summary>
    public int CheckCount(long count, int leastBytesEach)
    {
        m_buf.EnsureReadable(count < 0 ? count : Math.Min(count, int.MaxValue) * leastBytesEach);
        return (int)count;
    }

    /// <summary>Reads a block's size and confines reading to it. Hand the result to <see cref="LeaveBlock"/>.</summary>
    [MethodImpl(Codec.PerRecord)]
    public int EnterBlock()
    {
        var size = ReadInt32();
        m_buf.EnsureReadable(size);
        if (++blocks > MostBlocks || ++depth > DeepestNesting)
            throw new SerializationException("The data holds too many values, or nests them too deeply.");

        var outerEnd = m_buf.End;
        m_buf.End = Position + size;
        return outerEnd;
    }

    /// <summary>Goes on behind the block, whatever is left of it.</summary>
    [MethodImpl(Codec.PerRecord)]
    public void LeaveBlock(int outerEnd)
    {
        m_buf.ReadBytes(Remaining);
        m_buf.End = outerEnd;
        depth--;
    }

    /// <summary>True once for each subject, so that a quirk shared by a million records is reported once.</summary>
    internal bool IsFirstRemarkOn(object subject) => (remarked ??= []).Add(subject);

    public override string ToString() => m_buf.ToString();
}
