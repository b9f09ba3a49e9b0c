using System.Diagnostics;

namespace Regolith.Lab.Driving;

// Saving and loading, by clicking in the slot windows.
public sealed partial class Driver
{
    private static readonly string[] LoadRefusals = ["tooOldSave", "tooNewSave", "saveDamaged"];

    /// <summary>Saves over whatever the slot holds. Returns how long the click that did it took.</summary>
    public TimeSpan Save(int slot)
    {
        var windows = World.windowsController;
        var overwrites = Runtime.Data.Exists(new SaveSlotInfo(slot).filePathSlot);
        windows.savesWindow!.SwitchWindow(hideAnother: true);
        Wait(1);

        var start = Stopwatch.GetTimestamp();
        ClickSlot(slot);
        if (overwrites)
        {
            Wait(1);
            start = Stopwatch.GetTimestamp();
            Click("yes");
        }
        WaitUntil(() => windows.infoWindow.ifShowed);
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Loads a slot from the dashboard. Returns none if the game is running now, else the key of the text shown.</summary>
    public string? Load(int slot)
    {
        World.windowsController.dashboardLoadingWindow!.SwitchWindow(hideAnother: true);
        ClickSlot(slot);
        WaitForScene();
        return InGame
            ? null
            : LoadRefusals.FirstOrDefault(key => Texts.Contains(LocalizedTextManager.GetText(key)), "empty");
    }

    private void ClickSlot(int slot)
    {
        // The windows list only a few slots beyond the last one in use; a tool may name any.
        var slots = World.saveLoadController.saveSlotInfos;
        for (var index = slots.Count; index <= slot; index++)
        {
            slots.Add(new SaveSlotInfo(index));
            World.windowsController.InitSaveSlots(index, null, null);
        }
        Step();
        Click($"Slot {slot}");
    }
}
