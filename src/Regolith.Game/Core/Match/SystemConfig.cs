/*
 * Holds the match state that other controllers read and change, and decides when a survival game
 * is lost. The rule properties choose between the survival_ fields and the player's settings by
 * game mode, so callers need not know the mode. Counters grow through the Increase methods during
 * play and are handed to the statistics window at the end. After each frame the elapsed time is
 * shown and, in survival, the bases of the player's side are checked; losing the last one ends the
 * game once.
 */
namespace Regolith.Game.Core.Match;

/// <summary>The state of the match: what the player has armed and selected, the rules in force, and the score.</summary>
public sealed partial class SystemConfig : WorldComponent
{
    public BasicObject? selectedObject
    {
        get => field.OrNull();
        set;
    }
    public BasicObject? observedObject
    {
        get => field.OrNull();
        set;
    }
    public BasicUnit? controlledUnit
    {
        get => field.OrNull();
        set;
    }

    public ITemplate<BasicUnit>? unitForSpawn;
    public ITemplate<BasicMapObject>? buildingForSpawn;
    public ITemplate<BasicGodSkill>? godSkillForSpawn;
    public FactionName currentFacionNameForSpawn;

    /// <summary>Where the camera stood before the player took control of a unit.</summary>
    public Vector3 lastCameraPos;

    public float treeGrowTime = 45;

    /// <summary>The base period at which a mutant base spreads its slurm.</summary>
    public float setTileTime = 3;

    public int resourcesMined;
    public int bugsKilled;
    public readonly Dictionary<Race, int> unitsCreated = Zeroes<Race>();
    public readonly Dictionary<GodSkillName, int> skillsUsed = Zeroes<GodSkillName>();

    // In survival these take the place of the player's own rules.
    public int survival_mapSize = 128;
    public int survival_attackerUnitCount = 5;
    public int survival_defenderUnitCount = 5;
    public float survival_neutralUnitSpawnTime = 3;
    public float survival_unitsSpawnFromBaseTime = 10;
    public bool survival_spawnRandomMeteor = true;
    public float survival_meteorSpawnTime = 10;
    public bool survival_spawnRandomRocket = true;
    public float survival_rocketSpawnTime = 10;
    public bool survival_allEnemies;

    public FactionName choosedFactionName;
    public Race choosedRace;

    /// <summary>The player's faction in survival; none in sandbox.</summary>
    public Faction? choosedFactionAsset;

    public bool gameOver;

    /// <summary>Set once the player holds a base, and so can lose it.</summary>
    public bool survivalStarted;

    public bool IsSurvival => Settings.gameMode == GameMode.survival;

    /// <summary>Whether factions of one colour but different races fight each other.</summary>
    public bool AllEnemies => IsSurvival ? survival_allEnemies : Settings.allEnemies;

    /// <summary>
    /// Worked out on each read, like the other rules here, so a changed mode or setting takes
    /// effect at the next read.
    /// </summary>
    public int AttackerLimit => IsSurvival ? survival_attackerUnitCount : Settings.attackerUnitCount;

    public int DefenderLimit => IsSurvival ? survival_defenderUnitCount : Settings.defenderUnitsCount;

    public float ProductionTime => IsSurvival ? survival_unitsSpawnFromBaseTime : Settings.unitsSpawnTime;

    private static GameConfigData Settings => world.gameConfig.gameConfigData;

    public bool GetGameOverState() => gameOver;

    public void IncreaseMinedResourcesCount(int addedCount) => resourcesMined += addedCount;

    public void IncreaseCreatedUnitsCounter(Race race) => unitsCreated[race]++;

    public void IncreaseSkillsUsedCounter(GodSkillName godSkillName) => skillsUsed[godSkillName]++;

    public void DecreaseSkillsUsedCounter(GodSkillName godSkillName) => skillsUsed[godSkillName]--;

    /// <summary>
    /// One kill feeds two counts: bugsKilled runs through the whole match, while RegisterKill
    /// counts towards the current wave and may start the next rest.
    /// </summary>
    public void IncreaseKilledBugsCounter()
    {
        bugsKilled++;
        world.wavesController.RegisterKill();
    }

    public void HpControlledUnitUpdate()
    {
        // startHp is the divisor, so it must be above zero. With no controlled unit, or a startHp
        // of zero, the bar keeps its last fill.
        if (controlledUnit is { startHp: > 0 } unit)
            world.uiController.healthBar.Fill = unit.hp / unit.startHp;
    }

    protected override void OnFirstFrame() => CheckAllbuttonsForUse();

    protected override void OnAfterFrame()
    {
        // Once the game is over the time display stays as it was and EndGame cannot run a second
        // time.
        if (gameOver)
            return;

        UpdatePassedTimeCounter();
        // While a map is still loading its building lists can be incomplete, and an empty list
        // would look like a defeat.
        if (IsSurvival && world.loadController.loaded)
            CheckGameOver();
    }

    private static void UpdatePassedTimeCounter() =>
        world.windowsController.countersPanel.TimePassedUpdate(world.timeController.TimePassed());

    private void CheckGameOver()
    {
        // Before the player's first base the side has none either, so without survivalStarted a
        // new game could end at once.
        if (survivalStarted && HasLostEveryBase())
            EndGame();
    }

    private bool HasLostEveryBase()
    {
        if (choosedFactionAsset is null)
            return false;

        // The player's own faction is among its friends, so this covers its bases too. One main
        // building held by any ally keeps the game going, even if the player has none left.
        foreach (var friend in choosedFactionAsset.friends)
            if (!friend.BuildingsOf(BuildingType.mainBuilding).IsEmpty)
                return false;
        return true;
    }

    private void EndGame()
    {
        // Set first, because this flag is what keeps OnAfterFrame from getting here again.
        gameOver = true;
        world.gameConfig.SetPause();
        var survived = world.timeController.TimePassed();

        var window = world.windowsController.survivalModeStatsWindow;
        window.Init(resourcesMined, survived, bugsKilled, unitsCreated, skillsUsed);
        window.OpenCloseWindow();
        world.soundLibrary.MakeUiSoundOneShot(world.soundLibrary.gameOverSound);
        RecordBestTime(survived);
    }

    private static void RecordBestTime(float seconds)
    {
        var preferences = Runtime.Current.Preferences;
        var key = world.gameConfig.GetHighScoreString();
        // Only a strictly longer time replaces the stored one; an equal time writes nothing.
        if (seconds > preferences.GetFloat(key))
            preferences.SetFloat(key, seconds);
    }

    /// <summary>
    /// Gives each value of the enum an entry, because raising a count with ++ on a missing key
    /// would throw. Two names with the same number would make ToDictionary throw.
    /// </summary>
    private static Dictionary<T, int> Zeroes<T>()
        where T : struct, Enum => Enum.GetValues<T>().ToDictionary(key => key, _ => 0);
}
