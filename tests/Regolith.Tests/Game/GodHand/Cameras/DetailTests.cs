/*
 * Checks what is actually drawn at different camera distances and on large maps. Picture collects
 * the render system's batches, and the tests search them for skinned meshes, icon quads or marks
 * near a given point instead of comparing images.
 */
using Regolith.Lab.Driving;
using Regolith.Tests.Game.Armies;

namespace Regolith.Tests.Game.GodHand.Cameras;

public sealed class DetailTests
{
    /// <summary>
    /// The pair −45 and −46 pins the border between models and icons; −80 stands for the farthest
    /// band.
    /// </summary>
    [Theory]
    [InlineData(-45, false)]
    [InlineData(-46, true)]
    [InlineData(-80, true)]
    public void ModelsGiveWayToIconsInTheTwoFarBands(float zoomLevel, bool showsIcons)
    {
        using var arena = new Arena();
        arena.World.cameraMovement.MiniMapSwitch(zoomLevel);
        var soldier = arena.Dummy(FactionName.Red, 62, 64);
        var depot = arena.Build(Race.humans, BuildingType.storageBuilding, FactionName.Red, 66, 64);
        arena.Wait(0.5f);

        var batches = Picture(arena.Game);
        // Batches with bones come from the soldier's animated model, so they must vanish exactly
        // when the icons appear.
        Assert.Equal(!showsIcons, batches.OfType<MeshBatch>().Any(batch => batch.Bones is not null));
        Assert.All<BasicObject>(
            [soldier, depot],
            subject =>
            {
                var icon = arena.World.uiController.GetObjectIcon(subject)!.Texture;
                Assert.Equal(showsIcons, batches.OfType<QuadBatch>().Any(batch => batch.Texture == icon));
            }
        );
    }

    [Fact]
    public void ALobsLandingIsMarkedEvenInTheFarCornerOfALargeMap()
    {
        using var game = Driver.Sandbox(setUp: settings =>
        {
            Driver.Bare(settings);
            // On a map of 384 cells a gun at 340, 340 is far from the origin, where marks limited
            // to a smaller area would be missing.
            settings.mapSize = 384;
        });
        var steering = game.World.cameraController;
        var gun = game
            .World.prefubController.allUnitPrefabsDict[UnitName.humanArtillery]
            .Instantiate(new(340, 0, 340), Quaternion.Identity);
        gun.Init(FactionName.Red);
        game.Step();
        steering.SetControlledUnitAndUnitCamera(gun);
        game.WaitUntil(() => steering.parabolicLine.Points.Count > 0);

        // The last point of the aiming curve is where the shot comes down. One corner of any quad
        // within 3 units of it counts as the mark.
        var landing = steering.parabolicLine.Points[^1];
        var marks = Picture(game).OfType<QuadBatch>().SelectMany(batch => batch.Vertices.ToArray());
        Assert.Contains(marks, corner => Vector3.Distance(corner.Position, landing) < 3);
    }

    /// <summary>
    /// Uses a new list for each call, so batches from an earlier picture cannot mix in.
    /// </summary>
    private static Batch[] Picture(Driver game)
    {
        var list = new DrawList();
        game.Runtime.Scene.System<RenderSystem>().Draw(list);
        return list.InDrawOrder().ToArray();
    }
}
