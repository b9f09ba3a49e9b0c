namespace Regolith.Game.Core.Utilities;

/// <summary>Timers that are kept as the seconds they have left.</summary>
public static class Countdown
{
    /// <summary>Counts a step of game time off. True when the timer runs out, whereupon it starts a full period anew.</summary>
    public static bool RunsOut(ref float secondsLeft, float period) => RunsOut(ref secondsLeft, period, Time.Delta);

    public static bool RunsOut(ref float secondsLeft, float period, float elapsed)
    {
        secondsLeft -= elapsed;
        if (secondsLeft > 0)
            return false;

        secondsLeft = period;
        return true;
    }
}
