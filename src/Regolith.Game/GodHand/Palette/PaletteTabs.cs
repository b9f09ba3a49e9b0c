namespace Regolith.Game.GodHand.Palette;

/// <summary>The tab of one page of the palette.</summary>
public sealed class UICategoryButton : WorldComponent
{
    public Image categoryBg = null!;
    public SceneObject categoryPanel = null!;
    public ButtonCategory categoryName;

    /// <summary>Opens the page, or closes it if it is the open one. Either way the armed tool is put down.</summary>
    public void SetCategory()
    {
        ButtonController.Disarm();
        world.systemConfig.CheckAllbuttonsForUse();

        var bar = world.windowsController.buttonsPanel;
        if (world.buttonsController.currentCategoryButton == this)
        {
            bar.BackButtonAction();
            return;
        }

        world.windowsController.HideAllWindows();
        world.buttonsController.ActivateCategoryButtons(this);
        bar.backButton.Shown = true;
        if (!world.systemConfig.IsSurvival)
            bar.factionsPanel.SetActive(PrefubController.ButtonCategoryToRace(categoryName) != Race.neutral);
    }

    protected override void OnCreate() => world.buttonsController.categoryButtons.Add(this);
}

/// <summary>The header of a group of buttons that folds away. Its twins in the other colours' columns fold with it.</summary>
public sealed class UISubCategoryButton : WorldComponent
{
    public Button button = null!;
    public Image arrowIcon = null!;
    public Image maskImage = null!;
    public Sprite simpleMask = null!;
    public Sprite reverseMask = null!;
    public SceneObject buttonsPanel = null!;

    public void Expand() => Show(expanded: true);

    public void Collapse()
    {
        Show(expanded: false);
        if (world.buttonsController.currentUIButton?.Owner.Parent == buttonsPanel)
            ButtonController.Disarm();
    }

    protected override void OnCreate() => button.Clicked.AddListener(Switch);

    /// <summary>
    /// Folds the group or opens it, where it stands: the page neither scrolls to show what opened nor slides back to
    /// fill the room that folding leaves, since either would move the header from under the pointer.
    /// </summary>
    private void Switch()
    {
        var collapse = buttonsPanel.ActiveSelf;
        if (collapse)
            Owner.GetInParents<ScrollView>()?.HoldOffset();

        var column = Owner.Parent!;
        var position = Owner.SiblingIndex;
        foreach (var anyColumn in column.Parent!.Children)
        {
            var group = anyColumn.Children.ElementAtOrDefault(position)?.Get<UISubCategoryButton>();
            if (collapse)
                group?.Collapse();
            else
                group?.Expand();
        }
    }

    private void Show(bool expanded)
    {
        buttonsPanel.SetActive(expanded);
        arrowIcon.Transform.LocalRotation = Quaternion.Euler(0, expanded ? 180 : 0, 0);
        maskImage.Sprite = expanded ? reverseMask : simpleMask;
    }
}

/// <summary>The tab that chooses one colour. The button bar makes and drives them.</summary>
public sealed class UIFactionCategoryButton : Component
{
    public Image bg_image = null!;
    public Image image = null!;
    public Button button = null!;
    public FactionName factionName;
}
