/*
 * Builds the window that describes one game object, with sections for the portrait, unit, skill,
 * resources, tasks and production. Build creates the UIObjectInfoWindow first, the Add methods
 * store the parts they make in its fields, and frame.Host takes it once they are set. The order of
 * the Add calls is the order of the sections on screen. Sections are stored as panel objects too,
 * so one can be switched as a whole without touching its parts. Gauge, Strip, StatGrid, Stat and
 * TaskList give the sections their common shapes.
 */
namespace Regolith.Content.Interface.Hud;

/// <summary>The object info window, at the right edge between the time controls and the palette.</summary>
internal static class InfoWindowLayout
{
    private const float Width = 240;
    /// <summary>
    /// Caps the height of the scrolling list only; the title and the bottom buttons come on top of
    /// it.
    /// </summary>
    private const float TallestList = 294;
    private const float Small = Theme.SmallTextSize;

    public static UIObjectInfoWindow Build(Canvas canvas)
    {
        // No title key is given, since the title text becomes nameText and changes with the object
        // shown.
        var frame = new WindowFrame(canvas, titleKey: null, symbol: null, Width);
        frame.Box.Named("Object info").At(Anchor.TopRight, -Theme.Gap);
        // The frame's box must already carry a StackLayout: the next line writes to it and would
        // throw on null.
        var layout = frame.Box.Owner.Get<StackLayout>()!;
        (layout.Padding, layout.Spacing) = (new Insets(10, 8, 10, 10), 6);
        frame.Title.Size = Theme.TextSize + 1;

        var window = new UIObjectInfoWindow { nameText = frame.Title };
        // AtMost limits the scroller, while Content is the column inside it. Sections must be
        // added to the content, or they would not scroll.
        var list = frame.Body.Scroll(spacing: 5).AtMost(TallestList).Content;
        AddPortrait(window, list);
        AddUnit(window, list);
        AddSkill(window, list);
        AddResources(window, list);
        AddTasks(window, list);
        // Starts without rows; InfoRowTemplates.SpawnControl describes the rows for spawn weights.
        window.spawnControl = list.Column(2).Named("Production").Hinted("hintWeights").Owner;

        // The buttons hang on the frame's body and not on the list, so they stay in view however
        // far the list is scrolled.
        var buttons = frame.Body.Row(6, new Insets(0, 2, 0, 0));
        window.bottomButtonsPanel = buttons.Owner;
        window.observeButton = buttons.Button("infoObserve", textSize: Small + 1).Tall(34).Grows();
        window.controlButton = buttons
            .Button("infoControl", face: Theme.AccentButton, textSize: Small + 1)
            .Tall(34)
            .Grows();
        return frame.Host(window);
    }

    private static void AddPortrait(UIObjectInfoWindow window, UiRect list)
    {
        var row = list.Row(6);
        window.generalInfoPanel = row.Owner;
        // The well is 64 square and the icon keeps 2 clear on each side, which leaves it 60.
        window.objectIcon = row.Child("Portrait").Sized(64, 64).Backed(Theme.Well).Icon(null).Stretched(2);

        // The gauges stack in the order of the calls below: health, armour, satiety, production,
        // then the age line.
        var gauges = row.Column(3, justify: Align.Center).Grows();
        (window.healthSlider, window.healthText) = Gauge(gauges, "hintHealth", SymbolKind.Heart, Color.Hex(0x36A648));
        (window.armorSlider, window.armorText) = Gauge(gauges, "hintArmour", SymbolKind.Shield, Color.Hex(0x6D7FB0));
        (window.satietySlider, window.satietyText) = Gauge(
            gauges,
            "hintSatiety",
            SymbolKind.FoodDrumstick,
            Color.Hex(0xC47F22)
        );
        (window.spawnProgressSlider, window.spawnProgressText) = Gauge(
            gauges,
            "hintProduction",
            SymbolKind.AccountPlus,
            Color.Hex(0x2F84D6)
        );

        var age = gauges.Row(4, new Insets(4, 0)).Tall(18).Catching().Hinted("hintAge");
        age.Symbol(SymbolKind.ClockOutline, 14).Tinted(Theme.Muted);
        window.agePanel = age.Owner;
        window.ageText = age.Caption("", Small).Tinted(Theme.Muted);
    }

