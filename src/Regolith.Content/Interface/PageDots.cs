namespace Regolith.Content.Interface;

/// <summary>Shows how far the player has come in the story or the tutorial.</summary>
internal sealed class PageDots(Image[] dots, Func<int> pagesShown) : Widget
{
    protected override void OnAfterFrame()
    {
        for (var i = 0; i < dots.Length; i++)
            dots[i].Color = i < pagesShown() ? Theme.Accent : Theme.Hairline;
    }
}
