namespace Regolith.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Hooks that are not overridden cost nothing.</summary>
public abstract partial class Component : SceneMember
{
    private Hooks hooks;
    private bool created;
    private bool running;
    private bool awaitingFirstFrame;
    private bool started;

    // Where this stands in the scene's hook lists, or -1.
    internal int FrameSlot = -1;
    internal int AfterFrameSlot = -1;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public sealed override Scene Scene => Owner.Scene;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning => running;

    /// <summary>
    /// Clear it to let the two frame hooks sleep, with no other effect. Set again, they run after all others, as for
    /// something new; it also ends a doze.
    /// </summary>
    protected bool Ticking
    {
        get;
        set
        {
            field = value;
            if (value)
                Dozing = false;
            RefreshHookLists();
        }
    } = true;

    /// <summary>
    /// Set it to skip the frame hook while there is nothing to do, keeping this in its place among the others: cleared
    /// again, even by another hook of the same pass, it runs where it always did.
    /// </summary>
    protected internal bool Dozing
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                Alarm++;
            if (FrameSlot >= 0)
                Scene.FrameHooks.SetDozing(this, value);
        }
    }

    protected virtual Cadence Cadence => Cadence.Step;

    internal bool RunsPerPicture { get; private set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when this is destroyed or its object is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body) => Scene.Routines.Start(this, body);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>
    /// Calls <see cref="OnTimeUp"/> after some seconds of game time, as a routine that only waits so long would, and
    /// is stopped with the routines. It costs the scene an entry and nothing more.
    /// </summary>
    public void StartTimer(float gameSeconds) => Scene.Routines.StartTimer(this, gameSeconds);

    /// <summary>Runs while the object is being instantiated, whether it is active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame in which this is enabled on an active object.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after all frame hooks, routines and tweens.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs when the time of <see cref="StartTimer"/> is up.</summary>
    protected internal virtual void OnTimeUp() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Owner.Name}'.");

        Owner = owner;
        Transform = owner.Transform;
    }

    internal void Create()
    {
        if (created)
            return;

        created = true;
        hooks = HookTable.Of(GetType());
        RunsPerPicture = Cadence == Cadence.Picture;
        Guard.Run(static component => component.OnCreate(), this);
    }

    internal void RefreshRunning()
    {
        var shouldRun = created && Enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == running)
            return;

        running = shouldRun;
        if (running && !started)
            AwaitFirstFrame();
        RefreshHookLists();
        Guard.Run(running ? static component => component.OnEnable() : static component => component.OnDisable(), this);
    }

    internal void RunFirstFrame()
    {
        awaitingFirstFrame = false;
        if (started || !running)
            return;

        started = true;
        Guard.Run(static component => component.OnFirstFrame(), this);
        RefreshHookLists();
    }

    /// <summary>
    /// Called a few members before this one's hook runs, with this object's first lines already on their way: asks the
    /// processor for the further lines and the other objects that the hook will read. It reads pointers and asks,
    /// nothing more, and it changes nothing.
    /// </summary>
    protected internal virtual void AskAhead() { }

    internal void RunFrameHook(Hooks hook)
    {
        if (hook == Hooks.Frame)
            OnFrame();
        else
            OnAfterFrame();
    }

    internal void ChangeFocus(bool focused)
    {
        if (running && hooks.HasFlag(Hooks.Focus))
            Guard.Run(OnFocusChanged, focused);
    }

    internal sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        RefreshRunning();
        if (created)
            Guard.Run(static component => component.OnDestroy(), this);
        Owner.Detach(this);
    }

    private void AwaitFirstFrame()
    {
        if (awaitingFirstFrame || (hooks & (Hooks.FirstFrame | Hooks.Frame | Hooks.AfterFrame)) == 0)
            return;

        awaitingFirstFrame = true;
        Scene.QueueFirstFrame(this);
    }

    private void RefreshHookLists()
    {
        if (!started)
            return;

        var awake = running && Ticking;
        if ((hooks & Hooks.Frame) != 0)
            Scene.FrameHooks.SetListed(this, awake);
        if ((hooks & Hooks.AfterFrame) != 0)
            Scene.AfterFrameHooks.SetListed(this, awake);
    }
}
