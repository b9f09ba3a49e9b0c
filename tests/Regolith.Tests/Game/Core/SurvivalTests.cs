/*
 * Plays survival matches through the driver and checks the wave schedule, the shared resource
 * counters, the end of the game and the stored best time. Tests reach into the world's controllers
 * to cause an event, then read the result from the controllers or from the texts on screen. Lose
 * is the common way to end a match; it also hands back how long the match lasted.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.Core;

public sealed class SurvivalTests
{
    /// <summary>
    /// Both arrays are read wave by wave. On easy the beasts grow by 2 and the nests by one every
    /// second wave; on normal the steps are 3 and 1, on hard 5 and 2.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.easy, new[] { 1, 1, 2, 2, 3 }, new[] { 5, 7, 9, 11, 13 })]
    [InlineData(Difficulty.normal, new[] { 1, 2, 3 }, new[] { 10, 13, 16 })]
    [InlineData(Difficulty.hard, new[] { 2, 4, 6 }, new[] { 15, 20, 25 })]
    public void WavesGrowAfterEachRest(Difficulty difficulty, int[] nests, int[] beasts)
    {
        using var game = Driver.Survival(setUp: settings => settings.difficulty = difficulty);
        var waves = game.World.wavesController;

        foreach (var expected in nests.Zip(beasts))
        {
            // The rest shows 00:08 once a wave is beaten, so a limit of 9 seconds leaves room for
            // it to run out.
            game.WaitUntil(() => !waves.isRestNow, 9);
            Assert.Equal(expected, (waves.currentSpawnersCount, waves.currentUnitsCount));

            for (var kills = 0; kills < waves.currentUnitsCount; kills++)
            {
                // Checked ahead of every kill, so a wave that ended before its last beast fell
                // would fail here.
                Assert.False(waves.isRestNow);
                waves.RegisterKill();
            }
            game.Step();
            Assert.Contains("00:08", game.Texts);
        }
    }

    [Fact]
    public void TheCountersSumTheAlliesAndARefundGoesToTheRoomiest()
    {
        using var game = Driver.Survival();
        var match = game.World.systemConfig;
        var ally = match.choosedFactionAsset!.friends.First(friend => friend != match.choosedFactionAsset);
        // Expanding the ally's storage makes it the one with the most free room, which is why the
        // whole 70 is expected there and none of it with the player's own faction.
        ally.factionStorage.ExpandStorage(game.World.objectSettings.storageBuildingSettings);

        match.AddResources(new() { [ResItemType.Ilmenid] = 70 });

        Assert.Equal(70, ally.factionStorage.currentResources[ResItemType.Ilmenid]);
        Assert.Contains("170/150", game.Texts);
        // The allies' sum is what pays: 100 Ilmenid plus the refunded 70 just covers 170, while
        // 101 Lunil is more than they hold. One missing resource makes the overall answer false,
        // yet the per-resource results still tell the two apart.
        ObjectPrice[] price = [new(ResItemType.Ilmenid, 170), new(ResItemType.Lunil, 101)];
        Assert.False(match.HasEnoughResources(price.ToDictionary(part => part.resItemType), out var enough));
        Assert.Equal([true, false], enough.Values);
    }

    [Fact]
    public void APendingCostIsRedUntilTheStockCoversIt()
    {
        using var game = Driver.Survival();
        var panel = game.World.windowsController.countersPanel;
        var cost = panel.resCountersDict[ResItemType.Lunil].deltaText;

        panel.ResourceDeltaUpdate(ResItemType.Lunil, 120);
        Assert.Equal(("-120", new Color(1, 0, 0)), (cost.Value, cost.Color));
        // The price of 120 turns white after 20 more Lunil arrive, without another call to
        // ResourceDeltaUpdate, so the panel has to recolour itself when the stock changes. A delta
        // of 0 hides the text.
        game.World.systemConfig.AddResources(new() { [ResItemType.Lunil] = 20 });
        Assert.Equal(Color.White, cost.Color);
        panel.ResourceDeltaUpdate(ResItemType.Lunil, 0);
        Assert.False(cost.Shown);
    }

    [Fact]
    public void LosingTheLastBaseEndsTheGameForGood()
    {
        using var game = Driver.Survival();
        var (world, statistics) = (game.World, game.World.windowsController.survivalModeStatsWindow);
        world.systemConfig.IncreaseCreatedUnitsCounter(Race.aliens);
        world.systemConfig.IncreaseCreatedUnitsCounter(Race.neutral);
        world.systemConfig.IncreaseSkillsUsedCounter(GodSkillName.nuke);

        Lose(game);
        // Toggling the pause and opening another window that hides the rest would normally restart
        // time and close the statistics. After a loss neither may happen.
        world.gameConfig.PauseOnOff();
        world.windowsController.settingsWindow.SwitchWindow(hideAnother: true);

        Assert.Equal(0, Time.Scale);
        Assert.True(statistics.ifShowed);
        Assert.Equal("1", statistics.raceStatsTexts[Race.aliens].Value);
        // The overall figure adds up the races: one alien and one neutral unit make 2, while the
        // alien line stays at 1.
        Assert.Equal("2", statistics.overallUnitsSpawnedText.Value);
        Assert.Equal("1", statistics.skillsStatsTexts[GodSkillName.nuke].Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AShorterGameLeavesTheBestTimeStanding()
    {
        using var game = Driver.Survival();
        // These four seconds make the first match the longer one; the second is lost straight
        // after the scene has loaded, so its time must not replace the stored value.
        game.Wait(4);
        var best = Lose(game);

        game.Click("Play again");
        game.WaitForScene();

        Assert.True(Lose(game) < best);
        Assert.Equal(best, game.Runtime.Preferences.GetFloat("easysurvival"));
    }

    /// <summary>
    /// Deals 10,000 damage to the player's first main building and waits up to one second for the
    /// match to notice. The player's faction must still have a main building, or the index fails.
    /// </summary>
    private static float Lose(Driver game)
    {
        var match = game.World.systemConfig;
        match.choosedFactionAsset!.BuildingsOf(BuildingType.mainBuilding)[0].GetDamage(10_000, null, Vector3.Zero);
        game.WaitUntil(() => match.gameOver, 1);
        return game.World.timeController.TimePassed();
    }
}
