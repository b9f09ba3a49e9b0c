namespace Regolith.Engine.Devices;

/// <summary>What the player did in this drawn frame. Read it from <see cref="Cadence.Picture"/> code.</summary>
public static partial class Input
{
    private static readonly List<Touch> CurrentTouches = [];
    private static readonly List<Keystroke> CurrentKeystrokes = [];
    private static readonly double[] PressTimes = new double[3];
    private static readonly float[] PressDurations = new float[3];
    private static Switches buttons;
    private static Switches keys;
    private static bool keysTakenAtStart;

    /// <summary>In screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved, in the pixels of an ordinary screen, also while it is captured.</summary>
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    public static IReadOnlyList<Touch> Touches => CurrentTouches;

    /// <summary>Keys and text in the order they were typed, for text fields.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => CurrentKeystrokes;

    /// <summary>Set while a text field has the keyboard: everyone else then sees no key.</summary>
    public static bool KeysTaken { get; set; }

    /// <summary>The Enter or Escape that ends typing belongs to the field, not to whoever looks after it.</summary>
    private static bool KeysTakenInPicture => KeysTaken || keysTakenAtStart;

    public static bool IsHeld(PointerButton button) => Has(buttons.Held, (int)button);

    public static bool WasPressed(PointerButton button) => Has(buttons.Pressed, (int)button);

    public static bool WasReleased(PointerButton button) => Has(buttons.Released, (int)button);

    /// <summary>Seconds from the last press to its release, by the events' own clock rather than by frames.</summary>
    public static float PressDuration(PointerButton button) => PressDurations[(int)button];

    public static bool IsHeld(Key key) => !KeysTakenInPicture && Has(keys.Held, (int)key);

    public static bool WasPressed(Key key) => !KeysTakenInPicture && Has(keys.Pressed, (int)key);

    private static bool Has(int bits, int index) => (bits >> index & 1) != 0;

    /// <summary>A bank of buttons or keys, a bit each.</summary>
    private struct Switches
    {
        public int Held;
        public int Pressed;
        public int Released;

        public readonly bool HasChanged(int index) => Has(Pressed | Released, index);

        public void Set(int index, bool down)
        {
            if (down == Has(Held, index))
                return;

            Held ^= 1 << index;
            (down ? ref Pressed : ref Released) |= 1 << index;
        }
    }
}
