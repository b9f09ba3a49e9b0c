/*
 * Checks parts of the display over the game: written times, tips, floating prices, health bars and
 * the colour tabs for spawning. The tests share no world, as each gets its own Arena. They drive
 * it by clicks, by waiting or by direct calls, and then read texts, selected tools or the size of
 * the drawn overlay.
 */
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.UI.Hud;

public sealed class HudTests : IDisposable
{
    private readonly Arena arena = new();

    private WindowsController Windows => arena.World.windowsController;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void SpansOfTimeAreWrittenWithoutWrappingRound()
    {
        // Fractions are cut off, but 59.9999 counts as a full minute, so a small rounding error
        // does not cost a second. Minutes run past 60.
        Assert.Equal(["00:59", "01:00", "62:05"], new[] { 59.9f, 59.9999f, 3725 }.Select(TimeText.Clock));
        // A negative age counts as 0. At most two units are written and empty ones are skipped:
        // 3605 has no minutes and goes on to the seconds, while 3725 drops its 5 seconds. Hours do
        // not turn into days.
        Assert.Equal(
            ["0 sec", "45 sec", "1 hour 5 sec", "1 hour 2 min", "24 hour 0 sec"],
            new[] { -3f, 45, 3605, 3725, 86400 }.Select(TimeText.Age)
        );
    }

    [Fact]
    public void TipsComeOnGameTimeAndNoneRepeatsWithinARound()
    {
        var box = Windows.messageBoxWindow;
        arena.Game.Settings.showTips = true;
        arena.Wait(85);
        Assert.False(box.ifShowed);
        // Together with the wait above, this puts the first tip between 85 and 91 seconds.
        arena.WaitUntil(() => box.ifShowed, 6);

        arena.World.gameConfig.SetPause();
        // Longer than a tip stays up in running time, so the box can survive only if its clock
        // stands still in the pause.
        arena.Wait(6);
        Assert.True(box.ifShowed);
        arena.World.gameConfig.SetUnpause();
        arena.Wait(5.1f);
        Assert.False(box.ifShowed);

        HashSet<string> seen = [box.text.Value];
        // The tip shown above counts as the first of the round; Add returns false as soon as one
        // comes again.
        while (seen.Count < MessageController.TipCount)
        {
            arena.World.messageController.ShowTip();
            Assert.True(seen.Add(box.text.Value));
        }
    }

    [Fact]
    public void APriceFloatsUpOneResourceAtATimeAndFadesAway()
    {
        var ui = arena.World.uiController;
        Dictionary<ResItemType, int> price = new()
        {
            [ResItemType.Ilmenid] = 0,
            [ResItemType.WaterIce] = 5,
            [ResItemType.Lunil] = 10,
        };
        // Searches the canvas anew at each call, so it gives the texts floating at that moment.
        IEnumerable<string> Floating() => ui.gameCanvas.Owner.GetAllInChildren<Text>().Select(text => text.Value);

        ui.StartRoutine(ui.ShowAllTextsCoroutine(Arena.Centre(64, 64), price, increase: false, notEnough: false));

        // The price of 0 is skipped, and the next resource appears at once, without a step.
        Assert.Equal(["-5"], Floating());
        arena.Wait(0.6f);
        Assert.Equal(["-5", "-10"], Floating());
        arena.Wait(2);
        Assert.Empty(Floating());
    }

    [Fact]
    public void AHealthBarShowsOnlyOverTheHurtAndOnlyFromNearby()
    {
        var unit = arena.Dummy(FactionName.Red, 64, 64);
        arena.Game.LookAt(64, 64);
        arena.Step();
        var unhurt = OverlayVertexCount();

        unit.GetDamage(10, null, Vector3.Zero);
        Assert.True(OverlayVertexCount() > unhurt);

        // Zooms out until the level of detail is above 2. The limit of 100 notches keeps the test
        // from hanging if that level is never reached.
        for (var notch = 0; notch < 100 && arena.World.lodController.currentLod <= 2; notch++)
            arena.Game.Wheel(-1);
        Assert.Equal(unhurt, OverlayVertexCount());
    }

    [Fact]
    public void AnotherColourTabArmsTheSameUnitInThatColour()
    {
        arena.Game.Click("Humans");
        arena.Game.Click("Soldiers");
        arena.Game.Click(nameof(UnitName.humanSniper));
        var tabs = Windows.buttonsPanel.factionsPanel.GetAllInChildren<UIFactionCategoryButton>();

        arena.Game.Click(tabs.Single(tab => tab.factionName == FactionName.Blue).button);

        var match = arena.World.systemConfig;
        // The tab changes only the colour; the armed unit stays selected.
        Assert.Equal(
            (UnitName.humanSniper, FactionName.Blue),
            (match.unitForSpawn!.Prototype.unitName, match.currentFacionNameForSpawn)
        );
        arena.Game.Click("Back");
        Assert.Null(match.unitForSpawn);
    }

    /// <summary>
    /// Draws the scene and counts the overlay's corners. A health bar adds some, so comparing with
    /// the count for an unhurt unit shows whether one is drawn.
    /// </summary>
    private int OverlayVertexCount()
    {
        var list = new DrawList();
        arena.Game.Runtime.Scene.System<RenderSystem>().Draw(list);
        return list.Overlay.Vertices.Length;
    }
}
