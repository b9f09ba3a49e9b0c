namespace Regolith.Game.Armies.Units;

// What a unit does about its target: strike it, walk to it, or first break what stands in between.
public abstract partial class BasicUnit
{
    private const int ChargeDistance = 3;

    // A fighter tests the same line step after step. Only one with nothing on it is kept, as alliances can change. It
    // is kept by its cells in plain fields: the runtime would put a struct at the far end of the unit, a cache line
    // away from the target and the cell that the same check reads, and a fighter finds both cells on the transforms.
    // It stays open until a cell is blocked in a square of the map that its box touches: a battle blocks and frees
    // cells somewhere every few steps, but rarely on the line between two fighters.
    private StaticGrid? openLineGrid;
    private int openLineFromX;
    private int openLineFromY;
    private int openLineToX;
    private int openLineToY;
    private int openLineBlockings;

    /// <summary>What the unit attacks or walks to. Any change takes it out of the old target's attackers.</summary>
    public BasicHealthObject? target
    {
        get => field.OrNull();
        set
        {
            if (field != value)
                field?.LoseAttacker(this);
            field = value;
        }
    }

    /// <summary>Where the unit stands among its target's attackers.</summary>
    internal int AttackerSlot { get; set; }

    /// <summary>Forgets the target and, if still alive, goes idle.</summary>
    public void DropTarget()
    {
        target = null;
        if (alive)
            SetAllBehavoursIdleState();
    }

    /// <summary>A building is as near as its nearest face.</summary>
    public float DistanceTo(BasicHealthObject other) =>
        other is BasicMapObject mapObject
            ? mapObject.DistanceToMapObject(Transform.Position)
            : Vector3.Distance(Transform.Position, other.Transform.Position);

    public bool IsInReach(BasicHealthObject other) => DistanceTo(other) <= weaponReach;

    /// <summary>Where the unit could stand to work on a map object or a turret; zero when there is nowhere.</summary>
    public Vector3 PlaceBeside(BasicHealthObject? other) =>
        other switch
        {
            BasicMapObject mapObject => mapObject.GetNodePlaceForAttack(this),
            TurretUnit turret => turret.GetNodePlaceForAttack(Cell),
            _ => Vector3.Zero,
        };

    /// <summary>Attacks the target when that is possible from here, and otherwise sets out for it.</summary>
    public virtual void EnemyFoundAction()
    {
        if (target is not { } wanted || wanted is BasicUnit { erased: true })
        {
            DropTarget();
            return;
        }

        var (goal, inClearView) = FirstThingToBreak(wanted);
        target = goal;
        goal.attackers.Add(this);
        if (inClearView && !isCivilian && IsAttackTarget(goal) && IsInReach(goal))
        {
            // A weapon that strikes on a cue of the clip starts that clip itself, once it has reloaded.
            if (unitWeapon.hasAnimationEvent)
            {
                EndWatch();
                unitState = UnitState.Attack;
            }
            else
                SetUnitState(UnitState.Attack);
            return;
        }

        var onItsWay = CalculatePathToAttackTarget(goal);
        if (!TryCapture(goal) && !onItsWay)
            GiveUpTarget();
    }

    /// <summary>Makes what a search found the target, and goes for it. Finding nothing clears the target.</summary>
    protected bool TryEngage(BasicHealthObject? found)
    {
        target = found;
        if (found is null)
            return false;

        EnemyFoundAction();
        return true;
    }

    protected virtual void CheckDistanceToEnemy()
    {
        if (target is not { } enemy)
            SetAllBehavoursIdleState();
        else if (CanStrike(enemy))
            SetUnitState(UnitState.Attack);
        else
            DodgeMoveForward(ChargeDistance);
    }

    protected virtual void AttackUnitCheckTimer()
    {
        if (target is not { } enemy)
            SetAllBehavoursIdleState();
        else if (!CanKeepStriking(enemy))
            EnemyFoundAction();
    }

