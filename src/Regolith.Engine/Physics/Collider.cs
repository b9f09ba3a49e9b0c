namespace Regolith.Engine.Physics;

/// <summary>How slippery a loose body is.</summary>
public sealed record PhysicsSurface(float Friction)
{
    public static PhysicsSurface Default { get; } = new(0.6f);
}

/// <summary>
/// A shape that rays can hit. Its object's layer is read when it is switched on: on <see cref="Layer.Default"/> it is
/// expected to stand still, is found quickly, and also stops loose bodies.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops no body, and rays may choose to pass through it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>None stands for <see cref="PhysicsSurface.Default"/>.</summary>
    public PhysicsSurface? Surface
    {
        get;
        set
        {
            // Sliding bodies are told the ground under them at every cell they cross, mostly the same as before.
            if (field == value)
                return;

            field = value;
            Body?.FeelSurface();
        }
    }

    /// <summary>The body that keeps this one's friction at hand, and so is told when the surface changes.</summary>
    internal RigidBody? Body { get; set; }

    public abstract Bounds LocalBounds { get; }

    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Set while this is filed in the grid of standing colliders.</summary>
    internal ColliderGrid.Entry? GridEntry { get; set; }

    /// <summary>Where this stands in the list of all other colliders.</summary>
    internal int LooseSlot { get; set; }

    /// <summary>How far along a ray this is entered; infinity for a miss, and for a ray that starts inside.</summary>
    internal float DistanceAlong(in Ray ray)
    {
        var origin = Transform.ToLocal(ray.Origin) - Center;
        var direction = Quaternion.Conjugate(Transform.Rotation) * ray.Direction / Transform.Scale;
        var distance = Enter(origin, direction);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }

    /// <summary>Where a line enters the shape, around its centre; negative or not a number where it does not.</summary>
    protected abstract float Enter(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => Scene.System<ColliderIndex>().Add(this);

    protected override void OnDisable() => Scene.System<ColliderIndex>().Remove(this);

    private protected static float EnterSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var speedSquared = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / speedSquared;
        var missSquared = (origin + direction * nearest).LengthSquared();
        return nearest - MathF.Sqrt((radius * radius - missSquared) / speedSquared);
    }
}

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => new(Center, Size);

    protected override float Enter(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = new Bounds(Vector3.Zero, Size).Span(origin, direction);
        return enter <= leave ? enter : -1;
    }
}

/// <summary>A ball. As a loose body it rolls.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => new(Center, new Vector3(2 * Radius));

    protected override float Enter(Vector3 origin, Vector3 direction) => EnterSphere(origin, direction, Radius);
}
