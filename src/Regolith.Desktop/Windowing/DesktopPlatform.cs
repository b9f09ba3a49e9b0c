/*
 * Answers the game's platform requests by passing them to SDL or the window's renderer, keeping
 * only the language and target frame rate itself.
 */
using static SDL.SDL3;

namespace Regolith.Desktop.Windowing;

/// <summary>The player's computer, as the game sees it through its window.</summary>
internal sealed unsafe class DesktopPlatform(Window window) : IPlatform
{
    public DeviceInfo Device => window.Renderer.Device;

    /// <summary>
    /// Read once, at construction; a later change of system language goes unnoticed.
    /// </summary>
    public string SystemLanguage { get; } = PreferredLanguage();

    public int TargetFrameRate { get; set; }

    public bool KeepScreenAwake
    {
        // SDL reports whether the screen saver may run, hence the negation.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool PointerCaptured
    {
        get => SDL_GetWindowRelativeMouseMode(window.Handle);
        set => SDL_SetWindowRelativeMouseMode(window.Handle, value);
    }

    public void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Cannot open {link}: {SDL_GetError()}");
    }

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The first locale is the most preferred. Its text must become a managed string before the
        // list is freed.
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
