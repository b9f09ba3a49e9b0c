/*
 * Pins down the order in which a frame runs its hooks, and what happens when objects are made,
 * hidden, put to sleep, destroyed or fail on the way. Probes write to the shared events list
 * through Note, Traced and NoteAfter, and the tests compare that list after Frames or
 * Runtime.Frame has run the passes. The remaining tests cover how long frames are split into
 * steps, allocation, and templates.
 */
namespace Regolith.Tests.Engine.Scenes;

public sealed class FrameTests : EngineBench
{
    private readonly List<string> events = [];

    [Fact]
    public void AFrameRunsItsPassesInOrder()
    {
        var probe = Add(Traced(""));
        // The routines are started in the reverse of the order they must resume in, so the result
        // can only come from what each one waits for.
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(NoteAfter(Wait.Frame, "routine"));
        Tween.Value(probe, 0, 1, 0, _ => events.Add("tween"));
        // Destroyed before the frame begins, yet its hook has to wait until the after-frame hooks
        // are done.
        Add(new Probe { Destroyed = Note("destroyed") }).Owner.Destroy();

        Frames(1);

        Assert.Equal(["create", "first", "frame", "routine", "tween", "after", "destroyed", "end of frame"], events);
    }

    [Fact]
    public void WhatIsMadeDuringTheFrameStartsBeforeTheAfterFrameHooks()
    {
        Add(new Probe { Frame = () => Add(Traced("new ")), AfterFrame = Note("after") });

        Frames(1);

        // The newcomer gets its creation hook inside Add and its first-frame hook in the same
        // frame, but no frame hook, so "new frame" is missing here.
        Assert.Equal(["new create", "new first", "after", "new after"], events);
    }

    [Fact]
    public void AHiddenObjectIsCreatedAtOnceButStartsWhenShown()
    {
        var hidden = Scene.Create("hidden");
        hidden.SetActive(false);
        hidden.AddChild("child").Add(Traced(""));
        Frames(2);
        Assert.Equal(["create"], events);

        // Shown for one frame and then hidden again, it runs one full set of hooks. The last frame
        // must add nothing, and creation must not repeat.
        hidden.SetActive(true);
        Frames(1);
        hidden.SetActive(false);
        Frames(1);
        Assert.Equal(["create", "first", "frame", "after"], events);
    }

    [Fact]
    public void ASceneStartsInTheOrdersItStates()
    {
        SceneBuilder = scene =>
        {
            // Each list names just one component, and the unnamed one follows it. AfterFrameOrder
            // names a while the others name b, which shows that the orders are kept apart.
            var (a, b) = (scene.Create("a").Add(Traced("a ")), scene.Create("b").Add(Traced("b ")));
            (scene.CreationOrder, scene.FirstFrameOrder, scene.AfterFrameOrder) = ([b], [b], [a]);
        };
        Add(new Probe { Destroyed = Note("old scene gone") });

        Runtime.LoadScene(1);
        Frames(1);

        Assert.Equal(
            [
                "old scene gone",
                "b create",
                "a create",
                "b first",
                "a first",
                "b frame",
                "a frame",
                "a after",
                "b after",
            ],
            events
        );
    }

