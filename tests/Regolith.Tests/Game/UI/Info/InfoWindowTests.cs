/*
 * Checks the window that describes a selected object and the panel that follows one. The tests
 * build objects in an Arena, select them through Show and compare the visible texts or control
 * values. The same window serves one selection after another, so several checks look for remains
 * of the previous object or for changes that reach the wrong faction.
 */
using System.Globalization;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.UI.Info;

public sealed class InfoWindowTests : IDisposable
{
    private readonly Arena arena = new();

    private UIObjectInfoWindow Window => arena.World.windowsController.objectInfoWindow;

    private UIObservePanel ObservePanel => arena.World.windowsController.observePanel;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ANewSelectionShowsNothingOfTheLastOne()
    {
        var tank = arena.Dummy(FactionName.Red, 60, 60, hp: 50);
        var storage = arena.Build(Race.aliens, BuildingType.storageBuilding, FactionName.Red, 70, 60);
        Show(tank);
        // The first set must be contained in the second, so other texts on the screen do not
        // matter.
        Assert.Superset(new HashSet<string> { "Tank", "50/50", "Damage", "Control" }, arena.Game.Texts.ToHashSet());

        Show(storage);

        Assert.Superset(new HashSet<string> { "Storage", "200/200", "0/50" }, arena.Game.Texts.ToHashSet());
        Assert.Empty(arena.Game.Texts.Intersect(["Tank", "Damage", "Control"]));
    }

    [Fact]
    public void TheSlidersSetTheWeightsOfTheFactionShownAndOfNoOther()
    {
        var red = arena.Build(Race.humans, BuildingType.factoryBuilding, FactionName.Red, 50, 60);
        var blue = arena.Build(Race.humans, BuildingType.factoryBuilding, FactionName.Blue, 80, 60);
        Show(red);
        var rows = Window.spawnControl.GetAllInChildren<UIUnitBaseSpawnControl>();

        rows[0].slider.Value = 2;
        arena.Step();
        // Three units start with weight 1 each; raising one to 2 gives 2 / 4 and twice 1 / 4.
        Assert.Equal(["50%", "25%", "25%"], rows.Select(row => row.sliderValueText.Value));

        Show(blue);
        // Exactly one of red's weights has changed, although the window now shows blue.
        Assert.Single(red.factionAsset.spawnWeights.Values, 2f);
        Assert.All(blue.factionAsset.spawnWeights.Values, weight => Assert.Equal(1, weight));

        // The rows are the ones found for red, and they now act for blue. A sum of 0 must give 0%
        // in each row instead of a failed division.
        rows.ForEach(row => row.slider.Value = 0);
        arena.Step();
        Assert.All(rows, row => Assert.Equal("0%", row.sliderValueText.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowAndThePanelCloseWhenTheirObjectIsGone(bool erased)
    {
        var wall = arena.Build(Race.humans, BuildingType.wall, FactionName.Red, 60, 60);
        Show(wall);
        arena.Game.Click("Follow");
        // The wall is hit while it is being followed, so the slider has to show 70 of 100.
        wall.GetDamage(30, null, Vector3.Zero);
        arena.Game.Click("Show info");
        Assert.True(Window.ifShowed && ObservePanel.panelOpen);
        Assert.Equal((70, 100), (ObservePanel.healthSlider.Value, ObservePanel.healthSlider.Max));

        // An object can go by the game's own erasing or by the destruction of its owner; both must
        // close the window and the panel.
        if (erased)
            wall.EraseObject();
        else
            wall.Owner.Destroy();
        arena.Step(2);

        Assert.False(Window.ifShowed || ObservePanel.panelOpen);
    }

    [Fact]
    public void NumbersAreWrittenOneWayWhateverTheMachinesCulture()
    {
        var machines = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a copy is changed.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture.NumberFormat.PercentSymbol = "٪";
        try
        {
            arena.Game.Click("Speed");
            arena.World.windowsController.timeSpeedPanel.timeSpeedSlider.Value = (int)TimeSpeed.x0_25;
            Show(arena.Build(Race.humans, BuildingType.factoryBuilding, FactionName.Red, 50, 60));

            // The factory's three equal weights give 33%. A text that used the current culture
            // would have a comma or the other percent sign and be missing here.
            Assert.Superset(new HashSet<string> { "x0.25", "33%", "0/10.0 sec" }, arena.Game.Texts.ToHashSet());
        }
        finally
        {
            // Restored even after a failure, so that later code on this thread does not inherit
            // the changed signs.
            CultureInfo.CurrentCulture = machines;
        }
    }

    /// <summary>
    /// The step after selecting lets the window fill in its texts before a test reads them.
    /// </summary>
    private void Show(BasicObject selected)
    {
        arena.Step();
        Window.Show(selected);
        arena.Step();
    }
}
