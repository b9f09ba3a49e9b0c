namespace Regolith.Game.Map.Surfaces;

/// <summary>
/// The surface and variant of every cell, packed for the ground's shader. What war leaves behind changes from cell to
/// cell, and would make a patchwork: it is kept apart, as soft stains over the surface that was there before.
/// </summary>
public sealed class GroundMap(int mapSize)
{
    public const int Variants = 4;

    /// <summary>Pixels of plain ground around the map's corners, which the shader stretches to the horizon.</summary>
    public const int Rim = 2;

    /// <summary>What a channel of <see cref="Stains"/> holds when a cell and all its neighbours bear the stain.</summary>
    public const int FullStain = 240;

    private const byte Level = 128;

    /// <summary>How far each stained cell moves the light on the cells around it.</summary>
    private const int Steepness = 15;

    private readonly Stain[,] stains = new Stain[mapSize, mapSize];

    public int Size => mapSize;

    /// <summary>
    /// A pixel stands for a corner of the grid, so that one lookup is enough to round a border. Red, green, blue and
    /// alpha are the cells to the south-west, south-east, north-west and north-east, each as
    /// surface × <see cref="Variants"/> + variant. Rows run along x.
    /// </summary>
    public Texture Corners { get; } =
        new(mapSize + 1 + 2 * Rim, mapSize + 1 + 2 * Rim) { Filter = TextureFilter.Point, IsData = true };

    /// <summary>
    /// A pixel to a cell, blurred over its neighbours. Red is soot, green the ash in a crater, blue slime, and alpha
    /// the slope that they give the ground, rising toward the north-east above a half.
    /// </summary>
    public Texture Stains { get; } =
        new(mapSize + 2 * Rim, mapSize + 2 * Rim, pixels => Array.Fill(pixels, new(0, 0, 0, Level))) { IsData = true };

    public void Paint(int x, int y, NodeSurfaceName surface, int variant)
    {
        var stain = Stain.Of(surface);
        if (stain != stains[x, y])
            Spread(x + Rim, y + Rim, stain - stains[x, y]);
        stains[x, y] = stain;
        if (stain == default)
            Lay(x + Rim, y + Rim, (byte)((int)surface * Variants + variant));
    }

    /// <summary>Whether a surface lies over another one instead of replacing it.</summary>
    public static bool IsStain(NodeSurfaceName surface) => Stain.Of(surface) != default;

    private void Lay(int x, int y, byte tile)
    {
        Corners[x, y] = Corners[x, y] with { A = tile };
        Corners[x + 1, y] = Corners[x + 1, y] with { B = tile };
        Corners[x, y + 1] = Corners[x, y + 1] with { G = tile };
        Corners[x + 1, y + 1] = Corners[x + 1, y + 1] with { R = tile };
        Corners.MarkChanged(y, 2);
    }

    private void Spread(int x, int y, Stain change)
    {
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var share = FullStain / 4 >> Math.Abs(dx) + Math.Abs(dy);
            ref var pixel = ref Stains[x + dx, y + dy];
            pixel = new Color32(
                (byte)(pixel.R + change.Soot * share),
                (byte)(pixel.G + change.Ash * share),
                (byte)(pixel.B + change.Slime * share),
                (byte)(pixel.A + (change.Ash - change.Slime) * Math.Sign(dx + dy) * Steepness)
            );
        }
        Stains.MarkChanged(y - 1, 3);
    }

    private readonly record struct Stain(sbyte Soot, sbyte Ash, sbyte Slime)
    {
        public static Stain Of(NodeSurfaceName surface) =>
            surface switch
            {
                NodeSurfaceName.darkExploded => new(Soot: 1, Ash: 0, Slime: 0),
                NodeSurfaceName.lightExploded => new(Soot: 1, Ash: 1, Slime: 0),
                NodeSurfaceName.slurmGround => new(Soot: 0, Ash: 0, Slime: 1),
                _ => default,
            };

        public static Stain operator -(Stain a, Stain b) =>
            new((sbyte)(a.Soot - b.Soot), (sbyte)(a.Ash - b.Ash), (sbyte)(a.Slime - b.Slime));
    }
}
