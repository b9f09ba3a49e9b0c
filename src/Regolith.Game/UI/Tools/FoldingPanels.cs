namespace Regolith.Game.UI.Tools;

/// <summary>A tool panel whose list of choices folds away behind one button that shows the current choice.</summary>
public abstract class FoldingPanel : UIPanel
{
    protected abstract Button Changer { get; }

    /// <summary>Holds one button for each choice, in order.</summary>
    protected abstract SceneObject Choices { get; }

    public override void HidePanel()
    {
        base.HidePanel();
        ShowChoices(false);
    }

    protected abstract void Choose(int index);

    protected override void OnFirstFrame()
    {
        Changer.Clicked.AddListener(() => ShowChoices(true));
        foreach (var (index, button) in Choices.GetAllInChildren<Button>().Index())
        {
            button.Clicked.AddListener(() =>
            {
                Choose(index);
                ShowChoices(false);
            });
        }
    }

    private void ShowChoices(bool open)
    {
        Changer.Shown = !open;
        Choices.SetActive(open);
    }
}

/// <summary>Shown while a unit is armed: one unit to a tap, or a stream over a region of a chosen size.</summary>
public sealed class UIUnitSpawnPanel : FoldingPanel
{
    public Button singleOrMultipleButton = null!;
    public Image singleOrMultipleImage = null!;
    public Button brushChangerButton = null!;
    public Image currentBrushSizeImage = null!;
    public SceneObject brushSizesPanel = null!;

    /// <summary>The part of the panel that only a stream needs.</summary>
    public SceneObject brushParent = null!;

    protected override Button Changer => brushChangerButton;

    protected override SceneObject Choices => brushSizesPanel;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        singleOrMultipleButton.Clicked.AddListener(SwitchSpawnState);
    }

    protected override void Choose(int index)
    {
        world.godFinger.spawnRegionSize = 1 << index;
        currentBrushSizeImage.Sprite = world.uiController.brushSizeSprites[index];
    }

    private void SwitchSpawnState()
    {
        var stream = world.godFinger.enabledMultipleUnitsSpawn ^= true;
        singleOrMultipleImage.Sprite = stream
            ? world.uiController.rightRadioSprite
            : world.uiController.leftRadioSprite;
        brushParent.SetActive(stream);
    }
}

/// <summary>Shown while a wall is armed: single pieces, a line or a rectangle.</summary>
public sealed class UIWallToolsPanel : FoldingPanel
{
    public List<Sprite> wallToolsSprites = [];
    public Button resetSizeButton = null!;
    public Button toolChangerButton = null!;
    public Image currentToolImage = null!;
    public SceneObject wallToolsPanel = null!;

    protected override Button Changer => toolChangerButton;

    protected override SceneObject Choices => wallToolsPanel;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        resetSizeButton.Clicked.AddListener(world.godFinger.ResetWallToolSize);
    }

    protected override void OnFrame() => resetSizeButton.Shown = !world.godFinger.IsWallToolDefaultSize();

    protected override void Choose(int index)
    {
        world.godFinger.SetWallTool((WallTool)index);
        currentToolImage.Sprite = wallToolsSprites[index];
    }
}