    /// <summary>
    /// Asked at every frame of a fight, whose target is nearly always a unit: that is told once, rather than by a type
    /// test in each check of reach and of walls. A unit is always an attack target, and never the wall in its own way.
    /// </summary>
    private bool CanKeepStriking(BasicHealthObject enemy) =>
        enemy is BasicUnit unit
            ? Vector3.Distance(Transform.Position, unit.Transform.Position) <= weaponReach && WallToUnit(unit) is null
            : IsAttackTarget(enemy) && CanStrike(enemy);

    // The two cells come from the transforms just read for the distance, so neither unit's node is needed unless
    // something blocks the far end. A cell off the map goes the long way, whose node lookup refuses it.
    private BasicMapObject? WallToUnit(BasicUnit unit)
    {
        var (from, to) = (CellUnderfoot, unit.CellUnderfoot);
        var grid = world.pathFinding.pathfindingGrid;
        if (!grid.isInside(from.x, from.y) || !grid.isInside(to.x, to.y))
            return CheckAnyWallExceptSameFaction(Cell, unit.Cell, unit);

        return WallOnLine(from, to, farNode: null, unit);
    }

    private void GiveUpTarget()
    {
        target = null;
        EnemyNotFoundAction();
    }

    /// <summary>The first solid thing on the grid line between two cells that does not belong to an ally.</summary>
    private BasicMapObject? CheckAnyWallExceptSameFaction(Node thisUnitNode, Node pUnitNode) =>
        CheckAnyWallExceptSameFaction(thisUnitNode, pUnitNode, farUnit: null);

    /// <param name="farUnit">The unit that stands at the far end, if any: it knows its cell without its node.</param>
    private BasicMapObject? CheckAnyWallExceptSameFaction(Node thisUnitNode, Node pUnitNode, BasicUnit? farUnit) =>
        WallOnLine(KeptCellOf(this, thisUnitNode), KeptCellOf(farUnit, pUnitNode), pUnitNode, farUnit);

    /// <param name="farNode">The far end's node, or none to ask <paramref name="farUnit"/> only if it is needed.</param>
    private BasicMapObject? WallOnLine(GridPos from, GridPos to, Node? farNode, BasicUnit? farUnit)
    {
        var grid = world.pathFinding.pathfindingGrid;
        if (IsLastOpenLine(grid, from, to))
        {
            openLineBlockings = grid.Blockings;
            return null;
        }

        // The path grid tells open ground a byte to a cell; only a blocked cell's node, strewn in memory, is read.
        var isOpen = true;
        var cells = new GridLine(from, to);
        while (cells.MoveNext())
        {
            if (grid.IsWalkableAt(cells.Current))
                continue;

            isOpen = false;
            var node = cells.AtEnd ? farNode ?? farUnit!.Cell : grid.GetNodeAt(cells.Current);
            if (node.mapObject is { } obstacle && !IsSameFraction(obstacle))
                return obstacle;
        }

        if (isOpen)
            KeepOpenLine(grid, from, to);
        return null;
    }

    // Both ends of a line lie on the map, as the walk along it has read each of its cells.
    private bool IsLastOpenLine(StaticGrid grid, GridPos from, GridPos to) =>
        from.x == openLineFromX
        && from.y == openLineFromY
        && to.x == openLineToX
        && to.y == openLineToY
        && grid == openLineGrid
        && grid.IsBoxKnownOpen(from, to, openLineBlockings);

    private void KeepOpenLine(StaticGrid grid, GridPos from, GridPos to)
    {
        (openLineFromX, openLineFromY, openLineToX, openLineToY) = (from.x, from.y, to.x, to.y);
        (openLineBlockings, openLineGrid) = (grid.Blockings, grid);
    }

    // A unit keeps the node it stands on, which spares a fighter the grid's array at every check of its target.
    // A unit keeps the numbers of the cell it stands on beside that cell's node, which need not be fetched for them.
    private static GridPos KeptCellOf(BasicUnit? unit, Node node) =>
        unit is not null && unit.lastNode == node
            ? new GridPos(unit.lastCellX, unit.lastCellY)
            : new GridPos(node.x, node.y);

