/*
 * Checks thrown bodies and ragdolls: their flight, their coming to rest, their sliding and the
 * waking of components that follow them. Fell makes a ragdoll from the shared Figure and pushes
 * it, and the tests then step the runtime and read its position, its count of moves and IsMoving.
 * A body can lie still, with Moves unchanged, and yet be listed as moving for a while before it
 * rests. Several tests first fell 80 others, so that the body under test is simulated outside the
 * filled solver.
 */
namespace Regolith.Tests.Engine.Physics;

public sealed class BodyTests : EngineBench
{
    /// <summary>
    /// The first limb is the trunk, from 0.5 to 1.1 high. The head is jointed at its top and the
    /// legs at its bottom, where they reach from the ground up to 0.5.
    /// </summary>
    private static readonly RagdollPlan Figure = new(
        Limb(new(0, 0.8f, 0), new(0.5f, 0.6f, 0.3f), default),
        [
            Limb(new(0, 1.3f, 0), new(0.3f), new(0, 1.1f, 0)),
            Limb(new(-0.15f, 0.25f, 0), new(0.2f, 0.5f, 0.2f), new(-0.15f, 0.5f, 0)),
            Limb(new(0.15f, 0.25f, 0), new(0.2f, 0.5f, 0.2f), new(0.15f, 0.5f, 0)),
        ]
    );

    [Theory]
    [InlineData(1 / 50f)]
    [InlineData(1 / 200f)]
    public void AThrowFollowsTheSameArcAtAnyStep(float step)
    {
        var shell = Scene.Create("shell").Add(new RigidBody { UseGravity = true, Velocity = new Vector3(3, 10, 0) });

        for (var i = 0; i < MathF.Round(2 / step); i++)
            Runtime.Frame(step);

        // After 2 s, x = 3 * 2 and y = 10 * 2 - Gravity * 2² / 2. Adding up speed after speed in
        // steps of 1/50 s would miss by 0.02 * Gravity, far beyond the tolerance.
        Assert.InRange(Vector3.Distance(new Vector3(6, 20 - 2 * RigidBody.Gravity, 0), shell.Position), 0, 1e-3f);
    }

    [Fact]
    public void HoweverManyFallEachLiesDownWholeAndComesToRest()
    {
        // The pushes fan out by 7 degrees a body and grow sideways from 0 to 372.5, so the falls
        // differ.
        var crowd = Enumerable
            .Range(0, 150)
            .Select(i => Fell(Quaternion.Euler(0, 7 * i, 0) * new Vector3(0, 350, 2.5f * i)))
            .ToList();

        Play(8);
        var resting = crowd.ConvertAll(doll => doll.Position);
        Play(0.5f);

        // Compared exactly: a resting body must not creep at all in half a second.
        Assert.Equal(resting, crowd.Select(doll => doll.Position));
        Assert.All(crowd, doll => Assert.InRange(doll.Position.Y, 0.1f, 0.55f));
        // The trunk's posed centre must stay near the body's position, which fails if the limbs
        // drift away from it.
        Assert.All(
            crowd,
            doll =>
                Assert.InRange(
                    Vector3.Distance(doll.PoseOf(0).ToWorld(Figure.Limbs[0].Center), doll.Position),
                    0.2f,
                    0.6f
                )
        );
    }

