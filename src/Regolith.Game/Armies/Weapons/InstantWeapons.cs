namespace Regolith.Game.Armies.Weapons;

/// <summary>Horns or sheer weight: the owner's own clip shows the blow, which lands at once.</summary>
public abstract class BodyWeapon : MeleeWeapon
{
    protected override void MakePunch() => PunchRelease();
}

public sealed class NeutralBullWeapon : BodyWeapon;

public sealed class NeutralBigBullWeapon : BodyWeapon;

public sealed class MutantGigantJump : BodyWeapon;

/// <summary>An engineer's tool. It strikes nothing, but fires a bullet in the player's hands.</summary>
public abstract class ShootingHammer(BulletType bulletType) : MeleeWeapon
{
    protected override void MakePunch()
    {
        if (IsSteeredByPlayer)
            Launch(bulletType, Muzzle.Position, Muzzle.Rotation, target: null);
    }
}

public sealed class AlienHummer() : ShootingHammer(BulletType.alienPistol);

public sealed class HumanEngeneerHummer() : ShootingHammer(BulletType.humanPistol);

public sealed class ZombieEngeneerWeapon() : ShootingHammer(BulletType.zombiePoison);

/// <summary>Blows its owner up. The death is a blast of its own, so reaching the target counts double.</summary>
public sealed class ZombieBomb : MeleeWeapon
{
    protected override void MakePunch()
    {
        if (weaponOwner is not { alive: true } owner)
            return;

        owner.Die();
        world
            .objectsController.GetUnitImpact(ImpactType.zombieBombImpact, Transform.Position.WithY(0))
            .Init(owner.factionName);
    }
}
