/*
 * Four independent sets of numbered names, for god skills, impacts, projectiles and muzzle
 * flashes, with no logic of their own. The sets don't share a numbering, so a value can't be cast
 * from one to another: alienBazooka is 7 as a BulletType, while alienBazookaImpact is 3 as an
 * ImpactType. Each number is written out, so a member's place in the list has no effect on its
 * value.
 */
namespace Regolith.Game.Core;

// Stored files hold these numbers: append, never renumber.

/// <summary>What the player can hurl at the moon.</summary>
public enum GodSkillName
{
    /// <summary>
    /// Zero is what an unset field holds, so an unset skill reads as none. The other three enums
    /// have no such member: unset, they read as alienMeleeKickImpact, humanPistol and
    /// alienLaserMuzzleFlire.
    /// </summary>
    none = 0,
    rocket = 1,
    meteor = 2,
    dinamit = 3,
    lighting = 4,
    waterBomb = 5,
    nuke = 6,
    fitilBomb = 7,
    pushRocket = 8,
    mina = 9,
    slurmMina = 10,
    slurmBomb = 11,
    fireRocket = 12,
    antiSlurmRocket = 13,
    miniZombieBomb = 14,
    tornado = 15,
    tornadoLightning = 16,
    /// <summary>
    /// The highest number in this enum, so the next skill takes 18.
    /// </summary>
    iceComet = 17,
}

/// <summary>The impacts that weapons leave.</summary>
public enum ImpactType
{
    alienMeleeKickImpact = 0,
    alienPistolImpact = 1,
    alienRifleImpact = 2,
    alienBazookaImpact = 3,
    humanBazookaImpact = 4,
    humanMeleeKickImpact = 5,
    humanPistolImpact = 6,
    humanRifleImpact = 7,
    zombieMeleeImpact = 8,
    zombiePoisonImpact = 9,
    zombieSkorpionImpact = 10,
    zombieZmeyImpact = 11,
    zombieGigantBita = 12,
    neutralBigBullMeleeImpact = 13,
    alienBlasterImpact = 14,
    zombieTankImpact = 15,
    zombieBombImpact = 16,
    bodyImpact = 17,
    neutralBulletImpact = 18,
    neutralBullMeleeImpact = 19,
    neutralBigBulletImpact = 20,
    humanTankImpact = 21,
    humanArtilleryImpact = 22,
    alienMechImpact = 23,
    mutantArtilleryImpact = 24,
    humanHelicopterImpact = 25,
    alienFlyingHoverImpact = 26,
    neutralFlyingBeeImpact = 27,
}

/// <summary>The projectiles that weapons fire.</summary>
public enum BulletType
{
    humanPistol = 0,
    humanRifle = 1,
    alienPistol = 2,
    alienRifle = 3,
    zombiePoison = 4,
    humanBazzoka = 5,
    alienRailGun = 6,
    alienBazooka = 7,
    alienBlaster = 8,
    alienStar = 9,
    zombieScorpionShoot = 10,
    zombieZmeyBullet = 11,
    alienHoverTankBullet = 12,
    mutantTankBullet = 13,
    neutralBullet = 14,
    neutralBigBullet = 15,
    humanTank = 16,
    humanArtillery = 17,
    alienMech = 18,
    mutantArtillery = 19,
    humanHelicopter = 20,
    alienFlyingHover = 21,
    neutralFlyingBee = 22,
}

/// <summary>The muzzle flashes.</summary>
public enum FlireType
{
    alienLaserMuzzleFlire = 0,
    zombiePoisonMuzzleFlire = 1,
    zombieZmeyMuzzleFlire = 2,
    humanPistolRifleFireMuzzleFlire = 3,
    humanBazookaFireMuzzleFlire = 4,
    mutantTankMuzzleFlire = 5,
}
