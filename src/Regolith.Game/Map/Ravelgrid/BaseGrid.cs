using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// All that a path search needs to know of the map, a byte to a cell. The array has a rim of blocked cells, so a
/// search steps to a neighbour without testing for the edge. A new grid is blocked everywhere.
/// </summary>
public class BaseGrid(int width, int height)
{
    public readonly int width = width;
    public readonly int height = height;

    [Flags]
    internal enum Terrain : byte
    {
        Walkable = 1,
        Dangerous = 2,
    }

    // The cells blocked last, in a ring, and how many have ever been. A power of two, so that a count finds its
    // place in the ring by a mask.
    private const int LoggedBlockings = 1024;

    // The most cells that a watched path is searched for, rather than read against the grid; a search for up to five
    // values at once runs in vector registers.
    private const int MostSuspects = 5;
    private readonly GridPos[] blocked = new GridPos[LoggedBlockings];
    private int blockings;

    // The map in squares, each with the count of blockings just after one of its cells was last blocked: a watch whose
    // path crosses only squares blocked before it was taken is open still, however long ago that was, and without a
    // look at the log. Squares come in sizes from 16 cells a side, doubling until eight of them span the map, so that
    // every path finds a size at which it crosses at most eight by eight of them.
    private const int SquareShift = 4;
    private readonly SquareStamps[] squares = SquareStamps.For(width, height, SquareShift);

    // Grids are told apart by a number from 1 up, so that no watch made elsewhere, or none at all, passes here.
    private static int grids;
    private readonly int number = Interlocked.Increment(ref grids);

    /// <summary>Changes whenever a cell is blocked or freed.</summary>
    public int Version { get; private set; }

    // The least number whose product with an index, shifted right by 64 bits, is the index divided by the stride.
    private readonly ulong strideReciprocal = ulong.MaxValue / (ulong)(height + 2) + 1;

    /// <remarks>
    /// A search reads the four cells from below a neighbour to two above it at once, so one cell more lies past the
    /// last corner of the rim.
    /// </remarks>
    internal Terrain[] Cells { get; } = new Terrain[(width + 2) * (height + 2) + 1];

    /// <summary>How far apart in <see cref="Cells"/> two cells are that lie side by side along x.</summary>
    internal int Stride => height + 2;

