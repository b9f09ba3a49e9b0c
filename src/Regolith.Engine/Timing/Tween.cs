namespace Regolith.Engine.Timing;

/// <summary>
/// A change made over time: in real time and easing out, unless told otherwise. It ends silently when its target is
/// destroyed.
/// </summary>
public abstract class Tween
{
    private readonly float duration;
    private float elapsed;
    private Ease ease = Ease.OutQuad;
    private bool inGameTime;
    private bool begun;
    private bool ended;
    private Action? completion;

    protected Tween(SceneMember target, float duration)
    {
        Target = target;
        this.duration = duration;
        target.Scene.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneMember Target { get; }

    /// <summary>Tweens a number that belongs to <paramref name="target"/>.</summary>
    public static Tween Value(SceneMember target, float from, float to, float seconds, Action<float> setter) =>
        new ValueTween(target, from, to, seconds, setter);

    /// <summary>Kills the tweens of a component or an object; those of a transform belong to its object.</summary>
    public static void KillAll(SceneMember target) => target.Scene.Tweens.KillAll(target);

    public static void KillAll(Transform target) => KillAll(target.Owner);

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Makes the tween follow the game speed and stand still in pause.</summary>
    public Tween InGameTime()
    {
        inGameTime = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completion = callback;
        return this;
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Finish()
    {
        if (!IsRunning)
            return;

        ended = true;
        Show(1);
        completion?.Invoke();
    }

    internal void Advance()
    {
        elapsed += inGameTime ? Time.Delta : Time.UnscaledDelta;
        if (elapsed >= duration)
            Finish();
        else
            Show(ease.At(elapsed / duration));
    }

    /// <summary>Runs just before the first change: the moment to note where the tween starts from.</summary>
    protected virtual void Begin() { }

    /// <param name="progress">0…1, or a little beyond for an ease that overshoots.</param>
    protected abstract void Apply(float progress);

    private void Show(float progress)
    {
        if (!begun)
            Begin();
        begun = true;
        Apply(progress);
    }

    private sealed class ValueTween(SceneMember target, float from, float to, float seconds, Action<float> setter)
        : Tween(target, seconds)
    {
        protected override void Apply(float progress) => setter(float.Lerp(from, to, progress));
    }
}
