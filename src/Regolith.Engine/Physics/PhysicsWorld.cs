using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Regolith.Engine.Physics;

/// <summary>
/// Steps a scene's moving bodies. The solver holds only the bodies that are tumbling right now and the obstacles
/// they have come near; loose bodies never touch one another.
/// </summary>
internal sealed class PhysicsWorld : SceneSystem
{
    /// <summary>About forty ragdolls with their weapons. Further debris tumbles outside the solver.</summary>
    private const int MostSolverBodies = 280;

    /// <summary>How many bodies down the list are asked for while one is stepped.</summary>
    private const int FetchAhead = 4;

    /// <summary>
    /// The list is closed up once one place in this many is a hole: each hole among the next few bodies shortens the
    /// time that asking for them early gains, while closing up moves every body after the first hole.
    /// </summary>
    private const int PlacesPerHole = 8;

    /// <summary>
    /// The cache lines over which the fields of a body that its step reads are spread. The runtime lays out its
    /// vectors and its box after every other field, three or four lines from its start.
    /// </summary>
    private const int BodyLines = 4;

    private const int CacheLine = 64;

    /// <summary>
    /// The moving bodies in the order they were listed, which the solver and the quad tree see them in. One that leaves
    /// leaves a hole, so that the bodies after it are not all moved down a place in every step.
    /// </summary>
    private readonly List<Listed> bodies = [];
    private int holes;
    private readonly RestingBodies resting = new();

    /// <summary>The bodies of this step that the solver moves; the others have finished their step by then.</summary>
    private readonly List<RigidBody> rigged = [];
    private readonly Dictionary<Collider, SolverBody> obstacles = [];
    private readonly List<Collider> nearby = [];
    private Jitter2.World? solver;

    public Jitter2.World Solver => solver ??= CreateSolver();

    /// <summary>The moving bodies in the solver.</summary>
    public int Load { get; set; }

    public bool IsCrowded => Load >= MostSolverBodies;

    public Footprints Footprints { get; } = new();

    private ColliderGrid Standing => Scene.System<ColliderIndex>().Standing;

    public void Add(RigidBody body) => bodies.Add(new Listed(body, body.Transform));

    /// <summary>Lets the solver know the standing colliders in a box.</summary>
    public void MirrorObstacles(Bounds around)
    {
        nearby.Clear();
        Standing.CollectWithin(around, nearby);
        foreach (var collider in nearby)
        {
            if (
                !collider.IsTrigger
                && !obstacles.ContainsKey(collider)
                && collider.Owner.GetInParents<RigidBody>() == null
            )
                obstacles.Add(collider, CreateObstacle(collider.Bounds));
        }
    }

    protected internal override void Simulate()
    {
        var seconds = Time.Delta;
        resting.BeginStep(seconds);
        rigged.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if (i + FetchAhead < bodies.Count)
                FetchSoon(bodies[i + FetchAhead]);
            var entry = bodies[i];
            if (entry.Body is not { } body)
                continue;
            if (!body.BeginStep(this, entry.Transform, seconds))
            {
                Unlist(i);
                continue;
            }

            // A body outside the solver is done at once, while it is still at hand.
            if (body.InSolver)
                rigged.Add(body);
            else
            {
                body.EndStep(seconds);
                if (body.LiesStill(entry.Transform) && resting.Take(body, body.StillSeconds))
                    Unlist(i);
            }
        }
        if (holes > 0 && holes * PlacesPerHole >= bodies.Count)
            CloseHoles();

        if (Load > 0)
            Solver.Step(seconds, multiThread: false);
        foreach (var body in rigged)
            body.EndStep(seconds);
    }

    protected internal override void Unload() => solver?.Dispose();

    private void Unlist(int index)
    {
        bodies[index] = default;
        holes++;
    }

    private void CloseHoles()
    {
        bodies.RemoveAll(static entry => entry.Body is null);
        holes = 0;
    }

    /// <summary>
    /// Most of a step is spent waiting for each body and its transform to arrive from memory, one after the other:
    /// asked for a few bodies early, their fetches overlap the work on the bodies before them. Only a hint to the
    /// processor, it changes nothing that the step computes.
    /// </summary>
    private static void FetchSoon(Listed entry)
    {
        if (!Sse.IsSupported || entry.Body is null)
            return;

        Fetch(entry.Body, BodyLines);
        Fetch(entry.Transform, 1);
    }

    // The collector may move the object before it is read: then the hint was wasted, and no more.
    private static unsafe void Fetch(object item, int lines)
    {
        var start = (byte*)Unsafe.As<object, nint>(ref item);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * CacheLine);
    }

    private static bool IsObstacle(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private Jitter2.World CreateSolver()
    {
        Standing.Vacated += collider =>
        {
            if (obstacles.Remove(collider, out var obstacle))
                Solver.Remove(obstacle);
        };
        var world = new Jitter2.World
        {
            Gravity = Vector3.Down * RigidBody.Gravity,
            SolverIterations = (4, 2),

            // Where bodies lie shapes the quad tree and so who gets shot: the same seed must give the same fall.
            SolveMode = Jitter2.SolveMode.Deterministic,

            // Only obstacles sleep, for good, as they are made: then the solver no longer steps them and their boxes.
            // Bodies that come to rest leave the solver altogether, so a moving one never sleeps (SolverRig).
            AllowDeactivation = true,
        };
        world.NullBody.Friction = 0;

        // Obstacles touching obstacles, and the parts of one ragdoll, never collide: kept out of the pairs that the
        // tree holds, they are not looked at again in every step.
        world.DynamicTree.Filter = static (a, b) =>
            Jitter2.World.DefaultDynamicTreeFilter(a, b) && IsObstacle(a) != IsObstacle(b);
        return world;
    }

    /// <summary>
    /// A listed body beside its transform. Most bodies only move their transform, and with both at hand the two are
    /// fetched from memory side by side rather than one after the other.
    /// </summary>
    private readonly record struct Listed(RigidBody Body, Transform Transform);

    private SolverBody CreateObstacle(Bounds bounds)
    {
        var obstacle = Solver.CreateRigidBody();
        obstacle.Position = bounds.Center;
        obstacle.MotionType = MotionType.Static;
        obstacle.Friction = 0;
        obstacle.AddShape(
            new BoxShape(Vector3.Max(bounds.Size, new Vector3(SolverRig.ThinnestPart))),
            MassInertiaUpdateMode.Preserve
        );
        return obstacle;
    }
}
