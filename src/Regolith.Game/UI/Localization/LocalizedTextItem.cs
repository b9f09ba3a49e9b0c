namespace Regolith.Game.UI.Localization;

/// <summary>Keeps the text on its object in the current language.</summary>
public sealed class LocalizedTextItem : WorldComponent
{
    /// <summary>The key of the text.</summary>
    public string? itemName;

    private Text? itemText;

    public void Refresh()
    {
        if (!string.IsNullOrEmpty(itemName) && !IsDestroyed)
            itemText?.Value = LocalizedTextManager.GetText(itemName);
    }

    protected override void OnFirstFrame()
    {
        world.localizedTextManager.localizedItems.Add(this);
        itemText = Owner.Get<Text>();
        if (string.IsNullOrEmpty(itemName) || itemText is null)
            Log.Message(Owner.Name);
        Refresh();
    }
}
