/*
 * Assembles the interface of the two scenes and hands the pieces to the controllers of the World.
 * InstallDashboard and InstallGame both begin with InstallShared, which makes the pointer test,
 * the curtain and the canvas that the scene's own windows are then built on. The layout classes
 * return finished windows, and storing them in windowsController is what makes them reachable from
 * there. InstallLocalization stands apart and fills the text manager that the language buttons
 * look up when clicked.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>Adds the languages, the curtain and the menus to the two scenes.</summary>
public static class ScreensSetup
{
    public static void InstallLocalization(Scene scene, World world) =>
        world.localizedTextManager = scene.Create("Localization").Add<LocalizedTextManager>();

    public static void InstallDashboard(Scene scene, World world)
    {
        // Pictures are otherwise painted when first shown. These six, five story pages and the
        // survival picture, are handed over to be painted ahead of that.
        Brush.PaintAhead([.. StoryPictures.Pages, StoryPictures.Survival]);
        DashboardBackdrop.Install(scene);
        var canvas = InstallShared(scene, world);
        var windows = world.windowsController;
        // Created apart from the scene because the story's layout needs the object, while adding
        // it to the scene has to wait until the end of this method.
        var story = new StoryController { storySprites = StoryPictures.Pages };
        windows.dashboardMainWindow = DashboardLayouts.MainMenu(canvas, windows);
        // Reads messageBoxWindow, so that window must be set and sit under a parent by now; a
        // missing rect or parent ends in a null reference here.
        var messageRail = windows.messageBoxWindow.Owner.Get<UiRect>()!.Parent!;
        messageRail.Owner.Add(
            new BelowTheTitle
            {
                Menu = windows.dashboardMainWindow,
                Rail = messageRail,
                Depth = DashboardLayouts.TitleDepth,
            }
        );
        windows.storyWindow = DashboardLayouts.Story(canvas, story);
        windows.gameModSelectionWindow = DashboardLayouts.ModeSelection(canvas);
        windows.generateSurvivalMapWindow = NewGameLayouts.Survival(canvas);
        windows.dashboardSettingsWindow = SettingsLayouts.Dashboard(canvas);
        windows.dashboardLoadingWindow = SaveLayouts.Slots<UIDashboardLoadWindow>(
            canvas,
            "loadGame",
            SymbolKind.FolderOpen
        );

        // After the main menu, which must be registered before the story can put it away.
        world.storyController = scene.Create("Story").Add(story);
    }

    public static void InstallGame(Scene scene, World world)
    {
        var canvas = InstallShared(scene, world);
        var windows = world.windowsController;
        windows.settingsWindow = SettingsLayouts.Game(canvas);
        windows.rulesWindow = SettingsLayouts.Rules(canvas);
        windows.loadSaveWindow = SaveLayouts.Chooser(canvas);
        windows.savesWindow = SaveLayouts.Slots<UISavesWindow>(canvas, "saveGame", SymbolKind.ContentSave);
        windows.loadsWindow = SaveLayouts.Slots<UILoadsWindow>(canvas, "loadGame", SymbolKind.FolderOpen);
        windows.sureExitWindow = DialogLayouts.Question<UISureExitWindow>(
            canvas,
            "toMainMenu",
            SymbolKind.ExitToApp,
            "sureExit"
        );
        windows.sureNewGameWindow = DialogLayouts.Question<UISureNewGameWindow>(
            canvas,
            "newGame",
            SymbolKind.EarthPlus,
            "sureNewGame"
        );
        windows.sureLoadWindow = DialogLayouts.Question<UISureLoadWindow>(
            canvas,
            "loadGame",
            SymbolKind.FolderOpen,
            "sureLoad"
        );
        windows.sureSavesWindow = DialogLayouts.Question<UISureSaveWindow>(
            canvas,
            "saveGame",
            SymbolKind.ContentSave,
            "sureSave"
        );
        (windows.infoWindow, world.uiController.infoText) = DialogLayouts.Notice(canvas);
        windows.linksWindow = AboutLayouts.Credits(canvas);
        windows.bugReportWindow = AboutLayouts.BugReport(canvas);
        windows.logWindow = AboutLayouts.ChangeLog(canvas);
    }

    /// <summary>
    /// Has to run before a scene's own windows are built, since it returns their canvas, and it
    /// expects uiController and windowsController to be set on the world.
    /// </summary>
    private static Canvas InstallShared(Scene scene, World world)
    {
        world.uiChecker = scene.Create("Pointer test").Add<Game.UI.UI>();
        world.blindsController = scene
            .Create("Curtain control")
            .Add(new BlindsController { ui_blinds = CurtainLayout.Build(scene) });

        var ui = world.uiController;
        ui.onBtnSprite = Theme.SwitchOn;
        ui.offBtnSprite = Theme.SwitchOff;
        ui.saveSlot = SaveLayouts.Slot;
        // The spread makes a new collection, so replacing an entry in the controller leaves
        // StoryPictures.Landscapes as it was.
        ui.defaultSaveSprites = [.. StoryPictures.Landscapes];

        var canvas = Ui.Canvas(scene, "Menus", CanvasOrder.Windows);
        // Built here rather than in one of the callers because both scenes get the sandbox window.
        world.windowsController.generateSandBoxMapWindow = NewGameLayouts.Sandbox(canvas);
        return canvas;
    }
}
