/*
 * Fills the information window's job board from the base's task controller. UpdateInfo refreshes
 * only the lists that are open: new tasks get one row per kind with a count, while tasks in
 * progress get a collapsible panel per kind with a row for each task. Both group the tasks through
 * Grouped and draw their icons through ShowIcons.
 */
using System.Globalization;

namespace Regolith.Game.Armies.Buildings;

// The job board in the information window.
public sealed partial class MainBuilding
{
    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.taskManagerPanel.SetActive(true);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        if (infoWindow.newTasksParent.ActiveSelf)
            UpdateNewTasks(infoWindow);
        if (infoWindow.tasksInProgressParent.ActiveSelf)
            UpdateTasksInProgress(infoWindow);
    }

    /// <summary>
    /// Sorting by key keeps the rows in a steady order however the task list is shuffled, so they
    /// do not jump about between refreshes.
    /// </summary>
    private static List<IGrouping<string, Task>> Grouped(List<Task> tasks) =>
        [.. tasks.GroupBy(task => task.taskIdString).OrderBy(group => group.Key, StringComparer.Ordinal)];

    private void UpdateNewTasks(UIObjectInfoWindow infoWindow)
    {
        var groups = Grouped(taskController.allNewTasks);
        var rows = infoWindow.newTasksParent.ShowRows(world.uiController.taskPanelPrefab, groups.Count);
        foreach (var (row, group) in rows.Zip(groups))
        {
            // Tasks of a group share their id string, so the first one's icons stand for the whole
            // row.
            ShowIcons(group.First(), row.taskTypeIcon, row.taskIcon);
            row.ownerButton.Interactable = false;
            row.ownerText.Value = string.Create(CultureInfo.InvariantCulture, $"x{group.Count()}");
        }
    }

    private void UpdateTasksInProgress(UIObjectInfoWindow infoWindow)
    {
        var groups = Grouped(taskController.allTaskInProgress);
        var panels = infoWindow.tasksInProgressParent.ShowRows(world.uiController.taskParentPanelPrefab, groups.Count);
        foreach (var (panel, group) in panels.Zip(groups))
        {
            panel.currentTaskType = group.Key;
            // A kind with no entry yet counts as collapsed.
            if (infoWindow.wasCollapsedCategory.GetValueOrDefault(group.Key, true))
                panel.Collapse();
            else
                panel.Expand();

            ShowIcons(group.First(), panel.taskTypeIcon, panel.taskIcon);
            panel.countText.Value = string.Create(CultureInfo.InvariantCulture, $"x{group.Count()}");
            var rows = panel.tasksParent.ShowRows(world.uiController.taskPanelPrefab, group.Count());
            foreach (var (row, task) in rows.Zip(group))
                ShowTaskInProgress(task, row, infoWindow);
        }
    }

    private void ShowTaskInProgress(Task task, UITaskPanel row, UIObjectInfoWindow infoWindow)
    {
        ShowIcons(task, row.taskTypeIcon, row.taskIcon);
        // Without an owner the text is hidden and the button is dead, so the early return can
        // leave their old content alone.
        row.ownerText.Shown = row.ownerButton.Interactable = task.owner is not null;
        if (task.owner is not { } engineer)
            return;

        row.ownerText.Value = engineer.GetObjectName(usePersonalName: true);
        row.ownerButton.Clicked.SetListener(() => infoWindow.Show(engineer));
    }

    private void ShowIcons(Task task, Image typeIcon, Image subjectIcon)
    {
        // The enum's number is the index, so the icons must be kept in the order of the task
        // types.
        typeIcon.Sprite = world.uiController.taskTypesIcons[(int)task.taskType];
        subjectIcon.Sprite = world.uiController.GetTaskIcon(task, this);
        subjectIcon.Enabled = subjectIcon.Sprite is not null;
    }
}
