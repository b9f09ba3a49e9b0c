using Regolith.Game.Core.Reporting;
using Sentry;

namespace Regolith.Desktop;

/// <summary>Sends crashes and errors to the Sentry project of a DSN. Without one it is unavailable and sends nothing.</summary>
public sealed class SentryCrashService(string? dsn) : ICrashService, IDisposable
{
    private const string DsnVariable = "REGOLITH_SENTRY_DSN";

    private IDisposable? client;
    private volatile bool collecting;

    public static SentryCrashService FromEnvironment() => new(Environment.GetEnvironmentVariable(DsnVariable));

    // Starting the client takes a while, and the game does not wait for it.
    public System.Threading.Tasks.Task<CrashServiceStatus> CheckDependenciesAsync() =>
        System.Threading.Tasks.Task.Run(() =>
        {
            if (string.IsNullOrWhiteSpace(dsn))
                return CrashServiceStatus.NotConfigured;

            Connect();
            return CrashServiceStatus.Available;
        });

    public void StartCollecting() => collecting = true;

    public void SetCustomKey(string key, string value) => SentrySdk.SetTag(key, value);

    public void ReportNonFatal(Exception exception) => SentrySdk.CaptureException(exception);

    /// <summary>Sends what is still waiting.</summary>
    public void Dispose() => client?.Dispose();

    private void Connect() =>
        client = SentrySdk.Init(options =>
        {
            options.Dsn = dsn;
            options.Release = $"regolith@{Runtime.Version}";
            options.IsGlobalModeEnabled = true;
            options.MaxQueueItems = 2 * CrashReportManager.MaxReportedLogErrors;
            options.DisableDuplicateEventDetection();
            options.SetBeforeSend(report => collecting ? report : null);
        });
}
