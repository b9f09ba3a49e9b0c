/*
 * Runs a unit's dodges from the decision to leap to the landing. DodgeMoveSide and
 * DodgeMoveForward roll for a leap and hand a landing place to StartDodge, which sets
 * dodgeMoveStarted. While that flag is up, OnFrame calls ContinueDodge and GetDamage ignores hits.
 * The finishing methods start a pause and land the unit, and either pause blocks both kinds of
 * leap.
 */
namespace Regolith.Game.Armies.Units;

// Foot soldiers leap aside when shot at and forward when they close in. Nothing can hurt them in mid-leap.
public abstract partial class BasicUnit
{
    /// <summary>
    /// Chance per check, not per fight: a walker that asks at each step soon gets its leap.
    /// </summary>
    private const float skillRate = 0.4f;
    private const float SideDodgeLength = 3;
    private const float DodgeSeconds = 0.3f;
    private const float SquashedHeight = 0.6f;

    private Vector3 dodgeStart;
    private Vector3 dodgeEnd;
    private float dodgeProgress;
    private bool dodgingSideways;

    public override void DodgeMoveSide()
    {
        if (PosabilityDodgeCheck())
            StartDodge(GetFreePlaceForMoving(-Transform.Forward * SideDodgeLength, 45, 105, true), sideways: true);
    }

    public override void DodgeSideFinished()
    {
        dodgeSideTimeout = true;
        Land();
    }

    public override void DodgeForwardFinished()
    {
        dodgeForwardTimeout = true;
        Land();
    }

    public override void DodgeSideTimeOutTimer()
    {
        // The clock runs only while the flag is up. Its next length is drawn as it runs out, so it
        // is ready before the next leap.
        if (dodgeSideTimeout && RunsOut(ref dodgeSideReloadTime))
            (dodgeSideTimeout, dodgeSideReloadTime) = (false, Rand.Rules.Range(1f, 2f));
    }

    public override void DodgeForwardTimeOutTimer()
    {
        if (dodgeForwardTimeout && RunsOut(ref dodgeForwardReloadTime))
            (dodgeForwardTimeout, dodgeForwardReloadTime) = (false, Rand.Rules.Range(2f, 5f));
    }

    // The flags first: they lie beside the unit's other state, and a closing walker asks at every step.
    private bool PosabilityDodgeCheck() =>
        alive
        && !(dodgeMoveStarted || dodgeSideTimeout || dodgeForwardTimeout)
        && unitType == UnitType.unit
        && Rand.Rules.Range(0f, 1f) <= skillRate;

    private void DodgeMoveForward(int distance)
    {
        if (!PosabilityDodgeCheck())
            return;

        // Tries the farthest cell first, so 3, 2, then 1. The first node found settles it, even if
        // StartDodge then turns the place down.
        for (; distance > 0; distance--)
        {
            if (world.pathFinding.NodeAt(Transform.Position + Transform.Forward * distance) is { } ahead)
            {
                StartDodge(GetNearestFreePlaceOnPath(Cell, ahead), sideways: false);
                return;
            }
        }
    }

    private void StartDodge(Vector3 place, bool sideways)
    {
        // A zero place means nowhere to land, and the unit carries on as it was.
        if (place.IsNearZero)
            return;

        EndWatch();
        dodgeMoveStarted = true;
        dodgingSideways = sideways;
        dodgeProgress = 0;
        dodgeStart = Transform.Position;
        dodgeEnd = place.WithY(dodgeStart.Y);
        MakeDodgeVfx(dodgeEnd);
    }

    // A big battle sees a thousand dodges a second, so the unit runs the leap itself rather than three tweens.
    private void ContinueDodge()
    {
        // Capped at 1, so the last step lands exactly on dodgeEnd at full height.
        dodgeProgress = MathF.Min(dodgeProgress + Time.Delta / DodgeSeconds, 1);
        Transform.Position = Vector3.Lerp(dodgeStart, dodgeEnd, Ease.OutQuad.At(dodgeProgress));

        // Zero at both ends and 1 halfway: progress 0.5 gives height 0.6, progress 1 gives 1
        // again.
        var squash = Ease.OutExpo.At(1 - MathF.Abs(2 * dodgeProgress - 1));
        unitModel.Transform.LocalScale = unitModel.Transform.LocalScale.WithY(Scalar.Lerp(1, SquashedHeight, squash));
        if (dodgeProgress < 1)
            return;

        if (dodgingSideways)
            DodgeSideFinished();
        else
            DodgeForwardFinished();
    }

    private void Land()
    {
        dodgeMoveStarted = false;
        ResumePathFromHere();
    }

    private void MakeDodgeVfx(Vector3 hVec)
    {
        // A leap that ends where it began has no direction to look along.
        var leap = (hVec - Transform.Position).WithY(0);
        var effect = world.objectsController.GetOrCreateObject(
            world.vFXController.raceVfxDict[race].dodgeEffectPool,
            Transform.Position + Vector3.Up,
            leap.IsNearZero ? Quaternion.Identity : Quaternion.LookRotation(leap),
            factionAsset.dodgeVfx
        );
        effect.race = race;
        effect.Init(factionName);
    }
}
