/*
 * Checks in which frame, and in what order, routines and timers go on, by stepping the engine a
 * set number of frames and comparing frame numbers counted from the start of the test. A routine
 * is an iterator that yields waits; each time it is resumed it adds an entry to a list, which the
 * test reads once the frames have run. Waits are built before their routine starts, so a timed one
 * counts from its making and not from the moment the routine reaches it.
 */
namespace Regolith.Tests.Engine.Timing;

public sealed class RoutineTests : EngineBench
{
    private readonly List<long> resumedIn = [];
    private readonly Probe host;
    private readonly long start;

    public RoutineTests() => (host, start) = (Scene.Create("host").Add(new Probe()), Time.FrameCount);

    [Fact]
    public void EachWaitEndsInItsFrame()
    {
        // Started from within frame 1, so the first end of frame is still that frame's own. The
        // inner routine notes frame 4 and the outer one goes on in the same frame, hence the two
        // fours.
        host.FirstFrame = () =>
            host.StartRoutine(
                Noting(
                    Wait.EndOfFrame,
                    Wait.EndOfFrame,
                    Wait.Frame,
                    Wait.For(Noting(Wait.Frame)),
                    Wait.Until(() => Time.FrameCount == start + 7)
                )
            );

        Frames(9);

        Assert.Equal([1, 2, 3, 4, 4, 7], resumedIn);
    }

    [Fact]
    public void InPauseOnlyGameTimeStandsStill()
    {
        Time.Scale = 0;
        var game = host.StartRoutine(Noting(Wait.Seconds(0.09f)));
        // Both waits are made now, so the real sleep ends in frame 5 and not five frames after the
        // first wait.
        host.StartRoutine(Noting(Wait.Frame, Wait.RealSeconds(0.09f)));
        Frames(20);
        Assert.Equal([1, 5], resumedIn);

        // Twenty paused frames used up none of the 0.09 game seconds: four more frames still fall
        // short of them, and the fifth gets there.
        Time.Scale = 1;
        Frames(4);
        Assert.False(game.IsDone);
        Frames(1);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void ARoutineEndsWithItsHost()
    {
        var other = Scene.Create("other").Add(new Probe());
        host.StartRoutine(Noting(Wait.Frame, Wait.Frame));
        other.StartRoutine(Noting(Wait.Frame));
        host.Owner.Destroy();
        other.Owner.SetActive(false);
        other.Owner.SetActive(true);

        Frames(5);

        // Left alone, the two routines would note 1, 1 and 2, so a single 1 shows that they were
        // cut short.
        Assert.Equal([1], resumedIn);
    }

    [Fact]
    public void SleepersGoOnInTheOrderTheyWereStarted()
    {
        var goneOn = new List<(long Frame, string Name)>();
        IEnumerable<Wait> Named(string name, params Wait[] waits)
        {
            foreach (var wait in waits)
            {
                yield return wait;
                goneOn.Add((Time.FrameCount - start, name));
            }
        }

        // All three go on in the fifth frame: one after a long sleep, one frame by frame, one after two sleeps. Every
        // wait is made here, so each sleep ends at a moment reckoned from now.
        host.StartRoutine(Named("long", Wait.Seconds(0.09f), Wait.Frame));
        host.StartRoutine(Named("frames", Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame));
        // Wakes in frame 2, then in frame 5 and then in frame 6, since the second sleep has been
        // running as long as the first.
        host.StartRoutine(Named("short", Wait.Seconds(0.03f), Wait.Seconds(0.09f), Wait.Frame));

        Frames(8);

        Assert.Equal(["long", "frames", "short"], goneOn.Where(entry => entry.Frame == 5).Select(entry => entry.Name));
        Assert.Equal(["long", "frames", "short"], goneOn.Where(entry => entry.Frame == 6).Select(entry => entry.Name));
    }

    [Fact]
    public void ATimerRingsWhereARoutineThatWaitsAsLongWouldGoOn()
    {
        var goneOn = new List<(long Frame, string Name)>();
        var timed = Scene.Create("timed").Add(new Probe());
        timed.TimeUp = () => goneOn.Add((Time.FrameCount - start, "timer"));
        IEnumerable<Wait> Named(string name, params Wait[] waits)
        {
            foreach (var wait in waits)
            {
                yield return wait;
                goneOn.Add((Time.FrameCount - start, name));
            }
        }

        host.StartRoutine(Named("before", Wait.Seconds(0.09f)));
        timed.StartTimer(0.09f);
        host.StartRoutine(Named("after", Wait.Seconds(0.09f)));
        host.StartRoutine(Named("frames", Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame, Wait.Frame));

        Frames(8);

        Assert.Equal(["before", "timer", "after", "frames"], goneOn.Where(e => e.Frame == 5).Select(e => e.Name));
        // The check before this looks at frame 5 alone; this one also catches a ring in any other
        // frame that was run.
        Assert.Single(goneOn, e => e.Name == "timer");
    }

    [Fact]
    public void ATimerIsStoppedWithTheRoutinesAndGoesWithItsHost()
    {
        var rung = new List<string>();
        Probe Timed(string name)
        {
            var probe = Scene.Create(name).Add(new Probe());
            probe.TimeUp = () => rung.Add(name);
            probe.StartTimer(0.05f);
            return probe;
        }

        Timed("stopped").StopAllRoutines();
        Timed("destroyed").Owner.Destroy();
        var switched = Timed("switched off");
        switched.Owner.SetActive(false);
        switched.Owner.SetActive(true);
        // Replaces the callback while the timer is already running, and the new one is what gets
        // called. Its exception ends up among the logged errors and does not keep the timer
        // started after it from ringing.
        Timed("throws").TimeUp = () => throw new InvalidOperationException("broken");
        Timed("rings");

        Frames(6);

        Assert.Equal(["rings"], rung);
        Assert.Equal(["InvalidOperationException: broken"], TakeErrors());
    }

    private IEnumerable<Wait> Noting(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            // The note is taken after the yield, so it holds the frame in which the wait ended,
            // not the one in which it began.
            yield return wait;
            resumedIn.Add(Time.FrameCount - start);
        }
    }
}
