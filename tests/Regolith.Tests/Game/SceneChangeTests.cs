/*
 * Plays a war in a sandbox, leaves for the dashboard and checks through a weak reference that the
 * garbage collector can reclaim the old scene; if it is still alive after the collection,
 * something in the running game holds on to it.
 */
using System.Runtime.CompilerServices;
using Regolith.Lab.Commands;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game;

public sealed class SceneChangeTests
{
    [Fact]
    public void NothingKeepsAWorldAliveOnceItIsLeft()
    {
        using var game = Driver.Sandbox();
        var left = PlayAndLeave(game);

        GC.Collect();

        Assert.False(left.IsAlive);
        Assert.Empty(game.Errors);
    }

    // Kept apart, so that no local of the test itself holds on to the world.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(Driver game)
    {
        SaveCommand.PlayWar(game, units: 150, seconds: 20, seed: 1);
        game.ClickGround(64, 64);
        game.Save(0);
        var scene = new WeakReference(game.Runtime.Scene);
        game.World.gameConfig.GoToDashboard();
        game.WaitForScene();
        return scene;
    }
}
