namespace Regolith.Game.Armies.Units;

// What a unit does with each frame: the five states, and the dangers of the ground under it.
public abstract partial class BasicUnit
{
    public const float miningTimeCONST = 5;
    private const float hitMeTimeConst = 0.3f;
    private const float lavaDamageSpeed = 1;
    private const float LightningHeight = 20;

    public UnitState unitState;

    /// <summary>Freezes the unit entirely; for the debug tools.</summary>
    public bool onHold;
    public float miningTime = miningTimeCONST;

    private bool inDangerZone;
    private float hitMeTime = hitMeTimeConst;
    private float lavaDamageAccumulator;

    // Whether the lava counter may hold anything, so that a step on other ground need not touch the counter: the
    // flags lie beside the numbers of the walk, and the counter a cache line away.
    private bool burning;

    public bool aiMovement => unitState == UnitState.Move;

    public virtual void SetUnitState(UnitState newUnitState)
    {
        EndWatch();
        unitState = newUnitState;
        UnsettleTurn();
        SetTroupeFromUnitState();
    }

    /// <summary>Gives up what the unit was doing. It looks for something new within half a second.</summary>
    public virtual void SetAllBehavoursIdleState()
    {
        EndWatch();
        findEnemyTime = Rand.Rules.Range(0.1f, 0.5f);
        SetUnitState(UnitState.Idle);
    }

    protected override void OnFrame()
    {
        if (onHold)
            return;

        // Only a corpse dozes through these clocks, and only while one of them runs.
        if (!alive && (dodgeSideTimeout || dodgeForwardTimeout))
            CatchUpDodgeClocks();
        DodgeSideTimeOutTimer();
        DodgeForwardTimeOutTimer();
        if (world.gameConfig.pause)
            return;

        if (!alive)
        {
            FollowRagdoll();
            return;
        }

        if (!underControl)
            MoveAI();
        if (dodgeMoveStarted)
            ContinueDodge();
        DangerZoneCheck(CellUnderfoot);
        HitMeTimer();
        WatchIfIdle();
    }

    // The frame reads fields all over the unit, its transform, and in a fight its weapon and its target. Only the first
    // eight of the unit's thirteen lines are asked for: with the whole unit asked for, the pass stalled on its own
    // asks, and the steps came slower than when the frame reads the later lines unasked.
    protected override void AskAhead()
    {
        Prefetch.Object(this, lines: 8);
        Prefetch.Object(Transform);
        Prefetch.Object(unitWeapon);
        Prefetch.Object(target);
    }

    protected virtual void MoveAI()
    {
        switch (unitState)
        {
            case UnitState.Idle:
                CatchUpWatch();
                IdleActionTimer();
                break;
            case UnitState.Move:
                Advance();
                break;
            case UnitState.Attack:
                Fight();
                break;
            case UnitState.Mining:
                WorkDeposit();
                break;
        }
    }

    /// <summary>One mining action, each time the countdown runs out.</summary>
    protected virtual void Mining() { }

    /// <summary>Counts a timer down by this frame's game time, and tells whether it has run out.</summary>
    protected static bool RunsOut(ref float timer) => (timer -= Time.Delta) <= 0;

    private void Advance()
    {
        MoveActionTimer();
        MoveOnPoints();
        if (IsAttackTarget(target))
            CheckDistanceToEnemy();
    }

    private void Fight()
    {
        if (target is { } enemy)
        {
            // Two enemies on the very same spot cannot face each other, and would stand there for ever.
            var toEnemy = enemy.GetCenterPos() - Transform.Position;
            if (toEnemy.IsNearZero && enemy is BasicUnit && movable)
            {
                GiveUpTarget();
                return;
            }
            RotateToMovePos(toEnemy);
        }
        AttackUnitCheckTimer();

        // The unit's copy of the order spares it the weapon, which lies elsewhere in memory, until the order changes.
        if (rotatedOnTarget && !gunFiring)
            unitWeapon.SetShootStarted();
        else if (!rotatedOnTarget && gunFiring && unitName != UnitName.mutantMothership)
            unitWeapon.SetShootStopped();
    }

    private void WorkDeposit()
    {
        EnemyMiningTimer();
        if (target is { } deposit)
            RotateToMovePos(deposit.Transform.Position - Transform.Position);
        else
            DropTarget();
        MiningTimer();
    }

    private void MiningTimer()
    {
        if (!RunsOut(ref miningTime))
            return;

        miningTime = miningTimeCONST;
        Mining();
    }

    private void DangerZoneCheck(GridPos cell)
    {
        var (surface, dangerous) = GroundAt(cell);
        inDangerZone = dangerous && factionName != FactionName.Neutral;
        if (isFlyingUnit)
            return;

        if (surface != NodeSurfaceName.moltenLava)
        {
            if (burning)
                (burning, lavaDamageAccumulator) = (false, 0);
            return;
        }

        burning = true;
        lavaDamageAccumulator += lavaDamageSpeed * Time.Delta;
        if (lavaDamageAccumulator <= 1)
            return;

        var burn = MathF.Floor(lavaDamageAccumulator);
        lavaDamageAccumulator -= burn;
        GetDamage(burn, null, GetCenterPos());
    }

    /// <summary>Lightning keeps the armies out of the danger band.</summary>
    private void HitMeTimer()
    {
        if (!inDangerZone || !alive || !RunsOut(ref hitMeTime))
            return;

        hitMeTime = hitMeTimeConst;
        var overhead = PathFinding.GetPosFromNode(Cell).WithY(LightningHeight);
        world.prefubController.godSkillPrefabsDict[GodSkillName.lighting].Instantiate(overhead, Quaternion.Identity);
    }
}
