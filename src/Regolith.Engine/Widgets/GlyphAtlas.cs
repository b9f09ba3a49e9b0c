using SkiaSharp;

namespace Regolith.Engine.Widgets;

/// <summary>A rasterised character: the pixels it covers around the pen, y up, and its place in the atlas.</summary>
internal readonly record struct Glyph(Rect Box, UvRect Uv);

/// <summary>Characters rasterised at the very size they are shown in, packed in shelves as they are first needed.</summary>
internal sealed class GlyphAtlas
{
    private const int Width = 2048;
    private const int Height = 1024;
    private const float LargestSize = 160;

    /// <summary>Below this size, spacing looks uneven unless glyphs can start between two pixels.</summary>
    private const float SmallSize = 40;
    private const int SubpixelSteps = 3;

    private readonly Dictionary<(int CodePoint, float Size, int Step), Glyph> glyphs = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private bool full;

    public Texture Texture { get; } = new(Width, Height);

    /// <summary>Texts that grow and shrink share a limited set of sizes.</summary>
    public static float NearestSize(float pixels) =>
        Math.Clamp(pixels < SmallSize ? MathF.Round(pixels * 2) / 2 : MathF.Round(pixels), 1, LargestSize);

    /// <summary>Starts afresh if the last picture ran out of room; no quad refers to the old glyphs any more.</summary>
    public void BeginPicture()
    {
        if (!full)
            return;
        glyphs.Clear();
        (shelfX, shelfY, shelfHeight, full) = (0, 0, 0, false);
    }

    /// <param name="codePoint">The character.</param>
    /// <param name="size">One of the sizes that <see cref="NearestSize"/> gives.</param>
    /// <param name="penFraction">How far the pen stands to the right of a whole pixel.</param>
    public Glyph Get(int codePoint, float size, float penFraction)
    {
        var step = size < SmallSize ? (int)(penFraction * SubpixelSteps) : 0;
        if (!glyphs.TryGetValue((codePoint, size, step), out var glyph))
            glyphs[(codePoint, size, step)] = glyph = Rasterise(codePoint, size, (step + 0.5f) / SubpixelSteps);
        return glyph;
    }

    private Glyph Rasterise(int codePoint, float size, float shift)
    {
        var character = char.ConvertFromUtf32(codePoint);
        using var font = Font.OfSize(size);
        font.MeasureText(character, out var ink);
        if (ink.IsEmpty)
            return default;

        // The margin holds the shift and keeps neighbours from bleeding into a turned glyph.
        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 2, 1), outwards: true);
        if (!Reserve(box.Width, box.Height, out var x, out var y))
            return default;

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.Clear();
        canvas.DrawText(character, shift - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        Copy(bitmap, x, y);
        return new Glyph(
            new Rect(box.Left, -box.Bottom, box.Width, box.Height),
            new UvRect(
                (float)x / Width,
                (float)y / Height,
                (float)(x + box.Width) / Width,
                (float)(y + box.Height) / Height
            )
        );
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        (x, y) = (shelfX, shelfY);
        full |= shelfY + height > Height;
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return !full;
    }

    private void Copy(SKBitmap bitmap, int left, int top)
    {
        var coverage = bitmap.GetPixelSpan();
        var (pixels, width, height, stride) = (Texture.Pixels, bitmap.Width, bitmap.Height, bitmap.RowBytes);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[(top + y) * Width + left + x] = Color32.White with { A = coverage[y * stride + x] };
        Texture.MarkChanged(top, height);
    }
}
