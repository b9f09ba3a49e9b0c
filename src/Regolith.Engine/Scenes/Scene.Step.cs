/*
 * Takes the scene through one world step as a fixed series of passes, from first-frame hooks to
 * end-of-frame routines. Components that start and members that are doomed meanwhile wait in
 * queues, which the step drains between passes. First frames are drained three times, since hooks
 * in between may start newcomers.
 */
namespace Regolith.Engine.Scenes;

public sealed partial class Scene
{
    private readonly List<SceneMember> doomed = [];
    private readonly PriorityQueue<SceneObject, double> doomedLater = new();
    private List<Component> firstFrames = [];
    private bool stepped;

    internal HookPass FrameHooks { get; } = new(Hooks.Frame);

    internal HookPass AfterFrameHooks { get; } = new(Hooks.AfterFrame);

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal void BeforeSteps() => RunSystems(static system => system.BeforeSteps());

    /// <summary>One world step. Objects may be created and destroyed in any of its passes.</summary>
    internal void Step()
    {
        RunFirstFrames();
        // Leading reorders only listed components, and a component is listed after its first
        // frame, so this must follow that pass.
        if (!stepped)
            AfterFrameHooks.Lead(AfterFrameOrder);
        stepped = true;

        if (Time.Delta > 0)
            RunSystems(static system => system.Simulate());
        FrameHooks.Run();
        Routines.Resume();
        Tweens.Advance();

        // Whoever started during the passes above joins the after-frame list here, in time for
        // this step.
        RunFirstFrames();
        AfterFrameHooks.Run();
        DestroyDoomed();

        RunFirstFrames();
        Routines.ResumeAtEndOfFrame();
    }

    internal void AfterSteps() => RunSystems(static system => system.AfterSteps());

    internal void QueueFirstFrame(Component component) => firstFrames.Add(component);

    internal void QueueDestruction(SceneMember member) => doomed.Add(member);

    internal void QueueDestruction(SceneObject member, float delay) => doomedLater.Enqueue(member, Time.Exact + delay);

    private void RunSystems(Action<SceneSystem> phase)
    {
        // By index, since a phase may add a system, which would break a foreach.
        for (var i = 0; i < systems.Count; i++)
            Guard.Run(phase, systems[i]);
    }

    private void RunFirstFrames()
    {
        for (var i = 0; i < firstFrames.Count; i++)
            firstFrames[i].RunFirstFrame();
        firstFrames.Clear();
    }

    private void DestroyDoomed()
    {
        while (doomedLater.TryPeek(out _, out var due) && due <= Time.Exact)
            doomed.Add(doomedLater.Dequeue());
        // The count is read afresh, so whatever a destruction hook dooms goes in this same loop.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
