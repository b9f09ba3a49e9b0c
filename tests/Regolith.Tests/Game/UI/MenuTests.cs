/*
 * Drives the menus by the names and labels of their controls, then checks the stored settings, the
 * visible texts and the open windows. Tests about a restart run two drivers one after the other on
 * the same folder; the first must be disposed before the second starts, so that only what was
 * stored can carry over. Click walks a path of controls and Enter replaces the content of an input
 * field. Most other tests set the settings they depend on through setUp before the scene starts.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so tests never share this folder, and Dispose
    /// removes it with whatever the games wrote.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("regolith-");

    private DriverOptions SameFolder => new() { DataFolder = folder.FullName };

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheStoryOpensByItselfUntilItHasBeenReadAndSurvivalWaitsForTheTutorial()
    {
        using (var first = Driver.Launch(options: SameFolder))
        {
            // One page forward and one back must end on the first page, which has no Back button
            // and shows story1.
            first.Click("Next");
            first.Click("Back");
            Assert.Null(first.Widgets.FindControl("Back"));
            Assert.Contains(LocalizedTextManager.GetText("story1"), first.Texts);
            // Counted from the first page, one click for each picture is one more than the turns
            // between them, so the last click leaves the story.
            foreach (var _ in first.World.storyController.storySprites)
                first.Click("Next");
            first.Click("New game");
            first.Click("Survival");
            // Nothing in this new folder says that the tutorial was done, so the click must leave
            // the survival window closed.
            Assert.False(first.World.windowsController.generateSurvivalMapWindow.ifShowed);
        }

        using var second = Driver.Launch(options: SameFolder);
        Assert.False(second.World.windowsController.storyWindow.ifShowed);
        second.Click("Settings");
        second.Click("Quit");
        Assert.True(second.Runtime.IsQuitting);
    }

    [Fact]
    public void LanguageVolumesAndRulesSurviveARestart()
    {
        // The language is changed last, and the second run looks for Settings by its Turkish
        // label: finding "Ayarlar" at all shows that the language was stored.
        using (var first = Driver.Sandbox(setUp: Driver.Bare, options: SameFolder))
            Click(
                first,
                "menuRules",
                "ruleMeteors switch",
                "ruleDefenders plus",
                "menuSettings",
                "music plus",
                "Türkçe"
            );

        using var second = Driver.Launch(options: SameFolder);
        second.Click("Ayarlar");
        Assert.Contains("50%", second.Texts);
        Assert.Equal((true, 6), (second.Settings.spawnRandomMeteor, second.Settings.defenderUnitsCount));
    }

    [Theory]
    [InlineData("menuRules")]
    [InlineData("menuSettings")]
    [InlineData("menuNewGame", "yes", "tabMap")]
    [InlineData("menuNewGame", "yes", "tabFlags")]
    public void EveryStepperAndSwitchChangesItsOwnRowAndNoOther(params string[] way)
    {
        // The flag count can go from 0 to 6, so a start at 2 leaves room for both minus and plus.
        // A stepper standing at its end would change nothing and fail the test.
        using var game = Driver.Sandbox(setUp: settings =>
            (settings.startFlagsCount, settings.attackerUnitCount) = (2, 9)
        );
        Click(game, way);
        // Lets the window finish sliding in before its buttons are collected.
        game.Wait(1);
        // A control is named by its row and then its action, as in "ruleDefenders plus"; the last
        // word picks the buttons and the first one gives the row.
        var buttons = game
            .Widgets.Showing<Button>()
            .FindAll(button => button.Owner.Name.Split(' ')[^1] is "plus" or "minus" or "switch");
        // Without this, a page on which no button was found would pass, as the loop would have
        // nothing to check.
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            // The readings are taken again before each click, because the earlier clicks have
            // already changed other rows.
            var before = buttons.ConvertAll(Reading);
            game.Click(button);
            // Plus and minus in one row read the same text, so both count as changed and Distinct
            // folds them into one row. A click without effect gives an empty list and fails as
            // well.
            var changed = buttons.Where((other, index) => Reading(other) != before[index]);
            Assert.Equal([RowOf(button)], changed.Select(RowOf).Distinct());
        }

        static string RowOf(Button button) => button.Owner.Name.Split(' ')[0];

        // A stepper shows its change in the row's text and a switch in its own picture, so both
        // are compared.
        static (string?, Sprite?) Reading(Button button) =>
            (button.Owner.Parent!.GetInChildren<Text>()?.Value, button.Owner.Get<Image>()!.Sprite);
    }

    [Fact]
    public void AnyTextMakesASeedOrAFlagCount()
    {
        using var game = Driver.Dashboard(setUp: settings => (settings.mapSize, settings.centralFlag) = (128, false));
        Click(game, "New game", "Sandbox", "tabSeeds");
        // A number is taken as the seed itself, as with -42. Other text must give the same seed in
        // every run, which string.GetHashCode could not promise, as .NET varies it from process to
        // process.
        foreach (var (text, seed) in new[] { ("abc", 1099313834), ("-42", -42), ("", 371857150) })
        {
            Enter(game, "landscapeSeed field", text);
            Assert.Equal(seed, game.Settings.landscapeSeed);
        }
        // This makes 20,000 UTF-16 units with a surrogate pair in every group of four, so a field
        // that shortens its text may have to cut inside a pair. A roll afterwards must still put
        // the new seed on screen.
        Enter(game, "biomesSeed field", string.Concat(Enumerable.Repeat("月🌙ğ", 5000)));
        game.Click("biomesSeed roll");
        Assert.Contains($"{game.Settings.biomesSeed}", game.Texts);

        game.Click("tabFlags");
        // Counts are held between 0 and 6: 9999 becomes 6, -5 becomes 0 and 4 stays. Text that is
        // no number gives 0.
        foreach (var (text, flags) in new[] { ("9999", 6), ("-5", 0), ("4", 4), ("много", 0) })
        {
            Enter(game, "flagsCount field", text);
            Assert.Equal(flags, game.Settings.startFlagsCount);
            // The field must show the corrected count and not what was typed.
            Assert.Contains($"{flags}", game.Texts);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheMapOptionsFollowAChangeOfLanguageAndOfSymmetry()
    {
        using var game = Driver.Dashboard(setUp: settings =>
            (settings.flagsPosition, settings.mapSymmetry) = (FlagsPosition.CIRCULAR, MapSymmetry.NO_SYMMETRY)
        );
        // Symmetry is changed on the first visit and the language between the two visits, so the
        // second one shows whether the window is brought up to date. "sandbox" in small letters is
        // the control's own name, which holds in any language, while "Новая игра" is a translated
        // label.
        Click(
            game,
            "New game",
            "Sandbox",
            "symmetry plus",
            "Close",
            "Settings",
            "Русский",
            "Close",
            "Новая игра",
            "sandbox",
            "tabFlags"
        );

        Assert.Contains("По кругу", game.Texts);
        Assert.Null(game.Widgets.FindControl("centralFlag switch"));
        Assert.Null(game.Widgets.FindControl("symmetry plus"));
    }

    [Fact]
    public void TheSurvivalWindowShowsTheStoredDifficultyAndItsBestTime()
    {
        using var game = Driver.Dashboard(setUp: settings => settings.difficulty = Difficulty.hard);
        // The key is the difficulty followed by the mode, and it must be stored before the window
        // opens. 3725 seconds are 62 minutes and 5 seconds, shown as 62:05 because minutes do not
        // roll over into hours.
        game.Runtime.Preferences.SetFloat("hardsurvival", 3725);
        Click(game, "New game", "Survival");
        Assert.True(((Toggle)game.Widgets.FindControl("Hard")!).IsOn);
        Assert.Contains("62:05", game.Texts);

        game.Click("Easy");
        // No time is stored for easy, so the caption has to go along with the number.
        Assert.DoesNotContain("Best time", game.Texts);
        game.Click("Start");
        game.WaitForScene();
        Assert.Equal((GameMode.survival, Difficulty.easy), (game.Settings.gameMode, game.Settings.difficulty));
    }

    [Fact]
    public void TheDashboardGivesTipsToo()
    {
        using var game = Driver.Dashboard(setUp: settings => settings.showTips = true);
        var tips = Enumerable
            .Range(1, MessageController.TipCount)
            .Select(tip => LocalizedTextManager.GetText($"tip{tip}"));

        game.Wait(91);

        // Any one of the tips will do; which of them comes first is left open.
        Assert.Contains(game.Texts, tips.Contains);
    }

    [Fact]
    public void ATipPassesUnderTheTitleAndOverTheOtherWindows()
    {
        using var game = Driver.Dashboard();
        var box = game.World.windowsController.messageBoxWindow;
        var title = game.Widgets.Showing<Text>().Single(text => text.Value == "A toy war on a living moon").Box;

        box.Show("under the title");
        game.Wait(1);
        // Y grows upwards, so this asks that the top edge of the box is no higher than the bottom
        // edge of the title.
        Assert.InRange(box.Owner.Get<UiRect>()!.ScreenRect.YMax, 0, title.ScreenRect.Y);

        game.Click("Settings");
        box.Show("over the settings");
        game.Wait(1);
        // With a window open the box has to reach at least the top of the title, yet stay within
        // the screen.
        Assert.InRange(box.Owner.Get<UiRect>()!.ScreenRect.YMax, title.ScreenRect.YMax, Screen.Height);
    }

    [Fact]
    public void SlotsThatLeftTheFolderLeaveTheWindow()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare, options: SameFolder);
        Click(game, "menuSaveLoad", "saveGame", "Slot 5", "ok", "menuSaveLoad", "loadGame");
        // A save in slot 5 makes the list reach at least slot 7. Once the files are gone, it must
        // end before slot 6.
        Assert.NotNull(game.Widgets.FindControl("Slot 7"));

        // The files vanish without the game being told, so the window can learn of it only by
        // looking at the folder again.
        foreach (var file in folder.GetFiles("save*"))
            file.Delete();
        game.Click("Close");
        game.Wait(0.5f);
        // Slot 5 still has a row, but with nothing to load a click on it must not ask for
        // confirmation.
        Click(game, "menuSaveLoad", "loadGame", "Slot 5");

        Assert.Null(game.Widgets.FindControl("Slot 6"));
        Assert.False(game.World.windowsController.sureLoadWindow.ifShowed);
    }

    private static void Click(Driver game, params string[] controls)
    {
        foreach (var control in controls)
            game.Click(control);
    }

    /// <summary>
    /// A single Backspace has to empty the field whatever its length, so this relies on the click
    /// having selected all of the old content. Enter then hands over the new text.
    /// </summary>
    private static void Enter(Driver game, string inputField, string text)
    {
        game.Click(inputField);
        game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);
    }
}
