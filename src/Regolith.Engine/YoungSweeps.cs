using System.Runtime;

namespace Regolith.Engine;

/// <summary>
/// Sweeps both young generations at once, between two steps, each time the game has allocated a set amount.
/// </summary>
/// <remarks>
/// Nearly all that a great war allocates is its newborn units, and they live on. A sweep of the youngest generation
/// alone leaves them in the middle one, where every older object that points at them is searched again at each sweep
/// until a sweep of the middle one moves them on: so the collector's own rhythm made a long pause every third sweep.
/// Sweeping both together each time keeps every pause as short as one budget's survivors. The collector takes the
/// middle generation's budget only from its environment, not from the program's settings, so the game keeps time.
/// <para>
/// The budget stays the same in a war of any size. One that grew wherever the pauses stayed short, to 300-500 KB in
/// wars of 2,500 and 20,000 units, swept a third less often and paused up to a fifth less in all, yet its steps were
/// slower, by a twelfth at 20,000 and more at 2,500; 128 KB was slower too. Smaller wars allocate less a step, so
/// they already sweep less often.
/// </para>
/// <para>
/// Between steps the stack holds nothing, so a sweep finds every survivor through an old object that points at it,
/// and most of its time is the first read of those old objects, strewn through the heap. A second sweep straight
/// after the first, to move the newborn on at once, costs three quarters as much again, and only a third one comes
/// cheap, so sweeping twice saved nothing. What pays is fewer old objects that are handed a young one.
/// </para>
/// </remarks>
public sealed class YoungSweeps
{
    /// <summary>About three steps of a war of 10,000 units, and below the collector's own young budget.</summary>
    public const long DefaultBudget = 256 * 1024;

    // The server collector keeps its thread for the old generation: only the workstation one needs the keeper.
    private readonly OldSweepKeeper? oldSweeps = GCSettings.IsServerGC ? null : new();

    private long allocatedAtLastSweep = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>What may be allocated between two sweeps; 0 leaves the collector to its own rhythm.</summary>
    public long Budget { get; set; } = DefaultBudget;

    /// <summary>
    /// Sweeps once the budget is spent, and keeps the old generation's sweeper at work. The steps run on one thread,
    /// so its own count is the whole.
    /// </summary>
    public void AfterStep()
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        oldSweeps?.AfterStep(allocated);
        if (Budget <= 0 || allocated - allocatedAtLastSweep < Budget)
            return;

        // Not "blocking": a blocking sweep waits for a sweep of the old generation under way to end, a tenth of a second.
        // While that sweep runs the collector turns this request down, and the youngest generation fills up to the
        // collector's own budget instead, so those few sweeps pause twice as long.
        GC.Collect(1, GCCollectionMode.Forced, blocking: false);
        allocatedAtLastSweep = GC.GetAllocatedBytesForCurrentThread();
    }
}
