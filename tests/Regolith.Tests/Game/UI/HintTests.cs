/*
 * Checks the names and hints that appear when the mouse rests on a control, and where they are
 * placed. Each test opens a bare sandbox, moves or clicks through the driver, lets time pass and
 * then reads the texts on the screen or the rectangle of the hint bubble. Waiting matters: a hint
 * comes only after the pointer has rested for a while, but it goes without delay.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI;

public sealed class HintTests
{
    [Theory]
    [InlineData("Speed", "Game speed")]
    [InlineData("Turn camera left", "Turn the camera")]
    public void ARestingMouseGetsAHintOnTheScreenAndAClickPutsItAway(string control, string hint)
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var button = game.Widgets.FindControl(control)!.Box.ScreenRect;
        game.MoveTo(button.Center);
        // The pointer has only just arrived, so the hint may not be there yet.
        Assert.DoesNotContain(hint, game.Texts);

        game.Wait(1);
        var shown = game.Widgets.Showing<Text>().Single(text => text.Value == hint).Box.ScreenRect;
        Assert.True(Screen.SafeArea.Contains(shown.Min) && Screen.SafeArea.Contains(shown.Max));
        Assert.False(shown.Overlaps(button));

        game.Click(control);
        // The pointer still rests on the control, and for as long as it took the hint to appear.
        // The hint must stay away nevertheless.
        game.Wait(1);
        Assert.DoesNotContain(hint, game.Texts);
    }

    [Fact]
    public void OneNameShowsAtATimeAndGoesWhenThePointerLeaves()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        game.Click($"{ButtonCategory.mutants} tab");
        // Opens the groups of the tab, so that the tile clicked next can be reached.
        game.Runtime.Scene.FindAll<UISubCategoryButton>().ForEach(group => group.Expand());
        game.Click(nameof(UnitName.mutantEngeneer));
        Assert.Contains("Drudge", Seen(game));

        // The armed tool's name gives way to the hint of the next one.
        game.MoveTo(game.Widgets.FindControl(nameof(UnitName.mutantTank))!.Box.ScreenRect.Center);
        game.Wait(1);
        Assert.Contains("Crawler", Seen(game));
        Assert.DoesNotContain("Drudge", Seen(game));

        game.MoveTo(Screen.Size / 2);
        // A single step is enough here, unlike the wait before a hint appears.
        game.Step();
        Assert.DoesNotContain("Crawler", Seen(game));
    }

    [Theory]
    [InlineData(ButtonCategory.humans, nameof(UnitName.humanAutoGun), nameof(UnitName.humanSniper))]
    [InlineData(ButtonCategory.paint, nameof(NodeSurfaceName.simpleMoonGround), nameof(NodeSurfaceName.darkExploded))]
    public void ATileIsNamedAboveTheArmedToolsPanelRatherThanOverIt(ButtonCategory tab, string armed, string pointed)
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        game.Click($"{tab} tab");
        game.Runtime.Scene.FindAll<UISubCategoryButton>().ForEach(group => group.Expand());
        game.Click(armed);
        var windows = game.World.windowsController;
        // Painting and spawning have separate panels; the cast gives both branches a common type.
        var panel = (
            tab == ButtonCategory.paint ? windows.brushPanel : (UIPanel)windows.unitSpawnPanel
        ).panel.Get<UiRect>()!;

        var tile = game.Widgets.FindControl(pointed)!.Box.ScreenRect;
        game.MoveTo(tile.Center);
        game.Wait(1);
        var hint = game.World.uiController.hintBubble.Bubble.ScreenRect;
        Assert.True(game.World.uiController.hintBubble.IsShowing);
        Assert.False(hint.Overlaps(panel.ScreenRect) || hint.Overlaps(tile));
        // Y grows upwards, so the bubble's lower edge must be at or above the panel's top, with
        // its far corner still inside the safe area.
        Assert.True(hint.Y >= panel.ScreenRect.YMax && Screen.SafeArea.Contains(hint.Max));
    }

    /// <summary>
    /// Leaves out texts whose canvas group has faded to alpha 0, which still count as showing for
    /// the widgets. A text without such a group is kept.
    /// </summary>
    private static List<string> Seen(Driver game) =>
        [
            .. game
                .Widgets.Showing<Text>()
                .Where(text => text.Owner.GetInParents<CanvasGroup>() is not { Alpha: 0 })
                .Select(text => text.Value),
        ];
}
