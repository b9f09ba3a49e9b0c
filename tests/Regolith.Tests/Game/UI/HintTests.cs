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
        Assert.DoesNotContain(hint, game.Texts);

        game.Wait(1);
        var shown = game.Widgets.Showing<Text>().Single(text => text.Value == hint).Box.ScreenRect;
        Assert.True(Screen.SafeArea.Contains(shown.Min) && Screen.SafeArea.Contains(shown.Max));
        Assert.False(shown.Overlaps(button));

        game.Click(control);
        game.Wait(1);
        Assert.DoesNotContain(hint, game.Texts);
    }
}
