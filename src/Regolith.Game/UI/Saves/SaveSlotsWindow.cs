namespace Regolith.Game.UI.Saves;

/// <summary>A list of the save slots, read anew each time it opens. The windows differ in what a click does.</summary>
public abstract class SaveSlotsWindow : UiWindow
{
    public SceneObject saveSlotsParent = null!;

    private readonly List<UISaveSlot> views = [];

    protected virtual bool MarksOldSaves => world.debugController.markOldSaves;

    public override void OpenCloseWindow()
    {
        base.OpenCloseWindow();
        if (!ifShowed)
            return;
        // The list may have shrunk; the listing shows again the slots that are still there.
        foreach (var view in views)
        {
            view.ShowEmpty();
            view.Owner.SetActive(false);
        }
        world.loadController.LoadingSaveNames();
    }

    public void InitSlot(int index, SaveSlotName? saveSlotName, Sprite? saveThumbnail)
    {
        var view = View(index);
        if (saveSlotName is null)
        {
            view.ShowEmpty();
            view.button.Clicked.SetListener(() => ClickEmpty(index));
            return;
        }
        var version = saveSlotName.saveVersion;
        var refusal =
            version < SaveVersions.migrationStartVersion ? "tooOldSave"
            : version > SaveVersions.currentVersionForSaves ? "tooNewSave"
            : null;
        view.ShowSave(saveSlotName.save_slotName ?? "", saveThumbnail, loadable: refusal is null);
        if (MarksOldSaves)
            view.warningIcon.SetActive(version < SaveVersions.currentVersionForSaves);
        view.button.Clicked.SetListener(() => ClickSave(index, refusal));
    }

    public void InitDamagedSlot(int index)
    {
        var view = View(index);
        view.ShowDamaged();
        view.button.Clicked.SetListener(() => ClickSave(index, "saveDamaged"));
    }

    protected virtual void ClickEmpty(int index) { }

    /// <param name="index">The slot.</param>
    /// <param name="refusal">The key of the reason why it cannot be loaded, if there is one.</param>
    protected abstract void ClickSave(int index, string? refusal);

    /// <summary>Makes the slot the one to load, or tells the player why not.</summary>
    protected static bool Select(int index, string? refusal)
    {
        if (refusal is null)
            return world.loadController.LoadFromSave(index);
        Windows.messageBoxWindow.Say(refusal);
        return false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        world.localizedTextManager.onUpdated.AddListener(() => views.ForEach(view => view.RefreshTitle()));
    }

    private UISaveSlot View(int index)
    {
        var pictures = world.uiController.defaultSaveSprites;
        while (views.Count <= index)
        {
            var view = world.uiController.saveSlot.Instantiate(saveSlotsParent.Transform);
            view.Owner.Name = $"Slot {views.Count}";
            view.DefaultPicture = pictures[views.Count % pictures.Count];
            views.Add(view);
        }
        views[index].Owner.SetActive(true);
        return views[index];
    }
}

/// <summary>Saves into the slot that is clicked.</summary>
public sealed class UISavesWindow : SaveSlotsWindow
{
    protected override void ClickEmpty(int index) => world.saveController.SaveOnSlot(index);

    protected override void ClickSave(int index, string? refusal) => world.saveController.SaveOnSlot(index);
}

/// <summary>Loads over a running game, so it asks first.</summary>
public sealed class UILoadsWindow : SaveSlotsWindow
{
    protected override void ClickSave(int index, string? refusal)
    {
        if (Select(index, refusal))
            Windows.sureLoadWindow.SwitchWindow(true);
    }
}

/// <summary>Loads from the dashboard, with one click.</summary>
public sealed class UIDashboardLoadWindow : SaveSlotsWindow
{
    protected override bool MarksOldSaves => false;

    protected override void ClickSave(int index, string? refusal)
    {
        if (Select(index, refusal))
            world.loadController.ConfirmLoad();
    }
}
