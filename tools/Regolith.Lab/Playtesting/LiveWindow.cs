using System.Diagnostics;

namespace Regolith.Lab.Playtesting;

/// <summary>The real program, filling an X screen of its own size: worked with xdotool and seen with ImageMagick.</summary>
internal sealed class LiveWindow : IDisposable
{
    private readonly Process process;

    /// <param name="launcher">
    /// What starts a program that this machine cannot start by itself, as Wine starts a Windows build. Such a build
    /// reads the data folder's path as one on the drive of its working directory, which Wine maps to the root.
    /// </param>
    public LiveWindow(string program, string? launcher, string dataFolder) =>
        process = Process.Start(
            new ProcessStartInfo(launcher ?? program, launcher == null ? [] : [program])
            {
                WorkingDirectory = Path.GetTempPath(),
                Environment = { ["REGOLITH_DATA_DIR"] = dataFolder },
            }
        )!;

    /// <summary>None while it is running.</summary>
    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    public static void MoveTo(Vector2 pixel) =>
        Run("xdotool", "mousemove", $"{(int)pixel.X}", $"{Screen.Height - (int)pixel.Y}");

    public static void Click() => Run("xdotool", "click", "1");

    public static Texture Look() =>
        Texture.Decode(
            Run("import", "-silent", "-window", "root", "-quality", "10", "png24:-"),
            largestSide: int.MaxValue
        )!;

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static byte[] Run(string tool, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        run.StandardOutput.BaseStream.CopyTo(output);
        run.WaitForExit();
        return run.ExitCode == 0
            ? output.ToArray()
            : throw new InvalidOperationException($"{tool} failed with code {run.ExitCode}.");
    }
}
