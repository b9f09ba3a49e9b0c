namespace Regolith.Engine.Rendering;

/// <summary>
/// Baked poses as RGBA texels of 16-bit floats. Each frame is one block; blocks fill a row from the left, then the
/// next row. A block has a line for each bone, whose first three texels are the rows of that bone's matrix.
/// </summary>
public sealed class BoneTexture(int width, int height, int blockWidth, int blockHeight, byte[] texels)
{
    public int Width => width;
    public int Height => height;
    public int BlockWidth => blockWidth;
    public int BlockHeight => blockHeight;
    public ReadOnlySpan<byte> Texels => texels;

    /// <summary>The first texel of the whole frame nearest to <paramref name="frame"/>.</summary>
    public Vector2 BlockOf(float frame)
    {
        var (row, column) = Math.DivRem((int)(frame + 0.5f), width / blockWidth);
        return new Vector2(column * blockWidth, row * blockHeight);
    }
}
