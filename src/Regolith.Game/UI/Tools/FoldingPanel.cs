namespace Regolith.Game.UI.Tools;

/// <summary>A tool panel whose list of choices folds away behind one button that shows the current choice.</summary>
public abstract class FoldingPanel : UIPanel
{
    /// <summary>Calls <paramref name="choose"/> with the place of whichever button of the list is clicked.</summary>
    protected static void OnChoice(SceneObject list, Action<int> choose)
    {
        foreach (var (index, button) in list.GetAllInChildren<Button>().Index())
            button.Clicked.AddListener(() => choose(index));
    }

    protected static void ShowList(Button changer, SceneObject list, bool open)
    {
        changer.Shown = !open;
        list.SetActive(open);
    }
}
