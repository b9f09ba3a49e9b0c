/*
 * Holds the settings in the layout of a version 7 file, as plain data with no methods.
 * ConvertGameConfig_7_to_8 reads it and builds the next version from it, matching fields by name
 * and type. The ids belong to this layout alone, since version 8 stores many of the same names
 * under other ids. Renaming or retyping a field here would break its match with the next version,
 * and its value would be replaced by a default with no error.
 */
namespace GameConfigVersion_7;

/// <summary>The settings from when they also held the one best time.</summary>
[SerializeAbleClass]
public sealed class GameConfigData
{
    /// <summary>
    /// Has no counterpart in version 8, so it ends here. Migration.Run is told the starting version
    /// by its caller and does not look at this field.
    /// </summary>
    [SerializeAbleField(0)]
    public int configVersion = 7;

    [SerializeAbleField(1)]
    public bool loadFromSaveNow;

    [SerializeAbleField(2)]
    public int saveSlotCurent;

    /// <summary>
    /// Dropped by the conversion, as are unitControlRotationSpeed and buildingTurrets, because
    /// version 8 has no fields of those names.
    /// </summary>
    [SerializeAbleField(3)]
    public double lastCallTime;

    [SerializeAbleField(5)]
    public bool learningGameDone;

    [SerializeAbleField(6)]
    public bool storyDone;

    [SerializeAbleField(7)]
    public GameMode gameMode = GameMode.sandBox;

    [SerializeAbleField(8)]
    public float bestTime;

    [SerializeAbleField(9)]
    public Language lang = Language.en;

    [SerializeAbleField(10)]
    public Vols musicVolume = Vols.minus20;

    [SerializeAbleField(11)]
    public Vols soundsVolume = Vols.minus5;

    [SerializeAbleField(12)]
    public bool showTips = true;

    [SerializeAbleField(13)]
    public float unitControlRotationSpeed;

    [SerializeAbleField(14)]
    public float rotationFPVSpeed = 10;

    [SerializeAbleField(16)]
    public int mapSize = 128;

    [SerializeAbleField(17)]
    public int startFlagsCount = 5;

    [SerializeAbleField(18)]
    public bool allEnemies = true;

    [SerializeAbleField(19)]
    public int currentNeutralSpawnersCount = 5;

    [SerializeAbleField(20)]
    public int defenderUnitsCount = 5;

    [SerializeAbleField(21)]
    public int attackerUnitCount = 5;

    [SerializeAbleField(22)]
    public float neutralUnitSpawnTime = 5;

    [SerializeAbleField(23)]
    public int maxNeutralUnitCount = 10;

    [SerializeAbleField(24)]
    public bool buildingTurrets = true;

    [SerializeAbleField(25)]
    public bool spawnRandomMeteor = true;

    [SerializeAbleField(26)]
    public int meteorSpawnTime = 10;

    [SerializeAbleField(27)]
    public int unitsSpawnTime = 10;

    [SerializeAbleField(28)]
    public bool spawnRandomIceComet = true;

    [SerializeAbleField(29)]
    public float iceCometSpawnTime = 10;
}
