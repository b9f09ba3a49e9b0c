namespace Regolith.Game.GodHand.Previews;

/// <summary>One cell of a wall shape. Dragging a handle stretches the shape; dragging any other piece moves it.</summary>
public readonly record struct WallPiece(GridPos Cell, bool IsHandle);

/// <summary>
/// The two ends of a wall line, or two opposite corners of a rectangle. After stretching, either may hold the
/// larger coordinate.
/// </summary>
public readonly record struct WallExtent(GridPos Min, GridPos Max)
{
    public GridPos LowCorner => new(Math.Min(Min.x, Max.x), Math.Min(Min.y, Max.y));

    public GridPos HighCorner => new(Math.Max(Min.x, Max.x), Math.Max(Min.y, Max.y));

    public GridPos Size => HighCorner - LowCorner + new GridPos(1, 1);

    /// <summary>The middle cell; the lower of the two where the number of cells is even.</summary>
    public GridPos Middle => LowCorner + new GridPos((Size.x - 1) / 2, (Size.y - 1) / 2);

    /// <summary>The same shape with its axes exchanged.</summary>
    public WallExtent Turned => new(new GridPos(Min.y, Min.x), new GridPos(Max.y, Max.x));

    private GridPos StepX => new(Max.x < Min.x ? -1 : 1, 0);

    private GridPos StepY => new(0, Max.y < Min.y ? -1 : 1);

    public static WallExtent operator +(WallExtent extent, GridPos offset) =>
        new(extent.Min + offset, extent.Max + offset);

    public static WallExtent operator -(WallExtent extent, GridPos offset) =>
        new(extent.Min - offset, extent.Max - offset);

    /// <summary>Drags the corner that lies on <paramref name="handle"/>, and with it the two sides that meet there.</summary>
    public WallExtent UpdateMinMaxVectors(GridPos handle, GridPos offset)
    {
        if (handle == Min)
            return UpdateLeftBottomCase(offset);
        if (handle == Max)
            return UpdateRightTopCase(offset);
        if (handle == new GridPos(Min.x, Max.y))
            return UpdateLeftTopCase(offset);

        return handle == new GridPos(Max.x, Min.y) ? UpdateRightBottomCase(offset) : this;
    }

    /// <summary>The pieces of the line, its two ends being the handles.</summary>
    public IEnumerable<WallPiece> DrawLine() => Size.y < Size.x ? DrawLineAlong_XAxis() : DrawLineAlong_YAxis();

    /// <summary>The pieces of the rectangle's outline, each cell once, its corners being the handles.</summary>
    public IEnumerable<WallPiece> DrawRectangle() =>
        Rectangle_HorizontalLines().Concat(Rectangle_VerticalLines()).Distinct();

    private WallExtent UpdateLeftBottomCase(GridPos offset) => this with { Min = Min + offset };

    private WallExtent UpdateRightTopCase(GridPos offset) => this with { Max = Max + offset };

    private WallExtent UpdateLeftTopCase(GridPos offset) =>
        new(Min with { x = Min.x + offset.x }, Max with { y = Max.y + offset.y });

    private WallExtent UpdateRightBottomCase(GridPos offset) =>
        new(Min with { y = Min.y + offset.y }, Max with { x = Max.x + offset.x });

    private IEnumerable<WallPiece> DrawLineAlong_XAxis() => Staircase(StepX, Size.x, StepY, Size.y);

    private IEnumerable<WallPiece> DrawLineAlong_YAxis() => Staircase(StepY, Size.y, StepX, Size.x);

    /// <summary>Each step sideways takes an extra cell, so that neighbouring pieces always touch along a side.</summary>
    private IEnumerable<WallPiece> Staircase(GridPos along, int length, GridPos across, int width)
    {
        var cell = Min;
        var sideSteps = width - 1;
        var drift = 0f;
        for (var i = 0; i < length; i++, cell += along)
        {
            yield return new(cell, IsHandle: cell == Min || cell == Max);

            drift += (float)width / length;
            if (drift < 1 || sideSteps == 0)
                continue;

            drift--;
            sideSteps--;
            cell += across;
            yield return new(cell, IsHandle: cell == Max);
        }
    }

    private IEnumerable<WallPiece> Rectangle_HorizontalLines()
    {
        for (var x = LowCorner.x; x <= HighCorner.x; x++)
        {
            var isCorner = x == Min.x || x == Max.x;
            yield return new(Min with { x = x }, isCorner);
            yield return new(Max with { x = x }, isCorner);
        }
    }

    private IEnumerable<WallPiece> Rectangle_VerticalLines()
    {
        for (var y = LowCorner.y + 1; y < HighCorner.y; y++)
        {
            yield return new(Min with { y = y }, IsHandle: false);
            yield return new(Max with { y = y }, IsHandle: false);
        }
    }
}
