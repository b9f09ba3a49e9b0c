/*
 * Holds one static reference to the scene's World and, through it, public references to the game's
 * controllers and settings. OnCreate publishes the instance, draws a seed and starts the log
 * handler; OnFirstFrame then sets up the platform. Classes derived from WorldComponent reach all
 * this through their world property, which reads the static field at each use, so OnCreate has to
 * run before they touch it.
 */
namespace Regolith.Game.Core;

/// <summary>The hub of a scene, through which everything reaches every controller. The scene wires it.</summary>
public sealed class World : Component
{
    /// <summary>
    /// The map drag scales by its own ReferenceFrameRate, so a change here leaves the speed of
    /// dragging as it is.
    /// </summary>
    private const int TargetFrameRate = 60;

    /// <summary>
    /// Null until OnCreate runs, in spite of its non-nullable type; a World created later takes the
    /// place of the earlier one.
    /// </summary>
    public static World instance = null!;

    /// <summary>Raised once the map's size is known and, in a new world, its chunks exist.</summary>
    public readonly Signal mapPreparedEvent = new();

    /// <summary>Together with a unit's id, decides its personal name.</summary>
    public int seed;

    /// <summary>
    /// From here on the references start out null and this class checks none of them, so a missed
    /// one shows up only where it is first used.
    /// </summary>
    public SoundLibrary soundLibrary = null!;
    public SaveLoadController saveLoadController = null!;
    public SaveController saveController = null!;
    public LoadController loadController = null!;
    public GameConfig gameConfig = null!;
    public ObjectsSettings objectSettings = null!;
    public WeaponsSettings weaponsSettings = null!;
    public BlindsController blindsController = null!;
    public UIController uiController = null!;
    public LocalizedTextManager localizedTextManager = null!;
    public LODController lodController = null!;
    public WorldGenerator worldGenerator = null!;
    public TimeController timeController = null!;
    public UnitController unitController = null!;
    public UI.UI uiChecker = null!;
    public MapController mapController = null!;
    public PathFinding pathFinding = null!;
    public TilesController tilesController = null!;
    public CameraController cameraController = null!;
    public CameraMovement cameraMovement = null!;
    public ObjectsController objectsController = null!;
    public PrefubController prefubController = null!;
    public ButtonController buttonsController = null!;
    public GodFinger godFinger = null!;
    public PreviewController previewController = null!;
    public ChunkController chunkController = null!;
    public SystemConfig systemConfig = null!;
    public GodSkillsSettings godSkillsSettings = null!;
    public WindowsController windowsController = null!;
    public MapObjectController mapObjectController = null!;
    public VFXController vFXController = null!;
    public LearningController learningController = null!;
    public DebugController debugController = null!;
    public MessageController messageController = null!;
    public RandomEventController randomEventController = null!;
    public PriceSettings priceSettings = null!;
    public WavesController wavesController = null!;
    public TroupeMgr troupeManager = null!;
    public FixedTouchField fixedTouchField = null!;
    public StoryController storyController = null!;

    protected override void OnCreate()
    {
        instance = this;
        // Each creation draws a new value, so a seed that has to last, such as a stored one, must
        // be assigned after this line has run.
        seed = Rand.Rules.Range(int.MinValue, int.MaxValue);

        // This early, so that it hears of settings that cannot be read or stored.
        LogHandler.Start();
    }

    protected override void OnFirstFrame()
    {
        Runtime.Current.Platform.KeepScreenAwake = true;
        Runtime.Current.Platform.TargetFrameRate = TargetFrameRate;
    }
}
