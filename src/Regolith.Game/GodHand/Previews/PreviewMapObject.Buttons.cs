/*
 * Lays out the buttons around a preview's footprint and connects their clicks to moving and
 * turning it. OnFirstFrame wires the buttons and places them; after that OnAfterFrame only adjusts
 * their common scale to the camera. ShowButtons limits them to pieces under control, so the other
 * pieces of a wall shape show none. Positions depend on the footprint, so RecalcPreviewButtons has
 * to run again when its width or depth changes.
 */
namespace Regolith.Game.GodHand.Previews;

public sealed partial class PreviewMapObject
{
    /// <summary>The camera distance at which the buttons would have their drawn size.</summary>
    private const float ReferenceZoom = 20;

    public SceneObject previewButtons = null!;
    public SceneObject clickButtons = null!;
    public Canvas centerButtonCanvas = null!;
    public UiRect centerButtonRectTransform = null!;

    /// <summary>The ring around a handle.</summary>
    public UiRect handleMark = null!;

    /// <summary>The sign among the buttons that shows that a click builds.</summary>
    public UiRect buildMark = null!;

    public Button moveLeftButton = null!,
        moveRightButton = null!,
        moveUpButton = null!,
        moveDownButton = null!,
        rotateLeftButton = null!,
        rotateRightButton = null!;

    /// <summary>The spacing of the buttons for each cell of the footprint.</summary>
    public float offset = 125;

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnFirstFrame()
    {
        Wire(moveLeftButton, () => MovePreview(new GridPos(-1, 0)));
        Wire(moveRightButton, () => MovePreview(new GridPos(1, 0)));
        Wire(moveUpButton, () => MovePreview(new GridPos(0, 1)));
        Wire(moveDownButton, () => MovePreview(new GridPos(0, -1)));
        Wire(rotateLeftButton, () => RotatePreview(-1));
        Wire(rotateRightButton, () => RotatePreview(1));
        RecalcPreviewButtons();
    }

    protected override void OnAfterFrame() => UpdateButtonsScale();

    /// <summary>
    /// Adds a listener at each call, so wiring the same button twice would make one click act
    /// twice.
    /// </summary>
    private static void Wire(Button button, Action action) =>
        button.Clicked.AddListener(() =>
        {
            world.soundLibrary.MakeUiSoundOneShot2(world.soundLibrary.uiClickSound);
            action();
        });

    private void ShowButtons()
    {
        clickButtons.SetActive(underControl);
        // Puts a handle's centre button above those of pieces that are not handles.
        centerButtonCanvas.SortingOrder = underControl ? 1 : 0;
    }

    /// <summary>Grows the buttons as the camera pulls back, so that they stay large enough to hit.</summary>
    private void UpdateButtonsScale()
    {
        var camera = world.cameraMovement;
        // The camera's local Z is negated to give a distance. With a maxZoom of 60 the scale runs
        // from 1 at minZoom to 60 / 20 = 3 at maxZoom, and is 2 halfway.
        var zoom = Scalar.InverseLerp(CameraMovement.minZoom, camera.maxZoom, -camera.cam.Transform.LocalPosition.Z);
        previewButtons.Transform.LocalScale = new Vector3(Scalar.Lerp(1, camera.maxZoom / ReferenceZoom, zoom));
    }

    private void RecalcPreviewButtons()
    {
        var (width, depth) = basicMapObject.GetWorldObjectSize();
        // Distances from the centre: with an offset of 125, a footprint 1 cell wide gives 125 and
        // one 3 cells wide gives 250.
        var (right, up) = (offset * (width + 1) / 2, offset * (depth + 1) / 2);

        previewButtons.Transform.Position = basicMapObject.model.Transform.Position;
        centerButtonRectTransform.Transform.LocalScale = new Vector3(width, depth, 1);
        handleMark.SizeDelta = new Vector2(right, up);
        // Takes the lower right corner, the one beside the rotate buttons' two upper corners that
        // lies below the right-hand one.
        buildMark.Position = new Vector2(right, -up);
        moveLeftButton.Box.Position = new Vector2(-right, 0);
        moveRightButton.Box.Position = new Vector2(right, 0);
        moveUpButton.Box.Position = new Vector2(0, up);
        moveDownButton.Box.Position = new Vector2(0, -up);
        rotateLeftButton.Box.Position = new Vector2(-right, up);
        rotateRightButton.Box.Position = new Vector2(right, up);
    }
}