    [Fact]
    public void DestructionWaitsForTheFramesEndAndTakesTheChildrenOnce()
    {
        var parent = Scene.Create("parent");
        var child = parent.AddChild("child").Add(new Probe { Destroyed = Note("destroyed") });
        parent.Destroy();
        parent.Destroy();
        child.Owner.Destroy();
        // Destruction is only pending here, so OrNull still returns the component; after the frame
        // it returns null.
        Assert.Same(child, child.OrNull());

        Frames(1);

        Assert.Null(child.OrNull());
        Assert.Equal(["destroyed"], events);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ComponentsThatLeaveDuringAPassMakeNobodyMissATurn()
    {
        var probes = Enumerable.Range(0, 8).Select(i => Add(new Probe { Frame = Note($"{i}") })).ToList();
        // Runs after probe 3 has noted its turn and disables 1, 3, 5 and 7. By then 1 and 3 have
        // run, so the first pass loses only 5 and 7, and the second leaves 0, 2, 4 and 6.
        probes[3].Frame += () => probes.Where((_, i) => i % 2 == 1).ToList().ForEach(probe => probe.Enabled = false);

        Frames(2);

        Assert.Equal("012346" + "0246", string.Concat(events));
    }

    /// <summary>
    /// A waker of -1 means that nobody wakes the sleeper. Probe 3 runs before 65, so the sleeper
    /// still gets its turn in that pass; probe 66 runs after it, so the turn comes one pass later.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(66, false)]
    [InlineData(3, true)]
    public void ADozingComponentWakesInItsOwnPlace(int waker, bool runsAtOnce)
    {
        // Enough of them to fill more than one word of the lane's bits.
        const int sleeper = 65;
        var turns = new List<int>();
        var probes = Enumerable.Range(0, 70).Select(i => Add(new Probe { Frame = () => turns.Add(i) })).ToList();
        // Added behind the hook that notes the turn, so the sleeper records each turn before it
        // dozes off again.
        probes[sleeper].Frame += () => probes[sleeper].Asleep = true;
        var everyone = Enumerable.Range(0, 70).ToList();
        Frames(1);

        probes[waker < 0 ? 0 : waker].Frame += () => probes[sleeper].Asleep = waker < 0;
        turns.Clear();
        Frames(1);
        Assert.Equal(runsAtOnce ? everyone : everyone.Where(i => i != sleeper), turns);

        // Woken from behind, it takes its turn in the next pass, in its old place.
        turns.Clear();
        Frames(1);
        Assert.Equal(waker < 0 ? everyone.Where(i => i != sleeper) : everyone, turns);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        Add(new Probe { Frame = () => throw new InvalidOperationException("boom"), AfterFrame = Note("after") });
        Add(new Probe { Frame = Note("neighbour") });

        Frames(1);

        Assert.Equal(["neighbour", "after"], events);
        Assert.Contains("boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ALogListenerThatFailsDoesNotEndTheFrame()
    {
        LogListener failing = (_, _, _) => throw new IOException("The console is gone.");
        Add(new Probe { Frame = () => throw new InvalidOperationException("boom"), AfterFrame = Note("after") });

        Log.Logged += failing;
        var escaped = Record.Exception(() => Frames(1));
        // The event is static and would carry the listener into other tests. Record.Exception
        // catches whatever escapes the frame, so this line is reached either way.
        Log.Logged -= failing;

        Assert.Null(escaped);
        Assert.Equal(["after"], events);
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// Tenth of a second: five steps of 0.02. Stopped time still takes one step, with a delta of
    /// zero. Five seconds at scale 4 would be 20 seconds of game time, but are cut to the most
    /// steps of the longest length.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 1, 1 / 60f)]
    [InlineData(1 / 60f, 4, 4, 4 / 60f)]
    [InlineData(0.1f, 1, 5, 0.1f)]
    [InlineData(0.1f, 0, 1, 0)]
    [InlineData(5, 4, Time.MostStepsPerPicture, Time.MostStepsPerPicture * Time.LongestStep)]
    public void ALongFrameIsTakenInEqualStepsWhileTheInterfaceRunsOnce(
        float realSeconds,
        float scale,
        int steps,
        float gameSeconds
    )
    {
        var (world, picture) = (new List<float>(), new List<float>());
        Add(new Probe { Frame = () => world.Add(Time.Delta) });
        // A probe at picture cadence runs once however many steps the world takes, and its delta
        // is the sum of theirs.
        Add(new Probe(Cadence.Picture) { Frame = () => picture.Add(Time.Delta) });
        Time.Scale = scale;

        Runtime.Frame(realSeconds);

        Assert.Equal(steps, world.Count);
        Assert.All(world, delta => Assert.Equal(gameSeconds / steps, delta, 1e-6f));
        Assert.Equal(gameSeconds, Assert.Single(picture), 1e-6f);
    }

    [Fact]
    public void TickingComponentsAllocateNothing()
    {
        for (var i = 0; i < 10_000; i++)
            Add(new Probe());
        // Lets creation and first-frame work finish, so that only steady ticking is measured.
        Frames(3);

        Assert.Equal(0, Allocations.Fewest(() => Frames(10)));
    }

    [Fact]
    public void ATemplateIsWholeAndInPlaceBeforeAnyHookAndItsPrototypeRunsNone()
    {
        // The builder of "whole" instantiates "part" beneath its own prototype, where the creation
        // hook must stay silent. Only the real instance reports, and it already stands at 7
        // because placing comes before the hooks.
        var part = Template.Of(
            "part",
            root => root.Add(new Probe { Created = () => events.Add($"part at {root.Transform.Position.X}") })
        );
        var whole = Template.Of("whole", root => part.Instantiate(root.Transform));

        Assert.Equal("whole", whole.Prototype.Owner.Parent!.Name);
        whole.Instantiate(new Vector3(7, 0, 0), Quaternion.Identity);

        Assert.Equal(["part at 7"], events);
    }

    private Probe Add(Probe probe) => Scene.Create("probe").Add(probe);

    private Action Note(string what) => () => events.Add(what);

    private Probe Traced(string who) =>
        new()
        {
            Created = Note(who + "create"),
            FirstFrame = Note(who + "first"),
            Frame = Note(who + "frame"),
            AfterFrame = Note(who + "after"),
        };

    /// <summary>
    /// An iterator runs nothing until it is advanced, so the note is added only when the routine
    /// resumes after its wait.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        events.Add(what);
    }
}
