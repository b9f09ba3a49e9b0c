using System.Runtime.CompilerServices;

namespace Regolith.Engine.Scenes;

/// <summary>
/// An object's pose. Only the local pose is stored: trees are shallow and most moving things are roots, so working
/// out the world pose on demand is cheaper than keeping it fresh.
/// </summary>
public sealed class Transform
{
    // A mover reads its parent, position, rotation, watcher and fence in every step. The runtime lays the structs out
    // in the order written, after the references, so the scale comes last: those five then fit in one cache line.
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;

    // Also says whether anyone listens to this transform or to one below it: then it is never none again. A flag of
    // its own would make every transform eight bytes larger, and a war makes six for each newborn.
    private Action? moved;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>What a transform that is watched only for the sake of one below it tells.</summary>
    private static readonly Action Unheard = () => { };

    /// <summary>Raised when this or a transform above it changes. Meant for things that rarely move.</summary>
    public event Action Moved
    {
        add
        {
            MarkWatched();
            moved = moved == Unheard ? value : moved + value;
        }
        remove => moved = (moved - value) ?? Unheard;
    }

    public SceneObject Owner { get; }

    /// <summary>
    /// Told when this transform's own position is set outside <see cref="Fence"/>, or when it takes another parent,
    /// though not of a parent's moves. Far cheaper than <see cref="Moved"/> for things that move all the time: the
    /// test costs nothing while the mover has the transform at hand, and the watcher hears only of the few that leave.
    /// </summary>
    public IFenceWatcher? Watcher { get; set; }

    public Fence Fence { get; set; }

    private Vector3 scale = Vector3.One;

    public Transform? Parent { get; private set; }

    public Vector3 LocalPosition
    {
        get => position;
        set
        {
            position = value;
            if (Watcher is not null && !Fence.Holds(value))
                Watcher.Strayed(this);
            Changed();
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set
        {
            rotation = value;
            Changed();
        }
    }

    public Vector3 LocalScale
    {
        get => scale;
        set
        {
            scale = value;
            Changed();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => rotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? position : Parent.ToWorld(position);
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        // The way up the tree is a method of its own, so that the getter, called by every mover at every step, is
        // not itself recursive and can be inlined where the object is a root.
        get => Parent == null ? rotation : RotationUnder(Parent);
        set =>
            LocalRotation =
                Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, leaving aside any shear.</summary>
    public Vector3 Scale => Parent == null ? scale : Parent.Scale * scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (!value.IsNearZero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(rotation);
            local.X *= scale.X;
            local.Y *= scale.Y;
            local.Z *= scale.Z;
            local.Translation = position;
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Owner.SetParent(parent?.Owner, keepWorldPose);

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(rotation * Quaternion.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = position + rotation * (localPoint * scale);
        return Parent == null ? inParent : Parent.ToWorld(inParent);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent == null ? worldPoint : Parent.ToLocal(worldPoint);
        return Unscaled(Quaternion.Conjugate(rotation) * (inParent - position), scale);
    }

    internal void Follow(Transform? parent)
    {
        Parent = parent;
        Watcher?.Strayed(this);
        if (IsWatched)
            parent?.MarkWatched();
        Changed();
    }

    internal void SetWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        scale = Parent == null ? worldScale : Unscaled(worldScale, Parent.Scale);
        SetPose(worldPosition, worldRotation);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private Quaternion RotationUnder(Transform parent) => parent.Rotation * rotation;

    // A parent scaled to nothing must not fill its children with infinities.
    private static Vector3 Unscaled(Vector3 vector, Vector3 by) =>
        vector / Vector3.ConditionalSelect(Vector3.IsZero(by), Vector3.One, by);

    private bool IsWatched => moved is not null;

    private void MarkWatched()
    {
        for (var transform = this; transform is { IsWatched: false }; transform = transform.Parent)
            transform.moved = Unheard;
    }

    private void Changed()
    {
        if (IsWatched)
            TellWatchers();
    }

    private void TellWatchers()
    {
        moved!.Invoke();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Changed();
    }
}
