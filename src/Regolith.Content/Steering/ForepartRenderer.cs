/*
 * Each draw looks up a forepart by the steered unit's name and places it from the draw list's time
 * alone, so no motion is carried between frames.
 */
using Regolith.Content.Models.Units;

namespace Regolith.Content.Steering;

/// <summary>Sits on the camera and shows a steered creature its own jaws, fists or horns, which lunge as it strikes.</summary>
internal sealed class ForepartRenderer(World world) : Renderer
{
    private const float BreathDepth = 0.006f;
    private const float BreathRate = 2.5f;
    private const float LungeRate = 7;

    private static readonly Vector3 Lunge = new(0, 0.05f, 0.14f);

    protected override void Draw(DrawList list)
    {
        if (
            world.cameraController.cameraState != CameraState.unitView
            || world.systemConfig.controlledUnit is not { } unit
            || Foreparts.Of(unit.unitName) is not { } forepart
        )
            return;

        var strikes = unit.unitState is not (UnitState.Idle or UnitState.Move);
        var offset = Vector3.Up * BreathDepth * MathF.Sin(list.Time * BreathRate);
        // The absolute sine turns every swing forward, so the lunge repeats each pi / 7, about
        // 0.45 of the list's time.
        if (strikes)
            offset += Lunge * MathF.Abs(MathF.Sin(list.Time * LungeRate));
        Materials = forepart.Materials;
        // Multiplying the offset in first makes it move along the camera's own axes.
        DrawMesh(list, forepart.Mesh, Matrix4x4.CreateTranslation(offset) * Transform.LocalToWorld, Color.White);
    }
}
