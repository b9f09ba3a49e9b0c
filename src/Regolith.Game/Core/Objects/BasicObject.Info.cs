using System.Globalization;

namespace Regolith.Game.Core.Objects;

/// <summary>Something that fills the object info window with the widgets that concern it.</summary>
public interface IUpdatableInfo
{
    /// <summary>Shows the widgets, once for each selection.</summary>
    void InitInfo(UIObjectInfoWindow infoWindow);

    /// <summary>Refreshes their values, after every frame.</summary>
    void UpdateInfo(UIObjectInfoWindow infoWindow);

    /// <summary>The name that the object alone bears; empty for most.</summary>
    string GetObjectName(bool usePersonalName);
}

public abstract partial class BasicObject
{
    public virtual string GetObjectName(bool usePersonalName) => "";

    public virtual void InitInfo(UIObjectInfoWindow infoWindow)
    {
        infoWindow.generalInfoPanel.SetActive(true);
        infoWindow.objectIcon.Enabled = true;
        infoWindow.spawnProgressSlider.Owner.SetActive(unitSpawner is not null);
        infoWindow.spawnControl.SetActive(unitSpawner is not null);
    }

    public virtual void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        infoWindow.objectIcon.Sprite = world.uiController.GetObjectIcon(this);
        if (unitSpawner is null)
            return;

        var period = GetSpawnTime();
        var elapsed = Math.Clamp(period - unitSpawner.produseUnitTimeCounter, 0, period);
        infoWindow.spawnProgressSlider.Show(elapsed, period);
        infoWindow.spawnProgressText.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{elapsed:F0}/{period:F1} sec"
        );
        UpdateSpawnControl(infoWindow, unitSpawner.unitType);
    }

    /// <summary>One slider for each kind that the spawner can make, setting how often the faction picks it.</summary>
    private void UpdateSpawnControl(UIObjectInfoWindow infoWindow, UnitType unitType)
    {
        var faction = factionAsset;
        var kinds = faction
            .allButtons.OfType<UIUnitButton>()
            .Where(button => faction.allUnitsPrefabsDict[button.unitName].Prototype.unitType == unitType)
            .ToList();
        var total = kinds.Where(button => !button.closedNow).Sum(button => faction.spawnWeights[button.unitName]);

        var rows = infoWindow.spawnControl.ShowRows(world.uiController.unitBaseSpawnControl, kinds.Count);
        foreach (var (row, button) in rows.Zip(kinds))
            row.Show(faction, button.unitName, open: !button.closedNow, total);
    }
}
