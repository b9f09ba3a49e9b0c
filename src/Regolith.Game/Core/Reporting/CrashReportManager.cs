namespace Regolith.Game.Core.Reporting;

/// <summary>What a crash service's own check came to.</summary>
public enum CrashServiceStatus
{
    Available,
    NotConfigured,
}

/// <summary>An outside service that collects crashes and errors.</summary>
public interface ICrashService
{
    System.Threading.Tasks.Task<CrashServiceStatus> CheckDependenciesAsync();

    /// <summary>Nothing may leave the machine before this.</summary>
    void StartCollecting();

    void SetCustomKey(string key, string value);

    void ReportNonFatal(Exception exception);
}

/// <summary>Forwards the first errors of a run to the crash service. It lives across scene changes.</summary>
public sealed class CrashReportManager : Component
{
    public const int MaxReportedLogErrors = 50;

    private readonly ICrashService service;
    private bool ready;
    private int reportedLogErrors;

    private CrashReportManager(ICrashService service) => this.service = service;

    public static CrashReportManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static bool IsReady => Instance is { ready: true };

    /// <summary>Call it before the first scene loads.</summary>
    public static void Create(ICrashService service) =>
        Instance ??= Runtime.Current.LastingScene.Create("Crash reports").Add(new CrashReportManager(service));

    protected override void OnCreate() => StartRoutine(StartService());

    protected override void OnEnable() => Log.Logged += Forward;

    protected override void OnDisable() => Log.Logged -= Forward;

    private IEnumerable<Wait> StartService()
    {
        var check = service.CheckDependenciesAsync();
        if (!check.IsCompleted)
            yield return Wait.Until(() => check.IsCompleted);

        if (!check.IsCompletedSuccessfully)
            Log.Warning($"The crash service's dependency check failed: {check.Exception?.GetBaseException().Message}");
        else if (check.Result != CrashServiceStatus.Available)
            Log.Warning($"The crash service's dependencies are not available: {check.Result}");
        else
        {
            service.StartCollecting();
            ready = true;
            service.SetCustomKey("app_version", Runtime.Version);
            service.SetCustomKey("engine_version", $"{Runtime.Version} on .NET {Environment.Version}");
            service.SetCustomKey("platform", DeviceInfo.SystemFamily);
            Log.Message("The crash service is initialized.");
        }
    }

    private void Forward(string text, string stackTrace, LogType type)
    {
        if (!ready || !type.IsError || reportedLogErrors >= MaxReportedLogErrors)
            return;

        reportedLogErrors++;
        service.SetCustomKey("log_type", type.ToString());
        service.ReportNonFatal(new EngineLogException(text, stackTrace));
    }

    /// <summary>A report made from one entry of the log.</summary>
    public sealed class EngineLogException(string text, string stackTrace) : Exception($"{text}\n{stackTrace}");
}
