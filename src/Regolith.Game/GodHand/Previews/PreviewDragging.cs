/*
 * Follows one press on a preview from BeginDrag through DragObjectUpdate to EndDrag. Each update
 * turns the pointer's way over the ground into a whole-cell offset, cuts it at the map's edge, and
 * then either stretches the wall shape or moves all previews. The fields carry the press between
 * calls: prevPos is the cell up to which the movement has been applied, and edited tells a drag
 * from a click that builds.
 */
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
        // A further call during the same press changes the piece but keeps the start time and the
        // edited flag, so an earlier move still prevents building.
        if (!buttonPressed)
        {
            startDraggingTime = Time.RealNow;
            edited = false;
        }

        buttonPressed = true;
        draggingMapObject = previewMapObject;
        // Null when the pointer is over the sky; the first update that finds ground then becomes
        // the starting cell.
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
        // Movement in the first 0.1 seconds is delayed, not lost: prevPos stays at the pressed
        // cell, so the next update applies it whole.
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

        // Set only after the cut, so pushing against the map's edge does not count as an edit.
        edited = true;
        // Advances by what was applied, not to the pointer. If only 1 of 5 cells fitted, the other
        // 4 stay outstanding, and the piece does not move back until the pointer has returned past
        // them.
        prevPos += offset;
        ModifyPreview(piece, offset);
        previewController.UpdateResourcesDelta();
    }

    /// <summary>Cuts a move short where the leading edge of what is dragged would leave the map.</summary>
    private GridPos LimitPreviewByMapEdges(PreviewMapObject piece, GridPos offset)
    {
        var dragged = piece.underControl ? piece.Footprint : previewInstancing.Shape;
        var checkVec = Calculate_CheckVector(dragged, offset);
        // On a map of 100 cells, a corner at 98 dragged by 5 would reach 103; the clamp gives 99,
        // so the offset becomes 5 + 99 - 103 = 1.
        return offset + ClampCurrentPreviewPosition(checkVec) - checkVec;
    }

    /// <summary>The cell that the leading corner would come to.</summary>
    private static GridPos Calculate_CheckVector(WallExtent dragged, GridPos offset)
    {
        var (low, high) = (dragged.LowCorner, dragged.HighCorner);
        return new GridPos(offset.x < 0 ? low.x : high.x, offset.y < 0 ? low.y : high.y) + offset;
    }

    private static GridPos ClampCurrentPreviewPosition(GridPos checkVec)
    {
        var last = world.mapController.mapSize - 1;
        return new GridPos(Math.Clamp(checkVec.x, 0, last), Math.Clamp(checkVec.y, 0, last));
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
        previewInstancing.ShiftMultiplePreview(handle, offset);
        SetDraggingMapObject(handle + offset);
    }

    /// <summary>A redraw deals the pooled pieces out anew, so another one may now be the handle under the finger.</summary>
    private void SetDraggingMapObject(GridPos newPos) =>
        draggingMapObject = previewInstancing.GetPreviewObjectByPos(newPos) ?? draggingMapObject;

    private void MovePreview(GridPos offset)
    {
        // ActivePreviews is evaluated lazily, so the list fixes one set of pieces for both loops.
        var pieces = previewInstancing.ActivePreviews.Select(preview => preview.basicMapObject).ToList();

        // All old marks go before any new one is made, or a piece would wipe out its neighbour's.
        foreach (var piece in pieces)
            TranslatePreview(piece, offset);
        foreach (var piece in pieces)
            PostTranslatePreviewTasks(piece);

        // Without this the next redraw would put the previews back at their old place.
        previewInstancing.UpdatePreviewBounds(offset);
    }

    private static void TranslatePreview(BasicMapObject piece, GridPos offset)
    {
        piece.CleanCanSetNodes();
        piece.Transform.Position += new Vector3(offset.x, 0, offset.y);
    }

    private static void PostTranslatePreviewTasks(BasicMapObject piece)
    {
        piece.PaintCanSetNodes();
        var centre = piece.GetCenterPos();
        // Floor matters below zero: a plain cast would turn -0.5 into cell 0, while Floor gives
        // -1.
        piece.Owner.SetActive(world.pathFinding.IsInside((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z)));
        if (piece is not Wall wall)
            return;

        wall.Init(wall.factionName);
        world.pathFinding.RotateWallsAround(wall, rotateReal: false, rotatePreview: true);
    }
}
