namespace Regolith.Tests.Engine;

internal static class Allocations
{
    /// <summary>
    /// The fewest bytes that the work allocates on this thread in up to three tries. The runtime may still be swapping
    /// in optimised code on a busy machine, and that can allocate once; an allocation of the work itself comes back in
    /// every try.
    /// </summary>
    public static long Fewest(Action work)
    {
        var fewest = long.MaxValue;
        for (var round = 0; round < 3 && fewest > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
