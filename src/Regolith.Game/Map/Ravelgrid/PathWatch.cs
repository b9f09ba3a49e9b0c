namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// What a grid last knew of a path that it found open: how many cells it had blocked by then, and the box that holds
/// the path. The path itself must not change while this is kept; whoever changes it keeps <c>default</c> instead.
/// </summary>
public struct PathWatch
{
    internal BaseGrid? Grid;
    internal int Blockings;
    internal int Cells;
    internal int MinX,
        MinY,
        MaxX,
        MaxY;

    internal readonly bool Holds(GridPos cell) =>
        (uint)(cell.x - MinX) <= (uint)(MaxX - MinX) && (uint)(cell.y - MinY) <= (uint)(MaxY - MinY);
}
