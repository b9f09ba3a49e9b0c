using System.Globalization;

namespace Regolith.Game.UI.Info;

/// <summary>The info window's row for one resource.</summary>
public sealed record ResourceInfoPanel(ResItemType resItemType, SceneObject panel, Text valueText);

/// <summary>One job of a base, with the engineer who took it.</summary>
public sealed class UITaskPanel : Component
{
    public required Button ownerButton;
    public required Text ownerText;
    public required Image taskIcon;
    public required Image taskTypeIcon;
}

/// <summary>A group of like jobs that folds away.</summary>
public sealed class UITaskParentPanel : WorldComponent
{
    public required Button collapseButton;
    public required Image collapseImage;
    public required SceneObject tasksParent;
    public required Text countText;
    public required Image taskIcon;
    public required Image taskTypeIcon;

    /// <summary>The key under which the window remembers whether this group is folded.</summary>
    public string currentTaskType = "";

    private Quaternion originCollapseIconRotation;

    public void SwitchCollapse() => SetCollapsed(tasksParent.ActiveSelf);

    public void Collapse() => SetCollapsed(true);

    public void Expand() => SetCollapsed(false);

    protected override void OnCreate()
    {
        originCollapseIconRotation = collapseImage.Transform.LocalRotation;
        collapseButton.Clicked.AddListener(SwitchCollapse);
    }

    private void SetCollapsed(bool collapsed)
    {
        tasksParent.SetActive(!collapsed);
        collapseImage.Transform.LocalRotation = collapsed
            ? originCollapseIconRotation
            : Quaternion.Inverse(originCollapseIconRotation);
        world.windowsController.objectInfoWindow.wasCollapsedCategory[currentTaskType] = collapsed;
    }
}

/// <summary>The slider that sets how often a faction's bases produce one kind of unit.</summary>
public sealed class UIUnitBaseSpawnControl : WorldComponent
{
    private const float ClosedAlpha = 0.5f;

    public required Slider slider;
    public required Image icon;
    public required Text sliderValueText;

    public void Show(Faction faction, UnitName kind, bool open, float totalWeight)
    {
        // Showing a closed kind as 0 must not wipe its weight, nor that of the kind this row showed before.
        slider.Changed.RemoveAllListeners();
        slider.Value = open ? faction.spawnWeights[kind] : 0;
        slider.Changed.AddListener(weight => faction.spawnWeights[kind] = weight);
        slider.Interactable = open;
        slider.FillImage?.Enabled = open;

        icon.Sprite = world.uiController.GetUnitIcon(faction.race, faction.factionName, kind);
        icon.Alpha = sliderValueText.Alpha = open ? 1 : ClosedAlpha;
        sliderValueText.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{(totalWeight > 0 ? slider.Value / totalWeight : 0):0%}"
        );
    }
}
