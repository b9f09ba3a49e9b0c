using System.Globalization;

namespace Regolith.Game.UI;

/// <summary>The ways in which spans of time are written.</summary>
public static class TimeText
{
    /// <summary>Minutes and seconds, as in "75:30".</summary>
    public static string Clock(float seconds)
    {
        var (minutes, rest) = Math.DivRem(WholeSeconds(seconds), 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{rest:00}");
    }

    /// <summary>The seconds that <see cref="Clock"/> shows, forgiving what adding up frame times has lost.</summary>
    public static int WholeSeconds(float seconds) => (int)Math.Round(Math.Max(seconds, 0.0), 3);

    /// <summary>A rough age, as in "1 hour 2 min" or "45 sec".</summary>
    public static string Age(float seconds)
    {
        var age = TimeSpan.FromSeconds(WholeSeconds(seconds));
        var hours =
            age.TotalHours >= 1 ? string.Create(CultureInfo.InvariantCulture, $"{(int)age.TotalHours} hour ") : "";
        return hours
            + (
                age.Minutes > 0
                    ? string.Create(CultureInfo.InvariantCulture, $"{age.Minutes} min")
                    : string.Create(CultureInfo.InvariantCulture, $"{age.Seconds} sec")
            );
    }
}
