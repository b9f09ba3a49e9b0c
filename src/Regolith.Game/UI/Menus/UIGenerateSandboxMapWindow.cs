/*
 * Shows the options of a sandbox map and turns input into changes of the settings. OnFirstFrame
 * wires everything: a row's buttons call a Change method of the config with -1 or +1, and the
 * row's Update method reads the value back and shows it. Typed seeds and flag counts are parsed,
 * stored and saved here instead. Rows bound with BindCycle are also redrawn when the localized
 * texts are updated. The start button sets sandbox mode and then starts the game.
 */
using System.Globalization;

namespace Regolith.Game.UI.Menus;

/// <summary>The options of the next sandbox map. It keeps nothing itself: every change goes straight to the settings.</summary>
public sealed partial class UIGenerateSandboxMapWindow : UiWindow
{
    /// <summary>
    /// The position in each of these arrays is the index or enum value of the option, so a key has
    /// to move together with the value it names.
    /// </summary>
    private static readonly string[] mapSizeKeys = ["smallMap", "middleMap", "bigMap", "giantMap"];
    private static readonly string[] symmetryKeys =
    [
        "noSymmetry",
        "horizontalSymmetry",
        "verticalSymmetry",
        "quadrantSymmetry",
        "diagonalSymmetry_NW_SE",
        "diagonalSymmetry_SW_NE",
        "doubleDiagonalSymmetry",
        "8_slices",
    ];
    private static readonly string[] edgeCleaningKeys =
    [
        "noCleaning",
        "square",
        "circle",
        "squircle",
        "concaveSquircle",
    ];
    private static readonly string[] noiseTypeKeys = ["simplex", "perlin"];
    private static readonly string[] resourcesCountKeys = ["noResources", "low", "medium", "high"];
    private static readonly string[] flagsPositionKeys = ["chaotic", "circular"];

    private static GameConfig Config => world.gameConfig;

    public void UpdateMapSizeTextField() => ShowChoice(mapSizeValueText, mapSizeKeys, Config.currentMapSizeIndex);

    public void UpdateSymmetryTextField()
    {
        ShowChoice(symmetryValueText, symmetryKeys, (int)Settings.mapSymmetry);
        // The panel is tied to the symmetry, so each redraw of the symmetry row also decides
        // whether the central flag can be switched here.
        centralFlagPanel.SetActive(Settings.mapSymmetry == MapSymmetry.NO_SYMMETRY);
    }

    public void UpdateEdgeCleaningTextField() =>
        ShowChoice(edgeCleaningValueText, edgeCleaningKeys, (int)Settings.mapEdgeCleaning);

    public void UpdateNoiseTypeTextField() => ShowChoice(noiseTypeValueText, noiseTypeKeys, (int)Settings.noiseType);

    public void UpdateResourcesCountTextField() =>
        ShowChoice(resourcesCountValueText, resourcesCountKeys, (int)Settings.resourcesCount);

    public void UpdateFlagsPositionTextField() =>
        ShowChoice(flagsPositionValueText, flagsPositionKeys, (int)Settings.flagsPosition);

    public void UpdateStartFlagsTextField() => flagsCountValueInputField.Value = Decimal(Settings.startFlagsCount);

    public void UpdateCentralFlagSwitch() => ShowSwitch(centralFlagSwitchImage, Settings.centralFlag);

    public void UpdateEnemySpawnerTextField() => ShowNumber(enemyCountValueText, Settings.currentNeutralSpawnersCount);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startButton.Clicked.AddListener(() =>
        {
            // The mode has to be set before the game starts, since StartGame is not told which
            // mode is wanted.
            Config.SetSandBoxMode();
            Windows.StartGame();
        });
        BindTabs();

        // A smaller map, or no central flag, may lower the number of flags.
        Action updateFlagsCount = UpdateStartFlagsTextField;
        // Adding the two delegates gives one refresh that runs both in order, so the flag count on
        // screen follows a change of map size.
        BindCycle(
            mapSizeMinusButton,
            mapSizePlusButton,
            Config.ChangeMapSize,
            UpdateMapSizeTextField + updateFlagsCount
        );
        BindSwitch(centralFlagSwitchButton, Config.SwitchCentralFlag, UpdateCentralFlagSwitch + updateFlagsCount);
        BindCycle(flagsCountMinusButton, flagsCountPlusButton, Config.ChangeStartFlagsCount, updateFlagsCount);
        // Checked when editing ends and not at each keystroke, so a half-typed number is not
        // clamped under the player's hands.
        flagsCountValueInputField.EditEnded.AddListener(SetStartFlags);

