namespace Regolith.Game.GodHand.Previews;

public sealed partial class PreviewInstancing
{
    private WallExtent line = WallExtent.DefaultLine;
    private WallExtent rectangle = WallExtent.DefaultRectangle;

    /// <summary>
    /// Where the previews were last laid out: the lowest cell of a single one, or the middle of a wall shape.
    /// None until the first is placed.
    /// </summary>
    private GridPos? previewCenterPos;

    /// <summary>The cells of the map that the wall tool's line or rectangle spans.</summary>
    public WallExtent Shape
    {
        get => Extent + Centre;
        set => Extent = value - Centre;
    }

    private GridPos Centre => previewCenterPos.GetValueOrDefault();

    /// <summary>The wall tool's extent, relative to the centre.</summary>
    private ref WallExtent Extent => ref world.godFinger.wallTool == WallTool.line ? ref line : ref rectangle;

    private static GridPos TappedCell => new(world.godFinger.godFingerInput.xX, world.godFinger.godFingerInput.zZ);

    public void ResetLineSize() => line = WallExtent.DefaultLine;

    public void ResetRectangleSize() => rectangle = WallExtent.DefaultRectangle;

    public bool IsLineDefaultSize() => line == WallExtent.DefaultLine;

    public bool IsRectangleDefaultSize() => rectangle == WallExtent.DefaultRectangle;

    /// <summary>Lays the previews out anew where they are.</summary>
    public void Redraw() => SpawnMapObjectPreview(firstSpawnPos: true, destroyPrevious: false);

    /// <summary>Clears the previews and lays out new ones: at the remembered place, or else at the tapped cell.</summary>
    public void SpawnMapObjectPreview(bool firstSpawnPos, bool destroyPrevious)
    {
        CleanPreview(destroyPrevious);
        if (world.systemConfig.buildingForSpawn is not { } template)
            return;

        CalculatePreviewPosition(template.Prototype, firstSpawnPos);
        foreach (var (cell, isHandle) in Pieces(snapToWalls: !firstSpawnPos))
            InstantiatePreview(template, cell, isHandle);

        previewController.UpdateResourcesDelta();
    }

    /// <summary>Follows a drag of all previews.</summary>
    public void UpdatePreviewBounds(GridPos offset)
    {
        previewCenterPos = Centre + offset;
        RecalcPreviewBounds();
    }

    /// <summary>Moves the centre to the middle of a stretched wall shape, whose cells stay where they are.</summary>
    private void RecalcPreviewBounds()
    {
        if (world.godFinger.wallTool == WallTool.single)
            return;

        var shape = Shape;
        previewCenterPos = shape.Middle;
        Shape = shape;
    }

    private IEnumerable<(GridPos Cell, bool IsHandle)> Pieces(bool snapToWalls)
    {
        if (world.godFinger.Selected_SingleWall_Or_NotWall())
            return [(Centre, true)];
        if (world.godFinger.wallTool == WallTool.rectangle)
            return Shape.DrawRectangle();

        if (snapToWalls)
            ShiftLineToConnectWithNeighbourWall();
        return Shape.DrawLine();
    }

    private void CalculatePreviewPosition(BasicMapObject kind, bool firstSpawnPos)
    {
        var size = kind.GetWorldObjectSize(previousPreviewOrientation.IsHorizontal());
        var middle = firstSpawnPos ? GetFirstSpawnPosition(size) : TappedCell;
        var mapSize = world.mapController.mapSize;
        previewCenterPos = new GridPos(
            Math.Clamp(middle.x - (size.x - 1) / 2, 0, mapSize - size.x),
            Math.Clamp(middle.y - (size.y - 1) / 2, 0, mapSize - size.y)
        );
    }

    /// <summary>The remembered place, unless a single preview would appear there unseen.</summary>
    private GridPos GetFirstSpawnPosition((int x, int y) size) =>
        world.godFinger.Selected_SingleWall_Or_NotWall() && IsOutsideCameraView(size)
            ? PreviewController.GroundCellAt(new Vector2(Screen.Width / 2, Screen.Height / 2)).GetValueOrDefault()
            : Centre;

    private bool IsOutsideCameraView((int x, int y) size) =>
        previewCenterPos is not { } cell
        || !Camera.Main!.View.Sees(new Vector3(cell.x + 0.5f, 0, cell.y + 0.5f), Math.Max(size.x, size.y) / 2f);

    /// <summary>A line that is put down beside the end of a wall starts on the tapped cell and runs away from it.</summary>
    private void ShiftLineToConnectWithNeighbourWall()
    {
        var tapped = TappedCell;
        var toWall = SideWithWall(tapped, new GridPos(1, 0)) ?? SideWithWall(tapped, new GridPos(0, 1));
        if (toWall is not { } side)
            return;

        var run = line.Max - line.Min;
        var leaning = run.x * side.x + run.y * side.y;
        if (leaning != 0)
            previewCenterPos = tapped - (leaning > 0 ? line.Max : line.Min);
    }

    /// <summary>The way to the wall beside a cell along an axis, where there is one on exactly one side.</summary>
    private static GridPos? SideWithWall(GridPos cell, GridPos axis)
    {
        var ahead = HasWall(cell + axis);
        if (ahead == HasWall(cell - axis))
            return null;

        return ahead ? axis : new GridPos(-axis.x, -axis.y);
    }

    private static bool HasWall(GridPos cell) => world.pathFinding.NodeAt(cell.x, cell.y)?.mapObject is Wall;
}
