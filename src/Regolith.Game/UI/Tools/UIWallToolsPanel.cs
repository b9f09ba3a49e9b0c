/*
 * Lets the player pick a wall tool from a folding list and reset the tool's size. Whether the list
 * is open is kept only in the scene object's active flag, which toolsOpen reads, and sets together
 * with the visibility of the changer button. The list folds both when a tool is chosen and when
 * the panel is hidden.
 */
namespace Regolith.Game.UI.Tools;

/// <summary>Shown while a wall is armed: single pieces, a line or a rectangle.</summary>
public sealed class UIWallToolsPanel : FoldingPanel
{
    public List<Sprite> wallToolsSprites = [];
    public Button resetSizeButton = null!;
    public Button toolChangerButton = null!;
    public Image currentToolImage = null!;
    public SceneObject wallToolsPanel = null!;

    private bool toolsOpen
    {
        get => wallToolsPanel.ActiveSelf;
        set => ShowList(toolChangerButton, wallToolsPanel, value);
    }

    public override void HidePanel()
    {
        base.HidePanel();
        toolsOpen = false;
    }

    protected override void OnFirstFrame()
    {
        resetSizeButton.Clicked.AddListener(ResetSize);
        toolChangerButton.Clicked.AddListener(OpenCloseToolsButtons);
        OnChoice(wallToolsPanel, SetWallTool);
    }

    protected override void OnFrame() => resetSizeButton.Shown = !world.godFinger.IsWallToolDefaultSize();

    private static void ResetSize() => world.godFinger.ResetWallToolSize();

    private void OpenCloseToolsButtons() => toolsOpen = !toolsOpen;

    private void SetWallTool(int index)
    {
        // The index is the button's place in the list, so the buttons, the WallTool values and
        // wallToolsSprites must share one order.
        world.godFinger.SetWallTool((WallTool)index);
        currentToolImage.Sprite = wallToolsSprites[index];
        toolsOpen = false;
    }
}
