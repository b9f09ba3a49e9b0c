/*
 * Plays whole survival games from fixed seeds to check the difficulty from both sides. One test
 * leaves the player idle and times the defeat; the other runs a simple buyer, HoldsTenWaves with
 * Buy, that spends income on a mixed army until wave ten, defeat or a time limit.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Content.Balance;

public sealed class SurvivalBalanceTests
{
    private const int Engineers = 6;
    private const int Turrets = 3;

    private static readonly UnitName[] Recruits =
    [
        UnitName.humanShotgun,
        UnitName.humanSniper,
        UnitName.alienRifle,
        UnitName.alienBlaster,
        UnitName.mutantMounth,
    ];

    [Fact]
    public void DoingNothingLosesEvenOnEasyButNotAtOnce()
    {
        // Sorted, the five times have their median at index 2, so one odd game at either end
        // cannot decide the result.
        var survived = Enumerable.Range(1, 5).Select(SecondsHeldByDoingNothing).Order().ToList();

        Assert.InRange(survived[2], 180, 550);
    }

    // One game can go badly whatever the prices are, so the player gets a few tries.
    [Fact]
    public void SpendingTheIncomeHoldsEasyForTenWaves() => Assert.Contains(Enumerable.Range(1, 3), HoldsTenWaves);

    /// <summary>
    /// A game not lost within the wait still returns its time passed.
    /// </summary>
    private static float SecondsHeldByDoingNothing(int seed)
    {
        using var game = Driver.Survival(seed);
        game.TryWaitUntil(() => game.World.systemConfig.gameOver, seconds: 600);
        return game.World.timeController.TimePassed();
    }

    private static bool HoldsTenWaves(int seed)
    {
        using var game = Driver.Survival(seed);
        var (world, dice) = (game.World, new RandomSource(seed));
        var match = world.systemConfig;
        while (!match.gameOver && world.wavesController.currentWave < 10 && world.timeController.TimePassed() < 1200)
        {
            game.Wait(1.5f);
            var ally = match.choosedFactionAsset!.friends[dice.Range(0, 3)];
            var army = ally.friends.SelectMany(friend => friend.allFactionUnitsList).Where(unit => unit.alive).ToList();
            // Engineers come first, then turrets on about half the rolls, then a random recruit.
            // With 6 engineers and 1 turret, a roll of 0.3 picks a turret and 0.7 a recruit.
            var wanted =
                army.Count(unit => unit is EngneerUnit) < Engineers ? ally.engineerPrefub!
                : army.Count(unit => unit is TurretUnit) < Turrets && dice.Value < 0.5f
                    ? world.prefubController.racePrefabsDict[ally.race].turretUnit!
                : world.prefubController.allUnitPrefabsDict[Recruits[dice.Range(0, Recruits.Length)]];
            // Normalizing puts the spot exactly 4 away from (65, 65), in a random direction.
            Buy(world, wanted, new Vector2(65) + Vector2.Normalize(dice.InsideUnitCircle) * 4);
        }

        // An error logged during play fails the test even if the waves were held.
        Assert.Empty(game.Errors);
        return world.wavesController.currentWave == 10;
    }

    /// <summary>
    /// Buys nothing when the spot is blocked or the price is too high; the caller simply tries
    /// again on its next round.
    /// </summary>
    private static void Buy(World world, ITemplate<BasicUnit> template, Vector2 place)
    {
        var player = world.systemConfig.choosedFactionAsset!;
        var price = world.priceSettings.unitPricesByPlayerDict[template.Prototype.unitName].pricesDict;
        var node = world.pathFinding.NodeAt((int)place.X, (int)place.Y)!;
        if (!node.walkable || !player.factionStorage.HasEnoughResourcesWithFriends(price))
            return;

        player.factionStorage.MinusResourcesForUseWithFriends(price);
        // The unit joins the player's own faction, whichever ally's template was used.
        template.Instantiate(PathFinding.GetPosFromNode(node), Quaternion.Identity).Init(player.factionName);
    }
}
