extern alias Icons;
global using SymbolKind = Icons::Material.Icons.MaterialIconKind;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Regolith.Content.Interface;

/// <summary>The interface's symbols, white so that they can be tinted.</summary>
public static class Symbols
{
    /// <summary>The side of the square that the icon package draws in.</summary>
    public const float Side = 24;

    private static readonly ConcurrentDictionary<SymbolKind, Sprite> sprites = new();

    public static Sprite Of(SymbolKind kind) =>
        sprites.GetOrAdd(
            kind,
            static kind => Brush.Paint(Side, Side, canvas => Draw(canvas, kind, Color.White), density: 5)
        );

    /// <summary>Paints a symbol into a larger picture, in a square of <see cref="Side"/> at the origin.</summary>
    public static void Draw(SKCanvas canvas, SymbolKind kind, Color color)
    {
        using var outline = SKPath.ParseSvgPathData(Icons::Material.Icons.MaterialIconDataProvider.GetData(kind));
        canvas.DrawPath(outline, Brush.Fill(color));
    }
}
