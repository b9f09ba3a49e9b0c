/*
 * Tests how faction storages take in, pay out and share resources. The constructor turns the
 * free-for-all off and rebuilds the relationships, so that the three Red factions are allies and
 * can pay and store for one another. Stock then gives each ally its own amount and capacity, in
 * the order humans, aliens, mutants.
 */
using static Regolith.Game.Core.FactionName;
using static Regolith.Game.Core.ResItemType;

namespace Regolith.Tests.Game.Armies.Buildings;

public sealed class StorageTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly ResStorage[] allies;

    public StorageTests()
    {
        // Has to come before the relationships are made, which are to be built with it.
        arena.World.gameConfig.gameConfigData.allEnemies = false;
        arena.World.unitController.MakeFactionRelationships();
        Race[] races = [Race.humans, Race.aliens, Race.mutants];
        allies = [.. races.Select(race => arena.Faction(race, Red).factionStorage)];
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void CapacityFollowsTheBuildingsButWhatIsStoredStays()
    {
        var stock = allies[0];
        // Without a building there is no capacity, so nothing of the ten is taken.
        Assert.Equal(0, stock.AddResources(Ilmenid, 10));

        arena.Build(Race.humans, BuildingType.mainBuilding, Red, 60, 60);
        var silos = arena.Build(Race.humans, BuildingType.storageBuilding, Red, 66, 60);
        Assert.Equal(150, stock.AddResources(Ilmenid, 999));

        // The second call must not take the capacity off again: 150 falls to 100 once, by the 50
        // of the silos.
        silos.EraseObject();
        silos.EraseObject();
        Assert.Equal((400, 100), (stock.settings.totalSize, stock.CapacityFor(Ilmenid)));
        // The 150 in stock are over the new limit of 100, so not even one more fits, yet all can
        // be taken out.
        Assert.Equal(0, stock.AddResources(Ilmenid, 1));
        Assert.Equal(150, stock.GetResources(Ilmenid, 999));
    }

    [Theory]
    [InlineData(60, new[] { 10, 5, 0 })]
    [InlineData(76, new[] { 10, 25, 40 })]
    public void TheAllyWithTheLeastRoomPaysFirstAndAShortPaymentTakesNothing(int price, int[] left)
    {
        // The room left is 90, 25 and 10. A price of 60 takes 40 from the third and 20 from the
        // second; 76 is one more than all 75 together, so nobody pays.
        Stock(Ilmenid, (10, 100), (25, 50), (40, 50));

        allies[0].MinusResourcesForUseWithFriends(Price(price));

        Assert.Equal(left, allies.Select(stock => stock.currentResources[Ilmenid]));
        Assert.Equal(left, allies.Select(stock => stock.currentFilling));
    }

    [Fact]
    public void ALoadGoesToTheEmptiestAllyAndTheRestStaysWithTheEngineer()
    {
        Stock(Lunil, (48, 50), (1, 5), (0, 0));
        var load = new ResStorage(arena.Faction(Race.humans, Red), arena.World.objectSettings.unitStorageSettings);
        load.AddResources(Lunil, 25);

        var placed = allies[0].TransferResourcesWithFriends(load);

        // There is room for 2 and 4 and none at the third, so 6 of the 10 carried are placed and 4
        // stay.
        Assert.Equal([50, 5, 0], allies.Select(stock => stock.currentResources[Lunil]));
        Assert.Equal((6, 4), (placed[Lunil], load.currentFilling));
    }

    [Fact]
    public void LoadsShareTheirCapacityUntilOneIsResized()
    {
        var capacity = new ResStorageSettings(totalSize: 40, maxCount: 10);
        var owner = arena.Faction(Race.humans, Red);
        var (grown, kept) = (ResStorage.Load(owner, capacity), ResStorage.Load(owner, capacity));

        grown.ExpandStorage(new ResStorageSettings(totalSize: 8, maxCount: 2));

        Assert.Equal((48, 12), (grown.settings.totalSize, grown.CapacityFor(Lunil)));
        Assert.Equal((40, 10), (kept.settings.totalSize, kept.CapacityFor(Lunil)));
        Assert.Equal((40, 10), (capacity.totalSize, capacity.resItemSettingsDict[Lunil].maxCount));
        Assert.Equal(10, kept.AddResources(Lunil, 25));
    }

    [Fact]
    public void RefundsCarryTheirFractionsOver()
    {
        var wreck = arena.Dummy(Red, 60, 60);
        wreck.pricesDict = Price(3);
        wreck.hp /= 2;

        // Half of 3 is 1.5: the first refund gives 1 and keeps a half, the second gives 2, the
        // third gives 1 again.
        Assert.Equal([1, 2, 1], Enumerable.Range(0, 3).Select(_ => allies[0].ReturnResources(wreck)![Ilmenid]));
    }

    private static Dictionary<ResItemType, ObjectPrice> Price(int ore) => new() { [Ilmenid] = new(Ilmenid, ore) };

    private void Stock(ResItemType type, params (int Amount, int Capacity)[] stocks)
    {
        foreach (var (storage, (amount, capacity)) in allies.Zip(stocks))
        {
            // Four times the capacity in total, so that the limit for the one type is what counts.
            storage.ExpandStorage(new ResStorageSettings(4 * capacity, capacity));
            storage.AddResources(type, amount);
        }
    }
}
