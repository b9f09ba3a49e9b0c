namespace Regolith.Engine.Devices;

// The window, or a test, posts events at any time. A frame takes them in order, but stops at one that would hide
// what an earlier one did: so even a click between two slow frames is seen as a press and then a release.
public static partial class Input
{
    private static readonly Queue<InputEvent> Pending = [];

    /// <summary>The finger that acts as the mouse.</summary>
    private static long? pointerFinger;

    private enum EventKind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        Touch,
    }

    public static bool HasPendingEvents => Pending.Count > 0;

    /// <param name="position">Where the pointer now is.</param>
    /// <param name="motion">How far the mouse moved, if that is not the change of position, as when it is captured.</param>
    public static void PostMove(Vector2 position, Vector2? motion = null) =>
        Pending.Enqueue(new(EventKind.Move) { Position = position, Motion = motion });

    /// <param name="button">The button.</param>
    /// <param name="down">Whether it was pressed rather than released.</param>
    /// <param name="seconds">When it happened, on any steady clock; by default, in the frame that takes it.</param>
    public static void PostButton(PointerButton button, bool down, double? seconds = null) =>
        Pending.Enqueue(
            new(EventKind.Button)
            {
                Index = (int)button,
                Down = down,
                Seconds = seconds,
            }
        );

    public static void PostWheel(float notches) => Pending.Enqueue(new(EventKind.Wheel) { Notches = notches });

    /// <summary>Post a repeat as another press.</summary>
    public static void PostKey(Key key, bool down) =>
        Pending.Enqueue(new(EventKind.Key) { Index = (int)key, Down = down });

    public static void PostText(string text) => Pending.Enqueue(new(EventKind.Text) { Text = text });

    /// <summary>A finger lands or moves (<paramref name="down"/>) or lifts. The first finger also acts as the mouse.</summary>
    public static void PostTouch(long id, Vector2 position, bool down) =>
        Pending.Enqueue(
            new(EventKind.Touch)
            {
                Finger = id,
                Position = position,
                Down = down,
            }
        );

    internal static void Reset()
    {
        Pending.Clear();
        CurrentTouches.Clear();
        (buttons, keys, pointerFinger, KeysTaken, keysTakenAtStart) = (default, default, null, false, false);
        PointerPosition = default;
    }

    /// <summary>A window without the focus never hears the releases.</summary>
    internal static void ReleaseEverything()
    {
        foreach (var touch in CurrentTouches)
            PostTouch(touch.Id, touch.Position, down: false);
        foreach (var button in Enum.GetValues<PointerButton>())
            PostButton(button, down: false);
        foreach (var key in Enum.GetValues<Key>())
            PostKey(key, down: false);
    }

    internal static void BeginPicture()
    {
        keysTakenAtStart = KeysTaken;
        (buttons.Pressed, buttons.Released, keys.Pressed, keys.Released) = (0, 0, 0, 0);
        (PointerDelta, Wheel) = (Vector2.Zero, 0);
        CurrentKeystrokes.Clear();
        CurrentTouches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < CurrentTouches.Count; i++)
            CurrentTouches[i] = CurrentTouches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        while (Pending.TryPeek(out var next) && !MustWait(next))
            Apply(Pending.Dequeue());
    }

    private static bool MustWait(in InputEvent next) =>
        next.Kind switch
        {
            EventKind.Move => (buttons.Pressed | buttons.Released) != 0,
            EventKind.Button => buttons.HasChanged(next.Index),
            EventKind.Key => keys.HasChanged(next.Index),
            EventKind.Touch when IndexOfFinger(next.Finger) is >= 0 and var index => CurrentTouches[index].Phase
                is TouchPhase.Began
                    or TouchPhase.Ended,
            // A finger that lands as the last one lifts is the first of a new gesture.
            EventKind.Touch => WasReleased(PointerButton.Left),
            _ => false,
        };

    private static void Apply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Move:
                PointerDelta += next.Motion ?? next.Position - PointerPosition;
                PointerPosition = next.Position;
                break;
            case EventKind.Button:
                SetButton(next.Index, next.Down, next.Seconds ?? Time.RealNow);
                break;
            case EventKind.Wheel:
                Wheel += next.Notches;
                break;
            case EventKind.Key:
                keys.Set(next.Index, next.Down);
                if (next.Down)
                    CurrentKeystrokes.Add(new Keystroke((Key)next.Index, ""));
                break;
            case EventKind.Text:
                CurrentKeystrokes.Add(new Keystroke(Key.None, next.Text!));
                break;
            case EventKind.Touch:
                SetTouch(next.Finger, next.Position, next.Down);
                break;
        }
    }

    private static void SetButton(int button, bool down, double seconds)
    {
        if (down == Has(buttons.Held, button))
            return;

        buttons.Set(button, down);
        if (down)
            PressTimes[button] = seconds;
        PressDurations[button] = (float)(seconds - PressTimes[button]);
    }

    private static void SetTouch(long finger, Vector2 position, bool down)
    {
        var index = IndexOfFinger(finger);
        if (index >= 0)
        {
            var touch = CurrentTouches[index];
            var delta = touch.Delta + position - touch.Position;
            CurrentTouches[index] = new Touch(finger, position, delta, down ? TouchPhase.Moved : TouchPhase.Ended);
        }
        else if (down)
        {
            if (CurrentTouches.Count == 0)
                pointerFinger = finger;
            CurrentTouches.Add(new Touch(finger, position, Vector2.Zero, TouchPhase.Began));
        }

        if (finger != pointerFinger)
            return;

        PointerPosition = position;
        SetButton((int)PointerButton.Left, down, Time.RealNow);
        if (!down)
            pointerFinger = null;
    }

    private static int IndexOfFinger(long finger) => CurrentTouches.FindIndex(touch => touch.Id == finger);

    private readonly record struct InputEvent(EventKind Kind)
    {
        public Vector2 Position { get; init; }
        public Vector2? Motion { get; init; }
        public int Index { get; init; }
        public long Finger { get; init; }
        public bool Down { get; init; }
        public float Notches { get; init; }
        public double? Seconds { get; init; }
        public string? Text { get; init; }
    }
}
