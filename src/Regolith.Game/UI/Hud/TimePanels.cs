/*
 * Connects three HUD panels to the world's controllers. The pause panel sends clicks and keys to
 * gameConfig and redraws from its pause flag each frame, so it keeps no state of its own. The
 * speed panel works on events alone: the slider sets the speed and the label is rewritten in the
 * same handler. The wave panel polls the rest timer and remembers the last second shown.
 */
using System.Globalization;

namespace Regolith.Game.UI.Hud;

/// <summary>The pause button, whose picture follows the pause whatever set it.</summary>
public sealed class UIPausePanel : UIPanel
{
    public required Sprite redBgButton;
    public required Sprite blueBgButton;
    public required Sprite playIcon;
    public required Sprite pauseIcon;
    public required Button pauseButton;
    public required Image gamePauseIcon;
    public required Image pauseBG;

    protected override void OnCreate() =>
        world.uiController.OnResolutionOrOrientationChanged.AddListener(ApplySafeArea);

    protected override void OnFirstFrame() => pauseButton.Clicked.AddListener(world.gameConfig.PauseOnOff);

    protected override void OnFrame()
    {
        if (IsPauseKeyPressed)
            world.gameConfig.PauseOnOff();
        SetPause(world.gameConfig.pause);
    }

    /// <summary>P, or Space unless a unit is steered, which it makes jump.</summary>
    private static bool IsPauseKeyPressed =>
        Input.WasPressed(Key.P) || (Input.WasPressed(Key.Space) && world.systemConfig.controlledUnit is null);

    private void SetPause(bool pause)
    {
        // The icon shows what a click will do, so a paused game gets the play icon.
        gamePauseIcon.Sprite = pause ? playIcon : pauseIcon;
        pauseBG.Sprite = pause ? redBgButton : blueBgButton;
    }

    private void ApplySafeArea()
    {
        // A right inset of 40 gives X = -40, which moves the panel left by that much.
        if (Owner.Get<UiRect>() is { } box)
            box.Position = box.Position with { X = -world.uiController.SafeInsets.Right };
    }
}

/// <summary>A button with the game speed on it, which opens a slider of the speed steps.</summary>
public sealed class UITimeSpeedPanel : UIPanel
{
    public required Button timeSpeedButton;
    public required Text currentTimeSpeedText;
    public required SceneObject sliderPanel;
    public required Slider timeSpeedSlider;

    protected override void OnFirstFrame()
    {
        timeSpeedButton.Clicked.AddListener(OpenSliderPanel);
        timeSpeedSlider.Changed.AddListener(ChangeTimeSpeed);
    }

    private void OpenSliderPanel() => sliderPanel.SetActive(!sliderPanel.ActiveSelf);

    private void ChangeTimeSpeed(float newTimeSpeed)
    {
        // The cast drops the fraction, so 2.7 sets 2; the label then reads the speed back from the
        // controller, not from the slider.
        world.timeController.SetTimeSpeed((int)newTimeSpeed);
        currentTimeSpeedText.Value = string.Create(CultureInfo.InvariantCulture, $"x{world.timeController.TimeSpeed}");
    }
}

/// <summary>The countdown of the rest between two survival waves.</summary>
public sealed class UIWavePanel : UIPanel
{
    public required SceneObject timerPanel;
    public required Text timerText;

    /// <summary>
    /// Starts at -1, which the ceiling of a timer at zero or above can't equal, so the first rest
    /// frame writes the text.
    /// </summary>
    private float shownSeconds = -1;

    protected override void OnFrame()
    {
        var waves = world.wavesController;
        timerPanel.SetActive(waves.isRestNow);
        // Rounding up makes 4.2 seconds count as 5, and 0 appears only once the timer has run out.
        var seconds = MathF.Ceiling(waves.restTimerTime);
        if (waves.isRestNow && seconds != shownSeconds)
            timerText.Value = TimeText.Clock(shownSeconds = seconds);
    }
}
