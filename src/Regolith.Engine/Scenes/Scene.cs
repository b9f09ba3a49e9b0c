namespace Regolith.Engine.Scenes;

/// <summary>A tree of objects and the passes that run over it.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneSystem> systems = [];

    /// <summary>A stack, since a creation hook may itself instantiate.</summary>
    private readonly List<Component> waking = [];

    internal Scene() { }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Components whose creation hooks run first when the scene starts, in this order.</summary>
    public IReadOnlyList<Component> CreationOrder { get; set; } = [];

    /// <summary>Components whose first-frame hooks run first when the scene starts, in this order.</summary>
    public IReadOnlyList<Component> FirstFrameOrder { get; set; } = [];

    /// <summary>Components whose after-frame hooks run ahead of the others, in this order.</summary>
    public IReadOnlyList<Component> AfterFrameOrder { get; set; } = [];

    /// <summary>False while the scene is still being built.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Adds an empty object at the top of the scene.</summary>
    public SceneObject Create(string name)
    {
        var root = CreateDormant(name);
        if (IsLive)
            Wake(root);
        return root;
    }

    public T System<T>()
        where T : SceneSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T match)
                return match;
        }

        var created = new T { Scene = this };
        systems.Add(created);
        return created;
    }

    /// <summary>Walks the whole scene: for start-up and tools, not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. roots
                .Where(root => includeInactive || root.ActiveSelf)
                .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
        ];

    internal SceneObject CreateDormant(string name)
    {
        var root = new SceneObject(name, this);
        AddRoot(root);
        return root;
    }

    /// <summary>Brings the freshly built scene to life.</summary>
    internal void Start()
    {
        IsLive = true;
        var built = new List<Component>();
        foreach (var root in roots)
            root.Wake(built);
        waking.AddRange(CreationOrder.Union(built));
        RunCreationHooks(from: 0);
        firstFrames = [.. FirstFrameOrder.Intersect(firstFrames).Union(firstFrames)];
    }

    internal void Wake(SceneObject root)
    {
        var from = waking.Count;
        root.Wake(waking);
        RunCreationHooks(from);
    }

    internal void ChangeFocus(bool focused)
    {
        foreach (var component in FindAll<Component>())
            component.ChangeFocus(focused);
    }

    internal void Unload()
    {
        while (roots.Count > 0)
            roots[^1].DestroyNow();
        for (var i = 0; i < systems.Count; i++)
            systems[i].Unload();
    }

    internal void AddRoot(SceneObject root)
    {
        root.RootSlot = roots.Count;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        var last = roots[root.RootSlot] = roots[^1];
        last.RootSlot = root.RootSlot;
        roots.RemoveAt(roots.Count - 1);
        root.RootSlot = -1;
    }

    private void RunCreationHooks(int from)
    {
        var end = waking.Count;
        for (var i = from; i < end; i++)
            waking[i].Create();
        for (var i = from; i < end; i++)
            waking[i].RefreshRunning();
        waking.RemoveRange(from, end - from);
    }
}
