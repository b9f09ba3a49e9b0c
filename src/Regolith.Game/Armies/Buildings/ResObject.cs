/*
 * Holds a countable amount of one resource on the map. OnFirstFrame draws the amount unless a
 * saved one is being restored, MiningMe hands it out and erases the deposit when nothing is left,
 * and the info window shows what remains against the start. ConfirmBuild and LeaveWorld keep the
 * deposit in the per-type list of the objects controller. Geyser adds smoke that outlives it and a
 * stone deposit left at its death.
 */
using System.Globalization;

namespace Regolith.Game.Armies.Buildings;

/// <summary>A deposit of one resource. It lasts until it is mined out or shot to pieces.</summary>
public abstract class ResObject : BasicMapObject
{
    public int startResourceCount;
    public int currentResourceCount;

    /// <summary>The cells that were free around it when it appeared, from which beasts graze.</summary>
    public readonly List<Node> miningNodeList = [];

    public ResObjectSettings Settings => world.objectSettings.resObjectSettingsDict[mapObjectType];

    /// <summary>Gives up to the amount asked for, and returns how much that was.</summary>
    public int MiningMe(int amount)
    {
        // With 5 left and 8 asked for, the miner gets 5 and the deposit is erased, so callers must
        // use the returned amount.
        var taken = Math.Min(amount, currentResourceCount);
        currentResourceCount -= taken;
        if (currentResourceCount <= 0)
            EraseObject();
        return taken;
    }

    public override void MakeNodes()
    {
        base.MakeNodes();
        // The pattern also drops null nodes, and cells taken by an object. The list is a snapshot:
        // nothing here updates it when a cell is built on later.
        miningNodeList.AddRange(Footprint(margin: 1).Where(node => node is { walkable: true, mapObject: null }));
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        world.objectsController.resObjectsDict[mapObjectType].Add(this);
    }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.ShowResource(Settings.resItemType);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        infoWindow.resInfoPanelsDict[Settings.resItemType].valueText.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{currentResourceCount}/{startResourceCount}"
        );
    }

    protected override void ShowFarIcon() =>
        spriteRenderer?.Sprite = world.uiController.GetResourceIcon(Settings.resItemType);

    protected override void LeaveWorld()
    {
        base.LeaveWorld();
        // Looks the list up by mapObjectType, as ConfirmBuild did, so the type must not change in
        // between or the entry stays behind.
        world.objectsController.resObjectsDict[mapObjectType].Remove(this);
        Rubble.ScatterOver(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A restored deposit keeps its amounts; drawing again would refill one that was partly
        // mined. Otherwise both counts start from the same draw.
        if (!IsRestoring)
            startResourceCount = currentResourceCount = Rand.Rules.Range(
                Settings.minStartResourceCount,
                Settings.maxStartResourceCount
            );
    }
}

public sealed class ResStone : ResObject;

public sealed class ExplodingCrystal : ResObject;

public sealed class IceCrystal : ResObject;

/// <summary>A steaming vent of Lunil. Blown up, it leaves a lump of ore.</summary>
public sealed class Geyser : ResObject
{
    private const float SmokeFadeTime = 5;

    public ParticleSystem smoke = null!;

    protected override void Perish()
    {
        base.Perish();
        // Shuffled so that the lump lands on a random cell of the vent. Cells are tried until one
        // accepts it, so at most one lump appears, and none if all refuse.
        objectNodes.Shuffle();
        foreach (var node in objectNodes)
        {
            if (
                world.mapObjectController.SpawnMapObject(node, MapObjectType.resStone, RotateAngle._0, randomRot: true)
                is not null
            )
                return;
        }
    }

    protected override void LeaveWorld()
    {
        // The smoke is detached before the base call, so that it does not go with the geyser. It
        // stops emitting, and its object is destroyed after the fade time.
        smoke.Transform.SetParent(null);
        smoke.Stop();
        smoke.Owner.Destroy(SmokeFadeTime);
        base.LeaveWorld();
    }
}
