/*
 * Paints the planet pixel by pixel and hands it, with the relief picture as clouds, to the sky's
 * material. PaintPlanet turns each pixel into a point on the disc, PlanetAt lights the globe or
 * its glow there, and SurfaceAt mixes sea, land and cloud from layered noise. Rows are painted in
 * parallel, so the helpers return colours and write no shared state.
 */
namespace Regolith.Content.Ground;

/// <summary>The night over the moon: stars, a band of dust, and the blue planet.</summary>
public static class Sky
{
    private const int PlanetPixels = 512;

    /// <summary>The share of the planet's picture that the globe takes; the rest is its glow.</summary>
    private const float GlobeShare = 0.82f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.62f, 0.42f, 0.66f));
    private static readonly Color Air = Color.Hex(0x6FC3FF);

    /// <summary>
    /// Has to stay above Atmosphere: static initialisers run in textual order, and the material
    /// would otherwise be given null.
    /// </summary>
    internal static Texture Planet { get; } = new(PlanetPixels, PlanetPixels, PaintPlanet);

    public static Atmosphere Atmosphere { get; } =
        new()
        {
            ContactShade = 0.16f,
            Sky = new Material("sky")
            {
                Shader = GroundMaterials.Shader("Sky"),
                Textures = { ["planet"] = Planet, ["clouds"] = Relief.Picture },
            },
        };

    private static void PaintPlanet(Color32[] pixels) =>
        System.Threading.Tasks.Parallel.For(
            0,
            PlanetPixels,
            row =>
            {
                for (var column = 0; column < PlanetPixels; column++)
                {
                    // Row 0 gives a y of about 0.998, so y points up. Dividing by GlobeShare then
                    // puts the globe's edge at radius 1.
                    var point = new Vector2(column + 0.5f, PlanetPixels - row - 0.5f) * 2 / PlanetPixels - Vector2.One;
                    pixels[row * PlanetPixels + column] = PlanetAt(point / GlobeShare);
                }
            }
        );

    private static Color PlanetAt(Vector2 point)
    {
        var radius = point.Length();
        // Beyond the edge z is held at 0, so the glow takes the daylight of the nearest point on
        // the rim.
        var normal = Vector3.Normalize(new(point, MathF.Sqrt(MathF.Max(0, 1 - radius * radius))));
        var daylight = Scalar.SmoothStep(-0.2f, 0.55f, Vector3.Dot(normal, ToLight));
        // Falls from 1 at the globe's edge to 0 at radius 1.22, where the picture's sides would
        // otherwise cut the glow off.
        var halo = MathF.Pow(Scalar.InverseLerp(1 / GlobeShare, 1, radius), 3);
        var glow = Air.WithAlpha(halo * (0.08f + 0.6f * daylight));
        if (radius >= 1)
            return glow;

        var surface = Color.Lerp(SurfaceAt(normal), Air, MathF.Pow(1 - normal.Z, 2.2f));
        var globe = Color.Lerp(surface * Color.Hex(0x161E48), surface, daylight);
        return Color.Lerp(globe, glow, Scalar.InverseLerp(0.992f, 1, radius));
    }

    private static Color SurfaceAt(Vector3 normal)
    {
        // A stereographic projection: the middle maps to 0 and the rim to length 1, which crowds
        // features towards the rim as on a ball.
        var place = Vector2.Transform(new Vector2(normal.X, normal.Y) / (1 + normal.Z), Matrix3x2.CreateRotation(0.4f));
        var land = Rough(place * 2.1f + new Vector2(7.3f, 2.6f));
        var sea = Color.Lerp(Color.Hex(0x1452C4), Color.Hex(0x2FA5E8), Scalar.SmoothStep(0.42f, 0.54f, land));
        var soil = Color.Lerp(Color.Hex(0x4DB45C), Color.Hex(0xD5C37E), Scalar.SmoothStep(0.58f, 0.68f, land));
        var ground = Color.Lerp(sea, soil, Scalar.SmoothStep(0.535f, 0.545f, land));

        var weather = Rough(place * new Vector2(2.4f, 5.5f) + new Vector2(31 + land * 2.5f, 17));
        return Color.Lerp(ground, Color.White, 0.92f * Scalar.SmoothStep(0.54f, 0.61f, weather));
    }

    /// <summary>
    /// The weights add up to 1, which keeps the sum in the range of a single octave; the thresholds
    /// in SurfaceAt depend on that.
    /// </summary>
    private static float Rough(Vector2 place) =>
        0.58f * Octave(place)
        + 0.26f * Octave(place * 2.3f)
        + 0.11f * Octave(place * 5.1f)
        + 0.05f * Octave(place * 11);

    private static float Octave(Vector2 place) => PerlinNoise.Evaluate(place.X, place.Y);
}
