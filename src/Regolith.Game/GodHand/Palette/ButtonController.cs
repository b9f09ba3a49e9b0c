namespace Regolith.Game.GodHand.Palette;

/// <summary>The pages of the tool palette. The first three match their races' numbers.</summary>
public enum ButtonCategory
{
    humans,
    aliens,
    mutants,
    settings,
    paint,
    godSkills,
    mapObjects,
    neutral,
}

/// <summary>The tool palette: its buttons by category, the open tab and the armed button.</summary>
public sealed class ButtonController : WorldComponent
{
    public readonly List<UICategoryButton> categoryButtons = [];

    /// <summary>Every tool button of the scene, on show or not.</summary>
    public readonly List<UiButton> toolButtons = [];

    public readonly Dictionary<ButtonCategory, List<UiButton>> buttonsByCategories = Enum.GetValues<ButtonCategory>()
        .ToDictionary(category => category, _ => new List<UiButton>());

    public Sprite unselectedCategory = null!;
    public Sprite selectedCategory = null!;

    /// <summary>The shade over a tool that cannot be paid for, and the badge on that shade.</summary>
    public Sprite survivalClosedIcon = null!;
    public Sprite padlock = null!;

    public UICategoryButton? currentCategoryButton { get; private set; }

    public UiButton? currentUIButton { get; private set; }

    /// <summary>The buttons that are listed in a category.</summary>
    public IEnumerable<UiButton> allButtons => buttonsByCategories.Values.SelectMany(buttons => buttons);

    /// <summary>Acts as a click on the category's tab.</summary>
    public void SetCategory(ButtonCategory category) => TabOf(category)?.SetCategory();

    /// <summary>Shows the menu, which fills the palette while no category is open.</summary>
    public void ActivateSettingButtons()
    {
        if (TabOf(ButtonCategory.settings) is { } tab)
            ShowPage(tab, shown: true);
    }

    public void ActivateCategoryButtons(UICategoryButton tab)
    {
        DeactivateAllButtons();
        ShowPage(tab, shown: true);
        currentCategoryButton = tab;
    }

    public void DeactivateCategoryButton(UICategoryButton tab)
    {
        ShowPage(tab, shown: false);
        currentCategoryButton = null;
    }

    public void ResetUnitForSpawn() => world.systemConfig.unitForSpawn = null;

    public void ResetCurrentButton()
    {
        currentUIButton?.SetBg(world.uiController.buttonBgUsualSprite);
        currentUIButton = null;
    }

    public void SetCurrentButton(UiButton button)
    {
        ResetCurrentButton();
        currentUIButton = button;
        button.SetBg(world.uiController.pressedButtonBG);
    }

    /// <summary>Puts down whatever tool is armed, and takes the placement overlays off the map.</summary>
    public static void Disarm()
    {
        world.windowsController.ResetGodFinger();
        HideOverlays();
    }

    public static void HideOverlays()
    {
        world.tilesController.DeactivateSetFlagMap();
        world.tilesController.DeactivateCanSetMap();
    }

    /// <summary>Draws the next unit that a faction's base makes, by the faction's spawn weights.</summary>
    public UIUnitButton? GetRandomOpenButton(Faction faction, UnitType unitType)
    {
        var sum = 0f;
        foreach (var button in faction.allButtons)
            sum += WeightOf(button);

        var roll = Rand.Rules.Value * sum;
        foreach (var button in faction.allButtons)
        {
            var weight = WeightOf(button);
            if (roll < weight)
                return (UIUnitButton)button;
            roll -= weight;
        }

        return null;

        float WeightOf(UiButton button) =>
            button is UIUnitButton { closedNow: false, unitName: var kind }
            && faction.allUnitsPrefabsDict[kind].Prototype.unitType == unitType
                ? faction.spawnWeights[kind]
                : 0;
    }

    // A save that is being loaded brings its own factions, which the buttons have to wait for.
    protected override void OnFirstFrame()
    {
        DeactivateAllButtons();
        if (world.gameConfig.gameConfigData.loadFromSaveNow)
            world.loadController.EndLoading.AddListener(Init);
        else
            Init();
    }

    private void Init()
    {
        // Bases make their units from these buttons, so a page that is never opened must be ready too.
        foreach (var button in toolButtons)
            button.Init();

        HideEmptyCategories();
        DeactivateAllButtons();
        ActivateSettingButtons();
    }

    private void HideEmptyCategories()
    {
        foreach (var tab in categoryButtons)
        {
            var sandboxOnly =
                tab.categoryName is ButtonCategory.paint or ButtonCategory.mapObjects or ButtonCategory.neutral;
            if (buttonsByCategories[tab.categoryName].Count == 0 || (sandboxOnly && world.systemConfig.IsSurvival))
                tab.Owner.SetActive(false);
        }
    }

    private void DeactivateAllButtons()
    {
        foreach (var tab in categoryButtons)
            ShowPage(tab, shown: false);
    }

    private void ShowPage(UICategoryButton tab, bool shown)
    {
        tab.categoryPanel.SetActive(shown);
        tab.categoryBg.Sprite = shown ? selectedCategory : unselectedCategory;
    }

    private UICategoryButton? TabOf(ButtonCategory category) =>
        categoryButtons.Find(tab => tab.categoryName == category);
}
