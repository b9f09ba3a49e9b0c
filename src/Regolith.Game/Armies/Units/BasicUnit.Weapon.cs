namespace Regolith.Game.Armies.Units;

// What a walker reads of its weapon at every step, kept in the unit: the weapon lies elsewhere in memory, and one that
// heads for a target would fetch it only to lead the target, learn that it holds its fire and measure its reach. The
// weapon tells its owner whenever any of these change. The runtime lays out plain fields by size and then in the order
// of the files, and this file comes last: these lie beside the numbers and flags of the walk.
public abstract partial class BasicUnit
{
    private bool carriesGun;
    private bool gunFiring;
    private bool gunLobsUpAndDown;
    private bool gunLobsInArc;
    private float gunBulletSpeed;
    private float gunUpDownFlightTime;
    private float weaponReach;

    /// <summary>Where a ranged weapon's shots leave, which is fixed when the weapon is made.</summary>
    private Transform? muzzle;

    /// <summary>The weapon's own transform, which a lob raises and lowers.</summary>
    private Transform barrel = null!;

    private void KnowWeapon()
    {
        carriesGun = unitWeapon is BulletRangeWeapon;
        muzzle = (unitWeapon as RangeWeapon)?.MuzzlePose;
        barrel = unitWeapon.Transform;
        clipsShowAim = unitName is not (UnitName.mutantBombThrower or UnitName.neutralBigShootingBull);
    }

    /// <summary>The weapon has taken its figures from the weapon table.</summary>
    internal void TakeWeaponFigures(BasicWeapon weapon)
    {
        if (weapon != unitWeapon)
            return;

        weaponReach = weapon.attackDistance;
        if (weapon is not BulletRangeWeapon gun)
            return;

        (gunLobsUpAndDown, gunLobsInArc) = (gun.upAndDownMove, gun.parabolicMove);
        (gunBulletSpeed, gunUpDownFlightTime) = (gun.bulletSpeed, gun.upDownMoveDeltaTime);
    }

    /// <summary>The weapon has been told to shoot, or to hold its fire.</summary>
    internal void SeeWeaponFiring(BasicWeapon weapon, bool firing)
    {
        if (weapon == unitWeapon)
            gunFiring = firing;
    }
}
