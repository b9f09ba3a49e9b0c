/*
 * Lays out three windows in the same way: a WindowFrame gives the title and body, the method fills
 * the body, and frame.Host wraps it all in a plain UiWindow for the caller. Most texts are passed
 * as keys, while project names, licences, the version and the log path go in as they are.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The windows about the game itself: credits, bug reports and the change log.</summary>
internal static class AboutLayouts
{
    /// <summary>
    /// Must match the number of numbered texts: the loop in ChangeLog asks for the keys changeLog1
    /// to changeLog5.
    /// </summary>
    private const int ChangeLogNotes = 5;

    private static readonly (string Name, string Licence, string HomePage)[] Projects =
    [
        (".NET", "MIT", "https://dotnet.microsoft.com"),
        ("SDL", "zlib", "https://libsdl.org"),
        ("SDL3-CS", "MIT", "https://github.com/ppy/SDL3-CS"),
        ("Silk.NET", "MIT", "https://dotnet.github.io/Silk.NET"),
        ("Jitter Physics", "MIT", "https://jitterphysics.com"),
        ("SkiaSharp", "MIT", "https://github.com/mono/SkiaSharp"),
        ("Skia", "BSD 3-Clause", "https://skia.org"),
        ("Sentry", "MIT", "https://github.com/getsentry/sentry-dotnet"),
        ("Material Design Icons", "Apache 2.0", "https://pictogrammers.com/library/mdi"),
        ("Open Sans", "OFL 1.1", "https://github.com/googlefonts/opensans"),
    ];

    public static UiWindow Credits(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "credits", SymbolKind.Heart, 660);
        frame.Body.Paragraph("creditsAbout", 14).Tinted(Theme.Muted).Tall(24);
        var grid = frame.Body.Grid(2, 0, 48, spacing: 6);
        foreach (var (name, licence, homePage) in Projects)
        {
            // Each button gets a GoToUrl of its own, made inside the loop, so that a click opens
            // the page of its own row.
            var link = new GoToUrl { urlLink = homePage };
            var button = grid.BlankButton(name)
                .With(link)
                .OnClick(link.GoToUrlFunc)
                .AsColumn(0, new Insets(12, 0, 12, 2), Align.Center);
            var heading = button.Row();
            heading.Caption(name, 15).Aligned(Align.Start).Grows();
            heading.Caption(licence, Theme.SmallTextSize).Tinted(Theme.Accent);
            // Cuts the first eight characters, the length of the scheme, without checking them.
            // Each HomePage must therefore start with https, or the caption loses part of its
            // address.
            button.Caption(homePage["https://".Length..], 12).Aligned(Align.Start).Tinted(Color.Hex(0xC9D6F7));
        }
        return frame.Host(new UiWindow());
    }

    public static UiWindow BugReport(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "bugReport", SymbolKind.Bug, 540);
        frame.Body.Paragraph("bugReportAbout");
        var well = frame.Body.Column(padding: new Insets(0, 4)).Column(padding: 10).Backed(Theme.Well);
        // InLines cuts the path into pieces of 56 characters, so a path of 130 takes three lines
        // of 56, 56 and 18.
        well.Caption(InLines(Runtime.Current.Data.PathOf("logs")), 14).Tinted(Theme.Accent);
        frame.Body.Paragraph("bugReportAdvice");
        return frame.Host(new UiWindow());
    }

    public static UiWindow ChangeLog(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "changeLog", SymbolKind.NewspaperVariant, 660);
        var release = frame.Body.Row(10);
        release.Caption(Runtime.Version, 19).Tinted(Theme.Accent);
        release.Label("changeLogRelease", 19);
        for (var note = 1; note <= ChangeLogNotes; note++)
        {
            var row = frame.Body.Row(10, new Insets(0, 2));
            row.Symbol(SymbolKind.StarFourPoints, 14).Tinted(Theme.Accent);
            row.Paragraph("changeLog" + note, 15).Grows();
        }
        return frame.Host(new UiWindow());
    }

    /// <summary>A path has no blanks to wrap at.</summary>
    private static string InLines(string path) => string.Join('\n', path.Chunk(56).Select(line => new string(line)));
}
