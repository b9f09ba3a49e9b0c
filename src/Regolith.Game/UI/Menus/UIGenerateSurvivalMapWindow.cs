/*
 * Lets the player choose a difficulty and start a survival game. The choice is saved at once and
 * the best time is read again, both when the window opens and when the difficulty changes. The
 * start button sets survival mode before it starts the game.
 */
namespace Regolith.Game.UI.Menus;

/// <summary>The difficulty of the next survival game, and the best time at it.</summary>
public sealed class UIGenerateSurvivalMapWindow : UiWindow
{
    /// <summary>Holds one toggle for each <see cref="Difficulty"/>, in order.</summary>
    public required SceneObject difficultyButtonsParent;
    public required SceneObject bestTimePanel;
    public required Text bestTimeText;
    public required Button startButton;

    public override void SwitchWindow(bool hideAnother)
    {
        // Passes true whatever the caller asked for, and comes first because ifShowed is tested
        // afterwards.
        base.SwitchWindow(true);
        if (ifShowed)
            UpdateBestTime();
    }

    public void UpdateBestTime()
    {
        var seconds = Runtime.Current.Preferences.GetFloat(world.gameConfig.GetHighScoreString(GameMode.survival));
        // A time of zero means there is no record to show, so the panel is hidden.
        bestTimePanel.SetActive(seconds > 0);
        bestTimeText.Value = TimeText.Clock(seconds);
    }

    public void SetDifficulty(bool enable, int index)
    {
        // A toggle that turns off also reports a change; only the one that turns on names the new
        // difficulty.
        if (!enable)
            return;
        Settings.difficulty = (Difficulty)index;
        world.gameConfig.SaveGameConfigData();
        UpdateBestTime();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var toggle in difficultyButtonsParent.GetAllInChildren<Toggle>())
        {
            var index = toggle.Owner.SiblingIndex;
            // Set before the listener is attached, so that showing the stored difficulty does not
            // save it again.
            toggle.IsOn = index == (int)Settings.difficulty;
            toggle.Changed.AddListener(on => SetDifficulty(on, index));
        }
        startButton.Clicked.AddListener(() =>
        {
            world.gameConfig.SetSurvivalMode();
            Windows.StartGame();
        });
    }
}
