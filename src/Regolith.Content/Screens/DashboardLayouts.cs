/*
 * Builds the main menu, the story window and the mode choice as trees of widgets under a given
 * canvas. Each method lays out its widgets, then creates a window component, hands it the ones it
 * must drive through its fields, and returns it. Loading and quitting get their click handlers
 * here, while the buttons stored in fields are left without one for the window to use. Nothing is
 * kept between calls, so a second call builds a second screen.
 */
using Regolith.Content.Interface;
using Regolith.Content.Sounds;

namespace Regolith.Content.Screens;

/// <summary>The main menu, the story and the choice of a mode.</summary>
internal static class DashboardLayouts
{
    private const float FanfareVolume = 0.4f;
    private const float Margin = 12;
    private const float LogoTop = 26;
    /// <summary>
    /// Counted downwards from the top edge, hence the minus sign when it is used. Together with the
    /// height below it gives TitleDepth: 156 + 28 = 184.
    /// </summary>
    private const float TaglineTop = 156;
    private const float TaglineHeight = 28;

    /// <summary>How far down from the top of the screen the game's name and tagline reach.</summary>
    public const float TitleDepth = TaglineTop + TaglineHeight;

    public static UIDashboardMain MainMenu(Canvas canvas, WindowsController windows)
    {
        var menu = canvas.Child("Main menu").Stretched();
        // The size equals the logo's own 560 by 140, so the picture keeps its proportions.
        menu.Icon(Logo.Sprite).Sized(560, 140).At(Anchor.Top, 0, -LogoTop);
        menu.Label("tagline", 19)
            .Shadowed()
            .Tinted(Color.Hex(0xDCE6FF))
            .Sized(600, TaglineHeight)
            .At(Anchor.Top, 0, -TaglineTop);
        menu.Caption("v" + Runtime.Version, Theme.SmallTextSize)
            .Tinted(Theme.Muted)
            .Fitted()
            .At(Anchor.TopRight, -Margin - 4, -54);

        // The source must exist before the SoundMaker that is given it, and both share the menu's
        // object.
        var source = menu.Owner.Add(new AudioSource { Bus = SoundLibrary.SoundsBus, Volume = FanfareVolume });
        menu.With(new SoundMaker { source = source, soundClip = RaceClips.ByRace[Race.humans].Capture });

        var buttons = menu.Row(14).At(Anchor.Bottom, 0, 34).Tall(60).Fitted(height: false);
        // The loading window is looked up on the click, not now, so it may be built after the menu
        // but must be set before the button is used.
        Side("loadGame", SymbolKind.FolderOpen).OnClick(() => windows.dashboardLoadingWindow!.SwitchWindow(true));
        var newGame = buttons.Button("newGame", SymbolKind.Play, Theme.AccentButton, 24).Sized(244, 60);
        var settings = Side("settings", SymbolKind.Cog);
        var story = Corner("story", SymbolKind.BookOpenPageVariant).At(Anchor.TopLeft, Margin, -Margin);
        Corner("quitGame", SymbolKind.Power).At(Anchor.TopRight, -Margin, -Margin).OnClick(windows.GameExit);
        return menu.Owner.Add(
            new UIDashboardMain
            {
                storyButton = story,
                newGameButton = newGame,
                settingsButton = settings,
            }
        );

        // Adds to the row, so the order of the calls above is the order of the buttons, whereas
        // Corner adds to the menu itself and its buttons need a position.
        Button Side(string key, SymbolKind symbol) => buttons.Button(key, symbol, textSize: 17).Sized(190, 48);

        Button Corner(string key, SymbolKind symbol) => menu.Button(key, symbol, Theme.Plate, 15).Wide(120);
    }

    public static UIStoryWindow Story(Canvas canvas, StoryController story)
    {
        var window = canvas.Child("story window").Spanning(Anchor.Bottom, Anchor.Top);
        // Wider than the window, so that no edge shows while it shakes.
        window.Child("Veil").Stretched(-8).Backed(Sprite.White, Theme.Navy.WithAlpha(0.82f));

        // The width leaves 760 - 2 * 14 = 732 for the content, which is exactly
        // Illustration.Width, so story pictures fit without being stretched.
        var page = window.Column(12, 14).At(Anchor.Center).Wide(760).Fitted(width: false).Backed(Theme.Panel);
        var picture = page.Picture().Tall(Illustration.Height);
        var text = page.Caption("", 17).Wrapped().Sized(690, 92);
        var buttons = page.Row().Tall(42);
        var previous = buttons.Button("previous", SymbolKind.ChevronLeft).Sized(150, 42);
        buttons.Spacer();
        // The number of dots is read once, so the story's sprites must be there already. The stage
        // is passed as a function because it changes later; it counts from 0, so stage 0 gives
        // page 1.
        buttons.PageDots(story.storySprites.Length, () => story.storyStage + 1).Stretched();
        var next = buttons.Button("next", SymbolKind.ChevronRight, Theme.AccentButton).Sized(150, 42);
        // Index 1 leaves one other child ahead of the icon, so the chevron follows the word. The
        // lookup depends on the child being named "Icon".
        next.Owner.Find("Icon")!.SetSiblingIndex(1);
        return window.Owner.Add(
            new UIStoryWindow
            {
                windowSide = UiWindow.WindowSide.toTo0Window,
                storyImage = picture,
                storyText = text,
                prevButton = previous,
                nextButton = next,
            }
        );
    }

    public static UIGameModSelectionWindow ModeSelection(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "chooseMode", SymbolKind.RocketLaunch, 680);
        var cards = frame.Body.Row(14).Tall(340);
        var sandbox = ModeCard(cards, "sandbox", StoryPictures.Sandbox);
        var survival = ModeCard(cards, "survival", StoryPictures.Survival);

        // Made after the card's own content so that it covers it. The 110 at the bottom is the
        // room taken by the card's texts, 38 + 4 + 56 + 12, which centres the lock over the
        // picture.
        var veil = survival.Column(10, new Insets(24, 0, 24, 110), Align.Center).Named("Lock").Stretched();
        veil.Backed(Theme.Rounded, Theme.Navy.WithAlpha(0.72f));
        veil.Symbol(SymbolKind.Lock, 56).Tinted(Theme.Accent);
        veil.Label("survivalLocked", 17).Wrapped().Shadowed();
        return frame.Host(
            new UIGameModSelectionWindow
            {
                sandboxModeButton = sandbox,
                survivalModeButton = survival,
                lockedSurvival = veil.Owner,
            }
        );
    }

    /// <summary>
    /// One key serves three uses: "sandbox" names the card, is its title and, as "sandboxAbout",
    /// finds its description. The picture takes whatever height the texts leave.
    /// </summary>
    private static Button ModeCard(UiRect row, string key, Sprite picture)
    {
        var card = row.BlankButton(key).Grows().AsColumn(4, new Insets(8, 8, 8, 12));
        card.Picture(picture).Grows();
        card.Label(key, 24).Shadowed().Tall(38);
        card.Label(key + "About", 14).Wrapped().Aligned(Align.Center, Align.Start).Sized(280, 56);
        return card;
    }
}
