namespace Regolith.Content.Interface.Hud;

/// <summary>Lays out what stands over the battle along the top and the right edge, and the tutorial.</summary>
public static class HudSetup
{
    /// <summary>The height of the strip at the bottom that belongs to the palette.</summary>
    public const float PaletteHeight = 165;

    /// <summary>Keeps green readable over grass, and red over lava.</summary>
    private static readonly Sprite PopupShade = Brush.Paint(
        64,
        28,
        canvas => canvas.DrawRoundRect(3, 3, 58, 22, 9, 11, Brush.Blurred(Theme.Navy.WithAlpha(0.8f), 1.2f))
    );

    public static void Install(Scene scene, World world)
    {
        var (ui, windows) = (world.uiController, world.windowsController);
        IconTables.Fill(ui);
        InstallOverlays(scene, ui);

        windows.countersPanel = HudPanels.Counters(ui.canvas);
        windows.wavePanel = HudPanels.Waves(ui.canvas);
        windows.pausePanel = HudPanels.Pause(ui.canvas);
        windows.timeSpeedPanel = HudPanels.Speed(windows.pausePanel);
        windows.objectInfoWindow = InfoWindowLayout.Build(ui.canvas);
        ui.unitBaseSpawnControl = InfoRowTemplates.SpawnControl;
        ui.taskPanelPrefab = InfoRowTemplates.Task;
        ui.taskParentPanelPrefab = InfoRowTemplates.TaskGroup;

        var front = Ui.Canvas(scene, "Sheets", CanvasOrder.Tutorial);
        windows.survivalModeStatsWindow = StatisticsLayout.Build(front);
        windows.learningPanel = TutorialLayout.Build(front, world.learningController);
        world.loadController.EndLoading.Bind(() =>
        {
            if (!world.gameConfig.gameConfigData.learningGameDone)
                Brush.PaintAhead(TutorialPictures.Stages);
        });
    }

    /// <summary>Both scenes have the message box and the hints.</summary>
    public static void InstallMessages(Scene scene, World world)
    {
        var canvas = Ui.Canvas(scene, "Messages", CanvasOrder.Messages);
        canvas.TakesInput = false;

        // The box slides to its heights under this rail, which a scene can lower beneath what must stay in view.
        var rail = canvas.Child("Message rail").Spanning(Anchor.TopLeft, Anchor.TopRight);

        // Narrow enough to pass between the counters and the info window on a 4:3 screen.
        var box = rail.Row(10, new Insets(12, 9)).Named("Message box").Backed(Theme.Panel);
        box.Spanning(new(0.315f, 1), new(0.685f, 1)).Fitted(width: false);
        box.Symbol(SymbolKind.InformationOutline).Tinted(Theme.Accent);
        var text = box.Caption("", Theme.TextSize - 1).Wrapped().Aligned(Align.Start).Grows();

        world.windowsController.messageBoxWindow = box.Owner.Add(
            new UIMessageBoxWindow { text = text, windowSide = UiWindow.WindowSide.topToMinus30 }
        );
        world.messageController = canvas.Owner.Add<MessageController>();

        var bubble = canvas.Row(padding: new Insets(9, 4)).Named("Hint").At(Anchor.BottomLeft).Fitted().Hidden();
        bubble.Backed(Theme.Bubble).Pivot = Anchor.Bottom;
        world.uiController.hintBubble = canvas.Owner.Add(
            new HintBubble { Bubble = bubble, Label = bubble.Caption("", Theme.SmallTextSize) }
        );
    }

    private static void InstallOverlays(Scene scene, UIController ui)
    {
        ui.gameCanvas = Ui.Canvas(scene, "Floating texts", CanvasOrder.Bars, CanvasMode.Pixels);
        ui.gameCanvas.TakesInput = false;
        ui.popupTextPrefab = Template.Of("Floating text", BuildPopup);
        ui.gameCanvas.With(new StatusBars { trackColor = Theme.Navy.WithAlpha(0.6f), progressColor = Theme.Good });
    }

    // Drawn at the size it would have half a unit from the camera.
    private static PopupText BuildPopup(SceneObject root)
    {
        const float TextSize = 1100;
        var body = Ui.BoxOf(root).At(new(0.5f, 0.6f)).Row(spacing: 100, new Insets(300, 50, 500, 50));
        body.At(Anchor.Center).Fitted().Backed(PopupShade);
        return root.Add(
            new PopupText
            {
                icon = body.Icon(null, TextSize * 1.4f),
                text = body.Caption("", TextSize).Shadowed(),
                body = body.Owner.Add<CanvasGroup>(),
            }
        );
    }
}
