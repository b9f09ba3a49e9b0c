namespace Regolith.Game.UI.Tools;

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

    private bool brushOpen
    {
        get => brushSizesPanel.ActiveSelf;
        set => ShowList(brushChangerButton, brushSizesPanel, value);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        brushOpen = false;
    }

    protected override void OnFirstFrame()
    {
        singleOrMultipleButton.Clicked.AddListener(SwitchSpawnState);
        brushChangerButton.Clicked.AddListener(OpenCloseBrushButtons);
        OnChoice(brushSizesPanel, SetBrushSize);
    }

    private void SwitchSpawnState()
    {
        var stream = world.godFinger.enabledMultipleUnitsSpawn ^= true;
        singleOrMultipleImage.Sprite = stream
            ? world.uiController.rightRadioSprite
            : world.uiController.leftRadioSprite;
        brushParent.SetActive(stream);
    }

    private void OpenCloseBrushButtons() => brushOpen = !brushOpen;

    private void SetBrushSize(int index)
    {
        world.godFinger.spawnRegionSize = 1 << index;
        currentBrushSizeImage.Sprite = world.uiController.brushSizeSprites[index];
        brushOpen = false;
    }
}
