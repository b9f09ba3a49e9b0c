/*
 * Mixes sound into plain arrays and reads the levels back. The clip is one second of a constant
 * value, so the mixed level tells directly how many sources are heard and how loud. Playing puts a
 * source into the scene, and Heard plays a frame, mixes a block and returns its last pair of
 * samples.
 */
namespace Regolith.Tests.Engine.Audio;

public sealed class MixerTests : EngineBench
{
    private const float Level = 0.25f;

    private readonly AudioClip hum = new("hum", 1, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);

    public MixerTests()
    {
        Runtime.Audio.HasOutput = true;
        Scene.Create("ears").Add<AudioListener>();
        Assert.NotEmpty(hum.Samples);
    }

    [Fact]
    public void PlayReplacesAOneShotOverlaysAndStopEndsBoth()
    {
        var source = Playing(new AudioSource());
        // The source already plays from being enabled. Starting it again must restart it, not add
        // a second voice, so the level stays at .25.
        source.Play();
        Assert.Equal(Level, Heard().X, 0.01f);

        source.PlayOneShot(hum);
        Assert.Equal(2 * Level, Heard().X, 0.01f);

        source.Stop();
        Assert.Equal(0, Heard().X, 0.01f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PauseHoldsTheWorldsSoundsButNotTheInterfaces()
    {
        var (world, music) = (
            Playing(new AudioSource()),
            Playing(new AudioSource { IgnoresPause = true, Bus = "music" })
        );
        Runtime.Audio.SetLevel("music", -20);
        Runtime.Audio.Paused = true;
        // -20 dB is a tenth of the amplitude, so .025 is the music alone and the paused source
        // adds nothing.
        Assert.Equal(Level / 10, Heard().X, 0.001f);

        // Two seconds outlast the clip: the music runs out, while the paused source keeps its
        // place and still counts as playing.
        Play(2);

        Assert.Equal((true, false), (world.IsPlaying, music.IsPlaying));
    }

    [Fact]
    public void ALoopFadesAndPansWithItsPlaceAndReturnsFromAfar()
    {
        var source = Scene
            .Create("engine")
            .Add(
                new AudioSource
                {
                    IsPositional = true,
                    Loop = true,
                    Clip = hum,
                }
            );
        source.Transform.Position = new Vector3(1000, 0, 0);
        source.Play();
        // Out of earshot the loop is silent but not stopped, or it could not be heard again after
        // coming closer.
        Assert.Equal(Vector2.Zero, Heard());

        source.Transform.Position = new Vector3(40, 0, 0);
        var heard = Heard();

        // The source lies to the right, so the right ear must get at least twice as much as the
        // left.
        Assert.InRange(heard.Y, 2 * heard.X, Level);
        Assert.True(heard.X > 0);
    }

    [Fact]
    public void ACrowdOfSoundsNeverClips()
    {
        for (var i = 0; i < 200; i++)
            Playing(new AudioSource());
        var samples = new float[4096];

        Runtime.Audio.Mix(samples);

        // Added up plainly, 200 sources would reach 50. The mix has to stay within 1 and still be
        // loud, from the first sample on.
        Assert.All(samples, sample => Assert.InRange(sample, 0.5f, 1));
    }

    private AudioSource Playing(AudioSource source)
    {
        (source.Clip, source.PlayOnEnable) = (hum, true);
        // The clip and PlayOnEnable are set before the source is added, because being added is
        // what starts it.
        return Scene.Create("source").Add(source);
    }

    /// <summary>Left and right, once the gains have settled.</summary>
    private Vector2 Heard()
    {
        Frames(1);
        var samples = new float[8192];
        Runtime.Audio.Mix(samples);
        // Left and right alternate, so the last two of the 8192 values are one stereo pair.
        return new Vector2(samples[^2], samples[^1]);
    }
}
