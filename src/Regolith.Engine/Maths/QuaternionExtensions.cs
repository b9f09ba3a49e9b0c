using static Regolith.Engine.Maths.Scalar;

namespace Regolith.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns +z toward +x, positive pitch looks down, and <c>a * b</c> applies b first.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        /// <summary>Pitch, yaw and roll, each in 0…360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right) = (q * Vector3.Forward, q * Vector3.Right);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                return level < 1e-4f
                    ? Wrapped(pitch, MathF.Atan2(-right.Z, right.X), 0)
                    : Wrapped(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (q * Vector3.Up).Y));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.IsNearZero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * DegreesToRadians);

        /// <summary>The upright rotation that points +z along a direction.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            // Every unit calls this in every step. A yaw and a pitch from their half angles need no matrix.
            var level = forward.XZ.Length();
            if (level < 1e-4f)
                return LookRotation(forward, Vector3.Up);

            var yaw =
                forward.Z >= 0
                    ? new Quaternion(0, forward.X, 0, level + forward.Z)
                    : new Quaternion(0, level - forward.Z, 0, forward.X);
            return Quaternion.Normalize(yaw * new Quaternion(-forward.Y, 0, 0, forward.Length() + level));
        }

        /// <summary>The rotation that points +z along a direction; no rotation where there is no direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            if (forward.IsNearZero)
                return Quaternion.Identity;

            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x.IsNearZero)
                x =
                    MathF.Abs(z.X) < 0.9f
                        ? (Vector3.Right - z * z.X).Normalized
                        : Vector3.Cross(Vector3.Up, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW)
            );
        }

        /// <summary>The size of the turn from one rotation to another, 0…180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadiansToDegrees;
        }
    }

    private static Vector3 Wrapped(float pitch, float yaw, float roll) =>
        new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

    // Rounding must not turn "level" into 359.9999.
    private static float Wrapped(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Repeat(radians * RadiansToDegrees, 360);
}
