namespace Regolith.Engine.Rendering;

/// <summary>A scene's light and air: one warm sun, a cool fill from the other side, haze and sky.</summary>
public sealed record Atmosphere
{
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.52f, 0.74f, -0.42f));
    public Vector3 SunLight { get; init; } = new(0.66f, 0.59f, 0.47f);
    public Vector3 ToFill { get; init; } = Vector3.Normalize(new(0.7f, 0.07f, 0.5f));
    public Vector3 FillLight { get; init; } = new(0.2f, 0.23f, 0.3f);

    /// <summary>What reaches a face that looks straight up, the sun aside.</summary>
    public Vector3 SkyLight { get; init; } = new(0.5f, 0.54f, 0.62f);

    /// <summary>What the ground throws back at a face that looks straight down.</summary>
    public Vector3 GroundLight { get; init; } = new(0.54f, 0.48f, 0.49f);

    /// <summary>How much darker things get toward their feet, which seats them on a level ground at height 0.</summary>
    public float ContactShade { get; init; }

    public Color HazeColor { get; init; } = new(0.36f, 0.36f, 0.52f, 1);

    /// <summary>
    /// The distances along the ground at which haze begins and hides all. They grow with the camera's height, so
    /// that a view from above stays clear.
    /// </summary>
    public (float Start, float End) Haze { get; init; } = (35, 260);

    /// <summary>Shows above the horizon, with haze below it. Without one the camera's background colour does.</summary>
    public Material? Sky { get; init; }

    public Vector3 LightOn(Vector3 normal) =>
        Vector3.Lerp(GroundLight, SkyLight, normal.Y * 0.5f + 0.5f)
        + SunLight * MathF.Max(0, Vector3.Dot(normal, ToSun))
        + FillLight * MathF.Max(0, Vector3.Dot(normal, ToFill));
}
