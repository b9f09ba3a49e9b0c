namespace Regolith.Game.Armies.Weapons;

/// <summary>A weapon that attacks from a muzzle.</summary>
public abstract class RangeWeapon : BasicWeapon;

/// <summary>A gun: one flash and one pooled bullet for each attack.</summary>
public abstract class BulletRangeWeapon : RangeWeapon
{
    private const float UP_DOWN_WAY = 30;

    public BulletType bulletType;
    public FlireType flireType;
    public bool upAndDownMove;
    public bool parabolicMove;

    /// <summary>How long an up-and-down bullet is under way, which is how far ahead to aim it.</summary>
    public float upDownMoveDeltaTime;

    /// <summary>Bullets to each attack.</summary>
    public virtual int bulletsCount => 1;

    protected override void GetWeaponSettings(WeaponSetting row)
    {
        base.GetWeaponSettings(row);
        var bullet = world.prefubController.bulletPrefabsDict[bulletType].Prototype;
        parabolicMove = bullet.parabolicMove;
        upAndDownMove = bullet.upAndDownMove;
        if (upAndDownMove)
            upDownMoveDeltaTime = UP_DOWN_WAY / bulletSpeed;
    }

    protected sealed override void Strike(BasicUnit owner)
    {
        Shoot();
        owner.ShowRecoil();
    }

    protected virtual void Shoot() => ShootOnce();

    protected BasicBullet ShootOnce()
    {
        if (world.lodController.lodMode == LodMode.modelView)
            Flash(Muzzle);
        return Fire(Muzzle.Position, Muzzle.Rotation);
    }

    protected void Flash(Transform muzzle)
    {
        var place = world.cameraController.FlashPlace(this, muzzle);
        world.objectsController.GetMuzzleFlire(flireType, place, muzzle.Rotation).SetActive();
    }

    protected BasicBullet Fire(Vector3 position, Quaternion rotation) =>
        Launch(bulletType, position, rotation, weaponOwner?.target);

    /// <summary>The muzzle's heading, off by the given degrees.</summary>
    protected Quaternion Deflected(float pitch, float yaw)
    {
        var angles = Muzzle.EulerAngles;
        return Quaternion.Euler(angles.X + pitch, angles.Y + yaw, angles.Z);
    }

    protected Quaternion Scattered(float degrees) =>
        Deflected(Rand.Rules.Range(-degrees, degrees), Rand.Rules.Range(-degrees, degrees));
}
