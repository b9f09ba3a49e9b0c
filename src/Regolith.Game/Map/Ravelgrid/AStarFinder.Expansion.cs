using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Regolith.Engine.Rendering;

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
        private readonly int goalX;

        public Expansion(
            BaseGrid grid,
            Visit[] visits,
            int openMark,
            DiagonalMovement diagonals,
            ref readonly Goal goal,
            int goalX
        )
        {
            (this.grid, this.diagonals, stride, this.openMark) = (grid, diagonals, grid.Stride, openMark);
            this.goalX = goalX;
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
            AskAhead(current);
            var due = StepsDue(current, here.Cost + 1, here.Cost + Steps.DiagonalCost);
            if (diagonals != DiagonalMovement.Always)
            {
                var (x, y) = grid.PositionOf(current);
                due &= Steps.Allowed(grid, x, y, diagonals);
            }
            return due;
        }

        /// <summary>
        /// Asks the processor for the column of visits and cells two columns on from a cell, toward the goal, from two
        /// rows above it to three below: all that the next expansion will read, should it step that way, and has never
        /// read yet.
        /// </summary>
        /// <remarks>
        /// Optimised: a search mostly heads for its goal, one column a step, and each new column sends the next
        /// expansion to memory twice, for its visits and its cells, once the cell is known. Asked for now, they come
        /// while the queue settles. Nothing is read, so nothing that the search decides changes.
        /// </remarks>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void AskAhead(int current)
        {
            var column = grid.PositionOf(current).x;
            var toward = ((goalX - column) >> 31) | (int)((uint)(column - goalX) >> 31);
            var ahead = current + 2 * toward * stride;
            Prefetch.Element(ref visits, ahead - 2);
            Prefetch.Element(ref visits, ahead + 3);
            Prefetch.Element(ref cells, ahead - 2);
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

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int StepsDue(int current, float straight, float diagonal) =>
            Vector256.IsHardwareAccelerated
                ? StepsDueByColumns(current, straight, diagonal)
                : StepsDueOneByOne(current, straight, diagonal);

        private int StepsDueOneByOne(int current, float straight, float diagonal)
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

        /// <summary>The same as <see cref="StepsDueOneByOne"/>, a column of neighbours at a time.</summary>
        /// <remarks>
        /// Optimised: the four cells from y − 1 to y + 2 of a column lie side by side, so a single wide read brings
        /// their visits and a single comparison judges them all; the fourth is not a neighbour and is dropped. The
        /// cell itself, in the middle column, is expanded already and so never due.
        /// </remarks>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int StepsDueByColumns(int current, float straight, float diagonal)
        {
            var across = Vector256.Create(BitConverter.SingleToInt32Bits(straight));
            var along = Vector256.Create(BitConverter.SingleToInt32Bits(diagonal));
            var (opened, closed) = (Vector256.Create(openMark), Vector256.Create(openMark | Visit.Closed));
            var side = Vector256.ConditionalSelect(CornerCosts, along, across);
            var left = DueInColumn(current - stride - 1, side, opened, closed);
            var middle = DueInColumn(current - 1, across, opened, closed);
            var right = DueInColumn(current + stride - 1, side, opened, closed);
            return StepsOf(LeftSteps, left) | StepsOf(MiddleSteps, middle) | StepsOf(RightSteps, right);
        }

        /// <summary>Which of the four cells from <paramref name="top"/> up are due, one bit each from the lowest.</summary>
        /// <remarks>
        /// A visit is its cost and then its mark, so the cost's verdict is shifted onto the mark's half, where the
        /// verdicts on the mark lie, and the sign of each visit's upper half is its answer.
        /// </remarks>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private int DueInColumn(int top, Vector256<int> costs, Vector256<int> opened, Vector256<int> closed)
        {
            var seen = Vector256.LoadUnsafe(ref Unsafe.As<Visit, int>(ref Unsafe.Add(ref visits, top)));
            var isCheaper = Vector256.ShiftLeft(Vector256.GreaterThan(seen, costs).AsInt64(), 32).AsInt32();
            var due = Vector256.LessThan(seen, opened) | (Vector256.LessThan(seen, closed) & isCheaper);
            return (int)due.AsInt64().ExtractMostSignificantBits() & WalkableOf(top);
        }

        /// <summary>One bit for each of the four cells from <paramref name="top"/> up that can be walked on.</summary>
        /// <remarks>The product gathers the lowest bit of each byte into the top byte, with no carries between.</remarks>
        private int WalkableOf(int top)
        {
            var bytes = Unsafe.ReadUnaligned<uint>(
                ref Unsafe.As<BaseGrid.Terrain, byte>(ref Unsafe.Add(ref cells, top))
            );
            return (int)(((bytes & WalkableBytes) * GatherLowestBits) >> 24);
        }

        private const uint WalkableBytes = (uint)BaseGrid.Terrain.Walkable * 0x01010101u;

        private const uint GatherLowestBits = 0x01020408u;

        /// <summary>The cost lanes of the corner cells of a side column: its first and third.</summary>
        private static readonly Vector256<int> CornerCosts = Vector256.Create(-1, 0, 0, 0, -1, 0, 0, 0);

        // Which steps lead to the cells y − 1, y and y + 1 of each column, by the bits of its cells that are due.
        private static ReadOnlySpan<byte> LeftSteps =>
            [0x00, 0x10, 0x08, 0x18, 0x80, 0x90, 0x88, 0x98, 0x00, 0x10, 0x08, 0x18, 0x80, 0x90, 0x88, 0x98];

        private static ReadOnlySpan<byte> MiddleSteps =>
            [0x00, 0x01, 0x00, 0x01, 0x04, 0x05, 0x04, 0x05, 0x00, 0x01, 0x00, 0x01, 0x04, 0x05, 0x04, 0x05];

        private static ReadOnlySpan<byte> RightSteps =>
            [0x00, 0x20, 0x02, 0x22, 0x40, 0x60, 0x42, 0x62, 0x00, 0x20, 0x02, 0x22, 0x40, 0x60, 0x42, 0x62];

        private static int StepsOf(ReadOnlySpan<byte> steps, int rows) =>
            Unsafe.Add(ref MemoryMarshal.GetReference(steps), rows);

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
