/*
 * Plays the real program through two launches on one data folder. The first goes through the
 * tutorial, starts a war, saves and quits; the second loads that save, checks that the war goes
 * on, and saves again. Clicks go through the understudy, which gives them to the twin and to the
 * live window alike, so both must be on the same screen at each step. Facts are checked against
 * the files the live program writes, and a failed one ends the run with an exception.
 */
using GameConfigVersion_9;
using Regolith.Lab.Driving;
using SaveVersion_12;

namespace Regolith.Lab.Playtesting;

/// <summary>A new player's first evening with the real program, judged by what it shows and what it leaves on the disk.</summary>
internal sealed class Playtest(string program, string? launcher, DataFolder data, Driver twin)
{
    /// <summary>
    /// Real time, because it is the live window that has to get through the fall.
    /// </summary>
    private static readonly TimeSpan MeteorFall = TimeSpan.FromSeconds(6);

    private readonly Understudy player = new(twin);

    public int Clicks => player.Clicks;

    public void Run()
    {
        SaveSlot saved;
        using (var window = new LiveWindow(program, launcher, data.Path))
        {
            ReachTheMoon();
            StartAWar();
            saved = Save(slot: 0);
            // Neutral units are left out and each faction counts once, so the number of units
            // doesn't matter, but a third faction would fail as well.
            Expect(
                saved
                    .unitsForSave.Where(unit => unit.faction != FactionName.Neutral)
                    .DistinctBy(unit => unit.faction)
                    .Count() == 2,
                "two armies in the save"
            );
            Expect(HasCraterInTheMiddle(saved), "a crater in the save");
            Quit(window);
        }

        // A new process, so what it loads can only come from the data folder. Quit has put the
        // twin back on the dashboard to match.
        using (var window = new LiveWindow(program, launcher, data.Path))
        {
            player.Click("settings", "loadGame", "Slot 0");
            WatchTheWarGoOn();
            // Goes to another slot, so the first save stays on the disk beside it.
            var later = Save(slot: 1);
            Expect(
                later.worldSeed == saved.worldSeed && later.gameTime > saved.gameTime,
                "the same world, a little later"
            );
            Quit(window);
        }
    }

    private void ReachTheMoon()
    {
        twin.Wait(2);
        while (twin.World.storyController.storyStarted)
            player.Click("next");
        player.Click("newGame", "sandbox", "start");

        twin.WaitForScene();
        var tutorial = twin.World.windowsController.learningPanel;
        twin.WaitUntil(() => tutorial.panelOpen);
        // Makes sure that the live window has reached the tutorial too, before the blind clicks
        // begin.
        player.See(tutorial.titleText);

        // How many clicks that takes depends on how fast the text is typed. A click too many only selects nothing.
        Understudy.Await(
            () =>
            {
                player.ClickAt(Screen.Size * new Vector2(0.1f, 0.5f));
                // The twin is asked first, and the file is read only once the twin is done. Both
                // must agree, as the live program may lag behind.
                return twin.Settings.learningGameDone
                    && Read<GameConfigData>(GameConfigFiles.gameConfigFilePath).learningGameDone;
            },
            "the tutorial's end"
        );
    }

    private void StartAWar()
    {
        player.Click($"{ButtonCategory.godSkills} tab");
        Arm(nameof(GodSkillName.meteor));
        Scatter(x: 0.5f);
        // The meteors must land before the pause below, or the save would hold no crater.
        Thread.Sleep(MeteorFall);

        // In pause, so that both armies are still alive when the game is saved.
        player.Click("Pause", $"{ButtonCategory.humans} tab");
        // The armies go to either side of the craters, which lie at half the screen's width.
        Deploy(FactionName.Red, UnitName.humanTank, x: 0.35f);
        player.Click($"{ButtonCategory.aliens} tab");
        Deploy(FactionName.Blue, UnitName.alienHoverTank, x: 0.65f);
    }

    /// <summary>
    /// Looks at the middle line of the map only. With a mapSize of 100 it skips 5000 nodes and
    /// checks the next 100. The division comes first, so that an odd size still starts at the
    /// beginning of a line.
    /// </summary>
    private static bool HasCraterInTheMiddle(SaveSlot save) =>
        save
            .nodesForSave.Skip(save.mapSize / 2 * save.mapSize)
            .Take(save.mapSize)
            .Any(node => node.t is NodeSurfaceName.darkExploded or NodeSurfaceName.lightExploded);

    private void Deploy(FactionName colour, UnitName kind, float x)
    {
        twin.Wait(1);
        // Relies on the faction buttons being found in the order of the enum, beginning with Red.
        player.Click(twin.Runtime.Scene.FindAll<UIFactionCategoryButton>()[colour - FactionName.Red].button);
        Arm($"{kind}");
        Scatter(x);
    }

    private void Arm(string tool)
    {
        twin.Wait(1);
        // A tool inside a folded group cannot be clicked, so that group is opened first. Groups
        // that are open already, or lack the tool, are left alone.
        foreach (var group in twin.Runtime.Scene.FindAll<UISubCategoryButton>())
        {
            if (!group.buttonsPanel.ActiveSelf && group.buttonsPanel.Find(tool) != null)
                player.Click(group.button);
        }
        player.Click(tool);
    }

    /// <summary>Several clicks, as any one may land on a deposit.</summary>
    private void Scatter(float x)
    {
        // Five clicks down a column, at 0.45, 0.53, 0.61, 0.69 and 0.77 of the height.
        for (var y = 0.45f; y < 0.8f; y += 0.08f)
            player.ClickAt(Screen.Size * new Vector2(x, y));
    }

    private void WatchTheWarGoOn()
    {
        player.Click("selector");
        // Taken while the game is still paused, as it was when saved, so that later movement shows
        // up against it.
        var paused = LiveWindow.Look();
        player.Click("Pause");
        // From 40% to 70% of the screen each way, away from its edges, so that the change is
        // looked for in the world.
        var field = new Rect(Screen.Size * 0.4f, Screen.Size * 0.3f);
        Understudy.Await(() => Understudy.Difference(paused, LiveWindow.Look(), field) > 1, "the picture moving");
    }

    private SaveSlot Save(int slot)
    {
        // The tab is clicked only if another category, or none, is open.
        if (twin.World.buttonsController.currentCategoryButton?.categoryName != ButtonCategory.settings)
            player.Click($"{ButtonCategory.settings} tab");
        player.Click("menuSaveLoad", "saveGame", $"Slot {slot}", "ok");

        var files = new SaveSlotInfo(slot);
        // The pattern also fails when the picture cannot be decoded and comes back as null.
        Expect(
            Texture.Decode(data.Read(files.filePathThumbnail), LoadController.LargestThumbnailSide)
                is { Width: 512, Height: 512 },
            "a thumbnail"
        );
        return Read<SaveSlot>(files.filePathSlot);
    }

    private void Quit(LiveWindow window)
    {
        // Leaves for the main menu first, and quits the program from the settings there.
        player.Click("menuExit", "yes", "settings", "quitGame");
        Understudy.Await(() => window.ExitCode != null, "its end");
        Expect(window.ExitCode == 0, "the exit code 0");

        // The twin cannot restart, but a fresh dashboard is the same to look at.
        twin.Runtime.LoadScene(GameConfig.DashboardSceneIndex);
    }

    private T Read<T>(string name) => Serializer.DeSerialize<T>(data.Read(name), true, true, GameConfig.pass)!;

    private static void Expect(bool fact, string what)
    {
        if (!fact)
            throw new InvalidOperationException($"Expected {what}.");
    }
}
