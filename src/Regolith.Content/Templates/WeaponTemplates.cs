/*
 * Gives each unit its weapon and provides the templates of the muzzle flashes. UnitTemplates calls
 * Arm while it builds a unit; Arm gets a fresh weapon from WeaponOf, adds it to the model's weapon
 * part and ties it to its owner. WeaponOf passes the weapons that fire bullets through Gun, which
 * sets their bullet and flash, while the others are made directly, most with an impact type. A
 * gun's flash type is also the key that its template in Flashes carries, so the two meet through
 * FlireType.
 */
using Regolith.Content.Effects;
using Regolith.Content.Sounds;
using static Regolith.Game.Core.FlireType;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Templates;

/// <summary>Which weapon each kind of unit carries, and the flashes of their muzzles.</summary>
public static class WeaponTemplates
{
    /// <summary>
    /// Made from the enum itself, so a new FlireType gets a template without a change here, but
    /// FlashEffects.Dress must then be able to dress it.
    /// </summary>
    public static readonly List<ITemplate<MuzzleFlire>> Flashes = [.. Enum.GetValues<FlireType>().Select(Flash)];

    /// <summary>The mothership's hum, which goes on for as long as it keeps spawning.</summary>
    private static readonly Func<SceneObject, AudioSource> HummingVoice = owner =>
    {
        // The delegate is shared, but each call makes a new source on the owner it is given, so
        // one mothership's loop is not another's.
        var voice = SoundBank.WorldSource(owner);
        voice.Loop = true;
        return voice;
    };

    /// <summary>Puts a kind's weapon on the part of its owner's model that shows it.</summary>
    public static BasicWeapon Arm(UnitName kind, BasicUnit owner, SceneObject part, params SceneObject[] muzzles)
    {
        // WeaponOf makes a new weapon at each call, so no two units share one. It throws for a
        // kind without an entry, so a kind added to the roster in UnitTemplates needs a line in
        // that switch too, or building its unit fails here.
        var weapon = part.Add(WeaponOf(kind));
        weapon.weaponOwner = owner;
        // The race is copied once, so the owner must have its own race before it is armed.
        // UnitTemplates.Build sets it well ahead of this call.
        weapon.race = owner.race;
        // An array handed over as the last argument is kept as it is, not copied, so a later
        // change to its elements shows in the weapon as well.
        weapon.muzzlePlaces = muzzles;
        // Most soldiers of a great war fall before they fire, so a weapon finds its voice at its first shot.
        weapon.voice = weapon is ZombieMothershipGun ? HummingVoice : SoundBank.WorldVoice;
        // The caller goes on with this weapon: it sets the animation event and the loose look,
        // hands it to a turret as its tower weapon, and reads its class to tell melee from range.
        return weapon;
    }

