/*
 * Drives the story, sandbox, menu and save stages of the tour by clicking controls by name. Each
 * stage starts from the screen the stage before it left, so neither the stages nor their clicks
 * can be freely reordered. Visit takes a label first and then the clicks, and records a numbered
 * screen; Check audits under a label without adding to that count.
 */
namespace Regolith.Lab.Touring;

public sealed partial class Tour
{
    /// <summary>
    /// OpenMenus passes these keys to the text lookup exactly as spelled, so respelling one here
    /// alone would change what is looked up.
    /// </summary>
    private static readonly string[] Refusals =
    [
        "notAvaliable",
        "notAvaliableErasing",
        "notAvaliablePause",
        "notEnough",
        "saveFailed",
        "saveDamaged",
        "tooOldSave",
        "tooNewSave",
        "settingsNotStored",
        "folderInUse",
    ];

    private void ReadStory()
    {
        // Runs until a click on next clears storyStarted; three pages would give story-1 to
        // story-3.
        for (var page = 1; game.World.storyController.storyStarted; page++)
        {
            game.Wait(SettleSeconds);
            Visit($"story-{page}");
            Click("next");
        }
        Visit("main-menu");
        Visit("dashboard-settings", "settings");
        Click("Close");
    }

    private void StartSandbox()
    {
        Visit("modes-locked", "newGame");
        Visit("sandbox-map", "sandbox");
        Cycle("mapSize", GameConfig.mapSizesList.Count());
        Cycle("symmetry", Enum.GetValues<MapSymmetry>().Length);
        Cycle("edgeCleaning", Enum.GetValues<MapEdgeCleaning>().Length);
        Cycle("resourcesCount", Enum.GetValues<ResourcesCount>().Length);

        Click("tabSeeds", "biomesSeed roll", "landscapeSeed field");
        game.Type("Regolith");
        Visit("sandbox-terrain");
        Cycle("noiseType", Enum.GetValues<NoiseType>().Length);
        Visit("sandbox-flags", "tabFlags");
        Cycle("flagsPosition", Enum.GetValues<FlagsPosition>().Length);

        Click("start");
        game.WaitUntil(() => game.InGame);
        // Look is called directly because Visit would first wait SettleSeconds, and the curtain
        // could have moved on.
        Look("curtain");
        game.WaitForScene();
    }

    /// <summary>Steps an option through all its values and back to where it was.</summary>
    private void Cycle(string option, int values)
    {
        // One click per value returns to the start only if the option wraps: from 1 of 0..2 it
        // goes 2, 0, 1.
        for (var i = 0; i < values; i++)
        {
            Click(option + " plus");
            Check(option);
        }
    }

    private void OpenMenus()
    {
        Open(ButtonCategory.settings);
        Visit("rules", "menuRules");
        Visit("settings", "menuSettings");
        // The first "debug" is the label; the other three are clicks.
        Visit("debug", "debug", "debug", "debug");
        string[] readouts = ["debugFps switch", "debugTasks switch"];
        Visit("debug-readouts", readouts);
        // A second click on the same switches flips them back.
        Click(readouts);
        Visit("change-log", "menuChangeLog");
        Visit("credits", "Close", "menuLinks");
        Visit("bug-report", "Close", "menuBugReport");
        Visit("sure-new-game", "menuNewGame");
        Visit("new-sandbox", "yes");
        Click("Close");

        foreach (var key in Refusals.Concat(Enumerable.Range(1, MessageController.TipCount).Select(tip => "tip" + tip)))
        {
            Windows.messageBoxWindow.Show(LocalizedTextManager.GetText(key));
            game.Wait(SettleSeconds);
            Check(key);
        }
        game.World.messageController.ShowTip();
        Visit("tip");
        Windows.messageBoxWindow.HideWindow();
    }

    private void SaveAndLeave()
    {
        Visit("save-or-load", "menuSaveLoad");
        Visit("save-slots", "saveGame");
        Visit("saved", "Slot 0");
        // Slot 0 was filled by the previous visit, so choosing it again brings up the overwrite
        // question, which the next visit declines with "no".
        Visit("sure-save", "ok", "menuSaveLoad", "saveGame", "Slot 0");
        Visit("load-slots", "no", "menuSaveLoad", "loadGame");
        Visit("sure-load", "Slot 0");
        Visit("sure-exit", "no", "menuExit");
        Click("yes");
        game.WaitForScene();
        Visit("dashboard-load-slots", "loadGame");
        Click("Close");
    }
}
