using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Regolith.Desktop.Windowing;

/// <summary>Hands the window's events to the engine, in order, so that none is lost between slow frames.</summary>
internal sealed unsafe class EventPump(Window window, Runtime runtime)
{
    private const double NanosecondsPerSecond = 1e9;

    private static readonly Vector2 OffThePicture = new(-1, -1);

    public bool WasAskedToClose { get; private set; }

    public void Pump()
    {
        window.TakesText = Input.KeysTaken;
        SDL_PumpEvents();
        if (window.SizeInPixels is (> 0 and var width, > 0 and var height))
            Screen.Resize(width, height);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Dispatch(next);
    }

    private void Dispatch(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasAskedToClose = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostMotion(e.motion);
                break;
            // Otherwise the mouse would still rest, for the game, on whatever it last crossed. A drag goes on outside.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Input.PostMove(OffThePicture, Vector2.Zero);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PostButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when IsFullscreenToggle(e.key):
                if (!e.key.repeat)
                    ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is var key and not Key.None:
                Input.PostKey(key, e.key.down);
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN or SDL_EVENT_WINDOW_RESIZED:
                window.Note(e.Type);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Input.PostText(text);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                PostFinger(e.tfinger, down: true);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(e.tfinger, down: false);
                break;
        }
    }

    /// <summary>F11, or Alt and Enter; the game never hears that Enter.</summary>
    private static bool IsFullscreenToggle(in SDL_KeyboardEvent key) =>
        key.scancode == SDL_SCANCODE_F11
        || ((key.scancode is SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER) && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void ToggleFullscreen()
    {
        window.ToggleFullscreen();
        window.Placement.Keep(runtime.Preferences);
    }

    // The same sweep of the hand must turn the camera as far on a fine screen as on a coarse one.
    private void PostMotion(in SDL_MouseMotionEvent motion)
    {
        var scale = SDL_GetWindowPixelDensity(window.Handle) / SDL_GetWindowDisplayScale(window.Handle);
        if (runtime.Platform.PointerCaptured || !float.IsNormal(scale))
            scale = 1;
        Input.PostMove(ToScreen(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel) * scale);
    }

    private void PostButton(in SDL_MouseButtonEvent click)
    {
        PointerButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (button is null)
            return;

        // A window that opens under a resting mouse has heard of no motion yet.
        if (click.down)
            Input.PostMove(ToScreen(click.x, click.y), Vector2.Zero);
        Input.PostButton(button.Value, click.down, click.timestamp / NanosecondsPerSecond);
    }

    private static void PostFinger(in SDL_TouchFingerEvent finger, bool down)
    {
        // A trackpad reports its fingers too, but those are not on the picture: they already move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.PostTouch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Screen.Size, down);
    }

    /// <summary>The window counts points from its top; the engine counts pixels from the bottom.</summary>
    private Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    private static Key KeyAt(SDL_Scancode place) =>
        place switch
        {
            SDL_SCANCODE_W => Key.W,
            SDL_SCANCODE_A => Key.A,
            SDL_SCANCODE_S => Key.S,
            SDL_SCANCODE_D => Key.D,
            SDL_SCANCODE_Q => Key.Q,
            SDL_SCANCODE_E => Key.E,
            SDL_SCANCODE_P => Key.P,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            _ => Key.None,
        };
}
