/*
 * Checks that DataFolder replaces files whole or not at all, also when two writers share a folder,
 * and that leftovers are cleared only by a claim that stands alone. The bench's Runtime supplies
 * the folder and already holds a claim on it, which is why inUse.lock shows up in listings and a
 * further claim counts as shared. Preferences are tested on top of the same folder.
 */
using System.Diagnostics;

namespace Regolith.Tests.Engine.Storage;

public sealed class DataFolderTests : EngineBench
{
    private DataFolder Data => Runtime.Data;

    [Fact]
    public void WhenOneOfSeveralFilesCannotBeWrittenNoneIsReplaced()
    {
        Data.Write("first", [1]);

        // Its unfinished name is longer than a file system allows.
        var tooLong = new string('s', 250);
        // The good file comes first in the call, so the failure must also undo what was prepared
        // for it: its old content stays and no .tmp file remains.
        Assert.True(
            DataFolder.IsFileFailure(Record.Exception(() => Data.WriteTogether(("first", [2]), (tooLong, [2]))))
        );

        Assert.Equal([1], Data.Read("first"));
        Assert.Equal(["first", "inUse.lock"], Directory.GetFiles(Data.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TwoCopiesWritingTheSameFilesNeverFailBecauseOfEachOther()
    {
        const int Size = 1 << 16;
        var deadline = Stopwatch.StartNew();
        var writes = new int[2];

        System.Threading.Tasks.Parallel.For(
            0,
            2,
            copy =>
            {
                // A folder of its own, as a second program would have.
                var folder = new DataFolder(Data.Path);
                // Every byte carries the writer's number, so a file mixed from both writers shows.
                // The two files are not compared with each other, as the other copy may write
                // between the reads.
                var content = Enumerable.Repeat((byte)(copy + 1), Size).ToArray();
                while (deadline.Elapsed < TimeSpan.FromSeconds(2) && writes[copy] < 1000)
                {
                    folder.WriteTogether(("settings", content), ("version", content[..8]));
                    var (settings, version) = (folder.Read("settings"), folder.Read("version"));
                    Assert.True(settings.Length == Size && settings.All(b => b == settings[0]), "a whole file");
                    Assert.True(version.Length == 8 && version[0] is 1 or 2, "a whole file");
                    writes[copy]++;
                }
            }
        );

        Assert.All(writes, count => Assert.True(count > 10));
        Assert.DoesNotContain(Directory.GetFiles(Data.Path), name => name.EndsWith(".tmp"));
    }

    [Fact]
    public void OnlyACopyThatIsAloneClearsWhatWritersLeftUnfinished()
    {
        string[] stale = ["gameConfig_32.json.0123456789ab.tmp", "logs/error.log.0123456789ab.tmp", "old.json.tmp"];
        // The fresh file has no unique part in its name and is new, so it must outlive the
        // clearing. Names with a unique part are cleared even though they were written just now.
        foreach (var name in stale.Append("fresh.json.tmp"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Data.PathOf(name))!);
            File.WriteAllBytes(Data.PathOf(name), [1]);
        }
        // Left by a version of the game that gave every writer the same name: it may be writing it still.
        File.SetLastWriteTimeUtc(Data.PathOf("old.json.tmp"), DateTime.UtcNow.AddMinutes(-2));

        // Runtime still holds its claim, so this one is shared and must leave the stale files
        // alone.
        using (var second = Data.Claim())
        {
            Assert.True(second.IsShared);
            Assert.All(stale, name => Assert.True(File.Exists(Data.PathOf(name))));
        }

        // The first copy stops, or is killed; the system lets go of its claim either way.
        Runtime.Claim.Dispose();
        using (var alone = Data.Claim())
            Assert.False(alone.IsShared);

        Assert.Equal(
            [Data.PathOf("fresh.json.tmp")],
            Directory.GetFiles(Data.Path, "*.tmp", SearchOption.AllDirectories)
        );
    }

    [Fact]
    public void PreferencesOutlastARunAndADamagedFileCountsAsEmpty()
    {
        // The NaN goes in first to show that it does not keep the next value from reaching the
        // file, where a new Preferences reads it back.
        Runtime.Preferences.SetFloat("damaged", float.NaN);
        Runtime.Preferences.SetFloat("best", 12.5f);
        Assert.Equal(12.5f, new Preferences(Runtime.Data).GetFloat("best"));

        // The JSON breaks off after the colon, so reading must fall back to 0 instead of throwing.
        Runtime.Data.Write("preferences.json", "{\"best\":"u8.ToArray());
        Assert.Equal(0, new Preferences(Runtime.Data).GetFloat("best"));
    }
}
