using Regolith.Content.Interface;

namespace Regolith.Content.GodHand;

/// <summary>
/// The plate at the foot of the game screen: the open page of the palette over a row of tabs. It widens with its
/// page, until that has to scroll. A page of groups that fold is as wide as it is with every group open, so that
/// opening or closing one moves nothing that stands before it, the pressed header least of all.
/// </summary>
internal sealed partial class Dock
{
    private const float Margin = 5;
    private const float Spacing = 3;
    private const float TileSize = 58;
    private const float ScrollBarRoom = 10;
    private const float GroupWidth = 84;
    private const float TabWidth = 66;
    private const float TabHeight = 50;
    private const float TurnButtonSize = 42;
    private const float LabelSize = 11;

    private readonly ButtonController palette;
    private readonly UiRect pages;
    private readonly UiRect tabs;

    /// <summary>The line of the armed tool's name, where the tiles are named too.</summary>
    private UiRect description = null!;

    public Dock(Canvas canvas, ButtonController palette)
    {
        this.palette = palette;
        var bar = canvas.Child("Button bar").Stretched(Margin);
        Bar = bar.Owner.Add(new UIButtonsPanel { panel = bar.Owner, panelOpen = true });

        Bar.rotateLeftButton = TurnButton(bar, "Turn camera left", SymbolKind.RotateLeft)
            .At(Anchor.BottomLeft, 0, Margin);
        Bar.rotateRightButton = TurnButton(bar, "Turn camera right", SymbolKind.RotateRight)
            .At(Anchor.BottomRight, 0, Margin);

        Bar.buttonsRect = bar.Child("Safe area").Stretched();
        var plate = Bar.buttonsRect.Column(0, Margin).Named("Dock").Backed(Theme.Plate);
        plate.Spanning(Anchor.BottomLeft, Anchor.BottomRight).Wide(-2 * (TurnButtonSize + Margin)).Fitted();

        Shelf = plate.Column(Margin).Named("Shelf").At(Anchor.Top, 0, Margin).Fitted();
        Shelf.Pivot = Anchor.Bottom;
        AddDescription();

        pages = plate.Row(Margin).Named("Pages").Tall(TileSize + ScrollBarRoom).Across(Align.Start);
        Bar.backButton = pages.BlankButton("Back", ToolPictures.Tab).Sized(26, TileSize).Hidden();
        Bar.backButton.Symbol(SymbolKind.ChevronLeft, 24).At(Anchor.Center);
        AddColourTabs();

        Bar.categoryButtonsRect = plate.Row(justify: Align.Center).Tall(TabHeight).Row(Spacing).Named("Tabs");
        tabs = Bar.categoryButtonsRect;
        AddPages();
    }

    public UIButtonsPanel Bar { get; }

    /// <summary>The column above the plate, for the panel of the armed tool.</summary>
    public UiRect Shelf { get; }

    private static Button TurnButton(UiRect parent, string name, SymbolKind symbol) =>
        parent.SymbolButton(name, symbol, TurnButtonSize, Theme.RoundButton).Hinted("hintTurnCamera");

    /// <summary>The name of the armed tool. It fades away, so it must not keep clicks from the world.</summary>
    private void AddDescription()
    {
        var line = description = Shelf
            .Row(padding: new Insets(12, 0))
            .Named("Description")
            .Tall(28)
            .Fitted()
            .With(new CanvasGroup { Alpha = 0 });
        line.Image(Theme.Plate).Stretched();
        Bar.descriptionText = line.Caption("", Theme.TextSize - 1);
        Bar.textHideTweener = line.Owner.Add<ButtonsTextHideTweener>();
    }

