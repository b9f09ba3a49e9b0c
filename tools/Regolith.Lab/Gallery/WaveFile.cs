/*
 * Builds the whole file in memory: a header whose sizes are worked out beforehand from the sample
 * count, then the samples.
 */
namespace Regolith.Lab.Gallery;

/// <summary>Writes a clip as a WAV file of 16-bit samples.</summary>
internal static class WaveFile
{
    private const short PlainSamples = 1;
    private const int FormatBytes = 16;
    private const int HeaderBytesAfterSize = 36;

    public static byte[] Encode(AudioClip clip)
    {
        var dataBytes = clip.Samples.Length * sizeof(short);
        var frameBytes = clip.Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 8 of the format chunk's head, 16 of
        // format, 8 of the data chunk's head, which makes 36, and then the samples.
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping comes first, as a louder sample would not fit a short. 1 becomes 32767 and -1
        // becomes -32767.
        foreach (var sample in clip.Samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return file.ToArray();
    }
}