    public bool isInside(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    public bool IsWalkableAt(int x, int y) => isInside(x, y) && (Cells[IndexOf(x, y)] & Terrain.Walkable) != 0;

    public bool IsWalkableAt(GridPos position) => IsWalkableAt(position.x, position.y);

    /// <summary>Whether every cell of a path across this grid is still walkable.</summary>
    public bool IsOpen(List<GridPos> path)
    {
        PathWatch unwatched = default;
        return IsOpen(path, ref unwatched);
    }

    /// <summary>The same, and an open path is watched from now on.</summary>
    /// <remarks>
    /// Optimised: a watch that this grid took of the path already holds its box and squares, which only the count of
    /// blockings outdates, so it is kept rather than worked out again over the whole path.
    /// </remarks>
    public bool IsOpen(List<GridPos> path, ref PathWatch watch)
    {
        var way = CollectionsMarshal.AsSpan(path);
        if (IsToldBySuspects(watch, way, out var open))
        {
            if (open)
                watch.Blockings = blockings;
            else
                watch = default;
            return open;
        }

        var common = Terrain.Walkable;
        foreach (var cell in way)
            common &= Cells[IndexOf(cell.x, cell.y)];
        if (common == 0)
            watch = default;
        else if (watch.Grid == number && watch.Cells == way.Length)
            watch.Blockings = blockings;
        else
            watch = Watch(way);
        return common != 0;
    }

    /// <summary>
    /// Whether a watched path of at least one cell is known to be open still, without reading it: it is, unless a
    /// cell blocked since it was found open lies in its box, in a square that the path crosses. When that cannot be
    /// told, the path has to be read.
    /// </summary>
    /// <remarks>
    /// Optimised: whenever the map changes, the crowd near the change asks whether its paths are still open. Paths
    /// run to a couple of hundred cells strewn through memory, while a battle blocks a cell every few steps. Every
    /// cell that is blocked now and was walkable when the path was found open has been blocked since, so it is in the
    /// log, unless the log has gone round since; and where more cells have been blocked since than the path holds,
    /// reading the path is the cheaper way.
    /// </remarks>
    public bool IsStillOpen(ref PathWatch watch)
    {
        if (watch.Grid != number || watch.Cells == 0)
            return false;
        if (!IsBlockedSince(watch))
        {
            watch.Blockings = blockings;
            return true;
        }

        var since = blockings - watch.Blockings;
        if (since > Math.Min(LoggedBlockings, watch.Cells))
            return false;

        for (var entry = watch.Blockings; entry != blockings; entry++)
        {
            var cell = blocked[entry & (LoggedBlockings - 1)];
            if (watch.Holds(cell) && watch.Crosses(cell, SquareShift) && !IsWalkableAt(cell))
                return false;
        }
        watch.Blockings = blockings;
        return true;
    }

    /// <summary>
    /// Whether a watched path is open, told from the few cells that can have closed it, and whether it could be told
    /// so: only a cell blocked since the watch was taken, in the path's box and a square that the path crosses, and
    /// blocked still, can lie on the path and block it.
    /// </summary>
    /// <remarks>
    /// Optimised: once a cell near a path is blocked, the watch no longer vouches for it, and the refresh after every
    /// later change would read the grid under each of its cells, hundreds of lines of memory apart. The path's own list
    /// is one run of memory, searched for a handful of cells at once.
    /// </remarks>
    private bool IsToldBySuspects(in PathWatch watch, ReadOnlySpan<GridPos> way, out bool open)
    {
        open = false;
        if (watch.Grid != number || watch.Cells != way.Length || blockings - watch.Blockings > LoggedBlockings)
            return false;

        Span<long> suspects = stackalloc long[MostSuspects];
        var count = 0;
        for (var entry = watch.Blockings; entry != blockings; entry++)
        {
            var cell = blocked[entry & (LoggedBlockings - 1)];
            if (!watch.Holds(cell) || !watch.Crosses(cell, SquareShift) || IsWalkableAt(cell))
                continue;
            if (count == MostSuspects)
                return false;
            suspects[count++] = Unsafe.BitCast<GridPos, long>(cell);
        }
        open = count == 0 || MemoryMarshal.Cast<GridPos, long>(way).IndexOfAny(suspects[..count]) < 0;
        return true;
    }

    /// <summary>How many times a cell has been blocked so far.</summary>
    public int Blockings => blockings;

    /// <summary>
    /// Whether no cell in the box between two corners on the map has been blocked since the count of blockings stood
    /// at a number, told from the squares' stamps alone.
    /// </summary>
    public bool IsBoxKnownOpen(GridPos corner, GridPos opposite, int openAt)
    {
        var (fromX, toX) = (
            Math.Min(corner.x, opposite.x) >> SquareShift,
            Math.Max(corner.x, opposite.x) >> SquareShift
        );
        var (fromY, toY) = (
            Math.Min(corner.y, opposite.y) >> SquareShift,
            Math.Max(corner.y, opposite.y) >> SquareShift
        );
        for (var x = fromX; x <= toX; x++)
        {
            for (var y = fromY; y <= toY; y++)
            {
                if (squares[0].At(x, y) > openAt)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The count of blockings at which a watched path was last known open; below any stamp for no watch.</summary>
    public int KnownOpenAt(in PathWatch watch) => watch.Grid == number ? watch.Blockings : int.MinValue;

    /// <summary>
    /// Whether a cell that was walkable when the count of blockings stood at a number is walkable still, told only
    /// from when its square was last blocked; false where that cannot be told.
    /// </summary>
    /// <remarks>
    /// Optimised: a walker asks after its next cell at every step, and the squares' stamps stay in the cache where the
    /// cells do not.
    /// </remarks>
    public bool IsKnownOpen(GridPos cell, int openAt) =>
        isInside(cell.x, cell.y) && squares[0].At(cell.x >> SquareShift, cell.y >> SquareShift) <= openAt;

    /// <summary>Whether a cell has been blocked, since the watch was taken, in any square that its path crosses.</summary>
    private bool IsBlockedSince(in PathWatch watch)
    {
        var stamps = squares[watch.Size];
        var shift = SquareShift + watch.Size;
        var (firstX, firstY) = (watch.MinX >> shift, watch.MinY >> shift);
        for (var crossed = watch.Squares; crossed != 0; crossed &= crossed - 1)
        {
            var bit = BitOperations.TrailingZeroCount(crossed);
            if (
                stamps.At(firstX + bit / PathWatch.SquaresAcross, firstY + bit % PathWatch.SquaresAcross)
                > watch.Blockings
            )
                return true;
        }
        return false;
    }

    /// <summary>A watch on a path whose every cell is walkable now.</summary>
    public PathWatch Watch(List<GridPos> path) => Watch(CollectionsMarshal.AsSpan(path));

    private PathWatch Watch(ReadOnlySpan<GridPos> way)
    {
        var (minX, minY, maxX, maxY) = (int.MaxValue, int.MaxValue, 0, 0);
        foreach (var cell in way)
        {
            (minX, maxX) = (Math.Min(minX, cell.x), Math.Max(maxX, cell.x));
            (minY, maxY) = (Math.Min(minY, cell.y), Math.Max(maxY, cell.y));
        }
        var watch = new PathWatch
        {
            Grid = number,
            Blockings = blockings,
            Cells = way.Length,
            MinX = (ushort)minX,
            MinY = (ushort)minY,
            MaxX = (ushort)maxX,
            MaxY = (ushort)maxY,
        };
        watch.MarkSquares(way, SquareShift, squares.Length - 1);
        return watch;
    }

    internal bool IsDangerousAt(GridPos cell) => (Cells[IndexOf(cell.x, cell.y)] & Terrain.Dangerous) != 0;

    internal void SetWalkableAt(int x, int y, bool walkable)
    {
        if (!walkable && IsWalkableAt(x, y))
        {
            blocked[blockings++ & (LoggedBlockings - 1)] = new GridPos(x, y);
            foreach (var stamps in squares)
                stamps.Stamp(x, y, blockings);
        }
        Set(x, y, Terrain.Walkable, walkable);
        Version++;
    }

    internal void SetDangerAt(int x, int y, bool dangerous) => Set(x, y, Terrain.Dangerous, dangerous);

    internal int IndexOf(int x, int y) => (x + 1) * Stride + y + 1;

    /// <remarks>
    /// Optimised: the column comes from a multiplication by the stride's reciprocal, worked out once, as a division
    /// would cost a search a dozen cycles on every cell that it expands.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal GridPos PositionOf(int index)
    {
        var column = (int)Math.BigMul(strideReciprocal, (uint)index, out _);
        return new(column - 1, index - column * Stride - 1);
    }

    /// <summary>How strongly a search that weighs surfaces shuns the cell.</summary>
    internal virtual int WeightAt(int x, int y) => 1;

    private void Set(int x, int y, Terrain bit, bool on)
    {
        ref var cell = ref Cells[IndexOf(x, y)];
        cell = on ? cell | bit : cell & ~bit;
    }
}
