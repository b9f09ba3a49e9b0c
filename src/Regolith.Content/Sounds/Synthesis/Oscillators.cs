namespace Regolith.Content.Sounds.Synthesis;

/// <summary>The raw material of every sound. The same arguments always give the same samples.</summary>
internal static class Oscillators
{
    public static Wave Sine(float seconds, Glide pitch) => Tone(seconds, pitch, (turns, _) => SineAt(turns));

    public static Wave Saw(float seconds, Glide pitch) => Tone(seconds, pitch, SawAt);

    public static Wave Square(float seconds, Glide pitch) =>
        Tone(seconds, pitch, (turns, step) => SawAt(turns, step) - SawAt(turns + 0.5, step));

    /// <summary>A sine bent by another at a ratio of its pitch: whole ratios sound reedy, odd ones metallic.</summary>
    public static Wave Modulated(float seconds, Glide pitch, float ratio, float depth) =>
        Tone(seconds, pitch, (turns, _) => SineAt(turns + depth * SineAt(turns * ratio) / MathF.Tau));

    public static Wave Noise(float seconds)
    {
        var (wave, dice) = (Wave.Silence(seconds), DiceFor(seconds));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);
        return wave;
    }

    /// <summary>Clicks at random moments, so many a second.</summary>
    public static Wave Clicks(float seconds, Glide rate)
    {
        var (wave, dice) = (Wave.Silence(seconds), DiceFor(seconds));
        for (var time = 0f; Wave.LengthOf(time) < wave.Samples.Length; time += dice.Range(0.1f, 1.9f) / rate.At(time))
            wave.Samples[Wave.LengthOf(time)] = dice.Range(0.3f, 1f) * (dice.Range(0, 2) * 2 - 1);
        return wave;
    }

    public static RandomSource DiceFor(float value) => new(BitConverter.SingleToInt32Bits(value));

    private static Wave Tone(float seconds, Glide pitch, Func<double, float, float> shape)
    {
        var wave = Wave.Silence(seconds);
        var (turns, step) = (0d, 0f);
        for (var i = 0; i < wave.Samples.Length; i++, turns += step)
        {
            if (i % Wave.ControlStep == 0)
                step = pitch.At((float)i / Wave.Rate) / Wave.Rate;
            wave.Samples[i] = shape(turns, step);
        }
        return wave;
    }

    private static float SineAt(double turns) => MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));

    /// <summary>The drop is rounded off over two samples, or it would fold back as a whine.</summary>
    private static float SawAt(double turns, float step)
    {
        var phase = (float)(turns - Math.Floor(turns));
        var afterDrop = MathF.Max(1 - phase / step, 0);
        var beforeDrop = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterDrop * afterDrop - beforeDrop * beforeDrop;
    }
}