        BindCycle(symmetryMinusButton, symmetryPlusButton, Config.ChangeSymmetry, UpdateSymmetryTextField);
        BindCycle(
            edgeCleaningMinusButton,
            edgeCleaningPlusButton,
            Config.ChangeMapEdgeCleaning,
            UpdateEdgeCleaningTextField
        );
        BindCycle(noiseTypeMinusButton, noiseTypePlusButton, Config.ChangeNoiseType, UpdateNoiseTypeTextField);
        BindCycle(
            flagsPositionMinusButton,
            flagsPositionPlusButton,
            Config.ChangeFlagsPosition,
            UpdateFlagsPositionTextField
        );
        BindCycle(
            enemyCountMinusButton,
            enemyCountPlusButton,
            Config.ChangeEnemySpawnersCount,
            UpdateEnemySpawnerTextField
        );
        BindCycle(
            resourcesCountMinusButton,
            resourcesCountPlusButton,
            Config.ChangeResourcesCount,
            UpdateResourcesCountTextField
        );

        // The current seed is passed by value to fill the field once; later edits reach the
        // settings through the lambda.
        BindSeed(
            landscapeSeedInputField,
            landscapeSeedGenerateButton,
            Settings.landscapeSeed,
            seed => Settings.landscapeSeed = seed
        );
        BindSeed(
            biomesSeedInputField,
            biomesSeedGenerateButton,
            Settings.biomesSeed,
            seed => Settings.biomesSeed = seed
        );
    }

    /// <summary>
    /// Suits options that step both ways through one method: minus passes -1 and plus passes +1.
    /// The refresh is also registered for text updates, because the labels hold translated text
    /// that would otherwise stay in the old language.
    /// </summary>
    private static void BindCycle(Button minus, Button plus, Action<int> change, Action refresh)
    {
        BindStepper(minus, plus, () => change(-1), () => change(+1), refresh);
        world.localizedTextManager.onUpdated.AddListener(refresh);
    }

    /// <summary>Any text is a seed: a number stands for itself, anything else for its hash.</summary>
    private static void BindSeed(InputField input, Button generate, int seed, Action<int> store)
    {
        // Filled before the listener is attached, so that showing the stored seed does not count
        // as an edit and save the config.
        input.Value = Decimal(seed);
        input.Changed.AddListener(text =>
        {
            // "123" is stored as 123. "mars" is not a number and "3000000000" does not fit an int,
            // so both are stored as their hash.
            store(Parse(text) ?? text.GetStableHashCode());
            Config.SaveGameConfigData();
        });
        // Sets only the text; storing and saving are left to the Changed listener above.
        generate.Clicked.AddListener(() => input.Value = Decimal(Rand.Rules.Range(int.MinValue, int.MaxValue)));
    }

    /// <summary>
    /// An index outside the array falls back to the first key: with the four map sizes, index 4
    /// finds nothing and shows "smallMap".
    /// </summary>
    private static void ShowChoice(Text label, string[] keys, int index) =>
        label.Value = LocalizedTextManager.GetText(keys.ElementAtOrDefault(index) ?? keys[0]);

    /// <summary>
    /// Written with the same culture that Parse reads with, so a negative seed survives the round
    /// trip whatever the system's language.
    /// </summary>
    private static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Null stands for text that is no int, and each caller picks its own fallback: a seed is
    /// hashed, a flag count becomes 0.
    /// </summary>
    private static int? Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void SetStartFlags(string text)
    {
        // With a maximum of 8, "50" becomes 8, while "-3" and "abc" become 0. The maximum must not
        // be negative, or Clamp throws.
        Settings.startFlagsCount = Math.Clamp(Parse(text) ?? 0, 0, Config.GetMaxFlags());
        Config.SaveGameConfigData();
        // Writes the accepted number back, so the field does not keep text that was clamped or
        // rejected.
        UpdateStartFlagsTextField();
    }

    private void BindTabs()
    {
        foreach (var tab in categoriesParent.Children)
        {
            // Each child of categoriesParent needs a toggle, on itself or below it; inactive ones
            // are found too.
            var toggle = tab.GetInChildren<Toggle>(includeInactive: true)!;
            toggle.Changed.AddListener(on =>
            {
                (toggle.TargetGraphic as Image)?.Sprite = on ? selectedCategory : unselectedCategory;
                // A tab that turns off only changes its sprite; the tab that turns on chooses the
                // page.
                if (on)
                    ShowPage(tab.SiblingIndex);
            });
        }
    }

    private void ShowPage(int index)
    {
        // The tab with index 2 shows the page with index 2 and hides the others. An index without
        // a page would hide them all.
        foreach (var page in contentsParent.Children)
            page.SetActive(page.SiblingIndex == index);
        world.soundLibrary.MakeUiSoundOneShot2(world.soundLibrary.uiClickSound);
    }
}
