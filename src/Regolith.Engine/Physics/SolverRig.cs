using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Regolith.Engine.Physics;

/// <summary>A <see cref="RigidBody"/> and its limbs as the solver holds them, for as long as they move.</summary>
internal sealed class SolverRig : IDisposable
{
    public const float ThinnestPart = 0.08f;

    private const float LimbSwingDegrees = 70;
    private const float LimbShareOfMass = 0.1f;

    /// <summary>Corners this near the ground already count as touching it.</summary>
    private const float ContactMargin = 0.01f;

    /// <summary>
    /// Room left for the rounding of a part's corners, beyond the reach of its half sizes: a part whose centre stands
    /// higher than both has no corner near the ground, whichever way it is turned.
    /// </summary>
    private const float CornerRounding = 0.001f;

    /// <summary>Obstacles are looked up this far around, and again after moving half as far.</summary>
    private const float LookAhead = 3;

    /// <summary>A moving part never falls asleep in the solver: it leaves it once it comes to rest.</summary>
    private static readonly TimeSpan NeverSleeps = TimeSpan.FromDays(1000);

    private readonly PhysicsWorld world;
    private readonly RigidBody owner;

    /// <summary>The first is the body itself.</summary>
    private readonly Part[] parts;

    /// <summary>Each part's contact with the ground as the solver last handed it, if it has had one.</summary>
    private readonly Arbiter?[] groundContacts;
    private Vector3 lastPosition;
    private Vector3? lastLookAround;
    private float friction = -1;

    public SolverRig(PhysicsWorld world, RigidBody owner)
    {
        (this.world, this.owner) = (world, owner);
        var limbs = owner.Limbs;
        parts = new Part[limbs.Count + 1];
        groundContacts = new Arbiter?[parts.Length];
        parts[0] = CreatePart(owner.Transform, owner.LocalBox, owner.Mass);
        parts[0].Body.AngularVelocity = owner.AngularVelocity;
        for (var i = 0; i < limbs.Count; i++)
            parts[i + 1] = CreateLimb(limbs[i].Plan, limbs[i].Transform);
        lastPosition = owner.Transform.Position;
        world.Load += parts.Length;
    }

    public void ChangeVelocity(Vector3 change)
    {
        foreach (var part in parts)
            part.Body.Velocity += (JVector)change;
    }

    public void SetSpin(Vector3 spin) => parts[0].Body.AngularVelocity = spin;

    public void BeginStep()
    {
        var position = owner.Transform.Position;
        if (position != lastPosition)
        {
            // The game has put the object somewhere else.
            foreach (var part in parts)
                part.Body.Position += (JVector)(position - lastPosition);
        }
        if (lastLookAround is not { } last || Vector3.Distance(last, position) > LookAhead / 2)
        {
            lastLookAround = position;
            world.MirrorObstacles(new Bounds(position, new Vector3(2 * LookAhead)));
        }
        if (friction != owner.Friction)
            SetFriction(owner.Friction);
        for (var i = 0; i < parts.Length; i++)
            TouchGround(parts[i], ref groundContacts[i]);
    }

    public (Vector3 Velocity, Vector3 Spin) EndStep()
    {
        foreach (var part in parts)
        {
            Quaternion rotation = part.Body.Orientation;
            part.Transform.SetPose((Vector3)part.Body.Position - rotation * part.Centre, rotation);
        }
        lastPosition = owner.Transform.Position;
        return (parts[0].Body.Velocity, parts[0].Body.AngularVelocity);
    }

    public void Dispose()
    {
        foreach (var part in parts)
            world.Solver.Remove(part.Body);
        world.Load -= parts.Length;
    }

