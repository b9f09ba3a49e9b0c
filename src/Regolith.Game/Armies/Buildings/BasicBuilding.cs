namespace Regolith.Game.Armies.Buildings;

/// <summary>A faction's building: listed by its faction and its chunks, and tied to a main building.</summary>
public abstract class BasicBuilding : BasicMapObject
{
    public BuildingType buildingType;

    /// <summary>The base it belongs to; none for a main building itself.</summary>
    public MainBuilding? mainBuilding
    {
        get => field.OrNull();
        set;
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        factionAsset.allFactionBuildingsDict[buildingType].Add(this);
        factionAsset.allFactionBuildingsList.Add(this);
        foreach (var chunk in Chunks())
            chunk.chunkBuildings[factionAsset].Add(this);

        if (this is not MainBuilding)
            mainBuilding ??= MainBuilding.NearestTo(this);
    }

    public override void EraseObject()
    {
        if (IsErased)
            return;

        base.EraseObject();
        factionAsset.allFactionBuildingsDict[buildingType].Remove(this);
        factionAsset.allFactionBuildingsList.Remove(this);
        foreach (var chunk in Chunks())
            chunk.chunkBuildings[factionAsset].Remove(this);
    }

    public override void Die()
    {
        if (IsErased)
            return;

        base.Die();
        ShowCollapse(Transform.Position + Rubble.Lift);
    }

    protected virtual void ShowCollapse(Vector3 position)
    {
        var effect = world.vFXController.MakeVfxReturn(factionAsset.baseDestroyFx, position);
        world.soundLibrary.MakeSound(effect.source, world.soundLibrary.GetBaseDestroySound());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!world.gameConfig.gameConfigData.loadFromSaveNow)
            hp = startHp = world.objectSettings.buildingSettingsDict[buildingType].health;
    }

    private IEnumerable<Chunk> Chunks() => objectNodes.Select(node => node.nodeChunk).Distinct();
}
