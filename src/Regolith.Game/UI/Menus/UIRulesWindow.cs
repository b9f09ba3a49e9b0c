/*
 * Lets the player change the sandbox rules through rows of buttons. OnFirstFrame binds each row to
 * a pair of stepping methods or one switching method of the game config, together with the Update
 * method that redraws the row. The Update methods only read Settings and write to the controls, so
 * they can be called at any time after the controls are assigned. The window itself keeps no rule,
 * and the limits of the values are not checked here.
 */
namespace Regolith.Game.UI.Menus;

/// <summary>The sandbox rules, which can be changed while the war goes on.</summary>
public sealed class UIRulesWindow : UiWindow
{
    /// <summary>
    /// These controls start as null without a compiler warning, and must be assigned before
    /// OnFirstFrame binds them or an Update method draws into them.
    /// </summary>
    public Button allEnemiesButton = null!;
    public Image allEnemiesButtonImage = null!;
    public Text guardBaseUnitsCountText = null!;
    public Button guardCountMinusButton = null!;
    public Button guardCountPlusButton = null!;
    public Text attakersBaseUnitsCountText = null!;
    public Button attackersCountMinusButton = null!;
    public Button attackersCountPlusButton = null!;
    public Text neutralSpawnTimeText = null!;
    public Button neutralSpawnTimeMinusButton = null!;
    public Button neutralSpawnTimePlusButton = null!;
    public Text neutralSpawnMaxText = null!;
    public Button neutralSpawnMaxCountMinusButton = null!;
    public Button neutralSpawnMaxCountPlusButton = null!;
    public Text unitsTimeSpawnText = null!;
    public Button unitsSpawnTimeMinusButton = null!;
    public Button unitsSpawnTimePlusButton = null!;
    public Button spawnRandomMeteorButton = null!;
    public Image spawnRandomMeteorButtonImage = null!;
    public Text meteorSpawnTimeText = null!;
    public Button meteorSpawnTimeMinusButton = null!;
    public Button meteorSpawnTimePlusButton = null!;
    public Button spawnRandomIceCometButton = null!;
    public Image spawnRandomIceCometButtonImage = null!;
    public Text iceCometSpawnTimeText = null!;
    public Button iceCometSpawnTimeMinusButton = null!;
    public Button iceCometSpawnTimePlusButton = null!;

    public void UpdateAllEnemies() => ShowSwitch(allEnemiesButtonImage, Settings.allEnemies);

    /// <summary>
    /// The row named after guards shows the defender count; the attackers have their own row and
    /// setting.
    /// </summary>
    public void UpdateGuardUnitCount() => ShowNumber(guardBaseUnitsCountText, Settings.defenderUnitsCount);

    public void UpdateAttackerCount() => ShowNumber(attakersBaseUnitsCountText, Settings.attackerUnitCount);

    /// <summary>
    /// The interval for neutral units; their maximum number and the spawn time in
    /// UpdateUnitsSpawnTime are separate settings.
    /// </summary>
    public void UpdateNeutralUnitSpawnTime() => ShowNumber(neutralSpawnTimeText, Settings.neutralUnitSpawnTime);

    public void UpdateNeutralUnitMaxCount() => ShowNumber(neutralSpawnMaxText, Settings.maxNeutralUnitCount);

    public void UpdateUnitsSpawnTime() => ShowNumber(unitsTimeSpawnText, Settings.unitsSpawnTime);

    public void UpdateSpawnRandomMeteor() => ShowSwitch(spawnRandomMeteorButtonImage, Settings.spawnRandomMeteor);

    public void UpdateMeteorSpawnTime() => ShowNumber(meteorSpawnTimeText, Settings.meteorSpawnTime);

    public void UpdateSpawnRandomIceComet() => ShowSwitch(spawnRandomIceCometButtonImage, Settings.spawnRandomIceComet);

    public void UpdateIceCometSpawnTime() => ShowNumber(iceCometSpawnTimeText, Settings.iceCometSpawnTime);

    protected override void OnFirstFrame()
    {
        // Runs the shared window setup before the rows of this window are bound.
        base.OnFirstFrame();
        // The config changes the rules while the labels read Settings, so a new rule needs a
        // method there as well as an Update method here.
        var rules = world.gameConfig;
        BindSwitch(allEnemiesButton, rules.SwitchAllEnemies, UpdateAllEnemies);
        // Minus comes before plus in both the buttons and the methods. The two methods have the
        // same type, so swapping them would compile and reverse the row.
        BindStepper(
            guardCountMinusButton,
            guardCountPlusButton,
            rules.MinusGuardBaseUnitCount,
            rules.PlusGuardBaseUnitCount,
            UpdateGuardUnitCount
        );
        BindStepper(
            attackersCountMinusButton,
            attackersCountPlusButton,
            rules.MinusAttackerCount,
            rules.PlusAttackerCount,
            UpdateAttackerCount
        );
        BindStepper(
            neutralSpawnTimeMinusButton,
            neutralSpawnTimePlusButton,
            rules.MinusNeutralUnitSpawnTime,
            rules.PlusNeutralUnitSpawnTime,
            UpdateNeutralUnitSpawnTime
        );
        // Steps the maximum number of neutral units, not the interval of the row above, so the
        // refresh has to be the one for the count.
        BindStepper(
            neutralSpawnMaxCountMinusButton,
            neutralSpawnMaxCountPlusButton,
            rules.MinusNeutralUnitMaxCount,
            rules.PlusNeutralUnitMaxCount,
            UpdateNeutralUnitMaxCount
        );
        BindStepper(
            unitsSpawnTimeMinusButton,
            unitsSpawnTimePlusButton,
            rules.MinusUnitsSpawnTime,
            rules.PlusUnitsSpawnTime,
            UpdateUnitsSpawnTime
        );
        // The switch and the interval below are bound separately: each redraws only its own
        // control, and the interval can be stepped while the switch is off.
        BindSwitch(spawnRandomMeteorButton, rules.SwitchRandomMeteorSpawn, UpdateSpawnRandomMeteor);
        BindStepper(
            meteorSpawnTimeMinusButton,
            meteorSpawnTimePlusButton,
            rules.MinusMeteorSpawnTime,
            rules.PlusMeteorSpawnTime,
            UpdateMeteorSpawnTime
        );
        // The config methods for this row and the next are named after rockets, but the rows show
        // the ice comet settings. Search for both names when changing this rule.
        BindSwitch(spawnRandomIceCometButton, rules.SwitchRandomRocketSpawn, UpdateSpawnRandomIceComet);
        BindStepper(
            iceCometSpawnTimeMinusButton,
            iceCometSpawnTimePlusButton,
            rules.MinusRocketSpawnTime,
            rules.PlusRocketSpawnTime,
            UpdateIceCometSpawnTime
        );
    }
}
