using System.Runtime.Intrinsics;

namespace Regolith.Game.Armies.Units;

// Turning the body, leading a moving target and raising a barrel for a lob.
public abstract partial class BasicUnit
{
    private const float TurnRate = 25;

    /// <summary>The body faces where it aims, so the weapon may fire.</summary>
    protected bool rotatedOnTarget;

    private Quaternion unitWeapnStartRot;

    // A walker that has come round to its waypoint's heading is left, by each further turn, exactly as it was: the
    // turn takes the rotation, the heading and the step's length, and gives back the same rotation. So once a turn
    // has changed nothing, the next ones are not worked out again until one of the three changes: a new waypoint, a
    // step of another length, or a turn to anything else. Whatever else turns a unit (the player's steering) changes
    // its state first. This is the step length with which that last turn was taken; none while the turn still moves.
    private float turnRestsAt = float.NaN;

    /// <summary>Turns toward a direction, and aims the weapon along it.</summary>
    protected virtual void RotateToMovePos(Vector3 tVec)
    {
        turnRestsAt = float.NaN;
        if (tVec.IsNearZero)
            return;

        var goal = carriesGun ? target : null;
        var aim = goal is null ? tVec : Aim(goal, tVec);
        var heading = aim.WithY(0);
        if (heading.IsNearZero)
            return;

        var before = Transform.Rotation;
        rotatedOnTarget = TurnToward(Transform, Quaternion.LookRotation(heading));
        if (goal is null && IsWaypointHeading(tVec) && Transform.Parent is null && SameBits(before, Transform.Rotation))
            turnRestsAt = Time.Delta;
    }

    /// <summary>The walk's turn toward its waypoint, which a walker that already faces it need not take.</summary>
    private void FaceWaypoint()
    {
        // A gunner with a target leads it, and the way to lead a runner changes as the runner does.
        var rests = turnRestsAt == Time.Delta && !(carriesGun && target is not null) && Transform.Parent is null;
        if (!rests)
            RotateToMovePos(toTurnVecPos);
    }

    /// <summary>The heading may change: the next turn toward the waypoint is worked out in full.</summary>
    private void UnsettleTurn() => turnRestsAt = float.NaN;

    private bool IsWaypointHeading(Vector3 tVec) => SameBits(tVec.AsVector128(), toTurnVecPos.AsVector128());

    private static bool SameBits(Quaternion a, Quaternion b) => SameBits(a.AsVector128(), b.AsVector128());

    private static bool SameBits(Vector128<float> a, Vector128<float> b) => a.AsInt32() == b.AsInt32();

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
