/*
 * Drives the info window from the world's selected object, which is the only record of what is
 * shown. Opening the window, or Show on an open one, runs Init: it clears the widgets, lets the
 * object set up its own, then refreshes them. While the window is open, the refresh repeats after
 * each frame. Closing drops the selection, and a selection dropped elsewhere closes the window.
 */
using System.Globalization;

namespace Regolith.Game.UI.Info;

/// <summary>Shows the selected object. It knows no kinds: the object itself shows and fills the widgets that concern it.</summary>
public sealed partial class UIObjectInfoWindow : UiWindow
{
    private static BasicObject? Selected => world.systemConfig.selectedObject;

    /// <summary>Selects an object and shows it, whether the window is open already or not.</summary>
    public void Show(BasicObject basicObject)
    {
        // Set before the window opens, because opening runs Init, which reads the selection.
        world.systemConfig.selectedObject = basicObject;
        if (ifShowed)
            Init();
        else
            SwitchWindow(hideAnother: true);
    }

    public void Init()
    {
        Clear();
        Selected?.InitInfo(this);
        UpdateInfo();
    }

    /// <summary>Shows a row for each resource, with the amount held and the room for it.</summary>
    public void ShowStorage(ResStorage storage)
    {
        foreach (var (resource, amount) in storage.currentResources)
        {
            ShowResource(resource);
            resInfoPanelsDict[resource].valueText.Value = string.Create(
                CultureInfo.InvariantCulture,
                $"{amount}/{storage.CapacityFor(resource)}"
            );
        }
    }

    public override void OpenCloseWindow()
    {
        base.OpenCloseWindow();
        if (ifShowed)
            Init();
        else
            world.systemConfig.selectedObject = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        resInfoPanelsList.AddToDict(resInfoPanelsDict, row => row.resItemType);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        controlButton.Clicked.AddListener(TakeControl);
        observeButton.Clicked.AddListener(Observe);
        newTasksCollapseButton.Clicked.AddListener(() => Fold(newTasksParent, newTasksCollapseImage));
        tasksInProgressCollapseButton.Clicked.AddListener(() =>
            Fold(tasksInProgressParent, tasksInProgressCollapseImage)
        );
    }

    protected override void OnAfterFrame()
    {
        if (Selected is null)
            HideWindow();
        else if (ifShowed)
            UpdateInfo();
    }

    private void UpdateInfo()
    {
        // Nothing may be selected when Init calls this, and then the cleared widgets stay as they
        // are.
        if (Selected is not { } selected)
            return;

        nameText.Value = ObjectKinds.NameOf(selected);
        selected.UpdateInfo(this);
        // Comes after the object's own update, which may have changed the buttons or the icon that
        // these two lines test.
        bottomButtonsPanel.SetActive(controlButton.Shown || observeButton.Shown);
        objectIcon.Enabled = objectIcon.Sprite is not null;
    }

    private static void TakeControl()
    {
        if (Selected is not BasicUnit unit)
            return;

        // In survival neutral units can't be steered, so the player gets a message instead.
        if (unit.race == Race.neutral && world.systemConfig.IsSurvival)
            Windows.messageBoxWindow.Say("notAvaliable");
        else
            world.cameraController.SetControlledUnitAndUnitCamera(unit);
    }

    private void Observe()
    {
        if (Selected is null)
            return;

        // Copied before the window hides, since closing it through OpenCloseWindow sets the
        // selection to null.
        world.systemConfig.observedObject = Selected;
        Windows.observePanel.Init();
        Windows.observePanel.ShowPanel();
        HideWindow();
    }

    private static void Fold(SceneObject list, Image arrow)
    {
        list.SetActive(!list.ActiveSelf);
        // Inverting a rotation twice restores it, so an arrow at 90 degrees goes to -90 and back
        // with each click.
        arrow.Transform.LocalRotation = Quaternion.Inverse(arrow.Transform.LocalRotation);
    }
}
