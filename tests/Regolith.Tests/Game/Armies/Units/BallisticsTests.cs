/*
 * Checks the aiming formulas by flying the shot again with plain physics, so that the expected
 * values do not come from the code under test.
 */
namespace Regolith.Tests.Game.Armies.Units;

public sealed class BallisticsTests
{
    private const float Speed = 30;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(0, -5)]
    [InlineData(-3, 4)]
    public void ALedShotArrivesTogetherWithItsTarget(float across, float away)
    {
        var (toTarget, velocity) = (new Vector3(0, 0, 12), new Vector3(across, 0, away));

        var time = Ballistics.InterceptTime(toTarget, velocity, Speed);

        // In that time the bullet must cover just the distance at which the target then stands.
        Assert.Equal(Speed * time, (toTarget + velocity * time).Length(), 0.001f);
    }

    [Fact]
    public void ATargetThatOutrunsTheBulletIsNotLed() =>
        Assert.Equal(0, Ballistics.InterceptTime(new Vector3(0, 0, 12), new Vector3(40, 0, 0), Speed));

    [Theory]
    [InlineData(24, -1)]
    [InlineData(24, 0)]
    [InlineData(10, 6)]
    [InlineData(2, -1.5f)]
    public void ALobComesDownOnItsMark(float range, float height)
    {
        var (up, along) = MathF.SinCos(float.DegreesToRadians(Ballistics.Elevation(range, height, Speed)));

        // The level part of the speed alone gives the flight time, which then gives the height on
        // arrival.
        var time = range / (Speed * along);

        Assert.Equal(height, Speed * up * time - RigidBody.Gravity * time * time / 2, 0.01f);
    }

    [Fact]
    public void AMarkOutOfReachGetsTheLongestLob() => Assert.Equal(45, Ballistics.Elevation(500, 0, Speed), 0.01f);
}
