namespace Regolith.Game.Persistence.Saves;

/// <summary>Writes the running game into a slot, at the end of a frame and in one piece.</summary>
public sealed class SaveController : WorldComponent
{
    private const int ThumbnailSize = 512;
    private const int ThumbnailQuality = 50;

    private int currentSaveSlotIndex;

    public bool saveStarted { get; private set; }

    private SaveSlotInfo Slot => world.saveLoadController.saveSlotInfos[currentSaveSlotIndex];

    private static DataFolder Data => Runtime.Current.Data;

    /// <summary>Saves at once into an empty slot, and asks before overwriting.</summary>
    public void SaveOnSlot(int index)
    {
        if (saveStarted)
            return;

        currentSaveSlotIndex = index;
        CheckOnExistFileForSave();
    }

    public void ConfirmSave()
    {
        if (saveStarted)
            return;

        saveStarted = true;
        StartRoutine(Save());
    }

    private void CheckOnExistFileForSave()
    {
        if (Data.Exists(Slot.filePathSlot))
            world.windowsController.sureSavesWindow!.SwitchWindow(true);
        else
            ConfirmSave();
    }

    private IEnumerable<Wait> Save()
    {
        yield return Wait.EndOfFrame;
        saveStarted = false;
        var header = SaveWorld();
        if (header != null)
        {
            world.windowsController.InitSaveSlots(currentSaveSlotIndex, header, SaveThumbnail());
            Slot.exist = true;
        }
        world.uiController.SetInfoText(LocalizedTextManager.GetText(header != null ? "gameSavedBig" : "saveFailed"));
        world.windowsController.SwitchInfoWindow();
    }

    /// <summary>The header that was written; none if the save failed, and then the slot is as it was.</summary>
    private SaveSlotName? SaveWorld()
    {
        try
        {
            var saveSlotname = new SaveSlotName { saveVersion = SaveVersions.currentVersionForSaves };
            var record = new WorldSnapshot(world).InitSaveSlot();
            Data.WriteTogether(
                (Slot.filePathSlot, RecordFiles.Pack(record)),
                (Slot.filePathSlotName, RecordFiles.Pack(saveSlotname))
            );
            return saveSlotname;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>A save is good without its picture, but must not keep that of the game it replaced.</summary>
    private Sprite? SaveThumbnail()
    {
        try
        {
            Data.Delete(Slot.filePathThumbnail);
            if (Camera.Main?.Capture(ThumbnailSize, ThumbnailSize) is not { } picture)
                return null;

            Data.Write(Slot.filePathThumbnail, picture.EncodeJpeg(ThumbnailQuality));
            Log.Message($"Image captured and saved at: {Data.PathOf(Slot.filePathThumbnail)}");
            return new Sprite(picture);
        }
        catch (Exception exception)
        {
            Log.Warning($"The save has no thumbnail: {exception.Message}");
            return null;
        }
    }
}
