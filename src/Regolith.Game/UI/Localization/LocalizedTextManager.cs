using System.Text.Json;

namespace Regolith.Game.UI.Localization;

/// <summary>Looks up every text the player reads, and switches the language.</summary>
public sealed class LocalizedTextManager : WorldComponent
{
    public const string missingTextString = "LOCALE_TEXT_404";

    // The tables outlive the scene, so texts can be asked for while the next one is built.
    private static Dictionary<string, string> localizedText = [];
    private static Dictionary<string, string> engLocalizedText = [];

    public readonly List<LocalizedTextItem> localizedItems = [];

    /// <summary>Raised after a language switch, once the fixed labels are refreshed.</summary>
    public readonly Signal onUpdated = new();

    /// <summary>The stored language, or English where the settings hold one we don't have.</summary>
    public Language Current =>
        world.gameConfig.gameConfigData.lang is var stored && Enum.IsDefined(stored) ? stored : Language.en;

    /// <summary>The text in the current language, else in English, else a marker that is hard to overlook.</summary>
    public static string GetText(string pKey) =>
        localizedText.GetValueOrDefault(pKey) ?? engLocalizedText.GetValueOrDefault(pKey, missingTextString);

    public static void LoadLocalizedText(string pLocaleID) => localizedText = ReadTable(pLocaleID);

    public static void LoadEngText(string pLocaleID) => engLocalizedText = ReadTable(pLocaleID);

    public void SetEnglishText() => Switch(Language.en);

    public void SetRussianText() => Switch(Language.ru);

    public void SetPortugueseText() => Switch(Language.pt);

    public void SetTurkishText() => Switch(Language.tr);

    public void SetSpainText() => Switch(Language.es);

    public void UpdateLang()
    {
        foreach (var item in localizedItems)
            item.Refresh();
        onUpdated.Invoke();
    }

    protected override void OnFirstFrame()
    {
        LoadLocalizedText(Current.ToString());
        LoadEngText(nameof(Language.en));
    }

    private static Dictionary<string, string> ReadTable(string code)
    {
        Dictionary<string, string> table = [];
        try
        {
            using var json = JsonDocument.Parse(Runtime.Current.Resources.Read("locales/" + code) ?? []);
            foreach (var entry in json.RootElement.EnumerateObject())
                table[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : "";
            return table;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Error($"The language table '{code}' is missing or broken: {e.Message}");
            return [];
        }
    }

    private void Switch(Language language)
    {
        world.gameConfig.gameConfigData.lang = language;
        world.gameConfig.SaveGameConfigData();
        LoadLocalizedText(language.ToString());
        UpdateLang();
    }
}
