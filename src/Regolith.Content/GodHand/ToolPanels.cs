using Regolith.Content.Interface;

namespace Regolith.Content.GodHand;

/// <summary>The options of the armed tool, which appear above the dock.</summary>
internal static class ToolPanels
{
    private const float ButtonSize = 38;
    private const int LargestBrushStep = 6;

    private static readonly SymbolKind[] ShapeSymbols = [SymbolKind.Circle, SymbolKind.Rhombus, SymbolKind.Square];
    private static readonly SymbolKind[] FillingSymbols =
    [
        SymbolKind.Brush,
        SymbolKind.Spray,
        SymbolKind.FormatColorFill,
    ];

    public static UIUnitSpawnPanel UnitSpawn(UiRect shelf)
    {
        var strip = Strip(shelf, "Unit spawn panel");
        var mode = EitherOr(strip, "Spawn mode", "spawnSingle", "spawnStream");
        var sizes = strip.Row(4).Named("Region").Hinted("hintSpread").Hidden();
        var (changer, current, list) = FoldingList(sizes, "Region size", ToolPictures.SpawnRegions);
        return strip.Owner.Add(
            new UIUnitSpawnPanel
            {
                panel = strip.Owner,
                singleOrMultipleButton = mode,
                singleOrMultipleImage = mode.Face,
                brushParent = sizes.Owner,
                brushChangerButton = changer,
                currentBrushSizeImage = current,
                brushSizesPanel = list,
            }
        );
    }

    public static UIWallToolsPanel WallTools(UiRect shelf)
    {
        var strip = Strip(shelf, "Wall tools panel");
        strip.Label("wallShape", Theme.SmallTextSize + 1);
        var (changer, current, list) = FoldingList(strip, "Wall tool", ToolPictures.WallShapes);
        return strip.Owner.Add(
            new UIWallToolsPanel
            {
                panel = strip.Owner,
                wallToolsSprites = [.. ToolPictures.WallShapes],
                toolChangerButton = changer,
                currentToolImage = current,
                wallToolsPanel = list,
                resetSizeButton = strip
                    .SymbolButton("Reset size", SymbolKind.Restore, ButtonSize)
                    .Hinted("hintResetSize")
                    .Hidden(),
            }
        );
    }

    public static UIBrushPanel BrushPanel(UiRect shelf)
    {
        var strip = Strip(shelf, "Brush panel");
        var mode = EitherOr(strip, "Brush mode", "brushPaints", "brushMoves");
        var brush = strip
            .BlankButton("Brush options")
            .Hinted("brush")
            .Tall(ButtonSize)
            .AsRow(2, new Insets(0, 0, 8, 2));
        var shape = brush.Child("Shape").Sized(36, 36).Icon(Symbols.Of(ShapeSymbols[0])).Stretched(13);
        return strip.Owner.Add(
            new UIBrushPanel
            {
                panel = strip.Owner,
                moveOrPaintButton = mode,
                brushOrMoveImage = mode.Face,
                openBrushWindowButton = brush,
                currentBrushShapeImage = shape,
                currentBrushShapeRect = shape.Box,
                currentBrushSizeText = brush.Caption("x1").Wide(34),
                currentBrushFillingModeIcon = brush.Symbol(FillingSymbols[0]),
            }
        );
    }

    public static UIBrushWindow BrushWindow(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "brush", SymbolKind.Brush, 400);
        var size = frame.Body.Setting("brushSize");
        return frame.Host(
            new UIBrushWindow
            {
                brushSizeSlider = size.Slider("Brush size", 0, LargestBrushStep, 0).Wide(200),
                brushSizeSliderValueText = size.Caption("x1").Tinted(Theme.Accent).Wide(44),
                brushShapeButtonsParent = Choices<BrushShape>(frame.Body, ShapeSymbols),
                fillingModeButtonsParent = Choices<BrushFillingMode>(frame.Body, FillingSymbols),
            }
        );
    }

    private static UiRect Strip(UiRect shelf, string name) =>
        shelf
            .Row(Theme.Gap, new Insets(12, 4, 8, 4))
            .Named(name)
            .Backed(Theme.Plate)
            .Tall(ButtonSize + 8)
            .Fitted()
            .Hidden();

    private static Button EitherOr(UiRect strip, string name, string leftKey, string rightKey)
    {
        strip.Label(leftKey, Theme.SmallTextSize + 1);
        var button = strip.BlankButton(name, ToolPictures.LeftRadio).Sized(56, 30);
        strip.Label(rightKey, Theme.SmallTextSize + 1);
        return button;
    }

    private static (Button Changer, Image Current, SceneObject List) FoldingList(
        UiRect parent,
        string name,
        Sprite[] pictures
    )
    {
        var changer = parent.BlankButton(name).Sized(ButtonSize + 18, ButtonSize);
        var current = changer.Icon(pictures[0], ButtonSize - 8).At(Anchor.Left, 5, 1);
        changer.Symbol(SymbolKind.ChevronRight, 20).Tinted(Theme.Accent).At(Anchor.Right, -1, 1);

        var list = parent.Row(3).Named(name + " list").Hidden();
        foreach (var (index, picture) in pictures.Index())
            list.BlankButton($"{name} {index}")
                .Sized(ButtonSize, ButtonSize)
                .Icon(picture, ButtonSize - 8)
                .At(Anchor.Center, 0, 1);

        return (changer, current, list.Owner);
    }

    /// <summary>A row with one toggle for each value, named by its text key: "brush_circle".</summary>
    private static SceneObject Choices<T>(UiRect body, SymbolKind[] symbols)
        where T : struct, Enum
    {
        var row = body.Row(6).Tall(60);
        var group = new ToggleGroup();
        foreach (var (index, value) in Enum.GetValues<T>().Index())
        {
            var choice = row.Choice($"brush_{value}", group).Grows().AsColumn(1, new Insets(4, 2), Align.Center);
            choice.Symbol(symbols[index], 26);
            choice.Label($"brush_{value}", Theme.SmallTextSize).Shadowed();
            choice.IsOn = index == 0;
        }

        return row.Owner;
    }
}
