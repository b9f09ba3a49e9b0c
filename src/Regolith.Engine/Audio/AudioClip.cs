namespace Regolith.Engine.Audio;

/// <summary>A sound whose samples are made in the background, the first time that anything could hear it.</summary>
/// <param name="name">What the sound is of.</param>
/// <param name="seconds">Its length, which is known without making it.</param>
/// <param name="synthesise">Makes the samples at <see cref="SampleRate"/>, channels interleaved, on any thread.</param>
/// <param name="channels">1 or 2.</param>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);
    private bool requested;

    public string Name => name;

    public float Seconds => seconds;

    public int Channels => channels;

    /// <summary>Waits for the samples if need be.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background, so that the sound is not late when it is first played.</summary>
    public void Prepare()
    {
        if (!requested)
            System.Threading.Tasks.Task.Run(() => samples.Value);
        requested = true;
    }

    public override string ToString() => name;
}
