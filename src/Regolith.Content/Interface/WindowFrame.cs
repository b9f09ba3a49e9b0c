namespace Regolith.Content.Interface;

/// <summary>
/// The shell of a window, hanging from the top of its canvas and as tall as its body: a panel with a title and a
/// close button. Fill <see cref="Body"/>, then hand the window's component to <see cref="Host"/>.
/// </summary>
public sealed class WindowFrame
{
    /// <param name="canvas">Where the window lives.</param>
    /// <param name="titleKey">Names the window too; without one, code fills the title.</param>
    /// <param name="symbol">Stands before the title.</param>
    /// <param name="width">In canvas units; the narrowest screen has 800.</param>
    public WindowFrame(Component canvas, string? titleKey, SymbolKind? symbol, float width)
    {
        Box = canvas.Column(10, new Insets(16, 12, 16, 16)).Named(titleKey + " window");
        Box.At(Anchor.Top).Wide(width).Fitted(width: false);
        const float Reach = Frames.ShadowReach;
        Box.Image(Theme.Shadow).Stretched(new Insets(-Reach, 5 - Reach, -Reach, -5 - Reach));
        Box.Child("Back").Stretched().Backed(Theme.Panel);

        Header = Box.Row().Tall(32);
        if (symbol is { } kind)
            Header.Symbol(kind, 26).Tinted(Theme.Accent);
        Title = titleKey is null ? Header.Caption("", Theme.TitleSize) : Header.Label(titleKey, Theme.TitleSize);
        Title.Aligned(Align.Start).Grows();
        Close = Header.SymbolButton("Close", SymbolKind.Close, 30);
        Box.Divider();
        Body = Box.Column(6).Named("Body");
    }

    public UiRect Box { get; }

    public UiRect Header { get; }

    public Text Title { get; }

    public Button Close { get; }

    /// <summary>A column.</summary>
    public UiRect Body { get; }

    public T Host<T>(T window, UiWindow.WindowSide side = UiWindow.WindowSide.toToMinus60Window)
        where T : UiWindow
    {
        window.windowSide = side;
        window.closeButton = Close.Shown ? Close : null;
        return Box.Owner.Add(window);
    }
}
