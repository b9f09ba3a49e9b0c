using System.Diagnostics;
using System.Runtime;

namespace Regolith.Engine;

/// <summary>
/// A running game: its scene, its services and its frame. It needs no window; whoever owns it posts input, calls
/// <see cref="Frame"/> and presents the result. A process runs one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly IGame game;
    private readonly List<object> services = [];
    private int? nextScene = 0;

    /// <summary>Readies the game; its scene 0 is built in the first frame.</summary>
    public Runtime(IGame game, IPlatform platform, DataFolder data, int seed)
    {
        current?.Dispose();
        current = this;
        this.game = game;
        Platform = platform;
        Data = data;
        Claim = data.Claim();
        Preferences = new Preferences(data);
        Time.Reset();
        Input.Reset();
        Rand.Seed(seed);
        LastingScene.Start();

        // A full blocking sweep of a grown war's heap would freeze the picture for half a second.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        HugePages.Start();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public static string Version { get; } = typeof(Runtime).Assembly.GetName().Version!.ToString(3);

    public IPlatform Platform { get; }

    /// <summary>What takes pictures; none without a window.</summary>
    public IGraphics? Graphics { get; set; }

    public DataFolder Data { get; }

    /// <summary>This run's hold on <see cref="Data"/>, which tells whether another copy of the game shares it.</summary>
    public FolderClaim Claim { get; }

    public Preferences Preferences { get; }

    public AudioMixer Audio { get; } = new();

    /// <summary>When the collector sweeps the young generations.</summary>
    public YoungSweeps Sweeps { get; } = new();

    public IResources Resources => game.Resources;

    public Scene Scene { get; private set; } = new();

    /// <summary>For the few objects that live across scene changes.</summary>
    public Scene LastingScene { get; } = new();

    /// <summary>The index of <see cref="Scene"/>, or -1 before the first frame.</summary>
    public int SceneIndex { get; private set; } = -1;

    public bool IsFocused { get; private set; } = true;

    /// <summary>Set while the player only sees a loading screen, so that <see cref="CatchUp"/> may run extra frames.</summary>
    public bool IsHurrying { get; set; }

    /// <summary>The game has asked whoever owns it to end the run.</summary>
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public void LoadScene(int index) => nextScene = index;

    /// <summary>The run's one instance of a service, made on first use and disposed with the runtime.</summary>
    public T Service<T>()
        where T : class, new()
    {
        foreach (var service in services)
        {
            if (service is T match)
                return match;
        }

        var created = new T();
        services.Add(created);
        return created;
    }

    /// <summary>Plays one drawn frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Frame(float realSeconds)
    {
        if (nextScene is { } index)
            ChangeScene(index);

        Time.BeginPicture(realSeconds);
        Input.BeginPicture();
        Scene.BeforeSteps();
        while (Time.NextStep())
        {
            LastingScene.Step();
            Scene.Step();
            Sweeps.AfterStep();
        }
        Scene.AfterSteps();
        Audio.Update();
    }

    /// <summary>While hurrying, spends the rest of a picture's time on frames in which no time passes.</summary>
    public void CatchUp(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (IsHurrying && Stopwatch.GetElapsedTime(start) < budget)
            Frame(0);
    }

    public void SetFocused(bool focused)
    {
        IsFocused = focused;
        if (!focused)
            Input.ReleaseEverything();
        Scene.ChangeFocus(focused);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Scene.Unload();
        LastingScene.Unload();
        foreach (var service in services.OfType<IDisposable>())
            service.Dispose();
        Claim.Dispose();
        current = null;
    }

    private void ChangeScene(int index)
    {
        (nextScene, SceneIndex, IsHurrying) = (null, index, false);
        Scene.Unload();
        Audio.StopAll();
        Input.KeysTaken = false;
        Scene = new Scene();
        game.BuildScene(index, Scene);
        Scene.Start();
    }
}
