namespace Regolith.Game.GodHand.Previews;

// Lines and rectangles of wall previews. Their ends and corners are kept relative to the centre.
public sealed partial class PreviewInstancing
{
    private static readonly GridPos defaultMinLinePos = new(-3, 0);
    private static readonly GridPos defaultMaxLinePos = new(3, 0);
    private static readonly GridPos defaultMinRectPos = new(-3, -3);
    private static readonly GridPos defaultMaxRectPos = new(3, 3);

    private GridPos minLinePos = defaultMinLinePos;
    private GridPos maxLinePos = defaultMaxLinePos;
    private GridPos minRectPos = defaultMinRectPos;
    private GridPos maxRectPos = defaultMaxRectPos;

    /// <summary>The cells of the map that the wall tool's line or rectangle spans.</summary>
    public WallExtent Shape
    {
        get => (IsLine ? new WallExtent(minLinePos, maxLinePos) : new WallExtent(minRectPos, maxRectPos)) + Centre;
        private set
        {
            if (IsLine)
                (minLinePos, maxLinePos) = value - Centre;
            else
                (minRectPos, maxRectPos) = value - Centre;
        }
    }

    private static bool IsLine => world.godFinger.wallTool == WallTool.line;

    public void ResetLineSize() => (minLinePos, maxLinePos) = (defaultMinLinePos, defaultMaxLinePos);

    public void ResetRectangleSize() => (minRectPos, maxRectPos) = (defaultMinRectPos, defaultMaxRectPos);

    public bool IsLineDefaultSize() => (minLinePos, maxLinePos) == (defaultMinLinePos, defaultMaxLinePos);

    public bool IsRectangleDefaultSize() => (minRectPos, maxRectPos) == (defaultMinRectPos, defaultMaxRectPos);

    /// <summary>Moves the end of the line, or the corner of the rectangle, that lies on <paramref name="handle"/>.</summary>
    public void ShiftMultiplePreview(GridPos handle, GridPos offset)
    {
        Shape = Shape.UpdateMinMaxVectors(handle, offset);
        FocusedCell = handle + offset;
        Redraw();
    }

    /// <summary>Exchanges the wall shape's axes about its middle cell.</summary>
    public void TurnShape()
    {
        var middle = Shape.Middle;
        Shape = (Shape - middle).Turned + middle;
        Redraw();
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

    private void InstantiateRectanglePreview(ITemplate<BasicMapObject> wall)
    {
        foreach (var (cell, isHandle) in Shape.DrawRectangle())
            InstantiatePreview(wall, cell, isHandle);
    }

    private void InstantiateLinePreview(ITemplate<BasicMapObject> wall, bool firstSpawnPos)
    {
        if (!firstSpawnPos)
            ShiftLineToConnectWithNeighbourWall();

        foreach (var (cell, isHandle) in Shape.DrawLine())
            InstantiatePreview(wall, cell, isHandle);
    }

    /// <summary>A line that is put down beside the end of a wall starts on the tapped cell and runs away from it.</summary>
    private void ShiftLineToConnectWithNeighbourWall()
    {
        var (left, right, down, up) = GetNeighbourWalls(TappedCell);
        if (left && !right)
            ConnectLineToLeft();
        else if (right && !left)
            ConnectLineToRight();
        else if (up && !down)
            ConnectLineToUp();
        else if (down && !up)
            ConnectLineToDown();
    }

    private static (bool Left, bool Right, bool Down, bool Up) GetNeighbourWalls(GridPos cell)
    {
        return (HasWall(-1, 0), HasWall(1, 0), HasWall(0, -1), HasWall(0, 1));

        bool HasWall(int dx, int dy) => world.pathFinding.NodeAt(cell.x + dx, cell.y + dy)?.mapObject is Wall;
    }

    private void ConnectLineToLeft() => PutOnTappedCell(furthest: end => -end.x);

    private void ConnectLineToRight() => PutOnTappedCell(furthest: end => end.x);

    private void ConnectLineToUp() => PutOnTappedCell(furthest: end => end.y);

    private void ConnectLineToDown() => PutOnTappedCell(furthest: end => -end.y);

    /// <summary>Moves the line so that its furthest end lies on the tapped cell. A tie leaves it where it is.</summary>
    private void PutOnTappedCell(Func<GridPos, int> furthest)
    {
        var lead = furthest(maxLinePos) - furthest(minLinePos);
        if (lead != 0)
            previewCenterPos = TappedCell - (lead > 0 ? maxLinePos : minLinePos);
    }
}
