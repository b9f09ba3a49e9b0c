using Regolith.Lab.Driving;

namespace Regolith.Lab.Touring;

/// <summary>
/// A new player's way through the whole interface, by mouse: the story, the menus, the tutorial, a sandbox game
/// with all its windows, a saved game, and a survival game to its end.
/// </summary>
public sealed partial class Tour
{
    /// <summary>Long enough for a window to come to rest.</summary>
    private const float SettleSeconds = 0.6f;

    private readonly Driver game;
    private readonly Action<string, Driver>? onScreen;

    private Tour(Driver game, Action<string, Driver>? onScreen) => (this.game, this.onScreen) = (game, onScreen);

    public int Screens { get; private set; }

    public List<string> Clipped { get; } = [];

    public List<string> MissingTexts { get; } = [];

    public List<string> Errors => game.Errors;

    private WindowsController Windows => game.World.windowsController;

    /// <param name="language">The language to play in.</param>
    /// <param name="options">The screen, and what draws it.</param>
    /// <param name="onScreen">Is called at every stop, with a name that sorts in the tour's order.</param>
    public static Tour Take(Language language, DriverOptions options, Action<string, Driver>? onScreen = null)
    {
        using var game = Driver.Dashboard(
            setUp: settings =>
            {
                (settings.lang, settings.storyDone, settings.learningGameDone) = (language, false, false);
                // Whatever the tour puts down must live until it has been looked at.
                (settings.allEnemies, settings.spawnRandomMeteor, settings.spawnRandomIceComet) = (false, false, false);
                settings.currentNeutralSpawnersCount = 0;
            },
            options: options
        );
        game.FrameSeconds = 1 / 30f;
        var tour = new Tour(game, onScreen);
        tour.ReadStory();
        tour.StartSandbox();
        tour.FollowTutorial();
        tour.BrowsePalette();
        tour.MeetUnits();
        tour.OpenMenus();
        tour.SaveAndLeave();
        tour.PlaySurvival();
        return tour;
    }

    /// <summary>Clicks some controls, and then stops to look.</summary>
    private void Visit(string name, params string[] clicks)
    {
        Click(clicks);
        game.MoveTo(Vector2.Zero);
        game.Wait(SettleSeconds);
        Look(name);
    }

    private void Click(params string[] controls)
    {
        foreach (var control in controls)
        {
            // A leaving window first dips, and could swallow a click meant for what lies below it.
            game.WaitUntil(() => Windows.allWindows.TrueForAll(window => window.ifShowed || !window.Owner.ActiveSelf));
            game.Click(control);
        }
    }

    private void Look(string name)
    {
        Screens++;
        Check(name);
        onScreen?.Invoke($"{Screens:00}-{name}", game);
    }

    /// <summary>Audits a variation of a screen that is not worth a picture of its own.</summary>
    private void Check(string name)
    {
        game.Step();
        Clipped.AddRange(
            InterfaceAudit.Clipped(game.Widgets).Select(fault => $"{name}: {fault}").Except(Clipped).ToList()
        );
        MissingTexts.AddRange(
            InterfaceAudit.MissingTexts(game.Widgets).Select(fault => $"{name}: {fault}").Except(MissingTexts).ToList()
        );
    }
}
