/*
 * Hangs two auroras, three asteroids and a satellite on the camera's object, at places in its own
 * coordinates. The auroras lie 120 units away and the rest 70, so the bodies pass in front of the
 * light. The two ribbons share one painted pattern and scroll it in opposite directions.
 */
using Regolith.Content.Modelling;
using Regolith.Content.Models.Scenery;

namespace Regolith.Content.Screens;

/// <summary>What drifts in the sky behind the main menu. Places are given as the camera sees them.</summary>
internal static class BackdropSky
{
    private const int AuroraWidth = 256;
    private const int AuroraHeight = 32;
    private const float AuroraDistance = 120;

    private static readonly Model Satellite = new("satellite", SculptSatellite);
    /// <summary>
    /// Must repeat, because AnimatedUVs keeps shifting the pattern along the ribbon.
    /// </summary>
    private static readonly Texture AuroraPattern = new(AuroraWidth, AuroraHeight, PaintAurora) { Repeats = true };

    public static void Install(SceneObject camera)
    {
        AddAurora(camera, Color.Hex(0x5CF2C0, 0.22f), rise: 12, scrollSpeed: 0.006f);
        AddAurora(camera, Color.Hex(0xB78CFF, 0.18f), rise: 16, scrollSpeed: -0.004f);

        AddAsteroid(camera, new(-33, 13, 70), size: 2.6f, variant: 0);
        AddAsteroid(camera, new(-28.5f, 16.5f, 70), size: 1.3f, variant: 1);
        AddAsteroid(camera, new(-37, 18, 70), size: 0.9f, variant: 2);

        var satellite = camera.AddChild(Satellite.Name, new(34, 6.5f, 70));
        satellite.Transform.LocalEulerAngles = new(0, 25, 20);
        Satellite.Dress(satellite);
        satellite.Add(new Xrotator { speed = 14 });
    }

    private static void AddAsteroid(SceneObject camera, Vector3 place, float size, int variant)
    {
        var model = RockModels.Boulders[variant];
        var asteroid = camera.AddChild("Asteroid", place);
        asteroid.Transform.LocalScale = new(size);
        // The outer object holds place, scale and spin, and the model hangs below it, shifted by
        // minus its mesh's centre. Without that shift the rock would circle around its origin
        // instead of turning about its middle.
        model.Dress(asteroid.AddChild(model.Name, -model.Mesh.Center));
        asteroid.Add(
            new LocalRotator
            {
                rotateSpeedX = 14 / size,
                rotateSpeedY = 22 / size,
                rotateSpeedZ = 9 / size,
            }
        );
    }

    /// <summary>
    /// Call it only once the camera has its pose, because the ribbon's points are turned into world
    /// coordinates here, a single time.
    /// </summary>
    private static void AddAurora(SceneObject camera, Color color, float rise, float scrollSpeed)
    {
        const int Points = 24;
        var aurora = camera.AddChild("Aurora");
        var ribbon = new LineRenderer
        {
            Width = 34,
            Colors = color,
            Material = new Material("aurora")
            {
                BlendMode = BlendMode.Fade,
                Texture = AuroraPattern,
                Additive = 0.8f,
            },
        };

        // An arch that follows the moon's rim.
        for (var i = 0; i <= Points; i++)
        {
            // Runs from -1 to 1 over 25 points. With a rise of 12 the ribbon stands at 12 in the
            // middle and falls to -22 at both ends, 110 units to either side.
            var across = 2f * i / Points - 1;
            ribbon.Points.Add(camera.Transform.ToWorld(new(110 * across, rise - 34 * across * across, AuroraDistance)));
        }

        aurora.Add(ribbon);
        aurora.Add(new AnimatedUVs { scrollSpeed = scrollSpeed });
    }

    /// <summary>Soft rays. Each wave fits the width a whole number of times, so the picture repeats without a seam.</summary>
    private static void PaintAurora(Color32[] pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixels lie row by row: index 300 is row 1, column 44.
            var (row, column) = Math.DivRem(i, AuroraWidth);
            var along = MathF.Tau * column / AuroraWidth;
            // Stays between 0.1 and 1, so the light thins out between the folds but does not break
            // off. The rays below vary between 0.5 and 1.
            var folds = 0.55f + 0.45f * MathF.Sin(3 * along + 1.5f * MathF.Sin(2 * along));
            var rays = 0.75f + 0.25f * MathF.Sin(37 * along + 4 * MathF.Sin(7 * along));
            // Falls to zero at rows 0 and 31, which fades the ribbon's long edges instead of
            // cutting them off.
            var band = MathF.Pow(MathF.Sin(MathF.PI * row / (AuroraHeight - 1)), 2);
            pixels[i] = Color.White.WithAlpha(folds * rays * band);
        }
    }

    private static void SculptSatellite(Sculpt s)
    {
        s.Box(Palette.OffWhite, 1.1, 0.9, 0.9, bevel: 0.15);
        s.Rod(Palette.Steel, (-1.2, 0, 0), (1.2, 0, 0), 0.07);
        s.Box(Paint.Matte(0x3D8BFF), 0.8, 1.1, 0.08).At(1.3, 0, 0).Row(2, (0.9, 0, 0));
        s.Box(Paint.Matte(0x3D8BFF), 0.8, 1.1, 0.08).At(-1.3, 0, 0).Row(2, (-0.9, 0, 0));
        s.Lathe(Palette.Silver, 8, (0, 0.45), (0.5, 0.8), (0, 0.65));
        s.Rod(Palette.AmberGlow, (0, 0.6, 0), (0, 1.15, 0), 0.06);
    }
}
