namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// What a grid last knew of a path that it found open: how many cells it had blocked by then, the box that holds the
/// path, and which squares of the box the path crosses. The path itself must not change while this is kept; whoever
/// changes it keeps <c>default</c> instead.
/// </summary>
/// <remarks>
/// Every unit keeps one, so it holds plain numbers only, the grid's by its number and the box in a map's coordinates,
/// which fit in half a word.
/// </remarks>
public struct PathWatch
{
    internal int Grid;
    internal int Blockings;
    internal int Cells;
    internal ushort MinX,
        MinY,
        MaxX,
        MaxY;

    /// <summary>How many squares of the box's size a box spans at most, along each side.</summary>
    internal const int SquaresAcross = 8;

    /// <summary>
    /// The squares that the path crosses, a bit each, row by row from the one that holds the box's least corner. Their
    /// size is the first that fits the box into eight by eight of them.
    /// </summary>
    /// <remarks>
    /// Optimised: a path that runs across its box, as most do, meets only a few of the cells blocked in the box, and
    /// a watch then tells far more paths open without reading them.
    /// </remarks>
    internal ulong Squares;

    /// <summary>How many times the squares have doubled from the smallest size.</summary>
    internal byte Size;

    internal readonly bool Holds(GridPos cell) =>
        (uint)(cell.x - MinX) <= (uint)(MaxX - MinX) && (uint)(cell.y - MinY) <= (uint)(MaxY - MinY);

    /// <summary>Whether the path crosses the square of a cell in its box.</summary>
    internal readonly bool Crosses(GridPos cell, int smallestShift) =>
        (Squares >> BitOf(cell, smallestShift + Size) & 1) != 0;

    /// <summary>Picks the squares' size for the box and marks those that the path's cells lie in.</summary>
    /// <remarks>Optimised: the marks gather in a local, as a field of a watch held by reference would be stored and
    /// read back on every cell.</remarks>
    internal void MarkSquares(ReadOnlySpan<GridPos> way, int smallestShift, int largestSize)
    {
        Size = 0;
        while (Size < largestSize && !Fits(smallestShift + Size))
            Size++;
        var shift = smallestShift + Size;
        var (firstX, firstY) = (MinX >> shift, MinY >> shift);
        var crossed = 0UL;
        foreach (var cell in way)
            crossed |= 1UL << (((cell.x >> shift) - firstX) * SquaresAcross + (cell.y >> shift) - firstY);
        Squares = crossed;
    }

    private readonly bool Fits(int shift) =>
        (MaxX >> shift) - (MinX >> shift) < SquaresAcross && (MaxY >> shift) - (MinY >> shift) < SquaresAcross;

    private readonly int BitOf(GridPos cell, int shift) =>
        ((cell.x >> shift) - (MinX >> shift)) * SquaresAcross + (cell.y >> shift) - (MinY >> shift);
}
