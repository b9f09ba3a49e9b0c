using System.Diagnostics.Tracing;
using System.Globalization;

namespace Regolith.Lab.Commands;

/// <summary>
/// Counts the collector's work between <see cref="Start"/> and <see cref="Stop"/>: the collections of each generation,
/// and the longest time that it held the game's threads still, as the runtime's own events report it.
/// </summary>
public sealed class CollectionWatch : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;
    private const int CollectionStart = 1;
    private const int RestartEnd = 3;
    private const int SuspendBegin = 9;

    // The threads are stopped for other reasons too, a debugger or rejitting, that are not the collector's.
    private const uint SuspendForCollection = 1;
    private const uint SuspendForPreparation = 6;

    /// <summary>The runtime hands its events over on a thread of its own, a little later.</summary>
    private static readonly TimeSpan CatchUpTime = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly int[] countsAtStart = new int[GC.MaxGeneration + 1];
    private long firstWatched = long.MaxValue;
    private long lastStarted;
    private DateTime? suspendedAt;
    private TimeSpan longest;

    public void Start()
    {
        for (var generation = 0; generation < countsAtStart.Length; generation++)
            countsAtStart[generation] = GC.CollectionCount(generation);
        lock (gate)
            (firstWatched, longest) = (countsAtStart[0] + 1, TimeSpan.Zero);
    }

    /// <summary>
    /// The collections of each generation since <see cref="Start"/> (a collection of gen1 is not also counted as one
    /// of gen0), and the longest pause in milliseconds.
    /// </summary>
    public (int Gen0, int Gen1, int Gen2, double LongestPauseMs) Stop()
    {
        var counts = new int[countsAtStart.Length];
        for (var generation = 0; generation < counts.Length; generation++)
            counts[generation] = GC.CollectionCount(generation) - countsAtStart[generation];
        if (counts[0] > 0)
            CatchUpWith(GC.CollectionCount(0));
        lock (gate)
        {
            firstWatched = long.MaxValue;
            return (counts[0] - counts[1], counts[1] - counts[2], counts[2], Math.Round(longest.TotalMilliseconds, 3));
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Informational, CollectorEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs @event)
    {
        lock (gate)
        {
            if (@event.EventId == SuspendBegin && IsCollectorsSuspension(@event))
                suspendedAt = @event.TimeStamp;
            else if (@event.EventId == CollectionStart && @event.Payload is [var index, ..])
                lastStarted = Convert.ToInt64(index, CultureInfo.InvariantCulture);
            else if (@event.EventId == RestartEnd && suspendedAt is { } since)
                Restarted(@event.TimeStamp - since);
        }
    }

    private static bool IsCollectorsSuspension(EventWrittenEventArgs @event) =>
        @event.Payload is [var reason, ..]
        && Convert.ToUInt32(reason, CultureInfo.InvariantCulture) is SuspendForCollection or SuspendForPreparation;

    private void Restarted(TimeSpan pause)
    {
        suspendedAt = null;
        if (lastStarted >= firstWatched && pause > longest)
            longest = pause;
    }

    private void CatchUpWith(long collection)
    {
        var giveUp = DateTime.UtcNow + CatchUpTime;
        while (DateTime.UtcNow < giveUp)
        {
            lock (gate)
                if (lastStarted >= collection && suspendedAt is null)
                    return;
            Thread.Sleep(1);
        }
    }
}
