namespace Regolith.Content.Sounds.Synthesis;

/// <summary>A pitch, cut-off or rate over time: it slides evenly in octaves to its goal, and may waver.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    private float WaverRate { get; init; }
    private float WaverDepth { get; init; }

    public static implicit operator Glide(float steady) => new(steady, steady, 1);

    /// <param name="rate">Swings a second.</param>
    /// <param name="depth">The size of a swing, as a share of the value.</param>
    public Glide Wavering(float rate, float depth) => this with { WaverRate = rate, WaverDepth = depth };

    public float At(float time) =>
        From
        * MathF.Pow(To / From, MathF.Min(time / Seconds, 1))
        * (1 + WaverDepth * MathF.Sin(MathF.Tau * WaverRate * time));
}
