/*
 * Lays out the option windows for a new sandbox or survival game and hands their controls to the
 * window components, which hold the buttons, texts and fields that this code leaves without values
 * or handlers. Sandbox spreads its settings over three tabbed pages, each filled by its own
 * method, while Survival has a row of difficulty cards and a best time. Cycle and Seed build the
 * rows that recur on the pages.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The options of a new sandbox or survival game.</summary>
internal static class NewGameLayouts
{
    private const float ChoiceWidth = 180;
    /// <summary>
    /// Room for four settings and the three gaps between them, which is what the map and flags
    /// pages hold. A fifth row needs a larger number here.
    /// </summary>
    private const float PageHeight = 4 * (Theme.ControlHeight + 2) + 3 * RowGap;
    private const float RowGap = 6;

    public static UIGenerateSandboxMapWindow Sandbox(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "sandbox", SymbolKind.EarthPlus, 580);
        var tabs = frame.Body.Row(RowGap).Tall(Theme.ControlHeight + RowGap).Across(Align.Start);
        var pages = frame.Body.Child("Pages").Tall(PageHeight + Theme.Gap);
        var group = new ToggleGroup();
        // StartButton adds its button while this initialiser runs. As the tabs and pages are
        // already in the body, the button comes below them.
        var window = new UIGenerateSandboxMapWindow
        {
            categoriesParent = tabs.Owner,
            contentsParent = pages.Owner,
            selectedCategory = Theme.ChosenButton,
            unselectedCategory = Theme.Button,
            startButton = StartButton(frame),
        };
        // The pages lie on top of each other, so only the first starts visible. Their order here
        // is also the order of the tabs.
        FillMapPage(window, Page("tabMap", SymbolKind.Map));
        FillSeedsPage(window, Page("tabSeeds", SymbolKind.Terrain).Hidden());
        FillFlagsPage(window, Page("tabFlags", SymbolKind.FlagVariant).Hidden());

        // Finds the first toggle, the map's, and must therefore run after the pages are made.
        // State and sprite are both set, so the tab looks chosen from the start and matches the
        // one visible page.
        var firstTab = tabs.Owner.GetInChildren<Toggle>()!;
        firstTab.IsOn = true;
        firstTab.Face.Sprite = Theme.ChosenButton;
        return frame.Host(window);

        // Adds a tab and its page together, which keeps both parents at the same number of
        // children in the same order.
        UiRect Page(string key, SymbolKind symbol)
        {
            tabs.Choice(key, group).Titled(key, symbol, 14).Tall(Theme.ControlHeight).Grows();
            return pages.Column(RowGap).Named(key + " page").Stretched();
        }
    }

    public static UIGenerateSurvivalMapWindow Survival(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "survival", SymbolKind.ShieldSword, 520);
        frame.Body.Picture(StoryPictures.Survival).Tall(226);
        var choices = frame.Body.Row(padding: new Insets(0, 4)).Tall(92);
        // One group for the three cards, so that choosing one releases the others.
        var group = new ToggleGroup();
        Difficulty("difficultyEasy", SymbolKind.EmoticonHappy, Theme.Good);
        Difficulty("difficultyNormal", SymbolKind.SwordCross, Theme.Accent);
        Difficulty("difficultyHard", SymbolKind.Skull, Theme.Bad);
        var best = frame.Body.Setting("bestTime", SymbolKind.Trophy);
        // The window receives the parent of the difficulty cards and not each card, so adding or
        // reordering them changes what it finds there. The start button is again made last, below
        // the best time.
        return frame.Host(
            new UIGenerateSurvivalMapWindow
            {
                difficultyButtonsParent = choices.Owner,
                bestTimePanel = best.Owner,
                bestTimeText = best.Caption("", 20).Tinted(Theme.Accent).Wide(90),
                startButton = StartButton(frame),
            }
        );

        // Turns a toggle into a card with the symbol above its name; the colour tints only the
        // symbol.
        void Difficulty(string key, SymbolKind symbol, Color color)
        {
            var choice = choices.Choice(key, group).Grows().AsColumn(2, 6, Align.Center);
            choice.Symbol(symbol, 36).Tinted(color);
            choice.Label(key).Shadowed();
        }
    }

    private static Button StartButton(WindowFrame frame) =>
        frame.Body.Button("start", SymbolKind.Play, Theme.AccentButton, 20).Sized(230, 48);

    /// <summary>
    /// Four rows of the same kind. Each result is unpacked as minus, value, plus; the two buttons
    /// share a type, so the compiler would not notice if they were swapped.
    /// </summary>
    private static void FillMapPage(UIGenerateSandboxMapWindow w, UiRect page)
    {
        (w.mapSizeMinusButton, w.mapSizeValueText, w.mapSizePlusButton) = Cycle(
            page,
            "mapSize",
            SymbolKind.ArrowExpandAll
        );
        (w.symmetryMinusButton, w.symmetryValueText, w.symmetryPlusButton) = Cycle(
            page,
            "symmetry",
            SymbolKind.FlipHorizontal
        );
        (w.edgeCleaningMinusButton, w.edgeCleaningValueText, w.edgeCleaningPlusButton) = Cycle(
            page,
            "edgeCleaning",
            SymbolKind.Shape
        );
        (w.resourcesCountMinusButton, w.resourcesCountValueText, w.resourcesCountPlusButton) = Cycle(
            page,
            "resourcesCount",
            SymbolKind.DiamondStone
        );
    }

    private static void FillSeedsPage(UIGenerateSandboxMapWindow w, UiRect page)
    {
        (w.noiseTypeMinusButton, w.noiseTypeValueText, w.noiseTypePlusButton) = Cycle(
            page,
            "noiseType",
            SymbolKind.SineWave
        );
        (w.landscapeSeedInputField, w.landscapeSeedGenerateButton) = Seed(page, "landscapeSeed", SymbolKind.Terrain);
        (w.biomesSeedInputField, w.biomesSeedGenerateButton) = Seed(page, "biomesSeed", SymbolKind.Sprout);
        // There are only three settings on this page, and the hint grows into the room left for a
        // fourth.
        page.Label("seedHint", Theme.SmallTextSize).Wrapped().Tinted(Theme.Muted).Grows();
    }

    /// <summary>
    /// The number of flags has an input field between its buttons, so it can be typed as well as
    /// stepped, and it does not cycle. The position of the flags does.
    /// </summary>
    private static void FillFlagsPage(UIGenerateSandboxMapWindow w, UiRect page)
    {
        (w.flagsCountMinusButton, w.flagsCountValueInputField, w.flagsCountPlusButton) = page.Setting(
                "flagsCount",
                SymbolKind.FlagVariant
            )
            .Stepper(row => row.Field("flagsCount field", Align.Center).Wide(ChoiceWidth), cycles: false);
        (w.flagsPositionMinusButton, w.flagsPositionValueText, w.flagsPositionPlusButton) = Cycle(
            page,
            "flagsPosition",
            SymbolKind.DotsCircle
        );
        (w.enemyCountMinusButton, w.enemyCountValueText, w.enemyCountPlusButton) = page.Setting(
                "enemySpawners",
                SymbolKind.Paw
            )
            .Stepper(ChoiceWidth);
        // The whole row is handed over as well as its switch, so the window can reach the setting
        // as one object.
        var central = page.Setting("centralFlag", SymbolKind.Target);
        w.centralFlagPanel = central.Owner;
        (w.centralFlagSwitchButton, w.centralFlagSwitchImage) = central.Switch();
    }

    /// <summary>
    /// Passes cycles: true, for settings whose values are stepped through in a ring.
    /// </summary>
    private static (Button, Text, Button) Cycle(UiRect page, string key, SymbolKind symbol) =>
        page.Setting(key, symbol).Stepper(ChoiceWidth, cycles: true);

    private static (InputField, Button) Seed(UiRect page, string key, SymbolKind symbol)
    {
        var row = page.Setting(key, symbol).Row(4);
        // The field is created first and so stands left of the dice button. Together they take 216
        // + 4 + 32 = 252 units.
        return (
            row.Field(key + " field").Wide(ChoiceWidth + 36),
            row.SymbolButton(key + " roll", SymbolKind.DiceMultiple, 32).Hinted("hintRoll")
        );
    }
}
