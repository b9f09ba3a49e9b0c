using System.Runtime.InteropServices;

namespace Regolith.Engine.Audio;

/// <summary>Turns the playing sources into stereo samples, giving its few voices to the loudest.</summary>
public sealed class AudioMixer
{
    private const int VoiceCount = 32;
    private const float QuietestHeard = 0.004f;
    private const float SilenceDecibels = -80;
    private const float PanWidth = 0.7f;

    // The limiter ducks at once to keep the peaks at its ceiling, and recovers in about a fifth of a second.
    private const float Ceiling = 0.9f;
    private const float Recovery = 1e-4f;

    private readonly Lock voiceLock = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly Dictionary<string, float> busDecibels = [];

    /// <summary>Looping sources and their take. One that is too far away now may be worth a voice later.</summary>
    private readonly List<(AudioSource Source, int Take)> loops = [];
    private double pausableClock;
    private float limiterGain = 1;

    /// <summary>Set by whoever plays the mix. Until then nothing is synthesised or mixed.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Holds all sources but those that ignore the pause.</summary>
    public bool Paused { get; set; }

    public AudioListener? Listener
    {
        get => field.OrNull();
        set;
    }

    public float GetLevel(string bus) => busDecibels.GetValueOrDefault(bus);

    public void SetLevel(string bus, float decibels) => busDecibels[bus] = decibels;

    /// <summary>Fills a buffer with the next left and right samples. The device may call it from its own thread.</summary>
    public void Mix(Span<float> stereo)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (voiceLock)
        {
            foreach (var voice in voices)
            {
                if (voice.Source is { } source && (!Paused || source.IgnoresPause))
                    voice.MixInto(frames);
            }
        }
        Limit(frames);
    }

    internal double ClockFor(AudioSource source) => source.IgnoresPause ? Time.RealNow : pausableClock;

    internal void Start(AudioSource source, AudioClip clip, bool oneShot)
    {
        if (!HasOutput)
            return;

        if (source.Loop && !oneShot)
            loops.Add((source, source.Take));
        else
            GiveVoice(source, clip, oneShot);
    }

    internal void Update()
    {
        if (!Paused)
            pausableClock += Time.UnscaledDelta;
        if (!HasOutput)
            return;

        lock (voiceLock)
        {
            foreach (var voice in voices)
            {
                if (voice.Source is { IsDestroyed: false } source)
                    voice.TargetGains = GainsOf(source);
            }

            loops.RemoveAll(static loop => loop.Take != loop.Source.Take);
            foreach (var (source, _) in loops)
            {
                if (source.Clip != null && !HasLoopingVoice(source))
                    GiveVoice(source, source.Clip, oneShot: false);
            }
        }
    }

    /// <summary>Frees every voice, so that none keeps the scene it came from alive.</summary>
    internal void StopAll()
    {
        loops.Clear();
        Listener = null;
        lock (voiceLock)
            Array.ForEach(voices, voice => voice.Free());
    }

    private bool HasLoopingVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.Loops && !voice.IsStopped)
                return true;
        }
        return false;
    }

    private void GiveVoice(AudioSource source, AudioClip clip, bool oneShot)
    {
        var gains = GainsOf(source);
        var loudness = gains.X + gains.Y;
        if (loudness < QuietestHeard && !source.IgnoresPause)
            return;

        lock (voiceLock)
        {
            // Music and the interface are never robbed of a voice, and always get one.
            Voice? weakest = null;
            foreach (var voice in voices)
            {
                if (
                    voice.Source is not { IgnoresPause: true }
                    && (weakest == null || voice.Loudness < weakest.Loudness)
                )
                    weakest = voice;
            }
            if (weakest == null || (weakest.Loudness >= loudness && !source.IgnoresPause))
                return;

            clip.Prepare();
            weakest.Start(source, clip, oneShot, gains);
        }
    }

    private Vector2 GainsOf(AudioSource source)
    {
        var decibels = GetLevel(source.Bus);
        var gain = decibels <= SilenceDecibels ? 0 : source.Volume * MathF.Pow(10, decibels / 20);
        if (!source.IsPositional || Listener is not { } listener)
            return new Vector2(gain);

        var offset = source.Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        gain *= source.NearDistance / MathF.Max(distance, source.NearDistance);
        gain *= 1 - Scalar.SmoothStep(source.FarDistance / 2, source.FarDistance, distance);
        var pan = Vector3.Dot(offset.Normalized, listener.Transform.Right) * PanWidth;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain;
        }
    }
}
