/*
 * Feeds the governor 30,000 invented draw times and records the quality after each. The draw time
 * may depend on the quality in force, so a test can model a machine that gets faster when quality
 * drops.
 */
using Regolith.Desktop.Graphics;

namespace Regolith.Tests.Desktop;

public sealed class QualityGovernorTests
{
    [Fact]
    public void HitchesCostNoQuality()
    {
        // Every tenth picture takes 1.5 s, yet such lone spikes must not lower the quality.
        var seen = Play(picture => picture.Index % 10 == 0 ? 1.5f : 0.016f);

        Assert.All(seen, quality => Assert.Equal(PictureQuality.Smoothed, quality));
    }

    [Fact]
    public void QualityFallsUnderLoadAndReturnsAfterIt()
    {
        var seen = Play(picture => picture.Index < 200 ? 0.1f : 0.016f);

        Assert.Equal([PictureQuality.Coarse, PictureQuality.Smoothed], [seen[199], seen[^1]]);
    }

    [Fact]
    public void AMachineOnTheEdgeDoesNotKeepFlickering()
    {
        // Full quality is too slow here and the lower one is fast, which tempts the governor to
        // switch back and forth.
        var seen = Play(picture => picture.Quality == PictureQuality.Smoothed ? 0.06f : 0.02f);

        // At least one change shows that it reacts at all.
        Assert.InRange(seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second), 1, 20);
    }

    private static List<PictureQuality> Play(Func<(int Index, PictureQuality Quality), float> drawTime)
    {
        var (governor, seen) = (new QualityGovernor(), new List<PictureQuality>());
        for (var i = 0; i < 30_000; i++)
        {
            governor.Note(drawTime((i, governor.Quality)));
            seen.Add(governor.Quality);
        }
        return seen;
    }
}
