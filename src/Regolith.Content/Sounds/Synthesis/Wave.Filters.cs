namespace Regolith.Content.Sounds.Synthesis;

// Colour and space.
internal sealed partial class Wave
{
    private const float Flat = 0.707f;
    private const float HighestCutOff = Rate * 0.45f;

    /// <summary>How much of its treble an echo keeps on each round.</summary>
    private const float EchoBrightness = 0.45f;

    /// <summary>Bass would boom on some notes and cancel on others.</summary>
    private const float LowestEcho = 220;

    // Lengths without common factors, so that the echoes never fall into a rhythm.
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0613f];
    private static readonly float[] SmearSeconds = [0.0127f, 0.0051f, 0.0017f];

    public Wave LowPass(Glide cutOff, float resonance = Flat) => Filter(cutOff, resonance, new Vector3(1, 0, 0));

    public Wave BandPass(Glide centre, float resonance) => Filter(centre, resonance, new Vector3(0, 1, 0));

    public Wave HighPass(Glide cutOff) => Filter(cutOff, Flat, new Vector3(0, 0, 1));

    /// <summary>Adds the ring of a large space.</summary>
    /// <param name="seconds">How long the ring takes to die.</param>
    /// <param name="amount">Its loudness.</param>
    /// <param name="size">Scales the space; two slightly different sizes make a wide stereo pair.</param>
    public Wave InHall(float seconds, float amount, float size = 1)
    {
        var ring = new float[samples.Length + LengthOf(seconds)];
        var sent = HighPass(LowestEcho);
        foreach (var echo in EchoSeconds)
            sent.AddEchoes(ring, LengthOf(echo * size), feedback: MathF.Pow(0.001f, echo * size / seconds));
        foreach (var smear in SmearSeconds)
            Smear(ring, LengthOf(smear * size));
        return this + new Wave(ring) * (amount / MathF.Sqrt(EchoSeconds.Length));
    }

    private static void Smear(float[] ring, int delay)
    {
        const float gain = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < ring.Length; i++)
        {
            ref var held = ref line[i % delay];
            var delayed = held;
            held = ring[i] + delayed * gain;
            ring[i] = delayed - held * gain;
        }
    }

    private void AddEchoes(float[] ring, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < ring.Length; i++)
        {
            ref var held = ref line[i % delay];
            dulled += (held - dulled) * EchoBrightness;
            ring[i] += dulled;
            held = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
        }
    }

    /// <summary>A state-variable filter, which stays stable however fast its cut-off moves.</summary>
    private Wave Filter(Glide cutOff, float resonance, Vector3 lowBandHigh)
    {
        var filtered = new float[samples.Length];
        var (damping, gain, bandState, lowState) = (1 / resonance, 0f, 0f, 0f);
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % ControlStep == 0)
                gain = MathF.Tan(MathF.PI * MathF.Min(cutOff.At((float)i / Rate), HighestCutOff) / Rate);

            var high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            filtered[i] = Vector3.Dot(lowBandHigh, new Vector3(low, band, high));
        }
        return new Wave(filtered);
    }
}
