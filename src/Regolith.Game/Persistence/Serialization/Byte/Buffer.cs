using System.Runtime.CompilerServices;

namespace Varnel.Serialization.Byte;

/// <summary>Bytes with a position. A writer's buffer grows; a reader's may be narrowed to one nested block.</summary>
public sealed class Buffer(byte[] buffer)
{
    private const int k_InitialSize = 64;
    private const float k_GrowthFactor = 1.5f;
    private const int k_BufferSizeWarning = 128 << 20;

    private byte[] m_Buffer = buffer;
    private int m_Pos;

    public Buffer()
        : this(new byte[k_InitialSize]) { }

    public int Position => m_Pos;

    /// <summary>The capacity.</summary>
    public int Length => m_Buffer.Length;

    /// <summary>Where reading must stop.</summary>
    public int End { get; set; } = buffer.Length;

    public Span<byte> Written => m_Buffer.AsSpan(0, m_Pos);

    [MethodImpl(Codec.PerRecord)]
    public byte ReadByte() => m_Pos < End ? m_Buffer[m_Pos++] : throw PastTheEnd();

    [MethodImpl(Codec.PerRecord)]
    public ReadOnlySpan<byte> ReadBytes(int count)
    {
        EnsureReadable(count);
        m_Pos += count;
        return m_Buffer.AsSpan(m_Pos - count, count);
    }

    /// <summary>Fails unless that many bytes remain. No stored size is believed before it has passed here.</summary>
    public void EnsureReadable(long count)
    {
        if (count < 0 || count > End - m_Pos)
            throw Unreadable(count);
    }

    /// <summary>Moves past the next bytes and hands them out to be filled.</summary>
    [MethodImpl(Codec.PerRecord)]
    public Span<byte> Append(int count)
    {
        WriteCheckForSpace(count);
        m_Pos += count;
        return m_Buffer.AsSpan(m_Pos - count, count);
    }

    public void WriteCheckForSpace(long count)
    {
        if (count >= Length - m_Pos)
            Grow(m_Pos + count);
    }

    public override string ToString() => $"Buffer sz:{Length} pos:{m_Pos}";

    private IndexOutOfRangeException PastTheEnd() => new($"ByteReader:ReadByte out of range:{this}");

    private IndexOutOfRangeException Unreadable(long count) =>
        new(count < 0 ? $"ByteReader ReadBytes {count}" : $"ByteReader:ReadBytes out of range: ({count}) {this}");

    private void Grow(long needed)
    {
        var capacity = Math.Max(Grown(Length), k_InitialSize);
        while (needed >= capacity)
        {
            capacity = Grown(capacity);
            if (capacity > k_BufferSizeWarning)
                Log.Warning($"Buffer size is {capacity} bytes!");
        }

        var larger = GC.AllocateUninitializedArray<byte>(capacity);
        Written.CopyTo(larger);
        m_Buffer = larger;
    }

    private static int Grown(int capacity) => checked((int)MathF.Ceiling(capacity * k_GrowthFactor));
}
