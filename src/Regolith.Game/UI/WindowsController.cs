namespace Regolith.Game.UI;

/// <summary>Knows every window and panel of its scene, and acts on many of them at once.</summary>
public sealed class WindowsController : WorldComponent
{
    /// <summary>The windows that have been opened at least once, in that order.</summary>
    public readonly List<UiWindow> allWindows = [];

    // Both scenes.
    public UiWindow generateSandBoxMapWindow = null!;
    public UIMessageBoxWindow messageBoxWindow = null!;

    // The dashboard only; nullable where code that runs in both scenes asks.
    public UIDashboardMain? dashboardMainWindow;
    public UIDashboardLoadWindow? dashboardLoadingWindow;
    public UiWindow dashboardSettingsWindow = null!;
    public UiWindow gameModSelectionWindow = null!;
    public UiWindow generateSurvivalMapWindow = null!;
    public UIStoryWindow storyWindow = null!;
    public UIMapInfoWindow? mapInfoWindow;

    // The game only.
    public UISavesWindow? savesWindow;
    public UILoadsWindow? loadsWindow;
    public UiWindow? meetControlWindow;
    public UiWindow settingsWindow = null!;
    public UiWindow sureExitWindow = null!;
    public UiWindow sureSavesWindow = null!;
    public UiWindow infoWindow = null!;
    public UiWindow sureLoadWindow = null!;
    public UiWindow bugReportWindow = null!;
    public UiWindow sureNewGameWindow = null!;
    public UiWindow debugWindow = null!;
    public UiWindow linksWindow = null!;
    public UiWindow rulesWindow = null!;
    public UiWindow loadSaveWindow = null!;
    public UiWindow logWindow = null!;
    public UISurvivalStatsWindow survivalModeStatsWindow = null!;
    public UIBrushWindow brushWindow = null!;
    public UIObjectInfoWindow objectInfoWindow = null!;
    public UILearningPanel learningPanel = null!;
    public UIButtonsPanel buttonsPanel = null!;
    public UIBrushPanel brushPanel = null!;
    public UICountersPanel countersPanel = null!;
    public UIWallToolsPanel wallToolsPanel = null!;
    public UIPausePanel pausePanel = null!;
    public UIWavePanel wavePanel = null!;
    public UIUnitSpawnPanel unitSpawnPanel = null!;
    public UIObservePanel observePanel = null!;
    public UITimeSpeedPanel timeSpeedPanel = null!;

    protected override Cadence Cadence => Cadence.Picture;

    private UIPanel[] StandingPanels => [buttonsPanel, countersPanel, pausePanel, timeSpeedPanel, wavePanel];

    private UIPanel[] ToolPanels => [brushPanel, wallToolsPanel, unitSpawnPanel, observePanel];

    private IEnumerable<SaveSlotsWindow> SlotWindows =>
        new SaveSlotsWindow?[] { savesWindow, loadsWindow, dashboardLoadingWindow }.OfType<SaveSlotsWindow>();

    /// <summary>The shown window that came last among those that a player can close.</summary>
    public UiWindow? FrontWindow =>
        allWindows.Where(window => window.ifShowed && window.closeButton is not null).MaxBy(window => window.openedAs);

    /// <summary>
    /// What Escape does: lets the steered unit go, or else closes the window in front as its close button would, or
    /// else puts the armed tool down and brings back the palette's menu, as its back button does. The tutorial's sheet
    /// keeps all of that out of reach, and Escape too.
    /// </summary>
    public void BackOut()
    {
        if (learningPanel is { panelOpen: true })
            return;
        if (world.systemConfig is { controlledUnit: not null })
            world.cameraController.SetOutFormUnit();
        else if (FrontWindow is { } window)
            window.HideWindow();
        else if (buttonsPanel is { panelOpen: true })
            buttonsPanel.BackButtonAction();
    }

    public bool CheckOtherWindowsOpen() => GetOpenedWindowsCount() > 0;

    public int GetOpenedWindowsCount()
    {
        var count = 0;
        foreach (var window in allWindows)
            count += window.ifShowed ? 1 : 0;
        return count;
    }

    public void HideAnotherWindows(UiWindow? window)
    {
        foreach (var other in allWindows)
        {
            if (other.ifShowed && other != window)
                other.OpenCloseWindow();
        }
    }

    public void HideAllWindows() => HideAnotherWindows(null);

    public void HideInfoWindows() => infoWindow.HideWindow();

    public void SwitchInfoWindow() => infoWindow.SwitchWindow(true);

    public void SwitchMeetControlWindow() => meetControlWindow?.SwitchWindow(true);

    public void HideMeetControlWindow()
    {
        if (meetControlWindow is not { ifShowed: true })
            return;
        if (world.buttonsController.currentUIButton is UIMeetingPointButton)
            world.buttonsController.ResetCurrentButton();
        meetControlWindow.HideWindow();
    }

    /// <summary>Disarms the god hand and puts its tools' panels away.</summary>
    public void ResetGodFinger()
    {
        world.buttonsController.ResetUnitForSpawn();
        world.buttonsController.ResetCurrentButton();
        foreach (var panel in ToolPanels)
            panel.HidePanel();
        world.godFinger.SetFingerState(FingerState.empty);
    }

    /// <summary>Clears the screen; the tools' panels remember whether they were open.</summary>
    public void HideAllPanels()
    {
        foreach (var panel in StandingPanels)
            panel.HidePanel();
        foreach (var panel in ToolPanels)
            panel.panel.SetActive(false);
    }

    public void ShowAllPanels()
    {
        foreach (var panel in StandingPanels)
            panel.ShowPanel();
        foreach (var panel in ToolPanels.Where(panel => panel.panelOpen))
            panel.panel.SetActive(true);
    }

    public void StartGame() => world.gameConfig.GoToNewGame();

    public void GameExit() => Runtime.Current.Quit();

    /// <summary>Shows one slot in every slot window; an empty slot has no header.</summary>
    public void InitSaveSlots(int index, SaveSlotName? saveSlotName, Sprite? saveThumbnail)
    {
        foreach (var window in SlotWindows)
            window.InitSlot(index, saveSlotName, saveThumbnail);
    }

    /// <summary>Shows a slot whose files cannot be read: it can be overwritten, but not loaded.</summary>
    public void InitDamagedSlot(int index)
    {
        foreach (var window in SlotWindows)
            window.InitDamagedSlot(index);
    }

    public void PlayWindowSound() => world.soundLibrary.MakeUiSoundOneShot(world.soundLibrary.windowsMoveSound);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            BackOut();
    }
}
