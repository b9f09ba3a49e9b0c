using System.Diagnostics;
using System.Text.Json;
using GameConfigVersion_9;
using Regolith.Lab.Driving;
using SaveVersion_12;

namespace Regolith.Lab.Commands;

/// <summary>
/// Runs two copies of the game, each a process of its own, on one data folder. Both save into the same slot and
/// change a setting over and over, and read back what they find; nothing may fail because of the other copy.
/// </summary>
public sealed class ShareCommand : ICommand
{
    private const int Copies = 2;

    /// <summary>Given to each copy, with its number.</summary>
    private const string CopyOption = "--copy";
    private const int Slot = 0;

    private static readonly JsonSerializerOptions Json = new() { PropertyNameCaseInsensitive = true };

    public string Name => "share";

    public string Usage => "--seconds S [--copy N]";

    public object Run(Arguments arguments)
    {
        var seconds = arguments.Int("--seconds", min: 1);
        if (arguments.Has(CopyOption))
            return PlayCopy(arguments, arguments.Int(CopyOption, max: Copies - 1), seconds);

        var temporary = arguments.Text("--data") is null ? Directory.CreateTempSubdirectory("regolith-share-") : null;
        var folder = arguments.Text("--data") ?? temporary!.FullName;
        var copies = Enumerable.Range(0, Copies).Select(copy => Start(folder, seconds, copy)).ToList();
        var findings = copies.Select(Finish).ToList();
        temporary?.Delete(recursive: true);
        return new
        {
            Saves = findings.Sum(copy => copy.Saves),
            SaveFailures = findings.Sum(copy => copy.SaveFailures),
            SettingsFailures = findings.Sum(copy => copy.SettingsFailures),
            ReadBacks = findings.Sum(copy => copy.ReadBacks),
            Damaged = findings.Sum(copy => copy.Damaged),
            ToldOfTheOther = findings.Count(copy => copy.ToldOfTheOther),
            Errors = findings.Sum(copy => copy.Errors),
        };
    }

    private static Process Start(string folder, int seconds, int copy)
    {
        var program = Environment.ProcessPath!;
        List<string> words =
            Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(Program).Assembly.Location] : [];
        words.AddRange(["share", "--data", folder, "--seconds", $"{seconds}", CopyOption, $"{copy}"]);
        var start = new ProcessStartInfo(program, words) { RedirectStandardOutput = true };
        return Process.Start(start)!;
    }

    private static Findings Finish(Process copy)
    {
        var last = copy.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        copy.WaitForExit();
        return last is null ? new Findings { Errors = 1 } : JsonSerializer.Deserialize<Findings>(last, Json)!;
    }

    private static Findings PlayCopy(Arguments arguments, int copy, int seconds)
    {
        using var game = Driver.Sandbox(copy + 1, Driver.Bare, arguments.DriverOptions);
        var files = new SaveSlotInfo(Slot);
        var findings = new Findings
        {
            ToldOfTheOther = game.TryWaitUntil(
                () => game.Texts.Contains(LocalizedTextManager.GetText("folderInUse")),
                seconds: 2
            ),
        };

        // The first copy saves into the empty slot; the other waits for that, so that both know to confirm.
        if (copy > 0)
            SpinWait.SpinUntil(() => game.Runtime.Data.Exists(files.filePathSlot), TimeSpan.FromSeconds(seconds));

        var end = Stopwatch.StartNew();
        while (end.Elapsed.TotalSeconds < seconds)
        {
            game.Save(Slot);
            if (game.Texts.Contains(LocalizedTextManager.GetText("gameSavedBig")))
                findings.Saves++;
            else
                findings.SaveFailures++;
            game.World.windowsController.infoWindow.HideWindow();
            game.World.messageController.SwitchShowTipsOptions();
            game.Wait(0.5f);

            findings.ReadBacks++;
            if (!ReadsWhole(files))
                findings.Damaged++;
        }
        findings.SettingsFailures = game.Warnings.Count(warning => warning.Contains("Could not store the settings"));
        findings.Errors = game.Errors.Count;
        return findings;
    }

    private static bool ReadsWhole(SaveSlotInfo files)
    {
        try
        {
            RecordFiles.Read<SaveSlot>(files.filePathSlot);
            RecordFiles.Read<SaveSlotName>(files.filePathSlotName);
            RecordFiles.Read<GameConfigData>(GameConfigFiles.gameConfigFilePath);
            return true;
        }
        catch (Exception exception) when (RecordFiles.IsFailure(exception))
        {
            return false;
        }
    }

    private sealed class Findings
    {
        public int Saves { get; set; }
        public int SaveFailures { get; set; }
        public int SettingsFailures { get; set; }
        public int ReadBacks { get; set; }
        public int Damaged { get; set; }
        public bool ToldOfTheOther { get; set; }
        public int Errors { get; set; }
    }
}
