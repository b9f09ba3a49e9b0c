namespace Regolith.Game.Armies.Units;

// How a unit finds something to do. The idle, walking and mining searches share one countdown.
public abstract partial class BasicUnit
{
    protected const int StrollRadius = 5;
    private const float MaxClimbPerStroll = 3;

    public float findEnemyTime;

    /// <summary>Walks off to a random cell nearby.</summary>
    public virtual void EnemyNotFoundAction() =>
        SetCurrentPath(FindRandomPoint(StrollRadius, includeDangerZone: false, inSameRoom: true));

    /// <summary>The nearest usable deposit in the nearest ring of chunks that has one.</summary>
    public ResObject? GetNearestResObject(ResItemType resItemType)
    {
        var home = Cell.nodeChunk;
        var rings = world.mapController.mapSize / world.chunkController.chunkSize;
        var (nearest, nearestDistance) = ((ResObject?)null, float.MaxValue);
        for (var ring = 0; ring < rings; ring++)
        {
            for (var dx = -ring; dx <= ring; dx++)
            {
                // The inner columns touch the ring only at both ends.
                var stride = Math.Abs(dx) == ring ? 1 : 2 * ring;
                for (var dy = -ring; dy <= ring; dy += stride)
                {
                    if (world.chunkController.GetChunk(home.x + dx, home.y + dy) is { } chunk)
                        FindNearerDeposit(chunk, resItemType, ref nearest, ref nearestDistance);
                }
            }

            // The home chunk and its neighbours count as one ring.
            if (ring > 0 && nearest is not null)
                break;
        }
        return nearest;
    }

    protected virtual void IdleActionTimer()
    {
        if (!SearchIsDue() || TryEngage(FindUnitForAttack()))
            return;

        var buildings = FindBuildingForAttack(inSameRoomONLY: false);
        if (TryEngage(buildings.Reachable) || TryGuardDuty())
            return;

        var (nearFlag, walledOffFlag) = world.objectsController.GetNearestNeutralFlag(this, false);
        if (TryEngage(nearFlag))
            return;

        var (nearBase, walledOffBase) = world.objectsController.GetNearestEnemyMainBuilding(this);
        if (!TryEngage(nearBase ?? walledOffFlag ?? (BasicMapObject?)walledOffBase ?? buildings.Other))
            Explore(includeDangerZone: false);
    }

    /// <summary>On the march, a unit trades up: any unit beats a building, and any building beats a stroll.</summary>
    protected virtual void MoveActionTimer()
    {
        if (!SearchIsDue() || target is BasicUnit { alive: true })
            return;

        BasicHealthObject? found = FindUnitForAttack();
        if (found is null && target is not BasicBuilding { alive: true })
            found = FindBuildingForAttack(inSameRoomONLY: true).Reachable;
        if (found is not null)
            TryEngage(found);
    }

    protected virtual void EnemyMiningTimer()
    {
        if (SearchIsDue() && FindUnitForAttack() is { } enemy)
            TryEngage(enemy);
    }

    protected bool SearchIsDue()
    {
        if (!RunsOut(ref findEnemyTime))
            return false;

        findEnemyTime = world.objectSettings.findEnemyTime;
        return true;
    }

    /// <summary>One to two search periods, for units that should not all decide in step.</summary>
    protected static float StaggeredSearchTime() =>
        Rand.Rules.Range(world.objectSettings.findEnemyTime, 2 * world.objectSettings.findEnemyTime);

    /// <summary>The first enemy in sight that the unit can get at; not necessarily the nearest.</summary>
    protected BasicUnit? FindUnitForAttack() =>
        world.chunkController.quadTree.RetrieveFirstPossibleUnit(
            QuadTree.Square(GetCenterPos(), unitWeapon.visionDistance),
            factionAsset,
            new Engageable(this)
        );

    /// <summary>Enemy buildings in sight, walls aside: one the unit can walk up to, and one it cannot.</summary>
    protected (BasicBuilding? Reachable, BasicBuilding? Other) FindBuildingForAttack(bool inSameRoomONLY)
    {
        (BasicBuilding? Reachable, BasicBuilding? Other) found = default;
        if ((world.chunkController.FactionsBuiltAround(CellUnderfoot) & factionAsset.EnemyMask) == 0)
            return found;

        var home = Cell.nodeChunk;
        if (SearchForBuildings(home, inSameRoomONLY, ref found))
            return found;

        foreach (var chunk in home.neighboursChunks)
        {
            if (SearchForBuildings(chunk, inSameRoomONLY, ref found))
                break;
        }
        return found;
    }

    /// <summary>Heads for a random cell nearby, through whatever walls it off.</summary>
    protected void Explore(bool includeDangerZone)
    {
        var spot = FindRandomPoint(StrollRadius, includeDangerZone, inSameRoom: false);
        if (!TryWalkOrBreakThrough(world.pathFinding.pathfindingGrid.GetNodeAt((int)spot.X, (int)spot.Z)))
            EnemyNotFoundAction();
    }

