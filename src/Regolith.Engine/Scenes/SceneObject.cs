namespace Regolith.Engine.Scenes;

/// <summary>
/// A node of the scene tree, holding a pose and components. It is built dormant, with no hook running, and comes to
/// life together with the template or scene it is part of; what is added to a live object comes to life at once.
/// </summary>
public sealed partial class SceneObject : SceneMember
{
    /// <summary>The room an object makes for children once it has more than one.</summary>
    private const int RoomForChildren = 4;

    private readonly Scene? scene;

    // Only ever appended to or replaced, so that a hook may add a component while they are being walked.
    private Component[] components = [];

    // The count and the layer are small enough to share the bytes that the base's flags leave over, so that the
    // object takes 80 bytes rather than 88: a war makes six of them for each newborn.
    private ushort componentCount;
    private byte layer = (byte)Layer.Default;

    // An array of its own rather than a list: a unit is born with four objects that have children, and each was a
    // list and an array that every sweep of the young objects found again.
    private SceneObject[]? children;
    private int childCount;
    private bool live;

    /// <summary>Where this stands among the scene's roots, or -1.</summary>
    internal int RootSlot = -1;

    internal SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform(this);
        this.scene = scene;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public Layer Layer
    {
        get => (Layer)layer;
        set => layer = (byte)value;
    }

    public override Scene Scene =>
        scene ?? throw new InvalidOperationException($"'{Name}' is a template's prototype and is in no scene.");

    public SceneObject? Parent { get; private set; }

    public ChildList Children => new(this);

    /// <summary>This object's place among its parent's children.</summary>
    public int SiblingIndex => Parent is { } parent ? Array.IndexOf(parent.children!, this, 0, parent.childCount) : 0;

    private ReadOnlySpan<Component> Components => new(components, 0, componentCount);

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Alive and switched on, as is every object above it.</summary>
    public bool IsActive { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = CreateDormantChild(name);
        child.Transform.LocalPosition = localPosition;
        child.live = live;
        child.IsActive = IsActive;
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        // Doubling, so that the four components of a unit's root fill their array without slack.
        if (componentCount == components.Length)
            Array.Resize(ref components, Math.Max(2, 2 * componentCount));
        components[componentCount] = component;
        componentCount++;
        if (live)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>
    /// Makes room for this many more components at once, for an object whose next few are known before they are
    /// added: it would otherwise grow its array twice, and a war builds many such.
    /// </summary>
    public void MakeRoomFor(int more)
    {
        if (components.Length < componentCount + more)
            Array.Resize(ref components, componentCount + more);
    }

    /// <summary>
    /// Makes room for this many children in all, for an object that is known to gather them one by one: it would
    /// otherwise leave an array behind at each growth.
    /// </summary>
    public void MakeRoomForChildren(int count)
    {
        if ((children?.Length ?? 0) < count)
            Array.Resize(ref children, count);
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves this under another object, or to the top of the scene for none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        var left = Parent;
        Unlink();
        HandOnSlot(left, parent);
        Link(parent);
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Changes this object's place among its parent's children, which is the order widgets are drawn in.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;

        parent.RemoveChild(this);
        parent.InsertChild(Math.Clamp(index, 0, parent.childCount), this);
    }

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delay) => Scene.QueueDestruction(this, delay);

    public override string ToString() => Name;

    internal SceneObject CreateDormantChild(string name)
    {
        var child = new SceneObject(name, scene) { Layer = Layer };
        child.Link(this);
        return child;
    }

    /// <summary>Brings this dormant tree to life, short of running any hook, and lists its components.</summary>
    internal void Wake(List<Component> woken)
    {
        live = true;
        IsActive = ActiveSelf && Parent is not { IsActive: false };
        woken.AddRange(Components);
        for (var i = 0; i < childCount; i++)
            children![i].Wake(woken);
    }

    internal bool IsLive => live;

    internal void Detach(Component component)
    {
        // A destroyed object keeps its components, so that they can still be read.
        if (!IsDestroyed)
        {
            var place = Array.IndexOf(components, component);
            components = [.. Components[..place], .. Components[(place + 1)..]];
            componentCount--;
        }
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActive = false;
        foreach (var component in Components)
            component.DestroyNow();
        for (var i = childCount - 1; i >= 0; i = Math.Min(i, childCount) - 1)
            children![i].DestroyNow();
        if (Parent is not { IsDestroyed: true })
            Unlink();
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        if (parent != null)
            parent.InsertChild(parent.childCount, this);
        else
            scene?.AddRoot(this);
        Transform.Follow(parent?.Transform);
    }

    private void Unlink()
    {
        if (Parent != null)
            Parent.LetGo(this);
        else
            scene?.RemoveRoot(this);
    }

    // A soldier's muzzles move up to its eye as soon as it is born, and a great war holds thousands of the weapons
    // they leave: an emptied list goes, unless this is being destroyed, which walks its children as they leave it. A
    // single slot stays, for a pooled shell takes its trail and lets it go at every shot: a new slot each time was a
    // young array in an old shell, for each young sweep to find through the shell.
    private void LetGo(SceneObject child)
    {
        RemoveChild(child);
        if (childCount == 0 && !IsDestroyed && children!.Length > 1)
            children = null;
    }

    // A soldier's muzzle leaves its weapon for its eye at birth, and a shell's trail goes and comes back at each shot:
    // the single slot that the one that was left keeps goes with the child to a parent that has none.
    private static void HandOnSlot(SceneObject? left, SceneObject? parent)
    {
        if (
            left is { childCount: 0, IsDestroyed: false, children: { Length: 1 } slot }
            && parent is { children: null, IsDestroyed: false }
        )
            (parent.children, left.children) = (slot, null);
    }

    private void InsertChild(int index, SceneObject child)
    {
        // An arm holds one piece, and a unit's root its model, eye and weapon, and its ragdoll once it falls: so 1,
        // then 4, leaves no slack in either, and the fall copies nothing.
        if (childCount == (children?.Length ?? 0))
            Array.Resize(ref children, childCount == 0 ? 1 : Math.Max(RoomForChildren, 2 * childCount));
        Array.Copy(children!, index, children!, index + 1, childCount - index);
        children![index] = child;
        childCount++;
    }

    private void RemoveChild(SceneObject child)
    {
        var place = Array.IndexOf(children!, child, 0, childCount);
        if (place < 0)
            return;

        childCount--;
        Array.Copy(children!, place + 1, children!, place, childCount - place);
        children![childCount] = null!;
    }

    private void RefreshActivity()
    {
        var active = live && ActiveSelf && !IsDestroyed && Parent is not { IsActive: false };
        if (active == IsActive)
            return;

        IsActive = active;
        foreach (var component in Components)
        {
            if (!IsActive)
                component.StopAllRoutines();
            component.RefreshRunning();
        }
        for (var i = 0; i < childCount; i++)
            children![i].RefreshActivity();
    }
}
