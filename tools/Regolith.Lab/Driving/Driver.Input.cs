namespace Regolith.Lab.Driving;

// Everything here goes through the engine's input events, as the window's would.
public sealed partial class Driver
{
    /// <summary>Long enough for any window to finish sliding.</summary>
    private const float SlideSeconds = 2;
    private const int FramesPerDrag = 10;

    public WidgetSystem Widgets => Runtime.Scene.System<WidgetSystem>();

    /// <summary>The texts that are showing, from the bottom one to the top one.</summary>
    public IEnumerable<string> Texts => Widgets.Showing<Text>().Select(text => text.Value);

    public static Vector2 ScreenPointOf(Vector3 worldPoint) => Camera.Main!.WorldToScreenPoint(worldPoint).AsVector2();

    /// <summary>Clicks the control that has this name or shows this text.</summary>
    public void Click(string nameOrText)
    {
        WaitUntil(() => Widgets.FindControl(nameOrText) != null, SlideSeconds, $"a control \"{nameOrText}\"");
        Click(Widgets.FindControl(nameOrText)!);
    }

    /// <summary>Clicks a control once it stands still. It fails if a player could not get at it.</summary>
    public void Click(Control control)
    {
        control.Owner.GetInParents<ScrollView>()?.Reveal(control.Box);
        Rect? before = null;
        WaitUntil(HasSettled, SlideSeconds, $"\"{control.Owner.Name}\" to be within reach of the mouse");
        ClickAt(control.Box.ScreenRect.Center);

        bool HasSettled()
        {
            var (last, now) = (before, control.Box.ScreenRect);
            before = now;
            return last == now && Widgets.HitTest(now.Center)?.Owner.GetInParents<Control>() == control;
        }
    }

    public void ClickAt(Vector2 pixel, float holdSeconds = 0)
    {
        MoveTo(pixel);
        Hold(PointerButton.Left);
        Wait(MathF.Max(0, holdSeconds - FrameSeconds));
        Release(PointerButton.Left);
    }

    /// <summary>Clicks a point of the ground, first bringing it into view if it is off the screen or behind the interface.</summary>
    public void ClickGround(float x, float z, float holdSeconds = 0)
    {
        var point = new Vector3(x, 0, z);
        if (!Screen.SafeArea.Contains(ScreenPointOf(point)) || Widgets.HitTest(ScreenPointOf(point)) != null)
            LookAt(x, z);
        ClickAt(ScreenPointOf(point), holdSeconds);
    }

    /// <summary>Puts the camera over a point of the ground.</summary>
    public void LookAt(float x, float z)
    {
        World.cameraMovement.Transform.Position = new Vector3(x, 0, z);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        MoveTo(from);
        Hold(button);
        for (var frame = 1; frame <= FramesPerDrag; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / FramesPerDrag));
        Release(button);
    }

    public void MoveTo(Vector2 pixel) => Send(() => Input.PostMove(pixel));

    public void Hold(PointerButton button) => Send(() => Input.PostButton(button, down: true));

    public void Release(PointerButton button) => Send(() => Input.PostButton(button, down: false));

    public void Wheel(float notches) => Send(() => Input.PostWheel(notches));

    public void Hold(Key key) => Send(() => Input.PostKey(key, down: true));

    public void Release(Key key) => Send(() => Input.PostKey(key, down: false));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Type(string text) => Send(() => Input.PostText(text));

    /// <summary>Puts fingers on the screen, or moves them there. They are numbered in the order given.</summary>
    public void Touch(params Vector2[] fingers) =>
        Send(() =>
        {
            foreach (var (pixel, finger) in fingers.WithIndex())
                Input.PostTouch(finger, pixel, down: true);
        });

    public void LiftFingers() =>
        Send(() =>
        {
            foreach (var touch in Input.Touches)
                Input.PostTouch(touch.Id, touch.Position, down: false);
        });

    private void Send(Action post)
    {
        post();
        do Step();
        while (Input.HasPendingEvents);
    }
}
