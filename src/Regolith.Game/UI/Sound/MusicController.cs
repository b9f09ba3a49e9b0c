/*
 * Starts a random track from the list on the first frame, then counts down frame time and, every
 * 20 seconds, starts another if the source has fallen silent.
 */
namespace Regolith.Game.UI.Sound;

/// <summary>Keeps the music going. It only looks now and then, which leaves a breath of silence between tracks.</summary>
public sealed class MusicController : Component
{
    private const float CheckPeriod = 20;

    public AudioSource musicSource = null!;
    public List<AudioClip> dashboardMusicList = [];

    private float playingCheckTime = CheckPeriod;

    protected override void OnFirstFrame()
    {
        musicSource.IgnoresPause = true;
        PlayMusic(SoundLibrary.OneOf(dashboardMusicList));
    }

    protected override void OnFrame() => PlayMusicTimer();

    private void PlayMusic(AudioClip? clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }

    private void PlayMusicTimer()
    {
        playingCheckTime -= Time.Delta;
        if (playingCheckTime > 0)
            return;

        // The countdown restarts whether or not a track is playing, so a track that ends 5 seconds
        // after one check is followed by about 15 seconds of silence.
        playingCheckTime = CheckPeriod;
        if (!musicSource.IsPlaying)
            PlayMusic(SoundLibrary.OneOf(dashboardMusicList));
    }
}