    private Part CreatePart(Transform transform, Bounds box, float mass)
    {
        var size = Vector3.Max(box.Size * Vector3.Abs(transform.Scale), new Vector3(ThinnestPart));
        var body = world.Solver.CreateRigidBody();
        body.Position = transform.ToWorld(box.Center);
        body.Orientation = transform.Rotation;
        body.AddShape(owner.IsRound ? new SphereShape(size.X / 2) : new BoxShape(size), MassInertiaUpdateMode.Preserve);

        // As if it were a ball around the box: long thin parts would otherwise whirl about their length.
        var inertia = mass * size.LengthSquared() / 10;
        body.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia,
                M22 = inertia,
                M33 = inertia,
            },
            mass
        );
        body.Velocity = owner.Velocity;
        body.AffectedByGravity = owner.UseGravity;
        body.Damping = (0.002f, owner.SpinDamping);
        (body.DeactivationThreshold, body.DeactivationTime) = ((0, 0), NeverSleeps);
        return new Part(body, transform, box.Center * transform.Scale, size / 2);
    }

    private Part CreateLimb(RagdollLimb plan, Transform transform)
    {
        var limb = CreatePart(transform, new Bounds(plan.Center, plan.Size), owner.Mass * LimbShareOfMass);
        var along = (plan.Center - plan.Joint).Normalized is { IsNearZero: false } axis ? axis : Vector3.Up;
        world
            .Solver.CreateConstraint<BallSocket>(parts[0].Body, limb.Body)
            .Initialize(owner.Transform.ToWorld(plan.Joint));
        world
            .Solver.CreateConstraint<ConeLimit>(parts[0].Body, limb.Body)
            .Initialize(
                owner.Transform.Rotation * along,
                transform.Rotation * along,
                AngularLimit.FromDegree(0, LimbSwingDegrees)
            );
        return limb;
    }

    private void SetFriction(float value)
    {
        friction = value;
        foreach (var part in parts)
        {
            part.Body.Friction = value;
            foreach (var contact in part.Body.Contacts)
                contact.Handle.Data.Friction = value;
        }
    }

    // The ground is a plane, so its contacts are known outright: far cheaper than a search, and nothing falls through.
    private void TouchGround(in Part part, ref Arbiter? known)
    {
        Arbiter? onGround = null;
        Vector3 centre = part.Body.Position;
        if (owner.IsRound)
        {
            TouchGround(part.Body, centre + Vector3.Down * part.Extents.X, ref onGround, ref known);
            return;
        }

        // In the air, as nearly half the parts in the solver are, no corner can be near the ground.
        if (centre.Y - (1 + CornerRounding) * part.Reach - CornerRounding >= ContactMargin)
            return;

        Quaternion rotation = part.Body.Orientation;
        var x = rotation * new Vector3(part.Extents.X, 0, 0);
        var y = rotation * new Vector3(0, part.Extents.Y, 0);
        var z = rotation * new Vector3(0, 0, part.Extents.Z);
        for (var corner = 0; corner < 8; corner++)
            TouchGround(
                part.Body,
                centre + ((corner & 1) == 0 ? x : -x) + ((corner & 2) == 0 ? y : -y) + ((corner & 4) == 0 ? z : -z),
                ref onGround,
                ref known
            );
    }

    /// <summary>
    /// What the solver's own registration of a contact does, less its locks. They guard against other threads, of
    /// which there are none here, and the lock on a contact takes the slow path, as the solver has hashed it.
    /// </summary>
    private void TouchGround(SolverBody body, Vector3 point, ref Arbiter? onGround, ref Arbiter? known)
    {
        if (point.Y >= ContactMargin)
            return;

        var solver = world.Solver;
        onGround ??= GroundContact(body, ref known);
        ref var contact = ref onGround.Handle.Data;
        if (!solver.PersistentContactManifold)
            contact.UsageMask = 0;
        contact.ResetMode(ContactData.SolveMode.None);
        contact.AddContact(point.WithY(0), point, JVector.UnitY);
    }

    /// <summary>
    /// The solver's contact between the ground and a part. The one it handed out before is still its own while it
    /// joins the same two bodies: one that the solver lets go goes back to its pool with its bodies cleared. So the
    /// look-up, and the lock around it, is only paid as the part comes down onto the ground again.
    /// </summary>
    private Arbiter GroundContact(SolverBody body, ref Arbiter? known)
    {
        var solver = world.Solver;
        if (known is { } kept && kept.Body2 == body && kept.Body1 == solver.NullBody)
            return kept;

        solver.GetOrCreateArbiter(solver.NullBody.RigidBodyId, body.RigidBodyId, solver.NullBody, body, out var made);
        return known = made;
    }

    /// <summary>A solver body, whose origin lies at <paramref name="Centre"/> from that of the object it moves.</summary>
    private readonly record struct Part(SolverBody Body, Transform Transform, Vector3 Centre, Vector3 Extents)
    {
        /// <summary>How far below its centre a corner can reach at most: the sum of its half sizes.</summary>
        public float Reach { get; } = Extents.X + Extents.Y + Extents.Z;
    }
}
