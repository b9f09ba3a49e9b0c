/*
 * Carries one shot from launch to end and is then switched off for reuse. SetBulletSettings stores
 * the shot's data and calls Init and SetActive, which set the bullet flying. OnFrame then ages it
 * and hands each step to UpDownMovement or CheckDistancToTarget, whose hits end in SetUnActive.
 * Fields outlive a flight, so whatever the next one depends on has to be reset at launch or at the
 * end.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>A pooled projectile. It flies straight, in an arc or up and down, and leaves an impact where it ends.</summary>
public sealed partial class BasicBullet : BasicObject
{
    public BulletType bulletType;
    public ImpactType impactType;
    public bool parabolicMove;
    public bool upAndDownMove;

    /// <summary>The bullet deals no damage itself; its impact does.</summary>
    public bool haveImpactDamage;
    public bool setFactionColor;
    public bool passesThroughUnits;

    public RigidBody rb = null!;
    public ITemplate<ParticleSystem>? smokePrefab;
    public Transform? smokePlace;
    public ParticleSystem? bulletBodyPs;

    public float speed;
    public float damage;
    public UpDownMoveType upDownMoveType;

    private ParticleSystem? smoke;
    private float flightTime;

    // What the target is never changes, and a flight asks at every step: told once, it spares two type tests.
    private bool aimsAtMapObject;

    public enum UpDownMoveType
    {
        up = 0,
        down = 1,
    }

    public BasicHealthObject? target
    {
        get => field.OrNull();
        private set;
    }

    public BasicUnit? attacker
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Launches the bullet from where it is, the way it faces.</summary>
    public void SetBulletSettings(
        BasicHealthObject? target,
        BasicUnit? attacker,
        float speed,
        float damage,
        FactionName side
    )
    {
        this.target = target;
        // Must always match target, because CheckDistancToTarget casts the target to a map object
        // on the strength of this flag alone.
        aimsAtMapObject = target is BasicMapObject;
        this.attacker = attacker;
        this.speed = speed;
        this.damage = damage;
        // Init comes before SetActive, whose smoke takes its tint from the faction. SetActive also
        // reads the attacker and speed stored above.
        Init(side);
        SetActive();
    }

    public override void SetFactionColor(Faction? faction)
    {
        if (setFactionColor)
            base.SetFactionColor(faction);
    }

    public override void SetActive()
    {
        base.SetActive();
        Owner.SetActive(true);
        flightTime = 0;
        upDownMoveType = UpDownMoveType.up;

        // The big bull hurls its boulder the way its body faces.
        if (bulletType == BulletType.neutralBigBullet && attacker is { alive: true })
            Transform.Rotation = Quaternion.LookRotation(attacker.Transform.Forward);
        // Read after the rotation above is final, since the launch direction comes from the
        // transform.
        rb.Velocity = (upAndDownMove ? Transform.Up : Transform.Forward) * speed;

        StartSmoke();
        if (world.lodController.lodMode == LodMode.arrowview)
            bulletBodyPs?.Stop();
        else
            bulletBodyPs?.Play();
    }

    /// <summary>
    /// Ends the flight without an impact of its own; Burst makes one first. The list of damaged
    /// units is emptied so that the next flight can hurt the same units again.
    /// </summary>
    public override void SetUnActive()
    {
        base.SetUnActive();
        ReleaseSmoke();
        Owner.SetActive(false);
        speed = 0;
        rb.Velocity = Vector3.Zero;
        if (passesThroughUnits)
            damagedUnits.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The bullet type picks the list, so it must be set before the bullet is created.
        world.objectsController.bulletsDict[bulletType].Add(this);
    }

    /// <summary>
    /// Fetches into the cache what OnFrame is about to read, and changes no state.
    /// </summary>
    protected override void AskAhead()
    {
        if (!active)
            return;

        Prefetch.Object(Transform);
        Prefetch.Object(rb);
    }

    protected override void OnFrame()
    {
        if (world.gameConfig.pause || !active)
            return;

        if (parabolicMove && !rb.Velocity.IsNearZero)
            Transform.Rotation = Quaternion.LookRotation(rb.Velocity);

        flightTime += Time.Delta;
        // Age is checked first: a bullet that reaches bulletDieTime vanishes without impact or
        // damage, even if it would have hit in this step. Paused frames do not age it.
        if (flightTime >= world.weaponsSettings.bulletDieTime)
            SetUnActive();
        else if (upAndDownMove)
            UpDownMovement();
        else
            CheckDistancToTarget();
    }

    private void StartSmoke()
    {
        if (smokePrefab is null)
            return;

        smoke = Scene.System<SmokeTrails>().Take(smokePrefab, smokePlace ?? Transform);
        smoke.Tint = factionAsset.factionMaterialColor;
        smoke.Play();
    }

    private void ReleaseSmoke()
    {
        if (smokePrefab is not null && smoke is not null)
            Scene.System<SmokeTrails>().LetGo(smokePrefab, smoke);
        // Forgotten once let go, so that a second SetUnActive cannot hand the same trail back
        // twice.
        smoke = null;
    }
}
