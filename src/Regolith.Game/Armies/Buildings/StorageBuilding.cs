/*
 * Adds a capacity to the faction's storage when the building is confirmed, and takes the same one
 * away when it leaves the world. Subclasses change the amount by overriding Capacity.
 */
namespace Regolith.Game.Armies.Buildings;

/// <summary>A building that enlarges its faction's storage while it stands.</summary>
public class StorageBuilding : BasicBuilding
{
    /// <summary>
    /// What ConfirmBuild added, kept so that LeaveWorld subtracts the same settings. Null until
    /// then, so a building that was never confirmed shrinks nothing.
    /// </summary>
    private ResStorageSettings? resStorageSettings;

    protected virtual ResStorageSettings Capacity => world.objectSettings.storageBuildingSettings;

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        resStorageSettings = Capacity;
        factionAsset.factionStorage.ExpandStorage(resStorageSettings);
    }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.ShowStorage(factionAsset.factionStorage);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.ShowStorage(factionAsset.factionStorage);
    }

    protected override void LeaveWorld()
    {
        base.LeaveWorld();
        if (resStorageSettings is not null)
            factionAsset.factionStorage.ShrinkStorage(resStorageSettings);
    }
}
