namespace Regolith.Engine.Physics;

/// <summary>
/// Moves its object by its velocity. Unless it <see cref="Collides"/> that is all it does, at next to no cost; if it
/// does, it takes the shape of its collider, lands on the ground at height 0, and costs nothing once it lies still.
/// </summary>
public class RigidBody : Component
{
    public const float Gravity = 9.81f;

    private const float RestingSpeed = 0.15f;
    private const float RestingSpin = 0.6f;
    internal const float SecondsToSettle = 0.3f;

    /// <summary>How fast a roughly simulated body keels over, in degrees a second.</summary>
    private const float TopplingSpeed = 300;

    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Collider? collider;
    private SolverRig? rig;
    private bool rough;
    private bool liesFlat;

    /// <summary>How far the object's origin is above the lowest point of a roughly simulated body.</summary>
    private float clearance;
    private bool listed;
    private float stillSeconds;
    private Vector3 centre;
    private int centreMoves = -1;
    private float friction;
    private bool keepsFriction;

    /// <summary>What dozes until the body moves, or leaves <see cref="sleeperCell"/>, or comes to rest.</summary>
    private Component? sleeper;
    private (int X, int Z) sleeperCell;
    private bool sleeperWaitsForAMove;

    /// <summary>Where this body's footprint is kept, once a follower has asked for it; -1 before.</summary>
    private int footprint = -1;
    private Footprints? prints;

