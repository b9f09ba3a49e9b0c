/*
 * Builds a yes-or-no question and a plain notice, each in a WindowFrame that hosts the window at
 * the same side; the buttons that only dismiss are wired here, and anything else is left to the
 * caller or the window.
 */
using Regolith.Content.Interface;

namespace Regolith.Content.Screens;

/// <summary>The small windows that ask or tell one thing.</summary>
internal static class DialogLayouts
{
    private const UiWindow.WindowSide Side = UiWindow.WindowSide.topToMinus120Window;

    /// <summary>
    /// The window is created before its answers because "no" needs its HideWindow. "yes" gets no
    /// handler here and is only stored in yesButton.
    /// </summary>
    public static T Question<T>(Canvas canvas, string titleKey, SymbolKind symbol, string questionKey)
        where T : ConfirmationWindow, new()
    {
        var frame = new WindowFrame(canvas, titleKey, symbol, 420);
        var window = new T();
        frame.Box.Named(questionKey + " window");
        frame.Body.Label(questionKey).Wrapped().Tall(58);
        var answers = frame.Body.Row(12);
        answers.Button("no").Grows().OnClick(window.HideWindow);
        window.yesButton = answers.Button("yes", face: Theme.AccentButton).Grows();
        return frame.Host(window, Side);
    }

    /// <summary>
    /// The text starts empty and is returned beside the window, so the caller can fill it in before
    /// showing the notice.
    /// </summary>
    public static (UiWindow Window, Text Text) Notice(Canvas canvas)
    {
        var frame = new WindowFrame(canvas, "savedGames", SymbolKind.ContentSaveAll, 380);
        var window = new UiWindow();
        frame.Box.Named("info window");
        var text = frame.Body.Caption("", 19).Wrapped().Tall(58);
        frame.Body.Button("ok", face: Theme.AccentButton).Wide(160).OnClick(window.HideWindow);
        return (frame.Host(window, Side), text);
    }
}
