namespace Regolith.Game.Armies.Units;

/// <summary>A gunner's arithmetic.</summary>
public static class Ballistics
{
    /// <summary>Seconds until a straight shot can meet a moving target; 0 when it never can.</summary>
    public static float InterceptTime(Vector3 toTarget, Vector3 targetVelocity, float bulletSpeed)
    {
        var a = targetVelocity.LengthSquared() - bulletSpeed * bulletSpeed;
        var b = 2 * Vector3.Dot(toTarget, targetVelocity);
        var c = toTarget.LengthSquared();
        var time = 2 * c / (MathF.Sqrt(b * b - 4 * a * c) - b);
        return float.IsFinite(time) ? time : 0;
    }

    /// <summary>
    /// Degrees above level of the flatter arc that lands at a range and a height over the muzzle.
    /// For a point out of reach, the arc that comes nearest.
    /// </summary>
    public static float Elevation(float range, float height, float bulletSpeed)
    {
        var distance = MathF.Sqrt(range * range + height * height);
        if (distance == 0)
            return 0;

        var cosine = (range * range * RigidBody.Gravity / (bulletSpeed * bulletSpeed) + height) / distance;
        var spread = MathF.Acos(Math.Clamp(cosine, -1, 1));
        return float.RadiansToDegrees(MathF.Atan2(range, -height) - spread) / 2;
    }
}
