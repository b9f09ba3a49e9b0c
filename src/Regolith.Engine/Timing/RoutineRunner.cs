using System.Runtime.InteropServices;

namespace Regolith.Engine.Timing;

/// <summary>A scene's routines, resumed in the order they were started.</summary>
internal sealed class RoutineRunner
{
    // Thousands of corpses each wait for their removal. With the time noted beside it, a sleeper is never visited.
    private readonly List<(Routine Routine, double AsleepUntil)> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> body)
    {
        var routine = new Routine(host, body);
        routine.Run();
        if (!routine.IsDone)
            routines.Add((routine, routine.AsleepUntil));
        return routine;
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static entry => entry.AsleepUntil <= Time.Exact && entry.Routine.IsDone);
    }

    // Routines started during a pass lie beyond its count, and so wait for the next one.
    private void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var (routine, asleepUntil) = routines[i];
            if (asleepUntil > Time.Exact || routine.AwaitsEndOfFrame != endOfFrame)
                continue;

            routine.Resume();
            CollectionsMarshal.AsSpan(routines)[i].AsleepUntil = routine.AsleepUntil;
        }
    }
}
