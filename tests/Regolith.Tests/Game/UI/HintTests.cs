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

    [Fact]
    public void OneNameShowsAtATimeAndGoesWhenThePointerLeaves()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        game.Click($"{ButtonCategory.mutants} tab");
        game.Runtime.Scene.FindAll<UISubCategoryButton>().ForEach(group => group.Expand());
        game.Click(nameof(UnitName.mutantEngeneer));
        Assert.Contains("Drudge", Seen(game));

        // The armed tool's name gives way to the hint of the next one.
        game.MoveTo(game.Widgets.FindControl(nameof(UnitName.mutantTank))!.Box.ScreenRect.Center);
        game.Wait(1);
        Assert.Contains("Crawler", Seen(game));
        Assert.DoesNotContain("Drudge", Seen(game));

        game.MoveTo(Screen.Size / 2);
        game.Step();
        Assert.DoesNotContain("Crawler", Seen(game));
    }

    private static List<string> Seen(Driver game) =>
        [
            .. game
                .Widgets.Showing<Text>()
                .Where(text => text.Owner.GetInParents<CanvasGroup>() is not { Alpha: 0 })
                .Select(text => text.Value),
        ];
}
