/*
 * Drives a beast from one idle search to the next: it attacks units first, then buildings and
 * bases, and only then grazes or strolls. Grazing runs from LookForFood through FinalPosAction to
 * Mining, which raises satiety until GrowCheck replaces the beast with a new adult object. Beasts
 * with bigBro set get a spawner, and SpawnUnit places their young. Young and adults alike come
 * from Create, which passes on the faction and the facing.
 */
using System.Globalization;

namespace Regolith.Game.Armies.Units;

/// <summary>A wild beast. Small bulls graze on Ilmenid until they grow big, and big ones breed.</summary>
public sealed class NeutralUnit : BasicUnit
{
    private const int Mouthful = 10;
    private const float GrazingReach = 1.5f;
    private const int RandomCellAttempts = 32;

    /// <summary>The kinds of young, each as often as it is likely.</summary>
    private static readonly UnitName[] litter =
    [
        .. Enumerable.Repeat(UnitName.neutralBull, 3),
        .. Enumerable.Repeat(UnitName.neutralShootingBull, 3),
        .. Enumerable.Repeat(UnitName.neutralFlyingBee, 2),
    ];

    public bool bigBro;
    public float satiety;
    public float satietyForGrow = 100;

    /// <summary>No burrow or beast may bring forth another.</summary>
    public static bool HerdIsFull =>
        world.systemConfig.IsSurvival
            ? world.wavesController.IsSpawnLimitReached()
            : world.unitController.GetNeutralUnitsCount() >= world.gameConfig.gameConfigData.maxNeutralUnitCount;

    private bool Grazes => !bigBro && unitName != UnitName.neutralFlyingBee;

    /// <summary>Bears one young on either side, as far as the room and the population limit allow.</summary>
    public override bool SpawnUnit(UnitType unitType)
    {
        // The first side is drawn at random because the limit may leave room for one young only,
        // and a fixed order would then favour one side.
        var side = Rand.Rules.Range(0, 2) == 0 ? 1 : -1;
        // The single | runs both attempts even when the first succeeds; || would stop at one
        // young. The result is true if at least one was born.
        return TryBear(side) | TryBear(-side);
    }

    public override void EnemyNotFoundAction()
    {
        // In survival an idle beast heads for the middle of the map instead of strolling nearby.
        if (world.systemConfig.IsSurvival)
            FindPointInCenter();
        else
            SetCurrentPath(FindRandomPoint(StrollRadius, includeDangerZone: true, inSameRoom: true));
    }

    public override void InitInfo(UIObjectInfoWindow infoWindow)
    {
        base.InitInfo(infoWindow);
        infoWindow.satietySlider.Shown = Grazes;
        infoWindow.spawnControl.SetActive(false);
    }

