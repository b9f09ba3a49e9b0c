/*
 * Moves melee weapons, or parts of them, by short tweens and times the blow to the end of the
 * strike movement. A punch runs from MakePunch to the Pose of the concrete weapon; when the tween
 * that Pose returns completes, AfterPunch releases the blow and calls Rest. Swung and thrust
 * weapons supply only angles or a reach, while weapons with several moving parts write both steps
 * themselves with Turn and Shift, which give every movement the same length.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>A melee weapon that snaps into a pose, deals its blow on reaching it, and returns to rest.</summary>
public abstract class PosedWeapon : MeleeWeapon
{
    private const float PoseTime = 0.1f;

    /// <summary>
    /// Only the returned tween is listened to, so a Pose that moves several parts must return one
    /// whose end suits the blow.
    /// </summary>
    protected sealed override void MakePunch() => Pose().OnComplete(AfterPunch);

    /// <summary>Starts the pose, and returns the tween whose end is the blow.</summary>
    protected abstract Tween Pose();

    /// <summary>
    /// Runs straight after the blow is released; nothing waits for the tweens started here.
    /// </summary>
    protected abstract void Rest();

    protected static Tween Turn(Transform part, Vector3 angles) =>
        part.TweenLocalRotation(Quaternion.Euler(angles.X, angles.Y, angles.Z), PoseTime).InGameTime();

    protected static Tween Shift(Transform part, Vector3 position) =>
        part.TweenLocalPosition(position, PoseTime).InGameTime();

    private void AfterPunch()
    {
        PunchRelease();
        Rest();
    }
}

/// <summary>A weapon that is swung.</summary>
public abstract class SwungWeapon(Vector3 swing, Vector3 rest = default) : PosedWeapon
{
    protected override Tween Pose() => Turn(Transform, swing);

    protected override void Rest() => Turn(Transform, rest);
}

public sealed class AlienPlasmaBlade() : SwungWeapon(new(90, 0, 0));

public sealed class AlienEngeenerHummer() : SwungWeapon(new(75, 0, 0));

public sealed class HumanBaseBallWeapon() : SwungWeapon(new(95, -50, -53), rest: new(0, 0, -15));

public sealed class HumanSwordWeapon() : SwungWeapon(new(110, 0, 0));

public sealed class HumanTrancheonWapon() : SwungWeapon(new(75, 0, 0));

public sealed class ZombieKost() : SwungWeapon(new(0, -45, 0));

public sealed class ZombieSkorpion() : SwungWeapon(new(70, 0, 0));

/// <summary>A giant's club, which lands with a thud of its own.</summary>
public sealed class ZombieGigantBita() : SwungWeapon(new(62, -160, -158), rest: new(0, 0, -10))
{
    protected override void MakeImpact(BasicUnit owner, BasicObject? struck) =>
        LeaveImpact(owner, struck, ImpactType.zombieGigantBita);
}

/// <summary>A weapon that is thrust forward.</summary>
public abstract class ThrustWeapon(float reach) : PosedWeapon
{
    protected override Tween Pose() => Shift(Transform, Vector3.Forward * reach);

    protected override void Rest() => Shift(Transform, Vector3.Zero);
}

public sealed class AlienPlasmaKnifePrefub() : ThrustWeapon(reach: 1);

public sealed class HumanKnifeWeapon() : ThrustWeapon(reach: 0.2f);

/// <summary>Mandibles that dart forward from wherever they are mounted.</summary>
public sealed class ZombieMuraveiJvals : PosedWeapon
{
    private const float Reach = 0.184f;

    /// <summary>
    /// Only Z is replaced, so the sideways and vertical offsets of the mount survive, whereas
    /// ThrustWeapon works from the local origin.
    /// </summary>
    protected override Tween Pose() => Shift(Transform, Transform.LocalPosition with { Z = Reach });

    protected override void Rest() => Shift(Transform, Transform.LocalPosition with { Z = 0 });
}

/// <summary>Boxing gloves: left, right, left.</summary>
public sealed class HumanPerchiWeapon : PosedWeapon
{
    private const float Reach = 0.4f;

    public required SceneObject rightArm;
    public required SceneObject leftArm;

    private bool isRightPunch;

    protected override Tween Pose()
    {
        var arm = isRightPunch ? rightArm : leftArm;
        // Flipping here makes the next punch use the other arm; the flag starts false, so the left
        // arm opens.
        isRightPunch = !isRightPunch;
        return Shift(arm.Transform, Vector3.Forward * Reach);
    }

    /// <summary>
    /// Pose has already flipped the flag, so the choice is reversed to find the arm that just
    /// struck: after the first punch the flag is true and the left arm goes back.
    /// </summary>
    protected override void Rest() => Shift((isRightPunch ? leftArm : rightArm).Transform, Vector3.Zero);
}

/// <summary>A crab's pincer.</summary>
public sealed class ZombieKrab : PosedWeapon
{
    public required SceneObject bigKleshn;
    public required SceneObject smallKleshn;

    protected override Tween Pose()
    {
        Turn(bigKleshn.Transform, Vector3.Zero);
        // Both turns last equally long, so the end of this one serves for the big part too.
        return Turn(smallKleshn.Transform, Vector3.Zero);
    }

    protected override void Rest()
    {
        Turn(bigKleshn.Transform, new(0, -25, 0));
        Turn(smallKleshn.Transform, new(0, -90, 0));
    }
}

/// <summary>A pair of jaws on a stalk.</summary>
public sealed class ZombieScorpionPlant : PosedWeapon
{
    public required SceneObject mainPart;
    public required SceneObject upJaw;
    public required SceneObject downJaw;

    protected override Tween Pose()
    {
        Turn(upJaw.Transform, Vector3.Zero);
        Turn(downJaw.Transform, Vector3.Zero);
        // The jaws reach zero rotation as the stalk finishes its 34 degree bend, so this one tween
        // can time the blow.
        return Turn(mainPart.Transform, new(34, 0, 0));
    }

    protected override void Rest()
    {
        Turn(mainPart.Transform, Vector3.Zero);
        // At rest the jaws stand open by 15 degrees each way, 30 between them.
        Turn(upJaw.Transform, new(-15, 0, 0));
        Turn(downJaw.Transform, new(15, 0, 0));
    }
}
