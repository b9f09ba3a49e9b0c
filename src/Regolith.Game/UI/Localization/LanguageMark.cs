namespace Regolith.Game.UI.Localization;

/// <summary>Marks a language's button while that language is the current one.</summary>
public sealed class LanguageMark : WorldComponent
{
    public required Language Language { get; init; }

    public required Graphic Mark { get; init; }

    protected override void OnFirstFrame()
    {
        world.localizedTextManager.onUpdated.AddListener(Refresh);
        Refresh();
    }

    private void Refresh() => Mark.Enabled = world.localizedTextManager.Current == Language;
}
