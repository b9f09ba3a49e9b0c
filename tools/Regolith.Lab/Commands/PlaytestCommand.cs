using Regolith.Desktop.Windowing;
using Regolith.Lab.Driving;
using Regolith.Lab.Playtesting;

namespace Regolith.Lab.Commands;

/// <summary>
/// Plays a built program in its real window, on a 1280×720 X screen, started through a launcher where one is given:
/// Wine for a Windows build. Anything amiss ends it with an exception.
/// </summary>
public sealed class PlaytestCommand : ICommand
{
    public string Name => "playtest";

    public string Usage => "PROGRAM --data DIR [--launcher LAUNCHER]";

    public object Run(Arguments arguments)
    {
        var program = Path.GetFullPath(arguments.ExistingFile(0));
        var data = new DataFolder(arguments.Text("--data") ?? throw new UsageException("--data is missing."));
        if (data.List("*").Any())
            throw new UsageException("The data folder must be empty, as on a first start.");

        using var canvas = Window.OpenHidden();
        using var twin = Driver.Launch(options: new DriverOptions { Graphics = canvas.Renderer });
        var playtest = new Playtest(program, arguments.Text("--launcher"), data, twin);
        playtest.Run();

        var logs = new DataFolder(data.PathOf(LogHandler.folder_base));
        var lines = logs.List("*.log").SelectMany(name => File.ReadLines(logs.PathOf(name)));
        return new { playtest.Clicks, Errors = twin.Errors.Count + lines.Count(line => line.StartsWith("error #")) };
    }
}
