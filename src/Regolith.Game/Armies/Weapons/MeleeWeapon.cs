/*
 * Carries an attack from BasicWeapon's Strike to MakePunch, where each subclass decides whether
 * and when to call PunchRelease. That method damages the owner's target or, without one, sweeps
 * enemy units and then map objects around a point one unit ahead. Either way it ends in
 * MakeImpact, which leaves a single impact even when several things were hit or none.
 */
namespace Regolith.Game.Armies.Weapons;

/// <summary>A close-combat weapon. Its blow hits the owner's target or, without one, sweeps the space ahead.</summary>
public abstract class MeleeWeapon : BasicWeapon
{
    private const float SweepRadius = 1.5f;
    private const float LowestImpact = 0.2f;
    private const float HighestImpact = 0.9f;

    public ImpactType impactType;

    /// <summary>The impact is left at the owner's feet instead of at what was struck.</summary>
    public bool spawnImpactAtOwner;

    protected sealed override void Strike(BasicUnit owner) => MakePunch();

    protected abstract void MakePunch();

    /// <summary>Deals the blow.</summary>
    protected void PunchRelease()
    {
        if (weaponOwner is not { } owner)
            return;

        // No distance is checked here; for automatic attacks, HandleAutomaticShooting has tested
        // the reach before the attack begins.
        if (owner.target is { } target)
        {
            target.GetDamage(damage, owner, Transform.Position);
            MakeImpact(owner, target);
            return;
        }

        var ahead = Ahead(owner);
        BasicObject? lastUnit = SweepUnits(owner, ahead);
        // Both sweeps deal damage, but a struck map object takes precedence over a unit as the
        // place of the impact.
        MakeImpact(owner, SweepMapObjects(owner, ahead) ?? lastUnit);
    }

    protected virtual void MakeImpact(BasicUnit owner, BasicObject? struck)
    {
        var impact = LeaveImpact(owner, spawnImpactAtOwner ? owner : struck, ImpactType.bodyImpact);

        // A pooled impact still faces the way it was last used, so start from the template.
        var upright = world.prefubController.unitImpactPrefabsDict[impactType].Prototype.Transform.Rotation;
        impact.Transform.Rotation = owner.Transform.Rotation * upright;
    }

    protected BasicImpact LeaveImpact(BasicUnit owner, BasicObject? at, ImpactType sound)
    {
        var point = at is null ? Ahead(owner).WithY(owner.Transform.Forward.Y) : at.Transform.Position.WithY(0);
        // A struck object's own height is dropped first, so the impact lies 0.2 to 0.9 above zero
        // even if the target flies at 3.
        point.Y += Rand.Rules.Range(LowestImpact, HighestImpact);

        var impact = world.objectsController.GetUnitImpact(impactType, point);
        impact.Init(owner.factionName);
        impact.Play(world.soundLibrary.GetImpactSound(sound));
        return impact;
    }

    private static Vector3 Ahead(BasicUnit owner) => owner.Transform.Position + owner.Transform.Forward;

    private BasicUnit? SweepUnits(BasicUnit owner, Vector3 centre)
    {
        using var nearby = Scratch<BasicUnit>.Rent();
        world.chunkController.quadTree.RetrieveEnemies(
            QuadTree.Square(centre, SweepRadius),
            owner.factionAsset,
            nearby.List
        );
        BasicUnit? struck = null;
        foreach (var enemy in nearby.List)
        {
            // The tree is asked for a square, so this distance test narrows the hits to a circle.
            if (!enemy.alive || Vector3.Distance(centre, enemy.GetCenterPos()) > SweepRadius)
                continue;

            enemy.GetDamage(damage, owner, Transform.Position);
            struck = enemy;
        }

        return struck;
    }

    private BasicMapObject? SweepMapObjects(BasicUnit owner, Vector3 centre)
    {
        if (NodeAt(centre) is not { } node)
            return null;

        // A building covers several of these cells, and one blow hits it once.
        using var damaged = Scratch<BasicMapObject>.Rent();
        BasicMapObject? struck = null;
        foreach (var neighbour in node.neighbors)
            struck = TryHit(owner, neighbour.mapObject, damaged.List) ?? struck;
        // The object on the centre cell is tried last but wins over the neighbours as the one
        // returned.
        return TryHit(owner, node.mapObject, damaged.List) ?? struck;
    }

    private BasicMapObject? TryHit(BasicUnit owner, BasicMapObject? mapObject, List<BasicMapObject> damaged)
    {
        var from = owner.Transform.Position;
        if (
            mapObject is not { alive: true }
            || owner.IsSameFraction(mapObject)
            || mapObject.DistanceToMapObject(from) >= SweepRadius
        )
            return null;

        if (!damaged.Contains(mapObject))
        {
            damaged.Add(mapObject);
            mapObject.GetDamage(damage, owner, from);
        }
        // An object already hit is returned again without new damage, while one that the first hit
        // killed fails the alive test and gives null.
        return mapObject;
    }
}
