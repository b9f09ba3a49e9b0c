namespace Regolith.Engine.Timing;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InOutSine,
    InBack,
    OutBack,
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
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
            Ease.OutExpo => 1 - Ease.InExpo.At(1 - t),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InOutBack when t < 0.5f => 2 * t * t * ((WideOvershoot + 1) * 2 * t - WideOvershoot),
            Ease.InOutBack when t > 0.5f => 1 - Ease.InOutBack.At(1 - t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            _ => t,
        };
}
