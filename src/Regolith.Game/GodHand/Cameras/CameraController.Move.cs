/*
 * Moves the steered unit by walking, flying and jumping, and holds the ray search that aiming uses
 * too. Move reads the input and cuts the frame into strides; each stride tries the forward and the
 * sideways step separately, so a unit blocked in one direction can still slide along the other.
 * Walkers ask the path finder's nodes whether the way is free, while flyers need a node ahead and
 * a ray clear of obstacles. JumpAction works apart from this, with its own cooldown and a tween.
 */
namespace Regolith.Game.GodHand.Cameras;

public sealed partial class CameraController
{
    private const float BackwardPace = 0.5f;
    private const float SidewaysPace = 1 / 1.5f;
    /// <summary>
    /// In seconds of game time: a frame of 0.12 is walked as 0.05, 0.05 and 0.02, and each stride
    /// checks the way anew.
    /// </summary>
    private const float LongestStride = 0.05f;
    private const float jumpActionTimeCONST = 2;
    private const float JumpSeconds = 0.3f;
    private const int LongestJump = 3;

    /// <summary>
    /// Shared by all the casts here to avoid a new list each time, so a result has to be used
    /// before the next cast.
    /// </summary>
    private readonly List<RaycastHit> hits = [];

    // The sideways, forward and upward input, each −1…1.
    private float h;
    private float v;
    private float flyingHeightDir;
    private float jumpActionTime;

    /// <summary>Leaps up to three cells, stopping short of obstacles. The cooldown is spent even if it comes to nothing.</summary>
    public void JumpAction()
    {
        if (world.gameConfig.pause || jumpActionTime > 0 || world.systemConfig.controlledUnit is not { } unit)
            return;

        jumpActionTime = jumpActionTimeCONST;
        var (start, direction) = (unit.Transform.Position, JumpDirection(unit.Transform));
        Node?[] ahead =
        [
            .. Enumerable.Range(1, LongestJump).Select(cells => world.pathFinding.NodeAt(start + direction * cells)),
        ];
        // One missing node among the three cells cancels the whole leap, even if the nearer cells
        // are free.
        if (ahead.Contains(null))
            return;

        // Counts free cells up to the first blocked one: free, free, blocked gives 2, and blocked,
        // free, free gives 0, a leap on the spot.
        var length = ahead.TakeWhile(node => node!.walkable).Count();
        unit.Transform.TweenPosition(start + direction * length, JumpSeconds).InGameTime();
    }

    private Vector3 JumpDirection(Transform body)
    {
        // Sideways wins only when it is strictly stronger. A tie goes forward or back, and with no
        // input at all the leap goes forward.
        if (MathF.Abs(h) > MathF.Abs(v))
            return body.Right * MathF.Sign(h);
        return v < 0 ? -body.Forward : body.Forward;
    }

    private void CoolDownJump()
    {
        jumpActionTime = MathF.Max(0, jumpActionTime - Time.Delta);
        jumpActionCooldownImage.Fill = jumpActionTime / jumpActionTimeCONST;
    }

    private void Move(BasicUnit unit)
    {
        // A strike with an animation event holds the unit in place until it leaves the Attack
        // state.
        var isMidStrike = unit is { unitState: UnitState.Attack, unitWeapon.hasAnimationEvent: true };
        if (unit.unitType == UnitType.turret || isMidStrike)
            return;

        ReadSticks();
        unit.moveing = h != 0 || v != 0 || (unit.isFlyingUnit && flyingHeightDir != 0);
        if (!unit.moveing)
        {
            unit.SetUnitState(UnitState.Idle);
            return;
        }

        // Taken whole, a slow frame at high game speed would carry the unit through a wall.
        for (var left = Time.Delta; left > 0; left -= LongestStride)
            Stride(unit, MathF.Min(left, LongestStride));
    }

    private void Stride(BasicUnit unit, float seconds)
    {
        var body = unit.Transform;
        var ground = unit.isFlyingUnit ? null : world.pathFinding.NodeAt(body.Position);
        // The ground's factor for the unit's race scales the stride: speed 2 for 0.05 seconds on
        // ground of factor 0.5 gives 0.05. Flyers, and places without a node, count as 1.
        var reach = unit.moveSpeed * seconds * (ground?.nodeType.speedChangers[unit.race] ?? 1);
        Step(unit, body.Forward, v < 0 ? v * BackwardPace : v, reach);
        Step(unit, body.Right, h * SidewaysPace, reach);

        if (unit.isFlyingUnit)
            Climb(unit, BasicUnit.deltaHeightChanging * seconds);
        else
            body.Position = body.Position.WithY(0);
    }

    private void Step(BasicUnit unit, Vector3 axis, float pace, float reach)
    {
        // The way is checked over the full reach although the pace may be smaller, so a unit
        // walking backward at half pace looks twice as far as it steps.
        if (pace == 0 || !IsWayFree(unit, axis * MathF.Sign(pace), reach))
            return;

        unit.Transform.Position += axis * (pace * reach);
        unit.SetUnitState(UnitState.Move);
    }

    private bool IsWayFree(BasicUnit unit, Vector3 direction, float reach)
    {
        var centre = unit.GetCenterPos();
        if (world.pathFinding.NodeAt(centre + direction * reach) is not { } node)
            return false;
        // A walker needs a walkable node. A flyer may cross unwalkable ones, but is stopped by map
        // objects and turrets; other units do not block it.
        if (!unit.isFlyingUnit)
            return node.walkable;

        Raycaster.CastAll(new Ray(centre, direction), reach, LayerUtils.defaultLayer, hits);
        return !hits.Exists(static obstacle =>
            obstacle.Collider.Owner.GetInParents<BasicHealthObject>() is BasicMapObject or TurretUnit
        );
    }

    private void Climb(BasicUnit unit, float step)
    {
        var position = unit.Transform.Position;
        var way = new Ray(unit.GetCenterPos(), Vector3.Up * flyingHeightDir);
        // Without height input the cast is skipped, as its ray would have no direction, but the
        // height is still clamped and stored in plannedHeight.
        if (flyingHeightDir != 0 && FirstHitBeyond(unit, way, step, LayerUtils.defaultLayer) is not null)
            return;

        unit.plannedHeight = Math.Clamp(position.Y + step * flyingHeightDir, 0, world.mapController.maxHeight);
        unit.Transform.Position = position.WithY(unit.plannedHeight);
        unit.SetUnitState(UnitState.Move);
    }

    /// <summary>The nearest thing along the ray that is no part of the unit itself.</summary>
    private RaycastHit? FirstHitBeyond(BasicUnit unit, Ray ray, float length, Layer layers)
    {
        Raycaster.CastAll(ray, length, layers, hits);

        // Returns the first foreign hit in the list, so it depends on CastAll delivering hits
        // nearest first. Things that belong to no unit count as foreign too.
        foreach (var found in hits)
        {
            if (found.Collider.Owner.GetInParents<BasicUnit>() != unit)
                return found;
        }
        return null;
    }
}
