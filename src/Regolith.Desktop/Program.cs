/*
 * Starts the desktop game and turns a failure to open graphics into a readable message and exit
 * code 1. Main prepares the icon in the background, opens the window at its remembered placement,
 * then hands it to Play, which builds the runtime around it and runs the loop. Main owns the
 * window, so it outlives everything that Play creates.
 */
using Regolith.Content.Icons;
using Regolith.Content.Scenes;
using Regolith.Desktop.Windowing;
using Regolith.Game.Core;
using Regolith.Game.Core.Reporting;

namespace Regolith.Desktop;

internal static class Program
{
    private const string Title = "Regolith";
    private const string DataFolderVariable = "REGOLITH_DATA_DIR";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    private static int Main()
    {
        Log.Logged += PrintProblem;
        HeadStart.Begin();
        var icon = new Lazy<Texture>(() => ModelIcons.Unit(UnitName.humanAutoGun, FactionName.Red).Texture);
        // Lazy runs the factory once: if this work is unfinished when SetIcon needs the texture,
        // the main thread waits for it.
        ThreadPool.QueueUserWorkItem(state => _ = icon.Value.Pixels);
        var data = DataFolder.ForApplication(Title, DataFolderVariable);
        try
        {
            var remembered = WindowPlacement.Recall(new Preferences(data));
            using var window = Window.Open(Title, StartWidth, StartHeight, remembered);
            window.SetIcon(icon.Value);
            Play(window, data);
            return 0;
        }
        catch (NoGraphicsException problem)
        {
            var message = $"{Title} cannot start: {problem.Message}";
            Console.Error.WriteLine(message);
            if (!OperatingSystem.IsLinux())
                Window.ShowAlert(Title, message);
            return 1;
        }
    }

    private static void Play(Window window, DataFolder data)
    {
        // Disposal runs in reverse order, so the audio device goes before the runtime whose mixer
        // it was given.
        using var runtime = new Runtime(new RegolithGame(), new DesktopPlatform(window), data, Random.Shared.Next());
        runtime.Graphics = window.Renderer;
        using var crashService = SentryCrashService.FromEnvironment();
        CrashReportManager.Create(crashService);
        using var sound = new AudioDevice(runtime.Audio);
        new GameLoop(window, runtime).Run();
    }

    private static void PrintProblem(string text, string stackTrace, LogType type)
    {
        // TrimEnd drops the line break left by an empty stack trace.
        if (type != LogType.Message)
            Console.Error.WriteLine($"{type}: {text}\n{stackTrace}".TrimEnd());
    }
}
