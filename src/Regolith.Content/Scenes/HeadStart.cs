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
    public static void Begin()
    {
        Queue(() => (LittleMoon.Surface.Mesh, StoryPictures.Curtain.Texture.Pixels, Logo.Sprite.Texture.Pixels));
        Queue(() => (Symbols.Of(SymbolKind.Play).Texture.Pixels, DashboardBackdrop.Sky.Texture.Pixels));
        Queue(() =>
            (BuildingModels.Of(Race.humans, BuildingType.mainBuilding).Mesh, SceneryModels.Of(MapObjectType.tree).Mesh)
        );
        foreach (var kind in UnitModels.Kinds)
            Queue(() => Complete(UnitModels.Of(kind)));
    }

    private static object Complete(UnitKit kit) => (kit.Body.Mesh, kit.Body.Far.Mesh, kit.Weapon?.Mesh, kit.Baked);

    private static void Queue(Func<object> make) => ThreadPool.QueueUserWorkItem(_ => make());
}
