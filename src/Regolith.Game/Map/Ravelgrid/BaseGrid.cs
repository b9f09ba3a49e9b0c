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
        var common = Terrain.Walkable;
        foreach (var cell in CollectionsMarshal.AsSpan(path))
            common &= Cells[IndexOf(cell.x, cell.y)];
        return common != 0;
    }

    internal bool IsDangerousAt(GridPos cell) => (Cells[IndexOf(cell.x, cell.y)] & Terrain.Dangerous) != 0;

    internal void SetWalkableAt(int x, int y, bool walkable)
    {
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
