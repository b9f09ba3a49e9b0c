/*
 * Drives a survival match through its tool palette and checks which buttons remain, what placing
 * costs, what erasing pays back and when a tool refuses. xUnit makes a new instance for each test,
 * so the constructor gives each one its own match: started, paused and cleared of objects around
 * (40, 40). Tests then use tools on cells in that area and compare Wealth before and after with
 * ArmedPrice, which depends on the button armed at that moment. Dispose closes the game and fails
 * the test if any error was recorded.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.GodHand;

public sealed class SurvivalToolTests : IDisposable
{
    private readonly Driver game = Driver.Survival(setUp: Driver.Bare);

    public SurvivalToolTests()
    {
        game.WaitUntil(() => Match.survivalStarted);
        game.World.gameConfig.SetPause();
        // Objects left here by map generation would block placements or be erased by a tap, so the
        // square is emptied first.
        foreach (var node in game.World.pathFinding.MakeSquareNodes(NodeAt(40, 40), 8))
            node.mapObject?.EraseObject();
        game.LookAt(40, 38);
    }

    private SystemConfig Match => game.World.systemConfig;

    /// <summary>
    /// Adds the amounts of all resources into one number, so a price spread over several resources
    /// is compared as a total.
    /// </summary>
    private int Wealth => Match.overallResourcesDict.Values.Sum();

    /// <summary>
    /// Reads the button armed at the moment of the call, so a test must call it while its tool is
    /// still chosen; with none armed it throws.
    /// </summary>
    private int ArmedPrice => game.World.buttonsController.currentUIButton!.pricesDict.Values.Sum(cost => cost.price);

    public void Dispose()
    {
        game.Dispose();
        // Read after the game has closed, so an error recorded while closing fails the test too.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyThePlayersColourAndTheWarlikeTabsRemain()
    {
        var palette = game.World.buttonsController;

        Assert.All(
            palette.allButtons.OfType<UIUnitButton>(),
            button => Assert.Equal(Match.choosedFactionName, button.buttonFractionName)
        );
        Assert.Equal(
            [
                ButtonCategory.humans,
                ButtonCategory.aliens,
                ButtonCategory.mutants,
                ButtonCategory.godSkills,
                ButtonCategory.settings,
            ],
            palette.categoryButtons.Where(tab => tab.Owner.IsActive).Select(tab => tab.categoryName)
        );
    }

    [Fact]
    public void ALineWithTwoBlockedCellsBuildsAndChargesFive()
    {
        // The cells counted below run from x 37 to 43, centred on 40. Stones at 39 and 42 leave
        // 37, 38, 40, 41 and 43, hence five walls.
        foreach (var x in new[] { 39, 42 })
            game.World.mapObjectController.SpawnMapObject(NodeAt(x, 44), MapObjectType.resStone, RotateAngle._0, false);
        game.Use(BuildingType.wall, 40, 44);
        game.ChooseWallTool(WallTool.line);
        // Taken after the tool is chosen and before Confirm, so the difference is what Confirm
        // alone charges.
        var before = Wealth;

        game.Confirm();

        Assert.Equal(5, Enumerable.Range(37, 7).Count(x => NodeAt(x, 44).mapObject is Wall));
        Assert.Equal(5 * ArmedPrice, before - Wealth);
        Assert.Empty(game.Previews);
    }

    [Fact]
    public void AUnitIsPaidForAndRefundedWhenErased()
    {
        var before = Wealth;
        game.Use(UnitName.humanTank, 40, 44);
        // The price has to be read before the eraser is clicked, while the tank's button is the
        // armed one.
        Assert.Equal(ArmedPrice, before - Wealth);

        game.Click("eraser");
        game.Tap(40, 44);
        Assert.Equal(before, Wealth);
    }

    [Fact]
    public void AMineIsErasedWithoutARefundAndADepositNotAtAll()
    {
        game.World.mapObjectController.SpawnMapObject(NodeAt(44, 44), MapObjectType.resStone, RotateAngle._0, false);
        game.Use(GodSkillName.mina, 40, 44);
        // Read once the mine is paid for, so equality at the end shows that neither tap below
        // refunds or charges anything.
        var paid = Wealth;

        // The mine tool is still armed: tapping its own mine again removes it.
        game.Tap(40, 44);
        Assert.Null(NodeAt(40, 44).flooreGodSkill);

        game.Tap(44, 44);
        Assert.NotNull(NodeAt(44, 44).mapObject);
        Assert.True(game.Says("notAvaliableErasing"));
        Assert.Equal(paid, Wealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoPlacingToolClearsOrPaysOutForAForeignTurret(bool withTurretTool)
    {
        var turrets = game.World.prefubController.racePrefabsDict[Match.choosedRace].turretUnit!;
        var foreign = Enum.GetValues<FactionName>()
            .First(colour => colour != FactionName.Neutral && colour != Match.choosedFactionName);
        var turret = turrets.Instantiate(PathFinding.GetPosFromNode(NodeAt(40, 44)), Quaternion.Identity);
        turret.Init(foreign);
        // This turret was instantiated, not bought, so it is given a price by hand; a refund paid
        // by mistake would then have an amount and show in Wealth.
        turret.pricesDict = game.World.priceSettings.unitPricesByPlayerDict[turret.unitName].pricesDict;
        game.Step(2);
        var before = Wealth;

        game.Use(withTurretTool ? turret.unitName : BuildingType.wall, 40, 44);

        Assert.Same(turret, NodeAt(40, 44).nodeUnit);
        Assert.True(game.Says("notAvaliableErasing"));
        Assert.Equal(before, Wealth);
    }

    [Fact]
    public void AToolThatCannotBePaidForIsLockedAndSpawnsNothing()
    {
        game.Arm(UnitName.humanTank);
        var button = game.World.buttonsController.currentUIButton!;
        // Asks each friend's storage for int.MaxValue of every resource in the tank's price, so
        // that too little is left to pay with.
        foreach (var friend in Match.choosedFactionAsset!.friends)
        foreach (var resource in button.pricesDict.Keys)
            friend.factionStorage.GetResources(resource, int.MaxValue);

        game.Tap(40, 44);

        Assert.Empty(game.Units(UnitName.humanTank));
        Assert.True(game.Says("notEnough"));
        Assert.True(button.closedInSurvivalMode);
    }

    [Fact]
    public void TheCountersShowTheCostOfTheArmedBuildingAndOfNoOther()
    {
        game.Use(BuildingType.factoryBuilding, 40, 44);
        game.Use(BuildingType.wall, 36, 44);
        // Exactly one text may start with a minus, so the factory's deduction must be gone.
        // ArmedPrice is a sum, so this relies on the wall costing a single resource.
        Assert.Equal([$"-{ArmedPrice}"], Deductions());

        game.Click("Back");
        Assert.Empty(Deductions());

        IEnumerable<string> Deductions() => game.Texts.Where(text => text.StartsWith('-'));
    }

    private Node NodeAt(int x, int z) => game.World.pathFinding.NodeAt(x, z)!;
}
