/*
 * Drives a continuous beam made of a line and two end effects, which are created once and then
 * shown, moved or hidden. Strike switches the beam on; after that OnFrame aims it and burns the
 * victim for as long as shooting goes on and the weapon has an owner. ShootBeam picks the victim
 * and leaves it in attackTarget, which Burn reads in the same frame, so aiming has to come first.
 * StopBeam clears the victim and the damage saved up so far.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>The mothership's beam: stays on its target and deals its damage per second, in whole points.</summary>
public sealed class ZombieMothershipGun : RangeWeapon
{
    public float textureScrollSpeed = 8;
    public float textureLengthScale = 3;

    private LineRenderer beamLine = null!;
    private SceneObject beamStart = null!;
    private SceneObject beamEnd = null!;
    private bool hasBeam;
    /// <summary>
    /// Fractions of a point carried from frame to frame; reset whenever there is no victim to hurt
    /// or the beam stops.
    /// </summary>
    private float damageAccumulator;

    private BasicHealthObject? attackTarget
    {
        get => field.OrNull();
        set;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var effects = world.vFXController;
        beamStart = effects.beamStartPrefab.Instantiate(Vector3.Zero, Quaternion.Identity).Owner;
        beamEnd = effects.beamEndPrefab.Instantiate(Vector3.Zero, Quaternion.Identity).Owner;
        beamLine = effects.beamLinePrefab.Instantiate(Vector3.Zero, Quaternion.Identity);
        hasBeam = true;
        // The new effects are hidden until the first strike.
        StopBeam();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateShooting();
    }

    protected override void OnDestroy()
    {
        // A gun destroyed before its first frame has no effects yet, and the fields would still be
        // null.
        if (!hasBeam)
            return;

        beamStart.Destroy();
        beamEnd.Destroy();
        beamLine.Owner.Destroy();
    }

    protected override void Strike(BasicUnit owner)
    {
        ShowBeam(true);
        ShootBeam(owner);
    }

    private void UpdateShooting()
    {
        if (shootStarted && weaponOwner is { } owner)
        {
            ShootBeam(owner);
            Burn(owner);
        }
        else if (beamLine.Owner.ActiveSelf)
        {
            StopBeam();
        }
    }

    private void ShootBeam(BasicUnit owner)
    {
        if (owner.target is not { } target)
        {
            DrawBeam(FeelAhead());
        }
        else if (owner.IsInReach(target))
        {
            attackTarget = target;
            DrawBeam(target.GetCenterPos());
        }
        else
        {
            StopBeam();
        }
    }

    /// <summary>Finds what a beam without a target touches, and returns where it ends.</summary>
    private Vector3 FeelAhead()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        if (!Raycaster.Cast(ray, attackDistance, LayerUtils.allHitLayers, out var hit, includeTriggers: false))
        {
            attackTarget = null;
            return ray.Origin + ray.Direction * attackDistance;
        }

        // The collider may sit on a child of the object that has the health. If no parent has any,
        // as with bare ground, the victim is null and the beam ends at the point of contact.
        attackTarget = hit.Collider.Owner.GetInParents<BasicHealthObject>();
        return attackTarget?.GetCenterPos() ?? hit.Point;
    }

    private void DrawBeam(Vector3 end)
    {
        var start = Muzzle.Position;
        beamLine.SetPoint(0, start);
        beamLine.SetPoint(1, end);
        beamStart.Transform.Position = start;
        beamEnd.Transform.Position = end;
        beamStart.Transform.LookAt(end);
        beamEnd.Transform.LookAt(start);
        // Repeats the texture by length instead of stretching it: at a scale of 3, a beam 12 long
        // shows it 4 times.
        beamLine.Material.TextureScale = new Vector2(Vector3.Distance(start, end) / textureLengthScale, 1);
        beamLine.Material.TextureOffset -= new Vector2(Time.Delta * textureScrollSpeed, 0);
    }

    private void Burn(BasicUnit owner)
    {
        if (attackTarget is not { } victim || owner.IsSameFraction(victim))
        {
            damageAccumulator = 0;
            return;
        }

        damageAccumulator += damage * Time.Delta;
        // With damage 10 and frames of 0.016 s, each frame adds 0.16; the seventh brings 1.12, so
        // 1 point is dealt and 0.12 is kept. A sum of exactly 1 waits for the next frame.
        if (damageAccumulator <= 1)
            return;

        var points = MathF.Floor(damageAccumulator);
        damageAccumulator -= points;
        var towardGun = (beamStart.Transform.Position - beamEnd.Transform.Position).Normalized;
        // The hit position lies one unit from the victim's centre, on the side facing the gun.
        victim.GetDamage(points, owner, victim.GetCenterPos() + towardGun);
    }

    private void StopBeam()
    {
        damageAccumulator = 0;
        attackTarget = null;
        ShowBeam(false);
        source?.Stop();
    }

    private void ShowBeam(bool shown)
    {
        beamStart.SetActive(shown);
        beamEnd.SetActive(shown);
        beamLine.Owner.SetActive(shown);
    }
}
