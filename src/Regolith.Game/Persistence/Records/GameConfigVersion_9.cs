/*
 * Holds the settings in the layout of version 9 and builds them from a version 8 record. Each
 * field of version 8 is still here under the same name and type, so the conversion is a plain copy
 * by reflection. The map options have no source there and keep the initial values given here.
 */
namespace GameConfigVersion_9;

/// <summary>The player's settings and progress, and the setup of the next game. The gaps in the ids are retired fields.</summary>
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

    /// <summary>
    /// Id 14 belonged to startFlagsCount in version 8, which is now under 19. Ids thus have a
    /// meaning within one version only, and a file has to be read with the class of its own version
    /// before it is converted.
    /// </summary>
    [SerializeAbleField(14)]
    public MapSymmetry mapSymmetry = MapSymmetry.NO_SYMMETRY;

    [SerializeAbleField(15)]
    public MapEdgeCleaning mapEdgeCleaning = MapEdgeCleaning.CONCAVE_SQUIRCLE;

    [SerializeAbleField(16)]
    public NoiseType noiseType = NoiseType.SIMPLEX;

    /// <summary>
    /// Drawn anew for each record that is constructed, so settings converted from version 8 get
    /// random seeds too. Initializers run in the order of the text, so this draw on Rand.Rules
    /// comes before the one for biomesSeed, and swapping the fields would swap the numbers.
    /// </summary>
    [SerializeAbleField(17)]
    public int landscapeSeed = Rand.Rules.Range(int.MinValue, int.MaxValue);

    [SerializeAbleField(18)]
    public int biomesSeed = Rand.Rules.Range(int.MinValue, int.MaxValue);

    [SerializeAbleField(19)]
    public int startFlagsCount = 5;

    [SerializeAbleField(20)]
    public FlagsPosition flagsPosition = FlagsPosition.CIRCULAR;

    [SerializeAbleField(21)]
    public bool centralFlag = true;

    [SerializeAbleField(22)]
    public int currentNeutralSpawnersCount = 5;

    [SerializeAbleField(23)]
    public ResourcesCount resourcesCount = ResourcesCount.MEDIUM;

    [SerializeAbleField(24)]
    public bool allEnemies = true;

    [SerializeAbleField(25)]
    public int defenderUnitsCount = 5;

    [SerializeAbleField(26)]
    public int attackerUnitCount = 5;

    [SerializeAbleField(27)]
    public float neutralUnitSpawnTime = 5;

    [SerializeAbleField(28)]
    public int maxNeutralUnitCount = 10;

    [SerializeAbleField(29)]
    public int unitsSpawnTime = 10;

    [SerializeAbleField(30)]
    public bool spawnRandomMeteor = true;

    [SerializeAbleField(31)]
    public int meteorSpawnTime = 10;

    [SerializeAbleField(32)]
    public bool spawnRandomIceComet = true;

    [SerializeAbleField(33)]
    public float iceCometSpawnTime = 10;

    /// <summary>
    /// Nothing needs saving by hand in this step. If the copy throws, Migration logs it and keeps
    /// the version 8 record, and Run then ends in an InvalidDataException unless that is the type
    /// asked for.
    /// </summary>
    public static GameConfigData ConvertGameConfig_8_to_9(GameConfigVersion_8.GameConfigData oldConfig) =>
        ProgrammingUtils.ConvertToDerived<GameConfigVersion_8.GameConfigData, GameConfigData>(oldConfig);
}
