namespace Regolith.Engine.Timing;

/// <summary>Work that spans frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component host;
    private readonly int generation;
    private IEnumerator<Wait>? body;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitingSince;

    internal Routine(Component host, IEnumerable<Wait> body)
    {
        this.host = host;
        this.body = body.GetEnumerator();
        generation = host.RoutineGeneration;
    }

    public bool IsDone => body == null || generation != host.RoutineGeneration || host.IsDestroyed;

    /// <summary>The game time before which it surely has nothing to do.</summary>
    internal double AsleepUntil => wait.Kind == WaitKind.GameTime ? wait.Deadline : 0;

    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>The frame number as the host counts frames.</summary>
    private long Frame => host.RunsPerPicture ? Time.PictureCount : Time.FrameCount;

    /// <summary>Goes on if the wait is over and this is a step in which the host runs.</summary>
    internal void Resume()
    {
        if (IsDone || (waitingSince == Frame && !AwaitsEndOfFrame))
            return;

        if (!host.RunsPerPicture)
            Run();
        else if (Time.IsLastStep)
        {
            using (Time.WholePicture())
                Run();
        }
    }

    internal void Run()
    {
        try
        {
            if (wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            body = null;
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var current = body!;
            var waits = current.MoveNext();
            if (IsDone)
                return;

            if (!waits)
                body = callers is { Count: > 0 } ? callers.Pop() : null;
            else if (current.Current.Subject is IEnumerable<Wait> nested)
            {
                (callers ??= []).Push(current);
                body = nested.GetEnumerator();
            }
            else
            {
                (wait, waitingSince) = (current.Current, Frame);
                return;
            }
        }
    }
}
