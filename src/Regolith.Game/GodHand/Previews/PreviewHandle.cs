namespace Regolith.Game.GodHand.Previews;

/// <summary>The place where a preview is grabbed.</summary>
public sealed class DraggablePreviewButton : WorldComponent, IPointerHandler
{
    public PreviewMapObject previewMapObject = null!;

    public void OnPointerDown(PointerEvent pointer) =>
        world.previewController.previewDragging.BeginDrag(previewMapObject);

    public void OnPointerUp(PointerEvent pointer) => world.previewController.previewDragging.EndDrag();
}

/// <summary>
/// The look of a handle. A wall shape has up to four, whose buttons together would bury it, so only the one that the
/// pointer touched last shows them.
/// </summary>
public sealed class PreviewHandle : WorldComponent
{
    public required PreviewMapObject preview;
    public required Image ring;
    public required SceneObject buttons;

    /// <summary>Says by its picture whether a click would build anything.</summary>
    public required Image buildSign;
    public required Sprite readySprite;
    public required Sprite blockedSprite;

    protected override Cadence Cadence => Cadence.Picture;

    private static PreviewInstancing Previews => world.previewController.previewInstancing;

    protected override void OnFrame()
    {
        if (Scene.System<WidgetSystem>().HitTest(Input.PointerPosition) == ring)
            Previews.FocusedCell = preview.Cell;
    }

    protected override void OnAfterFrame()
    {
        buttons.SetActive(Previews.FocusedHandle() == preview);
        if (buttons.ActiveSelf)
            buildSign.Sprite = Previews.CountActiveAndSpawnablePreview() > 0 ? readySprite : blockedSprite;
    }
}
