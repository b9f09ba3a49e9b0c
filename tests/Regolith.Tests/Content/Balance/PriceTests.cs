/*
 * Checks the price tables in a running game: that prices can be paid by the race they apply to,
 * and that the game mode's prices follow a loaded save. RowsOf gathers the rows that the first
 * test walks through for each race.
 */
using Regolith.Content.Balance;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Content.Balance;

public sealed class PriceTests
{
    [Theory]
    [InlineData(GameMode.sandBox)]
    [InlineData(GameMode.survival)]
    public void EverythingHasAPriceThatItsRaceCanMineAndOneBaseCanStore(GameMode mode)
    {
        using var game = Driver.Sandbox(setUp: settings => settings.gameMode = mode);
        var prices = game.World.priceSettings;
        var deposits = game.World.objectSettings.resObjectSettingsList.ToDictionary(deposit => deposit.resItemType);

        foreach (var race in Enum.GetValues<Race>())
        foreach (var row in RowsOf(prices, race))
        {
            // An empty row means free, which only sandbox allows.
            Assert.True(mode == GameMode.sandBox || row.pricesDict.Count > 0, "Nothing is free in survival.");
            // Each resource in a price must be one whose deposits interest the race, or the race
            // could not earn it.
            Assert.All(row.pricesList, part => Assert.Contains(race, deposits[part.resItemType].raceInterests));
            Assert.All(row.pricesList, part => Assert.InRange(part.price, 1, 100));
        }

        Assert.Empty(Roster.CastSkills.Except(prices.godSkillPricesDict.Keys));
    }

    [Fact]
    public void ASaveLoadedAfterASurvivalGameGoesOnAtSandboxPrices()
    {
        // The save is made in sandbox before the switch to survival, so loading it must bring the
        // mode's prices back as well.
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        game.Save(0);
        game.World.gameConfig.SetSurvivalMode();
        game.Runtime.LoadScene(GameConfig.DashboardSceneIndex);
        game.WaitForScene();

        Assert.Null(game.Load(0));

        // An empty row shows that sandbox prices apply, as the test above rejects empty rows in
        // survival.
        Assert.Empty(game.World.priceSettings.unitPricesByUnitBaseDict[UnitName.alienRifle].pricesDict);
    }

    private static IEnumerable<PriceRow> RowsOf(PriceSettings prices, Race race)
    {
        foreach (var kind in Roster.UnitsOf(race))
        {
            yield return prices.unitPricesByPlayerDict[kind];
            yield return prices.unitPricesByUnitBaseDict[kind];
        }

        // The neutral race contributes units but no buildings.
        foreach (var type in race == Race.neutral ? [] : Enum.GetValues<BuildingType>())
            yield return prices.racePricesDict[race].buildingPricesDict[type];
    }
}
