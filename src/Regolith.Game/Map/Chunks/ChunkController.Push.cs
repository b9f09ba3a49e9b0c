/*
 * Starts a routine that lets three frame ends pass, gathers the living units around the point and
 * tries to push those within reach. TryPush slides a unit to the place that FindPlace chose, and
 * LandAfterPush checks the ground on arrival and may push again. Units without a place die only
 * after the whole list has been tried.
 */
namespace Regolith.Game.Map.Chunks;

public sealed partial class ChunkController
{
    private const float PushSeconds = 0.3f;
    private const float WidestPushAngle = 180;

    private readonly List<BasicUnit> unitsToPush = [];
    private readonly List<BasicUnit> dieUnits = [];

    /// <summary>
    /// Pushes the units within reach away from a point, or pulls them in with a negative force, once the rooms have
    /// caught up. A unit that stands on blocked ground and has nowhere to go is crushed.
    /// </summary>
    public void MoveUnitsAway(Vector3 pVec, float maxDistance, float pushForce) =>
        StartRoutine(PushUnitsAround(pVec, maxDistance, pushForce));

    private IEnumerable<Wait> PushUnitsAround(Vector3 origin, float reach, float force)
    {
        for (var wait = 0; wait < EndOfFrameWaits; wait++)
            yield return Wait.EndOfFrame;

        // Nothing yields from here on, so overlapping routines can share the two lists: each
        // refills them before use.
        dieUnits.Clear();
        quadTree.RetrieveAliveUnits(QuadTree.Square(origin, reach), unitsToPush);
        foreach (var unit in unitsToPush)
        {
            // The tree answers for a square, so distance decides: with a reach of 5, a unit 4 off
            // on both ground axes is at least 5.66 away and stays.
            var isInReach = unit is not TurretUnit && Vector3.Distance(unit.GetCenterPos(), origin) <= reach;
            if (isInReach && !TryPush(unit, origin, force))
                dieUnits.Add(unit);
        }

        // One unit's death blast may already have taken the next.
        foreach (var unit in dieUnits)
        {
            if (unit.alive)
                unit.Die();
        }
    }

    private static bool TryPush(BasicUnit unit, Vector3 origin, float force)
    {
        var place = FindPlace(unit, origin, force);
        unit.SetAllBehavoursIdleState();
        unit.CancelBuilding();
        if (place is not { } destination)
            return false;

        unit.BePushed();
        unit.Transform.TweenPosition(destination.WithY(unit.Transform.Position.Y), PushSeconds)
            .InGameTime()
            .OnComplete(() => LandAfterPush(unit, force));
        return true;
    }

    private static Vector3? FindPlace(BasicUnit unit, Vector3 origin, float force)
    {
        var direction = unit.Transform.Position - origin;
        // LandAfterPush passes the unit's own position as the origin, which leaves no direction,
        // so a random one is drawn.
        if (direction == Vector3.Zero)
        {
            var anyWay = Rand.Rules.InsideUnitCircle;
            direction = new Vector3(anyWay.X, 0, anyWay.Y);
        }

        var place = unit.GetFreePlaceForMoving(direction.Normalized * force, 0, WidestPushAngle, randomOrder: false);
        // Vector3.Zero stands for no free place; the unit then keeps its position if that is
        // walkable, and otherwise null tells TryPush to fail.
        if (place != Vector3.Zero)
            return place;
        return IsOnWalkableGround(unit) ? unit.Transform.Position : null;
    }

    private static void LandAfterPush(BasicUnit unit, float force)
    {
        unit.LandFromPush();
        if (unit.alive && !IsOnWalkableGround(unit) && !TryPush(unit, unit.Transform.Position, force))
            unit.Die();
    }

    private static bool IsOnWalkableGround(BasicUnit unit) =>
        world.pathFinding.NodeAt(unit.Transform.Position) is { walkable: true };
}
