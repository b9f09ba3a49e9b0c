/*
 * Checks how windows, the main menu, the Escape key and the loading curtain behave together, in a
 * sandbox, a survival game or the dashboard. A window's ifShowed changes at once, while its object
 * stays active until it has slid out, so the tests wait about a second where the end of the slide
 * matters. The message box is a case apart: it closes by itself, leaves other windows open and is
 * not counted as the window in front.
 */
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI;

public sealed class WindowTests
{
    [Fact]
    public void WindowsSlideInPauseAndOneReopenedOnItsWayOutStays()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var windows = game.World.windowsController;
        // Paused first, so that the slides below cannot depend on game time.
        game.Click("Pause");
        game.Click("menuRules");
        game.Click("menuSettings");
        Assert.False(windows.rulesWindow.ifShowed);

        // No time has passed since the rules window was sent away, so it is reopened while still
        // on its way out. The end of that earlier slide must not switch it off or carry it away
        // afterwards.
        game.Click("menuRules");
        game.Wait(1);

        Assert.True(windows.rulesWindow.Owner.IsActive);
        Assert.Equal(-60, windows.rulesWindow.Transform.LocalPosition.Y);
        Assert.False(windows.settingsWindow.Owner.IsActive);
    }

    [Fact]
    public void SurvivalRefusesAClosedWindowWithAMessageThatLeavesOthersOpen()
    {
        using var game = Driver.Survival();
        var windows = game.World.windowsController;
        game.Click("menuSettings");

        // Called directly, without a menu button, so the refusal has to come from the window's own
        // switching.
        windows.rulesWindow.SwitchWindow(true);

        Assert.False(windows.rulesWindow.ifShowed);
        Assert.True(windows.settingsWindow.ifShowed);
        Assert.Contains("Not available in survival", game.Texts);
    }

    [Fact]
    public void TheMainMenuIsThereExactlyWhenNoOtherWindowIs()
    {
        using var game = Driver.Dashboard();
        var windows = game.World.windowsController;
        var menu = windows.dashboardMainWindow!.Owner;

        windows.messageBoxWindow.Show("over the menu");
        // Nobody closes the message, so this waits for it to go by itself; the menu must have
        // stayed all along.
        game.WaitUntil(() => !windows.messageBoxWindow.ifShowed);
        Assert.True(menu.IsActive);

        game.Click("Settings");
        windows.messageBoxWindow.Show("over the settings");
        game.Click("Close");
        // The menu is not back in the same instant as the click on Close; it returns a little
        // later, without another click.
        Assert.False(menu.IsActive);
        game.WaitUntil(() => menu.IsActive);
    }

    [Fact]
    public void EscapeClosesTheWindowInFrontAsItsCloseButtonWouldAndThenPutsTheToolDown()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        var windows = game.World.windowsController;
        // Each row is a path of clicks from a screen without windows, and its last click opens the
        // window to be closed.
        string[][] ways =
        [
            ["menuRules"],
            ["menuSettings"],
            ["menuSaveLoad"],
            ["menuSaveLoad", "saveGame"],
            ["menuSaveLoad", "loadGame"],
            ["menuNewGame"],
            ["menuNewGame", "yes"],
            ["menuExit"],
        ];
        foreach (var clicks in ways)
        {
            Array.ForEach(clicks, game.Click);
            // Taken before the notice appears, so that the checks after Escape are about this
            // window.
            var window = windows.FrontWindow;
            Assert.True(window is { ifShowed: true }, string.Join(", ", clicks));

            // A notice goes by itself, and is passed over.
            windows.messageBoxWindow.Show("notice");
            game.Press(Key.Escape);
            Assert.False(window.ifShowed, string.Join(", ", clicks));
            Assert.True(windows.messageBoxWindow.ifShowed);
            // Gives the window time to slide out before the next path starts.
            game.Wait(1);
        }

        var palette = game.World.buttonsController;
        game.Click($"{ButtonCategory.humans} tab");
        game.Click("selector");
        // With no window open, one Escape drops both the chosen tool and its category. It must not
        // open or close anything else.
        game.Press(Key.Escape);
        Assert.Equal((null, null), (palette.currentCategoryButton, palette.currentUIButton));
        Assert.NotNull(game.Widgets.FindControl("menuRules"));
        Assert.False(windows.CheckOtherWindowsOpen());
    }

    [Fact]
    public void EscapeClosesTheDashboardsWindowsAndLeavesItsMenuAlone()
    {
        // Survival stays closed until the tutorial is done, and the last path needs it open.
        using var game = Driver.Dashboard(setUp: settings => settings.learningGameDone = true);
        var windows = game.World.windowsController;
        string[][] ways =
        [
            ["settings"],
            ["settings", "loadGame"],
            ["newGame"],
            ["newGame", "sandbox"],
            ["newGame", "survival"],
        ];
        foreach (var clicks in ways)
        {
            Array.ForEach(clicks, game.Click);
            var window = windows.FrontWindow;
            Assert.True(window is { ifShowed: true }, string.Join(", ", clicks));
            game.Press(Key.Escape);
            Assert.False(window.ifShowed, string.Join(", ", clicks));
            game.Wait(1);
            Assert.True(windows.dashboardMainWindow!.ifShowed);
        }

        // Nothing but the menu is open now, so Escape has nothing to close. The menu counts as an
        // open window itself, hence the 1.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(windows.dashboardMainWindow!.ifShowed);
        Assert.Equal(1, windows.GetOpenedWindowsCount());
        Assert.False(game.InGame);
    }

    [Fact]
    public void ADoubleClickDoesNotCloseTheWindowThatItOpened()
    {
        using var game = Driver.Dashboard();
        game.Click("New game");
        game.Click("Sandbox");
        // The pointer is still where the Sandbox button was clicked, and no wait lies between, so
        // this acts as the second half of a double click.
        game.ClickAt(Input.PointerPosition);

        Assert.True(game.World.windowsController.generateSandBoxMapWindow.ifShowed);
    }

    [Fact]
    public void ASceneChangeAskedForWhileTheCurtainOpensKeepsItShutAndHappensOnce()
    {
        using var game = Driver.Dashboard();
        var (dashboard, curtain) = (game.World, game.World.blindsController);
        // The curtain is shut by hand and opened for 0.3 seconds, so that the requests below
        // arrive in the middle of its opening.
        curtain.blind.SetActive(true);
        curtain.OpenBlinds();
        game.Wait(0.3f);

        dashboard.windowsController.StartGame();
        dashboard.gameConfig.GoToDashboard();
        // Ends at whichever comes first, a new world or a curtain that is gone. Had the opening
        // run to its end, the dashboard would still be there and the last check would fail.
        game.WaitUntil(() => game.World != dashboard || !curtain.blind.ActiveSelf);

        // Being in a game shows that the first request won and the later one for the dashboard was
        // dropped.
        Assert.True(game.InGame);
    }

    [Fact]
    public void TheCurtainNumbersItsStepsAFrameLaterAndEndsTheOpeningFill()
    {
        using var game = Driver.Dashboard();
        var curtain = game.World.blindsController;
        curtain.InitLoadingBegin();
        curtain.NextLoadingStep("First", 5);
        curtain.NextLoadingStep("Second", 8);
        curtain.UpdateLoadingStep(3);
        // All three calls came within one frame, so the text still shows step 0 from
        // InitLoadingBegin.
        Assert.Equal("0: Warming up", curtain.ui_blinds.loadingText.Value);

        game.Wait(0.5f);

        // Steps are numbered in the order of the calls, so "Second" is 2 although "First" was
        // never seen. The slider must stay at 3 of 8, which a still running opening fill would
        // change.
        Assert.Equal("2: Second", curtain.ui_blinds.loadingText.Value);
        Assert.Equal((3f, 8f), (curtain.ui_blinds.loadingSlider.Value, curtain.ui_blinds.loadingSlider.Max));
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        using var game = Driver.Sandbox(setUp: Driver.Bare);
        game.Click("menuLinks");
        game.Click("SDL");
        // None of these has a web scheme. On Unix .NET reads "/bin/sh" as an absolute file URI, so
        // asking whether a link is absolute would not be enough.
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "steam://run/1", "" })
            new GoToUrl { urlLink = link }.GoToUrlFunc();

        // The whole list is compared, so a link opened in addition to the clicked one fails.
        Assert.Equal([new Uri("https://libsdl.org")], game.Platform.OpenedLinks);
    }
}
