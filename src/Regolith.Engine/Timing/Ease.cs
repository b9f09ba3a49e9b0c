namespace Regolith.Engine.Timing;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InQuart,
    OutExpo,
    InBack,
    InOutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float WideOvershoot = Overshoot * 1.525f;

    /// <summary>The share of the change that is made at <paramref name="t"/>, 0…1, of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InQuart => t * t * t * t,
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InOutBack when t < 0.5f => 2 * t * t * ((WideOvershoot + 1) * 2 * t - WideOvershoot),
            Ease.InOutBack when t > 0.5f => 1 - Ease.InOutBack.At(1 - t),
            _ => t,
        };
}
