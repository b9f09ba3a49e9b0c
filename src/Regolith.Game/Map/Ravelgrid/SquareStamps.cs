namespace Regolith.Game.Map.Ravelgrid;

/// <summary>The map in squares of one size, each with the count of blockings just after one of its cells was last blocked.</summary>
internal readonly struct SquareStamps(int width, int height, int shift)
{
    private readonly int shift = shift;
    private readonly int alongY = (height >> shift) + 1;
    private readonly int[] stamps = new int[((width >> shift) + 1) * ((height >> shift) + 1)];

    /// <summary>Every size from squares of the given shift up, doubling until eight of them span the map.</summary>
    public static SquareStamps[] For(int width, int height, int firstShift)
    {
        var sizes = new List<SquareStamps>();
        for (var shift = firstShift; ; shift++)
        {
            sizes.Add(new SquareStamps(width, height, shift));
            if (PathWatch.SquaresAcross << shift >= Math.Max(width, height))
                return [.. sizes];
        }
    }

    public int At(int squareX, int squareY) => stamps[squareX * alongY + squareY];

    public void Stamp(int x, int y, int blockings) => stamps[(x >> shift) * alongY + (y >> shift)] = blockings;
}
