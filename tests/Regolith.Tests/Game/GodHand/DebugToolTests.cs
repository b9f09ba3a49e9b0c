/*
 * Checks the developer's window: its log, read-outs, task viewer and test spawner. The constructor
 * opens the window before every test, so that the switches can be clicked by name, and the results
 * are read from the debug controller's texts or from the map's nodes.
 */
using Regolith.Lab.Checks;
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand;

public sealed class DebugToolTests : IDisposable
{
    private readonly Arena arena = new();

    public DebugToolTests()
    {
        // The window takes three calls to open. The check before each call makes sure that one or
        // two are not enough.
        for (var click = 0; click < 3; click++)
        {
            Assert.False(arena.World.windowsController.debugWindow.ifShowed);
            Debug.OpenDebugWindow();
        }
    }

    private DebugController Debug => arena.World.debugController;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void TheLogListsErrorsAndPausesOnThem()
    {
        arena.Game.Click("debugLog switch");

        Log.Warning("Mind the gap");
        Assert.False(arena.World.gameConfig.pause);

        Log.Error("Boom");
        Assert.True(arena.World.gameConfig.pause);
        // The text holds the error alone, so the earlier warning was neither listed nor a reason
        // to pause.
        Assert.Equal("\n [Error] : Boom", Debug.logText.Value);
        // Boom was raised on purpose and is taken off the driver's list of errors.
        arena.Game.Errors.Clear();
    }

    [Fact]
    public void TheReadOutsKeepClearOfTheCountersTheInfoWindowAndTheSteeringControls()
    {
        // A game of its own is used because this test needs a main building and a unit that are
        // there from the start.
        using var game = Driver.Survival(setUp: Driver.Bare);
        var (windows, debug, steering) = (
            game.World.windowsController,
            game.World.debugController,
            game.World.cameraController
        );
        debug.SwitchFPSShow();
        debug.SwitchTaskShow();
        debug.SwitchLogShow();
        windows.objectInfoWindow.Show(game.Runtime.Scene.FindAll<MainBuilding>()[0]);
        game.Wait(2);

        // The parent of the frame counter encloses the read-outs, so a single rectangle is enough
        // to compare.
        var readouts = debug.fpsGO.Parent!.Get<UiRect>()!;
        Assert.False(readouts.ScreenRect.Overlaps(windows.objectInfoWindow.closeButton!.Box.ScreenRect));
        Assert.False(readouts.ScreenRect.Overlaps(windows.countersPanel.panel.Get<UiRect>()!.ScreenRect));

        // Taking over a unit brings up other controls, so the overlap has to be tested again in
        // this view.
        steering.SetControlledUnitAndUnitCamera(game.Runtime.Scene.FindAll<BasicUnit>()[0]);
        game.Wait(1);
        Assert.False(readouts.ScreenRect.Overlaps(steering.unitExitControlButtonObj.Box.ScreenRect));
    }

    [Fact]
    public void TheTaskViewerCountsWhatABaseHas()
    {
        arena.Build(Race.humans, BuildingType.mainBuilding, FactionName.Red, 64, 64);
        arena.Game.Click("debugTasks switch");
        arena.Wait(1.1f);

        Assert.StartsWith("\n MewMainBuilding\n Mining AllTasks/InProcess", Debug.tasklogText.Value);
        // The leading 1 is the base built above; the other two counts are still 0.
        Assert.Contains("\n mainBuilding: 1/0/0", Debug.tasklogText.Value);
    }

    [Fact]
    public void TheTestSpawnerFillsTheMapAndKeepsItSound()
    {
        var checks = new WorldChecks();
        arena.Game.Click("debugSpawner switch");
        for (var second = 0; second < 20; second++)
        {
            arena.Wait(1);
            // Inspecting after every second also catches a broken state that a later second would
            // have put right.
            checks.Inspect(arena.World);
        }

        Assert.Empty(checks.Violations);
        // Proves that the spawner really built something; without it an empty map would pass the
        // other checks.
        Assert.Contains(arena.World.pathFinding.mapNodes, node => node.mapObject is Wall);
        // A node closed to building must have a reason: an object, a unit or a skill on it. One
        // without any would be ground that was never given back.
        Assert.DoesNotContain(
            arena.World.pathFinding.mapNodes,
            node => node is { canSetItem: false, mapObject: null, nodeUnit: null, flooreGodSkill: null }
        );
    }
}
