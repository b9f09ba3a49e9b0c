using System.Diagnostics;
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>Times the world's steps during a <see cref="Battle"/>, reinforcements included and drawing left out.</summary>
public sealed class BattleCommand : ICommand
{
    /// <summary>Long enough for the armies to meet in the middle and for the first bodies to be cleared away.</summary>
    private const float WarmUpSecondsPerCell = 0.1f;
    private const int MostUnits = 50_000;
    private const double Megabyte = 1 << 20;

    public string Name => "battle";

    public string Usage => "--units N --size S --seconds T [--seed K] [--sweep-kb B]";

    public object Run(Arguments arguments)
    {
        var (units, size) = (arguments.Int("--units", min: 1, max: MostUnits), arguments.MapSize());
        var seconds = arguments.Float("--seconds");
        using var game = Driver.Sandbox(arguments.Seed, settings => settings.mapSize = size, arguments.DriverOptions);

        // To weigh other rhythms of the young sweeps against the game's own; 0 leaves them to the collector.
        if (arguments.Has("--sweep-kb"))
            game.Runtime.Sweeps.Budget = arguments.Int("--sweep-kb") * 1024L;
        var battle = new Battle(game.World, arguments.Seed);
        var collections = new CollectionWatch();
        for (var step = 0; step < WarmUpSecondsPerCell * size / game.FrameSeconds; step++)
            Step();

        var stepMs = new double[Math.Max(1, (int)MathF.Round(seconds / game.FrameSeconds))];
        var (killsBefore, bytesBefore, aliveSum) = (battle.Kills, GC.GetAllocatedBytesForCurrentThread(), 0L);
        var compiling = new CompilationWatch();
        collections.Start();
        foreach (ref var duration in stepMs.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            collections.StepBegins();
            Step();
            collections.StepEnds();
            duration = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            aliveSum += battle.Alive;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        var (gen0, gen1, gen2, longestPauseMs, pausedMs) = collections.Stop();
        var (methodsCompiled, compilingMs) = compiling.Stop();
        Array.Sort(stepMs);
        return new
        {
            Steps = stepMs.Length,
            MeanAlive = aliveSum / stepMs.Length,
            Kills = battle.Kills - killsBefore,
            MeanMs = Math.Round(stepMs.Average(), 3),
            P99Ms = Math.Round(stepMs[(int)(stepMs.Length * 0.99)], 3),
            MaxMs = Math.Round(stepMs[^1], 3),
            BytesPerStep = bytes / stepMs.Length,
            Gen0Collections = gen0,
            Gen1Collections = gen1,
            Gen2Collections = gen2,
            LongestPauseMs = longestPauseMs,
            PausedMs = pausedMs,
            MethodsCompiled = methodsCompiled,
            CompilingMs = compilingMs,
            PeakMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            // What the last background sweep of the old generation found alive; the heap holds that, what has died
            // since and the room that sweep freed.
            LiveMb = Math.Round(GC.GetGCMemoryInfo(GCKind.Background).PromotedBytes / Megabyte),
            Errors = game.Errors.Count,
            Hash = WorldHash.Of(game.World, battle.Kills),
        };

        void Step()
        {
            battle.TopUp(units);
            game.Step();
        }
    }
}
