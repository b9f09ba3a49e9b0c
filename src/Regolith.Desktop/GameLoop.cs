using System.Diagnostics;
using System.Runtime.InteropServices;
using Regolith.Desktop.Graphics;
using Regolith.Desktop.Windowing;

namespace Regolith.Desktop;

/// <summary>Events in, a frame, a picture out, until the player leaves.</summary>
internal sealed class GameLoop(Window window, Runtime runtime)
{
    /// <summary>The share of each picture that goes to loading while the curtain is closed.</summary>
    private static readonly TimeSpan LoadingTime = TimeSpan.FromMilliseconds(60);

    /// <summary>The pace until the game asks for one.</summary>
    private const int UsualFrameRate = 60;

    private readonly EventPump events = new(window, runtime);
    private readonly DrawList picture = new();
    private readonly QualityGovernor governor = new();
    private readonly FramePacer pacer = new();

    public void Run()
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, LeaveInGoodOrder);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, LeaveInGoodOrder);
        var lastStart = Stopwatch.GetTimestamp();
        while (!events.WasAskedToClose && !runtime.IsQuitting)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            runtime.Frame((float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds);
            runtime.CatchUp(LoadingTime);
            if (window.IsInSight)
                Present();
            WaitForNextFrame();
            lastStart = start;
        }

        // Settings are stored when the focus goes, and closing is the last time it does.
        runtime.SetFocused(false);
        window.Placement.Keep(runtime.Preferences);
    }

    /// <summary>The first signal closes the game like its window's button; a second one ends it on the spot.</summary>
    private void LeaveInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !runtime.IsQuitting;
        runtime.Quit();
    }

    private void Present()
    {
        runtime.Scene.System<RenderSystem>().Draw(picture);
        var start = Stopwatch.GetTimestamp();
        window.Show(picture, governor.Quality);
        governor.Note((float)Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private void WaitForNextFrame()
    {
        var rate = runtime.Platform.TargetFrameRate is > 0 and var target ? target : UsualFrameRate;
        var now = (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;
        if (pacer.WaitAt(now, rate, window.RefreshRate) is > 0 and var seconds)
            SDL.SDL3.SDL_DelayNS((ulong)TimeSpan.FromSeconds(seconds).TotalNanoseconds);
    }
}
