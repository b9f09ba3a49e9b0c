namespace Regolith.Engine.Maths;

/// <summary>Vectors in our left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    /// <summary>A vector shorter than this has no direction.</summary>
    private const float Epsilon = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => v.LengthSquared() < Epsilon * Epsilon;

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>The unit vector of the same direction, or zero where there is no direction.</summary>
        public Vector3 Normalized => v.IsNearZero ? Vector3.Zero : v / v.Length();

        /// <summary>The point on the ground plane, as the grid sees it.</summary>
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but never beyond either end.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>A step toward a point that lands exactly on it once it is within reach.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var way = target - current;
            var distance = way.Length();
            return distance == 0 || distance <= maxStep ? target : current + way * (maxStep / distance);
        }

        /// <summary>The unsigned angle between two directions, 0…180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;
    }
}
