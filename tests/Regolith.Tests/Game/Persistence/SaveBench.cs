/*
 * Runs the game several times over a single temporary data folder, so that a test can save in one
 * run and look at the result in the next. A derived class begins with one of the start methods,
 * which pass through Restart and leave the new run in Game; Game, World and Units can be used only
 * after that. Store lays down a hand-made record, and Load also opens it. Dispose ends the run and
 * removes the folder.
 */
using Regolith.Lab.Driving;
using SaveVersion_12;

namespace Regolith.Tests.Game.Persistence;

/// <summary>One data folder that several runs of the game share, as across restarts.</summary>
public abstract class SaveBench : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("regolith-");
    private Driver? game;

    protected Driver Game => game!;

    protected World World => Game.World;

    protected DataFolder Data => new(folder.FullName);

    protected IEnumerable<BasicUnit> Units =>
        World.unitController.factionList.SelectMany(faction => faction.allFactionUnitsList);

    private DriverOptions Options => new() { DataFolder = folder.FullName };

    public void Dispose()
    {
        // The run has to end first, as it works in the folder that is deleted next. No run exists
        // if a test never started one.
        game?.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A flat, empty world of the smallest size.</summary>
    protected static SaveSlot EmptySave() =>
        new()
        {
            mapSize = 128,
            gameTime = 500,
            cameraPos = new Vector3(64, 0, 64),
            nodesForSave = [.. Enumerable.Repeat(new NodeForSave(), 128 * 128)],
            factionsForSave =
            [
                .. UnitController.AllFactions.Select(each => new FactionForSave
                {
                    race = each.Item1,
                    factionName = each.Item2,
                }),
            ],
        };

    protected static UnitForSave Soldier(uint id, float x = 30.5f, UnitName kind = UnitName.humanSniper) =>
        new()
        {
            id = id,
            unitName = kind,
            faction = FactionName.Red,
            pos = new Vector3(x, 0, 30.5f),
            rot = Quaternion.Identity,
            hp = 5,
        };

    protected static MapObjectForSave Building(uint id, BuildingType type, int x) =>
        new()
        {
            id = id,
            mot = MapObjectType.building,
            bt = type,
            factionName = FactionName.Red,
            x = x,
            z = 60,
            hp = 40,
            full_hp = 50,
        };

    protected void StartSandbox() => Restart(() => Driver.Sandbox(options: Options));

    protected void StartDashboard() => Restart(() => Driver.Dashboard(options: Options));

    /// <summary>Starts on the settings as the last run left them.</summary>
    protected void Relaunch() => Restart(() => Driver.Launch(options: Options));

    /// <summary>
    /// The version goes into the name file alone, not into the record, so a test can state a
    /// version that does not match the record's class.
    /// </summary>
    protected void Store(int slot, object record, int version = SaveVersions.currentVersionForSaves)
    {
        var files = new SaveSlotInfo(slot);
        Data.Write(files.filePathSlot, RecordFiles.Pack(record));
        Data.Write(files.filePathSlotName, RecordFiles.Pack(new SaveSlotName { saveVersion = version }));
    }

    protected void Load(object record, int version = SaveVersions.currentVersionForSaves)
    {
        // Slot 0 is overwritten, and before the dashboard starts, so the new run finds the record
        // in place.
        Store(0, record, version);
        StartDashboard();
        Assert.Null(Game.Load(0));
        Assert.Empty(Game.Errors);
    }

    protected static SaveSlot Stored(int slot) => RecordFiles.Read<SaveSlot>(new SaveSlotInfo(slot).filePathSlot);

    private void Restart(Func<Driver> start)
    {
        // The old run ends before the next begins, since both use the same folder. That is why
        // start is a delegate: a finished Driver passed in would already be running here.
        game?.Dispose();
        game = start();
    }
}
