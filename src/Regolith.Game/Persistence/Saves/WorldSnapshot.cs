/*
 * Copies the living world into a SaveSlot, which WorldRebuild can turn back into a world.
 * InitSaveSlot is the way in: it fills the settings and the lists of units, ordnance and factions,
 * then SaveNodesAndMapObjects adds the nodes and map objects in one walk over the map. All of it
 * happens in a single call without a pause between frames. Dead units, inactive bullets, and
 * impacts that are inactive or strike only once are left out.
 */
using SaveVersion_12;

namespace Regolith.Game.Persistence.Saves;

/// <summary>Takes down the living world as a save record.</summary>
internal sealed partial class WorldSnapshot(World world)
{
    private ObjectsController Registry => world.objectsController;

    public SaveSlot InitSaveSlot()
    {
        var saveSlot = new SaveSlot
        {
            mapSize = world.mapController.mapSize,
            worldSeed = world.seed,
            noiseType = world.worldGenerator.noiseType,
            landscapeSeed = world.worldGenerator.landscapeSeed,
            biomesSeed = world.worldGenerator.biomesSeed,
            cameraPos = world.cameraMovement.Transform.Position,
            gameTime = world.timeController.gameTime,
            lastMeteorSpawnTime = world.randomEventController.lastMeteorSpawnTime,
            lastRocketSpawnTime = world.randomEventController.lastIceCometSpawnTime,
            unitsForSave = SaveUnits(),
            bulletsForSave = SaveBullets(),
            floorGodSkillsForSave = SaveFloorGodSkills(),
            fallingGodSkillsForSave = SaveFallingGodSkills(),
            unitImpactsForSave = SaveUnitImpacts(),
            godSkillImpactsForSave = SaveGodSkillImpacts(),
            factionsForSave = SaveFactions(),
        };
        // Comes after the initializer because it adds to two lists of the finished slot instead of
        // returning one.
        SaveNodesAndMapObjects(saveSlot);
        return saveSlot;
    }

    /// <summary>
    /// CanStand also refuses a unit without health, so a unit that fails here would not be restored
    /// anyway.
    /// </summary>
    private static bool IsSaved(BasicUnit unit) => unit.alive && unit.hp > 0;

    /// <summary>A corpse is not saved, so a reference to one is saved as none.</summary>
    private static uint IdOf(BasicHealthObject? other) =>
        other is null || (other is BasicUnit unit && !IsSaved(unit)) ? 0 : other.id;

    /// <summary>Each map object is saved once, under the first of its nodes.</summary>
    private void SaveNodesAndMapObjects(SaveSlot saveSlot)
    {
        // A quarter of a million nodes can share the records of their two dozen surfaces.
        var records = Array.ConvertAll(Enum.GetValues<NodeSurfaceName>(), surface => new NodeForSave { t = surface });
        var nodes = world.pathFinding.mapNodes;
        HashSet<BasicMapObject> seen = [];
        saveSlot.nodesForSave.Capacity = nodes.Count;
        // The order of the nodes is part of the save, because a record holds no position.
        // OpenNextNode derives the cell from the index: with a mapSize of 100, record 205 becomes
        // node (2, 5). Skipping or reordering nodes would shift all that follow.
        foreach (var node in nodes)
        {
            // The surface's numeric value is the index, so the enum has to run from 0 without
            // gaps. The record is shared by all nodes of that surface and must not be given
            // anything that belongs to one node.
            saveSlot.nodesForSave.Add(records[(int)node.nodeType.nodeSurfaceName]);
            if (node.mapObject is { } mapObject && seen.Add(mapObject))
                saveSlot.mapObjectsForSave.Add(SaveMapObject(mapObject, node));
        }
    }

    private List<FactionForSave> SaveFactions() => world.unitController.factionList.ConvertAll(SaveFaction);

    private static FactionForSave SaveFaction(Faction faction) =>
        new()
        {
            factionName = faction.factionName,
            race = faction.race,
            resStorage = SaveStorage(faction.factionStorage),
        };

    /// <summary>
    /// The amounts are copied into a new collection, so later spending in the game does not change
    /// the record.
    /// </summary>
    private static ResStorageForSave SaveStorage(ResStorage storage) =>
        new() { currentResources = new(storage.currentResources) };

