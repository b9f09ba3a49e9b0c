using System.Globalization;

namespace Regolith.Game.Persistence.Saves;

public sealed partial class LoadController
{
    private const int FewestSlots = 6;
    public const int HighestSlotIndex = 9999;

    /// <summary>Four times the side that the game writes; a picture that says it is larger is damaged or hostile.</summary>
    public const int LargestThumbnailSide = 2048;

    /// <summary>Room for the largest thumbnail even unpacked, and still a small read.</summary>
    private const int LargestThumbnailFile = LargestThumbnailSide * LargestThumbnailSide * 4;

    public List<SaveSlotInfo> saveSlotInfos => world.saveLoadController.saveSlotInfos;

    private static DataFolder Data => Runtime.Current.Data;

    /// <summary>Lists the slots anew and shows each in the slot windows.</summary>
    public void LoadingSaveNames()
    {
        GetAllSlots();
        foreach (var (slot, index) in saveSlotInfos.WithIndex())
        {
            if (!Data.Exists(slot.filePathSlotName))
                world.windowsController.InitSaveSlots(index, null, null);
            else if (
                !Data.Exists(slot.filePathSlot)
                || TryRead(() => RecordFiles.Read<SaveSlotName>(slot.filePathSlotName)) is not { } header
            )
                world.windowsController.InitDamagedSlot(index);
            else
            {
                world.windowsController.InitSaveSlots(index, header, ReadThumbnail(slot, header));
                slot.exist = true;
            }
        }
    }

    /// <summary>An even number of slots, with at least two empty ones behind the last that is used.</summary>
    public void GetAllSlots()
    {
        var highest =
            TryRead(() => Data.List($"{SaveSlotInfo.HeaderPrefix}*"))?.Select(SlotIndexOf).Append(0).Max() ?? 0;
        var count = Math.Max(FewestSlots, highest + 4 - highest % 2);
        saveSlotInfos.Clear();
        saveSlotInfos.AddRange(Enumerable.Range(0, count).Select(index => new SaveSlotInfo(index)));
    }

    private static int SlotIndexOf(string headerName) =>
        headerName[SaveSlotInfo.HeaderPrefix.Length..].Split(SaveSlotInfo.FormatSuffix) is [var digits, _, ..]
        && int.TryParse(digits, CultureInfo.InvariantCulture, out var index)
        && index <= HighestSlotIndex
            ? index
            : 0;

    /// <summary>Any picture that cannot be read sensibly leaves the slot without one, and stops no other.</summary>
    private static Sprite? ReadThumbnail(SaveSlotInfo slot, SaveSlotName header) =>
        header.saveVersion > SaveVersions.migrationStartVersion
        && Data.Exists(slot.filePathThumbnail)
        && TryRead(() => DecodeThumbnail(slot.filePathThumbnail)) is { } picture
            ? new Sprite(picture)
            : null;

    private static Texture? DecodeThumbnail(string name) =>
        Data.SizeOf(name) <= LargestThumbnailFile ? Texture.Decode(Data.Read(name), LargestThumbnailSide) : null;

    private static T? TryRead<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (RecordFiles.IsFailure(exception))
        {
            Log.Warning($"A save slot cannot be read: {exception.Message}");
            return null;
        }
    }
}
