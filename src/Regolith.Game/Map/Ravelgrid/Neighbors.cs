using System.Collections;

namespace Regolith.Game.Map.Ravelgrid;

/// <summary>
/// The up to eight nodes around a cell, column by column. Worked out on the way, since a list for each of a quarter
/// of a million nodes would outweigh the nodes.
/// </summary>
public readonly struct Neighbors(StaticGrid grid, int x, int y) : IEnumerable<Node>
{
    public Enumerator GetEnumerator() => new(grid, x, y);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the three-by-three block, leaving out its centre and whatever is off the map.</summary>
    public struct Enumerator(StaticGrid grid, int x, int y) : IEnumerator<Node>
    {
        private int next;

        private static ReadOnlySpan<sbyte> StepsX => [-1, -1, -1, 0, 0, 1, 1, 1];
        private static ReadOnlySpan<sbyte> StepsY => [-1, 0, 1, -1, 1, -1, 0, 1];

        public Node Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < StepsX.Length)
            {
                var (column, row) = (x + StepsX[next], y + StepsY[next]);
                next++;
                if (!grid.isInside(column, row))
                    continue;

                Current = grid.GetNodeAt(column, row);
                return true;
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() { }
    }
}
