namespace Regolith.Game.Map;

/// <summary>Puts map objects on the map and takes them off, and keeps new ones coming while the game runs.</summary>
public sealed partial class MapObjectController : WorldComponent
{
    private const float neutralSpawnerSpawnTimeCONST = 20;
    private const float explodingCrystalSpawnTimeCONST = 30;
    private const float iceCrystalSpawnTimeCONST = 30;
    private const float geyserSpawnTimeCONST = 60;
    private const float HalfDiagonal = 0.70710677f;

    private readonly Countdown neutralSpawnerSpawnTime = new(neutralSpawnerSpawnTimeCONST);
    private readonly Countdown explodingCrystalSpawnTime = new(explodingCrystalSpawnTimeCONST);
    private readonly Countdown iceCrystalSpawnTime = new(iceCrystalSpawnTimeCONST);
    private readonly Countdown geyserSpawnTime = new(geyserSpawnTimeCONST);

    protected override void OnFirstFrame()
    {
        ChooseSurvivalFaction();
        world.loadController.EndLoading.AddListener(SpawnStartUnits);
    }

    protected override void OnFrame()
    {
        if (world.gameConfig.pause)
            return;

        // In survival the waves bring the spawners.
        if (!world.systemConfig.IsSurvival && neutralSpawnerSpawnTime.Tick())
            ReplenishNeutralSpawners();
        if (explodingCrystalSpawnTime.Tick())
            GrowDeposit(MapObjectType.explodingCrystal, NodeSurfaceType.canHaveCristals);
        if (iceCrystalSpawnTime.Tick())
            GrowDeposit(MapObjectType.iceCrystal, NodeSurfaceType.canHaveIceCristals);
        if (geyserSpawnTime.Tick())
            GrowDeposit(MapObjectType.geyser, NodeSurfaceType.canHaveGeysers);
    }

    /// <summary>Gives the spawns the rhythm they had when the game was saved.</summary>
    public void LoadGameTime()
    {
        Countdown[] countdowns =
        [
            neutralSpawnerSpawnTime,
            explodingCrystalSpawnTime,
            iceCrystalSpawnTime,
            geyserSpawnTime,
        ];
        foreach (var countdown in countdowns)
            countdown.ResumeAt(world.timeController.gameTime);
    }

    /// <summary>Places a random object of the type, if its footprint is free.</summary>
    public BasicMapObject? SpawnMapObject(
        Node node,
        MapObjectType mapObjectType,
        RotateAngle rotateAngle,
        bool randomRot
    )
    {
        if (world.prefubController.GetRandomMapObjectPrefab(mapObjectType) is not { } template)
            return null;

        var footprint = template.Prototype.GetWorldObjectSize(rotateAngle.IsHorizontal());
        return world.pathFinding.CanSpawnAtNode(node, footprint)
            ? SpawnMapObjectPrefab(node, template, rotateAngle, randomRot)
            : null;
    }

    /// <summary>Places an object without looking at the ground, and pushes the units there aside.</summary>
    public BasicMapObject SpawnMapObjectPrefab(
        Node node,
        ITemplate<BasicMapObject> mapObjectPrefab,
        RotateAngle rotateAngle,
        bool randomRot
    )
    {
        var mapObject = mapObjectPrefab.Instantiate(PathFinding.GetPosFromNode(node), Quaternion.Identity);
        node.mapObject = mapObject;
        mapObject.SetOrientation(rotateAngle);
        mapObject.Init(FactionName.Neutral);
        if (randomRot)
            mapObject.SetModelRotation(Rand.Rules.Heading);

        var reach = HalfDiagonal * Math.Max(mapObject.objectSize.x, mapObject.objectSize.y);
        world.chunkController.MoveUnitsAway(mapObject.GetCenterPos(), reach, reach);
        return mapObject;
    }

    /// <summary>Places one spawner of beasts somewhere in the danger band.</summary>
    public void SpawnNeutralSpawner()
    {
        var band = world.worldGenerator.nodesForSpawners;
        band.Shuffle();
        foreach (var node in band)
        {
            if (SpawnMapObject(node, MapObjectType.neutralSpawner, RotateAngle._0, randomRot: true) is not null)
                return;
        }
    }

    /// <summary>Erases one thing from the node: its map object, or else its floor skill, or else its turret.</summary>
    public void EraseNodeObject(Node node)
    {
        if (node.mapObject is { } mapObject)
        {
            mapObject.EraseObject();
            if (mapObject is BasicBuilding or Flag)
                RaiseDust(mapObject.GetCenterPos());
        }
        else if (node.flooreGodSkill is { } skill)
        {
            skill.EraseObject();
            RaiseDust(PathFinding.GetPosFromNode(node));
        }
        else if (node.nodeUnit is { } turret)
        {
            turret.RemoveUnit();
            turret.EraseObject();
            RaiseDust(PathFinding.GetPosFromNode(node));
        }
    }

    private static void RaiseDust(Vector3 position) => world.vFXController.RaiseDust(position + VFXController.Lift);

    private void ReplenishNeutralSpawners()
    {
        if (world.objectsController.nSpawners.Count < world.gameConfig.gameConfigData.currentNeutralSpawnersCount)
            SpawnNeutralSpawner();
    }

    private void GrowDeposit(MapObjectType type, NodeSurfaceType ground)
    {
        if (world.prefubController.GetRandomMapObjectPrefab(type) is not { } template)
            return;
        if (world.pathFinding.GetNodeForSpawnByType(template.Prototype.objectSize, ground) is not { } node)
            return;

        world.vFXController.MakeVfx(
            world.vFXController.stoneDieVfxPrefub,
            PathFinding.GetPosFromNode(node) + VFXController.Lift
        );
        SpawnMapObjectPrefab(node, template, RotateAngle._0, randomRot: true);
    }

    /// <summary>Falls due once in every period of game time, and at its very first tick.</summary>
    private sealed class Countdown(float period)
    {
        private float left;

        /// <summary>Takes the frame's time off, and says whether that brought it due.</summary>
        public bool Tick()
        {
            left -= Time.Delta;
            if (left > 0)
                return false;

            left = period;
            return true;
        }

        public void ResumeAt(float gameTime) => left = period - gameTime % period;
    }
}
