namespace Regolith.Engine.Audio;

/// <summary>
/// Something that makes sounds. It only keeps the clock; the mixer gives it a voice if it is among the loudest.
/// Switching it off ends its own clip, while one-shots ring out.
/// </summary>
public sealed class AudioSource : Component
{
    private double silentAt;

    /// <summary>No clip is silence.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays its clip whenever it is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IgnoresPause { get; set; }

    /// <summary>The name of the mixer level that it follows.</summary>
    public string Bus { get; set; } = "";

    /// <summary>Fades and pans with its place as the <see cref="AudioListener"/> hears it.</summary>
    public bool IsPositional { get; set; }

    /// <summary>Up to here a positional source is heard in full.</summary>
    public float NearDistance { get; set; } = 18;

    /// <summary>From here on a positional source is not heard.</summary>
    public float FarDistance { get; set; } = 160;

    public bool IsPlaying => Mixer.ClockFor(this) < silentAt;

    /// <summary>Counts up whenever the clip is stopped or replaced, which ends the voice that plays it.</summary>
    internal int Take { get; private set; }

    /// <summary>Likewise for one-shots.</summary>
    internal int OneShotTake { get; private set; }

    private static AudioMixer Mixer => Runtime.Current.Audio;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        StopClip();
        if (Clip == null || !IsRunning)
            return;

        silentAt = Loop ? double.PositiveInfinity : EndOf(Clip);
        Mixer.Start(this, Clip, oneShot: false);
    }

    /// <summary>Plays a clip over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip == null || !IsRunning)
            return;

        silentAt = Math.Max(silentAt, EndOf(clip));
        Mixer.Start(this, clip, oneShot: true);
    }

    public void Stop()
    {
        StopClip();
        OneShotTake++;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => StopClip();

    private void StopClip()
    {
        silentAt = 0;
        Take++;
    }

    private double EndOf(AudioClip clip) => Mixer.ClockFor(this) + clip.Seconds / Pitch;
}

/// <summary>The player's ears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Runtime.Current.Audio.Listener = this;
}
