/*
 * Lays out the interface of saved games: the template of one slot, the window that offers saving
 * or loading, and the window that lists slots. The list is left empty here and hands its grid to
 * the window as the parent for slots, while ScreensSetup gives the slot template to the UI
 * controller. One generic layout serves the saving and loading lists, which differ in window type,
 * title and symbol.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The windows of the save slots.</summary>
internal static class SaveLayouts
{
    /// <summary>
    /// Sets both the height of a grid row and the limit of the list: 2.35 times 134 lets it grow to
    /// 314.9, while two rows of three slots take 268.
    /// </summary>
    private const float SlotHeight = 134;

    public static ITemplate<UISaveSlot> Slot { get; } = Template.Of("Slot", BuildSlot);

    public static UILoadSaveWindow Chooser(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "savedGames", SymbolKind.ContentSaveAll, 440);
        var row = frame.Body.Row(12).Tall(104);
        return frame.Host(
            new UILoadSaveWindow
            {
                closedInSurvivalMode = true,
                saveButton = Tile("saveGame", SymbolKind.ContentSave),
                loadButton = Tile("loadGame", SymbolKind.FolderOpen),
            },
            UiWindow.WindowSide.topToMinus120Window
        );

        Button Tile(string key, SymbolKind symbol)
        {
            var tile = row.BlankButton(key).Grows().AsColumn(4, 8, Align.Center);
            tile.Symbol(symbol, 44);
            tile.Label(key).Shadowed();
            return tile;
        }
    }

    public static T Slots<T>(Canvas canvas, string titleKey, SymbolKind symbol)
        where T : SaveSlotsWindow, new()
    {
        var frame = new WindowFrame(canvas, titleKey, symbol, 640);
        // Part of a row more than the six slots of an empty folder, to show that a longer list goes on.
        var list = frame.Body.Scroll().AtMost(2.35f * SlotHeight);
        return frame.Host(new T { saveSlotsParent = list.Content.Grid(3, 0, SlotHeight).Owner });
    }

    private static UISaveSlot BuildSlot(SceneObject root)
    {
        var slot = Ui.BoxOf(root).Backed(Theme.Button).AsColumn(0, new Insets(6, 6, 6, 2));
        var frame = slot.Child("Frame").Grows().Backed(Theme.Well);
        frame.Symbol(SymbolKind.ImageOutline, 44).Tinted(Theme.Hairline).At(Anchor.Center);
        var picture = frame.Image().Stretched(1);
        picture.Fit = ImageFit.Cover;
        return root.Add(
            new UISaveSlot
            {
                BG = root.Get<Image>()!,
                button = root.Add<Button>(),
                image = picture,
                title = slot.Caption("", 15).Shadowed().Tall(30),
                warningIcon = Badge(SymbolKind.Alert, Theme.Accent, Anchor.TopLeft, 4),
                errorIcon = Badge(SymbolKind.CloseOctagon, Theme.Bad, Anchor.TopRight, -4),
            }
        );

        SceneObject Badge(SymbolKind symbol, Color color, Vector2 corner, float x)
        {
            // Starts hidden; the owner is returned so that the slot can switch the whole badge.
            // The sign of x follows the corner: 4 moves in from the left, -4 from the right.
            var badge = frame.Image(Theme.Disc).Tinted(Theme.Navy).Sized(34, 34).At(corner, x, -4).Hidden();
            badge.Symbol(symbol, 24).Tinted(color).At(Anchor.Center);
            return badge.Owner;
        }
    }
}
