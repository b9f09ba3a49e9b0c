namespace Regolith.Tests.Engine.Storage;

public sealed class DataFolderTests : EngineBench
{
    [Fact]
    public void WhenOneOfSeveralFilesCannotBeWrittenNoneIsReplaced()
    {
        var data = Runtime.Data;
        data.Write("first", [1]);
        Directory.CreateDirectory(data.PathOf("second.tmp"));

        Assert.True(
            DataFolder.IsFileFailure(Record.Exception(() => data.WriteTogether(("first", [2]), ("second", [2]))))
        );

        Assert.Equal([1], data.Read("first"));
        Assert.Equal([data.PathOf("first")], Directory.GetFiles(data.Path));
    }

    [Fact]
    public void PreferencesOutlastARunAndADamagedFileCountsAsEmpty()
    {
        Runtime.Preferences.SetFloat("damaged", float.NaN);
        Runtime.Preferences.SetFloat("best", 12.5f);
        Assert.Equal(12.5f, new Preferences(Runtime.Data).GetFloat("best"));

        Runtime.Data.Write("preferences.json", "{\"best\":"u8.ToArray());
        Assert.Equal(0, new Preferences(Runtime.Data).GetFloat("best"));
    }
}
