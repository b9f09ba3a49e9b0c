namespace Regolith.Game.Armies.Units;

/// <summary>Runs one production cycle after another for its owner, which decides what is made and where.</summary>
public sealed class UnitSpawner : WorldComponent
{
    /// <summary>The living units that the owner has listed as made here.</summary>
    public readonly List<BasicUnit> spawnedUnits = [];

    private float counter;

    // The step after which it has dozed through its cycle, or -1.
    private long dozedAfter = -1;

    /// <summary>Seconds left in the current cycle.</summary>
    public float produseUnitTimeCounter
    {
        get => ReadDozedClock(ref counter, ref dozedAfter, StepsCountedByNow);
        set => SetDozedClock(ref counter, ref dozedAfter, value);
    }

    /// <summary>Production pauses while more units than this are listed.</summary>
    public int maxUnitCount
    {
        get;
        set
        {
            // A lower limit may pause the cycle under way.
            produseUnitTimeCounter = produseUnitTimeCounter;
            field = value;
        }
    } = 10;
    public UnitType unitType;
    public required Func<UnitType, bool> UnitSpawn;
    public required Func<bool> SpawnCondition;
    public required Func<float> GetSpawnTime;

    /// <summary>
    /// The owner switches the spawner off before its condition can fail, so a cycle under way runs to its end unless
    /// the spawner is told otherwise, and it may doze through it.
    /// </summary>
    public bool ConditionHoldsWhileRunning { get; init; }

    /// <summary>Continues after a load as if production had never paused since the owner appeared.</summary>
    public void LoadGameTime(float ownerSpawnTime)
    {
        var period = GetSpawnTime();
        produseUnitTimeCounter = period > 0 ? period - (world.timeController.gameTime - ownerSpawnTime) % period : 0;
    }

    protected override void OnFirstFrame()
    {
        if (!world.gameConfig.gameConfigData.loadFromSaveNow)
            produseUnitTimeCounter = GetSpawnTime();
    }

    // Switched off, it stands still where it was: whatever it dozed through is counted now.
    protected override void OnDisable() => produseUnitTimeCounter = produseUnitTimeCounter;

    protected override void OnFrame()
    {
        if (SpawnCondition())
            SpawnUnitTimer();
    }

    private void SpawnUnitTimer()
    {
        if (spawnedUnits.Count > maxUnitCount)
            return;

        if (StepDozedClock(ref counter, ref dozedAfter) > 0)
        {
            DozeThroughCycle();
            return;
        }

        // A cycle that makes nothing, for want of room or resources, is lost all the same.
        UnitSpawn(unitType);
        counter = GetSpawnTime();
    }

    // Only this hook adds to the list, and a cycle under way counts down to its end: until then nothing can happen.
    private void DozeThroughCycle()
    {
        if (ConditionHoldsWhileRunning)
            DozeThroughClock(counter, ref dozedAfter);
    }
}
