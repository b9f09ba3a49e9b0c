using System.Diagnostics;

namespace Regolith.Engine;

/// <summary>
/// Keeps the collector's background thread for the old generation at work while a war allocates enough to need it.
/// </summary>
/// <remarks>
/// The workstation collector lets that thread go after 20 s without a sweep of the old generation, and a war of
/// 10,000 units needs one only every 20-30 s. Each sweep then starts a new thread, and on a busy machine the collector
/// often finds it not yet running and sweeps the whole old generation with the game held still instead, 300-1,000 ms.
/// A sweep in the background a little sooner costs the pause at its end, 10-20 ms, and keeps the thread. The game asks
/// for the server collector, which keeps its thread for good; the runtime falls back to the workstation collector on
/// a machine with one processor, and there the keeper stands in.
/// </remarks>
public sealed class OldSweepKeeper
{
    /// <summary>Well inside the collector's 20 s, and counted from the start of a sweep that may take a second.</summary>
    private const double MostSecondsBetweenSweeps = 16;

    /// <summary>A third of what a war of 10,000 units allocates between two sweeps; a quiet game never gets there.</summary>
    private const long LeastBytesBetweenSweeps = 32L << 20;

    private int sweeps = GC.CollectionCount(2);
    private long sweptAt = Stopwatch.GetTimestamp();
    private long allocatedAtSweep = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Looks once a step whether the old generation was swept lately, and asks for a sweep if not.</summary>
    public void AfterStep(long allocated)
    {
        var count = GC.CollectionCount(2);
        if (count != sweeps)
        {
            (sweeps, sweptAt, allocatedAtSweep) = (count, Stopwatch.GetTimestamp(), allocated);
            return;
        }

        if (
            allocated - allocatedAtSweep < LeastBytesBetweenSweeps
            || Stopwatch.GetElapsedTime(sweptAt).TotalSeconds < MostSecondsBetweenSweeps
        )
            return;

        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        (sweeps, sweptAt, allocatedAtSweep) = (GC.CollectionCount(2), Stopwatch.GetTimestamp(), allocated);
    }
}
