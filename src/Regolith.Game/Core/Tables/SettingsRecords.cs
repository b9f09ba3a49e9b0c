namespace Regolith.Game.Core.Tables;

/// <summary>The bodies and engineers of one race. "Tank" stands for every vehicle.</summary>
public sealed record RaceSettings(Race race)
{
    public int hp;
    public int tankHp;
    public int turretHp;
    public int unitArmor;
    public int tankArmor;
    public int turretArmor;
    public float unitMoveSpeed;
    public float tankMoveSpeed;
    public float engineerBuildingTime;
    public bool selfDestroyAfterBuilding;
    public float engineerRepairingTime;
}

/// <summary>The range of a map object's hit points, and the blast it leaves when it dies.</summary>
public sealed record MapObjectSettings(
    MapObjectType mapObjectType,
    float minStartHealth,
    float maxStartHealth,
    int dieImpactDamage = 0,
    int dieImpactDamageRadius = 0
);

public sealed record BuildingSettings(BuildingType buildingType, float health);

/// <summary>A kind of deposit: what it yields, where it is found and which races mine it.</summary>
public sealed record ResObjectSettings(
    MapObjectType mapObjectType,
    ResItemType resItemType,
    int minStartResourceCount,
    int maxStartResourceCount,
    float spawnChance,
    NodeSurfaceType spawnSurface,
    List<Race> raceInterests
);

/// <summary>The most of one resource that a store can hold.</summary>
public sealed class ResItemSettings
{
    public ResItemType resItemType;
    public int maxCount;
}

/// <summary>The capacity of a store, in all and for each resource.</summary>
public sealed class ResStorageSettings
{
    public int totalSize;
    public readonly Dictionary<ResItemType, ResItemSettings> resItemSettingsDict = [];

    public ResStorageSettings(int totalSize = 0, int maxCount = 0)
    {
        this.totalSize = totalSize;
        Init(maxCount);
    }

    public void Init(int maxCount = 0)
    {
        foreach (var resource in Enum.GetValues<ResItemType>())
            resItemSettingsDict[resource] = new() { resItemType = resource, maxCount = maxCount };
    }
}

/// <summary>The blast of a god skill. With <c>periodicDamage</c> it repeats for as long as the impact lasts.</summary>
public sealed record GodSkillSetting(GodSkillName godSkillName, float damage, int damageRadius)
{
    public bool periodicDamage;
    public float periodicDamageTime;
    public float impactLifeTime;
}
