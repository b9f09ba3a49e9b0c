/*
 * Checks the tool palette: that it offers each unit and surface, arms and releases tools, keeps
 * its groups steady under the pointer, and supplies the units that barracks draw at random. Some
 * tests click controls by name through the driver, while others call the buttons or the controller
 * directly. Each test owns an arena that Dispose tears down, and the arena's button controller
 * holds the armed tool that most assertions read.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand;

public sealed class PaletteTests : IDisposable
{
    private readonly Arena arena = new();

    private Driver Game => arena.Game;

    private ButtonController Palette => arena.World.buttonsController;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void EveryUnitOfEveryFactionAndEverySurfaceIsOffered()
    {
        // Both sides are sorted and compared as sequences, so a missing button fails and so does a
        // duplicate one.
        foreach (var faction in arena.World.unitController.factionList)
            Assert.Equal(
                faction.allUnitsPrefabsDict.Keys.Order(),
                faction.allButtons.OfType<UIUnitButton>().Select(button => button.unitName).Order()
            );

        Assert.Equal(
            Enum.GetValues<NodeSurfaceName>(),
            Palette.allButtons.OfType<UITileButton>().Select(button => button.nodeSurfaceName).Order()
        );
    }

    [Fact]
    public void EveryToolArmsAndIsNamed()
    {
        foreach (var tool in Palette.toolButtons)
        {
            // Arms the tool without a click, so its tab and group need not be open. The step that
            // follows lets the interface catch up before its texts are read.
            tool.SetItem();
            arena.Step();

            Assert.Same(tool, Palette.currentUIButton);
            Assert.NotEqual(FingerState.empty, arena.World.godFinger.fingerState);
            Assert.DoesNotContain("LOCALE_TEXT_404", Game.Texts);
        }
    }

    [Fact]
    public void BarracksOfEveryColourProduceThoughNoTabWasOpened()
    {
        // The neutral race is left out, since the test gives bases only to the playing factions.
        var factions = arena.World.unitController.factionList.FindAll(faction => faction.race != Race.neutral);
        foreach (var (index, faction) in factions.Index())
        {
            // Lays the bases out in rows of four, 30 cells apart in x and 40 in z, so that they do
            // not overlap. Index 5, for example, gives (18 + 30, 24 + 40) = (48, 64), with its
            // barracks at z 70.
            var (x, z) = (18 + 30 * (index % 4), 24 + 40 * (index / 4));
            arena.Build(faction.race, BuildingType.mainBuilding, faction.factionName, x, z);
            arena.Build(faction.race, BuildingType.barrackBuilding, faction.factionName, x, z + 6);
            // Stocks each kind of resource past the storage limits, so that a shortage cannot be
            // why a barracks stays idle.
            foreach (var resource in Enum.GetValues<ResItemType>())
                faction.factionStorage.AddResourcesWithoutLimits(resource, 100);
        }

        arena.WaitUntil(
            () =>
                factions.TrueForAll(faction =>
                    faction.BuildingsOf(BuildingType.barrackBuilding)[0].unitSpawner!.spawnedUnits.Count > 0
                ),
            Game.Settings.unitsSpawnTime + 2
        );
    }

    [Fact]
    public void BasesDrawTheirUnitsByWeight()
    {
        var faction = arena.Faction(Race.humans, FactionName.Red);
        // The tank keeps its default weight. With that at 1, artillery should take three draws in
        // four, and a weight of 0 must keep the helicopter out altogether.
        faction.spawnWeights[UnitName.humanArtillery] = 3;
        faction.spawnWeights[UnitName.humanHelicopter] = 0;

        var draws = Enumerable
            .Range(0, 2000)
            .CountBy(_ => Palette.GetRandomOpenButton(faction, UnitType.vehicle)!.unitName)
            .ToDictionary();

        Assert.Equal([UnitName.humanTank, UnitName.humanArtillery], draws.Keys.Order());
        // Three quarters of 2000 draws is 1500. The standard deviation is about 19, so a margin of
        // 80 is some four deviations and rarely fails by chance.
        Assert.InRange(draws[UnitName.humanArtillery], 1420, 1580);
    }

    [Fact]
    public void AColourTabCarriesTheToolAndTheOpenGroupOver()
    {
        Game.Arm(UnitName.alienMech);
        Game.Click("Blue tab");

        // An active owner means that the button is really on show, so the group it sits in is open
        // on the blue page too.
        Assert.True(Palette.currentUIButton is UIUnitButton { unitName: UnitName.alienMech, Owner.IsActive: true });
        Game.Tap(64, 64);
        Assert.Equal(FactionName.Blue, Assert.Single(Game.Units(UnitName.alienMech)).factionName);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("buildings")]
    [InlineData("humans tab")]
    [InlineData("godSkills tab")]
    [InlineData("Back")]
    public void TheseClicksPutTheToolDown(string control)
    {
        Game.Arm(BuildingType.wall);
        Game.Click(control);

        // Putting a tool down must clear all of its traces together: the armed button, the
        // finger's state, the previews, the map overlay and the wall panel.
        Assert.Null(Palette.currentUIButton);
        Assert.Equal(FingerState.empty, arena.World.godFinger.fingerState);
        Assert.Empty(Game.Previews);
        Assert.False(
            arena.World.tilesController.canSetMap.Visible || arena.World.windowsController.wallToolsPanel.panelOpen
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(2560, 1080)]
    public void AGroupOpensAndFoldsUnderThePointer(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Click("humans tab");
        // Names repeat so that groups are both opened and folded, above and below one another. The
        // helper reads each group's state before clicking, so the order does not depend on how the
        // page starts.
        foreach (var group in (string[])["soldiers", "vehicles", "buildings", "vehicles", "vehicles", "soldiers"])
            ClickInPlace(group);

        // Folding a group at the far end of a scrolled page leaves a gap there, rather than sliding the page back.
        ClickInPlace("buildings");
        Game.Wheel(-20);
        Game.Wait(1);
        ClickInPlace("buildings");
        ClickInPlace("vehicles");
    }

    /// <summary>Scrolls a group's header into view, clicks it, and expects it to stand there still.</summary>
    private void ClickInPlace(string header)
    {
        var button = Game.Widgets.FindControl(header)!;
        // Scrolling must come before the spot is measured, because it moves the header on the
        // screen.
        button.Owner.GetInParents<ScrollView>()!.Reveal(button.Box);
        var group = button.Owner.Get<UISubCategoryButton>()!.buttonsPanel;
        var spot = button.Box.ScreenRect.Center;
        // Holds whether the group was folded before the click, which is also whether it must be
        // open afterwards.
        var folded = !group.ActiveSelf;
        Game.ClickAt(spot);
        Game.Wait(1);

        Assert.Equal(folded, group.ActiveSelf);
        // Hit-testing the old spot after a second shows that the header did not slide away while
        // the group changed size.
        Assert.Same(button, Game.Widgets.HitTest(spot)?.Owner.GetInParents<Control>());
    }

    [Fact]
    public void AListOfChoicesIsFoldedAgainWhenItsPanelComesBack()
    {
        Game.Arm(BuildingType.wall);
        // Unfolds the list of choices and picks none, so it is still open when the panel goes
        // away.
        Game.Click("Wall tool");
        arena.World.windowsController.ResetGodFinger();
        arena.World.windowsController.ResetGodFinger();
        Game.Arm(BuildingType.wall);

        Assert.NotNull(Game.Widgets.FindControl("Wall tool"));
        Assert.Null(Game.Widgets.FindControl("Wall tool 1"));
    }
}
