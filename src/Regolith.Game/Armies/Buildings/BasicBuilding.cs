/*
 * Keeps a building in step with the registers that others search. ConfirmBuild enters it in its
 * faction's dictionary and list and in its chunks, and LeaveWorld takes it out of the same three,
 * looking it up by the faction, type and chunks it has by then.
 */
namespace Regolith.Game.Armies.Buildings;

/// <summary>A faction's building: listed by its faction and its chunks, and tied to a main building.</summary>
public abstract class BasicBuilding : BasicMapObject
{
    public BuildingType buildingType;

    /// <summary>The base it belongs to; none for a main building itself.</summary>
    public MainBuilding? mainBuilding
    {
        // A link to a destroyed building reads as none, so callers need only test for null.
        get => field.OrNull();
        set;
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        factionAsset.allFactionBuildingsDict[buildingType].Add(this);
        factionAsset.allFactionBuildingsList.Add(this);
        foreach (var chunk in Chunks)
            world.chunkController.ListBuilding(chunk, this);

        // A link set beforehand is kept. The search may also find no base, which leaves the link
        // empty.
        if (this is not MainBuilding)
            mainBuilding ??= MainBuilding.NearestTo(this);
    }

    protected override void LeaveWorld()
    {
        base.LeaveWorld();
        factionAsset.allFactionBuildingsDict[buildingType].Remove(this);
        factionAsset.allFactionBuildingsList.Remove(this);
        foreach (var chunk in Chunks)
            world.chunkController.UnlistBuilding(chunk, this);
    }

    protected override void Perish()
    {
        base.Perish();
        ShowCollapse(Transform.Position + VFXController.Lift);
    }

    protected override void ShowFarIcon() => spriteRenderer?.Sprite = world.uiController.GetObjectIcon(this);

    protected virtual void ShowCollapse(Vector3 position)
    {
        var effect = world.vFXController.MakeVfxReturn(factionAsset.baseDestroyFx, position);
        world.soundLibrary.MakeSound(effect.source, world.soundLibrary.GetBaseDestroySound());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A restored building skips this, or its saved damage would be healed.
        if (!IsRestoring)
            hp = startHp = world.objectSettings.buildingSettingsDict[buildingType].health;
    }
}
