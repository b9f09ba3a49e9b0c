/*
 * Decides which surface each cell of a square map gets. The constructor fills the height and
 * climate fields from two seeds; ClearMapEdges can then overwrite heights in place, and SurfaceAt
 * turns one cell's values into a surface. The cut shows only in surfaces read after it. Both
 * methods lean on the same split value, which parts low ground from high and caps the heights
 * along the coast.
 */
using static Regolith.Game.Core.NodeSurfaceName;

namespace Regolith.Game.Map.Generation;

/// <summary>The natural ground of a world, as its seeds make it: a height field and three fields of climate.</summary>
public sealed class Landscape
{
    /// <summary>
    /// The sign is what counts: SurfaceAt tests for a height below zero before it looks at the
    /// climate.
    /// </summary>
    private const float CutAway = -1;
    private const int OutlineMargin = 8;
    private const float Concavity = 1.2f;

    private static readonly (float, float) LandscapeScales = (0.02f, 0.1f);
    private static readonly (float, float) ClimateScales = (0.01f, 0.02f);

    private readonly int size;
    private readonly NoiseWrapper landscapeNoise;
    private readonly float landscapeSplitValue;
    private readonly float[,] map;
    private readonly float[,] temperature_map;
    private readonly float[,] moisture_map;
    private readonly float[,] pressure_map;

    public Landscape(int size, NoiseType noiseType, int landscapeSeed, int biomesSeed, MapSymmetry mapSymmetry)
    {
        this.size = size;
        var symmetry = new Symmetry(mapSymmetry, size);

        var heights = new RandomSource(landscapeSeed);
        landscapeNoise = new NoiseWrapper(NoiseWrapper.DrawSeed(heights), LandscapeScales, noiseType);
        // Drawn after the noise seed from the same source, so swapping the two changes the world
        // that a seed gives. A fraction of 0.5 puts the split at 0.5.
        landscapeSplitValue = heights.Fraction * 0.39999998f + 0.3f;
        map = symmetry.Fill(landscapeNoise);

        var climates = new RandomSource(biomesSeed);
        // The calls run left to right on one shared source, so their order settles which field
        // gets which seed.
        var (temperatureNoise, moistureNoise, pressureNoise) = (NextClimate(), NextClimate(), NextClimate());
        temperature_map = symmetry.Fill(temperatureNoise);
        moisture_map = symmetry.Fill(moistureNoise);
        pressure_map = symmetry.Fill(pressureNoise);

        NoiseWrapper NextClimate() => new(NoiseWrapper.DrawSeed(climates), ClimateScales, noiseType);
    }

    private enum Zone
    {
        Inland,
        Coast,
        Outside,
    }

    /// <summary>Turns all that lies outside the shape into plain ground, with a ring of low ground just inside it.</summary>
    public void ClearMapEdges(MapEdgeCleaning shape)
    {
        for (var x = 0; x < size; x++)
        for (var y = 0; y < size; y++)
        {
            map[x, y] = ZoneOf(x, y, shape) switch
            {
                Zone.Outside => CutAway,
                Zone.Coast => MathF.Min(map[x, y], landscapeSplitValue),
                _ => map[x, y],
            };
        }
    }

    public NodeSurfaceName SurfaceAt(int x, int y)
    {
        // Asked first, so the line also shows on ground that was cut away; the swapped call covers
        // the other two sides.
        if (IsWarningDash(x, y) || IsWarningDash(y, x))
            return warningGround;
        if (map[x, y] < 0)
            return simpleMoonGround;

        var (low, high) = Biome(temperature_map[x, y], moisture_map[x, y], pressure_map[x, y]);
        return map[x, y] <= landscapeSplitValue ? low : high;
    }

    private static (NodeSurfaceName Low, NodeSurfaceName High) Biome(
        float temperature,
        float moisture,
        float pressure
    ) =>
        (temperature, moisture, pressure) switch
        {
            (< 0.5f, < 0.5f, < 0.5f) => (lightMarbleGround, marbleGround),
            (< 0.5f, < 0.5f, _) => (moltenLava, frozenLava),
            (< 0.5f, _, < 0.5f) => (iceSnowGround, iceGround),
            (< 0.5f, _, _) => (crystalGround, purpleCrystalGround),
            (_, < 0.5f, < 0.5f) => (lightDryGround, dryGround),
            (_, < 0.5f, _) => (lightMoonGround, middleMoonGround),
            (_, _, < 0.33f) => (lightSoilGround, soilGround),
            (_, _, < 0.67f) => (meadowGrass, forestGrass),
            _ => (lightSwampGround, swampGround),
        };

    // The line runs just inside the danger band, two cells on and two off.
    private bool IsWarningDash(int across, int along)
    {
        var (first, last) = (WorldGenerator.DANGER_WIDTH, size - 1 - WorldGenerator.DANGER_WIDTH);
        // Counted from the corner, cells 0, 3, 4, 7 and 8 are marked, so the first dash is a
        // single cell.
        return (across == first || across == last) && along >= first && along <= last && (along - first) % 4 is 0 or 3;
    }

    // The coarser the landscape, the wider its coast.
    private Zone ZoneOf(int x, int y, MapEdgeCleaning shape)
    {
        var scale = landscapeNoise.scale;
        // A scale of 0.02 gives 5 cells, 0.1 gives 1.
        var coast = MathF.Round(0.1f / scale);
        var radius = (size - 2 * OutlineMargin) / 2f;
        float dx = x - size / 2,
            dy = y - size / 2;

        switch (shape)
        {
            case MapEdgeCleaning.SQUARE:
                var depth = Math.Min(Math.Min(x, y), size - 1 - Math.Max(x, y));
                return Classify(depth < OutlineMargin, depth < OutlineMargin + coast);
            case MapEdgeCleaning.CIRCLE:
                var squared = dx * dx + dy * dy;
                return Classify(squared > radius * radius, squared > (radius - coast) * (radius - coast));
            case MapEdgeCleaning.SQUIRCLE:
                var reach = MathF.Pow(dx / radius, 4) + MathF.Pow(dy / radius, 4);
                // The factor above 1 moves the limit inwards: with size 100 and scale 0.02 it is
                // 1.512, so on the axis the coast covers distances 38 to 42.
                return Classify(reach > 1, (1.024f / size / scale + 1) * reach > 1);
            case MapEdgeCleaning.CONCAVE_SQUIRCLE:
                return Classify(Concave(Concavity) > 1, Concave(Concavity * (0.512f / size / scale + 1)) > 1);
            default:
                return Zone.Inland;
        }

        float Concave(float pinch) => Lobe(dx * dx, pinch) + Lobe(dy * dy, pinch);

        // Negative until the square passes radius² / pinch, so the sides dip in at their middle:
        // with radius 42 and pinch 1.2, land ends at dx 38 where dy is 0, but at 42 where dy is
        // 27. A larger pinch draws the outline inwards, which yields the coast.
        float Lobe(float square, float pinch) => square * (pinch * square - radius * radius) / (radius * radius);

        static Zone Classify(bool isOutside, bool isCoast) =>
            isOutside ? Zone.Outside
            : isCoast ? Zone.Coast
            : Zone.Inland;
    }
}
