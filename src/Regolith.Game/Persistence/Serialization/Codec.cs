using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization;

/// <summary>How the values of one declared type are written and read. It is worked out once for each type.</summary>
internal sealed class Codec(Type type, Action<ByteWriter, object?> write, Func<ByteReader, object?> read)
{
    public Type Type => type;

    public bool IsPrimitive { get; init; }

    /// <summary>The fewest bytes that <see cref="WriteMember"/> can come to.</summary>
    public int LeastMemberSize => IsPrimitive ? 1 : sizeof(int);

    /// <summary>For values that begin with a marker byte: 1 for none, and then nothing follows.</summary>
    public static Codec Marked<T>(Type type, Action<ByteWriter, T> write, Func<ByteReader, object?> read) =>
        new(
            type,
            (writer, value) =>
            {
                writer.Write(value == null);
                if (value != null)
                    write(writer, (T)value);
            },
            reader => reader.ReadBoolean() ? null : read(reader)
        );

    public void Write(ByteWriter writer, object? value) => write(writer, value);

    public object? Read(ByteReader reader) => read(reader);

    /// <summary>As a field or an element: bare if it is primitive, else nested.</summary>
    public void WriteMember(ByteWriter writer, object? value)
    {
        if (IsPrimitive)
            write(writer, value);
        else
            WriteNested(writer, value);
    }

    public object? ReadMember(ByteReader reader) => IsPrimitive ? read(reader) : ReadNested(reader);

    public void WriteNested(ByteWriter writer, object? value)
    {
        var block = writer.BeginBlock();
        WriteWhole(writer, value);
        writer.EndBlock(block);
    }

    public object? ReadNested(ByteReader reader)
    {
        var outer = reader.EnterBlock();
        var value = ReadWhole(reader);
        reader.LeaveBlock(outer);
        return value;
    }

    /// <summary>Like <see cref="Write"/>, but a failure names this type, so that it tells the way to the fault.</summary>
    public void WriteWhole(ByteWriter writer, object? value)
    {
        try
        {
            write(writer, value);
        }
        catch (Exception exception)
        {
            throw new SerializationException(
                $"Could not serialize {type.FullName} Error: {exception.Message}",
                exception
            );
        }
    }

    public object? ReadWhole(ByteReader reader)
    {
        try
        {
            return read(reader);
        }
        catch (Exception exception)
        {
            throw new SerializationException(
                $"Could not deserialize {type.FullName} Error: {exception.Message}",
                exception
            );
        }
    }
}
