/*
 * Supplies the codecs for primitives, nullables and enumerations. CodecFor returns null for a type
 * of another kind, which passes it on to the next component. Nullables ask the whole chain about
 * their underlying type, while enumerations not based on int go straight to PrimitiveTypeMatcher.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

internal sealed class PrimitiveSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type) => PrimitiveTypeMatcher.Find(type);
}

internal sealed class NullAbleSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is not { } underlying)
            return null;

        var value = Serializer.CodecFor(underlying);
        return Codec.Marked<object>(type, value.WriteMember, value.ReadMember);
    }
}

/// <summary>An enumeration is written as its number, but is no primitive: as a member it is nested.</summary>
internal sealed class EnumSerializer : SerializerComponent
{
    public override Codec? CodecFor(Type type)
    {
        if (!type.IsEnum)
            return null;

        var underlying = type.GetEnumUnderlyingType();
        if (underlying == typeof(int))
            return new IntEnumCodec(type);

        // Without a primitive codec for the number, the result is still a codec and not null. The
        // type is therefore not offered to later components, and fails only when a value is
        // written or read.
        return PrimitiveTypeMatcher.Find(underlying) is { } number
            ? new Codec<object>(type, number.Write, reader => Enum.ToObject(type, number.Read(reader)!))
            : new Codec<object>(type, (_, _) => throw Unsupported(), _ => throw Unsupported());
    }

    private static SerializationException Unsupported() => new("The format has no signed 8-bit enumerations.");

    /// <summary>The usual kind. Every cell of a map holds one, so the small values are boxed only once.</summary>
    private sealed class IntEnumCodec(Type type) : Codec(type)
    {
        private readonly object?[] smallValues = new object?[64];

        [MethodImpl(PerRecord)]
        protected override void WriteContent(ByteWriter writer, object value) => writer.Write((int)value);

        [MethodImpl(PerRecord)]
        protected override object ReadContent(ByteReader reader)
        {
            var number = reader.ReadInt32();
            // As a uint, -1 becomes 4294967295, so one comparison keeps both negative numbers and
            // those from 64 up out of the array.
            return (uint)number < smallValues.Length
                ? smallValues[number] ??= Enum.ToObject(Type, number)
                : Enum.ToObject(Type, number);
        }
    }
}
