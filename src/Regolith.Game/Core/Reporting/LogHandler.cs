using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Regolith.Game.Core.Reporting;

/// <summary>Keeps the error log file: each error of the run, after the messages that led up to it.</summary>
public sealed class LogHandler : IDisposable
{
    public const string folder_base = "/logs";
    private const string dataName = "/error";
    private const int LastErrorNumber = 100;

    /// <summary>Of the messages before an error, only this many of the latest are kept.</summary>
    private const int LongestTrace = 200;

    private readonly DataFolder data = Runtime.Current.Data;
    private readonly StringBuilder log = new();
    private readonly Queue<string> trace = [];
    private int errorNum;

    public LogHandler()
    {
        Log.Logged += HandleLog;
        TryOnDisk(() => Directory.CreateDirectory(data.PathOf(folder_base)));
    }

    /// <summary>The day's file, so that a later run replaces that of an earlier one.</summary>
    private static string FileName
    {
        get
        {
            var stamp = DateTime.Today.ToString("g", CultureInfo.CurrentCulture);
            return $"{folder_base}{dataName}_{string.Join('_', stamp.Split('/', '\\', ' ', ':'))}.log";
        }
    }

    /// <summary>Starts the run's one handler, unless it is running already.</summary>
    public static void Start() => Runtime.Current.Service<LogHandler>();

    public void Dispose() => Log.Logged -= HandleLog;

    private void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (errorNum > LastErrorNumber)
            return;

        if (!type.IsError)
        {
            trace.Enqueue($"- trace:\n{logString}\n-trace-stack:\n{stackTrace}\n");
            if (trace.Count > LongestTrace)
                trace.Dequeue();
            return;
        }

        log.AppendJoin("", trace);
        trace.Clear();
        if (errorNum == 0)
            log.Append(DeviceHeader());
        log.Append($"error #{errorNum++}\n- log:\n{logString}\n-stack:\n{stackTrace}\n");
        TryOnDisk(() => data.Write(FileName, Encoding.UTF8.GetBytes(log.ToString())));
    }

    private static void TryOnDisk(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // There is nowhere left to report this. The text is kept, and the next error tries again.
        }
    }

    private static string DeviceHeader()
    {
        var device = Runtime.Current.Platform.Device;
        string[] lines =
        [
            $"Game Version: {Runtime.Version}",
            $"operatingSystemFamily: {DeviceInfo.SystemFamily}",
            $"deviceModel: {RuntimeInformation.RuntimeIdentifier}",
            $"deviceName: {Environment.MachineName}",
            "deviceType: Desktop",
            $"systemMemorySize: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}",
            $"graphicsDeviceID: {device.GraphicsDevice}",
            $"GC.GetTotalMemory: {GC.GetTotalMemory(false) / 1_000_000} mb",
            $"graphicsMemorySize: {device.GraphicsMemoryMb}",
            $"maxTextureSize: {device.MaxTextureSize}",
            $"operatingSystem: {RuntimeInformation.OSDescription}",
            $"processorType: {RuntimeInformation.OSArchitecture}, {Environment.ProcessorCount} cores",
            "-----------\n\n",
        ];
        return string.Join('\n', lines);
    }
}
