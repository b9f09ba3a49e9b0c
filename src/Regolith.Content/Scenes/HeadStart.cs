using Regolith.Content.Interface;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Models.Units;
using Regolith.Content.Screens;

namespace Regolith.Content.Scenes;

/// <summary>
/// Makes the main menu's art on other threads, while the first still waits for the window. All of it is made on
/// demand anyway, so nothing depends on how far this gets.
/// </summary>
public static class HeadStart
{
    // With more threads the first is no sooner done: they only get in its way while it loads the driver.
    public static void Begin()
    {
        ThreadPool.QueueUserWorkItem(_ => SculptUnits());
        ThreadPool.QueueUserWorkItem(_ => PrepareScenery());
    }

    private static void SculptUnits()
    {
        foreach (var kit in UnitModels.Kinds.Select(UnitModels.Of))
            _ = (kit.Body.Mesh, kit.Body.Far.Mesh, kit.Weapon?.Mesh, kit.Baked);
    }

    private static void PrepareScenery()
    {
        _ = LittleMoon.Surface.Mesh;
        _ = BuildingModels.Of(Race.humans, BuildingType.mainBuilding).Mesh;
        _ = SceneryModels.Of(MapObjectType.tree).Mesh;

        // The first symbol pays for unpacking them all.
        Sprite[] pictures = [DashboardBackdrop.Sky, StoryPictures.Curtain, Logo.Sprite, Symbols.Of(SymbolKind.Play)];
        foreach (var picture in pictures)
            _ = picture.Texture.Pixels;
    }
}
