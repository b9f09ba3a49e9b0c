/*
 * Builds a table of small byte arrays that a decoder must turn down, each under a description that
 * doubles as the name of a test case. The forged files start as a real 8 by 8 picture from Small,
 * so only the size in their header is untrue. Names hands out the keys, and a test looks the bytes
 * up in All.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Regolith.Tests.Engine.Rendering;

/// <summary>Small files that a picture decoder must refuse without spending on them what they claim.</summary>
public static class HostilePictures
{
    /// <summary>
    /// At four bytes a pixel, 23170 a side comes to 2,147,395,600 bytes, just under int.MaxValue,
    /// while 30000 a side overflows an int.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, byte[]> All = new Dictionary<string, byte[]>
    {
        ["jpeg that claims 30000 a side"] = StatingJpeg(30000, 30000),
        ["jpeg that claims 23170 a side"] = StatingJpeg(23170, 23170),
        ["jpeg that claims a long strip"] = StatingJpeg(65535, 1),
        ["png that claims 30000 a side"] = StatingPng(30000, 30000),
        ["png of a real picture too large"] = Texture
            .Painted(2100, 2, canvas => canvas.Clear(SKColors.Red))
            .EncodePng(),
        ["jpeg cut short"] = Small().EncodeJpeg(50)[..^20],
        ["png cut short"] = Small().EncodePng()[..^30],
        ["text"] = "This is not a picture."u8.ToArray(),
        ["nothing"] = [],
    };

    public static TheoryData<string> Names => [.. All.Keys];

    public static Texture Small() =>
        Texture.Painted(8, 8, canvas => canvas.DrawRect(0, 0, 8, 4, new SKPaint { Color = SKColors.Red }));

    /// <summary>A whole 8 by 8 JPEG whose frame header states another size.</summary>
    private static byte[] StatingJpeg(ushort width, ushort height)
    {
        var file = Small().EncodeJpeg(50);
        // Skips the two-byte start marker, then hops over segments. A length counts its own two
        // bytes but not the marker, so a segment of length 16 at 2 leads to 20.
        var marker = 2;
        while (file[marker + 1] is not (0xC0 or 0xC1 or 0xC2))
            marker += 2 + BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(marker + 2));
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(marker + 5), height);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(marker + 7), width);
        return file;
    }

    /// <summary>A whole 8 by 8 PNG whose header states another size, with the checksum that makes it believable.</summary>
    private static byte[] StatingPng(int width, int height)
    {
        // Points at the chunk's type, past the signature and the length. The checksum covers type
        // and data, 4 + 13 = 17 bytes, so it is written last.
        const int Header = 8 + 4;
        var file = Small().EncodePng();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(Header + 4), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(Header + 8), height);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(Header + 17), Crc(file.AsSpan(Header, 17)));
        return file;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            // Subtracting the low bit from zero gives a mask of all ones or none, which applies
            // the polynomial without a branch.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }
        return ~crc;
    }
}
