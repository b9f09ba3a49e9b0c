using System.Runtime;

namespace Regolith.Lab.Commands;

/// <summary>
/// Counts the methods that the runtime compiled during a measurement, on any thread, and the time it spent on them.
/// A method runs slower until it is compiled again with what its first calls taught, so a measurement in which many
/// are still compiled times a game that has not yet settled, not the one a player has after a minute.
/// </summary>
public sealed class CompilationWatch
{
    private readonly long methodsAtStart = JitInfo.GetCompiledMethodCount();
    private readonly TimeSpan timeAtStart = JitInfo.GetCompilationTime();

    public (long Methods, double Milliseconds) Stop() =>
        (
            JitInfo.GetCompiledMethodCount() - methodsAtStart,
            Math.Round((JitInfo.GetCompilationTime() - timeAtStart).TotalMilliseconds, 1)
        );
}
