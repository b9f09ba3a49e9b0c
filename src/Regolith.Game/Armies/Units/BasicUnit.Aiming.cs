using System.Runtime.Intrinsics;

namespace Regolith.Game.Armies.Units;

// Turning the body, leading a moving target and raising a barrel for a lob.
public abstract partial class BasicUnit
{
    private const float TurnRate = 25;

    /// <summary>The body faces where it aims, so the weapon may fire.</summary>
    protected bool rotatedOnTarget;

    private Quaternion unitWeapnStartRot;

    // A unit that has come round to a heading is left, by each further turn toward it, exactly as it was: a turn
    // takes the rotation, the heading and the step's length, and gives back the same rotation. So once a turn has
    // changed nothing, the next ones toward the same heading are not worked out again while the step keeps its
    // length: a walker between two cells, a fighter and a target that both stand. Whatever else turns a unit (the
    // player's steering) changes its state first. The step length of that last turn; none while the turn moves.
    private float turnRestsAt = float.NaN;
    private float restingHeadingX;
    private float restingHeadingZ;

    /// <summary>Turns toward a direction, and aims the weapon along it.</summary>
    protected virtual void RotateToMovePos(Vector3 tVec)
    {
        if (tVec.IsNearZero)
            return;

        var goal = carriesGun ? target : null;
        var aim = goal is null ? tVec : Aim(goal, tVec);
        var heading = aim.WithY(0);
        if (!heading.IsNearZero && !RestsFacing(heading))
            TurnBody(heading);
    }

    private void TurnBody(Vector3 heading)
    {
        var before = Transform.Rotation;
        rotatedOnTarget = TurnToward(Transform, Quaternion.LookRotation(heading));
        if (Transform.Parent is null && SameBits(before, Transform.Rotation))
            (turnRestsAt, restingHeadingX, restingHeadingZ) = (Time.Delta, heading.X, heading.Z);
        else
            UnsettleTurn();
    }

    private bool RestsFacing(Vector3 heading) =>
        turnRestsAt == Time.Delta
        && SameBits(heading.X, restingHeadingX)
        && SameBits(heading.Z, restingHeadingZ)
        && Transform.Parent is null;

    /// <summary>Something else may have turned the unit: its next turn is worked out in full.</summary>
    private void UnsettleTurn() => turnRestsAt = float.NaN;

    private static bool SameBits(float a, float b) =>
        BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static bool SameBits(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    /// <summary>Takes this frame's share of a turn, and tells whether the heading is now close enough.</summary>
    protected static bool TurnToward(Transform part, Quaternion wanted)
    {
        var rotation = Quaternion.Lerp(part.Rotation, wanted, MathF.Min(Time.Delta * TurnRate, 1));
        part.Rotation = rotation;
        return Hundredths(rotation.Y) == Hundredths(wanted.Y);

        static float Hundredths(float value) => MathF.Round(MathF.Abs(value) * 100);
    }

    /// <summary>Points the gun, and returns the direction in which its bullet will meet the target.</summary>
    private Vector3 Aim(BasicHealthObject enemy, Vector3 toTarget)
    {
        var runner = enemy is BasicUnit { alive: true, unitState: UnitState.Move } moving ? moving : null;
        var velocity = runner?.Velocity ?? default;

        // A shot at a target that stands meets it along the straight line, however long it flies.
        var flightTime =
            gunLobsUpAndDown ? gunUpDownFlightTime
            : runner is null ? 0
            : Ballistics.InterceptTime(toTarget, velocity, gunBulletSpeed);
        var aim = toTarget + velocity * flightTime;

        // On the march with its fire held, it makes no difference where the gun points.
        if (unitState != UnitState.Attack && !gunFiring)
            return aim;

        if (gunLobsInArc)
            RotateVerticalParabolic(aim);
        else if (!gunLobsUpAndDown && IsAttackTarget(enemy))
            PointMuzzle(aim);
        return aim;
    }

    private Vector3 Velocity
    {
        get
        {
            var climb = plannedHeight >= Transform.Position.Y ? deltaHeightChanging : -deltaHeightChanging;
            return Transform.Forward * moveSpeed + (isFlyingUnit ? Vector3.Up * climb : Vector3.Zero);
        }
    }

    /// <summary>The model shows the aim through its clips, so only the muzzle really turns.</summary>
    private void PointMuzzle(Vector3 aim)
    {
        if (aim.IsNearZero || muzzle is not { } pose)
            return;

        pose.Rotation = Quaternion.LookRotation(aim);
        SetTroupeFromUnitState();
    }

    private void LowerBarrel()
    {
        if (carriesGun && gunLobsInArc)
            barrel.LocalRotation = unitWeapnStartRot;
    }

    private void RotateVerticalParabolic(Vector3 tVec)
    {
        if (unitState != UnitState.Attack || !IsAttackTarget(target) || muzzle is not { } pose)
        {
            LowerBarrel();
            return;
        }

        var toAim = tVec - (pose.Position - Transform.Position);
        var range = MathF.Min(toAim.WithY(0).Length(), weaponReach);
        var elevation = Ballistics.Elevation(range, toAim.Y, gunBulletSpeed);
        barrel.Rotation = Quaternion.LookRotation(tVec.WithY(0)) * Quaternion.Euler(-elevation, 0, 0);
        SetTroupeFromUnitState();
    }
}
