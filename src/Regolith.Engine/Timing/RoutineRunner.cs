namespace Regolith.Engine.Timing;

/// <summary>A scene's routines, resumed in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerable<Wait> body)
    {
        var routine = new Routine(host, body);
        routine.Run();
        if (!routine.IsDone)
            routines.Add(routine);
        return routine;
    }

    public void Resume() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    // Routines started during a pass lie beyond its count, and so wait for the next one.
    private void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame == endOfFrame)
                routines[i].Resume();
        }
    }
}
