/*
 * Connects the buttons of the settings windows to the sound library, the game config and other
 * controllers. VolumeSettingsWindow wires the music and sound rows in its OnFirstFrame, and both
 * derived windows call that before they add their own buttons. A stepper row takes two buttons,
 * the two methods that change the value and the method that writes it to the label.
 */
namespace Regolith.Game.UI.Menus;

/// <summary>The music and sound rows that both settings windows have.</summary>
public abstract class VolumeSettingsWindow : UiWindow
{
    /// <summary>
    /// Null until assigned, which has to happen before OnFirstFrame binds the rows.
    /// </summary>
    public Button musicMinusButton = null!;
    public Button musicPlusButton = null!;
    public Text musicValueText = null!;
    public Button soundMinusButton = null!;
    public Button soundPlusButton = null!;
    public Text soundValueText = null!;

    public void UpdateMusicVolumeText() =>
        musicValueText.Value = SoundLibrary.VolsToString(world.soundLibrary.musicVol);

    public void UpdateSoundsVolumeText() =>
        soundValueText.Value = SoundLibrary.VolsToString(world.soundLibrary.soundsVol);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The methods passed below are bound to this instance, so these buttons would not reach a
        // sound library put in its place later.
        var sound = world.soundLibrary;
        BindStepper(
            musicMinusButton,
            musicPlusButton,
            sound.MinusMusicVolume,
            sound.PlusMusicVolume,
            UpdateMusicVolumeText
        );
        BindStepper(
            soundMinusButton,
            soundPlusButton,
            sound.MinusSoundsVolume,
            sound.PlusSoundsVolume,
            UpdateSoundsVolumeText
        );
    }
}

/// <summary>The dashboard's settings, from where a save is loaded and the game is quit.</summary>
public sealed class UIDashboardSettingsWindow : VolumeSettingsWindow
{
    public required Button loadButton;
    public required Button exitButton;

    protected override void OnFirstFrame()
    {
        // Binds the volume rows; without this call they would not react in this window.
        base.OnFirstFrame();
        // The window may be absent, and then the click does nothing.
        loadButton.Clicked.AddListener(() => Windows.dashboardLoadingWindow?.SwitchWindow(true));
        exitButton.Clicked.AddListener(Windows.GameExit);
    }
}

/// <summary>The settings inside a game.</summary>
public sealed class UISettingsWindow : VolumeSettingsWindow
{
    public required Button debugButton;
    public required Button showTipsButton;
    public required Image showTipsButtonImage;
    public required Button FPVMinusButton;
    public required Button FPVPlusButton;
    public required Text FPVValueText;

    public void ShowTipsOptionUpdate() => ShowSwitch(showTipsButtonImage, Settings.showTips);

    public void UpdateRotationFPVSpeed() => ShowNumber(FPVValueText, Settings.rotationFPVSpeed);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var config = world.gameConfig;
        debugButton.Clicked.AddListener(world.debugController.OpenDebugWindow);
        // The message controller changes this option and the game config changes the rotation
        // speed below, but both are shown from Settings.
        BindSwitch(showTipsButton, world.messageController.SwitchShowTipsOptions, ShowTipsOptionUpdate);
        BindStepper(
            FPVMinusButton,
            FPVPlusButton,
            config.RotationFPVSpeedMinus,
            config.RotationFPVSpeedPlus,
            UpdateRotationFPVSpeed
        );
    }
}
