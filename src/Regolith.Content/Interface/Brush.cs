using SkiaSharp;

namespace Regolith.Content.Interface;

/// <summary>Shorthand for painting the interface's pictures.</summary>
public static class Brush
{
    /// <summary>Enough for the largest screens; smaller ones use the mipmaps.</summary>
    private const float Density = 3;

    /// <summary>A sprite that is painted on first use, in canvas units from its top left corner.</summary>
    public static Sprite Paint(
        float width,
        float height,
        Action<SKCanvas> paint,
        float border = 0,
        float density = Density
    )
    {
        var texture = Texture.Painted(
            (int)(width * density),
            (int)(height * density),
            canvas =>
            {
                canvas.Scale(density);
                paint(canvas);
            },
            TextureFilter.Mipmaps
        );
        return new Sprite(texture) { PixelsPerUnit = density, Border = border * density };
    }

    /// <summary>Paints large pictures in the background, in order, so that neither the start nor a page turn waits.</summary>
    public static void PaintAhead(params Sprite[] pictures)
    {
        if (Runtime.Current.Graphics is not null)
            ThreadPool.QueueUserWorkItem(state => Array.ForEach(pictures, picture => _ = picture.Texture.Pixels));
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new()
        {
            Color = color.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    public static SKPaint Blurred(Color color, float radius)
    {
        var paint = Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return paint;
    }

    /// <summary>Colours that follow each other evenly from one height to another.</summary>
    public static SKPaint Vertical(float top, float bottom, params Color[] colors) =>
        Shaded(
            SKShader.CreateLinearGradient(
                new(0, top),
                new(0, bottom),
                [.. colors.Select(ToSkia)],
                SKShaderTileMode.Clamp
            )
        );

    /// <summary>Colours that follow each other evenly from a centre outwards.</summary>
    public static SKPaint Radial(float x, float y, float radius, params Color[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new(x, y), radius, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));

    private static SKPaint Shaded(SKShader shader) =>
        new()
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
        };
}