    [Fact]
    public void ABodyStaysPutForAsLongAsItsMovesStandStillAndItsTrackSaysSo()
    {
        var crowd = Enumerable.Range(0, 150).Select(i => Fell(new Vector3(3 * i, 200, i % 7))).ToList();
        // Fetched once, before the first step, so a track has to keep following its body rather
        // than hold a snapshot.
        var tracks = crowd.ConvertAll(doll => doll.Track);
        var seen = crowd.ConvertAll(Pose);
        // These count how often the cases below came up, so the test can't pass by never meeting
        // them.
        var (stillWhileListed, moves, knocked) = (0, 0, 0);

        for (var frame = 0; frame < 250; frame++)
        {
            // Some are knocked over again once they have come to rest.
            if (frame == 200)
                crowd.Where((doll, i) => i % 3 == 0 && !doll.IsMoving).ToList().ForEach(Knock);
            Runtime.Frame(1 / 50f);
            for (var i = 0; i < crowd.Count; i++)
            {
                var (doll, track) = (crowd[i], tracks[i]);
                Assert.Equal(
                    (doll.IsMoving, doll.Moves, doll.SteppedPosition),
                    (track.IsMoving, track.Moves, track.SteppedPosition)
                );
                var now = Pose(crowd[i]);
                // An unchanged count promises an identical pose, since followers woken by moves
                // would miss a change made without one.
                if (now.Moves == seen[i].Moves)
                {
                    Assert.Equal(seen[i], now);
                    stillWhileListed += crowd[i].IsMoving ? 1 : 0;
                }
                else
                    moves++;
                seen[i] = now;
            }
        }

        // Needs a body that lay still while listed, one that moved and one that was knocked after
        // coming to rest.
        Assert.True(stillWhileListed > 0 && moves > 0 && knocked > 0);
        void Knock(Ragdoll doll)
        {
            doll.AddImpulse(new Vector3(0, 100, 50));
            // The track must tell at once, before another step runs.
            Assert.True(doll.Track.IsMoving);
            knocked++;
        }
        static (int Moves, Vector3, Quaternion) Pose(Ragdoll doll) =>
            (doll.Moves, doll.Position, doll.Transform.Rotation);
    }

    [Fact]
    public void ABodySlidesFarOnIceAndIsStoppedByAWall()
    {
        var push = new Vector3(350, 150, 0);
        var (onDust, onIce, beforeWall) = (Fell(push), Fell(push), Fell(-push));
        onIce.Owner.Get<Collider>()!.Surface = beforeWall.Owner.Get<Collider>()!.Surface = new PhysicsSurface(0.02f);
        // The wall's near face is at x = -8 + 0.5 = -7.5, the limit checked below. On ice the body
        // would otherwise slide on.
        Scene.Create("wall").Add(new BoxCollider { Center = new Vector3(-8, 1, 0), Size = new Vector3(1, 2, 20) });

        Play(4);

        Assert.True(onIce.Position.X > 2 * onDust.Position.X);
        Assert.InRange(beforeWall.Position.X, -7.5f, 0);
    }

