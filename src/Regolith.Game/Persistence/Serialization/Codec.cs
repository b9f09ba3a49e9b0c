using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization;

/// <summary>How the values of one declared type are written and read. It is worked out once for each type.</summary>
internal abstract class Codec(Type type)
{
    /// <summary>
    /// For what runs once for each record. A large save is over before the runtime would get round to optimising it.
    /// </summary>
    public const MethodImplOptions PerRecord = MethodImplOptions.AggressiveOptimization;

    public Type Type => type;

    public bool IsPrimitive { get; init; }

    /// <summary>Values begin with a marker byte: 1 for none, and then nothing follows.</summary>
    public bool IsMarked { get; init; }

    /// <summary>The fewest bytes that <see cref="WriteMember"/> can come to.</summary>
    public int LeastMemberSize => IsPrimitive ? 1 : sizeof(int);

    public static Codec Marked<T>(Type type, Action<ByteWriter, T> write, Func<ByteReader, object?> read) =>
        new Codec<T>(type, write, read) { IsMarked = true };

    public static SerializationException WriteFailure(Type type, Exception cause) =>
        new($"Could not serialize {type.FullName} Error: {cause.Message}", cause);

    public static SerializationException ReadFailure(Type type, Exception cause) =>
        new($"Could not deserialize {type.FullName} Error: {cause.Message}", cause);

    [MethodImpl(PerRecord)]
    public void Write(ByteWriter writer, object? value)
    {
        if (IsMarked)
            writer.Write(value == null);
        if (!IsMarked || value != null)
            WriteContent(writer, value!);
    }

    [MethodImpl(PerRecord)]
    public object? Read(ByteReader reader) => IsMarked && reader.ReadBoolean() ? null : ReadContent(reader);

    /// <summary>As a field or an element: bare if it is primitive, else nested.</summary>
    [MethodImpl(PerRecord)]
    public void WriteMember(ByteWriter writer, object? value)
    {
        if (IsPrimitive)
            WriteContent(writer, value!);
        else
            WriteNested(writer, value);
    }

    [MethodImpl(PerRecord)]
    public object? ReadMember(ByteReader reader) => IsPrimitive ? ReadContent(reader) : ReadNested(reader);

    /// <summary>Behind its size. Each level adds its type to a failure, which so tells the way to the fault.</summary>
    [MethodImpl(PerRecord)]
    public void WriteNested(ByteWriter writer, object? value)
    {
        try
        {
            var block = writer.BeginBlock();
            Write(writer, value);
            writer.EndBlock(block);
        }
        catch (Exception exception)
        {
            throw WriteFailure(type, exception);
        }
    }

    [MethodImpl(PerRecord)]
    public object? ReadNested(ByteReader reader)
    {
        var outer = reader.EnterBlock();
        try
        {
            var value = Read(reader);
            reader.LeaveBlock(outer);
            return value;
        }
        catch (Exception exception)
        {
            throw ReadFailure(type, exception);
        }
    }

    protected abstract void WriteContent(ByteWriter writer, object value);

    protected abstract object? ReadContent(ByteReader reader);
}

/// <summary>A codec made of two functions.</summary>
internal sealed class Codec<T>(Type type, Action<ByteWriter, T> write, Func<ByteReader, object?> read) : Codec(type)
{
    protected override void WriteContent(ByteWriter writer, object value) => write(writer, (T)value);

    protected override object? ReadContent(ByteReader reader) => read(reader);
}
