namespace Regolith.Game.GodHand.Previews;

/// <summary>Turns a press on a preview's handle into moving it, stretching a wall shape, or building.</summary>
public sealed class PreviewDragging(PreviewController previewController)
{
    private const float DragDelay = 0.1f;

    public bool buttonPressed;

    private double startDraggingTime;
    private bool edited;
    private GridPos? prevPos;

    private static World world => World.instance;

    private PreviewMapObject? draggingMapObject
    {
        get => field.OrNull();
        set;
    }

    private PreviewInstancing previewInstancing => previewController.previewInstancing;

    private double HeldFor => Time.RealNow - startDraggingTime;

    private static GridPos? PointerCell => PreviewController.GroundCellAt(Input.PointerPosition);

    public void BeginDrag(PreviewMapObject previewMapObject)
    {
        if (!buttonPressed)
        {
            startDraggingTime = Time.RealNow;
            edited = false;
        }

        buttonPressed = true;
        draggingMapObject = previewMapObject;
        prevPos = PointerCell;
    }

    /// <summary>A quick press that moved nothing builds.</summary>
    public void EndDrag()
    {
        buttonPressed = false;
        if (!edited && Input.PressDuration(PointerButton.Left) < GodFingerInput.clickSec)
            previewInstancing.ConfirmAllPreview();
    }

    public void DragObjectUpdate()
    {
        if (!buttonPressed || HeldFor < DragDelay || draggingMapObject is not { active: true } piece)
            return;
        if (PointerCell is not { } curPos)
            return;

        prevPos ??= curPos;
        if (curPos == prevPos)
            return;

        var offset = LimitPreviewByMapEdges(piece, curPos - prevPos.Value);
        if (offset == default)
            return;

        edited = true;
        prevPos += offset;
        ModifyPreview(piece, offset);
        previewController.UpdateResourcesDelta();
    }

    /// <summary>Cuts a move short where the leading edge of what is dragged would leave the map.</summary>
    private GridPos LimitPreviewByMapEdges(PreviewMapObject piece, GridPos offset)
    {
        var footprint = piece.basicMapObject.GetWorldObjectSize();
        var (low, size) =
            piece.underControl || world.godFinger.Selected_SingleWall_Or_NotWall()
                ? (piece.Cell, new GridPos(footprint.x, footprint.y))
                : (previewInstancing.Shape.LowCorner, previewInstancing.Shape.Size);
        return new GridPos(Limit(offset.x, low.x, size.x), Limit(offset.y, low.y, size.y));

        static int Limit(int move, int low, int size)
        {
            var edge = move < 0 ? low : low + size - 1;
            return Math.Clamp(edge + move, 0, world.mapController.mapSize - 1) - edge;
        }
    }

    private void ModifyPreview(PreviewMapObject piece, GridPos offset)
    {
        if (piece.underControl && !world.godFinger.Selected_SingleWall_Or_NotWall())
            ChangePreviewSize(piece.Cell, offset);
        else
            MovePreview(offset);
    }

    private void ChangePreviewSize(GridPos handle, GridPos offset)
    {
        previewInstancing.Shape = previewInstancing.Shape.UpdateMinMaxVectors(handle, offset);
        previewInstancing.Redraw();

        // The redraw deals the pooled pieces out anew, so another one may now be the handle under the finger.
        draggingMapObject = previewInstancing.GetPreviewObjectByPos(handle + offset) ?? draggingMapObject;
    }

    private void MovePreview(GridPos offset)
    {
        var pieces = previewInstancing.ActivePreviews.Select(preview => preview.basicMapObject).ToList();
        foreach (var piece in pieces)
        {
            piece.CleanCanSetNodes();
            piece.Transform.Position += new Vector3(offset.x, 0, offset.y);
        }

        pieces.ForEach(PostTranslatePreviewTasks);
        previewInstancing.UpdatePreviewBounds(offset);
    }

    private static void PostTranslatePreviewTasks(BasicMapObject piece)
    {
        piece.PaintCanSetNodes();
        var centre = piece.GetCenterPos();
        piece.Owner.SetActive(world.pathFinding.IsInside((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z)));
        if (piece is not Wall wall)
            return;

        wall.Init(wall.factionName);
        world.pathFinding.RotateWallsAround(wall, rotateReal: false, rotatePreview: true);
    }
}

/// <summary>The handle in the middle of a preview.</summary>
public sealed class DraggablePreviewButton : WorldComponent, IPointerHandler
{
    public PreviewMapObject previewMapObject = null!;

    public void OnPointerDown(PointerEvent pointer) =>
        world.previewController.previewDragging.BeginDrag(previewMapObject);

    public void OnPointerUp(PointerEvent pointer) => world.previewController.previewDragging.EndDrag();
}
