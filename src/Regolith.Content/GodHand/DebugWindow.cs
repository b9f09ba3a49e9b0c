using Regolith.Content.Interface;

namespace Regolith.Content.GodHand;

/// <summary>The hidden developer window, and the read-outs that its switches put on the screen.</summary>
internal static class DebugWindow
{
    private const float ReadoutTop = -110;

    /// <summary>Leaves room for the window between the two on the narrowest screen.</summary>
    private const float ReadoutWidth = 210;

    public static UiWindow Build(Canvas canvas, Canvas hud, DebugController debug)
    {
        (debug.onBtnSprite, debug.offBtnSprite) = (Theme.SwitchOn, Theme.SwitchOff);
        debug.showAllTasks = debug.showAllProgressTasks = true;

        var fps = hud.Row(padding: new Insets(8, 3))
            .Backed(Theme.Plate)
            .At(Anchor.TopLeft, Theme.Gap, ReadoutTop + 30)
            .Fitted()
            .Hidden();
        debug.fpsGO = fps.With(new FpsCounter { text = fps.Caption("FPS").Wide(70) }).Owner;
        (debug.taskViewerObj, debug.tasklogText) = Readout(hud, Anchor.TopLeft, Theme.Gap);
        (debug.logObj, debug.logText) = Readout(hud, Anchor.TopRight, -Theme.Gap);

        var frame = new WindowFrame(canvas, "debug", SymbolKind.Wrench, 350);
        var body = frame.Body;
        debug.fpsButtonImage = Switch(body, "debugFps", SymbolKind.Speedometer, debug.SwitchFPSShow);
        debug.logButton = Switch(body, "debugLog", SymbolKind.AlertCircle, debug.SwitchLogShow);
        debug.taskButtonImage = Switch(body, "debugTasks", SymbolKind.ClipboardList, debug.SwitchTaskShow);
        debug.quickEngenneerButtonImage = Switch(
            body,
            "debugEngineers",
            SymbolKind.RunFast,
            debug.SwitchQuickEngeneers
        );
        debug.debugButtonImage = Switch(body, "debugSpawner", SymbolKind.DiceMultiple, debug.SpawnDebugSwitch);

        var grids = body.Row(6).Tall(Theme.ControlHeight);
        grids.Button("debugWalkable", textSize: Theme.SmallTextSize).Grows().OnClick(debug.ShowUnwalkable);
        grids.Button("debugBuildable", textSize: Theme.SmallTextSize).Grows().OnClick(debug.ShowCanSetItem);
        grids.Button("debugHideGrid", textSize: Theme.SmallTextSize).Grows().OnClick(debug.ResetMaps);
        return frame.Host(new UiWindow());
    }

    private static Image Switch(UiRect body, string key, SymbolKind symbol, Action flip) =>
        body.Setting(key, symbol).Switch().Button.OnClick(flip).Face;

    private static (SceneObject Frame, Text Text) Readout(Canvas hud, Vector2 corner, float x)
    {
        var frame = hud.Column(padding: 6)
            .Backed(Theme.Plate)
            .At(corner, x, ReadoutTop)
            .Sized(ReadoutWidth, 270)
            .Hidden();
        return (frame.Owner, frame.Scroll().Grows().Content.Caption("", 11).Wrapped().Aligned(Align.Start));
    }
}
