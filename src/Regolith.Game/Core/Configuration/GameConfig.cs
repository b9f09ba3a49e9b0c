namespace Regolith.Game.Core.Configuration;

/// <summary>The player's settings and the next game's setup. They pass from scene to scene through their files.</summary>
public sealed partial class GameConfig : WorldComponent
{
    private const string FileKeyVariable = "REGOLITH_FILE_KEY";
    private const string DefaultFileKey = "regolithCraterDustKey417";

    public static readonly IReadOnlyList<int> mapSizesList = [128, 256, 384, 512];

    /// <summary>The most start flags on a map of each size.</summary>
    private static readonly int[] maxFlags = [6, 52, 120, 218];

    public required SceneName sceneName;
    public GameConfigData gameConfigData = null!;
    public bool pause;
    public int currentMapSizeIndex;

    /// <summary>The scene is being left; no other change may start.</summary>
    public bool changeScene { get; private set; }

    /// <summary>The key that settings and saves are scrambled with. It is part of their format, not a secret.</summary>
    public static string pass =>
        Environment.GetEnvironmentVariable(FileKeyVariable) is { Length: > 0 } key ? key : DefaultFileKey;

    private static GameConfigFiles Files => Runtime.Current.Service<GameConfigFiles>();

    public void SaveGameConfigData() => Files.Store(gameConfigData);

    protected override void OnCreate()
    {
        gameConfigData = Files.LoadOrCreateGameConfig();

        // A load that was cut short must not be tried again by the next game.
        if (sceneName == SceneName.dashBoard)
            gameConfigData.loadFromSaveNow = false;
        SaveGameConfigData();
    }

    protected override void OnFirstFrame()
    {
        world.soundLibrary.GetSavedMusicVolume();
        world.soundLibrary.GetSavedSoundsVolume();
        GetMapSizeIndex();
        world.unitController = new UnitController();
        world.unitController.MyStart();
        SetUnpause();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveGameConfigData();
    }

    private void GetMapSizeIndex() =>
        currentMapSizeIndex = Math.Max(0, mapSizesList.ToList().IndexOf(gameConfigData.mapSize));
}
