/*
 * Builds the game over window: three headline scores, a total of units with a tally per race, a
 * total of skills with a tally per skill, and two buttons. Score, Total and Tally each lay out one
 * kind of figure and return its empty text. Build hands the headline and total texts to
 * UISurvivalStatsWindow, while each tally text is paired with a small component that says which
 * race or skill it counts. Veil covers the rest of the screen behind the window.
 */
using Regolith.Content.Balance;
using Regolith.Content.Icons;

namespace Regolith.Content.Interface.Hud;

/// <summary>The window that sums a lost survival game up.</summary>
internal static class StatisticsLayout
{
    /// <summary>
    /// The unit whose picture stands for each race. The order is the order on screen, and three
    /// entries fill the single row of a three-column grid; a fourth would start a second row.
    /// </summary>
    private static readonly (Race Race, UnitName Face)[] Races =
    [
        (Race.humans, UnitName.humanAutoGun),
        (Race.aliens, UnitName.alienRifle),
        (Race.mutants, UnitName.mutantMounth),
    ];

    public static UISurvivalStatsWindow Build(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "gameOver", SymbolKind.Skull, 540);
        // Without the close button, the two buttons at the bottom are the ways out that this
        // layout offers.
        frame.Close.Hidden();
        Veil(frame.Box);

        var body = frame.Body;
        var scores = body.Grid(columns: 3, cellWidth: 0, cellHeight: 72, spacing: 6);
        var time = Score(scores, "statsTime", SymbolKind.TimerOutline);
        var kills = Score(scores, "statsKills", SymbolKind.Bug);
        var mined = Score(scores, "statsMined", SymbolKind.Pickaxe);

        var units = Total(body, "statsUnits", SymbolKind.AccountGroup);
        var races = body.Grid(columns: 3, cellWidth: 0, cellHeight: 40, spacing: 4);
        foreach (var (race, face) in Races)
        {
            // The race's name is used as the label key, and the livery colour picks the variant of
            // the unit's picture.
            var count = Tally(races, ModelIcons.Unit(face, Livery.ColourOf(race)), $"{race}", labelled: true);
            // The text alone does not say whose number it is, so the component records the race
            // beside it.
            count.With(new UIRaceStats { race = race, text = count });
        }

        var casts = Total(body, "statsSkills", SymbolKind.Flash);
        var skills = body.Grid(columns: 5, cellWidth: 0, cellHeight: 40, spacing: 4);
        // Five skills fit in a row and further ones wrap. Cells this narrow have no label; the
        // skill's name goes into the hint.
        foreach (var skill in Roster.CastSkills)
        {
            var count = Tally(skills, ModelIcons.Skill(skill), $"{skill}", labelled: false);
            count.With(new UISkillsStats { skillName = skill, text = count });
        }

        var buttons = body.Row(padding: new Insets(0, 8, 0, 0));

        // Hung high, so that a last hurried click at the palette lands on neither button.
        return frame.Host(
            new UISurvivalStatsWindow
            {
                timePassedText = time,
                bugsKilledText = kills,
                energyEarnedText = mined,
                overallUnitsSpawnedText = units,
                overallSkillsUsedText = casts,
                exitButton = buttons.Button("toMainMenu", SymbolKind.Home).Grows(),
                restartButton = buttons.Button("playAgain", SymbolKind.Restart, Theme.AccentButton).Grows(),
            },
            UiWindow.WindowSide.topToMinus30
        );
    }

    /// <summary>Dims the lost world and keeps the pointer from it, wherever the window has slid to.</summary>
    private static void Veil(UiRect window)
    {
        // A negative inset pushes the veil's edges outwards by this much on each side. Around a
        // window 540 wide the veil is 8540 wide, so it still covers the screen when the window,
        // its parent, moves.
        const float Reach = 4000;
        var veil = window.Image().Named("Veil").Tinted(Theme.Navy.WithAlpha(0.55f)).Stretched(-Reach);
        veil.TakesInput = true;
        // As first sibling the veil lies behind the window's other children. Left last, it would
        // cover the buttons and take their clicks.
        veil.Owner.SetSiblingIndex(0);
    }

    /// <summary>
    /// The row with symbol and number is added before the label, so the number stands above its
    /// name.
    /// </summary>
    private static Text Score(UiRect grid, string key, SymbolKind symbol)
    {
        var tile = grid.Column(0, 6, Align.Center).Backed(Theme.Well);
        var figure = tile.Row(6, justify: Align.Center);
        figure.Symbol(symbol, 24).Tinted(Theme.Muted);
        tile.Label(key, Theme.SmallTextSize).Tinted(Theme.Muted);
        return figure.Caption("", 27).Tinted(Theme.Accent);
    }

    /// <summary>
    /// The growing label fills the middle and keeps the number at the right end of the row.
    /// </summary>
    private static Text Total(UiRect body, string key, SymbolKind symbol)
    {
        var row = body.Row(padding: new Insets(4, 4, 8, 0)).Tall(30);
        row.Symbol(symbol, 20).Tinted(Theme.Muted);
        row.Label(key).Aligned(Align.Start).Grows();
        return row.Caption("", 18).Tinted(Theme.Accent);
    }

    /// <summary>
    /// Both branches must use up the spare width, by a growing label or by a spacer, so that the
    /// number ends up at the right.
    /// </summary>
    private static Text Tally(UiRect grid, Sprite icon, string key, bool labelled)
    {
        var tile = grid.Row(4, new Insets(4, 0, 10, 0)).Backed(Theme.Well);
        tile.Icon(icon, 34);
        if (labelled)
            tile.Label(key, Theme.SmallTextSize).Aligned(Align.Start).Grows();
        else
            tile.Hinted(key).Spacer();
        return tile.Caption();
    }
}
