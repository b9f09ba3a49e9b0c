/*
 * Checks the engine's rotations, transforms and seeded random numbers against hand-worked values
 * and against their own inverses. Vectors are compared by distance through AssertNear, and
 * rotations by the angle between them, since one rotation can have several sets of angles.
 */
using CsCheck;

namespace Regolith.Tests.Engine.Maths;

public sealed class SpaceTests : EngineBench
{
    /// <summary>
    /// In the last row pitch 60 gives Y = -sin 60 = -0.866 and leaves cos 60 = 0.5 ahead, which yaw
    /// 180 turns to Z = -0.5. Roll turns about the forward axis and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(60, 180, 45, 0, -0.866f, -0.5f)]
    public void YawTurnsRightAndPitchLooksDown(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void AnglesAndLookDirectionsGiveBackTheirRotation()
    {
        // The second generator hits exact quarter turns, where a pitch of 90 makes yaw and roll
        // turn about the same axis.
        var degrees = Gen.OneOf(
            Gen.Int[-3600, 3600].Select(tenths => tenths / 10f),
            Gen.Int[-4, 4].Select(quarters => quarters * 90f)
        );
        Gen.Select(degrees, degrees, degrees, Quaternion.Euler)
            .Sample(rotation =>
            {
                var angles = rotation.EulerAngles;
                Assert.True(
                    Vector3.GreaterThanOrEqualAll(angles, Vector3.Zero) && Vector3.LessThanAll(angles, new Vector3(360))
                );
                Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(angles)), 0, 0.1f);
                Assert.InRange(
                    Quaternion.Angle(
                        rotation,
                        Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)
                    ),
                    0,
                    0.1f
                );
            });
    }

    [Fact]
    public void ReparentingKeepsThePoseInTheWorld()
    {
        var (parent, child) = (Scene.Create("parent").Transform, Scene.Create("child").Transform);
        parent.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 2, 3);

        child.SetParent(parent);

        // The world offset (4, 0, 0) is (0, 0, 4) before the parent's yaw, and its scale of 2
        // halves that.
        AssertNear(new Vector3(0, 0, 2), child.LocalPosition);
        AssertNear(new Vector3(5, 2, 4), Vector3.Transform(Vector3.Forward, child.LocalToWorld));
    }

    [Fact]
    public void ASeedFixesTheDrawsAndWholeRangesExcludeTheirTop()
    {
        var (one, other) = (new RandomSource(5), new RandomSource(5));
        var draws = Enumerable.Range(0, 200).Select(_ => one.Range(-1, 3)).ToList();

        Assert.Equal(draws, draws.Select(_ => other.Range(-1, 3)));
        Assert.Equal([-1, 0, 1, 2], draws.Distinct().Order());
        // The width of this range overflows an int.
        Assert.Contains(draws, _ => one.Range(int.MinValue, int.MaxValue) > 0);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-3f);
}
