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

        if (PrimitiveTypeMatcher.Find(type.GetEnumUnderlyingType()) is not { } number)
            return new Codec(type, (_, _) => throw Unsupported(), _ => throw Unsupported());

        return new Codec(type, number.Write, reader => Enum.ToObject(type, number.Read(reader)!));
    }

    private static SerializationException Unsupported() => new("The format has no signed 8-bit enumerations.");
}
