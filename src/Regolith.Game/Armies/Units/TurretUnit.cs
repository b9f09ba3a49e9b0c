/*
 * Holds one map cell with a gun that cannot move and engages enemies from there. Init takes the
 * cell, which closes it to walkers, and OnErased gives it back. While the turret is idle,
 * IdleActionTimer searches for a target at staggered intervals; EnemyFoundAction chooses between
 * attacking and waiting, and AttackUnitCheckTimer returns to idle once the target is gone or out
 * of reach. The node stored in Init ties these steps to one cell.
 */
namespace Regolith.Game.Armies.Units;

/// <summary>A gun that blocks one cell like a building, and turns only its tower.</summary>
public sealed partial class TurretUnit : BasicUnit
{
    public BasicWeapon towerWeapon = null!;

    private readonly List<Node> nodesPlaceForAttack = [];
    private Node objectNode = null!;

    /// <summary>The base whose engineer built the turret; none for one that the player placed.</summary>
    public MainBuilding? mainBuilding
    {
        get => field.OrNull();
        set;
    }

    public override void Init(FactionName factionName)
    {
        unitWeapon = towerWeapon;
        unitWeapon.weaponOwner = this;
        base.Init(factionName);
        movable = false;
        findEnemyTime = 0;
        // MakeNearNodesList and SetCellTaken both work from this node, so it is set before them.
        // OnErased later frees the same node.
        objectNode = Cell;
        MakeNearNodesList();
        SetCellTaken(true);
        towerWeapon.Init(factionName);
    }

    /// <summary>The cell beside the turret that is nearest to a unit and in its room; zero when there is none.</summary>
    public Vector3 GetNodePlaceForAttack(Node attackerUnitNode)
    {
        var from = PathFinding.GetPosFromNode(attackerUnitNode);
        var (nearest, nearestDistance) = (Vector3.Zero, float.MaxValue);
        foreach (var node in nodesPlaceForAttack)
        {
            var place = PathFinding.GetPosFromNode(node);
            var distance = Vector3.DistanceSquared(from, place);
            // Squared distances order the cells as true ones would: 3 and 4 become 9 and 16. On a
            // tie the cell listed first stays.
            if (node.roomNum == attackerUnitNode.roomNum && distance < nearestDistance)
                (nearest, nearestDistance) = (place, distance);
        }
        return nearest;
    }

    public override void MakBuildFx()
    {
        world.soundLibrary.MakeFullSoundFromSource(source, world.soundLibrary.GetBuildingSpawnSound());
        world.vFXController.RaiseDust(finalPos);
    }

    public override void EnemyFoundAction()
    {
        target?.attackers.Add(this);
        // A target beyond reach sends the turret back to waiting, as it cannot walk closer.
        if (target is { } enemy && IsInReach(enemy))
            SetUnitState(UnitState.Attack);
        else
            EnemyNotFoundAction();
    }

    public override void EnemyNotFoundAction()
    {
        SetUnitState(UnitState.Idle);
        findEnemyTime = StaggeredSearchTime();
    }

    public override void SetAllBehavoursIdleState() => SetUnitState(UnitState.Idle);

    protected override void OnErased() => SetCellTaken(false);

    protected override void OnKilled()
    {
        var blast = world.vFXController.MakeVfxReturn(
            factionAsset.baseDestroyFx,
            Transform.Position + VFXController.Lift
        );
        world.soundLibrary.MakeSound(blast.source, world.soundLibrary.GetBaseDestroySound());
    }

    protected override void IdleActionTimer()
    {
        if (!RunsOut(ref findEnemyTime))
            return;

        // Restarted before the search, so that a search without result also waits its full turn.
        findEnemyTime = StaggeredSearchTime();
        if (TryEngage(FindUnitForAttack()))
            return;

        var (reachable, other) = FindBuildingForAttack(inSameRoomONLY: false);
        TryEngage(reachable ?? other);
    }

    protected override void AttackUnitCheckTimer()
    {
        if (target is not { } enemy || !IsInReach(enemy))
            SetAllBehavoursIdleState();
    }

    protected override void RotateToMovePos(Vector3 tVec)
    {
        if (tVec.IsNearZero)
            return;

        var wanted = Quaternion.LookRotation(tVec);
        // One call may turn the tower twice, but rotatedOnTarget keeps the first answer: a tower
        // that arrives on the second turn counts as aimed only at the next call.
        rotatedOnTarget = TurnToward(towerWeapon.Transform, wanted);
        if (!rotatedOnTarget)
            TurnToward(towerWeapon.Transform, wanted);
    }

    private void MakeNearNodesList()
    {
        // With objectNode at (10, 10) both loops run from 9 to 11: nine cells, the turret's own
        // among them. Cells without a node are skipped.
        for (var x = objectNode.x - 1; x <= objectNode.x + 1; x++)
        {
            for (var y = objectNode.y - 1; y <= objectNode.y + 1; y++)
            {
                if (world.pathFinding.NodeAt(x, y) is { } node)
                    nodesPlaceForAttack.Add(node);
            }
        }
    }

    private void SetCellTaken(bool taken)
    {
        // The node changes first, so that the map, path and tile updates below find it in its new
        // state.
        objectNode.nodeUnit = taken ? this : null;
        objectNode.canSetItem = !taken;
        objectNode.walkable = !taken;
        world.chunkController.SetQuadNodesDirty(QuadTree.Square(GetCenterPos(), 1));
        world.mapController.SetMapIsDirty();
        world.pathFinding.MakeNodesFlow([objectNode], taken ? NodesFlowType.SPAWN : NodesFlowType.ERASING);
        if (taken)
            world.tilesController.SetCanSetMapAtNode(objectNode, false);
        else
            world.tilesController.CleanCanSetMapAtNode(objectNode);
    }
}
