using System.Buffers.Binary;
using System.IO.Compression;

namespace Varnel.Serialization.Compress;

/// <summary>The gzip step of a file.</summary>
public static class CompressionHelper
{
    public const int LargestContent = 256 << 20;

    private const int ShortestStream = 20;

    /// <summary>Deflate cannot pack tighter than this.</summary>
    private const int BestRatio = 1032;

    /// <summary>
    /// The stream of no bytes: the header that the compressor writes, one empty final block, and a trailer of zeros.
    /// The compressor itself writes nothing at all for nothing, which no reader of gzip takes.
    /// </summary>
    private static readonly byte[] EmptyStream = [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Compress(byte[]? _Data)
    {
        if (_Data == null)
            throw new InvalidDataException("_Data is null!");
        if (_Data.Length == 0)
            return [.. EmptyStream];

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(_Data);
        return packed.ToArray();
    }

    public static byte[] DeCompress(byte[]? _Data)
    {
        if (_Data == null)
            throw new InvalidDataException("_Data is null!");

        // GZipStream takes a truncated stream for a short one, so hold it to the size that its trailer states.
        var size =
            _Data.Length < ShortestStream ? throw Damaged() : BinaryPrimitives.ReadUInt32LittleEndian(_Data.AsSpan(^4));
        if (size > LargestContent || size > (long)_Data.Length * BestRatio)
            throw Damaged();

        var content = new byte[size];
        using var gzip = new GZipStream(new MemoryStream(_Data), CompressionMode.Decompress);
        var read = gzip.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return read == size && gzip.ReadByte() < 0 ? content : throw Damaged();
    }

    private static InvalidDataException Damaged() => new("The compressed data is cut short, damaged or too large.");
}
