namespace Regolith.Engine.Devices;

/// <summary>The keys the game listens to, named by their place on a US keyboard. Text comes apart from them.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    Space,
    Up,
    Down,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Alt,
    P,
}

/// <summary>A mouse button. The first finger on a touch screen acts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A key going down or repeating, or else some typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text);

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in pixels. It is still listed in the frame in which it ends.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
