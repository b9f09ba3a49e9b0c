using SkiaSharp;

namespace Regolith.Content.Ground;

/// <summary>The pictures of all surfaces, in layers that the ground's shader picks by surface and variant.</summary>
internal static class SurfaceAtlas
{
    private const int PatternPixels = 512;
    private const int DetailPixels = 128;
    private const int SwatchPixels = 192;

    private static readonly Vector4 MiddleGrey = new(0.5f, 0.5f, 0.5f, 1);

    // A detail keeps clear of its picture's edge, which the shader stretches over the rest of the cell.
    private const float DetailRadius = 0.43f;

    /// <summary>A pixel to a surface: its average colour, and in alpha its height.</summary>
    public static Texture Tones { get; } =
        new(NodeType.All.Count, 1, PaintTones) { Filter = TextureFilter.Point, IsData = true };

    /// <summary>A layer to a surface: how its pattern departs from its tone, about middle grey.</summary>
    public static Texture Patterns { get; } = Stack(PatternPixels, NodeType.All.Count, PaintPattern, isPattern: true);

    /// <summary>A layer to each variant of each surface.</summary>
    public static Texture Details { get; } =
        Stack(DetailPixels, NodeType.All.Count * GroundMap.Variants, PaintDetail, isPattern: false);

    /// <summary>A few cells of a surface, as a picture for the interface.</summary>
    public static Texture Swatch(NodeSurfaceName surface) =>
        new(
            SwatchPixels,
            SwatchPixels,
            pixels =>
            {
                var shift = SurfaceTones.Of(surface).Color.ToVector4() - MiddleGrey;
                for (var y = 0; y < SwatchPixels; y++)
                for (var x = 0; x < SwatchPixels; x++)
                    pixels[y * SwatchPixels + x] = Pack(Unpack(Patterns[x, (int)surface * PatternPixels + y]) + shift);
            }
        );

    private static Texture Stack(int side, int layers, Func<int, Color32[]> paint, bool isPattern) =>
        new(
            side,
            side * layers,
            pixels =>
                System.Threading.Tasks.Parallel.For(
                    0,
                    layers,
                    layer => paint(layer).CopyTo(pixels, layer * side * side)
                )
        )
        {
            Layers = layers,
            Filter = TextureFilter.Mipmaps,
            Repeats = isPattern,
            IsData = isPattern,
        };

    private static void PaintTones(Color32[] pixels)
    {
        foreach (var surface in Enum.GetValues<NodeSurfaceName>())
        {
            var tone = SurfaceTones.Of(surface);
            pixels[(int)surface] = tone.Color.WithAlpha(tone.Height);
        }
    }

    private static Color32[] PaintPattern(int surface)
    {
        var look = SurfaceLooks.Of((NodeSurfaceName)surface);
        var pixels = Paint(
            PatternPixels,
            PatternBrush.Span,
            surface,
            Color.Hex(look.Base),
            pen => look.Pattern(new PatternBrush(pen))
        );

        var average = Vector4.Zero;
        foreach (var pixel in pixels)
            average += Unpack(pixel);
        average /= pixels.Length;

        var grain = SurfaceTones.Of((NodeSurfaceName)surface).Grain;
        foreach (ref var pixel in pixels.AsSpan())
            pixel = Pack(MiddleGrey + (Unpack(pixel) - average) * grain);
        return pixels;
    }

    private static Vector4 Unpack(Color pixel) => pixel.ToVector4();

    private static Color32 Pack(Vector4 color) => new Color(color.X, color.Y, color.Z, 1);

    private static Color32[] PaintDetail(int tile)
    {
        var (surface, variant) = Math.DivRem(tile, GroundMap.Variants);
        var motif = SurfaceLooks.Of((NodeSurfaceName)surface).Details[variant];
        return Paint(
            DetailPixels,
            cells: 1,
            tile,
            Color.Clear,
            pen => pen.Draw(motif, new Vector2(0.5f), DetailRadius)
        );
    }

    private static Color32[] Paint(int side, float cells, int seed, Color background, Action<Pen> draw)
    {
        return Texture.Painted(side, side, OnCanvas).Pixels;

        void OnCanvas(SKCanvas canvas)
        {
            using var pen = new Pen(canvas, seed);
            canvas.Clear(Interface.Brush.ToSkia(background));
            canvas.Scale(side / cells);
            draw(pen);
        }
    }
}
