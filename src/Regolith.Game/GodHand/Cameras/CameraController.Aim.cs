/*
 * Turns movement on the touch field into the first-person pitch and yaw, finds what lies under the
 * crosshair, and points the steered unit's body and weapon. LookAndAim runs the steps in an order
 * that matters: angles, body, eye, sight ray, weapon, and last the line of an arcing shot. The hit
 * it stores is read again later in the frame, when DepositInReach decides whether an engineer can
 * mine.
 */
namespace Regolith.Game.GodHand.Cameras;

public sealed partial class CameraController
{
    /// <summary>
    /// At a rotationFPVSpeed of 1, a movement of 60 on the touch field turns the view by one
    /// degree.
    /// </summary>
    private const float rotMultiplier = 1f / 60;
    private const float HighestPitch = -45;
    private const float LowestPitch = 25;
    private const float LowestArcingPitch = 45;
    private const float OpenSightDistance = 100;
    private const float MiningReach = 1.5f;
    private const int AimLinePoints = 100;
    private const float AimLineInterval = 0.1f;

    /// <summary>Shows where an arcing weapon's shot will come down.</summary>
    public LineRenderer parabolicLine = null!;

    /// <summary>The pitch of the first-person view; positive looks down.</summary>
    public float cameraAngleX;

    private float cameraAngleY;

    // What lies straight ahead of the eye.
    private RaycastHit? hit;

    /// <summary>
    /// Null when nothing was hit, when the hit is too far, or when the thing hit belongs to no
    /// deposit. The distance counts from the eye, not from the body.
    /// </summary>
    private ResObject? DepositInReach =>
        hit is { Distance: <= MiningReach } near ? near.Collider.Owner.GetInParents<ResObject>().OrNull() : null;

    /// <summary>
    /// Reads the flag from the bullet's prefab, so no shot has to exist yet. A unit without a
    /// weapon, or with one of another kind, gives false.
    /// </summary>
    private static bool IsArcing(BasicUnit unit) =>
        unit.unitWeapon is BulletRangeWeapon gun
        && world.prefubController.bulletPrefabsDict[gun.bulletType].Prototype.parabolicMove;

    private void LookAndAim(BasicUnit unit)
    {
        var isArcing = IsArcing(unit);
        var turn = world.fixedTouchField.TouchDist * (world.gameConfig.gameConfigData.rotationFPVSpeed * rotMultiplier);
        cameraAngleX = Math.Clamp(cameraAngleX - turn.Y, HighestPitch, isArcing ? LowestArcingPitch : LowestPitch);
        // Wraps the yaw around: 350 plus a turn of 20 gives 10.
        cameraAngleY = Scalar.Repeat(cameraAngleY + turn.X, 360);

        // The body carries the eye, so it turns first.
        TurnBody(unit);
        unit.unitCam.Rotation = Quaternion.Euler(cameraAngleX, cameraAngleY, 0);
        var sight = new Ray(unit.unitCam.Position, unit.unitCam.Forward);
        hit = Sighted(unit, sight);

        PointWeapon(unit, AimAngles(unit, sight, isArcing), isArcing);
        if (isArcing && unit.unitWeapon is BulletRangeWeapon gun)
            DrawAimLine(gun.GetMuzzle()!.Transform, gun.bulletSpeed);
    }

    /// <summary>The eye juts out, even into what the unit stands against, so the ray starts back over the body.</summary>
    private RaycastHit? Sighted(BasicUnit unit, Ray sight)
    {
        // With the eye 0.3 ahead of the body, the ray starts 0.3 further back and a hit at 1.5 is
        // reported as 1.2. An eye behind the body's origin counts as 0 and leaves the ray where it
        // was.
        var jut = MathF.Max(0, unit.Transform.ToLocal(sight.Origin).Z);
        var fromBody = new Ray(sight.PointAt(-jut), sight.Direction);
        return FirstHitBeyond(unit, fromBody, float.PositiveInfinity, Layer.All) is { } found
            ? found with
            {
                Distance = found.Distance - jut,
            }
            : null;
    }

    private void TurnBody(BasicUnit unit)
    {
        // A turret's model gets its old world rotation back after the turn, so its base stays put
        // while the view swings round.
        var footing = unit.unitModel.Transform.Rotation;
        unit.Transform.Rotation = Quaternion.Euler(0, cameraAngleY, 0);
        if (unit.unitType == UnitType.turret)
            unit.unitModel.Transform.Rotation = footing;
    }

    /// <summary>A big gun sits well away from the eye, so it turns toward the very point under the crosshair.</summary>
    private Vector3 AimAngles(BasicUnit unit, Ray sight, bool isArcing)
    {
        // These weapons simply follow the view's angles. The rest aim from the muzzle at the point
        // that was hit, or at one 100 ahead when there was no hit.
        if (unit.unitType == UnitType.unit || isArcing || unit.unitWeapon is not RangeWeapon gun)
            return new Vector3(cameraAngleX, cameraAngleY, 0);

        var point = sight.PointAt(hit?.Distance ?? OpenSightDistance);
        return Quaternion.LookRotation(point - gun.GetMuzzle()!.Transform.Position).EulerAngles;
    }

    private static void PointWeapon(BasicUnit unit, Vector3 aim, bool isArcing)
    {
        if (unit.unitType == UnitType.turret)
        {
            unit.unitWeapon?.Transform.Rotation = Quaternion.Euler(aim.X, aim.Y, 0);
            return;
        }

        if (!isArcing)
            unit.unitModel.Transform.Rotation = Quaternion.Euler(0, aim.Y, 0);
        // Only the pitch is added here, since the unit's own rotation already holds the yaw.
        if (unit.unitWeaponType is UnitWeaponType.range or UnitWeaponType.engeneer)
            unit.weaponCamRoot.Rotation = unit.Transform.Rotation * Quaternion.Euler(aim.X, 0, 0);
    }

    private void DrawAimLine(Transform muzzle, float speed)
    {
        parabolicLine.Points.Clear();
        var (start, velocity) = (muzzle.Position, muzzle.Forward * speed);
        // At most 100 points, 0.1 seconds apart, so the line covers up to 9.9 seconds of flight.
        // The first point at or below height 0 is still added before the loop ends, which lets the
        // line reach the ground.
        for (var i = 0; i < AimLinePoints; i++)
        {
            var seconds = i * AimLineInterval;
            var point = start + velocity * seconds + Vector3.Down * (RigidBody.Gravity * seconds * seconds / 2);
            parabolicLine.Points.Add(point);
            if (point.Y <= 0)
                return;
        }
    }
}
