/*
 * Checks that the separate calculations of View agree with each other: rays, screen points, the
 * clip matrix, culling and the horizon. Looking builds each view with the same position, lens and
 * screen size, so only pitch and yaw vary.
 */
namespace Regolith.Tests.Engine.Rendering;

public sealed class ViewTests
{
    private static readonly Vector2 Size = new(1280, 720);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 135)]
    [InlineData(90, 270)]
    public void RaysScreenPointsCullingAndTheProjectionAllAgree(float pitch, float yaw)
    {
        var view = Looking(pitch, yaw);
        foreach (var pixel in new Vector2[] { new(2, 2), new(640, 360), new(1278, 100), new(300, 718) })
        {
            var ray = view.ScreenPointToRay(pixel);
            var point = ray.Origin + ray.Direction * 50;
            var clip = Vector4.Transform(point, view.WorldToClip);

            Assert.InRange(Vector2.Distance(pixel, view.WorldToScreenPoint(point).AsVector2()), 0, 0.05f);
            // Maps clip space from -1..1 to pixels without flipping Y, so row 0 is the bottom of
            // the screen.
            Assert.InRange(Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Size), 0, 0.05f);
            Assert.InRange(clip.Z / clip.W, -1, 1);
            Assert.True(view.Sees(point, 0));
        }

        // Pixel 1300 lies 20 beyond the right edge. The point is therefore outside by more than
        // 0.1 but less than 2, and only the larger radius reaches into view.
        var justOutside = view.Position + view.Through(new Vector2(1300, 360)) * 50;
        Assert.False(view.Sees(justOutside, 0.1f));
        Assert.True(view.Sees(justOutside, 2));
    }

    [Fact]
    public void XIsToTheRightYIsUpAndBehindIsNegative()
    {
        var view = Looking(0, 0);

        Assert.True(view.WorldToScreenPoint(view.Position + new Vector3(1, 1, 10)) is { X: > 640, Y: > 360, Z: 10 });
        Assert.True(view.WorldToScreenPoint(view.Position + Vector3.Back).Z < 0);
    }

    /// <summary>
    /// Half the height over tan 30° is about 623.5 pixels, so a pitch of 15 gives 360 + 623.5 × tan
    /// 15° ≈ 527. Results off the screen are held to 0 or 720.
    /// </summary>
    [Theory]
    [InlineData(-90, 0)]
    [InlineData(-40, 0)]
    [InlineData(0, 360)]
    [InlineData(15, 527)]
    [InlineData(60, 720)]
    [InlineData(90, 720)]
    public void TheHorizonRisesAsTheCameraTiltsDown(float pitch, float row) =>
        Assert.Equal(row, Looking(pitch, yaw: 40).HorizonRow(), tolerance: 1);

    private static View Looking(float pitch, float yaw) =>
        new(new Vector3(7, 30, -4), Quaternion.Euler(pitch, yaw, 0), fieldOfView: 60, Size, near: 0.3f, far: 900);
}
