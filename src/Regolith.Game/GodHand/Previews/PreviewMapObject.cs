namespace Regolith.Game.GodHand.Previews;

/// <summary>The overlay on a placement preview: its handle and its buttons for moving and turning.</summary>
public sealed partial class PreviewMapObject : WorldComponent
{
    private const float HalfDiagonal = 0.70710677f;

    /// <summary>The piece is a handle: it shows the buttons, and dragging it stretches a wall shape.</summary>
    public bool underControl;

    public BasicMapObject basicMapObject { get; private set; } = null!;

    /// <summary>The preview is in use rather than waiting in the pool.</summary>
    public bool active { get; private set; } = true;

    /// <summary>The lowest cell of the footprint, which may lie off the map.</summary>
    public GridPos Cell =>
        new(
            (int)MathF.Floor(basicMapObject.Transform.Position.X),
            (int)MathF.Floor(basicMapObject.Transform.Position.Z)
        );

    public WallExtent Footprint
    {
        get
        {
            var (width, depth) = basicMapObject.GetWorldObjectSize();
            return new WallExtent(Cell, Cell + new GridPos(width - 1, depth - 1));
        }
    }

    private static PreviewInstancing previewInstancing => world.previewController.previewInstancing;

    private static bool IsSingle => world.godFinger.Selected_SingleWall_Or_NotWall();

    public void SetActive()
    {
        active = true;
        basicMapObject.Owner.SetActive(true);
        ShowButtons();
    }

    public void SetUnactive()
    {
        active = false;
        underControl = false;
        basicMapObject.Owner.SetActive(false);
        ShowButtons();
    }

    /// <summary>Turns the preview into a real object if its footprint is free. A blocked piece of a wall shape is dropped.</summary>
    public bool ConfirmPreviewBuild()
    {
        if (!basicMapObject.CheckNodes())
        {
            if (!IsSingle)
                Drop();
            return false;
        }

        if (basicMapObject is Wall wall)
        {
            (_, previewInstancing.previousPreviewOrientation) = wall.TypeAndOrientationByNeighbours();
            wall.SetOrientation(previewInstancing.previousPreviewOrientation);
        }

        basicMapObject.ConfirmBuild();
        PostConfirmTasks();
        Owner.Destroy();
        return true;
    }

    protected override void OnCreate() => basicMapObject = Owner.GetInParents<BasicMapObject>()!;

    private void Drop()
    {
        basicMapObject.CleanCanSetNodes();
        SetUnactive();
    }

    private void PostConfirmTasks()
    {
        var centre = basicMapObject.GetCenterPos();
        if (underControl)
            world.vFXController.RaiseDust(centre + VFXController.Lift);

        var reach = HalfDiagonal * Math.Max(basicMapObject.objectSize.x, basicMapObject.objectSize.y);
        world.chunkController.MoveUnitsAway(centre, maxDistance: reach, pushForce: reach);
    }

    /// <summary>Moves a single preview, or this end or side of a wall shape, by one cell. The view goes along.</summary>
    private void MovePreview(GridPos dir)
    {
        if (!HandleMapEdge(dir))
            return;

        if (IsSingle)
        {
            basicMapObject.Move((dir.x, dir.y));
            // As after a drag, so that the preview comes back here when it is laid out anew.
            previewInstancing.UpdatePreviewBounds(dir);
            world.previewController.UpdateResourcesDelta();
        }
        else
        {
            previewInstancing.ShiftMultiplePreview(Cell, dir);
        }

        world.cameraMovement.Transform.Position += new Vector3(dir.x, 0, dir.y);
    }

    private bool HandleMapEdge(GridPos dir)
    {
        var (low, high) = Footprint + dir;
        return world.pathFinding.IsInside(low.x, low.y) && world.pathFinding.IsInside(high.x, high.y);
    }

    private void RotatePreview(int direction)
    {
        if (IsSingle)
        {
            basicMapObject.Rotate(direction);
            RecalcPreviewButtons();
            world.previewController.UpdateResourcesDelta();
        }
        else
        {
            previewInstancing.TurnShape();
        }

        previewInstancing.previousPreviewOrientation = basicMapObject.rotateAngle;
    }
}
