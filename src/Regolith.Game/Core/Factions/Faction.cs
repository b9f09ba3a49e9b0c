using System.Runtime.InteropServices;

namespace Regolith.Game.Core.Factions;

/// <summary>A race in a colour.</summary>
public abstract class Asset(Race race, FactionName factionName)
{
    public readonly string assetIdString = IdOf(race, factionName);
    public readonly FactionName factionName = factionName;
    public readonly Race race = race;

    public static string IdOf(Race race, FactionName factionName) => $"{race}{factionName}";

    public override string ToString() => assetIdString;
}

/// <summary>One side of play, with its units, buildings, allies, stock and the rules and effects of its race.</summary>
public sealed class Faction : Asset
{
    public const int ColourCount = (int)FactionName.Violete + 1;

    /// <summary>Every race in every colour: the size of a table indexed by <see cref="Index"/>.</summary>
    public const int MaxCount = ((int)Race.neutral + 1) * ColourCount;

    public readonly List<BasicUnit> allFactionUnitsList = [];
    public readonly Dictionary<UnitName, List<BasicUnit>> allFactionUnitsDict = [];
    public readonly List<BasicBuilding> allFactionBuildingsList = [];

    /// <summary>Empty for the neutral faction, which builds nothing.</summary>
    public readonly Dictionary<BuildingType, List<BasicBuilding>> allFactionBuildingsDict = [];

    public readonly List<Faction> enemies = [];

    /// <summary>The allies, this faction included.</summary>
    public readonly List<Faction> friends = [];

    public readonly Color factionColor;
    public readonly Color factionMaterialColor;
    public readonly Gradient grad;

    public readonly float unitMoveSpeed;
    public readonly float tankMoveSpeed;
    public readonly float hp;
    public readonly float tankHp;
    public readonly float turretHp;
    public readonly int unitArmor;
    public readonly int tankArmor;
    public readonly int turretArmor;
    public readonly float engineerBuildingTime;
    public readonly bool selfDestroyAfterBuilding;
    public readonly float engineerRepairingTime;

    public readonly ITemplate<BasicFx> dieVfx;
    public readonly ITemplate<BasicFx> spawnVfx;
    public readonly ITemplate<BasicFx> baseDestroyFx;
    public readonly ITemplate<BasicFx> dodgeVfx;
    public readonly ITemplate<FlagSign> flagColorObjFx;
    public readonly ITemplate<ParticleSystem> capitureFlagFx;

    public readonly List<AudioClip> spawnSounds;
    public readonly List<AudioClip> tanksSpawnSounds;
    public readonly AudioClip? capitureFlagSound;

    public readonly ITemplate<BasicUnit>? engineerPrefub;
    public readonly Dictionary<UnitName, ITemplate<BasicUnit>> allUnitsPrefabsDict;

    /// <summary>The palette's buttons that spawn for this faction.</summary>
    public readonly List<UiButton> allButtons = [];

    public readonly ResStorage factionStorage;

    /// <summary>How often the faction's bases pick each kind, relative to the others.</summary>
    public readonly Dictionary<UnitName, float> spawnWeights = [];

    internal Faction(Race race, FactionName factionName, World world)
        : base(race, factionName)
    {
        var colours = world.objectsController.fractionSettingsDict[factionName];
        factionColor = colours.fractionColor;
        factionMaterialColor = colours.fractionMaterialColor;
        grad = colours.gradient;

        var rules = world.objectSettings.raceSettingsDict[race];
        (unitMoveSpeed, tankMoveSpeed) = (rules.unitMoveSpeed, rules.tankMoveSpeed);
        (hp, tankHp, turretHp) = (rules.hp, rules.tankHp, rules.turretHp);
        (unitArmor, tankArmor, turretArmor) = (rules.unitArmor, rules.tankArmor, rules.turretArmor);
        engineerBuildingTime = rules.engineerBuildingTime;
        selfDestroyAfterBuilding = rules.selfDestroyAfterBuilding;
        engineerRepairingTime = rules.engineerRepairingTime;

        var effects = world.vFXController.raceVfxDict[race];
        dieVfx = effects.dieVfx;
        spawnVfx = effects.spawnVfx;
        baseDestroyFx = effects.baseDestroyVfx;
        dodgeVfx = effects.dodgeVfx;
        flagColorObjFx = effects.flagFx;
        capitureFlagFx = effects.capitureFx;

        var sounds = world.soundLibrary.raceSoundsDict[race];
        spawnSounds = sounds.spawnSounds;
        tanksSpawnSounds = sounds.tankSpawnSounds;
        capitureFlagSound = sounds.capitureSound;

        var templates = world.prefubController.racePrefabsDict[race];
        allUnitsPrefabsDict = templates.unitPrefabsDict;
        engineerPrefub = templates.engineerUnit;

        factionStorage = new ResStorage(this, null);
        if (race != Race.neutral)
            foreach (var type in Enum.GetValues<BuildingType>())
                allFactionBuildingsDict[type] = [];
        foreach (var kind in allUnitsPrefabsDict.Keys)
        {
            allFactionUnitsDict[kind] = [];
            spawnWeights[kind] = 1;
        }
    }

    /// <summary>The faction's place in the registry's list, for tables kept as arrays.</summary>
    public int Index { get; internal set; }

    /// <summary><see cref="enemies"/> as one bit per <see cref="Index"/>.</summary>
    public uint EnemyMask { get; internal set; }

    /// <summary>The faction's buildings of a type; none for a faction that builds nothing.</summary>
    public ReadOnlySpan<BasicBuilding> BuildingsOf(BuildingType type) =>
        CollectionsMarshal.AsSpan(allFactionBuildingsDict.GetValueOrDefault(type));
}
