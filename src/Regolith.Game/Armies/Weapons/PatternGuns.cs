namespace Regolith.Game.Armies.Weapons;

/// <summary>A gun that fires two bullets side by side.</summary>
public abstract class TwinGun : BulletRangeWeapon
{
    private const float BarrelOffset = 0.5f;

    public override int bulletsCount => 2;

    protected override void Shoot()
    {
        var aside = Muzzle.Right * BarrelOffset;
        Fire(Muzzle.Position + aside, Muzzle.Rotation);
        Fire(Muzzle.Position - aside, Muzzle.Rotation);
    }
}

public sealed class AlienMechWeapon : TwinGun;

public sealed class HumanHelicopterWeapon : TwinGun;

/// <summary>Lobs three shells in a fixed fan.</summary>
public sealed class HumanArtilleryGun : BulletRangeWeapon
{
    private const float FanPitch = 1;
    private const float FanYaw = 3;

    public override int bulletsCount => 3;

    protected override void Shoot()
    {
        Fire(Muzzle.Position, Deflected(-FanPitch, -FanYaw));
        Fire(Muzzle.Position, Deflected(FanPitch, 0));
        Fire(Muzzle.Position, Deflected(-FanPitch, FanYaw));
    }
}

/// <summary>Scatters three pellets.</summary>
public sealed class HumanShotgunWeapon : BulletRangeWeapon
{
    private const float Spread = 10;

    public override int bulletsCount => 3;

    protected override void Shoot()
    {
        for (var pellet = 0; pellet < bulletsCount; pellet++)
            Launch(BulletType.humanPistol, Muzzle.Position, Scattered(Spread), weaponOwner?.target);
    }
}

/// <summary>A gun whose bullets fly true but sit a little askew, so that a burst looks ragged.</summary>
public abstract class RattlingGun(float jitter) : BulletRangeWeapon
{
    protected override void Shoot() => ShootOnce().Transform.Rotation = Scattered(jitter);
}

public sealed class HumanAutoGunWeapon() : RattlingGun(jitter: 3);

public sealed class HumanTwinPistolsWeapon() : RattlingGun(jitter: 5);

/// <summary>Spits from two mouths at once.</summary>
public sealed class ZombiePlantShoot : BulletRangeWeapon
{
    protected override void Shoot()
    {
        ShootOnce();
        var second = muzzlePlaces[1].Transform;
        Flash(second);
        Fire(second.Position, second.Rotation);
    }
}

/// <summary>Spits from three heads in turn.</summary>
public sealed class ZombieZmey : BulletRangeWeapon
{
    public Muzzles currntMuzzle;

    public enum Muzzles
    {
        first = 0,
        second = 1,
        third = 2,
    }

    protected override void Shoot()
    {
        var head = muzzlePlaces[(int)currntMuzzle].Transform;
        currntMuzzle = currntMuzzle == Muzzles.third ? Muzzles.first : currntMuzzle + 1;
        Flash(head);
        Fire(head.Position, head.Rotation);
    }
}
