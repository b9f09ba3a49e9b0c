/*
 * Fills and shows the end screen of a survival game. The rows for races and skills are separate
 * components that put their texts into this window's two dictionaries when they are created. Init
 * then walks those dictionaries, so a row must have signed up before Init runs or it keeps its old
 * text. Opening hides the other windows first.
 */
namespace Regolith.Game.UI.Hud;

/// <summary>What the player achieved in a lost survival game. Only its two buttons lead away from it.</summary>
public sealed class UISurvivalStatsWindow : UiWindow
{
    public required Button restartButton;
    public required Button exitButton;
    public required Text energyEarnedText;
    public required Text timePassedText;
    public required Text bugsKilledText;
    public required Text overallUnitsSpawnedText;
    public required Text overallSkillsUsedText;

    public readonly Dictionary<Race, Text> raceStatsTexts = [];
    public readonly Dictionary<GodSkillName, Text> skillsStatsTexts = [];

    public void Init(
        int energyEarned,
        float secondsPassed,
        int bugsKilled,
        Dictionary<Race, int> unitsCreated,
        Dictionary<GodSkillName, int> skillsUsed
    )
    {
        ShowNumber(energyEarnedText, energyEarned);
        timePassedText.Value = TimeText.Clock(secondsPassed);
        ShowNumber(bugsKilledText, bugsKilled);
        ShowCounts(unitsCreated, raceStatsTexts, overallUnitsSpawnedText);
        ShowCounts(skillsUsed, skillsStatsTexts, overallSkillsUsedText);
    }

    public override void OpenCloseWindow()
    {
        // The base method toggles, so without this return a second call would close the window.
        if (ifShowed)
            return;

        Windows.HideAllWindows();
        base.OpenCloseWindow();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        restartButton.Clicked.AddListener(world.gameConfig.GoToNewGame);
        exitButton.Clicked.AddListener(world.gameConfig.GoToDashboard);
    }

    private static void ShowCounts<TKey>(Dictionary<TKey, int> counts, Dictionary<TKey, Text> rows, Text total)
        where TKey : notnull
    {
        // The loop follows the rows and not the counts, so a kind that was never used shows 0.
        foreach (var (key, row) in rows)
            ShowNumber(row, counts.GetValueOrDefault(key));
        // The total covers kinds without a row too: counts of 3 and 2 with a row only for the
        // first show 3 and a total of 5.
        ShowNumber(total, counts.Values.Sum());
    }
}

/// <summary>The row of one race. Rows sign up when created, as the window is filled before it is ever shown.</summary>
public sealed class UIRaceStats : WorldComponent
{
    public required Text text;
    public required Race race;

    /// <summary>
    /// The indexer overwrites, so of two rows for one race the one created later gets the number.
    /// </summary>
    protected override void OnCreate() => world.windowsController.survivalModeStatsWindow.raceStatsTexts[race] = text;
}

/// <summary>The row of one god skill.</summary>
public sealed class UISkillsStats : WorldComponent
{
    public required Text text;
    public required GodSkillName skillName;

    protected override void OnCreate() =>
        world.windowsController.survivalModeStatsWindow.skillsStatsTexts[skillName] = text;
}
