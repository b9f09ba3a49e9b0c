/*
 * Fills the window from the engineer's live state: its store and job are read again on each
 * update.
 */
namespace Regolith.Game.Armies.Units;

// The engineer's load and job in the information window.
public sealed partial class EngneerUnit
{
    protected override float ShownCooldown => GetRepairingTime();

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.ShowStorage(resStorage);
        // The base is looked up at the click, so the button follows a later change of
        // mainBuilding.
        infoWindow.engineerTaskButton.Clicked.SetListener(() => Select(mainBuilding, infoWindow));
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.ShowStorage(resStorage);
        // Must come before the early return, or an engineer without a job would still show its
        // last one.
        infoWindow.engineerTaskPanel.SetActive(currentTask is not null);
        infoWindow.statePanelSplitLine.SetActive(currentTask is not null);
        if (currentTask is not { } task)
            return;

        infoWindow.engineerTaskTypeIcon.Sprite = world.uiController.taskTypesIcons[(int)task.taskType];
        infoWindow.engineerTaskIcon.Sprite = world.uiController.GetTaskIcon(task, this);
    }
}
