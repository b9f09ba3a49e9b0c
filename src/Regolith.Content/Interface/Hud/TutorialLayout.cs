/*
 * Builds the tutorial overlay as a sheet over the whole screen, with a veil and a centred card on
 * it. The sheet itself carries the button for the next stage, so a click anywhere on it can
 * advance. UILearningPanel sits on the root while its panel field is the sheet, so hiding the
 * panel leaves the component's own object active.
 */
namespace Regolith.Content.Interface.Hud;

/// <summary>The tutorial's card, over a veil that leaves the palette bright, since the stages point at it.</summary>
internal static class TutorialLayout
{
    private const float Padding = 16;
    private const float PictureWidth = 560;
    private const float PictureHeight = 238;

    /// <summary>
    /// The veil changes only from top to bottom, so a strip 4 wide can be stretched across the
    /// screen.
    /// </summary>
    private static readonly Sprite Veil = Brush.Paint(4, 64, PaintVeil);

    public static UILearningPanel Build(Canvas canvas, LearningController tutorial)
    {
        var root = canvas.Child("Tutorial").Stretched();
        var sheet = root.Child("Next stage").Stretched().Catching();
        var abovePalette = new Insets(0, 0, 0, HudSetup.PaletteHeight);
        // Reaches 30 below the palette's upper edge, so that the fading end of the veil overlaps
        // it.
        sheet.Image(Veil).Stretched(abovePalette with { Bottom = HudSetup.PaletteHeight - 30 });

        var card = sheet.Child("Stage").Stretched(abovePalette).Column(8, new Insets(Padding, 12));
        // The padding is added on both sides, 560 + 2 * 16 = 592, so the pictures keep their full
        // 560. The height follows the contents.
        card.At(Anchor.Center).Wide(PictureWidth + 2 * Padding).Fitted(width: false).Backed(Theme.Panel);
        var header = card.Row().Tall(30);
        header.Symbol(SymbolKind.School, 26).Tinted(Theme.Accent);

        var title = header.Caption("", Theme.TitleSize).Aligned(Align.Start).Grows();
        // The stage is passed as a function, so the dots can read its current value later.
        header.PageDots(LearningController.StageCount, () => tutorial.stage);
        var pictures = card.Child("Pictures").Tall(PictureHeight);
        // The pictures lie on top of one another in the same area and are named by index; none is
        // hidden here.
        foreach (var (stage, picture) in TutorialPictures.Stages.Index())
            pictures.Picture(picture).Named($"Stage {stage}").Stretched();
        return root.Owner.Add(
            new UILearningPanel
            {
                panel = sheet.Owner,
                nextStageButton = sheet.Owner.Add<Button>(),
                stagesParent = pictures,
                titleText = title,
                text = card.Caption().Wrapped().Aligned(Align.Start, Align.Start).Tall(68),
                nextStageText = card.Caption("", Theme.SmallTextSize).Tinted(Theme.Accent).Tall(18),
            }
        );
    }

    /// <summary>
    /// Full tint down to row 54 of 64, then clear by the last row, so only the lowest sixth or so
    /// fades.
    /// </summary>
    private static void PaintVeil(SkiaSharp.SKCanvas canvas) =>
        canvas.DrawPaint(Brush.Vertical(54, 64, Theme.Navy.WithAlpha(0.6f), Theme.Navy.WithAlpha(0)));
}
