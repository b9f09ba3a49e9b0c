using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Regolith.Lab.Driving;

namespace Regolith.Lab.Commands;

/// <summary>
/// What a birth and a fall allocate, kind by kind, with the effect pools already full: the bytes of each, and the
/// types that the runtime's allocation samples name most often over all of them.
/// </summary>
public sealed class BirthsCommand : ICommand
{
    private const int MapSize = 128;
    private const int TopTypes = 30;
    private const float FirstCell = 8.5f;
    private const int UnitsInARow = 100;
    private const int RowSpacing = 2;

    public string Name => "births";

    public string Usage => "[--each N] [--rounds R] [--seed K] [--kind NAME]";

    public object Run(Arguments arguments)
    {
        var each = arguments.Int("--each", 200, min: 1);

        // Rounds of a few each weigh a kind whose fall takes a pooled blast, without emptying the pool.
        var rounds = arguments.Int("--rounds", 1, min: 1);
        using var game = Driver.Sandbox(
            arguments.Seed,
            settings => settings.mapSize = MapSize,
            arguments.DriverOptions
        );
        using var samples = new AllocationSamples();
        var rows = new List<Row>();
        foreach (var race in new[] { Race.humans, Race.aliens, Race.mutants, Race.neutral })
        {
            var faction = game.World.unitController.raceFactionsDict[race][0];
            foreach (var (kind, template) in faction.allUnitsPrefabsDict)
            {
                if (arguments.Text("--kind") is { } only && only != kind.ToString())
                    continue;

                // A first round fills the pools and the lists to the size of the second, and compiles what it runs.
                Measure(game, template, faction.factionName, each, null);
                for (var round = 0; round < rounds; round++)
                    rows.Add(
                        Measure(game, template, faction.factionName, each, samples) with
                        {
                            Kind = kind.ToString(),
                        }
                    );
            }
        }

        samples.Settle();
        return new
        {
            MeanBirthBytes = rows.Sum(row => row.BirthBytes) / Math.Max(1, rows.Sum(row => row.Births)),
            MeanFirstFrameBytes = rows.Sum(row => row.FirstFrameBytes) / Math.Max(1, rows.Sum(row => row.Births)),
            MeanFallBytes = rows.Sum(row => row.FallBytes) / Math.Max(1, rows.Sum(row => row.Falls)),
            Kinds = rows.GroupBy(row => row.Kind)
                .Select(kind => new
                {
                    Kind = kind.Key,
                    BirthBytes = kind.Sum(row => row.BirthBytes) / kind.Sum(row => row.Births),
                    FirstFrameBytes = kind.Sum(row => row.FirstFrameBytes) / kind.Sum(row => row.Births),
                    FallBytes = kind.Sum(row => row.FallBytes) / Math.Max(1, kind.Sum(row => row.Falls)),
                }),
            BirthTypes = AllocationSamples.Top(samples.Births, TopTypes),
            FirstFrameTypes = AllocationSamples.Top(samples.FirstFrames, TopTypes),
            FallTypes = AllocationSamples.Top(samples.Falls, TopTypes),
        };
    }

    /// <summary>Brings a row of a kind to life, takes the next step, then kills them all and clears them away.</summary>
    private static Row Measure(
        Driver game,
        ITemplate<BasicUnit> template,
        FactionName faction,
        int count,
        AllocationSamples? samples
    )
    {
        var units = new List<BasicUnit>(count);
        var birthBytes = Weigh(
            samples,
            samples?.Births,
            () =>
            {
                for (var i = 0; i < count; i++)
                {
                    var unit = template.Instantiate(Cell(i), Quaternion.Identity);
                    unit.Init(faction);
                    units.Add(unit);
                }
            }
        );

        // The newborns' first-frame hooks run in the next step; one more step with them all standing tells what
        // the step costs without them.
        var firstStepBytes = Weigh(samples, samples?.FirstFrames, () => game.Step());
        var firstFrameBytes = firstStepBytes - Weigh(null, null, () => game.Step());

        var falls = 0;
        var fallBytes = Weigh(
            samples,
            samples?.Falls,
            () =>
            {
                foreach (var unit in units)
                {
                    if (!unit.alive)
                        continue;
                    unit.GetDamage(float.MaxValue, null, unit.Transform.Position + Vector3.Forward);
                    falls++;
                }
            }
        );

        foreach (var unit in units)
            unit.RemoveUnit();
        game.Step(2);
        return new Row("", count, birthBytes, firstFrameBytes, falls, fallBytes);
    }

    /// <summary>What the work allocates, with the allocation samples taken meanwhile filed under the phase.</summary>
    private static long Weigh(AllocationSamples? samples, Dictionary<string, long>? phase, Action work)
    {
        samples?.Phase = phase;
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        samples?.Phase = null;
        return bytes;
    }

    private static Vector3 Cell(int index) =>
        new(FirstCell + index % UnitsInARow, 0, FirstCell + index / UnitsInARow * RowSpacing);

    private sealed record Row(
        string Kind,
        int Births,
        long BirthBytes,
        long FirstFrameBytes,
        int Falls,
        long FallBytes
    );

    /// <summary>The runtime's allocation ticks, one each ~100 KB, by type, told apart by when they were taken.</summary>
    private sealed class AllocationSamples : EventListener
    {
        private const long GcKeyword = 0x1;
        private readonly ConcurrentQueue<(DateTime When, string Type, long Bytes)> ticks = new();
        private readonly List<(DateTime From, DateTime To, Dictionary<string, long> Sums)> phases = [];
        private (DateTime From, Dictionary<string, long> Sums)? open;

        public readonly Dictionary<string, long> Births = [];
        public readonly Dictionary<string, long> FirstFrames = [];
        public readonly Dictionary<string, long> Falls = [];

        public Dictionary<string, long>? Phase
        {
            set
            {
                if (open is { } was)
                    phases.Add((was.From, DateTime.UtcNow, was.Sums));
                open = value is null ? null : (DateTime.UtcNow, value);
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("GCAllocationTick") != true || written.Payload is null)
                return;

            var names = written.PayloadNames!;
            var type = (string)written.Payload[names.IndexOf("TypeName")]!;
            var amount = Convert.ToInt64(written.Payload[names.IndexOf("AllocationAmount64")]);
            ticks.Enqueue((written.TimeStamp.ToUniversalTime(), type, amount));
        }

        /// <summary>Waits for the last ticks, and files each in the phase it was taken in.</summary>
        public void Settle()
        {
            Thread.Sleep(2000);
            foreach (var (when, type, bytes) in ticks)
            foreach (var (from, to, sums) in phases)
                if (when >= from && when <= to)
                    sums[type] = sums.GetValueOrDefault(type) + bytes;
        }

        public static object[] Top(Dictionary<string, long> bytesByType, int count) =>
            [
                .. bytesByType
                    .OrderByDescending(pair => pair.Value)
                    .Take(count)
                    .Select(pair => new { Type = pair.Key, Kb = pair.Value / 1024 }),
            ];
    }
}
