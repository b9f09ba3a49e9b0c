namespace Regolith.Engine.Timing;

/// <summary>Tweens of a pose, from wherever it is when they begin.</summary>
public static class TransformTweens
{
    private static readonly Channel<Vector3> Position = new(t => t.Position, (t, v) => t.Position = v, Vector3.Lerp);
    private static readonly Channel<Vector3> LocalPosition = new(
        t => t.LocalPosition,
        (t, v) => t.LocalPosition = v,
        Vector3.Lerp
    );
    private static readonly Channel<Quaternion> Rotation = new(
        t => t.Rotation,
        (t, q) => t.Rotation = q,
        Quaternion.Slerp
    );
    private static readonly Channel<Quaternion> LocalRotation = new(
        t => t.LocalRotation,
        (t, q) => t.LocalRotation = q,
        Quaternion.Slerp
    );

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            new PoseTween<Vector3>(transform, Position, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            new PoseTween<Vector3>(transform, LocalPosition, to, seconds);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            new PoseTween<Quaternion>(transform, Rotation, to, seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new PoseTween<Quaternion>(transform, LocalRotation, to, seconds);
    }

    private sealed record Channel<T>(Func<Transform, T> Read, Action<Transform, T> Write, Func<T, T, float, T> Blend);

    private sealed class PoseTween<T>(Transform transform, Channel<T> channel, T to, float seconds)
        : Tween(transform.Owner, seconds)
        where T : struct
    {
        private T from;

        protected override void Begin() => from = channel.Read(transform);

        protected override void Apply(float progress) =>
            channel.Write(transform, progress == 1 ? to : channel.Blend(from, to, progress));
    }
}
