using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

public sealed partial class AStarFinder
{
    /// <summary>Takes the neighbours of expanded cells into a search: the inner loop of every path.</summary>
    /// <remarks>
    /// Optimised: an expansion runs in two passes. The first decides, for all eight steps at once and without a
    /// branch, which neighbours are to be opened or reached more cheaply: a blocked, expanded or no cheaper neighbour
    /// is the common case, and whether a step meets one is a guess that the processor would often lose. The second
    /// pass does the work for the few that are left, in the order of the steps, so that the queue receives its cells
    /// in the same order as ever. No decision of the first pass depends on what the second does to another cell.
    /// </remarks>
    private readonly ref struct Expansion
    {
        private readonly BaseGrid grid;
        private readonly ref readonly Goal goal;
        private readonly DiagonalMovement diagonals;

        // Optimised: the rim of blocked cells keeps every neighbour of an expanded cell inside both arrays, so they
        // are read without the runtime's bounds checks.
        private readonly ref BaseGrid.Terrain cells;
        private readonly ref Visit visits;
        private readonly int stride;
        private readonly int openMark;

        public Expansion(
            BaseGrid grid,
            Visit[] visits,
            int openMark,
            DiagonalMovement diagonals,
            ref readonly Goal goal
        )
        {
            (this.grid, this.diagonals, stride, this.openMark) = (grid, diagonals, grid.Stride, openMark);
            this.goal = ref goal;
            cells = ref MemoryMarshal.GetArrayDataReference(grid.Cells);
            this.visits = ref MemoryMarshal.GetArrayDataReference(visits);
        }

        /// <summary>Marks a cell as expanded, and tells which of its steps are due.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int Close(int current)
        {
            ref var here = ref Unsafe.Add(ref visits, current);
            here.Mark |= Visit.Closed;
            var due = StepsDue(current, here.Cost + 1, here.Cost + Steps.DiagonalCost);
            if (diagonals != DiagonalMovement.Always)
            {
                var (x, y) = grid.PositionOf(current);
                due &= Steps.Allowed(grid, x, y, diagonals);
            }
            return due;
        }

        /// <summary>Takes the steps due from an expanded cell: opens new cells, and lowers the cost of others.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Open(int current, int due, ref OpenList open)
        {
            var costSoFar = Unsafe.Add(ref visits, current).Cost;
            var (x, y) = grid.PositionOf(current);
            for (; due != 0; due &= due - 1)
            {
                var step = BitOperations.TrailingZeroCount(due);
                var next = current + Steps.Offset(step, stride);
                ref var visit = ref Unsafe.Add(ref visits, next);
                var cost = costSoFar + Steps.Cost(step);

                // A cell that is reached more cheaply keeps its place in the queue.
                if (visit.Mark < openMark)
                {
                    var (column, row) = (x + Steps.X(step), y + Steps.Y(step));
                    var estimate = goal.Estimate(column, row, Unsafe.Add(ref cells, next));
                    open.Enqueue(next, BitConverter.SingleToInt32Bits(cost + estimate));
                }
                visit = new Visit(cost, openMark | step);
            }
        }

        private int StepsDue(int current, float straight, float diagonal)
        {
            var (across, along) = (BitConverter.SingleToInt32Bits(straight), BitConverter.SingleToInt32Bits(diagonal));
            return IsDue(current - 1, across)
                | IsDue(current + stride, across) << 1
                | IsDue(current + 1, across) << 2
                | IsDue(current - stride, across) << 3
                | IsDue(current - stride - 1, along) << 4
                | IsDue(current + stride - 1, along) << 5
                | IsDue(current + stride + 1, along) << 6
                | IsDue(current - stride + 1, along) << 7;
        }

        /// <remarks>
        /// Optimised: comparisons by the sign of a difference, as no difference here overflows: marks are positive,
        /// and costs are positive floats, whose bits sort as they do.
        /// </remarks>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int IsDue(int next, int costBits)
        {
            var walkable = (int)(Unsafe.Add(ref cells, next) & BaseGrid.Terrain.Walkable);
            ref var visit = ref Unsafe.Add(ref visits, next);
            var isNew = (int)((uint)(visit.Mark - openMark) >> 31);
            var isOpen = (int)((uint)(visit.Mark - (openMark | Visit.Closed)) >> 31);
            var isCheaper = (int)((uint)(costBits - BitConverter.SingleToInt32Bits(visit.Cost)) >> 31);
            return walkable & (isNew | (isOpen & isCheaper));
        }
    }
}
