using System.Text.Json;
using System.Text.Json.Serialization;

namespace Regolith.Engine.Storage;

/// <summary>A few named numbers that outlast a run. Where the disk fails they last for this run only.</summary>
public sealed partial class Preferences(DataFolder folder)
{
    private const string FileName = "preferences.json";

    private Dictionary<string, float> Values => field ??= Load();

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public void SetFloat(string key, float value)
    {
        // JSON cannot hold these, and one of them would keep every later value from being stored.
        if (!float.IsFinite(value))
            return;

        Values[key] = value;
        try
        {
            folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringSingle));
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            Log.Error($"Could not store {FileName}: {exception.Message}");
        }
    }

    private Dictionary<string, float> Load()
    {
        try
        {
            return folder.Exists(FileName)
                ? JsonSerializer.Deserialize(folder.Read(FileName), Json.Default.DictionaryStringSingle) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException || DataFolder.IsFileFailure(exception))
        {
            Log.Warning($"Could not read {FileName}: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// The serializer's code for the file, written at build time. Through reflection it would be made at run time and
    /// freed when no longer used, and under Wine the Windows build dies where such code is freed.
    /// </summary>
    [JsonSerializable(typeof(Dictionary<string, float>))]
    private sealed partial class Json : JsonSerializerContext;
}
