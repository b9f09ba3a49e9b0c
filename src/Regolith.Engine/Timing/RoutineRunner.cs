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
            Keep(new Entry(routine, started++));
        return routine;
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
            var routine = awake[i].Routine;
            if (routine.AsleepUntil <= Time.Exact && routine.AwaitsEndOfFrame == endOfFrame)
                routine.Resume();
        }
    }

    private void Keep(Entry entry)
    {
        if (entry.Routine.AsleepUntil > Time.Exact)
            asleep.Enqueue(entry, (entry.Routine.AsleepUntil, entry.Order));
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
            if (entry.Routine.AsleepUntil > Time.Exact)
                asleep.Enqueue(entry, (entry.Routine.AsleepUntil, entry.Order));
            else if (!entry.Routine.IsDone)
                awake[kept++] = entry;
        }
        awake.RemoveRange(kept, awake.Count - kept);
    }

    private readonly record struct Entry(Routine Routine, long Order) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