    /// <summary>Walks to a cell of the unit's room, or attacks the wall in front of a cell of another.</summary>
    protected bool TryWalkOrBreakThrough(Node goal)
    {
        var here = Cell;
        if (goal.roomNum == here.roomNum)
        {
            SetCurrentPath(goal.x, goal.y);
            return true;
        }

        var wall = CheckAnyWallExceptSameFaction(here, goal);
        return CanBeBroken(wall) && TryEngage(wall);
    }

    /// <summary>A random cell at most so many steps away, or the unit's own. A flyer also picks a new height.</summary>
    protected Vector3 FindRandomPoint(int stepsForMove, bool includeDangerZone, bool inSameRoom)
    {
        if (isFlyingUnit)
            PlanNewHeight();

        var here = Cell;
        var anyRoom = !inSameRoom || here.roomNum == Node.NoRoom;
        var side = 2 * stepsForMove + 1;
        Span<GridPos> candidates = stackalloc GridPos[side * side];
        var count = 0;
        for (var x = here.x - stepsForMove; x <= here.x + stepsForMove; x++)
        {
            for (var y = here.y - stepsForMove; y <= here.y + stepsForMove; y++)
            {
                var node = world.pathFinding.NodeAt(x, y);
                if (node is null || node == here || (node.dangerZone && !includeDangerZone))
                    continue;
                if (isFlyingUnit || (node.walkable && (anyRoom || node.roomNum == here.roomNum)))
                    candidates[count++] = new GridPos(x, y);
            }
        }

        var cell = count > 0 ? candidates[Rand.Rules.Range(0, count)] : new GridPos(here.x, here.y);
        return new Vector3(cell.x, 0, cell.y);
    }

    private void PlanNewHeight()
    {
        var lowest = MathF.Max(plannedHeight - MaxClimbPerStroll, 0);
        var highest = MathF.Min(plannedHeight + MaxClimbPerStroll, world.mapController.maxHeight);

        // Against the floor or the ceiling the range keeps its width.
        if (plannedHeight < MaxClimbPerStroll)
            highest += MaxClimbPerStroll - plannedHeight;
        else
            lowest -= MaxClimbPerStroll - (highest - plannedHeight);
        plannedHeight = Rand.Rules.Range(lowest, highest);
    }

    /// <summary>Whether the unit can get at an enemy in sight that stands there.</summary>
    private bool CanEngage(BasicUnit enemy, Vector3 there)
    {
        if (enemy.isFlyingUnit && !isFlyingUnit && there.Y > weaponReach)
            return false;
        if (enemy.isFlyingUnit || isFlyingUnit)
            return FindObstacleInLineOfFire(enemy) is null;

        var (here, enemyNode) = (Cell, enemy.Cell);
        return here.roomNum == enemyNode.roomNum || CheckAnyWallExceptSameFaction(here, enemyNode) is null;
    }

    /// <summary>
    /// An enemy out of sight is turned down on where it stands alone. Most candidates are, as the tree hands out
    /// whole nodes around a square, and they are not read at all.
    /// </summary>
    private readonly struct Engageable(BasicUnit hunter) : IUnitTest
    {
        private readonly Vector3 eye = hunter.Transform.Position;
        private readonly float sightSquared = hunter.unitWeapon.visionDistance * hunter.unitWeapon.visionDistance;

        public bool Passes(BasicUnit enemy, Vector3 centre) =>
            !(Vector3.DistanceSquared(eye, centre) > sightSquared) && hunter.CanEngage(enemy, centre);
    }

    /// <summary>Adds one chunk's buildings to what was found, and tells whether the search has all it needs.</summary>
    private bool SearchForBuildings(
        Chunk chunk,
        bool inSameRoomONLY,
        ref (BasicBuilding? Reachable, BasicBuilding? Other) found
    )
    {
        if (
            (chunk.FactionsBuiltHere & factionAsset.EnemyMask) == 0
            || chunk.chunkMapObjects[MapObjectType.building].Count == 0
        )
            return false;

        foreach (var enemy in factionAsset.enemies)
        {
            foreach (var building in chunk.chunkBuildings[enemy])
            {
                if (!building.alive || building.buildingType == BuildingType.wall)
                    continue;
                if (building.DistanceToMapObject(Transform.Position) > unitWeapon.visionDistance)
                    continue;

                if (building.GetNodeForAttack(this) is null)
                    found.Other = building;
                else
                    found.Reachable = building;
                if (found.Reachable is not null && (inSameRoomONLY || found.Other is not null))
                    return true;
            }
        }
        return false;
    }

    private void FindNearerDeposit(Chunk chunk, ResItemType resource, ref ResObject? nearest, ref float nearestDistance)
    {
        foreach (var (kind, settings) in world.objectSettings.resObjectSettingsDict)
        {
            if (settings.resItemType != resource)
                continue;

            foreach (var deposit in chunk.chunkMapObjects[kind])
            {
                var distance = Vector3.DistanceSquared(GetCenterPos(), deposit.GetCenterPos());
                if (distance < nearestDistance && deposit.GetNodeForAttack(this) is not null)
                    (nearest, nearestDistance) = ((ResObject)deposit, distance);
            }
        }
    }
}
