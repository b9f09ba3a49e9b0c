/*
 * Simulates a minute of frames on a clock that is only a number, so nothing really waits. Play
 * alternates work, swap and the pause that the pacer asks for; the swap function given to it
 * stands for the display driver.
 */
using Regolith.Desktop.Windowing;

namespace Regolith.Tests.Desktop;

public sealed class FramePacerTests
{
    private const double Work = 0.004;
    /// <summary>
    /// Seconds by which a sleep overruns, as real ones do.
    /// </summary>
    private const double Oversleep = 0.001;

    [Theory]
    [InlineData(59.94f, 1)]
    [InlineData(60.05f, 1)]
    [InlineData(75, 1)]
    [InlineData(119.88f, 2)]
    [InlineData(144, 2)]
    [InlineData(240, 4)]
    public void EveryPictureStaysOnTheScreenEquallyLong(float refreshRate, int refreshes)
    {
        // This driver holds a picture until the next refresh. At 144 Hz two refreshes each are
        // expected, which makes 72 pictures a second.
        var shown = Play(refreshRate, now => Math.Ceiling(now * refreshRate) / refreshRate);

        var stays = shown.Zip(shown.Skip(1), (first, next) => (int)Math.Round((next - first) * refreshRate));
        // The first five intervals are left out, giving the pacer time to settle.
        Assert.Equal([refreshes], stays.Skip(5).Distinct());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void ADriverThatNeverWaitsDoesNotLetTheGameRace(float refreshRate)
    {
        // The swap returns at once, so the pacer alone has to hold the rate near 60, even with a
        // refresh rate of 0.
        var shown = Play(refreshRate, now => now);

        Assert.InRange(shown.Count / shown[^1], 59.9, 62);
    }

    /// <summary>The moments at which a minute's pictures appear.</summary>
    private static List<double> Play(float refreshRate, Func<double, double> swap)
    {
        var (pacer, shown) = (new FramePacer(), new List<double>());
        for (var now = 0.0; now < 60; )
        {
            shown.Add(now = swap(now + Work));
            if (pacer.WaitAt(now, targetRate: 60, refreshRate) is > 0 and var wait)
                now += wait + Oversleep;
        }
        return shown;
    }
}