    /// <summary>
    /// The pools also hold bullets that are not in flight; only the active ones are saved.
    /// </summary>
    private List<BulletForSave> SaveBullets() =>
        [.. Registry.bulletsDict.Values.SelectMany(pool => pool).Where(bullet => bullet.active).Select(SaveBullet)];

    /// <summary>
    /// Speed and velocity are both needed: AssignBulletParams launches the bullet with the speed,
    /// then overwrites its motion with the velocity.
    /// </summary>
    private static BulletForSave SaveBullet(BasicBullet bullet) =>
        new()
        {
            pos = bullet.Transform.Position,
            rotAngles = bullet.Transform.EulerAngles,
            velocity = bullet.rb.Velocity,
            angularVelocity = bullet.rb.AngularVelocity,
            bulletType = bullet.bulletType,
            faction = bullet.factionName,
            attackerId = IdOf(bullet.attacker),
            targetId = IdOf(bullet.target),
            damage = bullet.damage,
            speed = bullet.speed,
            upDownMoveType = bullet.upDownMoveType,
        };

    /// <summary>
    /// A kind with no skills in play is still saved, with an empty list.
    /// </summary>
    private Dictionary<GodSkillName, List<FloorGodSkillForSave>> SaveFloorGodSkills() =>
        Registry.floorGodSkillsDict.ToDictionary(
            kind => kind.Key,
            kind => kind.Value.floorGodSkills.ConvertAll(SaveFloorGodSkill)
        );

    /// <summary>
    /// The fuse is saved as the time left, which the rebuild writes straight into timeForExplode.
    /// Only a MiniMutantBomb has its motion read; for other skills the cast gives null and the
    /// velocities become zero.
    /// </summary>
    private static FloorGodSkillForSave SaveFloorGodSkill(FloorGodSkill skill) =>
        new()
        {
            pos = skill.Transform.Position,
            rotAngles = skill.Transform.EulerAngles,
            faction = skill.factionName,
            fireUp = skill.fireUp,
            timeForExplode = skill.FuseLeft,
            velocity = (skill as MiniMutantBomb)?.rb.Velocity ?? Vector3.Zero,
            angularVelocity = (skill as MiniMutantBomb)?.rb.AngularVelocity ?? Vector3.Zero,
        };

    private Dictionary<GodSkillName, List<FallingGodSkillForSave>> SaveFallingGodSkills() =>
        Registry.fallingGodSkillsDict.ToDictionary(
            kind => kind.Key,
            kind => kind.Value.fallingGodSkills.ConvertAll(SaveFallingGodSkill)
        );

    /// <summary>
    /// No faction is recorded, and TryLoadFallingSkill accordingly asks for none.
    /// </summary>
    private static FallingGodSkillForSave SaveFallingGodSkill(FallingGodSkill skill) =>
        new()
        {
            pos = skill.Transform.Position,
            rotAngles = skill.Transform.EulerAngles,
            velocity = skill.rb.Velocity,
            angularVelocity = skill.rb.AngularVelocity,
        };

    /// <summary>
    /// A kind whose impacts are all filtered out keeps its key with an empty list.
    /// </summary>
    private Dictionary<ImpactType, List<ImpactForSave>> SaveUnitImpacts() =>
        Registry.unitImpactsDict.ToDictionary(kind => kind.Key, kind => ImpactsToSaveImpacts(kind.Value));

    private Dictionary<GodSkillName, List<ImpactForSave>> SaveGodSkillImpacts() =>
        Registry.godSkillImpactsDict.ToDictionary(kind => kind.Key, kind => ImpactsToSaveImpacts(kind.Value));

    /// <summary>An impact that strikes once has done so already.</summary>
    private static List<ImpactForSave> ImpactsToSaveImpacts(IEnumerable<BasicImpact> impacts) =>
        [
            .. from impact in impacts
            where impact.periodicDamage && impact.active
            select new ImpactForSave
            {
                // The lifetime saved below is what is left of it, so a restored impact runs on
                // from there instead of starting over.
                pos = impact.Transform.Position,
                rotAngles = impact.Transform.EulerAngles,
                faction = impact.factionName,
                lifeTime = impact.LifeLeft,
            },
        ];
}