    private void AddColourTabs()
    {
        const float Side = (TileSize - 2) / 2;
        Bar.factionsPanel = pages
            .Grid(2, Side, Side, spacing: 2)
            .Named("Colours")
            .Hinted("hintColour", description)
            .Hidden()
            .Owner;
        Bar.factionSettingsList = [.. Colours.Select(colour => new UIFactionButtonSettings { factionName = colour })];
        Bar.factionButtonPrefab = Template.Of(
            "Colour",
            root =>
            {
                var box = Ui.BoxOf(root).Backed(Theme.Button);
                var button = root.Add(new Button { TargetGraphic = root.Get<Image>() });
                var swatch = box.Icon(ToolPictures.Swatch, Side - 9).At(Anchor.Center, 0, 1);
                return root.Add(
                    new UIFactionCategoryButton
                    {
                        button = button,
                        bg_image = button.Face,
                        image = swatch,
                    }
                );
            }
        );
    }

    /// <summary>Adds a tab, and returns the row that holds the columns of its page.</summary>
    private UiRect Page(ButtonCategory category, Sprite picture)
    {
        var page = pages.SideScroll().Named($"{category} page").Grows().Tall(TileSize + ScrollBarRoom).Hidden();
        var tab = Tab($"{category} tab", $"{category}Tab", picture, ToolPictures.Tab, TabWidth);
        var switcher = new UICategoryButton
        {
            categoryName = category,
            categoryBg = tab.Face,
            categoryPanel = page.Owner,
        };
        tab.With(switcher).OnClick(switcher.SetCategory);
        return page.Content;
    }

    private Button Tab(string name, string labelKey, Sprite picture, Sprite face, float width)
    {
        var tab = tabs.BlankButton(name, face).Sized(width, TabHeight);
        tab.Icon(picture, 32).At(Anchor.Top, 0, -2);
        Footnote(tab, labelKey);
        return tab;
    }

    private static void Footnote(Button button, string key) =>
        button
            .Label(key, LabelSize)
            .Shadowed()
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight)
            .Sized(-6, 15)
            .Box.Position = new(0, 3);

    /// <summary>Adds the header of a group that folds away, and returns the row for its buttons.</summary>
    private static UiRect Group(UiRect column, string labelKey, Sprite picture)
    {
        var header = column.BlankButton(labelKey, ToolPictures.FoldedGroup).Sized(GroupWidth, TileSize);
        header.Icon(picture, 38).At(Anchor.Top, -7, -2);
        Footnote(header, labelKey);
        var arrow = header.Symbol(SymbolKind.ChevronRight, 22).Tinted(Theme.Accent).At(Anchor.Right, -2, 7);
        arrow.Box.Pivot = Anchor.Center;
        arrow.Box.Position -= new Vector2(11, 0);

        var buttons = column.Row(Spacing).Named(labelKey + " buttons").Hidden();
        header.With(
            new UISubCategoryButton
            {
                button = header,
                arrowIcon = arrow,
                maskImage = header.Face,
                simpleMask = ToolPictures.FoldedGroup,
                reverseMask = ToolPictures.OpenGroup,
                buttonsPanel = buttons.Owner,
            }
        );
        return buttons;
    }

    /// <summary>Makes a page of folding groups, given its content, as wide as a column of them with all of them open.</summary>
    private static void WidenForOpenGroups(UiRect content, int groups, int tiles) =>
        content.Parent!.Wide(groups * (GroupWidth + Spacing) + tiles * (TileSize + Spacing) - Spacing);

    /// <summary>Adds a tool's tile, named by its text key.</summary>
    private void Tool(UiRect row, ButtonCategory category, Enum kind, Sprite picture, UiButton tool)
    {
        var tile = row.BlankButton($"{kind}").Sized(TileSize, TileSize).Hinted($"{kind}", description);
        tool.icon = tile.Icon(picture).Stretched(new Insets(3, 2, 3, 4));
        Enlist(tile, category, $"{kind}", tool);
    }

    private void Enlist(Button button, ButtonCategory category, string nameKey, UiButton tool)
    {
        (tool.bg, tool.buttonCategory, tool.buttonName) = (button.Face, category, nameKey);
        button.With(tool).OnClick(tool.SetItem);
        palette.toolButtons.Add(tool);
    }
}
