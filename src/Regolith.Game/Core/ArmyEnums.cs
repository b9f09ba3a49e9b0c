namespace Regolith.Game.Core;

// Stored files hold these numbers: append, never renumber.

/// <summary>The three warring races and the beasts.</summary>
public enum Race
{
    humans = 0,
    aliens = 1,
    mutants = 2,
    neutral = 3,
}

/// <summary>A faction's colour.</summary>
public enum FactionName
{
    Neutral = 0,
    Red = 1,
    Blue = 2,
    Orange = 3,
    Violete = 4,
}

/// <summary>The body a unit has.</summary>
public enum UnitType
{
    unit = 0,
    turret = 1,
    vehicle = 2,
}

/// <summary>What a unit is doing.</summary>
public enum UnitState
{
    Idle = 0,
    Move = 1,
    Attack = 2,
    Building = 3,
    Mining = 4,
}

/// <summary>The kinds of job an engineer takes.</summary>
public enum TaskType
{
    mining = 0,
    building = 1,
    repairing = 2,
}

/// <summary>Every kind of unit. Retired kinds (<c>dep_</c>) only hold their number.</summary>
public enum UnitName
{
    dep_alienArbalet = 0,
    alienBazzoka = 1,
    alienBlaster = 2,
    dep_alienKosa = 3,
    alienRifle = 4,
    dep_alienMolot = 5,
    dep_alienPistol = 6,
    alienRailgun = 7,
    dep_alienStar = 8,
    dep_humanBasebal = 9,
    humanBazzoka = 10,
    humanAutoGun = 11,
    humanShotgun = 12,
    humanSniper = 13,
    dep_humanTrunchet = 14,
    dep_humanWhiteNinja = 15,
    mutantBomb = 16,
    dep_zombieMiniScorpion = 17,
    mutantMounth = 18,
    dep_zombiePlantShoot = 19,
    dep_zombieScorpion = 20,
    mutantBombThrower = 21,
    dep_zombieScorpionShoot = 22,
    dep_zombieZmey = 23,
    humanEngineer = 24,
    alienEngeneer = 25,
    mutantEngeneer = 26,
    mutantGigant = 27,
    alienHoverTank = 28,
    humanTank = 29,
    mutantTank = 30,
    neutralBull = 31,
    neutralBigBull = 32,
    alienGunTurret = 33,
    humanGunTurret = 34,
    mutantGunTurret = 35,
    neutralShootingBull = 36,
    neutralBigShootingBull = 37,
    humanArtillery = 38,
    alienMech = 39,
    mutantArtillery = 40,
    humanHelicopter = 41,
    alienFlyingHover = 42,
    mutantMothership = 43,
    neutralFlyingBee = 44,
}
