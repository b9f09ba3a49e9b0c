/*
 * Checks that a game written to a slot comes back unchanged, and that the player is told when a
 * save fails or when another copy holds the folder. The tests drive a live game through SaveBench
 * and then compare stored records, raw files or the texts on screen. To compare two records,
 * Lasting strips what a load may change and turns the rest into text.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Regolith.Lab.Checks;
using Regolith.Lab.Commands;
using Regolith.Tests.Engine.Storage;
using SaveVersion_12;

namespace Regolith.Tests.Game.Persistence;

public sealed class SaveTests : SaveBench
{
    /// <summary>
    /// JsonSerializer skips public fields by default, so whatever a record keeps in fields would
    /// drop out of the comparison unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void AWarComesBackAsItWasAndGoesOn()
    {
        StartSandbox();
        SaveCommand.PlayWar(Game, units: 120, seconds: 25, seed: 1);
        Cast(GodSkillName.nuke, new Vector3(20, 15, 20));
        Cast(GodSkillName.mina, new Vector3(15.5f, 0, 64.5f)).Init(FactionName.Neutral);
        Cast(GodSkillName.tornado, new Vector3(100.5f, 0, 20.5f)).Init(FactionName.Neutral);
        Game.Step(3);
        // Pausing keeps the world from moving on between the listing of names and the save. The
        // pause is itself part of what must come back.
        World.gameConfig.SetPause();
        var names = Units.Where(unit => unit.alive).Select(unit => unit.personalName).ToList();
        Game.Save(0);

        Relaunch();
        Assert.Null(Game.Load(0));
        Assert.True(World.gameConfig.pause);
        Assert.False(Game.Settings.loadFromSaveNow);
        // Saving the loaded game again gives a second record to set against the first; the game
        // came back paused, so no play lies between them.
        Game.Save(1);

        var (first, second) = (Stored(0), Stored(1));
        // The next four checks make sure that the war left bullets, modules, targets and a tornado
        // in the record; without them the comparison below would prove little.
        Assert.NotEmpty(first.bulletsForSave);
        Assert.Contains(first.mapObjectsForSave, saved => saved.modules.Count > 0);
        Assert.Contains(first.unitsForSave, saved => saved.targetId != 0);
        Assert.NotEmpty(first.godSkillImpactsForSave[GodSkillName.tornado]);
        Assert.Equal(Lasting(first), Lasting(second));
        // Dead units are not filtered out here as they were for names, so one that came back by
        // loading would fail the test.
        Assert.Equal(names, Units.Select(unit => unit.personalName));

        World.gameConfig.SetUnpause();
        var checks = new WorldChecks();
        for (var elapsed = 0; elapsed < 10; elapsed++)
        {
            Game.Wait(1);
            checks.Inspect(World);
        }
        Assert.Empty(Game.Errors.Concat(Game.Warnings).Concat(checks.Violations));
        // Ten waits of one second follow the load, so the clock must stand 10 above the saved
        // time, give or take 0.1.
        Assert.Equal(first.gameTime + 10, World.timeController.gameTime, 0.1f);
    }

    [Fact]
    public void OnADiskThatRefusesEverythingThePlayerIsToldOnceAndPlaysOn()
    {
        StartSandbox();
        Game.Save(0);
        Game.Wait(1);
        // These bytes are the yardstick: the refused save must leave them as they are, which is
        // checked once the folder can be written again.
        var old = Data.Read(new SaveSlotInfo(0).filePathSlot);
        var refusal = LocalizedTextManager.GetText("settingsNotStored");

        using (new UnwritableFolder(Data.Path))
        {
            Game.Save(0);
            Assert.Contains(LocalizedTextManager.GetText("saveFailed"), Game.Texts);

            var tips = Game.Settings.showTips;
            World.messageController.SwitchShowTipsOptions();
            Assert.True(Game.TryWaitUntil(() => Game.Texts.Contains(refusal), 1));
            Game.Wait(6);
            World.gameConfig.GoToNewGame();
            Game.WaitForScene();

            // A notice still on screen, or shown again by the new scene, would end this wait early
            // with true. False means that it stayed away for the full 6 seconds.
            Assert.False(Game.TryWaitUntil(() => Game.Texts.Contains(refusal), 6));
            Assert.Equal(!tips, Game.Settings.showTips);
        }
        Assert.Equal(old, Data.Read(new SaveSlotInfo(0).filePathSlot));

        Game.Save(1);
        Assert.Contains(LocalizedTextManager.GetText("gameSavedBig"), Game.Texts);
    }

    [Fact]
    public void ACopyThatStartsBesideAnotherIsToldTheyShareTheFolder()
    {
        // Looks at whichever run is current when it is called, so it serves both starts. Without
        // the text it waits the full 2 seconds before it gives false.
        bool Warned() => Game.TryWaitUntil(() => Game.Texts.Contains(LocalizedTextManager.GetText("folderInUse")), 2);

        using (Data.Claim())
        {
            StartDashboard();
            Assert.True(Warned());
        }

        StartDashboard();
        Assert.False(Warned());
    }

    [Fact]
    public void MapObjectsThatHaveNoIdYetAreEachSavedUnderOne()
    {
        StartSandbox();
        World.objectsController.flags.ForEach(flag => flag.id = 0);

        Game.Save(0);

        var ids = Stored(0).mapObjectsForSave.Where(saved => saved.mot == MapObjectType.flag).Select(saved => saved.id);
        // Except drops the zeros and also repeated ids, so the count fits only if each flag was
        // saved under an id of its own.
        Assert.Equal(World.objectsController.flags.Count, ids.Except([0u]).Count());
    }

    /// <summary>
    /// The expected counts are even, at least 6, and leave two or more empty slots after the
    /// highest stored one: 3 gives 6, 4 and 5 give 8, 12 gives 16. The names 10000, x and -7 add no
    /// slot.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(6, "0", "3")]
    [InlineData(8, "4")]
    [InlineData(8, "5")]
    [InlineData(16, "12")]
    [InlineData(6, "10000", "x", "-7")]
    public void TheListAlwaysEndsInEmptySlots(int count, params string[] headers)
    {
        foreach (var index in headers)
            Data.Write($"saveSlotName{index}_32.json", []);

        StartDashboard();

        Assert.Equal(count, World.loadController.saveSlotInfos.Count);
    }

    /// <summary>The record as text, less what a load works out anew or rounds: paths, clip times, repairs and angles.</summary>
    private static string Lasting(SaveSlot save)
    {
        // Strips the caller's record in place, so these values are gone from it afterwards. Both
        // sides of a comparison must pass through here.
        save.unitsForSave.ForEach(unit =>
            (unit.curPathEnd, unit.unitState, unit.animationTime) = (default, default, 0)
        );
        save.mapObjectsForSave.ForEach(saved => saved.tasks.RemoveAll(task => task.taskType == TaskType.repairing));
        // The pattern removes rotAngles up to the next closing brace and yRot up to the next
        // comma. What remains need not be valid JSON, as it is only compared as text.
        return Regex.Replace(JsonSerializer.Serialize(save, WithFields), "\"(rotAngles\":[^}]*|yRot\":[^,]*)", "");
    }

    private BasicGodSkill Cast(GodSkillName name, Vector3 position) =>
        World.prefubController.godSkillPrefabsDict[name].Instantiate(position, Quaternion.Identity);
}
