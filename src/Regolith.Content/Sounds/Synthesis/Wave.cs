namespace Regolith.Content.Sounds.Synthesis;

/// <summary>A mono sound in the making. Every operation gives a new wave; <c>+</c> layers and <c>*</c> scales.</summary>
internal sealed partial class Wave(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Pitches and cut-offs are looked up once in so many samples.</summary>
    public const int ControlStep = 16;

    /// <summary>A decay over this many time constants ends 50 dB down.</summary>
    private const float DecayDepth = 5.8f;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Aggregate(0f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    public static int LengthOf(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Wave Silence(float seconds) => new(new float[LengthOf(seconds)]);

    public static Wave operator *(Wave wave, float gain) => wave.Map((sample, _) => sample * gain);

    public static Wave operator +(Wave a, Wave b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.MixInto(sum, at: 0, gain: 1);
        b.MixInto(sum, at: 0, gain: 1);
        return new Wave(sum);
    }

    /// <summary>Adds this to a longer recording, from a time on, as far as it fits.</summary>
    public void MixInto(float[] recording, float at, float gain)
    {
        var start = LengthOf(at);
        for (var i = 0; i < samples.Length && start + i < recording.Length; i++)
            recording[start + i] += samples[i] * gain;
    }

    public Wave After(float seconds) => new([.. new float[LengthOf(seconds)], .. samples]);

    /// <summary>Cut short or padded with silence.</summary>
    public Wave Lasting(float seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, LengthOf(seconds));
        return new Wave(resized);
    }

    public Wave Normalized() => Peak is > 0 and var peak ? this * (1 / peak) : this;

    /// <summary>Rises at once and dies away over its whole length, like anything that is hit.</summary>
    public Wave Struck(float attack = 0.002f)
    {
        var fall = DecayDepth / Seconds;
        return Map((sample, time) => sample * MathF.Exp(-fall * time)).Faded(attack, Seconds / 5);
    }

    /// <summary>Fades in and out smoothly, over so many seconds each.</summary>
    public Wave Faded(float rise, float fall)
    {
        var end = Seconds;
        return Map(
            (sample, time) => sample * Scalar.SmoothStep(0, rise, time) * Scalar.SmoothStep(0, fall, end - time)
        );
    }

    /// <summary>Chops the loudness so many times a second: rotors, growls, buzzing.</summary>
    public Wave Throbbing(float rate, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Overdrives, which thickens a sound and lets small speakers hint at its bass.</summary>
    public Wave Driven(float amount) =>
        Normalized().Map((sample, _) => MathF.Tanh(sample * amount) / MathF.Tanh(amount));

    public Wave Repeated(int times, float gap, float fading = 1) =>
        times == 1 ? this : this + (Repeated(times - 1, gap, fading) * fading).After(gap);

    /// <summary>Folds what lies beyond a length over the start, so that the wave loops without a seam.</summary>
    public Wave Looped(float seconds)
    {
        var loop = samples[..LengthOf(seconds)];
        var overlap = samples.Length - loop.Length;
        for (var i = 0; i < overlap; i++)
        {
            var (incoming, outgoing) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = loop[i] * incoming + samples[loop.Length + i] * outgoing;
        }
        return new Wave(loop);
    }

    private Wave Map(Func<float, float, float> sampleAtTime)
    {
        var mapped = new float[samples.Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = sampleAtTime(samples[i], (float)i / Rate);
        return new Wave(mapped);
    }
}