    private static void AddUnit(UIObjectInfoWindow window, UiRect list)
    {
        var name = list.Row(4);
        window.personalNamePanel = name.Owner;
        window.personalNameInputField = name.Field("Personal name").Tall(28).Grows();
        var field = window.personalNameInputField;
        // The field is both the parent of this label and its user: the label is stretched over the
        // field and then assigned as its placeholder. The side inset of 8 keeps the words off the
        // edge.
        field.Placeholder = field
            .Label("infoUnnamed", Small)
            .Tinted(Theme.Muted)
            .Aligned(Align.Start)
            .Stretched(new Insets(8, 0));
        window.editIcon = name.Symbol(SymbolKind.Pencil, 16).Tinted(Theme.Muted);

        var stats = StatGrid(list);
        window.unitStatsPanel = stats.Owner;
        window.unitDamageText = Stat(stats, "infoDamage", SymbolKind.Sword);
        window.unitCooldownText = Stat(stats, "infoCooldown", SymbolKind.Reload);
        window.unitSpeedText = Stat(stats, "infoSpeed", SymbolKind.Speedometer);
        window.unitVisionText = Stat(stats, "infoVision", SymbolKind.Eye);

        var state = Strip(list);
        window.statePanel = state.Owner;
        window.stateIcon = state.Icon(null, 20).Tinted(Theme.Accent);
        window.targetArrowIcon = state.Symbol(SymbolKind.ArrowRightThin, 18).Tinted(Theme.Muted);
        // The button is made blank so that the target's icon can fill it, with 1 left free on each
        // side: 28 within 30.
        window.targetObjectButton = state.BlankButton("Target").Sized(30, 30);
        window.targetObjectIcon = window.targetObjectButton.Icon(null).Stretched(1);
        window.targetObjectText = state.Caption("", Small).Wrapped().Aligned(Align.Start).Grows();
        // Kept in a field of its own because the line is a sibling of the state strip, so hiding
        // statePanel alone would leave it behind.
        window.statePanelSplitLine = list.Divider().Owner;

        var job = Strip(list);
        window.engineerTaskPanel = job.Owner;
        job.Label("infoJob", Small).Tinted(Theme.Muted).Aligned(Align.Start).Grows();
        window.engineerTaskTypeIcon = job.Icon(null, 20).Tinted(Theme.Accent);
        window.engineerTaskIcon = job.Icon(null, 30);
        window.engineerTaskButton = job.SymbolButton("Home base", SymbolKind.Home, 30).Hinted("mainBuilding");
    }

    /// <summary>
    /// The skill has its own grid although it reuses the damage label of the unit's grid, so the
    /// two sections can be shown independently. The fuse column wraps two alternative strips, lit
    /// and unlit. Neither is hidden here, so choosing between them falls to whoever drives
    /// firePanel and noFirePanel.
    /// </summary>
    private static void AddSkill(UIObjectInfoWindow window, UiRect list)
    {
        var stats = StatGrid(list);
        window.godSkillStatsPanel = stats.Owner;
        window.godSkillDamageText = Stat(stats, "infoDamage", SymbolKind.Sword);
        window.godSkillRadiusText = Stat(stats, "infoRadius", SymbolKind.RadiusOutline);

        var fuse = list.Column(0);
        window.explodePanel = fuse.Owner;
        var lit = Strip(fuse);
        window.firePanel = lit.Owner;
        lit.Symbol(SymbolKind.Fire, 20).Tinted(Theme.Bad);
        lit.Label("infoFuseLit", Small).Aligned(Align.Start).Grows();
        window.explodeProgressText = lit.Caption().Tinted(Theme.Accent);

        var unlit = Strip(fuse);
        window.noFirePanel = unlit.Owner;
        unlit.Symbol(SymbolKind.FireOff, 20).Tinted(Theme.Muted);
        unlit.Label("infoFuseUnlit", Small).Aligned(Align.Start).Grows();
    }