    public override void UpdateInfo(UIObjectInfoWindow infoWindow)
    {
        base.UpdateInfo(infoWindow);
        if (!Grazes)
            return;

        infoWindow.satietySlider.Max = satietyForGrow;
        infoWindow.satietySlider.Value = satiety;
        infoWindow.satietyText.Value = string.Create(CultureInfo.InvariantCulture, $"{satiety}/{satietyForGrow}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bigBro)
            AttachUnitSpawner(UnitType.unit);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A restored beast is not sent off to a new starting point.
        if (!IsRestoring)
            FindStartPoint();
    }

    protected override void IdleActionTimer()
    {
        // The timer is asked first, so the costly search for units runs only when it is due.
        if (!SearchIsDue() || TryEngage(FindUnitForAttack()))
            return;

        var buildings = FindBuildingForAttack(inSameRoomONLY: false);
        var (nearBase, walledOffBase) = world.objectsController.GetNearestEnemyMainBuilding(this);
        // The order is a ranking: a reachable building, then the two main bases found, and a
        // building out of reach last.
        if (TryEngage(buildings.Reachable ?? nearBase ?? walledOffBase ?? buildings.Other))
            return;

        if (Grazes)
            LookForFood();
        else
            EnemyNotFoundAction();
    }

    protected override void FinalPosAction()
    {
        if (target is not ResObject deposit)
            base.FinalPosAction();
        else if (Vector3.Distance(Transform.Position, deposit.Transform.Position) <= GrazingReach)
            SetUnitState(UnitState.Mining);
        else
            SetAllBehavoursIdleState();
    }

    protected override void Mining()
    {
        // The deposit may be gone by now, or be of a kind this race has no use for.
        if (target is not ResObject deposit || !deposit.Settings.raceInterests.Contains(race))
        {
            DropTarget();
            return;
        }

        // Adds what the deposit really gave, which may be less than a mouthful.
        satiety += deposit.MiningMe(Mouthful);
        GrowCheck();
    }

    private void FindStartPoint()
    {
        if (world.systemConfig.IsSurvival)
            FindPointInCenter();
        else
            FindStartRandomPoint();
    }

    private void FindPointInCenter()
    {
        var side = world.chunkController.chunkSize;
        // Integer division rounds the middle down to the corner of its chunk. With a map of 100
        // and chunks of 16, 50 / 16 * 16 gives 48, and the goal lies within the chunk that starts
        // there.
        var corner = world.mapController.mapSize / 2 / side * side;
        SetCurrentPath(corner + Rand.Rules.Range(0, side), corner + Rand.Rules.Range(0, side));
    }

    private void FindStartRandomPoint()
    {
        var goal = RandomReachableNode();
        SetCurrentPath(goal.x, goal.y);
    }

    private Node RandomReachableNode()
    {
        // Nearly any cell of an open map will do, so only a beast in a pen pays for listing them all.
        var nodes = world.pathFinding.mapNodes;
        for (var attempt = 0; attempt < RandomCellAttempts; attempt++)
        {
            var node = nodes.GetRandom();
            if (CanGetTo(node))
                return node;
        }

        var pen = nodes.FindAll(CanGetTo);
        // With no reachable cell at all, the beast's own cell is the goal, so callers get a node
        // in every case.
        return pen.Count > 0 ? pen.GetRandom() : Cell;
    }

    /// <summary>
    /// Flyers may head for any cell. Walkers need a walkable one in their own room, as no path
    /// leads to another.
    /// </summary>
    private bool CanGetTo(Node node) => isFlyingUnit || (node.walkable && node.roomNum == Cell.roomNum);

    private void LookForFood()
    {
        // A deposit without cells to mine from is treated like none, which also keeps the random
        // pick below from an empty list.
        if (GetNearestResObject(ResItemType.Ilmenid) is not { miningNodeList.Count: > 0 } deposit)
        {
            EnemyNotFoundAction();
            return;
        }

        target = deposit;
        if (!TryWalkOrBreakThrough(deposit.miningNodeList.GetRandom()))
            Explore(includeDangerZone: true);
    }

    private void GrowCheck()
    {
        // Reaching the threshold is not enough. At 100 with full mouthfuls of 10, the tenth makes
        // exactly 100 and the eleventh brings growth.
        if (satiety <= satietyForGrow)
            return;

        // Growing up is no death: it leaves no body, and nobody scores a kill.
        Vanish();
        var kind = unitName == UnitName.neutralBull ? UnitName.neutralBigBull : UnitName.neutralBigShootingBull;
        // One beast takes the place of another, so neither HerdIsFull nor RegisterSpawn is
        // involved.
        var adult = Create(kind, Transform.Position);
        world.vFXController.MakeVfx(world.vFXController.stoneDieVfxPrefub, Transform.Position + VFXController.Lift);
        world.soundLibrary.MakeSound(adult.source, SoundLibrary.OneOf(factionAsset.tanksSpawnSounds));
    }

    private bool TryBear(int side)
    {
        // Asked for each young, since the first birth may use up the last place.
        if (HerdIsFull)
            return false;

        var kind = litter.GetRandom();
        var place = Transform.Position + Transform.Right * side;
        // Also refuses a place off the map, where there is no node.
        if (world.pathFinding.NodeAt(place) is not { walkable: true })
            return false;

        Create(kind, place);
        world.vFXController.MakeVfx(
            world.vFXController.neutralUnitsDoubleSpawnVfx,
            Transform.Position + Vector3.Up / 2
        );
        // Counted only after a real birth, so blocked attempts do not use up the wave's limit.
        world.wavesController.RegisterSpawn();
        return true;
    }

    private BasicUnit Create(UnitName kind, Vector3 position)
    {
        var beast = world.prefubController.allUnitPrefabsDict[kind].Instantiate(position, Transform.Rotation);
        beast.Init(factionName);
        return beast;
    }
}
