/*
 * Operates the strategic camera with simulated pointer, wheel, keys and fingers, and checks where
 * the view ends up. The rig is split: its own transform slides over the map, the rotor turns, the
 * tilter leans and the camera moves back along its local Z. Since movements glide, most tests wait
 * after the input before they read Distance, Heading or the position. Each case gets a new bare
 * sandbox, whose view starts at the middle of the map.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.GodHand.Cameras;

public sealed class GlobalViewTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly Driver game = Driver.Sandbox(setUp: Driver.Bare);

    private CameraMovement Rig => game.World.cameraMovement;

    /// <summary>
    /// The camera sits behind its pivot on negative Z, so the sign is turned to give a positive
    /// distance.
    /// </summary>
    private float Distance => -Rig.cam.Transform.LocalPosition.Z;

    /// <summary>
    /// Folds the angle into −180 to 180, so that a heading of 359.99 reads as −0.01 and compares as
    /// close to 0.
    /// </summary>
    private float Heading => MathF.IEEERemainder(Rig.rotor.EulerAngles.Y, 360);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns how far the view moved while the key was held, as a vector in world axes.
    /// </summary>
    private Vector3 Pan(Key key, float seconds)
    {
        var start = Rig.Transform.Position;
        game.Hold(key);
        game.Wait(seconds);
        game.Release(key);
        return Rig.Transform.Position - start;
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void TheGrabbedGroundCatchesUpWithThePointerAtAnyFrameRate(int framesPerSecond)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        var sight = Rig.cam.ScreenPointToRay(Middle);
        // Finds where the ray through the middle of the screen meets the ground at height 0: a
        // distance of −origin.Y / direction.Y along it.
        var grabbed = sight.PointAt(-sight.Origin.Y / sight.Direction.Y);
        var target = Middle + new Vector2(300, -120);

        game.MoveTo(Middle);
        game.Hold(PointerButton.Left);
        game.MoveTo(target);
        // Right after the pointer jumps, some of the way must still be left, which shows that the
        // view glides. After 0.4 seconds the grabbed point must be within one pixel of the
        // pointer, even with just four frames at 10 per second.
        Assert.True(Rig.deltaRayPosition.Length() > 1);
        game.Wait(0.4f);
        Assert.InRange(Vector2.Distance(target, Driver.ScreenPointOf(grabbed)), 0, 1);

        game.MoveTo(Middle);
        game.Release(PointerButton.Left);
        Assert.Equal(Vector3.Zero, Rig.deltaRayPosition);
    }

    [Fact]
    public void ADragStaysOnTheMapAndNeverStartsOnTheInterface()
    {
        var start = Rig.Transform.Position;
        Assert.Equal(new Vector3(64, 0, 64), start);
        // A drag that begins on a button belongs to the interface, so the view must not move
        // although the pointer ends over the map.
        game.Drag(game.Widgets.FindControl("Turn camera left")!.Box.ScreenRect.Center, Middle);
        Assert.Equal(start, Rig.Transform.Position);

        // Four drags of 500 pixels would carry the view past the edge; it must stop at exactly 0.
        for (var drag = 0; drag < 4; drag++)
            game.Drag(Middle, Middle + new Vector2(500, 0));
        Assert.Equal(0, Rig.Transform.Position.X);
    }

    [Fact]
    public void KeysSlideTheViewUpTheScreenWhicheverWayItFacesAndKeepItOnTheMap()
    {
        var moved = Pan(Key.W, 0.5f);
        Assert.True(moved.Z > 5 && MathF.Abs(moved.X) < 0.01f, $"W moved the view by {moved}");

        // After a quarter turn, up the screen is +X instead of +Z, so the key has to follow the
        // heading.
        Rig.RotateLeft();
        game.Wait(1);
        moved = Pan(Key.Up, 0.5f);
        Assert.True(moved.X > 5 && MathF.Abs(moved.Z) < 0.01f, $"Up moved the turned view by {moved}");

        // Ten seconds of S push the view against the edge at X = 0. Z must stay exactly the same,
        // so stopping at the border may not shift it sideways.
        var along = Rig.Transform.Position.Z;
        Pan(Key.S, 10);
        Assert.Equal((0, along), (Rig.Transform.Position.X, Rig.Transform.Position.Z));
    }

    [Fact]
    public void SpaceAndPPauseAndResumeAsThePauseButtonDoes()
    {
        var config = game.World.gameConfig;
        game.Press(Key.Space);
        Assert.True(config.pause);
        Assert.Equal(0, Time.Scale);
        game.Press(Key.P);
        Assert.False(config.pause);
        // Pausing with the button and resuming with the key shows that both act on the same pause
        // state.
        game.Click("Pause");
        game.Press(Key.Space);
        Assert.False(config.pause);
    }

    /// <summary>
    /// The view starts at distance 40 and a notch is worth 4: 6 notches in give 16 and 2 out give
    /// 48. The 20-notch cases run into the limits of 10 and 80.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 0, 30)]
    [InlineData(6, 16, 1, 60)]
    [InlineData(-2, 48, 2, 60)]
    [InlineData(-20, 80, 3, 90)]
    public void EveryNotchCountsAndEachBandHasItsLookEvenInPause(int notches, float distance, int detail, float tilt)
    {
        // Game time stands still here, so the zoom passes only if the camera moves independently
        // of it.
        game.World.gameConfig.SetPause();
        game.MoveTo(Middle);
        game.Wheel(notches);
        game.Wait(3);

        Assert.Equal(
            (distance, detail, detail == 3),
            (Distance, Rig.cam.DetailLevel, game.World.mapController.ShowsMiniMap)
        );
        Assert.Equal(tilt, Rig.tilter.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void AMouseTurnHoldsUntilItIsLetGoAndThenSettlesOnAQuarter()
    {
        game.MoveTo(Middle);
        game.Hold(PointerButton.Right);
        game.MoveTo(Middle + new Vector2(200, 0));
        game.Wait(1);
        // 200 pixels turn the view by 64 degrees, and it stays there while the button is down. On
        // release it goes to the nearest quarter, 90.
        Assert.Equal(64, Heading, 0.1f);

        game.Release(PointerButton.Right);
        game.Wait(2);
        Assert.Equal(90, Heading, 0.1f);
    }

    [Fact]
    public void AQuarterTurnIgnoresPressesUntilItIsOver()
    {
        game.Click("Turn camera left");
        // The second click comes while the first turn is still running. Were it counted, the
        // heading would end at 180.
        game.Click("Turn camera left");
        game.Wait(1);
        Assert.Equal(90, Heading, 0.1f);
    }

    [Fact]
    public void OneFingerDragsAndTwoPinchAndTwist()
    {
        var (across, up) = (new Vector2(100, 0), new Vector2(0, 50));
        game.Touch(Middle);
        game.Touch(Middle + across);
        game.Wait(0.5f);
        var dragged = Rig.Transform.Position;
        Assert.True(dragged.X < 60);

        game.Touch(Middle + across, Middle - across);
        game.Touch(Middle + 2 * across, Middle - 2 * across);
        // The fingers go from 200 to 400 pixels apart, and the 200 gained bring the camera 15.6
        // closer, from 40 to 24.4.
        Assert.Equal(40 - 200 * 1.5f * 0.052f, Distance, 0.01f);

        // Both fingers rise together, which is neither a pinch nor a twist. Next the right one
        // rises and the left one drops until they are 400 apart across and 100 in height, an angle
        // of about 14 degrees.
        game.Touch(Middle + 2 * across + up, Middle - 2 * across + up);
        Assert.Equal(0, Heading, 0.01f);
        game.Touch(Middle + 2 * across + 2 * up, Middle - 2 * across);
        Assert.InRange(Heading, 12, 14.4f);
        Assert.Equal(dragged, Rig.Transform.Position);

        // The finger that stays starts a drag of its own.
        Input.PostTouch(0, Middle, down: false);
        game.Wait(2);
        // Read after the wait, so the twist has settled and any later movement comes from the
        // remaining finger alone.
        var settled = Rig.Transform.Position;
        Input.PostTouch(1, Middle, down: true);
        game.Wait(0.5f);
        Assert.True(Rig.Transform.Position.X < settled.X - 3);
    }
}
