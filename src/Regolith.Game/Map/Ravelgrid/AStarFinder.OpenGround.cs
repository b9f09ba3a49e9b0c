using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

public sealed partial class AStarFinder
{
    /// <summary>
    /// Writes the way that a search would find when nothing around it could turn the search aside, and tells whether
    /// that is so.
    /// </summary>
    /// <remarks>
    /// Optimised: more than half of all trips cross open ground, and there the search's course is known in advance.
    /// Each diagonal step toward the goal lowers the key by 2 − √2 and a straight one on its row or column keeps it,
    /// while every other cell that the search opens keeps a key at least that much higher: so it expands the cells of
    /// the diagonal and then those of the straight, and nothing else. That holds as long as every cell beside the way
    /// can be walked on and weighs as plain ground, which a few reads of the grid's bytes tell.
    /// </remarks>
    private static bool TryOpenGround(
        in AStarParam param,
        bool considerWeight,
        bool considerDangerZone,
        List<GridPos> path,
        bool leaveOutStart
    )
    {
        if (!CanCrossOpenGround(param, considerWeight))
            return false;

        var (grid, start, end) = (param.SearchGrid, param.StartNode, param.EndNode);
        var plain = considerDangerZone
            ? BaseGrid.Terrain.Walkable | BaseGrid.Terrain.Dangerous
            : BaseGrid.Terrain.Walkable;
        if (!IsOpenBeside(grid, start, end, plain))
            return false;

        StraightWay.Write(start, end, path, leaveOutStart);
        return true;
    }

    /// <summary>Only the plain estimate of the game's own trips keeps to the straight way.</summary>
    private static bool CanCrossOpenGround(in AStarParam param, bool considerWeight) =>
        !considerWeight
        && param is { Weight: 1, Mode: HeuristicMode.MANHATTAN, DiagonalMovement: DiagonalMovement.Always };

    /// <summary>
    /// Whether each cell around the straight way, the goal's own neighbours aside, has no other bit of
    /// <paramref name="plain"/> set than the walkable one.
    /// </summary>
    /// <remarks>
    /// The search never looks past the goal, so the goal's own neighbours may be anything. Optimised: a column of
    /// three neighbours is read at once, as the search itself reads them.
    /// </remarks>
    private static bool IsOpenBeside(BaseGrid grid, GridPos start, GridPos end, BaseGrid.Terrain plain)
    {
        var stride = grid.Stride;
        var relevant = ColumnOf(plain);
        var wanted = ColumnOf(BaseGrid.Terrain.Walkable);
        ref var cells = ref Unsafe.As<BaseGrid.Terrain, byte>(ref MemoryMarshal.GetArrayDataReference(grid.Cells));
        for (var cell = start; cell != end; cell += StraightWay.StepToward(end - cell))
        {
            var top = grid.IndexOf(cell.x - 1, cell.y - 1);
            for (var column = 0; column < 3; column++, top += stride)
            {
                if ((Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref cells, top)) & relevant) != wanted)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The bits of one cell's terrain, repeated for three cells of a column.</summary>
    private static uint ColumnOf(BaseGrid.Terrain bits) => (uint)bits * 0x010101u;
}
