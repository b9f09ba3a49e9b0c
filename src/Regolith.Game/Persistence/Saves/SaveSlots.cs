using System.Globalization;

namespace Regolith.Game.Persistence.Saves;

/// <summary>The base of every version's save record.</summary>
public abstract class BasicSaveSlot;

/// <summary>The versions of the save record that can be loaded.</summary>
public static class SaveVersions
{
    public const int migrationStartVersion = 10;
    public const int currentVersionForSaves = 12;

    public static readonly IReadOnlyDictionary<int, Type> saveSlot_types = new Dictionary<int, Type>
    {
        [12] = typeof(SaveVersion_12.SaveSlot),
        [11] = typeof(SaveVersion_11.SaveSlot),
        [10] = typeof(SaveVersion_10.SaveSlot),
    };
}

/// <summary>A save's header: a file of its own, so that listing the slots reads no world.</summary>
[SerializeAbleClass]
public sealed class SaveSlotName
{
    [SerializeAbleField(0)]
    public string? save_slotName = TitleForNow();

    [SerializeAbleField(1)]
    public int saveVersion;

    public static string TitleForNow() => DateTime.Now.ToString("MM.dd-HH:mm", CultureInfo.InvariantCulture);
}

/// <summary>One slot and its three files in the data folder.</summary>
public sealed class SaveSlotInfo(int index)
{
    public const string HeaderPrefix = "saveSlotName";
    public const string FormatSuffix = "_32";

    public readonly string filePathSlot = $"saveSlot{index}{FormatSuffix}.json";
    public readonly string filePathSlotName = $"{HeaderPrefix}{index}{FormatSuffix}.json";
    public readonly string filePathThumbnail = $"saveThumbnail{index}.jpg";

    /// <summary>The slot holds a save that is worth trying to load.</summary>
    public bool exist;
}

/// <summary>Holds the slot list that the writer and the loader share.</summary>
public sealed class SaveLoadController : Component
{
    public readonly List<SaveSlotInfo> saveSlotInfos = [];
}
