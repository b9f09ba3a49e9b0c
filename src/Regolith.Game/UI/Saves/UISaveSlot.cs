namespace Regolith.Game.UI.Saves;

/// <summary>The view of one save slot.</summary>
public sealed class UISaveSlot : Component
{
    public required Text title;
    public required Image image;
    public required Image BG;
    public required Button button;

    /// <summary>Marks a save of an older version, for developers.</summary>
    public required SceneObject warningIcon;

    /// <summary>Marks a save that cannot be loaded.</summary>
    public required SceneObject errorIcon;

    /// <summary>Stands in for a missing thumbnail.</summary>
    public Sprite? DefaultPicture { get; set; }

    /// <summary>The key of the title while the slot has no date to show.</summary>
    private string? titleKey;

    public void ShowSave(string date, Sprite? thumbnail, bool loadable)
    {
        titleKey = null;
        title.Value = date;
        ShowPicture(true, thumbnail);
        errorIcon.SetActive(!loadable);
    }

    public void ShowEmpty() => ShowWithoutSave("empty", damaged: false);

    public void ShowDamaged() => ShowWithoutSave("damagedSlot", damaged: true);

    public void RefreshTitle()
    {
        if (titleKey is not null)
            title.Value = LocalizedTextManager.GetText(titleKey);
    }

    private void ShowWithoutSave(string key, bool damaged)
    {
        titleKey = key;
        RefreshTitle();
        ShowPicture(damaged, null);
        warningIcon.SetActive(false);
        errorIcon.SetActive(damaged);
    }

    private void ShowPicture(bool shown, Sprite? thumbnail)
    {
        image.Shown = shown;
        image.Sprite = thumbnail ?? DefaultPicture;
        button.TargetGraphic = thumbnail is null ? BG : image;
    }
}
