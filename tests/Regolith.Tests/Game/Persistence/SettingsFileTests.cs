/*
 * Checks how the settings are kept in two files, one holding the record and the other stating its
 * version. The tests lay files down through Write or Files.Store, load them with
 * LoadOrCreateGameConfig, and then look at the settings, the data folder and the warnings. They
 * cover records of older versions, files that cannot be used and a folder that refuses writing.
 */
using GameConfigVersion_9;
using Regolith.Tests.Engine;
using Regolith.Tests.Engine.Storage;
using Varnel.Serialization.Compress;
using Varnel.Serialization.Security;
using static Regolith.Game.Persistence.Settings.GameConfigFiles;

namespace Regolith.Tests.Game.Persistence;

public sealed class SettingsFileTests : EngineBench
{
    private GameConfigFiles Files => Runtime.Service<GameConfigFiles>();

    /// <summary>
    /// Three written versions times four stated ones make twelve cases; null stands for a version
    /// file that does not exist.
    /// </summary>
    public static IEnumerable<object?[]> VersionPairs =>
        from written in (int[])[7, 8, 9]
        from stated in (int?[])[null, 7, 8, 9]
        select new object?[] { written, stated };

    private DataFolder Data => Runtime.Data;

    [Fact]
    public void AFirstStartWritesTheKnownBytes()
    {
        Files.Store(Files.LoadOrCreateGameConfig());

        // The last four bytes are the settings version 9 as a little-endian number.
        Assert.Equal([0, 0, 1, 0, 9, 0, 0, 0], Unpacked(gameConfigVersionPath));
        Assert.Equal((179, 32), (Unpacked(gameConfigFilePath).Length, Unpacked(gameConfigFilePath)[2]));
        Assert.Empty(Warnings);
    }

    [Theory]
    [MemberData(nameof(VersionPairs))]
    public void SettingsOfAnyVersionAreKeptWhateverTheVersionFileSays(int written, int? stated)
    {
        Write(
            written switch
            {
                7 => new GameConfigVersion_7.GameConfigData
                {
                    lang = Language.tr,
                    startFlagsCount = 4,
                    iceCometSpawnTime = 17,
                },
                8 => new GameConfigVersion_8.GameConfigData
                {
                    lang = Language.tr,
                    startFlagsCount = 4,
                    iceCometSpawnTime = 17,
                    difficulty = Difficulty.hard,
                },
                _ => new GameConfigData
                {
                    lang = Language.tr,
                    startFlagsCount = 4,
                    iceCometSpawnTime = 17,
                    difficulty = Difficulty.hard,
                },
            },
            stated
        );

        var settings = Files.LoadOrCreateGameConfig();

        Assert.Equal((Language.tr, 4, 17), (settings.lang, settings.startFlagsCount, settings.iceCometSpawnTime));
        // The version 7 record above sets no difficulty, so the loaded settings must show easy for
        // it.
        Assert.Equal(written == 7 ? Difficulty.easy : Difficulty.hard, settings.difficulty);
    }

    /// <summary>
    /// The longer time wins. A stored 100 gives way to the 300 of the old record, while a stored
    /// 500 stays.
    /// </summary>
    [Theory]
    [InlineData(100, 300)]
    [InlineData(500, 500)]
    public void TheOldBestTimeIsCarriedOverUnlessItHasBeenBeaten(float stored, float kept)
    {
        Runtime.Preferences.SetFloat("easysurvival", stored);
        Write(new GameConfigVersion_7.GameConfigData { bestTime = 300 }, 7);

        Files.LoadOrCreateGameConfig();

        Assert.Equal(kept, Runtime.Preferences.GetFloat("easysurvival"));
    }

    /// <summary>
    /// Versions 6 and 10 lie just outside the range from 7 to 9 that can be loaded. The other two
    /// rows state a good version but cut one of the files short.
    /// </summary>
    [Theory]
    [InlineData(6, null)]
    [InlineData(10, null)]
    [InlineData(9, gameConfigFilePath)]
    [InlineData(9, gameConfigVersionPath)]
    public void SettingsThatCannotBeUsedAreSetAsideWithAWarning(int stated, string? damaged)
    {
        Write(new GameConfigData { storyDone = true }, stated);
        if (damaged != null)
            Data.Write(damaged, Data.Read(damaged)[..^3]);
        // Read only after the damage, so the backup is compared with the file as the loader found
        // it.
        var old = Data.Read(gameConfigFilePath);

        // The record was written with storyDone set to true, so false shows that the loader fell
        // back to fresh settings.
        Assert.False(Files.LoadOrCreateGameConfig().storyDone);

        Assert.Equal(old, Data.Read(gameConfigFilePath + ".bak"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFilesReachesTheNextSceneAndIsToldOnce()
    {
        Files.Store(new GameConfigData());
        var old = Data.Read(gameConfigFilePath);

        using (new UnwritableFolder(Data.Path))
        {
            // Two writes fail in a row, so that the later one can be seen to win and the pair to
            // cause only one notice and one warning.
            Files.Store(new GameConfigData { mapSize = 256 });
            Files.Store(new GameConfigData { mapSize = 384 });
        }

        Assert.Equal(old, Data.Read(gameConfigFilePath));
        // The file still holds the first settings, so 384 can only come from what was kept in
        // memory.
        Assert.Equal(384, Files.LoadOrCreateGameConfig().mapSize);
        Assert.True(PlayerNotices.Current.TryTake(out var notice) && notice == "settingsNotStored");
        Assert.False(PlayerNotices.Current.TryTake(out _));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// Packs the record as the game's files are packed. Without a stated version the version file
    /// is not written at all.
    /// </summary>
    private void Write(object record, int? statedVersion)
    {
        Data.Write(gameConfigFilePath, RecordFiles.Pack(record));
        if (statedVersion is { } version)
            Data.Write(gameConfigVersionPath, RecordFiles.Pack(new GameConfigVer { gameConfigVersion = version }));
    }

    private byte[] Unpacked(string name)
    {
        var bytes = Data.Read(name);
        // Decrypt changes the array in place and has to run before DeCompress, which needs the
        // plain compressed stream.
        SecurityHelper.Decrypt(bytes, "regolithCraterDustKey417");
        return CompressionHelper.DeCompress(bytes);
    }
}
