using Regolith.Content.Effects;
using Regolith.Content.Sounds;
using static Regolith.Game.Core.FlireType;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Templates;

/// <summary>Which weapon each kind of unit carries, and the flashes of their muzzles.</summary>
public static class WeaponTemplates
{
    public static readonly List<ITemplate<MuzzleFlire>> Flashes = [.. Enum.GetValues<FlireType>().Select(Flash)];

    /// <summary>Puts a kind's weapon on the part of its owner's model that shows it.</summary>
    public static BasicWeapon Arm(
        UnitName kind,
        BasicUnit owner,
        SceneObject part,
        params IEnumerable<SceneObject> muzzles
    )
    {
        var weapon = part.Add(WeaponOf(kind));
        weapon.weaponOwner = owner;
        weapon.race = owner.race;
        weapon.muzzlePlaces = [.. muzzles];
        weapon.source = SoundBank.WorldSource(part);
        weapon.source.Loop = weapon is ZombieMothershipGun;
        return weapon;
    }

    // csharpier-ignore
    private static BasicWeapon WeaponOf(UnitName kind) => kind switch
    {
        humanAutoGun => Gun<HumanAutoGunWeapon>(BulletType.humanPistol, humanPistolRifleFireMuzzleFlire),
        humanShotgun => Gun<HumanShotgunWeapon>(BulletType.humanPistol, humanPistolRifleFireMuzzleFlire),
        humanSniper => Gun<HumanSniperWeapon>(BulletType.humanRifle, humanPistolRifleFireMuzzleFlire),
        humanBazzoka => Gun<HumanBazookaWeapon>(BulletType.humanBazzoka, humanBazookaFireMuzzleFlire),
        humanGunTurret => Gun<HumansGunTurret>(BulletType.humanRifle, humanPistolRifleFireMuzzleFlire),
        humanTank => Gun<HumanTankGun>(BulletType.humanTank, humanBazookaFireMuzzleFlire),
        humanArtillery => Gun<HumanArtilleryGun>(BulletType.humanArtillery, humanBazookaFireMuzzleFlire),
        humanHelicopter => Gun<HumanHelicopterWeapon>(BulletType.humanHelicopter, humanBazookaFireMuzzleFlire),
        humanEngineer => new HumanEngeneerHummer { impactType = ImpactType.humanMeleeKickImpact },

        alienRifle => Gun<AlienLaserRiflePrefub>(BulletType.alienRifle, alienLaserMuzzleFlire),
        alienBlaster => Gun<AlienBlasterPrefub>(BulletType.alienBlaster, alienLaserMuzzleFlire),
        alienRailgun => Gun<AlienRailGun>(BulletType.alienRailGun, alienLaserMuzzleFlire),
        alienBazzoka => Gun<AlienBazooka>(BulletType.alienBazooka, alienLaserMuzzleFlire),
        alienGunTurret => Gun<AlienGunTurret>(BulletType.alienPistol, alienLaserMuzzleFlire),
        alienHoverTank => Gun<AlienHoverTankGun>(BulletType.alienHoverTankBullet, alienLaserMuzzleFlire),
        alienMech => Gun<AlienMechWeapon>(BulletType.alienMech, alienLaserMuzzleFlire),
        alienFlyingHover => Gun<AlienFlyingHoverGun>(BulletType.alienFlyingHover, alienLaserMuzzleFlire),
        alienEngeneer => new AlienHummer { impactType = ImpactType.alienMeleeKickImpact },

        mutantMounth => Gun<ZombiePlantShoot>(BulletType.zombiePoison, zombiePoisonMuzzleFlire),
        mutantGunTurret => Gun<ZombieGunTurret>(BulletType.zombieScorpionShoot, zombiePoisonMuzzleFlire),
        mutantTank => Gun<ZombieTankGun>(BulletType.mutantTankBullet, mutantTankMuzzleFlire),
        mutantArtillery => Gun<ZombieArtilleryWeapon>(BulletType.mutantArtillery, mutantTankMuzzleFlire),
        mutantBombThrower => new MutantBombThrower(),
        mutantMothership => new ZombieMothershipGun(),
        mutantGigant => new MutantGigantJump { impactType = ImpactType.zombieGigantBita, spawnImpactAtOwner = true },
        mutantBomb => new ZombieBomb { impactType = ImpactType.zombieBombImpact },
        mutantEngeneer => new ZombieEngeneerWeapon { impactType = ImpactType.zombieMeleeImpact },

        neutralBull => new NeutralBullWeapon { impactType = ImpactType.neutralBullMeleeImpact },
        neutralBigBull => new NeutralBigBullWeapon { impactType = ImpactType.neutralBigBullMeleeImpact },
        neutralShootingBull => Gun<NeutralShootingBullWeapon>(BulletType.neutralBullet, zombieZmeyMuzzleFlire),
        neutralBigShootingBull => Gun<NeutralBigShootingBullWeapon>(BulletType.neutralBigBullet, zombieZmeyMuzzleFlire),
        neutralFlyingBee => Gun<NeutralFlyingBeeWeapon>(BulletType.neutralFlyingBee, zombieZmeyMuzzleFlire),

        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind is retired."),
    };

    private static T Gun<T>(BulletType bullet, FlireType flash)
        where T : BulletRangeWeapon, new() => new() { bulletType = bullet, flireType = flash };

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
