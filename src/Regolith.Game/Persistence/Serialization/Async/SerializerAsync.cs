/*
 * Runs the serializer on the thread pool and passes each result to a callback. The methods that
 * return a task wrap their AndCall counterparts through Queue; the AndCall methods do the same
 * work on the calling thread and can be used directly. The flags and the key go to Serializer
 * unchanged.
 */
namespace Varnel.Serialization.Async;

/// <summary>
/// The serializer on a worker thread. The callback runs on that thread, and only on success; a failure ends the
/// returned task instead.
/// </summary>
public static class SerializerAsync
{
    /// <summary>
    /// The object is read on the worker thread, so it must not be changed until the task ends. A
    /// null callback is noticed there too, and shows as a failed task rather than an exception at
    /// the call.
    /// </summary>
    public static System.Threading.Tasks.Task Serialize(
        Action<object, byte[]?> _CalledWhenFinished,
        object _Object,
        bool _Compress,
        bool _Encrypt,
        string _EncryptionKey
    ) => Queue(() => SerializeAndCall(_CalledWhenFinished, _Object, _Compress, _Encrypt, _EncryptionKey));

    public static System.Threading.Tasks.Task Deserialize(
        Action<object?> _CalledWhenFinished,
        Type _Type,
        byte[] _Bytes,
        bool _Uncompress,
        bool _Decrypt,
        string _DecryptionKey
    ) => Queue(() => DeserializeAndCall(_CalledWhenFinished, _Type, _Bytes, _Uncompress, _Decrypt, _DecryptionKey));

    public static System.Threading.Tasks.Task Deserialize<T>(
        Action<T?> _CalledWhenFinished,
        byte[] _Bytes,
        bool _Uncompress,
        bool _Decrypt,
        string _DecryptionKey
    ) => Queue(() => DeserializeAndCall(_CalledWhenFinished, _Bytes, _Uncompress, _Decrypt, _DecryptionKey));

    /// <summary>
    /// Blocks until the callback has returned; an exception from the serializer or the callback
    /// reaches the caller.
    /// </summary>
    public static void SerializeAndCall(
        Action<object, byte[]?> _CalledWhenFinished,
        object _Object,
        bool _Compress,
        bool _Encrypt,
        string _EncryptionKey
    )
    {
        // Checked first, so that no work is done for a result nobody can receive.
        ArgumentNullException.ThrowIfNull(_CalledWhenFinished);
        _CalledWhenFinished(_Object, Serializer.Serialize(_Object, _Compress, _Encrypt, _EncryptionKey));
    }

    public static void DeserializeAndCall(
        Action<object?> _CalledWhenFinished,
        Type _Type,
        byte[] _Bytes,
        bool _Uncompress,
        bool _Decrypt,
        string _DecryptionKey
    )
    {
        ArgumentNullException.ThrowIfNull(_CalledWhenFinished);
        _CalledWhenFinished(Serializer.DeSerialize(_Type, _Bytes, _Uncompress, _Decrypt, _DecryptionKey));
    }

    public static void DeserializeAndCall<T>(
        Action<T?> _CalledWhenFinished,
        byte[] _Bytes,
        bool _Uncompress,
        bool _Decrypt,
        string _DecryptionKey
    )
    {
        ArgumentNullException.ThrowIfNull(_CalledWhenFinished);
        _CalledWhenFinished(Serializer.DeSerialize<T>(_Bytes, _Uncompress, _Decrypt, _DecryptionKey));
    }

    /// <summary>
    /// An exception in the work is kept in the task and goes unnoticed unless the task is awaited
    /// or inspected.
    /// </summary>
    private static System.Threading.Tasks.Task Queue(Action work) => System.Threading.Tasks.Task.Run(work);
}
