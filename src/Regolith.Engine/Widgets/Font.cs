using System.Collections.Concurrent;
using SkiaSharp;

namespace Regolith.Engine.Widgets;

/// <summary>The interface's typeface. Its measures are unhinted and in ems, so a layout holds at every screen size.</summary>
public static class Font
{
    /// <summary>From one baseline to the next.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>From the top of a line to its baseline, which centres the capitals in the line.</summary>
    internal const float Baseline = 1.005f;

    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<int, float> advances = new();

    public static SKTypeface Typeface { get; } = Load();

    internal static float Advance(int codePoint) => advances.GetOrAdd(codePoint, MeasureAdvance);

    internal static SKFont OfSize(float pixels) =>
        new(Typeface, pixels)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };

    private static float MeasureAdvance(int codePoint)
    {
        using var font = OfSize(MeasuringSize);
        return font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    private static SKTypeface Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("OpenSans-SemiBold.ttf")!;
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
