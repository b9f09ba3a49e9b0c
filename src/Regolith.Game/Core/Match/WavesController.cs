/*
 * Runs the survival waves as a cycle of two states, told apart by isRestNow. OnFrame counts the
 * rest down and then starts a wave, which sets the unit limit and places the spawners. During the
 * wave, spawns and deaths are reported through RegisterSpawn and RegisterKill, and the kill that
 * reaches the unit count starts the next rest. Outside survival no rest ever begins, so OnFrame
 * does nothing.
 */
namespace Regolith.Game.Core.Match;

/// <summary>How the survival waves of one difficulty start and grow. A count grows every <c>Period</c> waves.</summary>
public sealed class WavesSettings
{
    public int startSpawnersCount = 1;
    public int increaseSpawnersCountPeriod = 2;
    public int increaseSpawnersCountDelta = 1;
    public int startUnitsCount = 5;
    public int increaseUnitsCountPeriod = 1;
    public int increaseUnitsCountDelta = 2;
    public float startRestTime = 5;
    public float increaseRestTimeDelta = 3;
}

/// <summary>Directs survival: a rest, then a wave of creatures, and another rest once as many have died.</summary>
public sealed class WavesController : WorldComponent
{
    private readonly Dictionary<Difficulty, WavesSettings> wavesSettingsDict = new()
    {
        [Difficulty.easy] = new(),
        [Difficulty.normal] = new()
        {
            increaseSpawnersCountPeriod = 1,
            startUnitsCount = 10,
            increaseUnitsCountDelta = 3,
        },
        [Difficulty.hard] = new()
        {
            startSpawnersCount = 2,
            increaseSpawnersCountPeriod = 1,
            increaseSpawnersCountDelta = 2,
            startUnitsCount = 15,
            increaseUnitsCountDelta = 5,
        },
    };

    /// <summary>
    /// The length of each rest after the first. It is set once: with the default values the first
    /// rest lasts 5 seconds and the later ones 5 + 3 = 8.
    /// </summary>
    private float currentRestTime;

    /// <summary>Counts from 0; -1 before the first wave.</summary>
    public int currentWave { get; private set; } = -1;
    public int currentSpawnersCount { get; private set; }
    public int currentUnitsCount { get; private set; }
    public int killedUnitsFromWave { get; private set; }
    public int spawnedUnitsInWave { get; private set; }
    public float restTimerTime { get; private set; }
    public bool isRestNow { get; private set; }

    private WavesSettings Preset => wavesSettingsDict[world.gameConfig.gameConfigData.difficulty];

    public void RegisterSpawn() => spawnedUnitsInWave++;

    /// <summary>
    /// The limit is shared by all spawners of the wave. This class only reports it; the spawning
    /// code has to ask.
    /// </summary>
    public bool IsSpawnLimitReached() => spawnedUnitsInWave >= currentUnitsCount;

    public void RegisterKill()
    {
        // Kills during a rest count as well, but they only set the rest state again and leave the
        // countdown alone. The next wave starts again from 0.
        killedUnitsFromWave++;
        if (world.systemConfig.IsSurvival && killedUnitsFromWave >= currentUnitsCount)
            SetRest(true);
    }

    protected override void OnFirstFrame()
    {
        if (world.systemConfig.IsSurvival)
            SetRest(true);
        restTimerTime = Preset.startRestTime;
        currentRestTime = Preset.startRestTime + Preset.increaseRestTimeDelta;
        currentSpawnersCount = Preset.startSpawnersCount;
        currentUnitsCount = Preset.startUnitsCount;
    }

    protected override void OnFrame()
    {
        if (!isRestNow)
            return;

        restTimerTime -= Time.Delta;
        if (restTimerTime > 0)
            return;

        SetRest(false);
        BeginNextWave();
    }

    private void SetRest(bool enable)
    {
        isRestNow = enable;

        // Messages make way for the countdown.
        world.windowsController.messageBoxWindow.windowSide = enable
            ? UiWindow.WindowSide.topToMinus45Window
            : UiWindow.WindowSide.topToMinus30;
    }

    private void BeginNextWave()
    {
        var preset = Preset;
        // Raised before the growth checks, which read it. On easy, wave 0 has 1 spawner and 5
        // units, wave 1 has 1 and 7, and wave 2 has 2 and 9.
        currentWave++;
        if (IsGrowthDue(preset.increaseSpawnersCountPeriod))
            currentSpawnersCount += preset.increaseSpawnersCountDelta;
        if (IsGrowthDue(preset.increaseUnitsCountPeriod))
            currentUnitsCount += preset.increaseUnitsCountDelta;

        // Cleared before the spawners are placed, so that whatever they register counts towards
        // the new wave.
        killedUnitsFromWave = 0;
        spawnedUnitsInWave = 0;
        // Loads the rest that follows this wave; the value stands still until isRestNow is set
        // again.
        restTimerTime = currentRestTime;
        for (var i = 0; i < currentSpawnersCount; i++)
            world.mapObjectController.SpawnNeutralSpawner();
    }

    /// <summary>
    /// Wave 0 keeps the starting counts. A period of 2 is due at waves 2, 4 and 6; a period of 0
    /// would throw from wave 1 on.
    /// </summary>
    private bool IsGrowthDue(int period) => currentWave > 0 && currentWave % period == 0;
}
