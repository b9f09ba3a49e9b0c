/*
 * Runs a burrow that hatches neutral beasts through the unit spawner attached in OnCreate. The
 * spawner's limit decides how long it lasts: in survival, ConfirmBuild replaces that limit with
 * this burrow's share of the wave. SpawnUnit either hatches one random beast and draws the next
 * interval, or erases the burrow when the herd is full or the limit is used up. The burrow is
 * listed in nSpawners from ConfirmBuild until LeaveWorld.
 */
using static Regolith.Game.Core.UnitName;

namespace Regolith.Game.Armies.Buildings;

/// <summary>A burrow from which beasts crawl at random intervals, until there are enough of them and it caves in.</summary>
public sealed class NeutralSpawner : BasicMapObject
{
    private static readonly UnitName[] BigBeasts = [neutralBigShootingBull, neutralBigBull];

    /// <summary>Each kind is listed once for every tenth of its chance.</summary>
    private static readonly UnitName[] Brood =
    [
        .. Enumerable.Repeat(neutralBull, 3),
        .. Enumerable.Repeat(neutralShootingBull, 3),
        .. Enumerable.Repeat(neutralFlyingBee, 2),
        .. BigBeasts,
    ];

    private bool spawnedBig;
    private float currentSpawnTime;

    private UnitSpawner Spawner => unitSpawner!;

    public override float GetSpawnTime() => currentSpawnTime;

    public override bool SpawnCondition() => !isPreview;

    public override void LoadGameTime() => Spawner.LoadGameTime(spawnTime);

    public override void MakeNodes()
    {
        base.MakeNodes();
        // Undoes any blocking by the base call, so it must come after it: beasts appear on the
        // burrow's own site and have to walk off it.
        foreach (var node in objectNodes)
            node.walkable = true;
    }

    public override void ConfirmBuild()
    {
        base.ConfirmBuild();
        world.objectsController.nSpawners.Add(this);
        if (world.systemConfig.IsSurvival)
            Spawner.maxUnitCount = ShareOfWave();
    }

    /// <summary>
    /// Picks the kind itself and ignores the type asked for. False means that nothing hatched and
    /// the burrow has been erased.
    /// </summary>
    public override bool SpawnUnit(UnitType unitType)
    {
        if (NeutralUnit.HerdIsFull || Spawner.maxUnitCount <= 0)
        {
            CloseSpawner();
            return false;
        }

        // A burrow good for a single beast makes it a big one.
        var kind = (spawnedBig || Spawner.maxUnitCount > 1 ? Brood : BigBeasts).GetRandom();
        // Once set it stays set, so a burrow that has already hatched a big beast draws even its
        // last one from the whole brood.
        spawnedBig |= BigBeasts.Contains(kind);
        Hatch(kind);
        currentSpawnTime = ChooseSpawnTime();
        return true;
    }

    /// <summary>
    /// Left empty so that the usual death does nothing here; the burrow goes through CloseSpawner
    /// instead.
    /// </summary>
    public override void Die() { }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.healthSlider.Shown = false;
        infoWindow.spawnControl.SetActive(false);
    }

    protected override void LeaveWorld()
    {
        base.LeaveWorld();
        world.objectsController.nSpawners.Remove(this);
        Rubble.ScatterOver(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentSpawnTime = ChooseSpawnTime();
        AttachUnitSpawner(UnitType.unit);
    }

    private static float ChooseSpawnTime()
    {
        float longest = world.systemConfig.IsSurvival
            ? world.systemConfig.survival_neutralUnitSpawnTime
            : world.gameConfig.gameConfigData.neutralUnitSpawnTime;
        // With a longest wait of 30, the next one falls between 10 and 30.
        return Rand.Rules.Range(longest / 3, longest);
    }

    /// <summary>
    /// Rounds up so that the burrows together cover the wave: 10 units over 4 burrows gives 3 each.
    /// With no burrows counted it gives 0, which also avoids dividing by zero, and SpawnUnit then
    /// closes the burrow at its first call.
    /// </summary>
    private static int ShareOfWave()
    {
        var waves = world.wavesController;
        return waves.currentSpawnersCount > 0
            ? (int)MathF.Ceiling((float)waves.currentUnitsCount / waves.currentSpawnersCount)
            : 0;
    }

    private void CloseSpawner() => EraseObject();

    private void Hatch(UnitName kind)
    {
        var heading = Rand.Rules.Heading;
        var beast = world
            .prefubController.allUnitPrefabsDict[kind]
            .Instantiate(PathFinding.GetPosFromNode(Site), heading);
        beast.Init(FactionName.Neutral);

        var voices =
            beast.unitType == UnitType.vehicle ? beast.factionAsset.tanksSpawnSounds : beast.factionAsset.spawnSounds;
        // The voice is drawn from Rand.Looks, so choosing a sound uses up no number of Rand.Rules,
        // which sets headings and intervals.
        world.soundLibrary.MakeFullSoundFromSource(beast.source, voices.GetRandom(Rand.Looks));
        world.wavesController.RegisterSpawn();
    }
}