    [Fact]
    public void ABodyKnockedOffTheGroundLandsOnItAgainWhereAnotherHasComeToLie()
    {
        var knocked = Fell(Vector3.Up);
        Play(0.2f);
        knocked.AddImpulse(new Vector3(0, 400, 0));

        // It lets go of the ground while it flies, and the next to fall takes up what it let go.
        Play(0.3f);
        var below = Fell(Vector3.Up);
        Play(4);

        // A body that found no ground again would be below 0.1 after 4 s.
        Assert.All([knocked, below], doll => Assert.InRange(doll.Position.Y, 0.1f, 0.55f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyFeelsTheGroundTurnToIceUnderItMidSlide(bool inACrowd)
    {
        // A full solver leaves the later bodies to tumble on their own.
        if (inACrowd)
            Enumerable.Range(0, 80).ToList().ForEach(_ => Fell(Vector3.Up));
        var push = new Vector3(350, 150, 0);
        // Both get the same push and differ only in the surface changed after 0.3 s, so a lead of
        // more than 1 must come from noticing the change during the slide.
        var (onDust, onIce) = (Fell(push), Fell(push));

        Play(0.3f);
        onIce.Owner.Get<Collider>()!.Surface = new PhysicsSurface(0.02f);
        Play(3);

        Assert.True(onIce.Position.X > onDust.Position.X + 1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AFollowerThatDozesIsWokenInEveryStepInWhichItHasSomethingToSee(bool byCell, bool inACrowd)
    {
        if (inACrowd)
            Enumerable.Range(0, 80).ToList().ForEach(_ => Fell(Vector3.Up));
        var body = Fell(new Vector3(350, 150, 100));
        var awake = Scene.Create("awake").Add(new Follower(body, byCell, dozes: false));
        var dozing = Scene.Create("dozing").Add(new Follower(body, byCell, dozes: true));

        for (var frame = 0; frame < 250; frame++)
        {
            // Set before the step, so that both followers stamp their notes with the same frame
            // number.
            awake.Frame = dozing.Frame = frame;
            Runtime.Frame(FrameSeconds);
        }

        Assert.False(body.IsMoving);
        Assert.True(awake.Seen.Count > 3);
        // Equal lists, frame numbers included, mean that the dozing follower missed nothing and
        // was never a step late.
        Assert.Equal(awake.Seen, dozing.Seen);
        // A body in the solver counts a move in every step until it comes to rest.
        Assert.InRange(dozing.Runs, 1, byCell ? awake.Runs / 2 : awake.Runs);
    }

    [Theory]
    [InlineData(1 / 50f)]
    [InlineData(1 / 120f)]
    public void ABodyLyingStillSettlesInTimeAtAnyStep(float lullStep)
    {
        // In a crowd the body tumbles on its own, and lying still it waits outside the walk of the moving bodies.
        Enumerable.Range(0, 80).ToList().ForEach(_ => Fell(Vector3.Up));
        var body = Fell(new Vector3(200, 100, 0), alone: true);
        var lastMoves = body.Moves;
        // Ends after a step that left the count unchanged. Without the ten forced steps it would
        // stop before the first one, as both counts start equal.
        for (var frame = 0; body.Moves != lastMoves || frame < 10; frame++)
        {
            lastMoves = body.Moves;
            Runtime.Frame(1 / 50f);
        }
        // Lying still but not yet settled, which is the state whose length is measured next.
        Assert.True(body.IsMoving);

        var lain = 0f;
        // The limit of 1 s ends the loop if the body never settles.
        for (; body.IsMoving && lain < 1; lain += lullStep)
            Runtime.Frame(lullStep);
        // The wait is measured in seconds, not steps: at most 0.34 s in steps of 1/50 and about
        // 0.317 s in steps of 1/120.
        Assert.InRange(lain, 0.1f, 0.3f + 2 * lullStep);
        Assert.Equal(lastMoves, body.Moves);
    }

    [Fact]
    public void ABodyKnockedWhileLyingStillGetsUpAtOnce()
    {
        Enumerable.Range(0, 80).ToList().ForEach(_ => Fell(Vector3.Up));
        var body = Fell(new Vector3(200, 100, 0), alone: true);
        // Starts at -1 so that the loop takes at least one step.
        var lastMoves = -1;
        while (body.Moves != lastMoves)
        {
            lastMoves = body.Moves;
            Runtime.Frame(1 / 50f);
        }
        Runtime.Frame(1 / 50f);
        Assert.True(body.IsMoving);

        body.AddImpulse(new Vector3(0, 100, 0));
        // Read after the push, so only the following step can raise the count.
        var risen = body.Moves;
        Runtime.Frame(1 / 50f);

        Assert.True(body.Moves > risen);
        Play(3);
        Assert.False(body.IsMoving);
    }

    private static RagdollLimb Limb(Vector3 centre, Vector3 size, Vector3 joint) =>
        new("limb", centre, size, joint, Mesh.GroundSquare);

    /// <param name="alone">Left by its owner, as a fallen soldier's body is.</param>
    private Ragdoll Fell(Vector3 impulse, bool alone = false)
    {
        var doll = Ragdoll.AddTo(Scene.Create("soldier"), Figure);
        if (alone)
            doll.Owner.SetParent(null);
        // Switched on before it is pushed, so the impulse meets an active body.
        doll.Owner.SetActive(true);
        doll.AddImpulse(impulse);
        return doll;
    }

    /// <summary>Notes, step by step, the cell or the count of moves of a body, and whether it still moves.</summary>
    private sealed class Follower(RigidBody body, bool byCell, bool dozes) : Component
    {
        public readonly List<(int Frame, int What, int Where, bool Moving)> Seen = [];
        public int Frame;
        public int Runs;

        protected override void OnFrame()
        {
            // Counts the runs that dozing is meant to save.
            Runs++;
            var position = body.Transform.Position;
            // The casts cut toward zero, so a cell is a whole number of X and of Z. WakeOnNewCell
            // has to wake the follower in the step in which either changes, or its notes fall
            // behind.
            var now = byCell
                ? (Frame, (int)position.X, (int)position.Z, body.IsMoving)
                : (Frame, body.Moves, 0, body.IsMoving);
            // The last note is given the current frame number before comparing, so only a change
            // of place or of moving adds a note.
            if (Seen.Count == 0 || Seen[^1] with { Frame = Frame } != now)
                Seen.Add(now);
            // A resting body ends the ticking of both kinds of follower, so awake.Runs doesn't
            // grow for the rest of the frames either.
            if (!body.IsMoving)
                Ticking = false;
            else if (!dozes)
                return;
            else if (byCell)
                body.WakeOnNewCell(this);
            else
                body.WakeOnMove(this);
        }
    }
}
