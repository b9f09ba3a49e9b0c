namespace Regolith.Game.UI.Saves;

/// <summary>Asks whether the player wants to save or to load.</summary>
public sealed class UILoadSaveWindow : UiWindow
{
    public required Button saveButton;
    public required Button loadButton;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        saveButton.Clicked.AddListener(() => Windows.savesWindow?.SwitchWindow(true));
        loadButton.Clicked.AddListener(() => Windows.loadsWindow?.SwitchWindow(true));
    }
}
