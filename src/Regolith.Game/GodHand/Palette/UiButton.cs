namespace Regolith.Game.GodHand.Palette;

/// <summary>One tool of the palette. A click arms it and a second click puts it down.</summary>
public abstract partial class UiButton : WorldComponent
{
    /// <summary>The text key of the tool's name; empty for none.</summary>
    public string buttonName = "";

    public Image? icon;
    public Image bg = null!;
    public ButtonCategory buttonCategory;

    /// <summary>The colour that the tool spawns and builds for.</summary>
    public FactionName buttonFractionName;

    /// <summary>Keeps bases from making the button's unit.</summary>
    public bool closedNow;

    public Dictionary<ResItemType, ObjectPrice> pricesDict { get; private set; } = [];

    protected static SystemConfig Match => world.systemConfig;

    protected Race Race => PrefubController.ButtonCategoryToRace(buttonCategory);

    /// <summary>What one use costs in survival; none for a free tool.</summary>
    protected virtual PriceRow? Price => null;

    /// <summary>The tool belongs to the faction of the button's race and colour.</summary>
    protected virtual bool HasFaction => false;

    protected virtual bool IsSandboxOnly => false;

    /// <summary>Only a button that is listed in its category can be locked in survival.</summary>
    protected virtual bool IsListed => true;

    public void Init()
    {
        if (HasFaction && Match.IsSurvival && buttonFractionName != Match.choosedFactionName)
        {
            Discard();
            return;
        }

        if (HasFaction && world.unitController.GetFaction(Race, buttonFractionName) is { } buttonFaction)
            buttonFaction.allButtons.Add(this);
        if (IsListed)
            world.buttonsController.buttonsByCategories[buttonCategory].Add(this);

        pricesDict = Price?.pricesDict ?? pricesDict;
        if (Match.IsSurvival)
        {
            // The tags come second, to lie over the shade: their red figures say what is missing.
            AddSurvivalClosedItem();
            CreatePrices();
        }
    }

    public void SetBg(Sprite sprite) => bg.Sprite = sprite;

    /// <summary>The click.</summary>
    public void SetItem()
    {
        if (Match.IsSurvival && (IsSandboxOnly || closedInSurvivalMode))
        {
            world.windowsController.messageBoxWindow.Say(IsSandboxOnly ? "notAvaliable" : "notEnough");
            return;
        }

        if (world.buttonsController.currentUIButton == this)
        {
            ButtonController.Disarm();
            return;
        }

        if (buttonName.Length > 0)
            world.windowsController.buttonsPanel.SetDescription(LocalizedTextManager.GetText(buttonName));

        Arm();
        world.buttonsController.SetCurrentButton(this);
    }

    /// <summary>Puts the tool into the god's hand. The button that was armed before is still the current one.</summary>
    protected virtual void Arm() { }

    /// <summary>Puts the finger into a state and clears the screen of what belonged to the previous tool.</summary>
    protected static void SwitchTool(FingerState state, UIPanel? options = null)
    {
        world.buttonsController.ResetUnitForSpawn();
        world.godFinger.SetFingerState(state);
        ButtonController.HideOverlays();

        var windows = world.windowsController;
        foreach (var panel in (UIPanel[])[windows.brushPanel, windows.unitSpawnPanel, windows.wallToolsPanel])
        {
            if (panel == options)
                panel.ShowPanel();
            else
                panel.HidePanel();
        }

        if (state != FingerState.buildingSpawn)
            windows.observePanel.HidePanel();
    }

    private void Discard()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        if (Owner.Parent is { } group && !group.Children.Any(sibling => sibling.ActiveSelf))
            group.SetActive(false);
    }
}
