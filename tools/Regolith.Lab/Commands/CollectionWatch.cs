namespace Regolith.Lab.Commands;

/// <summary>
/// Counts the collector's work over the steps of a measurement: the collections of each generation, and the longest
/// time that it held the game still within one step, from the runtime's own pause clock.
/// </summary>
public sealed class CollectionWatch
{
    private readonly int[] countsAtStart = new int[GC.MaxGeneration + 1];
    private TimeSpan pausedAtStart;
    private TimeSpan pausedBeforeStep;
    private TimeSpan longest;

    public void Start()
    {
        for (var generation = 0; generation < countsAtStart.Length; generation++)
            countsAtStart[generation] = GC.CollectionCount(generation);
        longest = TimeSpan.Zero;
        pausedAtStart = GC.GetTotalPauseDuration();
    }

    public void StepBegins() => pausedBeforeStep = GC.GetTotalPauseDuration();

    /// <summary>A step rarely holds two collections, so its pause is as a rule that of one collection.</summary>
    public void StepEnds()
    {
        var paused = GC.GetTotalPauseDuration() - pausedBeforeStep;
        if (paused > longest)
            longest = paused;
    }

    /// <summary>
    /// The collections of each generation since <see cref="Start"/> (one of gen1 is not also counted as one of gen0),
    /// the longest pause and all the pauses together, in milliseconds.
    /// </summary>
    public (int Gen0, int Gen1, int Gen2, double LongestPauseMs, double PausedMs) Stop()
    {
        var counts = new int[countsAtStart.Length];
        for (var generation = 0; generation < counts.Length; generation++)
            counts[generation] = GC.CollectionCount(generation) - countsAtStart[generation];
        var paused = GC.GetTotalPauseDuration() - pausedAtStart;
        return (
            counts[0] - counts[1],
            counts[1] - counts[2],
            counts[2],
            Math.Round(longest.TotalMilliseconds, 3),
            Math.Round(paused.TotalMilliseconds, 1)
        );
    }
}
