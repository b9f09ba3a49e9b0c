/*
 * Creates the World on an object of its own, adds the services that the menu and the battlefield
 * share, and returns it for the scene's builder to extend. The world's own fields are set before
 * the sound, localization and message installers run, since those are handed the same world.
 */
using Regolith.Content.Interface;
using Regolith.Content.Interface.Hud;
using Regolith.Content.Screens;
using Regolith.Content.Sounds;

namespace Regolith.Content.Scenes;

/// <summary>The hub, with the services that both scenes have.</summary>
internal static class Hub
{
    public static World Create(Scene scene, SceneName sceneName)
    {
        var host = scene.Create("World");
        var world = host.Add<World>();
        world.gameConfig = host.Add(new GameConfig { sceneName = sceneName });
        world.timeController = host.Add<TimeController>();
        world.loadController = host.Add<LoadController>();
        world.saveLoadController = host.Add<SaveLoadController>();
        world.windowsController = host.Add<WindowsController>();
        world.uiController = host.Add(new UIController { canvas = Ui.Canvas(scene, "Interface", CanvasOrder.Hud) });

        SoundSetup.Install(scene, world);
        ScreensSetup.InstallLocalization(scene, world);
        HudSetup.InstallMessages(scene, world);
        return world;
    }
}
