/*
 * Builds and wires the bar around the tool palette. On the first frame the colour settings go into
 * a dictionary, which both game modes then read: survival shows the panels of the one chosen
 * colour, while other modes create a tab per colour and choose red once any save has loaded.
 * Choosing a tab swaps the visible panels and moves the armed tool to its twin in the new colour.
 * The window buttons and camera turns are plain listeners, and the layout adapts to the safe area
 * and to narrow screens.
 */
namespace Regolith.Game.UI.Hud;

/// <summary>The palette panels that belong to one colour.</summary>
public sealed class UIFactionButtonSettings
{
    public FactionName factionName;
    public List<SceneObject> factionPanels = [];
}

/// <summary>The bar around the tool palette: colour tabs, camera turns, the menu buttons and the tool's name.</summary>
public sealed class UIButtonsPanel : UIPanel
{
    public Text descriptionText = null!;
    public ButtonsTextHideTweener textHideTweener = null!;
    public Button rotateLeftButton = null!;
    public Button rotateRightButton = null!;
    public Button backButton = null!;
    public SceneObject factionsPanel = null!;
    public ITemplate<UIFactionCategoryButton> factionButtonPrefab = null!;
    public List<UIFactionButtonSettings> factionSettingsList = [];
    public Button settingsButton = null!;
    public Button saveLoadButton = null!;
    public Button rulesButton = null!;
    public Button changeLogButton = null!;
    public Button socialsButton = null!;
    public Button newGameButton = null!;
    public Button bugReportButton = null!;
    public Button exitButton = null!;
    public UiRect categoryButtonsRect = null!;
    public UiRect buttonsRect = null!;

    private readonly Dictionary<FactionName, UIFactionButtonSettings> factionSettingsDict = [];

    public UIFactionCategoryButton? currentFactionButton { get; private set; }

    public void SetDescription(string text)
    {
        descriptionText.Value = text;
        textHideTweener.StartTweenHide();
    }

    public void BackButtonAction()
    {
        var palette = world.buttonsController;
        // The back button is hidden only when a category was open; the steps after this block run
        // either way.
        if (palette.currentCategoryButton is { } tab)
        {
            backButton.Shown = false;
            palette.DeactivateCategoryButton(tab);
        }

        palette.ActivateSettingButtons();
        ButtonController.Disarm();
        factionsPanel.SetActive(false);
    }

    public void SetCurrentFactionButton(UIFactionCategoryButton newFactionButton)
    {
        // A second click on the current tab stops here, so it doesn't arm the tool again.
        if (newFactionButton == currentFactionButton)
            return;

        // There is no previous tab at the first choice, and then the assignment is skipped.
        currentFactionButton?.bg_image.Sprite = world.uiController.buttonBgUsualSprite;
        newFactionButton.bg_image.Sprite = world.uiController.pressedButtonBG;
        currentFactionButton = newFactionButton;
        // The panels must be switched before the counterpart is sought, because ArmCounterpart
        // looks only in active ones.
        ShowPanelsOf(newFactionButton.factionName);
        if (world.buttonsController.currentUIButton is { } armed and not UIUnitControlButton)
            ArmCounterpart(armed, newFactionButton.factionName);
    }

    protected override void OnCreate() =>
        world.uiController.OnResolutionOrOrientationChanged.AddListener(ApplySafeArea);

    // The name of the armed tool is a hint too, and two of them side by side read as one muddle.
    protected override void OnFrame()
    {
        if (world.uiController.hintBubble.IsShowing)
            textHideTweener.HideNow();
    }

    protected override void OnFirstFrame()
    {
        // Has to come first, as ShowPanelsOf and ArmCounterpart find the panels through this
        // dictionary.
        factionSettingsList.AddToDict(factionSettingsDict, row => row.factionName);
        if (world.systemConfig.IsSurvival)
            ShowPanelsOf(world.systemConfig.choosedFactionName);
        else
            CreateFactionsButtons();

        WireButtons();
        // Inactive children are included because the groups under the panels of a hidden colour
        // must start closed too.
        foreach (var group in Owner.GetAllInChildren<UISubCategoryButton>(includeInactive: true))
            group.buttonsPanel.SetActive(false);
        LiftTurnButtonsIfCrowded();
    }

