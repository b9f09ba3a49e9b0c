/*
 * Drives the armed tool with a simulated mouse and checks which presses reach the map: short
 * clicks, held streams, presses that touch the interface, and points off the map. Each test gets
 * its own arena, which the constructor pauses and Dispose tears down. Nothing here unpauses it, so
 * the holds, streams and erasures below all work while the game stands still. Tools are armed
 * through the Hand extensions, and results are read from the faction unit lists, the map nodes and
 * the scene roots.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand;

public sealed class FingerTests : IDisposable
{
    private const UnitName Soldier = UnitName.humanSniper;

    private readonly Arena arena = new();

    public FingerTests() => arena.World.gameConfig.SetPause();

    private Driver Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void AShortClickSpawnsAtTheVeryPointAndALongOneDoesNot()
    {
        Game.Arm(Soldier);

        // The long press goes first, so the empty list proves that it spawned nothing and the
        // single unit found later must come from the short one.
        Game.ClickGround(60.3f, 66.8f, holdSeconds: 0.3f);
        Assert.Empty(Game.Units(Soldier));

        Game.ClickGround(60.3f, 66.8f, holdSeconds: 0.2f);
        var unit = Assert.Single(Game.Units(Soldier));
        Assert.True(Vector3.Distance(unit.Transform.Position, new Vector3(60.3f, 0, 66.8f)) < 0.01f);
        Assert.Equal(FactionName.Red, unit.factionName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressOnTheInterfaceNeverReachesTheWorld(bool stream)
    {
        Game.Arm(Soldier);
        if (stream)
            Game.Click("Spawn mode");
        // Keeps the tab's horizontal centre but drops to 8 pixels on the screen's Y axis, a spot
        // that belongs to the interface.
        var dock = Game.Widgets.FindControl("humans tab")!.Box.ScreenRect.Center with { Y = 8 };

        Game.ClickAt(dock);
        // Both directions are dragged: a press that begins on the dock and ends over the map, and
        // one that begins over the map and ends on the dock. In stream mode the button stays down
        // for 0.6 seconds after the move, long enough for a stream to show itself.
        foreach (var (from, to) in new[] { (dock, Screen.Size / 2), (Screen.Size / 2, dock) })
        {
            Game.MoveTo(from);
            Game.Hold(PointerButton.Left);
            Game.MoveTo(to);
            Game.Wait(stream ? 0.6f : 0);
            Game.Release(PointerButton.Left);
        }

        Assert.Empty(Game.Units(Soldier));
    }

    [Fact]
    public void AHeldPressStreamsUnitsOverItsRegionAndHoveringDoesNothing()
    {
        Game.Arm(Soldier);
        Game.Click("Spawn mode");
        Game.Click("Region size");
        Game.Click("Region size 1");
        // Counting scene roots catches any object left by the short click or by hovering, not just
        // soldiers.
        var objects = Game.Runtime.Scene.Roots.Count;

        Game.ClickGround(64, 64, holdSeconds: 0.2f);
        Game.Wait(1);
        Assert.Equal(objects, Game.Runtime.Scene.Roots.Count);

        Game.ClickGround(64, 64, holdSeconds: 1.25f);
        // The count is a range because it depends on how the hold falls on the stream's ticks;
        // 1.25 seconds give about 18 units.
        Assert.InRange(Game.Units(Soldier).Count, 15, 21);
        Assert.All(
            Game.Units(Soldier),
            unit => Assert.True(Vector3.Distance(unit.Transform.Position, new(64, 0, 64)) < 4)
        );
    }

    [Fact]
    public void AClickOffTheMapOrIntoTheSkyDoesNothing()
    {
        Game.Arm(Soldier);
        Game.LookAt(0, 64);
        Game.ClickGround(-5, 64);

        Game.MoveTo(Screen.Size / 2);
        Game.Wheel(20);
        Game.Wait(3);
        Game.ClickAt(new Vector2(Screen.Width / 3, Screen.Height - 1));

        Assert.Empty(Game.Units(Soldier));
    }

    [Fact]
    public void ATurretClearsItsCellFirstAndThenStandsInTheMiddleOfIt()
    {
        arena.Place(MapObjectType.resStone, 64, 64);
        Game.Arm(UnitName.humanGunTurret);

        // This point lies in cell (64, 64), so the click is spent on removing the stone and no
        // turret appears. The second click finds the cell empty, and its off-centre point is
        // snapped to the middle.
        Game.ClickGround(64.4f, 64.3f);
        Assert.Null(arena.NodeAt(64, 64).mapObject);
        Assert.Empty(Game.Units(UnitName.humanGunTurret));

        Game.ClickGround(64.2f, 64.3f);
        Assert.Equal(Arena.Centre(64, 64), Assert.Single(Game.Units(UnitName.humanGunTurret)).Transform.Position);
    }

    [Fact]
    public void TheEraserTakesWhatItHitsAlsoWhereThatOverhangsAnotherCell()
    {
        var turned = arena.Place(MapObjectType.stone, 64, 64);
        turned.SetModelRotation(Quaternion.Euler(0, 45, 0));
        Game.Click("eraser");

        // The point is in the neighbouring cell (64, 63). A square one cell wide, turned by 45
        // degrees about (64.5, 64.5), reaches about 0.71 from its middle, to z 63.79, so only a
        // test against the turned model finds it at 63.9.
        Game.ClickAt(Driver.ScreenPointOf(new Vector3(64.5f, 0.1f, 63.9f)));

        Assert.True(turned.IsDestroyed);
    }

    [Fact]
    public void TheSelectorShowsWhatIsTappedAndTheEraserRemovesIt()
    {
        BasicHealthObject[] things =
        [
            arena.Spawn(UnitName.humanTank, FactionName.Blue, 60, 64),
            arena.Spawn(UnitName.alienGunTurret, FactionName.Blue, 64, 64),
            arena.Build(Race.mutants, BuildingType.factoryBuilding, FactionName.Blue, 67, 63),
        ];

        foreach (var thing in things)
        {
            // The pixel is taken once, a third of a unit above the centre, and used by both tools,
            // so they must agree on what lies under it.
            var pixel = Driver.ScreenPointOf(thing.GetCenterPos() + Vector3.Up / 3);
            Game.Click("selector");
            Game.ClickAt(pixel);
            Assert.Same(thing, arena.World.systemConfig.selectedObject);
            Assert.True(arena.World.windowsController.objectInfoWindow.ifShowed);

            Game.Click("eraser");
            Game.ClickAt(pixel);
            Assert.True(thing.IsDestroyed);
            Assert.False(arena.World.windowsController.objectInfoWindow.ifShowed);
        }
    }
}
