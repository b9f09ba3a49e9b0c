namespace Regolith.Game.Armies.Weapons;

/// <summary>Something a unit carries.</summary>
public abstract class BasicStuff : BasicObject;

/// <summary>A unit's weapon: reloads, attacks whatever is in reach, and falls to the ground with its owner.</summary>
public abstract class BasicWeapon : BasicStuff
{
    private const float DroppedLifeTime = 10;
    private const float ImpulsePerForce = 500;

    public List<SceneObject> muzzlePlaces = [];
    public float damage;
    public float bulletSpeed;
    public float startBulletReloadTime;
    public float visionDistance;
    public float attackDistance;
    public bool shootStarted;

    /// <summary>Seconds to the next attack. A rested weapon fires at once, however long below zero it has been.</summary>
    public float bulletReloadTime;

    /// <summary>The owner's attack clip deals the blow, instead of the end of the reload.</summary>
    public bool hasAnimationEvent;

    /// <summary>Shows the weapon while its owner's clip does not: dropped, or in the player's view.</summary>
    public Renderer? basicRenderer;

    private List<Collider>? deadColliders;
    private GridPos? slidingCell;

    /// <summary>Where the weapon stands among those lying in the world; 0 while it is not among them.</summary>
    internal long dropOrder;
    private RigidBody? looseBody;

    public BasicUnit? weaponOwner
    {
        get => field.OrNull();
        set;
    }

    protected bool IsSteeredByPlayer => weaponOwner is { } owner && world.systemConfig.controlledUnit == owner;

    /// <summary>Where shots leave; the weapon itself when it has no muzzle.</summary>
    protected Transform Muzzle => GetMuzzle()?.Transform ?? Transform;

    public SceneObject? GetMuzzle() => muzzlePlaces.Count > 0 ? muzzlePlaces[0] : null;

    public void SetShootStarted()
    {
        shootStarted = true;
        Dozing = false;
    }

    public virtual void SetShootStopped() => shootStarted = false;

    /// <summary>Makes one attack: the sound, the target's chance to dodge, and then the blow or shot.</summary>
    public void Attack()
    {
        if (weaponOwner is not { } owner)
            return;

        if (source is not { IsPlaying: true, Loop: true })
            world.soundLibrary.MakeSound(source, world.soundLibrary.GetShootSound(owner.unitName));
        owner.target?.DodgeMoveSide();
        Strike(owner);
    }

    /// <summary>Leaves the weapon lying in the world, where blasts can push it, until it is cleared away.</summary>
    public void MakeDeadWeapon()
    {
        world.objectsController.weapons.Add(this);
        world.chunkController.AddWeaponToChunk(this);
        looseBody = Owner.GetInChildren<RigidBody>();
        deadColliders = Owner.GetAllInChildren<Collider>(includeInactive: true);
        StartRoutine(RemoveLater());
    }

    public void ApplyForceToWeapon(Vector3 force)
    {
        looseBody?.AddImpulse(force * ImpulsePerForce);
        Ticking = true;
    }

    protected abstract void Strike(BasicUnit owner);

    protected virtual void GetWeaponSettings(WeaponSetting row)
    {
        damage = row.damage;
        bulletSpeed = row.bulletsSpeed;
        startBulletReloadTime = row.bulletReloadTime;
        visionDistance = row.visionRadius;
        attackDistance = row.attackRadius;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (weaponOwner is not { } owner)
        {
            Log.Warning("weapon owner not set " + Owner.Name);
            return;
        }

        factionAsset = owner.factionAsset;
        factionName = owner.factionName;
        GetWeaponSettings(world.weaponsSettings.weaponSettingsDict[owner.unitName]);

        // A soldier steered by the player shoots where the camera looks.
        if (owner.unitType == UnitType.unit)
        {
            foreach (var muzzle in muzzlePlaces)
                muzzle.Transform.SetParent(owner.unitCam);
        }
    }

    protected override void OnFrame()
    {
        if (world.gameConfig.pause)
            return;

        if (weaponOwner is { alive: true } owner)
            BulletShootTimer(owner);
        else if (looseBody is { IsMoving: true })
            world.objectsController.UpdateObjectSliding(Transform, deadColliders, ref slidingCell);
        else
            Ticking = false;
    }

    /// <summary>Takes a bullet from its pool and sends it on its way.</summary>
    protected BasicBullet Launch(BulletType type, Vector3 position, Quaternion rotation, BasicHealthObject? target)
    {
        var bullet = world.objectsController.GetBasicBullet(type, position, rotation);
        bullet.SetBulletSettings(target, weaponOwner, bulletSpeed, damage, factionName);
        return bullet;
    }

    private void BulletShootTimer(BasicUnit owner)
    {
        bulletReloadTime -= Time.Delta;
        if (bulletReloadTime > 0)
            return;

        // Loaded and holding fire, it has nothing to do until it is told to shoot or its owner falls.
        if (!shootStarted)
        {
            Dozing = true;
            return;
        }

        bulletReloadTime = startBulletReloadTime;
        if (IsSteeredByPlayer && owner.unitWeapon == this)
            BeginAttack(owner);
        else
            HandleAutomaticShooting(owner);
    }

    private void HandleAutomaticShooting(BasicUnit owner)
    {
        if (owner.target is not { } target || !BasicHealthObject.IsAttackTarget(target))
            SetShootStopped();
        else if (owner.IsInReach(target))
            BeginAttack(owner);
        else if (owner.movable && CanFollow(owner, target))
            owner.EnemyFoundAction();
        else
            owner.DropTarget();
    }

    // Whatever blocks its own cell belongs to no room, yet can be walked up to.
    private bool CanFollow(BasicUnit owner, BasicHealthObject target) =>
        owner.isFlyingUnit
        || (
            target.Transform.Position.Y <= attackDistance
            && target.objNode is { } node
            && (!node.walkable || node.roomNum == owner.objNode?.roomNum)
        );

    private void BeginAttack(BasicUnit owner)
    {
        if (hasAnimationEvent)
            owner.SetUnitState(UnitState.Attack);
        else
            Attack();
    }

    private IEnumerable<Wait> RemoveLater()
    {
        yield return Wait.Seconds(DroppedLifeTime);
        world.objectsController.weapons.Remove(this);
        world.objectsController.AddWeaponForDelete(this);
    }
}
