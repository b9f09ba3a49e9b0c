namespace Regolith.Game.Core;

// Stored files hold these numbers: append, never renumber.

/// <summary>The kinds of building each warring race has.</summary>
public enum BuildingType
{
    barrackBuilding = 0,
    mainBuilding = 1,
    wall = 2,
    factoryBuilding = 3,
    storageBuilding = 4,
    turretBuilding = 5,
}

/// <summary>The shape of one wall piece.</summary>
public enum WallType
{
    edge = 0,
    corner = 1,
    t_shape = 2,
    fullNode = 3,
}

/// <summary>What a base module can place.</summary>
public enum BuildItemType
{
    horrisontalWall = 0,
    verticalWall = 1,
    highTower = 2,
    turret = 3,
    unitBase = 4,
}

/// <summary>The kinds of thing that stand on the grid.</summary>
public enum MapObjectType
{
    tree = 0,
    stone = 1,
    building = 2,
    EMPTY1 = 3,
    iceCrystal = 4,
    flag = 5,
    resStone = 6,
    neutralSpawner = 7,
    explodingCrystal = 8,
    geyser = 9,
}

/// <summary>The four resources.</summary>
public enum ResItemType
{
    Ilmenid = 0,
    WaterIce = 1,
    Helium_3 = 2,
    Lunil = 3,
}

/// <summary>An orientation in quarter turns.</summary>
public enum RotateAngle
{
    _0 = 0,
    _90 = 1,
    _180 = 2,
    _270 = 3,
}

/// <summary>The ground surfaces.</summary>
public enum NodeSurfaceName
{
    simpleMoonGround = 0,
    warningGround = 1,
    middleMoonGround = 2,
    lightMoonGround = 3,
    darkExploded = 4,
    lightExploded = 5,
    iceSnowGround = 6,
    slurmGround = 7,
    soilGround = 8,
    iceGround = 9,
    crystalGround = 10,
    marbleGround = 11,
    swampGround = 12,
    purpleCrystalGround = 13,
    lightSoilGround = 14,
    lightSwampGround = 15,
    lightMarbleGround = 16,
    dryGround = 17,
    lightDryGround = 18,
    frozenLava = 19,
    moltenLava = 20,
    meadowGrass = 21,
    forestGrass = 22,
}

/// <summary>The bits that say which map objects a surface can carry.</summary>
public enum NodeSurfaceType
{
    canHaveStones = 0,
    canHaveCristals = 1,
    canHaveIceCristals = 2,
    canHaveGeysers = 3,
}
