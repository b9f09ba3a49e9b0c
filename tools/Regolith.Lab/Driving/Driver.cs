using GameConfigVersion_9;
using Regolith.Content.Scenes;

namespace Regolith.Lab.Driving;

/// <summary>Where and on what a driven game runs.</summary>
public sealed record DriverOptions
{
    /// <summary>None for a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>None runs the game without drawing anything.</summary>
    public IGraphics? Graphics { get; init; }

    /// <summary>The story, the tutorial and the tips that the driver skips are left for the folder's player to see.</summary>
    public bool LeavesProgress { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public IGame Game { get; init; } = new RegolithGame();
}

/// <summary>
/// Plays the real game without a window: it steps time and works the mouse, the keys and the fingers. The same seed
/// and the same actions give the same game.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private const float LongestLoad = 30;

    private readonly DirectoryInfo? temporaryFolder;
    private readonly bool leavesProgress;
    private (bool Story, bool Tutorial, bool Tips)? progressToRestore;

    private Driver(int seed, DriverOptions? options)
    {
        options ??= new DriverOptions();
        temporaryFolder = options.DataFolder == null ? Directory.CreateTempSubdirectory("regolith-") : null;
        leavesProgress = options.LeavesProgress;
        Platform = new HeadlessPlatform { SystemLanguage = options.SystemLanguage };
        Screen.Resize(options.ScreenSize.Width, options.ScreenSize.Height);
        Runtime = new Runtime(
            options.Game,
            Platform,
            new DataFolder(options.DataFolder ?? temporaryFolder!.FullName),
            seed
        )
        {
            Graphics = options.Graphics,
        };
        Log.Logged += Record;
    }

    public Runtime Runtime { get; }

    public HeadlessPlatform Platform { get; }

    /// <summary>The hub of the scene that is running now.</summary>
    public World World => World.instance;

    public GameConfigData Settings => World.gameConfig.gameConfigData;

    /// <summary>Every error and exception logged so far, each with its stack trace.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The real time that each <see cref="Step"/> takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public bool InGame => Runtime.SceneIndex == GameConfig.GameSceneIndex;

    /// <summary>Starts the program on its data folder as it stands, which by default is a first start.</summary>
    public static Driver Launch(int seed = 1, DriverOptions? options = null) => new Driver(seed, options).Opened();

    /// <summary>The dashboard of a player who has seen the story and the tutorial.</summary>
    public static Driver Dashboard(int seed = 1, Action<GameConfigData>? setUp = null, DriverOptions? options = null) =>
        new Driver(seed, options).Configured(setUp).Opened();

    /// <summary>A freshly generated sandbox world, with the curtain open.</summary>
    public static Driver Sandbox(int seed = 1, Action<GameConfigData>? setUp = null, DriverOptions? options = null)
    {
        var driver = new Driver(seed, options).Configured(setUp);
        driver.Runtime.LoadScene(GameConfig.GameSceneIndex);
        return driver.Opened();
    }

    public static Driver Survival(int seed = 1, Action<GameConfigData>? setUp = null, DriverOptions? options = null) =>
        Sandbox(seed, (settings => settings.gameMode = GameMode.survival) + setUp, options);

    /// <summary>Settings for a world with nothing on it, in which nothing happens by itself.</summary>
    public static void Bare(GameConfigData settings)
    {
        (settings.startFlagsCount, settings.centralFlag, settings.currentNeutralSpawnersCount) = (0, false, 0);
        (settings.spawnRandomMeteor, settings.spawnRandomIceComet) = (false, false);
        settings.resourcesCount = ResourcesCount.NO_RESOURCES;
    }

    /// <summary>Plays drawn frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Frame(FrameSeconds);
    }

    /// <summary>Lets real time pass; at normal speed that is game time too.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until something is so, and says whether it came to that in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="TimeoutException">It did not come to that.</exception>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Not within {seconds} s: {what}\n{Errors.FirstOrDefault()}");
    }

    /// <summary>Waits out a scene change that has been asked for, until the curtain is open again.</summary>
    public void WaitForScene()
    {
        Step();
        WaitUntil(() => !World.gameConfig.changeScene && !World.blindsController.blind.ActiveSelf, LongestLoad);
    }

    /// <summary>What the window would show now.</summary>
    public Texture Screenshot()
    {
        var picture = new DrawList();
        Runtime.Scene.System<RenderSystem>().Draw(picture);
        return (
            Runtime.Graphics ?? throw new InvalidOperationException("This game was started without graphics.")
        ).Capture(picture);
    }

    public void Dispose()
    {
        if (progressToRestore is { } progress)
        {
            (Settings.storyDone, Settings.learningGameDone, Settings.showTips) = progress;
            World.gameConfig.SaveGameConfigData();
        }
        Runtime.Dispose();
        Log.Logged -= Record;
        temporaryFolder?.Delete(recursive: true);
    }

    private Driver Configured(Action<GameConfigData>? setUp)
    {
        var files = Runtime.Service<GameConfigFiles>();
        var settings = files.LoadOrCreateGameConfig();
        if (leavesProgress)
            progressToRestore = (settings.storyDone, settings.learningGameDone, settings.showTips);
        (settings.storyDone, settings.learningGameDone, settings.showTips) = (true, true, false);
        (settings.gameMode, settings.loadFromSaveNow) = (GameMode.sandBox, false);
        setUp?.Invoke(settings);
        files.Store(settings);
        return this;
    }

    private Driver Opened()
    {
        WaitForScene();
        return this;
    }

    private void Record(string text, string stackTrace, LogType type)
    {
        if (type.IsError)
            Errors.Add($"{text}\n{stackTrace}");
        else if (type == LogType.Warning)
            Warnings.Add(text);
    }
}
