/*
 * Describes three kinds of row as templates, each pairing a name with a builder. A builder
 * receives a bare root object, lays its parts out in it, then adds to that same root the component
 * whose fields point at those parts. Texts start empty and icons start without a sprite, to be
 * filled in by whoever uses the row. FoldArrow is shared with the task lists of InfoWindowLayout.
 */
namespace Regolith.Content.Interface.Hud;

/// <summary>The rows that the info window adds as it needs them.</summary>
internal static class InfoRowTemplates
{
    private const float RowHeight = 30;
    private const int HeaviestWeight = 5;

    public static ITemplate<UIUnitBaseSpawnControl> SpawnControl { get; } =
        Template.Of("Spawn weight", BuildSpawnControl);

    public static ITemplate<UITaskPanel> Task { get; } = Template.Of("Task", BuildTask);

    public static ITemplate<UITaskParentPanel> TaskGroup { get; } = Template.Of("Task group", BuildTaskGroup);

    /// <summary>Turned a quarter, so that inverting the turn makes it point the other way.</summary>
    public static Image FoldArrow(Component header)
    {
        // Inverting an unturned arrow would change nothing, as zero is its own inverse. From -90
        // the inverse is +90, half a turn away, so one inversion flips the arrow and a second
        // brings it back.
        var arrow = header.Symbol(SymbolKind.ChevronRight, 20);
        arrow.Transform.LocalRotation = Quaternion.Euler(0, 0, -90);
        return arrow;
    }

    private static UIUnitBaseSpawnControl BuildSpawnControl(SceneObject root)
    {
        // The row is 32 tall around a 30 icon, which leaves a little of the backing showing.
        var row = Ui.BoxOf(root).AsRow(4, new Insets(2, 0, 6, 0)).Tall(RowHeight + 2).Backed(Theme.Well);
        return root.Add(
            new UIUnitBaseSpawnControl
            {
                icon = row.Icon(null, RowHeight),
                slider = row.Slider("Weight", 0, HeaviestWeight, 1).Grows(),
                sliderValueText = row.Caption("", Theme.SmallTextSize).Aligned(Align.End).Wide(36),
            }
        );
    }

    private static UITaskPanel BuildTask(SceneObject root)
    {
        // Backed has to come before the button is added below, because the button looks up an
        // Image on this root as its target graphic.
        var row = Ui.BoxOf(root).AsRow(4, new Insets(8, 0, 4, 0)).Tall(RowHeight).Backed(Theme.Well);
        return root.Add(
            new UITaskPanel
            {
                taskTypeIcon = row.Icon(null, 16).Tinted(Theme.Muted),
                taskIcon = row.Icon(null, 26),
                ownerText = row.Caption("", Theme.SmallTextSize).Tinted(Theme.Cool).Aligned(Align.Start).Grows(),
                ownerButton = root.Add(new Button { TargetGraphic = root.Get<Image>() }),
            }
        );
    }

    private static UITaskParentPanel BuildTaskGroup(SceneObject root)
    {
        // The header and the list of tasks are siblings in this column, so the list can be hidden
        // while the button that unfolds it stays. The list's left inset of 10 sets the tasks in
        // under their header.
        var column = Ui.BoxOf(root).AsColumn(2);
        var header = column.BlankButton("Fold", Theme.Plate).Tall(RowHeight).AsRow(4, new Insets(6, 0, 4, 0));
        return root.Add(
            new UITaskParentPanel
            {
                collapseButton = header,
                taskTypeIcon = header.Icon(null, 18).Tinted(Theme.Accent),
                taskIcon = header.Icon(null, 26),
                countText = header.Caption("", Theme.SmallTextSize).Aligned(Align.Start).Grows(),
                collapseImage = FoldArrow(header),
                tasksParent = column.Column(2, new Insets(10, 0, 0, 0)).Owner,
            }
        );
    }
}
