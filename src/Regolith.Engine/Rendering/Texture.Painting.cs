using System.Runtime.InteropServices;
using SkiaSharp;

namespace Regolith.Engine.Rendering;

public sealed partial class Texture
{
    /// <summary>A picture that is painted the first time it is needed.</summary>
    public static Texture Painted(
        int width,
        int height,
        Action<SKCanvas> paint,
        TextureFilter filter = TextureFilter.Linear
    ) => new(width, height, pixels => Paint(pixels, width, height, paint)) { Filter = filter };

    /// <summary>
    /// Reads a JPEG or PNG file's bytes; none when they are not a whole picture, or when the size that the file states
    /// exceeds <paramref name="largestSide"/> on a side. Nothing is made for the pixels before that size is known.
    /// </summary>
    public static Texture? Decode(byte[] file, int largestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } stated)
            return null;
        if (stated.Width > largestSide || stated.Height > largestSide)
            return null;

        var layout = Layout(stated.Width, stated.Height);
        if (codec.GetPixels(layout, out var bytes) != SKCodecResult.Success)
            return null;

        return new Texture(
            layout.Width,
            layout.Height,
            pixels => MemoryMarshal.Cast<byte, Color32>(bytes).CopyTo(pixels)
        );
    }

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    /// <summary>A copy for painting onto a canvas.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), MemoryMarshal.AsBytes(Pixels.AsSpan()));

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    private static unsafe void Paint(Color32[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        var layout = Layout(width, height);
        using var surface = SKSurface.Create(layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        fixed (Color32* first = pixels)
            surface.ReadPixels(layout, (nint)first, layout.RowBytes, 0, 0);
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
