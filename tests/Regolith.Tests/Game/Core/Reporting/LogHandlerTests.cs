/*
 * Drives the real log handler against the bench's data folder and reads back what it leaves on
 * disk. Messages are held until an error arrives, and the first error creates the file with the
 * latest messages ahead of it.
 */
using Regolith.Tests.Engine;

namespace Regolith.Tests.Game.Core.Reporting;

public sealed class LogHandlerTests : EngineBench
{
    private string Folder => Runtime.Data.PathOf(LogHandler.folder_base);

    [Fact]
    public void TheFileHoldsEachErrorOfTheRunOnceAfterItsLatestMessages()
    {
        // Of the 1000 messages the file must open with number 800, so the last 200 survive. No
        // file may exist yet.
        LogHandler.Start();
        for (var i = 0; i < 1000; i++)
            Log.Message($"message {i}");
        Assert.Empty(Directory.GetFiles(Folder));

        for (var i = 0; i < 103; i++)
        {
            // Start runs again before each fault. If a repeated start hooked in twice, an error
            // would be counted twice and "error #100" would no longer hold fault 100. That is also
            // the last one written: numbers 0 to 100 make 101 entries, and faults 101 and 102 are
            // dropped.
            LogHandler.Start();
            Log.Error($"fault {i}");
        }

        var file = Assert.Single(Directory.GetFiles(Folder));
        var text = File.ReadAllText(file);
        Assert.Matches(@"error_\d\d_\d\d_\d{4}_00_00\.log$", file);
        Assert.Matches(
            @"(?s)^- trace:\nmessage 800\n.*message 999\n-trace-stack:\n\nGame Version: .*\n-----------\n\nerror #0\n- log:\nfault 0\n-stack:\n",
            text
        );
        Assert.Contains("error #100\n- log:\nfault 100\n", text);
        Assert.DoesNotContain("fault 101", text);
        TakeErrors();
    }

    [Fact]
    public void ALogThatCannotBeWrittenCausesNoFurtherError()
    {
        // A plain file on the folder's path makes the folder impossible to create, so the write
        // fails. The original fault must remain the sole error.
        File.WriteAllText(Folder, "in the way");
        LogHandler.Start();

        Log.Error("fault");

        Assert.Equal(["fault"], TakeErrors());
    }
}
