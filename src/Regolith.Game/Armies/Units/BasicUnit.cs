namespace Regolith.Game.Armies.Units;

/// <summary>
/// Anything that fights or works for a faction: soldiers, vehicles, engineers, beasts and turrets. Whoever creates
/// one calls <see cref="Init"/> at once.
/// </summary>
public abstract partial class BasicUnit : BasicHealthObject
{
    private const float SpeedSpread = 0.2f;
    private const float FlyingHoverSpeedFactor = 1.5f;

    public UnitName unitName;
    public UnitType unitType;
    public UnitWeaponType unitWeaponType;
    public BasicWeapon unitWeapon = null!;

    /// <summary>The root of all that is visible of the living unit.</summary>
    public SceneObject unitModel = null!;

    /// <summary>The id of the object that produced the unit; 0 for none.</summary>
    public uint spawnerId;

    // Units only ever join the end of their faction's lists, so those lists stay sorted by this number.
    private static long enlistments;
    private long enlistment;

    /// <summary>Where the unit stands in its faction's list: later units stand further back.</summary>
    internal long Enlistment => enlistment;

    /// <summary>On its faction's lists, from its set-up until it is removed.</summary>
    internal bool Enlisted => enlistment != 0 && !removed;

    /// <summary>The node under a living unit, which never leaves the map.</summary>
    protected Node Cell
    {
        get
        {
            // Asked several times a frame, and nearly always the same as last time. The cell's place is kept here
            // rather than read off the node: nodes lie all over memory, and the test would fetch one for each unit.
            var cell = CellUnderfoot;
            if (lastNode is null || cell.x != lastCellX || cell.y != lastCellY)
                (lastNode, lastCellX, lastCellY) = (world.pathFinding.pathfindingGrid.GetNodeAt(cell), cell.x, cell.y);
            return lastNode;
        }
    }

    private Node? lastNode;

    // Two numbers rather than a cell: a struct would be laid out apart from the numbers that a fight reads with it.
    private int lastCellX;
    private int lastCellY;

    /// <summary>Where <see cref="Cell"/> lies, for what the grid's own arrays can answer without the node.</summary>
    protected GridPos CellUnderfoot
    {
        get
        {
            var position = Transform.Position;
            return new GridPos((int)position.X, (int)position.Z);
        }
    }

    public static UnitName? GetEngineerUnitNameByRace(Race race) =>
        race switch
        {
            Race.humans => UnitName.humanEngineer,
            Race.aliens => UnitName.alienEngeneer,
            Race.mutants => UnitName.mutantEngeneer,
            _ => null,
        };

    public static UnitName? GetTurretUnitNameByRace(Race race) =>
        race switch
        {
            Race.humans => UnitName.humanGunTurret,
            Race.aliens => UnitName.alienGunTurret,
            Race.mutants => UnitName.mutantGunTurret,
            _ => null,
        };

    public override void Init(FactionName factionName)
    {
        base.Init(factionName);
        unitWeapnStartRot = unitWeapon.Transform.LocalRotation;
        KnowWeapon();
        alive = movable = true;
        findEnemyTime = Rand.Rules.Range(0, world.objectSettings.findEnemyTime);
        TakeStats();
        enlistment = ++enlistments;
        factionAsset.allFactionUnitsList.Add(this);
        factionAsset.allFactionUnitsDict[unitName].Add(this);

        finalPos = Transform.Position.WithY(0);
        if (needDropStart)
            InstMove();
    }

    public override void LoadGameTime() => unitSpawner?.LoadGameTime(spawnTime);

    public override bool SpawnCondition() => alive;

    // Its fall switches the spawner off.
    protected override bool SpawnConditionHoldsWhileSpawning => true;

    /// <summary>Forgets the planned building and takes the marker off its site. Only an engineer plans any.</summary>
    public virtual void CancelBuilding() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (unitName == UnitName.mutantMothership)
            AttachUnitSpawner(UnitType.unit);
        SetUpClips();
    }

    protected override void OnFirstFrame()
    {
        // A turret can lose its cell to a new base in the very frame in which it was placed.
        if (erased)
            return;

        base.OnFirstFrame();
        world.chunkController.AddUnitToChunk(this);
        ExtendPools();
        watchesModel = troupe is not null;
        plannedHeight = Transform.Position.Y;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Fell?.Invoke(this);
        ReturnPath();
    }

    private void TakeStats()
    {
        var stats = factionAsset;
        (startHp, startArmorPoints, moveSpeed) = unitType switch
        {
            UnitType.turret => (stats.turretHp, stats.turretArmor, 0),
            UnitType.vehicle => (stats.tankHp, stats.tankArmor, Varied(stats.tankMoveSpeed)),
            _ => (stats.hp, stats.unitArmor, Varied(stats.unitMoveSpeed)),
        };
        UnitCorrections();
        hp = startHp;
        armorPoints = startArmorPoints;

        static float Varied(float speed) => speed + Rand.Rules.Range(-SpeedSpread, SpeedSpread);
    }

    private void UnitCorrections()
    {
        if (unitName is UnitName.mutantBomb or UnitName.mutantGigant)
            (moveSpeed, startArmorPoints) = (factionAsset.tankMoveSpeed, factionAsset.tankArmor);
        else if (unitName == UnitName.alienFlyingHover)
            moveSpeed = factionAsset.tankMoveSpeed * FlyingHoverSpeedFactor;
    }
}
