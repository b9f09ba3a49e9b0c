namespace Regolith.Engine.Physics;

/// <summary>One box of a ragdoll, in the standing model's own space.</summary>
/// <param name="Name">The name of the limb's object.</param>
/// <param name="Center">The middle of the box.</param>
/// <param name="Size">The size of the box.</param>
/// <param name="Joint">Where it hangs from the torso.</param>
/// <param name="Mesh">Its part of the model, in the model's space too.</param>
/// <param name="FarMesh">Its part of the far model, shown from afar; none to show the near one.</param>
public sealed record RagdollLimb(
    string Name,
    Vector3 Center,
    Vector3 Size,
    Vector3 Joint,
    Mesh Mesh,
    Mesh? FarMesh = null
)
{
    /// <summary>The part to show, from near by or from afar.</summary>
    public Mesh Look(bool fromAfar) => fromAfar ? FarMesh ?? Mesh : Mesh;
}

/// <summary>The make of a ragdoll, shared by all of a kind: a torso and what hangs from it.</summary>
public sealed record RagdollPlan(RagdollLimb Torso, IReadOnlyList<RagdollLimb> Limbs, float Mass = 60);

/// <summary>A body with limbs. They are only made once the solver asks for them: in a crowd most bodies fall stiff.</summary>
public sealed class Ragdoll : RigidBody
{
    /// <summary>Radians a second of head-over-heels spin for each unit of speed that a blow gives.</summary>
    private const float SpinPerSpeed = 0.9f;

    private (RagdollLimb Plan, Transform Transform)[]? limbs;

    private Ragdoll(RagdollPlan plan, Collider torso)
    {
        Plan = plan;
        Colliders = [torso];

        // The fallen follow their bodies.
        KeepsSteppedPosition = true;
    }

    public RagdollPlan Plan { get; }

    /// <summary>All that it touches the world with: the torso's box, since the limbs only show where they lie.</summary>
    public IReadOnlyList<Collider> Colliders { get; }

    internal override IReadOnlyList<(RagdollLimb Plan, Transform Transform)> Limbs =>
        limbs ??= [.. Plan.Limbs.Select(limb => (limb, Owner.AddChild(limb.Name).Transform))];

    /// <summary>
    /// Adds a ragdoll on a child object that is switched off, with room for this many components in all: its box,
    /// itself, and whatever the caller adds, such as what draws it.
    /// </summary>
    public static Ragdoll AddTo(SceneObject parent, RagdollPlan plan, int parts = 2)
    {
        var rig = parent.AddChild("Ragdoll");
        rig.MakeRoomFor(parts);
        rig.SetActive(false);
        rig.Layer = Layer.DefaultDynamic;
        var torso = rig.Add(new BoxCollider { Center = plan.Torso.Center, Size = plan.Torso.Size });
        return rig.Add(
            new Ragdoll(plan, torso)
            {
                Mass = plan.Mass,
                UseGravity = true,
                Collides = true,
                IsDebris = true,
            }
        );
    }

    public override void AddImpulse(Vector3 impulse)
    {
        base.AddImpulse(impulse);

        // A blow from straight below would leave the body standing, so it always tips a little.
        var tipping = Vector3.Cross(Vector3.Up, impulse / Mass) * SpinPerSpeed;
        AngularVelocity += tipping + Transform.Right;
    }

    /// <summary>Where a limb's part of the model is now.</summary>
    public Transform PoseOf(int limb) => limbs?[limb].Transform ?? Transform;
}
