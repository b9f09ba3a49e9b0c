/*
 * Checks small components inside a running dashboard, which xUnit's new instance per test keeps
 * separate. Each test adds its component to the live scene, lets the game run and reads the
 * outcome from the component's owner, the visible texts or the settings.
 */
using Regolith.Content.Interface;
using Regolith.Lab.Driving;

namespace Regolith.Tests.Game.UI;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly Driver game = Driver.Dashboard();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadingTextHoldsForThreeSecondsFromItsLatestShowing()
    {
        var owner = game.Runtime.Scene.Create("Description");
        var (group, fader) = (owner.Add<CanvasGroup>(), owner.Add<ButtonsTextHideTweener>());
        fader.StartTweenHide();
        game.Wait(4);
        // After 4 seconds the hold of 3 is over and the fade is one second old, so the text is
        // partly transparent.
        Assert.InRange(group.Alpha, 0.1f, 0.9f);

        // Showing it again in the middle of the fade must bring it back to full and start a new
        // hold: at 2.9 seconds it is still opaque, at 6.1 it is gone.
        fader.StartTweenHide();
        game.Wait(2.9f);
        Assert.Equal(1, group.Alpha);
        game.Wait(3.2f);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void AShowcaseModelSwingsThereAndBackInSixSeconds()
    {
        var model = game.Runtime.Scene.Create("Model").Add<UnitsShopRotator>().Transform;
        // The readings fall on the two ends of the swing, three seconds apart. A model that went
        // on turning the same way would miss the third one.
        foreach (var yaw in new[] { 130, 230, 130 })
        {
            game.Wait(3);
            Assert.Equal(yaw, model.EulerAngles.Y, tolerance: 3);
        }
    }

    [Fact]
    public void AMapButtonDescribesItsMapAndStoresItsSlot()
    {
        var canvas = Ui.Canvas(game.Runtime.Scene, "Maps", CanvasOrder.Windows);
        var body = canvas.Column();
        game.World.windowsController.mapInfoWindow = body.Owner.Add(
            new UIMapInfoWindow
            {
                mapNameDashboard = body.Caption(),
                mapSizeTextDashboard = body.Caption(),
                mapInfoImage = body.Image(),
            }
        );
        var map = new MapPrefub
        {
            mapName = "Tycho",
            mapSizeIndex = 2,
            mapInt = 4,
        };

        canvas.Owner.Add(new UiMapButton { map = map, mapImage = canvas.Image() }).SetMapInfo();
        game.Step();

        // "New game" is looked for but not expected, so it must not be visible. Size index 2 reads
        // as LARGE, and mapInt 4 becomes the current slot.
        Assert.Equal(["LARGE", "Tycho"], game.Texts.Intersect(["Tycho", "LARGE", "New game"]).Order());
        Assert.Equal(4, game.Settings.saveSlotCurent);
    }
}
