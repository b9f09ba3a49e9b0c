using static Regolith.Game.Core.NodeSurfaceName;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.GodHand;

/// <summary>What the palette offers, in the order in which it shows it.</summary>
internal static class Offer
{
    public static readonly Army Humans = new(
        [humanAutoGun, humanShotgun, humanSniper, humanBazzoka, humanEngineer],
        [humanTank, humanArtillery, humanHelicopter],
        humanGunTurret
    );

    public static readonly Army Aliens = new(
        [alienRifle, alienBlaster, alienRailgun, alienBazzoka, alienEngeneer],
        [alienHoverTank, alienMech, alienFlyingHover],
        alienGunTurret
    );

    public static readonly Army Mutants = new(
        [mutantMounth, mutantBomb, mutantBombThrower, mutantGigant, mutantEngeneer],
        [mutantTank, mutantArtillery, mutantMothership],
        mutantGunTurret
    );

    public static readonly UnitName[] Beasts =
    [
        neutralBull,
        neutralShootingBull,
        neutralBigBull,
        neutralBigShootingBull,
        neutralFlyingBee,
    ];

    public static readonly BuildingType[] Buildings =
    [
        BuildingType.mainBuilding,
        BuildingType.barrackBuilding,
        BuildingType.factoryBuilding,
        BuildingType.storageBuilding,
        BuildingType.wall,
    ];

    public static readonly GodSkillName[] Skills =
    [
        GodSkillName.rocket,
        GodSkillName.meteor,
        GodSkillName.iceComet,
        GodSkillName.nuke,
        GodSkillName.lighting,
        GodSkillName.tornado,
        GodSkillName.tornadoLightning,
        GodSkillName.fitilBomb,
        GodSkillName.dinamit,
        GodSkillName.mina,
        GodSkillName.fireRocket,
        GodSkillName.pushRocket,
        GodSkillName.slurmBomb,
        GodSkillName.slurmMina,
        GodSkillName.antiSlurmRocket,
    ];

    public static readonly MapObjectType[] Scenery =
    [
        MapObjectType.flag,
        MapObjectType.resStone,
        MapObjectType.iceCrystal,
        MapObjectType.explodingCrystal,
        MapObjectType.geyser,
        MapObjectType.tree,
        MapObjectType.stone,
    ];

    public static readonly (string LabelKey, NodeSurfaceName[] Surfaces)[] Surfaces =
    [
        (
            "groundMoon",
            [simpleMoonGround, lightMoonGround, middleMoonGround, lightExploded, darkExploded, warningGround]
        ),
        ("groundLiving", [meadowGrass, forestGrass, lightSoilGround, soilGround]),
        ("groundWet", [iceSnowGround, iceGround, slurmGround, lightSwampGround, swampGround]),
        ("groundRock", [lightMarbleGround, marbleGround, crystalGround, purpleCrystalGround]),
        ("groundHot", [moltenLava, frozenLava, lightDryGround, dryGround]),
    ];

    public sealed record Army(UnitName[] Soldiers, UnitName[] Vehicles, UnitName Turret);
}
