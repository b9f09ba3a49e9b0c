/*
 * Replaces the usual hit test for bullets with upAndDownMove: OnFrame calls UpDownMovement, which
 * looks only at height, so nothing on the way stops the bullet. TurnOver picks the drop point
 * once, and the bullet does not steer after that.
 */
namespace Regolith.Game.Armies.Weapons;

// An up-and-down bullet climbs out of sight, is moved above where its target will be, and drops on it.
public sealed partial class BasicBullet
{
    private const float topHeight = 15;
    private const float AimRayLength = 5000;

    private float UpDownRange => world.weaponsSettings.weaponSettingsDict[UnitName.mutantTank].attackRadius;

    private void UpDownMovement()
    {
        var position = Transform.Position;
        if (upDownMoveType == UpDownMoveType.up)
        {
            if (position.Y >= topHeight)
                TurnOver();
        }
        else if (position.Y <= (target?.GetCenterPos().Y ?? 0))
        {
            Burst(position);
        }
    }

    private void TurnOver()
    {
        upDownMoveType = UpDownMoveType.down;
        // Must come before the half turn, which reverses Up; taken afterwards, the same expression
        // would send the bullet upwards.
        rb.Velocity = -Transform.Up * speed;
        Transform.Rotation *= Quaternion.Euler(0, 0, 180);
        Transform.Position = AboveTarget() ?? AboveCrosshair() ?? Transform.Position + Transform.Forward * UpDownRange;
    }

    private Vector3? AboveTarget()
    {
        if (target is not { } victim)
            return null;

        // Only a moving unit is led, by its walk during the fall: at bullet speed 30 the drop
        // lasts 15 / 30 = 0.5 seconds, so a walker at speed 4 is led by 2.
        var lead = victim is BasicUnit { unitState: UnitState.Move } walker
            ? walker.Transform.Forward * walker.moveSpeed
            : Vector3.Zero;
        return victim.Transform.Position.WithY(topHeight) + lead * (topHeight / speed);
    }

    private Vector3? AboveCrosshair()
    {
        if (attacker is not { alive: true } gunner || gunner != world.systemConfig.controlledUnit)
            return null;

        var ray = world.cameraMovement.cam.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
        if (!Raycaster.Cast(ray, AimRayLength, out var hit) || NodeAt(hit.Point) is not { } node)
            return null;

        var aim = PathFinding.GetPosFromNode(node);
        return Vector3.Distance(aim, gunner.GetCenterPos()) <= UpDownRange ? aim.WithY(topHeight) : null;
    }
}
