namespace Regolith.Game.Map.Surfaces;

/// <summary>
/// The surface and variant of every cell, packed for the ground's shader. A pixel stands for a corner of the grid and
/// holds the four cells that meet there, so that one lookup is enough to round and blend a border.
/// </summary>
public sealed class GroundMap(int mapSize)
{
    public const int Variants = 4;

    /// <summary>Pixels of plain ground around the map's corners, which the shader stretches to the horizon.</summary>
    public const int Rim = 1;

    public int Size => mapSize;

    /// <summary>
    /// Red, green, blue and alpha are the cells to the south-west, south-east, north-west and north-east, each as
    /// surface × <see cref="Variants"/> + variant. Rows run along x.
    /// </summary>
    public Texture Corners { get; } =
        new(mapSize + 1 + 2 * Rim, mapSize + 1 + 2 * Rim) { Filter = TextureFilter.Point, IsData = true };

    public void Paint(int x, int y, NodeSurfaceName surface, int variant)
    {
        var tile = (byte)((int)surface * Variants + variant);
        (x, y) = (x + Rim, y + Rim);
        Corners[x, y] = Corners[x, y] with { A = tile };
        Corners[x + 1, y] = Corners[x + 1, y] with { B = tile };
        Corners[x, y + 1] = Corners[x, y + 1] with { G = tile };
        Corners[x + 1, y + 1] = Corners[x + 1, y + 1] with { R = tile };
        Corners.MarkChanged(y, 2);
    }
}
