namespace Regolith.Engine.Timing;

/// <summary>A scene's routines, resumed in the order they were started.</summary>
internal sealed class RoutineRunner
{
    // Thousands of corpses each wait for their removal. Those asleep until a moment of game time wait apart, soonest
    // first, and rejoin the others in the order they were started, so that a pass visits only what may go on.
    private readonly List<Entry> awake = [];
    private readonly PriorityQueue<Entry, (double Until, long Order)> asleep = new();
    private long started;

    public Routine Start(Component host, IEnumerable<Wait> body)
    {
        var routine = new Routine(host, body);
        routine.Run();
        if (!routine.IsDone)
            Keep(routine);
        return routine;
    }

    /// <summary>
    /// Calls the host's <see cref="Component.OnTimeUp"/> once these seconds of game time have passed, in the place
    /// that a routine started now and waiting so long would take. A war gives each of its fallen one to be cleared
    /// away by, and so no routine and no body of one: only an entry that points at the host.
    /// </summary>
    public void StartTimer(Component host, float gameSeconds)
    {
        var deadline = Time.Exact + gameSeconds;
        var entry = new Entry(host, started++, host.RoutineGeneration);
        if (deadline > Time.Exact)
            asleep.Enqueue(entry, (deadline, entry.Order));
        else
            awake.Add(entry);
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        SendToSleep();
    }

    // Routines started during a pass lie beyond its count, and so wait for the next one.
    private void Resume(bool endOfFrame)
    {
        WakeSleepers();
        for (int i = 0, count = awake.Count; i < count; i++)
        {
            switch (awake[i].Item)
            {
                case Routine routine:
                    if (routine.AsleepUntil <= Time.Exact && routine.AwaitsEndOfFrame == endOfFrame)
                        routine.Resume();
                    break;
                case Component host when !endOfFrame:
                    if (RingTimer(host, awake[i].Generation))
                        awake[i] = default;
                    break;
            }
        }
    }

    // A timer is awake only once its moment has come; one whose host has stopped its routines, or is gone, is done.
    private static bool RingTimer(Component host, int generation)
    {
        if (generation != host.RoutineGeneration || host.IsDestroyed)
            return true;
        if (host.RunsPerPicture && !Time.IsLastStep)
            return false;

        if (!host.RunsPerPicture)
            Guard.Run(static host => host.OnTimeUp(), host);
        else
        {
            using (Time.WholePicture())
                Guard.Run(static host => host.OnTimeUp(), host);
        }
        return true;
    }

    private void Keep(Routine routine)
    {
        var entry = new Entry(routine, started++);
        if (routine.AsleepUntil > Time.Exact)
            asleep.Enqueue(entry, (routine.AsleepUntil, entry.Order));
        else
            awake.Add(entry);
    }

    private void WakeSleepers()
    {
        while (asleep.TryPeek(out var entry, out var due) && due.Until <= Time.Exact)
        {
            asleep.Dequeue();
            var place = awake.BinarySearch(entry);
            awake.Insert(~place, entry);
        }
    }

    // Those that are done are let go; one whose host ended it in its sleep sleeps on until its moment, unvisited.
    private void SendToSleep()
    {
        var kept = 0;
        for (var i = 0; i < awake.Count; i++)
        {
            var entry = awake[i];
            if (entry.Item is not Routine routine)
            {
                if (entry.Item is not null)
                    awake[kept++] = entry;
            }
            else if (routine.AsleepUntil > Time.Exact)
                asleep.Enqueue(entry, (routine.AsleepUntil, entry.Order));
            else if (!routine.IsDone)
                awake[kept++] = entry;
        }
        awake.RemoveRange(kept, awake.Count - kept);
    }

    // A routine, or the host of a timer with the number its routines had when the timer was set; none once done.
    private readonly record struct Entry(object? Item, long Order, int Generation = 0) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
