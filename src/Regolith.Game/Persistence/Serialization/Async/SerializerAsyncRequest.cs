/*
 * Lets a routine wait for one serialize or deserialize call. The constructor starts the work at
 * once and hands over a callback that stores the result, and the end of the task marks the request
 * as finished. Read Failure before using the result, because a request that failed in the
 * serializer leaves Object and Bytes null.
 */
namespace Varnel.Serialization.Async;

/// <summary>Serializer work under way, which a routine can <c>yield return</c>. It finishes even if the work fails.</summary>
public sealed class SerializerAsyncRequest
{
    private readonly System.Threading.Tasks.Task work;

    public SerializerAsyncRequest(object _Object, bool _Compress, bool _Encrypt, string _EncryptionKey)
    {
        IsSerialize = true;
        work = SerializerAsync.Serialize(OnSerialize, _Object, _Compress, _Encrypt, _EncryptionKey);
    }

    /// <summary>
    /// IsSerialize keeps its default of false here.
    /// </summary>
    public SerializerAsyncRequest(Type _Type, byte[] _Bytes, bool _Uncompress, bool _Decrypt, string _DecryptionKey) =>
        work = SerializerAsync.Deserialize(OnDeserialize, _Type, _Bytes, _Uncompress, _Decrypt, _DecryptionKey);

    public bool IsSerialize { get; }

    /// <summary>Whoever sees this set also sees the result.</summary>
    public bool isFinished => work.IsCompleted;

    /// <summary>
    /// The deserialized result, or for a serialize request the same object that was passed in. It
    /// stays null until the callback has run.
    /// </summary>
    public object? Object { get; private set; }

    /// <summary>
    /// Filled only by a serialize request.
    /// </summary>
    public byte[]? Bytes { get; private set; }

    /// <summary>Why a finished request has no result.</summary>
    public Exception? Failure => work.Exception?.InnerException;

    /// <summary>
    /// The wait asks isFinished again each time it is checked, so a failed request also releases
    /// the routine.
    /// </summary>
    public static implicit operator Wait(SerializerAsyncRequest request) => Wait.Until(() => request.isFinished);

    /// <summary>
    /// Runs on the worker thread as the last step of the task, so both values are set before
    /// isFinished turns true.
    /// </summary>
    private void OnSerialize(object _Object, byte[]? _Bytes) => (Object, Bytes) = (_Object, _Bytes);

    private void OnDeserialize(object? _Object) => Object = _Object;
}

/// <summary>Starts requests.</summary>
public static class SerializerAsyncRequestFactory
{
    public static SerializerAsyncRequest CreateSerializerAsyncRequest(
        object _Object,
        bool _Compress,
        bool _Encrypt,
        string _EncryptionKey
    ) => new(_Object, _Compress, _Encrypt, _EncryptionKey);

    public static SerializerAsyncRequest CreateDeserializerAsyncRequest(
        Type _Type,
        byte[] _Bytes,
        bool _Uncompress,
        bool _Decrypt,
        string _DecryptionKey
    ) => new(_Type, _Bytes, _Uncompress, _Decrypt, _DecryptionKey);
}