    /// <summary>Set while the body lies still outside the walk of the moving ones (<see cref="RestingBodies"/>); 0 otherwise.</summary>
    internal int RestTicket;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; }

    public bool Collides { get; init; }

    /// <summary>Where it lands hardly matters, so in a crowd it may tumble roughly, outside the solver.</summary>
    public bool IsDebris { get; init; }

    /// <summary>The share of its spin that a colliding body loses in each step.</summary>
    public float SpinDamping { get; init; } = 0.03f;

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            rig?.ChangeVelocity(value - velocity);
            velocity = value;
            Wake();
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            rig?.SetSpin(value);
            angularVelocity = value;
            Wake();
        }
    }

    /// <summary>How long it has lain still, as its last step left it.</summary>
    internal float StillSeconds => stillSeconds;

    /// <summary>False once it has settled, until something disturbs it.</summary>
    public bool IsMoving => listed;

    /// <summary>
    /// Counts the steps in which the body may have moved. Something that follows it need only copy its pose when
    /// this has changed: a body that rests on the ground waits a while before it leaves the list, standing still.
    /// </summary>
    public int Moves { get; private set; }

    /// <summary>Something copies <see cref="SteppedPosition"/> from it in each step.</summary>
    private protected bool KeepsSteppedPosition { get; init; }

    /// <summary>It has a rig in the solver, which moves it after the solver's step.</summary>
    internal bool InSolver => rig != null;

    /// <summary>The centre of mass.</summary>
    public Vector3 Position => collider == null ? Transform.Position : Transform.ToWorld(LocalBox.Center);

    /// <summary>
    /// The centre of mass where the last step left it, kept while the transform was at hand, so that a follower need
    /// not fetch the transform again. Only for bodies that nothing but their steps move.
    /// </summary>
    public Vector3 SteppedPosition => centreMoves == Moves ? centre : Position;

    /// <summary>How a follower reads this body cheaply, step after step. Only for bodies that keep their stepped position.</summary>
    public BodyTrack Track
    {
        get
        {
            if (prints == null)
            {
                prints = Scene.System<PhysicsWorld>().Footprints;
                footprint = prints.Claim();
                Imprint();
            }
            return new BodyTrack(this, prints, footprint);
        }
    }

    internal bool IsRound => collider is SphereCollider;

    /// <summary>
    /// Kept at hand for a sliding body, which would otherwise fetch its collider in every step just for this. A
    /// collider that another body found first is asked each time.
    /// </summary>
    internal float Friction => keepsFriction ? friction : SurfaceFriction;

    private float SurfaceFriction => (collider?.Surface ?? PhysicsSurface.Default).Friction;

    /// <summary>The collider's box in this object's own space.</summary>
    internal Bounds LocalBox { get; private set; }

    /// <summary>Parts that hang from this body by a joint each.</summary>
    internal virtual IReadOnlyList<(RagdollLimb Plan, Transform Transform)> Limbs => [];

    public virtual void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// Lets a component that follows the body doze while the body tumbles about within one cell of the ground, the
    /// unit square under its origin, whole coordinates cut toward zero. The body wakes it as it enters another cell or
    /// comes to rest, in the physics of that step, so its hook runs in the same step as it would have awake.
    /// </summary>
    public void WakeOnNewCell(Component follower)
    {
        Doze(follower, waitsForAMove: false);
        sleeperCell = CellUnder(Transform.Position);
    }

    /// <summary>
    /// Lets a component that follows the body doze while the body lies still: it is woken as soon as
    /// <see cref="Moves"/> counts again, or the body comes to rest.
    /// </summary>
    public void WakeOnMove(Component follower) => Doze(follower, waitsForAMove: true);

    protected override void OnEnable() => Wake();

    protected override void OnDisable()
    {
        LeaveSolver();

        // Back to the walk, which takes it off the list in the next step, as it does a moving body.
        if (RestTicket != 0)
            Rise(stillSeconds);
    }

    protected override void OnDestroy()
    {
        prints?.Release(footprint);
        (prints, footprint) = (null, -1);
    }

    /// <summary>
    /// Does what precedes the solver's step, given the body's own transform. False takes the body off the list until
    /// it is woken.
    /// </summary>
    internal bool BeginStep(PhysicsWorld world, Transform transform, float seconds)
    {
        if (!IsRunning || stillSeconds > SecondsToSettle)
        {
            Leave();
            return false;
        }

        if (!Collides || !FindCollider())
            Fly(transform, seconds);
        else if (rig == null && (rough |= IsDebris && world.IsCrowded))
        {
            if (!Tumble(transform, seconds))
                return true;
        }
        else
            (rig ??= new SolverRig(world, this)).BeginStep();
        Moves++;
        if (sleeperWaitsForAMove)
            WakeSleeper();
        return true;
    }

    internal void EndStep(float seconds)
    {
        if (rig != null)
            (velocity, angularVelocity) = rig.EndStep();
        if (KeepsSteppedPosition && centreMoves != Moves)
        {
            (centre, centreMoves) = (Position, Moves);
            Imprint();
        }
        if (sleeper != null && CellUnder(Transform.Position) != sleeperCell)
            WakeSleeper();

        var still = Collides && velocity.Length() < RestingSpeed && angularVelocity.Length() < RestingSpin;
        stillSeconds = still ? stillSeconds + seconds : 0;
    }

    /// <summary>
    /// Whether its next steps would change nothing but how long it has lain still: it tumbles outside the solver, lies
    /// flat on the ground at a halt, and its landing there no longer moves it by a bit.
    /// </summary>
    internal bool LiesStill(Transform transform)
    {
        if (!rough || rig != null || !liesFlat || transform.Parent != null)
            return false;
        if (!IsZeroBits(velocity) || !IsZeroBits(angularVelocity))
            return false;

        var from = transform.LocalPosition;
        var lowest = from.Y - clearance;
        if (!(lowest <= 0))
            return false;

        // The landing would move it by -lowest, and a sideways move of zero still turns a negative zero positive.
        return lowest == 0
            || (
                BitConverter.SingleToInt32Bits(from.Y - lowest) == BitConverter.SingleToInt32Bits(from.Y)
                && !IsNegativeZero(from.X)
                && !IsNegativeZero(from.Z)
            );
    }

    /// <summary>Its moment of lying still is up: it leaves the list, as the walk would have taken it off.</summary>
    internal void Settle(float still)
    {
        (RestTicket, stillSeconds) = (0, still);
        Leave();
    }

    /// <summary>Back from lying still to the walk of the moving bodies, having lain still this long.</summary>
    internal void Rise(float still)
    {
        (RestTicket, stillSeconds) = (0, still);
        Scene.System<PhysicsWorld>().Add(this);
    }

    internal void FeelSurface() => friction = SurfaceFriction;

    private void Wake()
    {
        stillSeconds = 0;
        if (RestTicket != 0)
            Rise(0);
        if (listed || !IsRunning)
            return;

        listed = true;
        Imprint();
        Scene.System<PhysicsWorld>().Add(this);
    }

    private void Leave()
    {
        WakeSleeper();
        LeaveSolver();
        listed = rough = liesFlat = false;
        Imprint();
    }

    private static bool IsZeroBits(Vector3 vector) =>
        BitConverter.SingleToInt32Bits(vector.X) == 0
        && BitConverter.SingleToInt32Bits(vector.Y) == 0
        && BitConverter.SingleToInt32Bits(vector.Z) == 0;

    private static bool IsNegativeZero(float value) => BitConverter.SingleToInt32Bits(value) == int.MinValue;

    private void Imprint()
    {
        prints?[footprint] = new Footprint(centre, Moves, listed, centreMoves == Moves);
    }

    private static (int X, int Z) CellUnder(Vector3 point) => ((int)point.X, (int)point.Z);

    private void Doze(Component follower, bool waitsForAMove)
    {
        (sleeper, sleeperWaitsForAMove) = (follower, waitsForAMove);
        follower.Dozing = true;
    }

    private void WakeSleeper()
    {
        sleeper?.Dozing = false;
        (sleeper, sleeperWaitsForAMove) = (null, false);
    }

    private void LeaveSolver()
    {
        rig?.Dispose();
        rig = null;
    }

    private bool FindCollider()
    {
        if (collider == null && (collider = Owner.GetInChildren<Collider>(includeInactive: true)) != null)
        {
            if (collider.Body == null)
            {
                (collider.Body, keepsFriction) = (this, true);
                FeelSurface();
            }
            Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
            LocalBox =
                collider.Owner == Owner
                    ? collider.LocalBounds
                    : collider.LocalBounds.Transformed(collider.Transform.LocalToWorld * toLocal);
        }
        return collider != null;
    }

    private void Fly(Transform transform, float seconds)
    {
        // The exact arc, so that a shell lands on the same spot whatever the length of a step.
        var fall = UseGravity ? Vector3.Down * (Gravity * seconds) : Vector3.Zero;
        transform.Position += (velocity + fall / 2) * seconds;
        velocity += fall;
        if (angularVelocity != Vector3.Zero)
        {
            var degrees = angularVelocity.Length() * seconds * Scalar.RadiansToDegrees;
            transform.Rotation = Quaternion.Normalize(
                Quaternion.AngleAxis(degrees, angularVelocity) * transform.Rotation
            );
        }
    }

    /// <summary>
    /// Falls, keels over onto its flattest side and slides to a halt, heedless of anything but the ground. False when
    /// it lay still on the ground throughout.
    /// </summary>
    private bool Tumble(Transform transform, float seconds)
    {
        var move = velocity * seconds;
        velocity.Y -= Gravity * seconds;
        angularVelocity = Vector3.Zero;
        var toppled = !liesFlat;
        if (toppled)
            Topple(seconds);

        var lowest = transform.Position.Y - clearance;
        if (lowest + move.Y <= 0 && velocity.Y < 0)
        {
            move.Y = -lowest;
            velocity = Slowed(velocity.WithY(0), -velocity.Y);
        }
        if (move == Vector3.Zero)
            return toppled;

        // Settling on the ground, a move can be too small to change where it lies.
        var from = transform.Position;
        transform.Position = from + move;
        return toppled || transform.Position != from;
    }

    /// <summary>What is left of a slide after the ground has pressed back this hard. A body at a halt stays so.</summary>
    private Vector3 Slowed(Vector3 slide, float pressure) =>
        slide == Vector3.Zero ? Vector3.Zero : Vector3.MoveTowards(slide, Vector3.Zero, Friction * pressure);

    private void Topple(float seconds)
    {
        var size = LocalBox.Size;
        var thinnest =
            size.Z <= MathF.Min(size.X, size.Y) ? Vector3.Forward
            : size.X <= size.Y ? Vector3.Right
            : Vector3.Up;
        var flatSide = Transform.Rotation * thinnest;
        var facing = flatSide.Y < 0 ? Vector3.Down : Vector3.Up;
        var (left, turn) = (Vector3.Angle(flatSide, facing), TopplingSpeed * seconds);
        liesFlat = left <= turn;

        var centre = Position;
        Transform.Rotation =
            Quaternion.AngleAxis(MathF.Min(left, turn), Vector3.Cross(flatSide, facing)) * Transform.Rotation;
        Transform.Position += centre - Position;
        clearance = Transform.Position.Y - LocalBox.Transformed(Transform.LocalToWorld).Min.Y;
    }
}
