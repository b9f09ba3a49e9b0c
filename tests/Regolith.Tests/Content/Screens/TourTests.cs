/*
 * Drives the interface through a whole tour and expects its lists of faults to be empty. The first
 * two tests vary language and window size. The last one builds faulty widgets on purpose, which
 * shows that an empty list from the audit means something.
 */
using Regolith.Content.Interface;
using Regolith.Lab.Driving;
using Regolith.Lab.Touring;

namespace Regolith.Tests.Content.Screens;

public sealed class TourTests
{
    // Layouts are in canvas units, so the narrowest screen is the one that can clip.
    [Theory]
    [InlineData(Language.en)]
    [InlineData(Language.ru)]
    [InlineData(Language.pt)]
    [InlineData(Language.tr)]
    [InlineData(Language.es)]
    public void ANewPlayerGetsThroughEveryScreenAndEverythingFits(Language language)
    {
        var tour = Tour.Take(language, new DriverOptions { ScreenSize = (1024, 768) });

        Assert.Empty(tour.Errors);
        Assert.Empty(tour.MissingTexts);
        Assert.Empty(tour.Clipped);
    }

    // A window narrower than the layouts is scaled to their width instead, and so gets room above and below.
    [Theory]
    [InlineData(960, 1080, Language.ru)]
    [InlineData(1080, 1080, Language.es)]
    [InlineData(800, 600, Language.pt)]
    public void EveryScreenFitsAHalfScreenASquareAndASmallWindow(int width, int height, Language language)
    {
        // Missing texts are left to the test above, which tours these three languages as well.
        var tour = Tour.Take(language, new DriverOptions { ScreenSize = (width, height) });

        Assert.Empty(tour.Errors);
        Assert.Empty(tour.Clipped);
    }

    [Fact]
    public void TheAuditSeesEachWayOfNotFitting()
    {
        using var game = Driver.Dashboard();
        var canvas = Ui.Canvas(game.Runtime.Scene, "Faults", 0);
        canvas.Caption("Far too long").Sized(20, 20);
        canvas.Row().Sized(50, 50).BlankButton("Wide").Wide(80);
        canvas.BlankButton("Outside").Sized(40, 40).At(Anchor.Left, -10);
        canvas.Scroll().Sized(50, 50).Content.Child("Holder").Tall(20).BlankButton("Cut").Sized(90, 20);
        canvas.Label("noSuchKey").Fitted();
        canvas.Child("Under").Sized(60, 60).At(Anchor.TopLeft, 0, -120).Backed(Theme.Plate).Hinted("noSuchHint");
        canvas.Child("Over").Sized(60, 60).At(Anchor.TopLeft, 40, -120).Backed(Theme.Panel);
        // The step lets the new widgets pass through a frame before the audit measures them.
        game.Step();

        // The five are the long caption, the button wider than its row, the one past the left
        // edge, the one cut by the scroll area, and the two plates that overlap by 20 units.
        Assert.Equal(5, InterfaceAudit.Clipped(game.Widgets).Count());
        // One missing text is a label's key, the other a hint's.
        Assert.Equal(2, InterfaceAudit.MissingTexts(game.Widgets).Count());
    }
}
