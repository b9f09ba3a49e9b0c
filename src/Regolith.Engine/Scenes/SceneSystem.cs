namespace Regolith.Engine.Scenes;

/// <summary>A service of which a scene has one, made on first use by <see cref="Scene.System{T}"/>.</summary>
public abstract class SceneSystem
{
    public Scene Scene { get; internal set; } = null!;

    /// <summary>Once in a drawn frame, when its input is known and before any hook.</summary>
    protected internal virtual void BeforeSteps() { }

    /// <summary>In every step in which game time passes, before the frame hooks.</summary>
    protected internal virtual void Simulate() { }

    /// <summary>Once in a drawn frame, after everything else.</summary>
    protected internal virtual void AfterSteps() { }

    /// <summary>When the scene ends, after its objects were destroyed.</summary>
    protected internal virtual void Unload() { }
}
