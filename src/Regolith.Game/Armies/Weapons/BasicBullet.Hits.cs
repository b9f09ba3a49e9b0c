using System.Runtime.InteropServices;

namespace Regolith.Game.Armies.Weapons;

public sealed partial class BasicBullet
{
    private const float HitRadius = 1.5f;
    private const float LowestImpact = 0.2f;
    private const float HighestImpact = 0.8f;
    private const float ImpactScatter = 0.2f;

    private readonly List<BasicUnit> damagedUnits = [];

    private void CheckDistancToTarget()
    {
        var position = Transform.Position;
        var aimedAt = target;
        if (position.Y < 0)
            Burst(position);
        else if (aimedAt is null)
            CheckNonTargetHit(position);
        else if (aimsAtMapObject)
        {
            var building = (BasicMapObject)aimedAt;
            if (building.DistanceToMapObject(position) <= 0)
                SoundHit(HitMapObject(building, attacker));
            else
                CheckNonTargetHit(position);
        }
        else if (IsInHitRadius(aimedAt.GetCenterPos(), position))
            SoundHit(HitBody(aimedAt));
        else
            CheckNonTargetHit(position);
    }

    /// <summary>Hits the first enemy that gets in the way.</summary>
    private void CheckNonTargetHit(Vector3 position)
    {
        var grid = world.pathFinding.pathfindingGrid;
        var (x, z) = ((int)position.X, (int)position.Z);
        if (!grid.isInside(x, z))
            SetUnActive();
        else if (ObstacleAt(grid, x, z, position) is { } obstacle)
            HitMapObject(obstacle, credited: null);
        else if (FirstEnemyNear(position) is { } bystander)
            HitBody(bystander);
    }

    /// <summary>
    /// A foreign map object that the bullet flies into. Most of the way lies over open ground, which the grid tells
    /// without a trip to the cell's node.
    /// </summary>
    private BasicMapObject? ObstacleAt(StaticGrid grid, int x, int z, Vector3 position) =>
        grid.MayHoldMapObjectAt(x, z)
        && grid.GetNodeAt(x, z).mapObject is { canBeHitByBullet: true } obstacle
        && !IsSameFraction(obstacle)
        && obstacle.DistanceToMapObject(position) <= 0
            ? obstacle
            : null;

    private BasicUnit? FirstEnemyNear(Vector3 position) =>
        world.chunkController.quadTree.FindFirstEnemy(
            QuadTree.Square(position, HitRadius),
            factionAsset,
            new InHitRadius(position)
        );

    private static bool IsInHitRadius(Vector3 centre, Vector3 position) =>
        Vector3.DistanceSquared(position, centre) <= HitRadius * HitRadius;

    private BasicImpact HitMapObject(BasicMapObject victim, BasicUnit? credited)
    {
        if (!haveImpactDamage)
            victim.GetDamage(damage, credited, Transform.Position);
        return Burst(Transform.Position);
    }

    private BasicImpact? HitBody(BasicHealthObject victim)
    {
        if (!haveImpactDamage && IsFirstHitOn(victim))
            victim.GetDamage(damage, attacker, Transform.Position);
        return passesThroughUnits ? null : Burst(victim.GetCenterPos());
    }

    /// <summary>
    /// Whether the victim takes this bullet's damage. Only a bullet that passes through units can meet one twice, so
    /// only such a bullet keeps a list, which it searches by reference: the list and the units it holds lie elsewhere
    /// in memory.
    /// </summary>
    private bool IsFirstHitOn(BasicHealthObject victim)
    {
        if (!passesThroughUnits || victim is not BasicUnit unit)
            return true;
        foreach (var damaged in CollectionsMarshal.AsSpan(damagedUnits))
        {
            if (ReferenceEquals(damaged, unit))
                return false;
        }

        damagedUnits.Add(unit);
        return true;
    }

    private readonly struct InHitRadius(Vector3 position) : IUnitTest
    {
        public bool Passes(BasicUnit unit, Vector3 centre) => IsInHitRadius(centre, position);
    }

    private static void SoundHit(BasicImpact? impact) => (impact as BulletImpact)?.MakeUnitHitSound();

    /// <summary>Ends the flight with an impact.</summary>
    private BasicImpact Burst(Vector3 point)
    {
        var impact = MakeImpact(point);
        SetUnActive();
        return impact;
    }

    private UnitImpact MakeImpact(Vector3 point)
    {
        point.Y += Rand.Rules.Range(LowestImpact, HighestImpact);
        point.X += Rand.Rules.Range(-ImpactScatter, ImpactScatter);

        var impact = world.objectsController.GetUnitImpact(impactType, point);
        impact.owner = attacker;
        impact.Init(factionName);
        return impact;
    }
}
