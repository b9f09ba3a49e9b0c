using Varnel.Serialization.Byte;

namespace Varnel.Serialization.Components;

/// <summary>A link of the serializer's chain. It accepts or declines by the declared type alone.</summary>
public interface ISerializerComponent
{
    bool Serialize(Type _Type, object? _Object, out byte[]? _Bytes);

    bool DeSerialize(Type _Type, byte[] _Bytes, out object? _Object);
}

/// <summary>A component that can say in advance how a type is written, so that a whole file needs one buffer.</summary>
internal abstract class SerializerComponent : ISerializerComponent
{
    /// <summary>None if the type is not of this component's kind.</summary>
    public abstract Codec? CodecFor(Type type);

    public bool Serialize(Type _Type, object? _Object, out byte[]? _Bytes)
    {
        _Bytes = null;
        if (CodecFor(_Type) is not { } codec)
            return false;

        var writer = new ByteWriter();
        codec.Write(writer, _Object);
        _Bytes = writer.ToArray();
        return true;
    }

    public bool DeSerialize(Type _Type, byte[] _Bytes, out object? _Object)
    {
        var codec = CodecFor(_Type);
        _Object = codec?.Read(new ByteReader(_Bytes));
        return codec != null;
    }

    /// <summary>The type arguments of a type made from a generic definition; none for any other type.</summary>
    protected static Type[]? ArgumentsOf(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition ? type.GetGenericArguments() : null;
}
