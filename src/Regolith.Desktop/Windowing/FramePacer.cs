namespace Regolith.Desktop.Windowing;

/// <summary>
/// Holds the game near the frame rate that it asks for, without fighting the screen: each picture stays for a whole
/// number of refreshes, and where that number is one, the screen sets the pace.
/// </summary>
public sealed class FramePacer
{
    /// <summary>A screen of 119.9 Hz counts as twice 60.</summary>
    private const double Tolerance = 0.1;

    /// <summary>Just ahead of the screen, the pacer only ever waits for a driver that does not.</summary>
    private const double Lead = 0.98;

    private double due;

    /// <summary>The seconds to wait, at the end of a frame, before starting the next.</summary>
    /// <param name="refreshRate">The screen's; 0 when it is not known.</param>
    public double WaitAt(double now, int targetRate, float refreshRate)
    {
        // Counted from the last deadline, so that oversleeping does not add up; but lost time is not made good.
        due = Math.Max(due + Period(targetRate, refreshRate), now);
        return due - now;
    }

    private static double Period(int targetRate, double refreshRate)
    {
        if (refreshRate <= 0)
            return 1.0 / targetRate;

        var refreshes = Math.Floor(refreshRate / targetRate + Tolerance);
        return (refreshes > 1 ? refreshes : Lead) / refreshRate;
    }
}