    // csharpier-ignore
    private static BasicWeapon WeaponOf(UnitName kind) => kind switch
    {
        humanAutoGun => Gun(new HumanAutoGunWeapon(), BulletType.humanPistol, humanPistolRifleFireMuzzleFlire),
        humanShotgun => Gun(new HumanShotgunWeapon(), BulletType.humanPistol, humanPistolRifleFireMuzzleFlire),
        humanSniper => Gun(new HumanSniperWeapon(), BulletType.humanRifle, humanPistolRifleFireMuzzleFlire),
        humanBazzoka => Gun(new HumanBazookaWeapon(), BulletType.humanBazzoka, humanBazookaFireMuzzleFlire),
        humanGunTurret => Gun(new HumansGunTurret(), BulletType.humanRifle, humanPistolRifleFireMuzzleFlire),
        humanTank => Gun(new HumanTankGun(), BulletType.humanTank, humanBazookaFireMuzzleFlire),
        humanArtillery => Gun(new HumanArtilleryGun(), BulletType.humanArtillery, humanBazookaFireMuzzleFlire),
        humanHelicopter => Gun(new HumanHelicopterWeapon(), BulletType.humanHelicopter, humanBazookaFireMuzzleFlire),
        humanEngineer => new HumanEngeneerHummer { impactType = ImpactType.humanMeleeKickImpact },

        alienRifle => Gun(new AlienLaserRiflePrefub(), BulletType.alienRifle, alienLaserMuzzleFlire),
        alienBlaster => Gun(new AlienBlasterPrefub(), BulletType.alienBlaster, alienLaserMuzzleFlire),
        alienRailgun => Gun(new AlienRailGun(), BulletType.alienRailGun, alienLaserMuzzleFlire),
        alienBazzoka => Gun(new AlienBazooka(), BulletType.alienBazooka, alienLaserMuzzleFlire),
        alienGunTurret => Gun(new AlienGunTurret(), BulletType.alienPistol, alienLaserMuzzleFlire),
        alienHoverTank => Gun(new AlienHoverTankGun(), BulletType.alienHoverTankBullet, alienLaserMuzzleFlire),
        alienMech => Gun(new AlienMechWeapon(), BulletType.alienMech, alienLaserMuzzleFlire),
        alienFlyingHover => Gun(new AlienFlyingHoverGun(), BulletType.alienFlyingHover, alienLaserMuzzleFlire),
        alienEngeneer => new AlienHummer { impactType = ImpactType.alienMeleeKickImpact },

        mutantMounth => Gun(new ZombiePlantShoot(), BulletType.zombiePoison, zombiePoisonMuzzleFlire),
        mutantGunTurret => Gun(new ZombieGunTurret(), BulletType.zombieScorpionShoot, zombiePoisonMuzzleFlire),
        mutantTank => Gun(new ZombieTankGun(), BulletType.mutantTankBullet, mutantTankMuzzleFlire),
        mutantArtillery => Gun(new ZombieArtilleryWeapon(), BulletType.mutantArtillery, mutantTankMuzzleFlire),
        mutantBombThrower => new MutantBombThrower(),
        mutantMothership => new ZombieMothershipGun(),
        mutantGigant => new MutantGigantJump { impactType = ImpactType.zombieGigantBita, spawnImpactAtOwner = true },
        mutantBomb => new ZombieBomb { impactType = ImpactType.zombieBombImpact },
        mutantEngeneer => new ZombieEngeneerWeapon { impactType = ImpactType.zombieMeleeImpact },

        neutralBull => new NeutralBullWeapon { impactType = ImpactType.neutralBullMeleeImpact },
        neutralBigBull => new NeutralBigBullWeapon { impactType = ImpactType.neutralBigBullMeleeImpact },
        neutralShootingBull => Gun(new NeutralShootingBullWeapon(), BulletType.neutralBullet, zombieZmeyMuzzleFlire),
        neutralBigShootingBull => Gun(new NeutralBigShootingBullWeapon(), BulletType.neutralBigBullet, zombieZmeyMuzzleFlire),
        neutralFlyingBee => Gun(new NeutralFlyingBeeWeapon(), BulletType.neutralFlyingBee, zombieZmeyMuzzleFlire),

        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind is retired."),
    };

    // Each gun is made by its own constructor rather than a generic new(): the runtime holds what such a call needs
    // only weakly, and so made it again for the soldiers born after every collection.
    private static BulletRangeWeapon Gun(BulletRangeWeapon gun, BulletType bullet, FlireType flash)
    {
        (gun.bulletType, gun.flireType) = (bullet, flash);
        // The same gun comes back, typed as its base class, so that each line of the switch can
        // make and set up a weapon in one expression.
        return gun;
    }

    /// <summary>
    /// The type is captured by the builder and used twice, to choose the look and to mark the
    /// component. Both must agree, or a gun would ask for one flash and show another.
    /// </summary>
    private static ITemplate<MuzzleFlire> Flash(FlireType type) =>
        Template.Of(
            type.ToString(),
            root =>
            {
                FlashEffects.Dress(root, type);
                return root.Add(new MuzzleFlire { flireType = type });
            }
        );
}
