namespace Regolith.Game.Core.Objects;

// Producing units: the spawner keeps the time, and its owner decides what is made and where.
public abstract partial class BasicObject
{
    public UnitSpawner? unitSpawner { get; private set; }

    public virtual void AttachUnitSpawner(UnitType unitType) =>
        unitSpawner = Owner.Add(
            new UnitSpawner
            {
                unitType = unitType,
                UnitSpawn = SpawnUnit,
                SpawnCondition = SpawnCondition,
                GetSpawnTime = GetSpawnTime,
                ConditionHoldsWhileRunning = SpawnConditionHoldsWhileSpawning,
            }
        );

    /// <summary>Whether the spawner may count down now.</summary>
    public virtual bool SpawnCondition() => true;

    /// <summary>Whether the owner switches its spawner off before <see cref="SpawnCondition"/> can fail.</summary>
    protected virtual bool SpawnConditionHoldsWhileSpawning => false;

    public virtual float GetSpawnTime() => world.systemConfig.ProductionTime;

    /// <summary>Buys one unit from the allies' stock. False when there is no room, no open kind or too little to pay with.</summary>
    public virtual bool SpawnUnit(UnitType unitType)
    {
        if (GetNearWalkableNode() is not { } node)
            return false;
        if (world.buttonsController.GetRandomOpenButton(factionAsset, unitType) is not { } button)
            return false;

        var price = world.priceSettings.unitPricesByUnitBaseDict[button.unitName].pricesDict;
        if (!factionAsset.factionStorage.HasEnoughResourcesWithFriends(price))
            return false;

        factionAsset.factionStorage.MinusResourcesForUseWithFriends(price);
        StartRoutine(world.uiController.ShowAllTextsCoroutine(BarAnchor, price, increase: false, notEnough: false));

        var unit = PlaceUnit(factionAsset.allUnitsPrefabsDict[button.unitName], node);
        unit.pricesDict = price;
        SpawnedUnitConfig(unit);
        unitSpawner?.spawnedUnits.Add(unit);

        PlaySpawnSounds(unit.unitType);
        world.vFXController.MakeVfx(factionAsset.spawnVfx, unit.Transform.Position);
        return true;
    }

    /// <summary>Runs on every unit that this object has just produced.</summary>
    public virtual void SpawnedUnitConfig(BasicUnit unit) { }

    private BasicUnit PlaceUnit(ITemplate<BasicUnit> template, Node node)
    {
        var height = Transform.Position.Y;
        var heading = Rand.Rules.Heading;
        var unit = template.Instantiate(PathFinding.GetPosFromNode(node).WithY(height), heading);
        unit.needDropStart |= height > 0;
        unit.Init(factionName);
        return unit;
    }

    private void PlaySpawnSounds(UnitType unitType)
    {
        PlayOneOf(factionAsset.spawnSounds);
        if (unitType != UnitType.turret)
            PlayOneOf(unitType == UnitType.vehicle ? factionAsset.tanksSpawnSounds : factionAsset.spawnSounds);
    }

    private void PlayOneOf(List<AudioClip> clips) =>
        world.soundLibrary.MakeFullSoundFromSource(source, clips.GetRandom(Rand.Looks));
}
