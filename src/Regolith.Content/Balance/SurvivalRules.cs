namespace Regolith.Content.Balance;

/// <summary>Softens the standard survival rules for an easy game.</summary>
internal sealed class SurvivalRules : WorldComponent
{
    /// <summary>Beasts that leave the nest one by one give a newcomer time to find the palette.</summary>
    private const float EasyNestPeriod = 20;

    /// <summary>There is one base and nothing to conquer, so most of the army should stay at home.</summary>
    private const int EasyGuards = 15;

    protected override void OnCreate()
    {
        if (world.gameConfig.gameConfigData.difficulty != Difficulty.easy)
            return;

        world.systemConfig.survival_neutralUnitSpawnTime = EasyNestPeriod;
        world.systemConfig.survival_defenderUnitCount = EasyGuards;
    }
}
