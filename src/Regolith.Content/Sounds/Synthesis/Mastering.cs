namespace Regolith.Content.Sounds.Synthesis;

/// <summary>Turns a recipe into a clip of a known length and level, which starts and ends without a click.</summary>
internal static class Mastering
{
    // Peak levels. A battle plays dozens of shots at once, so they leave room for what should stand out.
    public const float Faint = 0.16f;
    public const float Quiet = 0.28f;
    public const float Medium = 0.45f;
    public const float Loud = 0.68f;
    public const float Huge = 0.9f;

    /// <summary>Anything deeper only eats headroom.</summary>
    private const float LowestHeard = 28;
    private const float SeamSeconds = 0.25f;

    public static AudioClip Clip(string name, float seconds, float level, Func<Wave> recipe) =>
        new(
            name,
            seconds,
            () => AtLevel(recipe().Lasting(seconds).HighPass(LowestHeard).Faded(0.0005f, seconds / 8), level)
        );

    /// <summary>The recipe is asked for a little more than the loop's length, to hide the seam in.</summary>
    public static AudioClip Loop(string name, float seconds, float level, Func<float, Wave> recipe) =>
        new(name, seconds, () => AtLevel(recipe(seconds + SeamSeconds).HighPass(LowestHeard).Looped(seconds), level));

    /// <summary>A few takes of one recipe, each given its own factor near 1 for pitches and lengths.</summary>
    public static List<AudioClip> Takes(string name, float seconds, float level, Func<float, Wave> recipe) =>
        [
            .. new[] { 0.87f, 1, 1.16f }.Select(
                (factor, take) => Clip($"{name}{take + 1}", seconds, level, () => recipe(factor))
            ),
        ];

    private static float[] AtLevel(Wave wave, float level) => (wave.Normalized() * level).Samples;
}
