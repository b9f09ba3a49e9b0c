/*
 * Gives each plain gun a sealed type of its own, while everything it does when fired runs through
 * members inherited from BulletRangeWeapon. The bodies are empty, so a change to that base class
 * reaches all of these guns together, and a gun that must act differently needs overrides of its
 * own. Because the types are sealed, one gun cannot be built on another; shared behaviour has to
 * live in the base.
 */
namespace Regolith.Game.Armies.Weapons;

// These guns differ only in the bullet, flash and muzzle that their template gives them.

public sealed class AlienArbalet : BulletRangeWeapon;

public sealed class AlienBazooka : BulletRangeWeapon;

public sealed class AlienBlasterPrefub : BulletRangeWeapon;

public sealed class AlienFlyingHoverGun : BulletRangeWeapon;

public sealed class AlienGunTurret : BulletRangeWeapon;

public sealed class AlienHoverTankGun : BulletRangeWeapon;

public sealed class AlienLaserPistolPrefub : BulletRangeWeapon;

public sealed class AlienLaserRiflePrefub : BulletRangeWeapon;

public sealed class AlienRailGun : BulletRangeWeapon;

public sealed class AlienStar : BulletRangeWeapon;

public sealed class HumanBazookaWeapon : BulletRangeWeapon;

public sealed class HumanSniperWeapon : BulletRangeWeapon;

public sealed class HumanTankGun : BulletRangeWeapon;

public sealed class HumansGunTurret : BulletRangeWeapon;

public sealed class NeutralBigShootingBullWeapon : BulletRangeWeapon;

public sealed class NeutralFlyingBeeWeapon : BulletRangeWeapon;

public sealed class NeutralShootingBullWeapon : BulletRangeWeapon;

public sealed class ZombieArtilleryWeapon : BulletRangeWeapon;

public sealed class ZombieGunTurret : BulletRangeWeapon;

public sealed class ZombiePoisonMouth : BulletRangeWeapon;

public sealed class ZombieSkorpioShoot : BulletRangeWeapon;

public sealed class ZombieTankGun : BulletRangeWeapon;
