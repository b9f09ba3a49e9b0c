/*
 * Lays out the settings of the dashboard, the settings of a running game and the window of the
 * rules. Each method opens a WindowFrame, builds rows in it, stores the resulting buttons and
 * texts in the fields of a window object, and lets the frame host that object last. The two
 * settings windows share their volume rows and language buttons. Clicks are left to the window
 * classes, except for the language buttons, which call the text manager themselves.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The two settings windows and the rules.</summary>
internal static class SettingsLayouts
{
    private const float Width = 520;

    public static UIDashboardSettingsWindow Dashboard(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "settings", SymbolKind.Cog, Width);
        // Taken before the language row so that the volumes keep their place above it, although
        // the rows are filled in further down, once the window that stores their controls exists.
        var rows = frame.Body.Column(6);
        LanguageButtons(frame.Body);
        frame.Box.Divider();
        var actions = frame.Box.Row();
        var window = new UIDashboardSettingsWindow
        {
            loadButton = actions.Button("loadGame", SymbolKind.FolderOpen).Tall(44).Grows(),
            exitButton = actions.Button("quitGame", SymbolKind.Power, Theme.DangerButton).Tall(44).Grows(),
        };
        AddVolumes(window, rows);
        return frame.Host(window);
    }

    public static UISettingsWindow Game(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "settings", SymbolKind.Cog, Width);
        var volumes = frame.Body.Column(6);
        var look = frame.Body.Setting("lookSpeed", SymbolKind.Eye).Stepper();
        var tips = frame.Body.Setting("showTips", SymbolKind.LightbulbOn).Switch();
        LanguageButtons(frame.Body);

        // The developers' door looks like no more than the version number.
        var version = frame.Header.Child("debug").Sized(64, 30).Catching();
        // The version was added after the close button. Taking over that button's index puts it
        // directly in front and pushes the button one place on.
        version.Owner.SetSiblingIndex(frame.Close.Owner.SiblingIndex);
        version.Caption("v" + Runtime.Version, Theme.SmallTextSize).Tinted(Theme.Muted).Stretched();

        var window = new UISettingsWindow
        {
            debugButton = version.Owner.Add<Button>(),
            showTipsButton = tips.Button,
            showTipsButtonImage = tips.Image,
            FPVMinusButton = look.Minus,
            FPVValueText = look.Value,
            FPVPlusButton = look.Plus,
        };
        AddVolumes(window, volumes);
        return frame.Host(window);
    }

    public static UIRulesWindow Rules(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "rules", SymbolKind.TuneVariant, 760);
        // Filled in piece by piece below, as Switch and Stepper return several controls at once
        // and these are unpacked straight into the fields. Host comes last, when the fields are
        // set.
        var w = new UIRulesWindow { closedInSurvivalMode = true };
        var columns = frame.Body.Row(12);

        var left = columns.Column(6).Grows();
        (w.allEnemiesButton, w.allEnemiesButtonImage) = left.Setting("ruleAllEnemies", SymbolKind.SwordCross).Switch();
        (w.guardCountMinusButton, w.guardBaseUnitsCountText, w.guardCountPlusButton) = Number(
            left,
            "ruleDefenders",
            SymbolKind.ShieldHome
        );
        (w.attackersCountMinusButton, w.attakersBaseUnitsCountText, w.attackersCountPlusButton) = Number(
            left,
            "ruleAttackers",
            SymbolKind.FlagVariant
        );
        (w.unitsSpawnTimeMinusButton, w.unitsTimeSpawnText, w.unitsSpawnTimePlusButton) = Number(
            left,
            "ruleUnitTime",
            SymbolKind.Factory
        );
        (w.neutralSpawnMaxCountMinusButton, w.neutralSpawnMaxText, w.neutralSpawnMaxCountPlusButton) = Number(
            left,
            "ruleBeastLimit",
            SymbolKind.Paw
        );

        var right = columns.Column(6).Grows(1.1f);
        (w.spawnRandomMeteorButton, w.spawnRandomMeteorButtonImage) = right
            .Setting("ruleMeteors", SymbolKind.Meteor)
            .Switch();
        (w.meteorSpawnTimeMinusButton, w.meteorSpawnTimeText, w.meteorSpawnTimePlusButton) = Number(
            right,
            "ruleMeteorTime",
            SymbolKind.TimerOutline
        );
        (w.spawnRandomIceCometButton, w.spawnRandomIceCometButtonImage) = right
            .Setting("ruleComets", SymbolKind.Snowflake)
            .Switch();
        (w.iceCometSpawnTimeMinusButton, w.iceCometSpawnTimeText, w.iceCometSpawnTimePlusButton) = Number(
            right,
            "ruleCometTime",
            SymbolKind.TimerOutline
        );
        (w.neutralSpawnTimeMinusButton, w.neutralSpawnTimeText, w.neutralSpawnTimePlusButton) = Number(
            right,
            "ruleBeastTime",
            SymbolKind.Egg
        );
        return frame.Host(w);

        // Returns minus, value and plus in that order. Both buttons have the same type, so a
        // caller that unpacks them the wrong way round still compiles, and the rule then counts
        // backwards.
        static (Button, Text, Button) Number(UiRect column, string key, SymbolKind symbol) =>
            column.Setting(key, symbol).Stepper(34);
    }

    /// <summary>
    /// Takes the base class so that the dashboard's window and the game's can both be passed. Both
    /// callers run it before Host, so the window is hosted with its volume controls in place.
    /// </summary>
    private static void AddVolumes(VolumeSettingsWindow w, UiRect rows)
    {
        (w.musicMinusButton, w.musicValueText, w.musicPlusButton) = rows.Setting("music", SymbolKind.Music).Stepper();
        (w.soundMinusButton, w.soundValueText, w.soundPlusButton) = rows.Setting("sounds", SymbolKind.VolumeHigh)
            .Stepper();
    }

    private static void LanguageButtons(UiRect body)
    {
        var row = body.Row(6, new Insets(0, 4, 0, 0));
        // Each label is the language's own name as a fixed text, not a key to translate, so a
        // reader can find their language whichever one is showing.
        Add(Language.en, "English", texts => texts.SetEnglishText());
        Add(Language.ru, "Русский", texts => texts.SetRussianText());
        Add(Language.pt, "Português", texts => texts.SetPortugueseText());
        Add(Language.tr, "Türkçe", texts => texts.SetTurkishText());
        Add(Language.es, "Español", texts => texts.SetSpainText());

        void Add(Language language, string ownName, Action<LocalizedTextManager> choose)
        {
            var button = row.BlankButton(ownName).Tall(Theme.ControlHeight).Grows();
            // The world and its text manager are looked up at the click, not while the window is
            // built. The manager may therefore be set after this layout, but it has to exist by
            // the first click.
            button.OnClick(() => choose(World.instance.localizedTextManager));
            // Added before the caption so that the text is drawn over the mark. LanguageMark
            // receives the image together with its language, which ties the two for this button.
            var mark = button.Image(Theme.ChosenButton).Stretched();
            button.With(new LanguageMark { Language = language, Mark = mark });
            button.Caption(ownName, 14).Shadowed().Stretched(new Insets(4, 0, 4, 2));
        }
    }
}
