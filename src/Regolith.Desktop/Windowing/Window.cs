using System.Runtime.InteropServices;
using Regolith.Desktop.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Regolith.Desktop.Windowing;

/// <summary>This machine cannot show the game; the message says why, in one line.</summary>
public sealed class NoGraphicsException(string message) : Exception(message);

/// <summary>An SDL window with an OpenGL 3.3 context and its renderer.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;
    private const float LargestShareOfDisplay = 0.92f;
    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_GLContextState* context;

    /// <summary>What it was before it filled the screen, for the next start.</summary>
    private (int Width, int Height) windowedSize;

    private Window(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new NoGraphicsException($"OpenGL 3.3 is not available ({SDL_GetError()})");

        Renderer = new GlRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlRenderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Showing a picture in a window that is not can stall for as long as the system likes.</summary>
    internal bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>Of the screen that holds most of the window; 0 when it is not known.</summary>
    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>While it does, an input method may take the keys, and a tablet shows its keyboard.</summary>
    internal bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(Handle))
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    /// <summary>As asked for, or as the system has since made it.</summary>
    internal bool IsFullscreen { get; private set; }

    /// <summary>How to open the window next time to find it as it is now.</summary>
    internal WindowPlacement Placement
    {
        get
        {
            var (width, height) = IsFullscreen ? windowedSize : SizeInSystemUnits;
            return new(width, height, IsFullscreen);
        }
    }

    /// <summary>In the units that the system places and sizes windows by, which may be larger than pixels.</summary>
    private (int Width, int Height) SizeInSystemUnits => Measure(inPixels: false);

    /// <summary>What the picture is drawn at.</summary>
    internal (int Width, int Height) SizeInPixels => Measure(inPixels: true);

    /// <summary>Opens the window that the player sees, as it was left last time if that is known.</summary>
    /// <exception cref="NoGraphicsException">There is no display, or no OpenGL 3.3 on it.</exception>
    public static Window Open(string title, int width, int height, WindowPlacement? remembered = null)
    {
        if (!StartVideo())
            throw new NoGraphicsException($"there is no display to open a window on ({SDL_GetError()})");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        (width, height) = remembered is null
            ? FitToDisplay(width, height)
            : KeepOnDisplay(remembered.Width, remembered.Height);
        if (remembered is { Fullscreen: true })
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var window = new Window(title, width, height, flags)
        {
            IsFullscreen = remembered is { Fullscreen: true },
            windowedSize = (width, height),
        };
        SDL_SetWindowMinimumSize(window.Handle, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a window that nobody sees, for taking pictures. It needs no display.</summary>
    /// <exception cref="NoGraphicsException">There is no OpenGL 3.3.</exception>
    public static Window OpenHidden(int width = 1280, int height = 720)
    {
        if (!StartVideo() && !(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && StartVideo()))
            throw new NoGraphicsException($"there is nothing to draw with ({SDL_GetError()})");

        return new Window("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Tells a player who has no console why there will be no window.</summary>
    public static void ShowAlert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public void SetIcon(Engine.Rendering.Texture icon)
    {
        fixed (Color32* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * sizeof(Color32)
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Fills the screen, without a frame, or gives the desktop back.</summary>
    internal void ToggleFullscreen()
    {
        if (!IsFullscreen)
            windowedSize = SizeInSystemUnits;
        if (SDL_SetWindowFullscreen(Handle, !IsFullscreen))
            IsFullscreen = !IsFullscreen;
        else
            Log.Warning($"Cannot change to or from the full screen: {SDL_GetError()}");
    }

    /// <summary>Follows what the system, or the player through it, has done to the window.</summary>
    internal void Note(SDL_EventType happening)
    {
        switch (happening)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                IsFullscreen = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                IsFullscreen = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED when !IsFullscreen:
                windowedSize = SizeInSystemUnits;
                break;
        }
    }

    public void Show(DrawList list, PictureQuality quality = PictureQuality.Smoothed)
    {
        Renderer.Draw(list, quality);
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private (int Width, int Height) Measure(bool inPixels)
    {
        int width;
        int height;
        _ = inPixels ? SDL_GetWindowSizeInPixels(Handle, &width, &height) : SDL_GetWindowSize(Handle, &width, &height);
        return (width, height);
    }

    /// <summary>Windows and X11 size a window in pixels, however small those are; and a laptop may have too few.</summary>
    private static (int Width, int Height) FitToDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && room is { w: > 0, h: > 0 })
        {
            // A screen of just the right size is filled. On any other, the title bar must stay within reach.
            var fit = MathF.Min((float)room.w / width, (float)room.h / height);
            scale = MathF.Min(scale, fit == 1 ? 1 : fit * LargestShareOfDisplay);
        }
        return ((int)(width * scale), (int)(height * scale));
    }

    /// <summary>A size that the player chose once may no longer fit, on another screen.</summary>
    private static (int Width, int Height) KeepOnDisplay(int width, int height)
    {
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && room is { w: > 0, h: > 0 })
            (width, height) = (Math.Min(width, room.w), Math.Min(height, room.h));
        return (Math.Max(width, MinimumWidth), Math.Max(height, MinimumHeight));
    }

    private static bool StartVideo()
    {
        if (OperatingSystem.IsLinux())
            KeepFreedMemory();

        // The engine makes the first finger act as the mouse itself, and a pen is only a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Software OpenGL allocates and frees large blocks for every draw. By default the C library hands each one back
    /// to the system at once, which makes drawing up to three times slower.
    /// </summary>
    private static void KeepFreedMemory()
    {
        const int trimThreshold = -1;
        const int mapThreshold = -3;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(trimThreshold, 1 << 30);
        setOption(mapThreshold, 32 << 20);
    }
}
