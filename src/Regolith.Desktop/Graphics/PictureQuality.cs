namespace Regolith.Desktop.Graphics;

/// <summary>How finely the world is drawn, from the best down. The interface is always sharp.</summary>
public enum PictureQuality
{
    Smoothed,
    Plain,

    /// <summary>Plain, and in a large window drawn smaller and stretched.</summary>
    Coarse,
}

/// <summary>What each quality means to the renderer.</summary>
internal static class PictureQualities
{
    private const float MostCoarsePixels = 1280 * 720;

    extension(PictureQuality quality)
    {
        public bool IsSmoothed => quality == PictureQuality.Smoothed;

        public (int Width, int Height) WorldSize((int Width, int Height) window)
        {
            var scale =
                quality == PictureQuality.Coarse ? MathF.Sqrt(MostCoarsePixels / (window.Width * window.Height)) : 1;
            return scale < 1 ? ((int)(window.Width * scale), (int)(window.Height * scale)) : window;
        }
    }
}

/// <summary>
/// Trades looks for speed on a machine that cannot keep up, such as one without a graphics card. It judges by the
/// median of a few seconds, so a hitch changes nothing, and it is ever slower to retry a quality that proved too dear.
/// </summary>
public sealed class QualityGovernor
{
    private const float TrialSeconds = 2;
    private const int FewestPictures = 9;
    private const float TooSlow = 1 / 20f;
    private const float FastEnoughToRetry = 1 / 45f;

    private readonly List<float> drawTimes = [];
    private float trialTime;
    private int fastTrials;
    private int fastTrialsNeeded = 1;

    public PictureQuality Quality { get; private set; }

    /// <param name="seconds">How long the last picture took to draw and show.</param>
    public void Note(float seconds)
    {
        drawTimes.Add(seconds);
        trialTime += seconds;
        if (trialTime < TrialSeconds || drawTimes.Count < FewestPictures)
            return;

        drawTimes.Sort();
        Judge(drawTimes[drawTimes.Count / 2]);
        drawTimes.Clear();
        trialTime = 0;
    }

    private void Judge(float median)
    {
        fastTrials = median < FastEnoughToRetry ? fastTrials + 1 : 0;
        if (median > TooSlow && Quality < PictureQuality.Coarse)
        {
            Quality++;
        }
        else if (fastTrials >= fastTrialsNeeded && Quality > PictureQuality.Smoothed)
        {
            Quality--;
            fastTrials = 0;
            fastTrialsNeeded *= 2;
        }
    }
}
