/*
 * Packs a DrawList's camera, time, lights and haze into four-float vectors, with single numbers
 * riding in spare fourth places; the parameters' order is the shader's layout.
 */
namespace Regolith.Desktop.Graphics;

/// <summary>The uniform block of Frame.glsl, byte for byte.</summary>
internal readonly record struct FrameUniforms(
    Matrix4x4 WorldToClip,
    Vector4 CameraAndTime,
    Vector4 ToSunAndHazeStart,
    Vector4 SunLightAndHazePerUnit,
    Vector4 ToFillAndContactShade,
    Vector4 FillLight,
    Vector4 SkyLight,
    Vector4 GroundLight,
    Vector4 HazeColor
)
{
    /// <summary>How much farther the haze lies for each unit of the camera's height.</summary>
    private const float ClearingByHeight = 1.6f;

    public static FrameUniforms Of(DrawList list)
    {
        var air = list.Atmosphere;
        // Height moves the haze without stretching it: with a start of 40, an end of 90 and a
        // camera at 10, it runs from 56 to 106. Below zero, height counts as none.
        var hazeStart = air.Haze.Start + MathF.Max(0, list.View.Position.Y) * ClearingByHeight;
        return new FrameUniforms(
            list.View.WorldToClip,
            new(list.View.Position, list.Time),
            new(air.ToSun, hazeStart),
            new(air.SunLight, 1 / (air.Haze.End - air.Haze.Start)),
            new(air.ToFill, air.ContactShade),
            new(air.FillLight, 0),
            new(air.SkyLight, 0),
            new(air.GroundLight, 0),
            air.HazeColor.ToVector4()
        );
    }
}
