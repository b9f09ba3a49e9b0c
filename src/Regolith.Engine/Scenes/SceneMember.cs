namespace Regolith.Engine.Scenes;

/// <summary>Something that lives in a scene and can be destroyed while others still refer to it.</summary>
public abstract class SceneMember
{
    private bool doomed;

    /// <summary>Set at the end of the step in which <see cref="Destroy"/> was asked for. Fields stay readable.</summary>
    public bool IsDestroyed { get; private protected set; }

    public abstract Scene Scene { get; }

    /// <summary>Destroys this at the end of the step. Asking again does no harm.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;

        doomed = true;
        Scene.QueueDestruction(this);
    }

    internal abstract void DestroyNow();
}

/// <summary>Makes a destroyed thing count as none.</summary>
public static class SceneMemberExtensions
{
    public static T? OrNull<T>(this T? member)
        where T : SceneMember => member is { IsDestroyed: false } ? member : null;
}
