namespace Regolith.Game.Armies.Units;

// Dying and leaving the world. Machines blow up at once; creatures and soldiers lie where they fall for a while.
public abstract partial class BasicUnit
{
    private const float rbStuffMass = 50;
    private const float ImpulsePerForce = 500;
    private const float TumblePerForce = 4;
    private const float BodyLifeTime = 10;

    public Collider mainCollider = null!;

    /// <summary>What rigs the body when the unit falls; none for a unit that leaves no body.</summary>
    public IRagdollMaker? ragdollMaker;

    /// <summary>
    /// The ground that the body's colliders were last told of, none at first. It takes the place of the body itself,
    /// which the track below holds, so that the unit grows by nothing and its other fields stay where they lie.
    /// </summary>
    private PhysicsSurface? deadGround;

    /// <summary>What the corpse reads of its body in each step, kept apart from the body.</summary>
    private BodyTrack dollTrack;

    /// <summary>The body's <see cref="RigidBody.Moves"/> when the unit last took its place.</summary>
    private int dollMovesFollowed = -1;
    private IReadOnlyList<Collider>? deadColliders;
    private GridPos? slidingCell;
    private bool erased;
    private bool removed;

    /// <summary>
    /// Raised when the unit stops living, and again when it is destroyed, whether it died first or not. So whoever
    /// keeps a roll of units learns of the few who fell without reading them all.
    /// </summary>
    public event Action<BasicUnit>? Fell;

    private bool LeavesBody => unitName != UnitName.mutantBomb && (unitType == UnitType.unit || race == Race.neutral);

    /// <summary>The blast in which the unit ends, if any.</summary>
    private ImpactType? DeathBlast =>
        (unitType, race) switch
        {
            _ when unitName == UnitName.mutantBomb => ImpactType.zombieBombImpact,
            (UnitType.vehicle, Race.humans) => ImpactType.humanBazookaImpact,
            (UnitType.vehicle, Race.aliens) => ImpactType.alienBazookaImpact,
            (UnitType.vehicle, Race.mutants) => ImpactType.zombieTankImpact,
            _ => null,
        };

    public sealed override void Die()
    {
        if (erased)
            return;

        StopLiving();
        if (race == Race.neutral)
            world.systemConfig.IncreaseKilledBugsCounter();
        PhysicsDtuffDie(attackPoint);
        if (DeathBlast is { } blast)
        {
            var centre = isFlyingUnit ? Transform.Position : Transform.Position.WithY(0);
            world.objectsController.GetUnitImpact(blast, centre).Init(factionName);
        }
        OnKilled();
    }

    /// <summary>Takes the unit out of every fight, duty and window. Its object stays until it is removed.</summary>
    public sealed override void EraseObject()
    {
        if (erased)
            return;

        erased = true;
        base.EraseObject();
        ReleaseAttackers();
        world.objectsController.GetObjectById(spawnerId)?.unitSpawner?.spawnedUnits.Remove(this);
        if (world.systemConfig.controlledUnit == this)
            world.cameraController.SetOutFormUnit();
        target = null;
        defendedMainBuilding?.defenders.Remove(this);
        if (troupe is not null)
            world.troupeManager.RemoveInstance(troupe);
        OnErased();
    }

    /// <summary>Takes the unit off its faction's lists; it is destroyed after this frame.</summary>
    public void RemoveUnit()
    {
        if (removed)
            return;

        removed = true;
        Ticking = false;
        Unlist(factionAsset.allFactionUnitsList);
        Unlist(factionAsset.allFactionUnitsDict[unitName]);
        world.objectsController.AddUnitsForDelete(this);
        dollTrack.Body?.Owner.Destroy();
        Tween.KillAll(Transform);
    }

