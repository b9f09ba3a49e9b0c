namespace Regolith.Game.Armies.Weapons;

// One blast can kill a tank or a crystal, whose own blast goes off inside it: no list here may be shared.
public abstract partial class BasicImpact
{
    private const float DamagePerPush = 30;

    /// <summary>The unit that victims will blame.</summary>
    protected virtual BasicUnit? Attacker => null;

    protected virtual void MakeDamage(bool groundDamage)
    {
        if (damageRadius == 0 || objNode is null)
            return;

        DamageBodies();
        ObjectDamageAndMove();
        if (groundDamage)
            MakeGroundDamage();
    }

    /// <summary>How far a unit or a dropped weapon counts as being from the blast.</summary>
    protected virtual float DistanceTo(Vector3 point) => Vector3.Distance(Transform.Position, point);

    /// <summary>Hurts each map object in reach once, and lights the fuses of the bombs lying around.</summary>
    protected void ObjectDamageAndMove()
    {
        using var damaged = Scratch<BasicMapObject>.Rent();
        var centre = Transform.Position;
        var (centreX, centreZ) = ((int)centre.X, (int)centre.Z);
        var grid = world.pathFinding.pathfindingGrid;
        for (var x = centreX - damageRadius; x <= centreX + damageRadius; x++)
        {
            for (var z = centreZ - damageRadius; z <= centreZ + damageRadius; z++)
            {
                // Most of a blast falls on bare ground, which the grid tells without a trip to each node.
                if (grid.isInside(x, z) && grid.MayHoldAnythingAt(x, z))
                    DamageCell(grid.GetNodeAt(x, z), centre, damaged.List);
            }
        }
    }

    private float DamageAt(float distance) => damageRadius == 0 ? damage : damage - distance * (damage / damageRadius);

    private void DamageBodies()
    {
        using var nearby = Scratch<QuadTreeNodeData_BasicObject.Entry>.Rent();
        var centre = Transform.Position;
        world.chunkController.quadTree.Retrieve(QuadTree.Square(centre, damageRadius), nearby.List);
        foreach (var (body, _, _) in nearby.List)
        {
            var distance = DistanceTo(body.GetCenterPos());
            if (distance <= damageRadius)
                DamageBody(body, centre, DamageAt(distance));
        }
    }

    private void DamageBody(BasicObject body, Vector3 centre, float amount)
    {
        if (body is BasicUnit { alive: true } victim)
        {
            victim.GetDamage(amount, Attacker, centre);
            return;
        }

        var push = (body.GetCenterPos() - centre + Vector3.Up).Normalized * (amount / DamagePerPush);
        (body as BasicUnit)?.ApplyForceToBody(push);
        (body as BasicWeapon)?.ApplyForceToWeapon(push);
    }

    private void DamageCell(Node node, Vector3 centre, List<BasicMapObject> damaged)
    {
        if (node.mapObject is not { } mapObject)
        {
            if (node.flooreGodSkill is { } bomb && Vector3.Distance(bomb.GetCenterPos(), centre) <= damageRadius)
                bomb.SetFireUp();
            return;
        }

        var distance = mapObject.DistanceToMapObject(centre);
        if (mapObject.inMove || !mapObject.alive || distance > damageRadius || damaged.Contains(mapObject))
            return;

        damaged.Add(mapObject);
        mapObject.GetDamage(DamageAt(distance), null, centre);
    }
}
