/*
 * Measures the samples of the effects and the music directly, without playing them. Loudness is
 * shared by the general check and the one for gaps in the music.
 */
using Regolith.Content.Sounds;

namespace Regolith.Tests.Content.Sounds;

public sealed class SoundBankTests
{
    /// <summary>
    /// Bound for the first and last sample taken together, as a jump from or to silence is heard as
    /// a click.
    /// </summary>
    private const float Click = 0.02f;

    [Fact]
    public void Every_clip_is_audible_unclipped_and_as_long_as_it_claims()
    {
        Assert.All(
            SoundBank.Effects.Concat(SoundBank.Music),
            clip =>
            {
                var samples = clip.Samples;
                // The samples of all channels lie in one array, so two seconds of stereo hold 4 ×
                // SampleRate of them.
                Assert.Equal(clip.Seconds, (float)samples.Length / clip.Channels / AudioClip.SampleRate, 0.001f);
                Assert.True(Array.TrueForAll(samples, float.IsFinite));
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
                Assert.InRange(Loudness(samples), 0.01, 0.25);
                Assert.InRange(samples.Average(), -0.01f, 0.01f);
            }
        );
    }

    [Fact]
    public void Clips_that_do_not_loop_start_and_end_in_silence()
    {
        // These two clips loop, so their ends need not be silent.
        var oneShots = SoundBank.Effects.Where(clip => clip.Name is not ("fuse" or "beam"));

        Assert.All(oneShots, clip => Assert.True(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]) < Click));
    }

    [Fact]
    public void Each_track_plays_for_over_a_minute_without_a_gap()
    {
        Assert.True(SoundBank.Music.Count >= 2);
        Assert.All(
            SoundBank.Music,
            track =>
            {
                // Cuts the track into seconds; a 61st piece, even a partial one, proves more than
                // a minute.
                var seconds = track.Samples.Chunk(AudioClip.SampleRate * track.Channels).Take(61).ToList();
                Assert.Equal(61, seconds.Count);
                Assert.All(seconds, second => Assert.True(Loudness(second) > 0.01));
            }
        );
    }

    /// <summary>
    /// Root mean square: a steady 0.5 gives 0.5.
    /// </summary>
    private static double Loudness(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
