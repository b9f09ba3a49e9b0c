using Regolith.Content.Models.Units;
using Regolith.Content.Screens;

namespace Regolith.Content.Scenes;

/// <summary>The main menu.</summary>
internal static class DashboardScene
{
    public static void Build(Scene scene)
    {
        var world = Hub.Create(scene, SceneName.dashBoard);
        ScreensSetup.InstallDashboard(scene, world);

        // Last, so that the backdrop's figures read their clips at once instead of waiting for the archive.
        AnimationSetup.Install(scene, world);

        scene.CreationOrder = [world, world.gameConfig, world.timeController];
        scene.FirstFrameOrder =
        [
            world,
            world.soundLibrary,
            world.localizedTextManager,
            world.gameConfig,
            world.windowsController.dashboardMainWindow!,
            world.storyController,
            world.uiController,
        ];
    }
}
