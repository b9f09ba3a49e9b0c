/*
 * Toggles the finger between painting and the empty state, and swaps the button's picture to
 * match. The brush pictures and the size label are only held here; UIBrushWindow writes to them.
 * Switching to paint first tries to have something picked in the palette.
 */
namespace Regolith.Game.UI.Tools;

/// <summary>Shown while a surface is armed: switches between painting and moving the view, and shows the brush.</summary>
public sealed class UIBrushPanel : UIPanel
{
    public Button moveOrPaintButton = null!;
    public Image brushOrMoveImage = null!;
    public Button openBrushWindowButton = null!;
    public Image currentBrushShapeImage = null!;

    /// <summary>The frame of the shape's picture, which grows with the brush.</summary>
    public UiRect currentBrushShapeRect = null!;
    public Text currentBrushSizeText = null!;
    public Image currentBrushFillingModeIcon = null!;

    /// <summary>
    /// Changes the picture alone, so the finger's state has to be set separately.
    /// </summary>
    public void SetPaintIcon() => brushOrMoveImage.Sprite = world.uiController.leftRadioSprite;

    protected override void OnFirstFrame()
    {
        moveOrPaintButton.Clicked.AddListener(SwitchBrushState);
        openBrushWindowButton.Clicked.AddListener(world.windowsController.brushWindow.OpenCloseWindow);
    }

    private void SwitchBrushState()
    {
        if (world.godFinger.fingerState == FingerState.paint)
            SetMoveState();
        else
            SetPaintState();
    }

    private void SetMoveState()
    {
        world.godFinger.SetFingerState(FingerState.empty);
        SetMoveIcon();
    }

    private void SetMoveIcon() => brushOrMoveImage.Sprite = world.uiController.rightRadioSprite;

    private void SetPaintState()
    {
        SetDefaultPaintButton();
        world.godFinger.SetFingerState(FingerState.paint);
        SetPaintIcon();
    }

    /// <summary>
    /// Picks the first item of the open category when nothing is selected, but only for paint and
    /// mapObjects. With no category open, page is null and fails the pattern, so page.Value is read
    /// only when there is one. An empty category leaves nothing picked.
    /// </summary>
    private static void SetDefaultPaintButton()
    {
        var palette = world.buttonsController;
        var page = palette.currentCategoryButton?.categoryName;
        if (palette.currentUIButton is null && page is ButtonCategory.paint or ButtonCategory.mapObjects)
            palette.buttonsByCategories[page.Value].FirstOrDefault()?.SetItem();
    }
}
