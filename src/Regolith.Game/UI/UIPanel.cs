namespace Regolith.Game.UI;

/// <summary>A fixed strip of controls on the game screen, which is simply shown or hidden.</summary>
public class UIPanel : WorldComponent
{
    public SceneObject panel = null!;
    public bool panelOpen;

    protected override Cadence Cadence => Cadence.Picture;

    public virtual void ShowPanel()
    {
        panel.SetActive(true);
        panelOpen = true;
    }

    public virtual void HidePanel()
    {
        panel.SetActive(false);
        panelOpen = false;
    }
}
