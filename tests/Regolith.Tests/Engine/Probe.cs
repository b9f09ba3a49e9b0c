namespace Regolith.Tests.Engine;

/// <summary>A component that does whatever a test gives it to do in each hook.</summary>
internal sealed class Probe(Cadence cadence = Cadence.Step) : Component
{
    public Action? Created { get; set; }
    public Action? FirstFrame { get; set; }
    public Action? Frame { get; set; }
    public Action? AfterFrame { get; set; }
    public Action? Destroyed { get; set; }
    public Action? TimeUp { get; set; }

    /// <summary>Lets the frame hook sleep in its place.</summary>
    public bool Asleep
    {
        get => Dozing;
        set => Dozing = value;
    }

    protected override Cadence Cadence => cadence;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnFirstFrame() => FirstFrame?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnAfterFrame() => AfterFrame?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();

    protected override void OnTimeUp() => TimeUp?.Invoke();
}
