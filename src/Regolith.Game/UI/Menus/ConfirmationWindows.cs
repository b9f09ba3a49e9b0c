namespace Regolith.Game.UI.Menus;

/// <summary>Asks before something is ended or overwritten. Its close button is the way to decline.</summary>
public abstract class ConfirmationWindow : UiWindow
{
    public Button yesButton = null!;

    protected abstract void Confirm();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        yesButton.Clicked.AddListener(Confirm);
    }
}

/// <summary>Confirms leaving for the dashboard.</summary>
public sealed class UISureExitWindow : ConfirmationWindow
{
    protected override void Confirm() => world.gameConfig.GoToDashboard();
}

/// <summary>Confirms a new game: survival restarts at once, sandbox asks for the map first.</summary>
public sealed class UISureNewGameWindow : ConfirmationWindow
{
    protected override void Confirm()
    {
        if (Settings.gameMode == GameMode.survival)
            world.gameConfig.GoToNewGame();
        else
            Windows.generateSandBoxMapWindow.SwitchWindow(true);
    }
}

/// <summary>Confirms loading the selected slot over the running game.</summary>
public sealed class UISureLoadWindow : ConfirmationWindow
{
    protected override void Confirm() => world.loadController.ConfirmLoad();
}

/// <summary>Confirms saving over a stored game.</summary>
public sealed class UISureSaveWindow : ConfirmationWindow
{
    protected override void Confirm() => world.saveController.ConfirmSave();
}
