/*
 * Holds the settings in the layout of version 8 and builds them from a version 7 record. The
 * converter first moves the best time, which has no field here, into the preferences, then copies
 * the fields that share a name and type. What version 7 lacks keeps the initial value given here.
 */
namespace GameConfigVersion_8;

/// <summary>The settings before the map options were added.</summary>
[SerializeAbleClass]
public sealed class GameConfigData
{
    [SerializeAbleField(0)]
    public bool loadFromSaveNow;

    [SerializeAbleField(1)]
    public int saveSlotCurent;

    [SerializeAbleField(3)]
    public bool learningGameDone;

    [SerializeAbleField(4)]
    public bool storyDone;

    [SerializeAbleField(5)]
    public GameMode gameMode = GameMode.sandBox;

    /// <summary>
    /// New in this version, so a converted record comes out as easy, which agrees with the
    /// difficulty under which its best time is filed.
    /// </summary>
    [SerializeAbleField(6)]
    public Difficulty difficulty = Difficulty.easy;

    [SerializeAbleField(7)]
    public Language lang = Language.en;

    [SerializeAbleField(8)]
    public Vols musicVolume = Vols.minus20;

    [SerializeAbleField(9)]
    public Vols soundsVolume = Vols.minus5;

    [SerializeAbleField(10)]
    public bool showTips = true;

    [SerializeAbleField(11)]
    public float rotationFPVSpeed = 10;

    [SerializeAbleField(13)]
    public int mapSize = 128;

    [SerializeAbleField(14)]
    public int startFlagsCount = 5;

    [SerializeAbleField(15)]
    public bool allEnemies = true;

    [SerializeAbleField(16)]
    public int currentNeutralSpawnersCount = 5;

    [SerializeAbleField(17)]
    public int defenderUnitsCount = 5;

    [SerializeAbleField(18)]
    public int attackerUnitCount = 5;

    [SerializeAbleField(19)]
    public float neutralUnitSpawnTime = 5;

    [SerializeAbleField(20)]
    public int maxNeutralUnitCount = 10;

    [SerializeAbleField(21)]
    public bool spawnRandomMeteor = true;

    [SerializeAbleField(22)]
    public int meteorSpawnTime = 10;

    [SerializeAbleField(23)]
    public int unitsSpawnTime = 10;

    [SerializeAbleField(24)]
    public bool spawnRandomIceComet = true;

    [SerializeAbleField(25)]
    public float iceCometSpawnTime = 10;

    /// <summary>
    /// Migration.Run finds this method by its name through reflection, so it has to stay public and
    /// static, and the version numbers in the name count.
    /// </summary>
    public static GameConfigData ConvertGameConfig_7_to_8(GameConfigVersion_7.GameConfigData oldConfig)
    {
        // There was one difficulty then, and it was the one now called easy.
        var key = $"{Difficulty.easy}{GameMode.survival}";
        var preferences = Runtime.Current.Preferences;
        // A NaN or infinite time is passed over, and a stored time is replaced by a longer one
        // alone: with 120 stored, 90 changes nothing and 150 is written. Converting the same file
        // again therefore does no harm.
        if (float.IsFinite(oldConfig.bestTime) && oldConfig.bestTime > preferences.GetFloat(key))
            preferences.SetFloat(key, oldConfig.bestTime);
        return ProgrammingUtils.ConvertToDerived<GameConfigVersion_7.GameConfigData, GameConfigData>(oldConfig);
    }
}
