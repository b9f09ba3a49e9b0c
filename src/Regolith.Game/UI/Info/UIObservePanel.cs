/*
 * Follows the world's observed object in a small panel. Init must run after that object is set and
 * before the panel is shown, as it alone sets the icon, name and buttons; after each frame only
 * the health is refreshed. The panel closes itself once nothing is observed.
 */
namespace Regolith.Game.UI.Info;

/// <summary>The picture, name and health of the object that the camera follows.</summary>
public sealed class UIObservePanel : UIPanel
{
    public required Image currentObjectIcon;
    public required Text currentObjectName;
    public required Slider healthSlider;
    public required Button showCurrentInfoButton;
    public required Button stopObserveButton;

    private static BasicObject? Observed => world.systemConfig.observedObject;

    public void Init()
    {
        if (Observed is not { } observed)
            return;

        currentObjectIcon.Sprite = world.uiController.GetObjectIcon(observed);
        currentObjectName.Value = ObjectKinds.TitleOf(observed);
        // Init runs again for each object observed, so the handler is set and not added.
        showCurrentInfoButton.Clicked.SetListener(SwitchInfo);
        stopObserveButton.Clicked.SetListener(HidePanel);
        healthSlider.Shown = observed is BasicHealthObject and not (Flag or NeutralSpawner or BasicGodSkill);
    }

    public override void HidePanel()
    {
        base.HidePanel();

        // A steered unit counts as observed for as long as it is steered.
        if (world.systemConfig.controlledUnit is null)
            world.systemConfig.observedObject = null;
    }

    protected override void OnAfterFrame()
    {
        if (Observed is BasicHealthObject observed)
            healthSlider.Show(observed.hp, observed.startHp);
        else if (Observed is null && panelOpen)
            HidePanel();
    }

    private static void SwitchInfo()
    {
        // The selection comes first, because the info window reads it while opening.
        world.systemConfig.selectedObject = Observed;
        world.windowsController.objectInfoWindow.SwitchWindow(hideAnother: true);
    }
}
