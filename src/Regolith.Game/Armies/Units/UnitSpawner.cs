namespace Regolith.Game.Armies.Units;

/// <summary>Runs one production cycle after another for its owner, which decides what is made and where.</summary>
public sealed class UnitSpawner : WorldComponent
{
    /// <summary>The living units that the owner has listed as made here.</summary>
    public readonly List<BasicUnit> spawnedUnits = [];

    /// <summary>Seconds left in the current cycle.</summary>
    public float produseUnitTimeCounter;

    /// <summary>Production pauses while more units than this are listed.</summary>
    public int maxUnitCount = 10;
    public UnitType unitType;
    public required Func<UnitType, bool> UnitSpawn;
    public required Func<bool> SpawnCondition;
    public required Func<float> GetSpawnTime;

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

    protected override void OnFrame()
    {
        if (SpawnCondition())
            SpawnUnitTimer();
    }

    private void SpawnUnitTimer()
    {
        if (spawnedUnits.Count > maxUnitCount)
            return;

        produseUnitTimeCounter -= Time.Delta;
        if (produseUnitTimeCounter > 0)
            return;

        // A cycle that makes nothing, for want of room or resources, is lost all the same.
        UnitSpawn(unitType);
        produseUnitTimeCounter = GetSpawnTime();
    }
}
