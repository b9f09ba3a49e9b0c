using System.Reflection;

namespace Regolith.Game.Armies.Weapons;

/// <summary>Something a unit carries.</summary>
public abstract class BasicStuff : BasicObject;

/// <summary>A unit's weapon: reloads, attacks whatever is in reach, and falls to the ground with its owner.</summary>
public abstract class BasicWeapon : BasicStuff
{
    private const float DroppedLifeTime = 10;
    private const float ImpulsePerForce = 500;

    private static readonly Dictionary<Type, bool> OnlyReloads = [];

    // Where a falling weapon gathers its colliders, to keep them in an array of just their number.
    private static readonly List<Collider> Gathered = [];

    public SceneObject[] muzzlePlaces = [];
    public float damage;
    public float bulletSpeed;
    public float startBulletReloadTime;
    public float visionDistance;
    public float attackDistance;

    /// <summary>Told to shoot. The owner keeps a copy, so that its walk need not fetch the weapon.</summary>
    public bool shootStarted
    {
        get;
        private set
        {
            field = value;
            weaponOwner?.SeeWeaponFiring(this, value);
        }
    }

    /// <summary>Seconds to the next attack. A rested weapon fires at once, however long below zero it has been.</summary>
    public float bulletReloadTime
    {
        get => ReadDozedClock(ref reload, ref dozedAfter, StepsTaken);
        set => SetDozedClock(ref reload, ref dozedAfter, value);
    }

    /// <summary>The owner's attack clip deals the blow, instead of the end of the reload.</summary>
    public bool hasAnimationEvent;

    /// <summary>The weapon's look apart from its owner's clip; none for claws, horns and jaws.</summary>
    public ILooseLook? looseLook;

    private Collider[]? deadColliders;
    private GridPos? slidingCell;

    /// <summary>The ground that the dropped weapon last told its colliders of; none for the ground they start on.</summary>
    private PhysicsSurface? deadGround;

    /// <summary>Where the weapon stands among those lying in the world; 0 while it is not among them.</summary>
    internal long dropOrder;
    private RigidBody? looseBody;
    private float reload;
    private bool mayDoze;

    // The step after which it has dozed through its reload, or -1.
    private long dozedAfter = -1;

    private Transform? muzzlePose;

    public BasicUnit? weaponOwner
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Shows the weapon while its owner's clip does not: dropped, or in the player's view.</summary>
    public Renderer? basicRenderer => field ??= DressLoose();

    protected bool IsSteeredByPlayer => weaponOwner is { } owner && world.systemConfig.controlledUnit == owner;

    /// <summary>Where shots leave; the weapon itself when it has no muzzle.</summary>
    protected Transform Muzzle => MuzzlePose ?? Transform;

    public SceneObject? GetMuzzle() => muzzlePlaces.Length > 0 ? muzzlePlaces[0] : null;

    /// <summary>
    /// The transform of <see cref="GetMuzzle"/>, kept at hand: a gunner turns it at every step of a fight, and the
    /// list, its array and the muzzle's object lie elsewhere in memory. The muzzles are fixed when the weapon is made.
    /// </summary>
    public Transform? MuzzlePose => muzzlePose ??= GetMuzzle()?.Transform;

    /// <summary>Wakes a loaded weapon; one that is reloading only takes the order, as it sees it when loaded.</summary>
    public void SetShootStarted()
    {
        shootStarted = true;
        if (dozedAfter < 0)
            Dozing = false;
    }

    public virtual void SetShootStopped() => shootStarted = false;

    /// <summary>Ends a doze through the reload, so that the weapon sees its owner fall just when it would have awake.</summary>
    public void WakeForFall()
    {
        if (dozedAfter >= 0)
            Dozing = false;
    }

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
        Owner.GetAllInChildren(Gathered, includeInactive: true);
        deadColliders = [.. Gathered];
        Gathered.Clear();
        StartTimer(DroppedLifeTime);
    }

    private Renderer? DressLoose()
    {
        if (looseLook?.Dress(Owner) is not { } renderer)
            return null;

        weaponOwner?.PaintLoosePart(renderer.Owner);
        return renderer;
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
        mayDoze = HasNoHookOfItsOwn(GetType());
        GetWeaponSettings(world.weaponsSettings.weaponSettingsDict[owner.unitName]);
        owner.TakeWeaponFigures(this);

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
        {
            BulletShootTimer(owner);
            return;
        }

        CatchUpWithFall();
        if (looseBody is not { IsMoving: true } body)
        {
            Ticking = false;
            return;
        }

        world.objectsController.UpdateObjectSliding(Transform, deadColliders, ref slidingCell, ref deadGround);

        // Until the body lies in another cell or at rest, there is nothing more to do.
        if (body.Transform == Transform)
            body.WakeOnNewCell(this);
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
        if (StepDozedClock(ref reload, ref dozedAfter) > 0)
        {
            DozeThroughReload();
            return;
        }

        // Loaded and holding fire, it has nothing to do until it is told to shoot or its owner falls.
        if (!shootStarted)
        {
            Dozing = true;
            return;
        }

        reload = startBulletReloadTime;
        if (IsSteeredByPlayer && owner.unitWeapon == this)
            BeginAttack(owner);
        else
            HandleAutomaticShooting(owner);

        // The next step would only count the fresh reload down and fall asleep: fall asleep now.
        DozeThroughReload();
    }

    // Only the end of the reload, the owner's fall or an order to shoot can change what the hook does.
    private void DozeThroughReload()
    {
        if (mayDoze)
            DozeThroughClock(reload, ref dozedAfter);
    }

    // The steps dozed through, up to this one, were those of a living owner.
    private void CatchUpWithFall()
    {
        if (dozedAfter >= 0)
            reload = CountDown(reload, dozedAfter, StepsBeforeThisOne);
        dozedAfter = -1;
    }

    // A kind whose own hook adds to the reload has more to do than count down.
    private static bool HasNoHookOfItsOwn(Type type)
    {
        if (OnlyReloads.TryGetValue(type, out var known))
            return known;

        var hook = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic)!;
        return OnlyReloads[type] = hook.DeclaringType == typeof(BasicWeapon);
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

    // The dropped weapon has lain for its time.
    protected sealed override void OnTimeUp()
    {
        world.objectsController.weapons.Remove(this);
        world.objectsController.AddWeaponForDelete(this);
    }
}
