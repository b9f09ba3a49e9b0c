using Regolith.Content.Models.Units;

namespace Regolith.Content.Steering;

/// <summary>
/// Sits on the camera and shows a steered unit its own arms and weapon, jaws, fists or horns. They breathe, sway as it
/// walks, kick as it fires and lunge as it strikes.
/// </summary>
internal sealed class InViewRenderer(World world) : Renderer
{
    private const float BreathDepth = 0.006f;
    private const float BreathRate = 2.5f;
    private const float StepRate = 9;
    private const float LungeRate = 7;

    /// <summary>How fast a kick dies away, per second.</summary>
    private const float KickFade = 14;

    private static readonly Vector3 Step = new(0.012f, 0.01f, 0);
    private static readonly Vector3 Lunge = new(0, 0.05f, 0.14f);
    private static readonly Vector3 Kick = new(0, 0.012f, -0.07f);

    protected override void Draw(DrawList list)
    {
        if (
            world.cameraController.cameraState != CameraState.unitView
            || world.systemConfig.controlledUnit is not { } unit
            || InView.Of(unit.unitName) is not { } self
        )
            return;

        Materials = self.Materials;
        if (Materials.Length > 1 && unit.factionAsset is { } faction)
            SetColor(1, faction.factionMaterialColor);
        DrawMesh(
            list,
            self.Mesh,
            Matrix4x4.CreateTranslation(Motion(unit, list.Time)) * Transform.LocalToWorld,
            Color.White
        );
    }

    private static Vector3 Motion(BasicUnit unit, float time)
    {
        var offset = Vector3.UnitY * BreathDepth * MathF.Sin(time * BreathRate);
        if (unit.moveing)
            offset += Step * new Vector3(MathF.Sin(time * StepRate), MathF.Abs(MathF.Cos(time * StepRate)), 0);
        if (unit.unitState is UnitState.Idle or UnitState.Move)
            return offset;

        var weapon = unit.unitWeapon;
        if (unit.unitWeaponType == UnitWeaponType.range && !weapon.hasAnimationEvent)
            return offset + Kick * MathF.Exp(-KickFade * (weapon.startBulletReloadTime - weapon.bulletReloadTime));
        return offset + Lunge * MathF.Abs(MathF.Sin(time * LungeRate));
    }
}