    private static Node NodeOf(BasicHealthObject other) =>
        other switch
        {
            BasicMapObject mapObject => mapObject.Site,
            BasicUnit unit => unit.Cell,
            _ => other.objNode!,
        };

    private static Vector3 GetPosForAttackTarget(BasicHealthObject goal) => PathFinding.GetPosFromNode(NodeOf(goal));

    private static bool BlocksItsCell(BasicHealthObject goal) =>
        goal is BasicMapObject or TurretUnit && NodeOf(goal).roomNum == Node.NoRoom;

    /// <summary>Stones take no damage, and no weapon fires at a deposit.</summary>
    private static bool CanBeBroken(BasicMapObject? obstacle) => obstacle is not Stone && IsAttackTarget(obstacle);

    private bool CanStrike(BasicHealthObject enemy) => IsInReach(enemy) && FindObstacleOnGround(enemy) is null;

    // A unit is never the wall in its own way.
    private BasicMapObject? FindObstacleOnGround(BasicHealthObject goal)
    {
        if (goal is BasicUnit unit)
            return WallToUnit(unit);

        var obstacle = CheckAnyWallExceptSameFaction(Cell, NodeOf(goal), goal as BasicUnit);
        return obstacle == goal ? null : obstacle;
    }

    /// <summary>The nearest foreign map object that a shot would meet before it reaches the goal.</summary>
    private BasicMapObject? FindObstacleInLineOfFire(BasicHealthObject goal)
    {
        var from = muzzle?.Position ?? Transform.Position;
        var toGoal = goal.GetCenterPos() - from;
        var length = MathF.Min(toGoal.Length(), weaponReach);
        using var hits = Scratch<RaycastHit>.Rent();
        Raycaster.CastAll(new Ray(from, toGoal.Normalized), length, LayerUtils.defaultLayer, hits.List);
        foreach (var hit in hits.List)
        {
            var found = hit.Collider.Owner.GetInParents<BasicMapObject>();
            if (found == goal)
                break;
            if (found is not null && !IsSameFraction(found))
                return found;
        }
        return null;
    }

    /// <summary>The goal itself, or, when no way leads to it, the wall that has to fall first.</summary>
    private (BasicHealthObject Goal, bool InClearView) FirstThingToBreak(BasicHealthObject goal)
    {
        using var rejected = Scratch<BasicHealthObject>.Rent();
        while (true)
        {
            var throughTheAir = isFlyingUnit || goal is BasicUnit { isFlyingUnit: true };
            var obstacle = throughTheAir ? FindObstacleInLineOfFire(goal) : FindObstacleOnGround(goal);
            if (obstacle is null || !CanBeBroken(obstacle) || rejected.List.Contains(obstacle) || !IsWalledOff(goal))
                return (goal, obstacle is null);

            rejected.List.Add(goal);
            goal = obstacle;
        }
    }

    private bool IsWalledOff(BasicHealthObject goal)
    {
        if (BlocksItsCell(goal))
            return PlaceBeside(goal).IsNearZero;

        var room = NodeOf(goal).roomNum;
        return !isFlyingUnit && room != Node.NoRoom && room != Cell.roomNum;
    }

    /// <summary>Plans the way to the goal, or to a free cell beside it. False when there is none.</summary>
    private bool CalculatePathToAttackTarget(BasicHealthObject goal)
    {
        ClearPath();
        var place = BlocksItsCell(goal) ? PlaceBeside(goal) : GetPosForAttackTarget(goal);
        if (place.IsNearZero)
            return false;

        SetCurrentPath(place);
        return unitState == UnitState.Move;
    }

    private bool TryCapture(BasicHealthObject goal)
    {
        if (goal is not Flag flag)
            return false;

        var centre = flag.GetCenterPos();
        if (Vector3.Distance(Transform.Position.WithY(centre.Y), centre) > Flag.captureDist)
            return false;

        flag.CaptureFlag(factionAsset);
        return true;
    }
}
