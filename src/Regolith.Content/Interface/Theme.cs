namespace Regolith.Content.Interface;

/// <summary>The look of the whole interface: translucent navy, rounded corners, white text and one warm accent.</summary>
public static class Theme
{
    public const float TitleSize = 21;
    public const float TextSize = 16;
    public const float SmallTextSize = 13;

    /// <summary>The height of a button or a field.</summary>
    public const float ControlHeight = 38;

    /// <summary>The usual gap between neighbours, and from the edge of the screen.</summary>
    public const float Gap = 8;

    public static readonly Color Ink = Color.White;
    public static readonly Color Muted = Color.Hex(0xA8B7DB);
    public static readonly Color Accent = Color.Hex(0xFFB23E);
    public static readonly Color Good = Color.Hex(0x62D96B);
    public static readonly Color Bad = Color.Hex(0xFF5F56);
    public static readonly Color Cool = Color.Hex(0x5DB9FF);
    public static readonly Color Navy = Color.Hex(0x0E152C);

    /// <summary>Thin lines and faint stripes on a panel.</summary>
    public static readonly Color Hairline = Color.Hex(0xA8C0FF, 0.16f);

    /// <summary>The back of a window.</summary>
    public static Sprite Panel { get; } =
        Frames.Plate(14, Color.Hex(0x1B2750, 0.97f), Color.Hex(0x111936, 0.96f), Color.Hex(0x7F9BE8, 0.45f));

    /// <summary>The back of a strip that stands over the battle.</summary>
    public static Sprite Plate { get; } =
        Frames.Plate(10, Color.Hex(0x172246, 0.86f), Color.Hex(0x101833, 0.86f), Color.Hex(0x7F9BE8, 0.32f));

    /// <summary>The back of a hint, which must stand out from any panel.</summary>
    public static Sprite Bubble { get; } = Frames.Plate(7, Navy, Navy, Accent.WithAlpha(0.7f));

    /// <summary>A sunken area: a field, a track, a list.</summary>
    public static Sprite Well { get; } =
        Frames.Plate(8, Color.Hex(0x050918, 0.62f), Color.Hex(0x070C20, 0.55f), Color.Hex(0x7F9BE8, 0.14f));

    public static Sprite Button { get; } =
        Frames.Key(Color.Hex(0x445FB0), Color.Hex(0x30458A), Color.Hex(0x8FA9F5, 0.55f));

    /// <summary>The one button of a window that goes on.</summary>
    public static Sprite AccentButton { get; } =
        Frames.Key(Color.Hex(0xFFB52E), Color.Hex(0xFF7F14), Color.Hex(0xFFE0A0, 0.8f));

    public static Sprite DangerButton { get; } =
        Frames.Key(Color.Hex(0xF0625C), Color.Hex(0xC43A45), Color.Hex(0xFFB3AB, 0.6f));

    /// <summary>A chosen tab or an armed tool: dark enough for any icon, rimmed with the accent.</summary>
    public static Sprite ChosenButton { get; } =
        Frames.Key(Color.Hex(0x9A6A34), Color.Hex(0x6B4526), Color.Hex(0xFFC95E), rimWidth: 2.2f);

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } = Frames.Plate(8, Color.White, Color.White, Color.Clear);

    /// <summary>A white rounded outline, to be tinted.</summary>
    public static Sprite Outline { get; } = Frames.Plate(8, Color.Clear, Color.Clear, Color.White, rimWidth: 2);

    /// <summary>A white circle, to be tinted.</summary>
    public static Sprite Disc { get; } = Frames.Circle(Color.White, Color.White, Color.Clear);

    public static Sprite RoundButton { get; } =
        Frames.Circle(Color.Hex(0x4661B0), Color.Hex(0x2C3F7E), Color.Hex(0x9DB5FA, 0.8f));

    /// <summary>The round sister of <see cref="Plate"/>.</summary>
    public static Sprite RoundPlate { get; } =
        Frames.Circle(Color.Hex(0x172246, 0.6f), Color.Hex(0x101833, 0.6f), Color.Hex(0x7F9BE8, 0.45f));

    public static Sprite Shadow { get; } = Frames.Shadow();

    public static Sprite SwitchOn { get; } = Frames.Switch(on: true, Color.Hex(0xFF9F2A), Color.White);

    public static Sprite SwitchOff { get; } = Frames.Switch(on: false, Color.Hex(0x0A1024), Muted);
}

/// <summary>The sorting orders of the screen canvases, from the bottom to the top.</summary>
public static class CanvasOrder
{
    public const int Bars = 0;
    public const int Hud = 10;
    public const int Windows = 20;
    public const int Tutorial = 30;
    public const int Messages = 40;
    public const int Curtain = 50;
}
