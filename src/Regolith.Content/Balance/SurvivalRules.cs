namespace Regolith.Content.Balance;

/// <summary>Tunes the match's survival rules to the difficulty that the player chose.</summary>
internal sealed class SurvivalRules : WorldComponent
{
    /// <summary>There is one base and nothing to conquer, so most of the army should stay at home.</summary>
    private const int Guards = 15;

    protected override void OnCreate()
    {
        world.systemConfig.survival_defenderUnitCount = Guards;
        world.systemConfig.survival_neutralUnitSpawnTime = NestPeriod(world.gameConfig.gameConfigData.difficulty);
    }

    /// <summary>
    /// A beast outmatches a soldier. Leaving the nest one by one, they give the engineers time to pay for more, and a
    /// newcomer time to find the palette.
    /// </summary>
    private static float NestPeriod(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.easy => 22,
            Difficulty.normal => 14,
            _ => 9,
        };
}