    /// <summary>
    /// Adds one tile per ResItemType, in enum order, so a new resource gets a tile without a change
    /// here.
    /// </summary>
    private static void AddResources(UIObjectInfoWindow window, UiRect list)
    {
        var grid = StatGrid(list);
        window.resourcesPanel = grid.Owner;
        foreach (var resource in Enum.GetValues<ResItemType>())
        {
            // The enum member's name serves as the label key, so renaming a member also changes
            // which text is looked up.
            var amount = Stat(grid, resource.ToString(), tile => tile.Icon(IconTables.Resource(resource), 26));
            // Stat returns only the amount text, so the tile itself is fetched as the grid's last
            // child. This must follow straight after the Stat call: once another tile is added,
            // the last child belongs to a different resource.
            window.resInfoPanelsList.Add(new(resource, grid.Owner.Children[^1], amount));
        }
    }

    private static void AddTasks(UIObjectInfoWindow window, UiRect list)
    {
        var board = list.Column(3);
        window.taskManagerPanel = board.Owner;
        (window.tasksInProgressCollapseButton, window.tasksInProgressCollapseImage, window.tasksInProgressParent) =
            TaskList(board, "infoTasksInProgress");
        (window.newTasksCollapseButton, window.newTasksCollapseImage, window.newTasksParent) = TaskList(
            board,
            "infoNewTasks"
        );
    }

    /// <summary>
    /// Makes one foldable list and returns its button, its arrow and the parent for its rows. The
    /// parent starts hidden, so the list begins folded. The key names the button and also selects
    /// its label.
    /// </summary>
    private static (Button, Image, SceneObject) TaskList(UiRect board, string key)
    {
        var button = board.BlankButton(key).Tall(28).AsRow(4, new Insets(8, 0, 4, 0));
        // The label takes the spare width and so pushes the arrow, added after it, to the far end
        // of the button.
        button.Label(key, Small).Aligned(Align.Start).Grows();
        return (button, InfoRowTemplates.FoldArrow(button), board.Column(2).Hidden().Owner);
    }

    /// <summary>
    /// Returns the bar as the slider together with the text that lies over it. The symbol starts at
    /// 5 and is 13 wide, so it ends at 18, which is exactly the text's left inset. Change these
    /// numbers together, or the text will run over the symbol.
    /// </summary>
    private static (Slider, Text) Gauge(UiRect column, string hintKey, SymbolKind symbol, Color color)
    {
        var bar = column.Bar(color, 19).Hinted(hintKey);
        bar.Symbol(symbol, 13).At(Anchor.Left, 5);
        return (bar, bar.Caption("", Small - 1).Shadowed().Stretched(new Insets(18, 0, 4, 0)));
    }

    private static UiRect Strip(UiRect column) => column.Row(5, new Insets(6, 0, 3, 0)).Tall(34).Backed(Theme.Well);

    private static UiRect StatGrid(UiRect list) => list.Grid(columns: 2, cellWidth: 0, cellHeight: 36, spacing: 3);

    /// <summary>
    /// Wraps the symbol in a callback so that tiles with a symbol and tiles with a sprite, as used
    /// for resources, share one layout.
    /// </summary>
    private static Text Stat(UiRect grid, string key, SymbolKind symbol) =>
        Stat(grid, key, tile => tile.Symbol(symbol, 18).Tinted(Theme.Muted));

    /// <summary>
    /// The callback runs before the column of text is added, which puts the picture first in the
    /// row. The returned text is the empty value line; the label above it is fixed. The lines take
    /// 14 + 17 = 31 of the 36 that StatGrid gives a cell, so larger text needs a taller cell.
    /// </summary>
    private static Text Stat(UiRect grid, string key, Action<UiRect> addPicture)
    {
        var tile = grid.Row(4, new Insets(5, 0, 2, 0)).Backed(Theme.Well);
        addPicture(tile);
        var lines = tile.Column(0, justify: Align.Center).Grows();
        lines.Label(key, 11).Tinted(Theme.Muted).Aligned(Align.Start).Tall(14);
        return lines.Caption("", Small).Aligned(Align.Start).Tall(17);
    }
}
