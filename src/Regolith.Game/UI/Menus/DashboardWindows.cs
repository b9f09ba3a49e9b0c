/*
 * Leads the player from the main menu towards a game. The menu's buttons open the settings, the
 * story or the mode choice, and the mode choice opens the map window of the chosen mode. Both
 * windows attach their listeners in OnFirstFrame, while the tutorial lock is read from the
 * settings each time it matters.
 */
namespace Regolith.Game.UI.Menus;

/// <summary>The main menu. It appears and disappears without a slide, and only when it has the screen to itself.</summary>
public sealed class UIDashboardMain : UiWindow
{
    public required Button settingsButton;
    public required Button storyButton;
    public required Button newGameButton;

    /// <summary>
    /// Agrees with StartsHidden: the menu is on screen from the start, so the first OpenCloseWindow
    /// has to close it.
    /// </summary>
    public UIDashboardMain() => ifShowed = true;

    protected override bool StartsHidden => false;

    public override void OpenCloseWindow()
    {
        // Other windows hold back only the opening; closing goes through regardless.
        if (!ifShowed && Windows.CheckOtherWindowsOpen())
            return;
        ifShowed = !ifShowed;
        Owner.SetActive(ifShowed);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        settingsButton.Clicked.AddListener(() => Windows.dashboardSettingsWindow.SwitchWindow(true));
        storyButton.Clicked.AddListener(world.storyController.StartStory);
        newGameButton.Clicked.AddListener(() => Windows.gameModSelectionWindow.SwitchWindow(true));
    }
}

/// <summary>The choice between sandbox and survival, which stays locked until the tutorial is done.</summary>
public sealed class UIGameModSelectionWindow : UiWindow
{
    public required Button sandboxModeButton;
    public required Button survivalModeButton;
    public required SceneObject lockedSurvival;

    public override void SwitchWindow(bool hideAnother)
    {
        base.SwitchWindow(hideAnother);
        // Read again at each switch, so that the lock disappears once the tutorial is done.
        lockedSurvival.SetActive(!Settings.learningGameDone);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sandboxModeButton.Clicked.AddListener(() => Windows.generateSandBoxMapWindow.SwitchWindow(true));
        survivalModeButton.Clicked.AddListener(() =>
        {
            // The lock object only shows the state; this check is what refuses the click.
            if (Settings.learningGameDone)
                Windows.generateSurvivalMapWindow.SwitchWindow(true);
        });
    }
}
