namespace Regolith.Game.GodHand.Previews;

/// <summary>
/// The two ends of a wall line, or two opposite corners of a rectangle. After stretching, either may hold the
/// larger coordinate.
/// </summary>
public readonly record struct WallExtent(GridPos Min, GridPos Max)
{
    public static readonly WallExtent DefaultLine = new(new GridPos(-3, 0), new GridPos(3, 0));
    public static readonly WallExtent DefaultRectangle = new(new GridPos(-3, -3), new GridPos(3, 3));

    public GridPos LowCorner => new(Math.Min(Min.x, Max.x), Math.Min(Min.y, Max.y));

    public GridPos Size => new(Math.Abs(Max.x - Min.x) + 1, Math.Abs(Max.y - Min.y) + 1);

    /// <summary>The middle cell; the lower of the two where the number of cells is even.</summary>
    public GridPos Middle => LowCorner + new GridPos((Size.x - 1) / 2, (Size.y - 1) / 2);

    /// <summary>The same shape with its axes exchanged.</summary>
    public WallExtent Turned => new(new GridPos(Min.y, Min.x), new GridPos(Max.y, Max.x));

    public static WallExtent operator +(WallExtent extent, GridPos offset) =>
        new(extent.Min + offset, extent.Max + offset);

    public static WallExtent operator -(WallExtent extent, GridPos offset) =>
        new(extent.Min - offset, extent.Max - offset);

    /// <summary>Drags the corner that lies on <paramref name="handle"/>, and with it the two sides that meet there.</summary>
    public WallExtent UpdateMinMaxVectors(GridPos handle, GridPos offset)
    {
        var (alongX, alongY) = (new GridPos(offset.x, 0), new GridPos(0, offset.y));
        if (handle == Min)
            return this with { Min = Min + offset };
        if (handle == Max)
            return this with { Max = Max + offset };
        if (handle == new GridPos(Min.x, Max.y))
            return new WallExtent(Min + alongX, Max + alongY);

        return handle == new GridPos(Max.x, Min.y) ? new WallExtent(Min + alongY, Max + alongX) : this;
    }

    /// <summary>
    /// The cells of the line, its two ends being the handles. Each step sideways takes an extra cell, so that
    /// neighbouring pieces always touch along a side.
    /// </summary>
    public IEnumerable<(GridPos Cell, bool IsHandle)> DrawLine()
    {
        var (stepX, stepY) = (new GridPos(Max.x < Min.x ? -1 : 1, 0), new GridPos(0, Max.y < Min.y ? -1 : 1));
        var (along, across, length, width) =
            Size.y < Size.x ? (stepX, stepY, Size.x, Size.y) : (stepY, stepX, Size.y, Size.x);

        var cell = Min;
        var sideSteps = width - 1;
        var drift = 0f;
        for (var i = 0; i < length; i++, cell += along)
        {
            yield return (cell, cell == Min || cell == Max);

            drift += (float)width / length;
            if (drift < 1 || sideSteps == 0)
                continue;

            drift--;
            sideSteps--;
            cell += across;
            yield return (cell, cell == Max);
        }
    }

    /// <summary>The cells of the rectangle's outline, each once, its corners being the handles.</summary>
    public IEnumerable<(GridPos Cell, bool IsHandle)> DrawRectangle()
    {
        for (var x = 0; x < Size.x; x++)
        {
            for (var y = 0; y < Size.y; y++)
            {
                var (onColumn, onRow) = (x == 0 || x == Size.x - 1, y == 0 || y == Size.y - 1);
                if (onColumn || onRow)
                    yield return (LowCorner + new GridPos(x, y), onColumn && onRow);
            }
        }
    }
}
