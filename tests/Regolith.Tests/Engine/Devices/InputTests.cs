/*
 * Checks how posted pointer, touch and key events reach components over the following frames. The
 * constructor adds a probe whose frame hook, Watch, writes button edges and the pointer's X into
 * the seen list. The tests post events, run frames until the queue is empty and compare that list
 * or the input state.
 */
namespace Regolith.Tests.Engine.Devices;

public sealed class InputTests : EngineBench
{
    private const PointerButton Left = PointerButton.Left;

    private readonly List<string> seen = [];

    public InputTests() => Scene.Create("watcher").Add(new Probe(Cadence.Picture) { Frame = Watch });

    [Fact]
    public void ClicksThatArriveTogetherAreSeenOneByOneWhereTheyHappened()
    {
        // Watch writes only "down" when press and release share a frame, so the four entries prove
        // that the edges came in separate frames, with the pointer moved between the clicks.
        foreach (var x in (int[])[10, 20])
        {
            Input.PostMove(new Vector2(x, 0));
            Input.PostButton(Left, down: true, seconds: x);
            Input.PostButton(Left, down: false, seconds: x + 0.125);
        }

        Frames(1);

        Assert.Equal(["down 10", "up 10", "down 20", "up 20"], seen);
        // The duration comes from the posted times, 20.125 - 20, not from frames of 0.02 s.
        Assert.Equal(0.125f, Input.PressDuration(Left));
    }

    [Fact]
    public void OnlyTheFirstFingerActsAsTheMouse()
    {
        Input.PostTouch(7, new Vector2(10, 0), down: true);
        Input.PostTouch(8, new Vector2(90, 0), down: true);
        // Finger 8 is still down here, yet it must not take over as the mouse.
        Input.PostTouch(7, new Vector2(15, 0), down: false);

        Frames(3);

        Assert.Equal(["down 10", "up 15"], seen);
        Assert.Equal(
            new Touch(8, new Vector2(90, 0), Vector2.Zero, TouchPhase.Stationary),
            Assert.Single(Input.Touches)
        );
    }

    [Fact]
    public void TapsThatArriveTogetherAllActAsTheMouse()
    {
        foreach (var finger in (int[])[10, 20])
        {
            Input.PostTouch(finger, new Vector2(finger, 0), down: true);
            Input.PostTouch(finger, new Vector2(finger, 0), down: false);
        }

        Frames(1);

        Assert.Equal(["down 10", "up 10", "down 20", "up 20"], seen);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        Input.PostKey(Key.W, down: true);
        Input.PostButton(Left, down: true);
        Input.PostTouch(7, Vector2.One, down: true);
        Frames(1);

        Runtime.SetFocused(false);
        Frames(2);

        Assert.False(Input.IsHeld(Key.W) || Input.IsHeld(Left));
        Assert.Empty(Input.Touches);
    }

    private void Watch()
    {
        if (Input.WasPressed(Left) || Input.WasReleased(Left))
            seen.Add($"{(Input.WasPressed(Left) ? "down" : "up")} {Input.PointerPosition.X}");
    }
}
