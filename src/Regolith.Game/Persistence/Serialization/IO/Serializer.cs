/*
 * Joins the component chain, compression and scrambling into calls that handle a whole file. On
 * writing, the value's runtime type goes down the chain, and the bytes are then compressed and
 * scrambled as asked. Reading undoes these steps in reverse, so it needs the same flags and key.
 * For values inside other values, components call CodecFor, which keeps a codec for each type it
 * has met. The chain and that cache are shared by all calls.
 */
using System.Collections.Concurrent;
using System.Runtime.Serialization;
using Varnel.Serialization.Components;
using Varnel.Serialization.Compress;
using Varnel.Serialization.Security;

namespace Varnel.Serialization.IO;

/// <summary>
/// Turns values into bytes and back, on any thread. The first component of the chain that accepts a declared type
/// handles it. Bad bytes give a <see cref="SerializationException"/> or an <see cref="InvalidDataException"/>.
/// </summary>
public static class Serializer
{
    private static readonly List<ISerializerComponent> serializerComponentList =
    [
        new PrimitiveSerializer(),
        new NullAbleSerializer(),
        new EnumSerializer(),
        new ClassSerializer(),
        new EngineTypeSerializer(),
        new ColliderSerializer(),
        new Collider2DSerializer(),
        new ArraySerializer(),
        new ListSerializer(),
        new MeshSerializer(),
        new HashSetSerializer(),
        new QueueSerializer(),
        new DictionarySerializer(),
    ];

    /// <summary>
    /// A codec stays once it is made, so a component registered after a type's first lookup does
    /// not change how that type is nested.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Codec> Codecs = [];

    /// <summary>Appends a component to the chain. Do it before any other thread uses the serializer.</summary>
    public static void RegisterSerializerComponent(ISerializerComponent _SerializerComponent) =>
        serializerComponentList.Add(_SerializerComponent);

    /// <summary>None, unless packing is asked for, if no component handles the value's type.</summary>
    public static byte[]? Serialize(object _Object, bool _Compress, bool _Encrypt, string _EncryptionKey)
    {
        var bytes = Internal_Serialize(
            _Object?.GetType() ?? throw new SerializationException("_Object is null!"),
            _Object
        );
        // If no component took the type, bytes is null here. Unpacked and unscrambled, that null
        // is returned; Compress and Encrypt both refuse it, and the call throws.
        if (_Compress)
            bytes = CompressionHelper.Compress(bytes);
        // Scrambling comes last because DeSerialize must unscramble before it can unpack. Encrypt
        // also reports false for an empty key.
        if (_Encrypt && !SecurityHelper.Encrypt(bytes, _EncryptionKey))
            throw new SerializationException("Cannot Encrypt Bytes! Bytes or Key are empty!");
        return bytes;
    }

    public static void SerializeToStream(
        Stream _WriteToStream,
        object _Object,
        bool _Compress,
        bool _Encrypt,
        string _EncryptionKey
    ) => _WriteToStream.Write(Serialize(_Object, _Compress, _Encrypt, _EncryptionKey));

    /// <summary>Unscrambling changes the given bytes in place.</summary>
    public static object? DeSerialize(Type _Type, byte[] _Bytes, bool _DeCompress, bool _Decrypt, string _DecryptionKey)
    {
        if (_Type == null || _Bytes == null)
            throw new SerializationException(_Type == null ? "_Type is null!" : "_Bytes are null!");
        // This works on the caller's own array, so a second call with the same array would
        // scramble it again.
        if (_Decrypt && !SecurityHelper.Decrypt(_Bytes, _DecryptionKey))
            throw new SerializationException("Cannot Decrypt Bytes! Bytes or Key are empty!");

        // Unpacking stays outside the try, so its InvalidDataException reaches the caller without
        // passing through ReadFailure.
        var bytes = _DeCompress ? CompressionHelper.DeCompress(_Bytes) : _Bytes;
        try
        {
            // A type that no component handles gives null, just as a stored null does.
            return TryDeSerialize(_Type, bytes, out var value) ? value : null;
        }
        catch (Exception exception)
        {
            throw Codec.ReadFailure(_Type, exception);
        }
    }

    public static T? DeSerialize<T>(byte[] _Bytes, bool _DeCompress, bool _Decrypt, string _DecryptionKey) =>
        (T?)DeSerialize(typeof(T), _Bytes, _DeCompress, _Decrypt, _DecryptionKey);

    public static T? DeSerializeFromStream<T>(
        Stream _ReadFromStream,
        bool _DeCompress,
        bool _Decrypt,
        string _DecryptionKey
    )
    {
        // Reads from the stream's current position to its end and leaves the stream open.
        // Unscrambling then touches only the copy.
        using var copy = new MemoryStream();
        (_ReadFromStream ?? throw new SerializationException("_ReadFromStream is null!")).CopyTo(copy);
        return DeSerialize<T>(copy.ToArray(), _DeCompress, _Decrypt, _DecryptionKey);
    }

    /// <summary>
    /// The declared type is given separately, so unlike Serialize this accepts a null value and
    /// leaves it to the component.
    /// </summary>
    public static byte[]? Internal_Serialize(Type _Type, object? _Object)
    {
        if (_Type == null)
            throw new SerializationException("_Type is null!");

        try
        {
            return TrySerialize(_Type, _Object);
        }
        catch (Exception exception)
        {
            throw Codec.WriteFailure(_Type, exception);
        }
    }

    /// <summary>How values of a type are written inside other values.</summary>
    internal static Codec CodecFor(Type type) => Codecs.GetOrAdd(type, CreateCodec);

    private static byte[]? TrySerialize(Type type, object? value)
    {
        foreach (var component in serializerComponentList)
        {
            if (component.Serialize(type, value, out var bytes))
                return bytes;
        }
        return null;
    }

    private static bool TryDeSerialize(Type type, byte[] bytes, out object? value)
    {
        value = null;
        foreach (var component in serializerComponentList)
        {
            if (component.DeSerialize(type, bytes, out value))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks the components that can describe a type in advance, in chain order. If none can, the
    /// codec offers each value to the whole chain and, on reading, hands over all the bytes left in
    /// its reader. A type that nobody handles thus still gets a codec, which throws when it is
    /// used.
    /// </summary>
    private static Codec CreateCodec(Type type)
    {
        foreach (var component in serializerComponentList.OfType<SerializerComponent>())
        {
            if (component.CodecFor(type) is { } codec)
                return codec;
        }

        // Components from outside can only be asked value by value.
        return new Codec<object?>(
            type,
            (writer, value) => writer.WriteBytes(TrySerialize(type, value) ?? throw Unhandled()),
            reader =>
                TryDeSerialize(type, reader.ReadBytes(reader.Remaining), out var value) ? value : throw Unhandled()
        );
    }

    private static SerializationException Unhandled() => new("No component handles this type.");
}