    private void CreateFactionsButtons()
    {
        foreach (var colour in Enum.GetValues<FactionName>().Where(colour => colour != FactionName.Neutral))
        {
            var tab = factionButtonPrefab.Instantiate(factionsPanel.Transform);
            tab.Owner.Name = $"{colour} tab";
            tab.factionName = colour;
            tab.image.Color = world.objectsController.fractionSettingsDict[colour].fractionColor.WithAlpha(1);
            // The variable is declared inside the loop, so each handler keeps its own tab.
            tab.button.Clicked.AddListener(() => SetCurrentFactionButton(tab));
            if (colour == FactionName.Red)
                StartRoutine(ChooseOnceRestored(tab));
        }
    }

    private IEnumerable<Wait> ChooseOnceRestored(UIFactionCategoryButton tab)
    {
        // Checks the flag once a frame and chooses the tab only after it drops. With no load under
        // way the loop is skipped.
        while (world.gameConfig.gameConfigData.loadFromSaveNow)
            yield return Wait.Frame;
        SetCurrentFactionButton(tab);
    }

    private void ShowPanelsOf(FactionName colour)
    {
        foreach (var settings in factionSettingsDict.Values)
        foreach (var factionPanel in settings.factionPanels)
            factionPanel.SetActive(settings.factionName == colour);
    }

    /// <summary>Arms the button that stands in the other colour's panel where the armed one stands in its own.</summary>
    private void ArmCounterpart(UiButton armed, FactionName colour)
    {
        // A button without a parent has no row to compare, so nothing is armed.
        if (armed.Owner.Parent is not { } group)
            return;

        // The match is by position alone, so the panels of all colours must keep their groups and
        // buttons in the same order. The third button of the second group gives row 1 and place 2,
        // and the same indexes are then looked up in the other colour.
        var (row, place) = (group.SiblingIndex, armed.Owner.SiblingIndex);
        foreach (var factionPanel in factionSettingsDict[colour].factionPanels.Where(shown => shown.IsActive))
        {
            // An index past the end yields null instead of throwing, so a colour with fewer groups
            // or buttons just finds no counterpart.
            var counterpart = factionPanel.Children.ElementAtOrDefault(row)?.Children.ElementAtOrDefault(place);
            // The category check keeps a different sort of button at the same place from being
            // armed.
            if (counterpart?.Get<UiButton>() is { } button && button.buttonCategory == armed.buttonCategory)
                button.SetItem();
        }
    }

    private void WireButtons()
    {
        rotateLeftButton.Clicked.AddListener(world.cameraMovement.RotateLeft);
        rotateRightButton.Clicked.AddListener(world.cameraMovement.RotateRight);
        backButton.Clicked.AddListener(BackButtonAction);

        var windows = world.windowsController;
        Opens(settingsButton, windows.settingsWindow);
        Opens(saveLoadButton, windows.loadSaveWindow);
        Opens(rulesButton, windows.rulesWindow);
        Opens(changeLogButton, windows.logWindow);
        Opens(socialsButton, windows.linksWindow);
        Opens(newGameButton, windows.sureNewGameWindow);
        Opens(bugReportButton, windows.bugReportWindow);
        Opens(exitButton, windows.sureExitWindow);
        if (world.systemConfig.IsSurvival)
            saveLoadButton.Shown = rulesButton.Shown = false;
    }

    private static void Opens(Button button, UiWindow window) =>
        button.Clicked.AddListener(() => window.SwitchWindow(hideAnother: true));

    private void LiftTurnButtonsIfCrowded()
    {
        var canvas = world.uiController.canvas;
        // The layout is forced first because the sizes measured below depend on it.
        canvas.ForceLayout();
        // On a canvas 1000 wide, a category bar of 700 leaves 300. Turn buttons of 160 each need
        // 320, so they are lifted by twice the bar's height; at 150 each they fit exactly and
        // stay.
        var room = canvas.Box.Size.X - categoryButtonsRect.Size.X;
        if (rotateLeftButton.Box.Size.X + rotateRightButton.Box.Size.X <= room)
            return;

        var lift = Vector3.Up * (2 * categoryButtonsRect.Size.Y);
        rotateLeftButton.Transform.LocalPosition += lift;
        rotateRightButton.Transform.LocalPosition += lift;
    }

    private void ApplySafeArea()
    {
        world.uiController.FitToSafeArea(buttonsRect);
        var (left, right) = world.uiController.SafeInsets;
        // The present height is kept, so a change of the safe area moves the turn buttons only
        // sideways.
        var height = rotateLeftButton.Box.Position.Y;
        rotateLeftButton.Box.Position = new(left, height);
        rotateRightButton.Box.Position = new(-right, height);
    }
}
