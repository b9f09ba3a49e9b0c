namespace Regolith.Desktop.Windowing;

/// <summary>
/// Whether the window fills its screen, and how large it is when it does not. The next start opens it the same way.
/// It is kept among the preferences, apart from the settings, whose files other programs read.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, bool Fullscreen)
{
    private const string WidthKey = "windowWidth";
    private const string HeightKey = "windowHeight";
    private const string FullscreenKey = "windowFullscreen";

    /// <summary>Larger than any screen; a stored size beyond it was not made by this game.</summary>
    private const int LargestSide = 16384;

    /// <summary>The placement of the last run, or none if there was none that makes sense.</summary>
    public static WindowPlacement? Recall(Preferences preferences)
    {
        var (width, height) = (preferences.GetFloat(WidthKey), preferences.GetFloat(HeightKey));
        if (!IsSide(width) || !IsSide(height))
            return null;
        return new((int)width, (int)height, preferences.GetFloat(FullscreenKey) != 0);
    }

    public void Keep(Preferences preferences)
    {
        preferences.SetFloat(WidthKey, Width);
        preferences.SetFloat(HeightKey, Height);
        preferences.SetFloat(FullscreenKey, Fullscreen ? 1 : 0);
    }

    private static bool IsSide(float value) => value is >= 1 and <= LargestSide;
}
