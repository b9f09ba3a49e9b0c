namespace Regolith.Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Point,
    Linear,

    /// <summary>Linear, with smaller copies for when the picture is shown well below its size.</summary>
    Mipmaps,
}

/// <summary>
/// A picture in memory: rows from the top, straight alpha. Texture coordinate (0, 0) is the first pixel's corner.
/// </summary>
public sealed partial class Texture(int width, int height, Action<Color32[]>? fill = null)
{
    private Color32[]? pixels;
    private (int First, int End) changedRows;

    /// <summary>One white pixel, for plain fills.</summary>
    public static Texture White { get; } = new(1, 1, pixels => pixels[0] = Color32.White);

    public int Width => width;
    public int Height => height;
    public TextureFilter Filter { get; init; } = TextureFilter.Linear;
    public bool Repeats { get; init; }

    /// <summary>The channels are numbers for a shader, and must reach it untouched by alpha.</summary>
    public bool IsData { get; init; }

    /// <summary>Above 1, a shader sees an array of that many pictures, stacked here from top to bottom.</summary>
    public int Layers { get; init; } = 1;

    /// <summary>Made, and filled, on first use. Call <see cref="MarkChanged()"/> after writing.</summary>
    public Color32[] Pixels => Volatile.Read(ref pixels) ?? CreatePixels();

    public ref Color32 this[int x, int y] => ref Pixels[y * width + x];

    public void MarkChanged() => MarkChanged(0, height);

    public void MarkChanged(int firstRow, int rowCount) =>
        changedRows =
            changedRows.End == 0
                ? (firstRow, firstRow + rowCount)
                : (Math.Min(changedRows.First, firstRow), Math.Max(changedRows.End, firstRow + rowCount));

    /// <summary>The rows written since the last call, for whoever keeps a copy of the picture.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = default;
        return (first, end - first);
    }

    private Color32[] CreatePixels()
    {
        // Pictures may be prepared in the background while the first frame already asks for them.
        lock (this)
        {
            if (pixels is not null)
                return pixels;

            var created = new Color32[width * height];
            fill?.Invoke(created);
            Volatile.Write(ref pixels, created);
            return created;
        }
    }
}
