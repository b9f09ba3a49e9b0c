namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// What a grid last knew of a path that it found open: how many cells it had blocked by then, and the box that holds
/// the path. The path itself must not change while this is kept; whoever changes it keeps <c>default</c> instead.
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

    internal readonly bool Holds(GridPos cell) =>
        (uint)(cell.x - MinX) <= (uint)(MaxX - MinX) && (uint)(cell.y - MinY) <= (uint)(MaxY - MinY);
}
