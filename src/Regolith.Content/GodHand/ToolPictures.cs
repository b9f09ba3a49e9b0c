using System.Collections.Concurrent;
using Regolith.Content.Ground;
using Regolith.Content.Interface;
using SkiaSharp;
using static Regolith.Content.Interface.Brush;

namespace Regolith.Content.GodHand;

/// <summary>The pictures of the palette that are not drawn from models.</summary>
internal static class ToolPictures
{
    private const float Side = 32;
    private const float SampleSide = 52;
    private const int RegionSteps = 4;

    private static readonly ConcurrentDictionary<NodeSurfaceName, Sprite> Samples = [];

    public static Sprite Tab { get; } =
        Frames.Key(Color.Hex(0x2A3A72), Color.Hex(0x1E2A57), Color.Hex(0x7F9BE8, 0.35f));

    public static Sprite FoldedGroup { get; } =
        Frames.Key(Color.Hex(0x24597A), Color.Hex(0x1A4060), Color.Hex(0x6CC6F0, 0.45f));

    public static Sprite OpenGroup { get; } =
        Frames.Key(Color.Hex(0x2F8DB5), Color.Hex(0x236C98), Color.Hex(0xA5E4FF, 0.9f));

    public static Sprite LeftRadio { get; } = Frames.Switch(on: false, Color.Hex(0x4661B0), Theme.Accent);

    public static Sprite RightRadio { get; } = Frames.Switch(on: true, Color.Hex(0x4661B0), Theme.Accent);

    /// <summary>A white bead, to be tinted in a faction's colour.</summary>
    public static Sprite Swatch { get; } = Frames.Circle(Color.White, Color.Hex(0xC8C8C8), Color.White);

    /// <summary>Tinted black, it dims a tool that cannot be paid for and still lets its picture be told.</summary>
    public static Sprite Shade { get; } =
        Frames.Plate(8, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.7f), Color.Clear);

    /// <summary>One for each size of the region over which a held press scatters units.</summary>
    public static Sprite[] SpawnRegions { get; } = [.. Enumerable.Range(0, RegionSteps).Select(Region)];

    /// <summary>One for each <see cref="WallTool"/>.</summary>
    public static Sprite[] WallShapes { get; } =
    [
        Bricks((x, y) => (x, y) == (0, 0), size: 12),
        Bricks((_, y) => y == 0, size: 8),
        Bricks((x, y) => (x, y) != (0, 0), size: 8),
    ];

    /// <summary>A symbol with a margin, so that it weighs as much as the models on the tabs beside it.</summary>
    public static Sprite Emblem(SymbolKind symbol, Color? color = null) =>
        Paint(
            Side,
            Side,
            canvas =>
            {
                canvas.Translate(4, 5);
                Symbols.Draw(canvas, symbol, color ?? Theme.Ink);
            }
        );

    /// <summary>A rounded sample of a surface.</summary>
    public static Sprite Ground(NodeSurfaceName surface) =>
        Samples.GetOrAdd(
            surface,
            static surface =>
                Paint(
                    SampleSide,
                    SampleSide,
                    canvas =>
                    {
                        var sample = new SKRoundRect(new SKRect(3, 3, SampleSide - 3, SampleSide - 3), 7);
                        canvas.DrawRoundRect(sample, Stroke(Theme.Navy, 3));
                        canvas.ClipRoundRect(sample, antialias: true);
                        using var ground = SurfaceAtlas.Swatch(surface).ToImage();
                        canvas.DrawImage(ground, sample.Rect, new SKSamplingOptions(SKFilterMode.Linear));
                    }
                )
        );

    private static Sprite Region(int step) =>
        Paint(
            Side,
            Side,
            canvas =>
            {
                const float GoldenAngle = 2.39996f;
                var radius = 6 + 3 * step;
                canvas.DrawCircle(Side / 2, Side / 2, radius, Stroke(Theme.Accent, 1.5f));

                var dots = 1 + step * (step + 2);
                for (var i = 0; i < dots; i++)
                {
                    var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                    var reach = (radius - 3) * MathF.Sqrt((float)i / dots);
                    canvas.DrawCircle(Side / 2 + cos * reach, Side / 2 + sin * reach, 1.7f, Fill(Theme.Ink));
                }
            }
        );

    private static Sprite Bricks(Func<int, int, bool> isLaid, float size) =>
        Paint(
            Side,
            Side,
            canvas =>
            {
                canvas.Translate((Side - size) / 2, (Side - size) / 2);
                for (var x = -1; x <= 1; x++)
                {
                    for (var y = -1; y <= 1; y++)
                    {
                        if (isLaid(x, y))
                            canvas.DrawRoundRect(
                                SKRect.Create(x * (size + 1), y * (size + 1), size, size),
                                1.5f,
                                1.5f,
                                Fill(Theme.Ink)
                            );
                    }
                }
            }
        );
}
