/*
 * Resamples a clip at the pitch its source had at the start and adds it to a shared buffer, so
 * several voices can sound together. Nobody tells a voice to stop: it compares the take number it
 * remembered in Start with the source's current one, and a mismatch turns its goal to silence.
 * MixInto then frees it once it has faded or the clip has run out.
 */
namespace Regolith.Engine.Audio;

/// <summary>One clip being played. The game's thread sets its gains; the device's thread does the mixing.</summary>
internal sealed class Voice
{
    /// <summary>How far the gains move toward their goal with each sample: quickly, but without a click.</summary>
    private const float Glide = 0.004f;
    private const float Inaudible = 1e-3f;

    private AudioClip? clip;
    private double position;
    private float step;
    private bool oneShot;
    private int take;
    private Vector2 gains;

    /// <summary>None while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>Left and right.</summary>
    public Vector2 TargetGains { get; set; }

    public float Loudness => Source == null ? 0 : TargetGains.X + TargetGains.Y;

    public bool Loops { get; private set; }

    /// <summary>
    /// Needs a Source, so don't ask a free voice.
    /// </summary>
    public bool IsStopped => take != (oneShot ? Source!.OneShotTake : Source!.Take);

    public void Start(AudioSource source, AudioClip sound, bool isOneShot, Vector2 startGains)
    {
        (Source, clip, oneShot, position, step) = (source, sound, isOneShot, 0, source.Pitch);
        take = oneShot ? source.OneShotTake : source.Take;
        Loops = source.Loop && !oneShot;
        gains = TargetGains = startGains;
    }

    public void Free() => (Source, clip) = (null, null);

    public void MixInto(Span<Vector2> frames)
    {
        // From gains that sum to 1, the fade takes about 1,700 samples.
        if (IsStopped && gains.X + gains.Y < Inaudible)
            Free();
        if (clip is not { IsReady: true })
            return;

        var samples = clip.Samples;
        var channels = clip.Channels;
        // Blending reads one frame ahead, so position must stay below this: 8 stereo samples give
        // 3, and position 2.5 blends samples 4 and 5 halfway toward 6 and 7.
        var last = samples.Length / channels - 1;
        var goal = IsStopped ? Vector2.Zero : TargetGains;
        foreach (ref var frame in frames)
        {
            if (position >= last)
            {
                // A loop of one frame would make the remainder below NaN.
                if (!Loops || last < 1)
                {
                    Free();
                    return;
                }
                position %= last;
            }

            var at = (int)position * channels;
            // In mono both indexes coincide, so left equals right.
            var here = new Vector2(samples[at], samples[at + channels - 1]);
            var next = new Vector2(samples[at + channels], samples[at + 2 * channels - 1]);
            gains += (goal - gains) * Glide;
            frame += Vector2.Lerp(here, next, (float)(position - (int)position)) * gains;
            position += step;
        }
    }
}
