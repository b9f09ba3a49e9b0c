namespace Regolith.Content.Balance;

/// <summary>Where survival departs from the standard rules.</summary>
public static class SurvivalRules
{
    public static SystemConfig Create() =>
        new()
        {
            // A beast outmatches a soldier. Leaving the nest one by one, they give the engineers time to pay for more.
            survival_neutralUnitSpawnTime = 9,

            // There is one base and nothing to conquer, so most of the army should stay at home.
            survival_defenderUnitCount = 15,
        };
}