    /// <summary>Finds the unit by halving its faction's list, which a great war makes long, and keeps the rest in order.</summary>
    private void Unlist(List<BasicUnit> listed)
    {
        var (low, high) = (0, listed.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var other = listed[middle];
            if (ReferenceEquals(other, this))
            {
                listed.RemoveAt(middle);
                return;
            }

            if (other.enlistment < enlistment)
                low = middle + 1;
            else
                high = middle - 1;
        }

        // Whatever reordered the list, the long way still finds the unit.
        listed.Remove(this);
    }

    /// <summary>Shoves the corpse; a living unit does not budge.</summary>
    public void ApplyForceToBody(Vector3 force)
    {
        if (dollTrack.Body is not { } body || removed)
            return;

        body.AddImpulse(force * ImpulsePerForce);
        Ticking = true;
    }

    protected virtual void OnErased() { }

    protected virtual void OnKilled() { }

    /// <summary>Leaves the world without a trace.</summary>
    protected void Vanish()
    {
        StopLiving();
        RemoveUnit();
    }

    private void StopLiving()
    {
        // The quad tree must count the unit out as a living one.
        currentQuadNode?.Remove(this);
        base.Die();
        Fell?.Invoke(this);
        unitWeapon.WakeForFall();
        unitSpawner?.Enabled = false;
        dodgeMoveStarted = false;
        SetAllBehavoursIdleState();
        ReturnPath();
    }

    private void ReleaseAttackers()
    {
        if (!IsAttacked)
            return;

        using var copy = attackers.Copy();
        foreach (var attacker in copy.Units)
        {
            attacker.DropTarget();
            attacker.unitWeapon.SetShootStopped();
        }
    }

    private void PhysicsDtuffDie(Vector3 pVec)
    {
        var force = (Transform.Position - pVec + Vector3.Up).Normalized;
        if (unitType != UnitType.vehicle)
            DropWeapon(force);
        if (LeavesBody && ragdollMaker is { } maker)
            Collapse(RigBody(maker), force);
        else
            RemoveUnit();
        mainCollider.Enabled = false;
    }

    private void DropWeapon(Vector3 force)
    {
        var weapon = unitWeapon.Owner;

        // Claws, horns and jaws are part of the body: there is nothing to fall.
        if (unitWeapon.basicRenderer is not { } loose)
            return;

        troupe?.ShowsCarried = false;
        loose.Enabled = true;
        weapon.SetParent(null);
        weapon.Get<Collider>()!.Enabled = true;
        weapon.Add(
            new RigidBody
            {
                Mass = rbStuffMass,
                UseGravity = true,
                Collides = true,
                IsDebris = true,
                AngularVelocity = Vector3.Cross(Vector3.Up, force) * TumblePerForce,
            }
        );
        unitWeapon.MakeDeadWeapon();
        unitWeapon.ApplyForceToWeapon(force);
    }

    private Ragdoll RigBody(IRagdollMaker maker)
    {
        var doll = maker.Rig(Owner);
        PaintLoosePart(doll.Owner);
        return doll;
    }

    private void Collapse(Ragdoll doll, Vector3 force)
    {
        doll.Owner.SetParent(null);
        doll.Owner.SetActive(true);
        unitModel.SetActive(false);

        dollTrack = doll.Track;
        deadColliders = doll.Colliders;
        ApplyForceToBody(force);
        StartTimer(BodyLifeTime);
        world.chunkController.AddUnitToChunk(this);
    }

    private void FollowRagdoll()
    {
        // A body at rest needs no attention until the next blast.
        if (dollTrack.Body is not { } body || !dollTrack.IsMoving)
        {
            Ticking = false;
            return;
        }

        // Lying still on the ground, it waits a moment before it counts as settled; it is where it was.
        if (dollTrack.Moves == dollMovesFollowed)
        {
            LieStill(body);
            return;
        }

        dollMovesFollowed = dollTrack.Moves;
        Transform.Position = dollTrack.SteppedPosition;
        world.objectsController.UpdateObjectSliding(Transform, deadColliders, ref slidingCell, ref deadGround);
    }

    // The body has lain for its time.
    protected sealed override void OnTimeUp() => RemoveUnit();
}
