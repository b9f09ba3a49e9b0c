using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// The eight steps from a cell, in the order a search tries them: the four straight ones clockwise from y − 1, then
/// the four diagonals.
/// </summary>
internal static class Steps
{
    public const int Straight = 4;

    public const int Count = 8;

    public const float DiagonalCost = 1.4142135f;

    private static ReadOnlySpan<sbyte> StepsX => [0, 1, 0, -1, -1, 1, 1, -1];

    private static ReadOnlySpan<sbyte> StepsY => [-1, 0, 1, 0, -1, -1, 1, 1];

    // Optimised: a step number comes from a bit of a mask, which the compiler cannot bound, so the tables are read
    // without its checks.
    public static int X(int step) => Unsafe.Add(ref MemoryMarshal.GetReference(StepsX), step);

    public static int Y(int step) => Unsafe.Add(ref MemoryMarshal.GetReference(StepsY), step);

    /// <summary>What a step adds to the cost of a way: 1 straight, and the float nearest to √2 diagonally.</summary>
    public static float Cost(int step) => Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(StepCosts), step);

    private static readonly float[] StepCosts = [1, 1, 1, 1, DiagonalCost, DiagonalCost, DiagonalCost, DiagonalCost];

    public static GridPos Of(int step) => new(X(step), Y(step));

    /// <summary>How far along the grid's cells a step goes, <paramref name="stride"/> cells a column.</summary>
    public static int Offset(int step, int stride) => X(step) * stride + Y(step);

    /// <summary>One bit for each step, in this order, that the rule allows from (x, y).</summary>
    public static int Allowed(BaseGrid grid, int x, int y, DiagonalMovement diagonals)
    {
        var allowed = (1 << Straight) - 1;
        for (var step = Straight; step < Count; step++)
            if (MayCut(grid, x, y, step, diagonals))
                allowed |= 1 << step;
        return allowed;
    }

    /// <summary>Whether a diagonal step from (x, y) may pass between the two cells beside it.</summary>
    private static bool MayCut(BaseGrid grid, int x, int y, int step, DiagonalMovement diagonals)
    {
        var (oneSide, otherSide) = (grid.IsWalkableAt(x + X(step), y), grid.IsWalkableAt(x, y + Y(step)));
        return diagonals switch
        {
            DiagonalMovement.Always => true,
            DiagonalMovement.IfAtLeastOneWalkable => oneSide || otherSide,
            DiagonalMovement.OnlyWhenNoObstacles => oneSide && otherSide,
            _ => false,
        };
    }
}
