using Regolith.Content.Interface;

namespace Regolith.Content.GodHand;

/// <summary>The hidden developer window, and the read-outs that its switches put on the screen.</summary>
internal static class DebugWindow
{
    /// <summary>
    /// Below the counters of a survival game, which the steering's exit button takes the place of. The right edge
    /// belongs to the object info window, whose close button the read-outs would cover.
    /// </summary>
    private const float ReadoutTop = -180;

    /// <summary>Clears the window in the middle of the narrowest screen.</summary>
    private const float ReadoutWidth = 210;

    public static UiWindow Build(Canvas canvas, Canvas hud, DebugController debug)
    {
        (debug.onBtnSprite, debug.offBtnSprite) = (Theme.SwitchOn, Theme.SwitchOff);
        debug.showAllTasks = debug.showAllProgressTasks = true;

        var readouts = hud.Column(4).Named("Read-outs").Across(Align.Start);
        readouts.At(Anchor.TopLeft, Theme.Gap, ReadoutTop).Wide(ReadoutWidth).Fitted(width: false);
        var fps = readouts.Row(padding: new Insets(8, 3)).Backed(Theme.Plate).Fitted().Hidden();
        debug.fpsGO = fps.With(new FpsCounter { text = fps.Caption("FPS").Wide(70) }).Owner;
        (debug.logObj, debug.logText) = Readout(readouts, "debugErrors", tallest: 90);
        (debug.taskViewerObj, debug.tasklogText) = Readout(readouts, "debugTasks", tallest: 180);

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

    /// <summary>A headed plate that grows with its text until that has to scroll.</summary>
    private static (SceneObject Frame, Text Text) Readout(UiRect column, string headingKey, float tallest)
    {
        var frame = column.Column(0, padding: 6).Backed(Theme.Plate).Hidden();
        frame.Label(headingKey, Theme.SmallTextSize).Tinted(Theme.Accent).Aligned(Align.Start);
        return (frame.Owner, frame.Scroll().AtMost(tallest).Content.Caption("", 11).Wrapped().Aligned(Align.Start));
    }
}
