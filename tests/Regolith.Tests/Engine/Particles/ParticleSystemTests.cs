/*
 * Checks when particle systems start, run out and are drawn, and where their particles stand.
 * Start makes an object that plays as soon as it is enabled, Play advances game time in frames of
 * 0.02 s, and DrawnPlaces gives the positions to compare. Expected times follow from the emitter's
 * delay and life, and expected counts from rate times life.
 */
using Regolith.Tests.Engine.Rendering;

namespace Regolith.Tests.Engine.Particles;

public sealed class ParticleSystemTests : PictureBench
{
    /// <summary>
    /// The life of 1 s is what the timings below are reckoned from.
    /// </summary>
    private static readonly Emitter Dot = new() { Mesh = Mesh.GroundSquare, Life = 1 };

    [Fact]
    public void ABurstPlaysForExactlyItsLengthInGameTime()
    {
        // Delay and life make 1.5 s. The 5 s at scale 0 must not count, so the checks fall at 1.48
        // s and 1.52 s.
        var system = Start(Dot with { Delay = 0.5f });
        Play(1);
        Time.Scale = 0;
        Play(5);
        Time.Scale = 1;
        Play(0.48f);
        Assert.True(system.IsPlaying);

        Play(0.04f);
        Assert.False(system.IsPlaying);
        Assert.Empty(DrawnPlaces());
    }

    [Fact]
    public void APooledEffectLeavesItsLastSmokeBehindWhenItIsUsedAgain()
    {
        var system = Start(Dot with { Delay = 0.2f });
        // Stopped before its delay is over, the first burst must still appear where it was
        // started. Both bursts show from 0.2 s to 1.2 s, so both are there at 0.5 s.
        system.Stop();
        system.Transform.Position = new Vector3(5, 0, 0);
        system.Play();
        Play(0.5f);

        Assert.Equal([Vector3.Zero, new Vector3(5, 0, 0)], DrawnPlaces());
    }

    [Fact]
    public void AStreamPlaysUntilStoppedAndThenRunsOut()
    {
        var system = Start(Dot with { Rate = 10 });
        // The odd 0.04 s keeps the count clear of the moments when one particle replaces another.
        // Ten a second, living 1 s, make ten at once.
        Play(30.04f);
        Assert.True(system.IsPlaying);
        Assert.Equal(10, DrawnPlaces().Count);

        system.Stop();
        Play(0.5f);
        Assert.False(system.IsPlaying);
        Assert.Equal(5, DrawnPlaces().Count);
        Play(0.5f);
        Assert.Empty(DrawnPlaces());
    }

    [Fact]
    public void AnEffectThatWaitedOrRanOutIsDrawnWhenItPlaysAgainAndSparesItsNeighbours()
    {
        var aside = new Vector3(5, 0, 0);
        Start(Dot with { Rate = 10 });
        var waiting = Scene.Create("Waiting").Add(new ParticleSystem { Effect = new(Dot) });
        waiting.Transform.Position = aside;
        Play(0.5f);
        Assert.DoesNotContain(aside, DrawnPlaces());

        waiting.Play();
        Start(Dot with { Rate = 10 });
        Play(0.2f);
        Assert.Contains(aside, DrawnPlaces());

        // It runs out, and leaves the pictures in the middle of one: the stream drawn after it must still be there.
        Play(1);
        Assert.Equal(20, DrawnPlaces().Count);
        // Asked again because the first picture may drop the spent effect while going through the
        // list, and the second shows what that left.
        Assert.Equal(20, DrawnPlaces().Count);

        waiting.Play();
        Play(0.1f);
        Assert.Contains(aside, DrawnPlaces());
    }

    [Fact]
    public void ATrailLiesAlongTheWayAndStaysWhenItsCarrierIsGone()
    {
        var carrier = Scene.Create("Rocket");
        var trail = Start(Dot with { Spacing = 1 });
        trail.Owner.SetParent(carrier);
        Play(0.2f);
        carrier.Transform.Position = new Vector3(2, 0, 0);
        Picture();

        // A halt leaves marks that have come no farther.
        Play(0.1f);
        Picture();
        Play(0.1f);
        carrier.Transform.Position = new Vector3(2, 0, 2);
        // Detached before the carrier is destroyed, with no picture since the last move, so the
        // marks of the last stretch must still be laid.
        trail.Owner.SetParent(null);
        carrier.Destroy();
        Frames(1);

        Assert.Equal([new(1, 0, 0), new(2, 0, 0), new(2, 0, 1), new Vector3(2, 0, 2)], DrawnPlaces());
        Play(1);
        Assert.Empty(DrawnPlaces());
    }

    /// <summary>
    /// Without drag the height is vt + pt²/2 = 2 + 1 at t = 0.5. With drag k = 2 the factors are (1
    /// - e^-kt)/k = 0.31606 for speed and (t - 0.31606)/k = 0.09197 for pull, 2 in all.
    /// </summary>
    [Theory]
    [InlineData(0, 4 * 0.5f + 8 * 0.125f)]
    [InlineData(2, 4 * 0.31606f + 8 * 0.09197f)]
    public void FastForwardingPutsAParticleWhereItsFlightTakesIt(float drag, float height)
    {
        var system = Start(Dot with { Angle = 0, Speed = 4, Drag = drag, Pull = Vector3.Up * 8 });

        system.PlayFrom(0.5f);

        Assert.Equal(height, Assert.Single(DrawnPlaces()).Y, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(false, 0, 1, 0)]
    [InlineData(true, 1, 0, 0)]
    public void OnlyAnAimedEffectTurnsWithItsObject(bool aimed, float x, float y, float z)
    {
        var owner = Scene.Create("Effect");
        // Yaw 90 turns forward to +X, while the roll sends up to +Z. The aimed row expects +X, so
        // aiming follows the object's forward, not its up.
        owner.Transform.Rotation = Quaternion.Euler(0, 90, 90);
        owner.Add(new ParticleSystem { Effect = new(Dot with { Angle = 0, Radius = 1 }) { Aimed = aimed } }).Play();

        Assert.InRange(Vector3.Distance(new(x, y, z), Assert.Single(DrawnPlaces())), 0, 0.001f);
    }

    [Fact]
    public void AOneShotTakesItsObjectWithItThoughNothingWasEverDrawn()
    {
        var owner = Scene.Create("Puff");
        owner.Add(
            new ParticleSystem
            {
                Effect = new(Dot),
                PlaysOnEnable = true,
                DestroysWhenDone = true,
            }
        );

        // The life of 1 s ends between the checks at 0.9 s and 1.1 s, and no picture is taken, so
        // the end must come from game time alone.
        Play(0.9f);
        Assert.False(owner.IsDestroyed);
        Play(0.2f);
        Assert.True(owner.IsDestroyed);
    }

    private ParticleSystem Start(Emitter layer) =>
        Scene.Create("Effect").Add(new ParticleSystem { Effect = new(layer), PlaysOnEnable = true });
}
