using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.Interface;

/// <summary>Paints the shapes that the theme is made of.</summary>
internal static class Frames
{
    /// <summary>How far a shadow reaches beyond what casts it.</summary>
    public const float ShadowReach = 24;

    private const float Side = 48;

    public static Sprite Plate(float radius, Color top, Color bottom, Color rim, float rimWidth = 1) =>
        Paint(
            Side,
            Side,
            canvas => Rimmed(canvas, SKRect.Create(Side, Side), radius, top, bottom, rim, rimWidth),
            border: radius + 1
        );

    /// <summary>A button's face, standing on a darker lip.</summary>
    public static Sprite Key(Color top, Color bottom, Color rim, float rimWidth = 1)
    {
        const float Radius = 8;
        const float Lip = 2;
        return Paint(
            Side,
            Side,
            canvas =>
            {
                canvas.DrawRoundRect(new SKRect(0, Lip, Side, Side), Radius, Radius, Fill(bottom * 0.5f));
                Rimmed(canvas, new SKRect(0, 0, Side, Side - Lip), Radius, top, bottom, rim, rimWidth);
            },
            border: Radius + Lip
        );
    }

    public static Sprite Circle(Color top, Color bottom, Color rim) =>
        Paint(
            2 * Side,
            2 * Side,
            canvas => Rimmed(canvas, new SKRect(1, 1, 2 * Side - 1, 2 * Side - 1), Side, top, bottom, rim, 2)
        );

    public static Sprite Shadow()
    {
        const float Size = 5 * ShadowReach;
        var caster = SKRect.Inflate(SKRect.Create(Size, Size), -ShadowReach, -ShadowReach);
        return Paint(
            Size,
            Size,
            canvas => canvas.DrawRoundRect(caster, 14, 14, Blurred(Color.Black.WithAlpha(0.5f), ShadowReach / 3)),
            border: 2 * ShadowReach,
            density: 1
        );
    }

    public static Sprite Switch(bool on, Color track, Color knob) =>
        Paint(
            56,
            30,
            canvas =>
            {
                Rimmed(canvas, new SKRect(1, 1, 55, 29), 14, track * 0.85f, track, knob.WithAlpha(0.4f), 1);
                var x = on ? 41 : 15;
                canvas.DrawCircle(x, 16, 11, Blurred(Color.Black.WithAlpha(0.4f), 1));
                canvas.DrawCircle(x, 15, 10.5f, Vertical(4, 26, knob, knob * 0.88f));
            }
        );

    private static void Rimmed(
        SKCanvas canvas,
        SKRect area,
        float radius,
        Color top,
        Color bottom,
        Color rim,
        float rimWidth
    )
    {
        canvas.DrawRoundRect(area, radius, radius, Vertical(area.Top, area.Bottom, top, bottom));
        var inset = rimWidth / 2;
        canvas.DrawRoundRect(
            SKRect.Inflate(area, -inset, -inset),
            radius - inset,
            radius - inset,
            Stroke(rim, rimWidth)
        );
    }
}
