/*
 * Holds a whole save in the current form, the one that SaveInspection.Admit checks and a world is
 * rebuilt from. A record read as this type skips migration; a version 11 one comes in through
 * ConvertSave_11_to_12. That method has ConvertToDerived make the slot, sends the units through
 * ConvertUnit, and leaves the other collections to TakeOver, as their records gained no fields.
 */
using static Regolith.Game.Persistence.ProgrammingUtils;

namespace SaveVersion_12;

/// <summary>A saved game. Objects refer to one another by id, 0 for none; nodes are listed x outer, y inner.</summary>
[SerializeAbleClass]
public sealed class SaveSlot : BasicSaveSlot
{
    /// <summary>
    /// Admit accepts only a size from GameConfig.mapSizesList, and the node count must be its
    /// square: 100 would need 10,000 nodes.
    /// </summary>
    [SerializeAbleField(0)]
    public int mapSize;

    /// <summary>
    /// Version 11 has no seeds or noise type to give, and the converter assigns none of these four
    /// fields.
    /// </summary>
    [SerializeAbleField(1)]
    public int worldSeed;

    [SerializeAbleField(2)]
    public NoiseType noiseType;

    [SerializeAbleField(3)]
    public int landscapeSeed;

    [SerializeAbleField(4)]
    public int biomesSeed;

    [SerializeAbleField(5)]
    public Vector3 cameraPos;

    [SerializeAbleField(6)]
    public float gameTime;

    [SerializeAbleField(7)]
    public float lastMeteorSpawnTime;

    [SerializeAbleField(8)]
    public float lastRocketSpawnTime;

    /// <summary>
    /// With y running fastest, node (x, y) stands at x * mapSize + y, so (2, 5) on a map of side
    /// 100 is entry 205. One absent node makes Admit refuse the save, whereas absent units or map
    /// objects are just weeded out.
    /// </summary>
    [SerializeAbleField(9)]
    public List<NodeForSave> nodesForSave = [];

    [SerializeAbleField(10)]
    public List<MapObjectForSave> mapObjectsForSave = [];

    [SerializeAbleField(11)]
    public List<UnitForSave> unitsForSave = [];

    [SerializeAbleField(12)]
    public List<BulletForSave> bulletsForSave = [];

    [SerializeAbleField(13)]
    public List<MeetPointForSave> meetPointsForSave = [];

    [SerializeAbleField(14)]
    public Dictionary<GodSkillName, List<FloorGodSkillForSave>> floorGodSkillsForSave = [];

    [SerializeAbleField(15)]
    public Dictionary<GodSkillName, List<FallingGodSkillForSave>> fallingGodSkillsForSave = [];

    [SerializeAbleField(16)]
    public Dictionary<ImpactType, List<ImpactForSave>> unitImpactsForSave = [];

    [SerializeAbleField(17)]
    public Dictionary<GodSkillName, List<ImpactForSave>> godSkillImpactsForSave = [];

    [SerializeAbleField(18)]
    public List<FactionForSave> factionsForSave = [];

    public static SaveSlot ConvertSave_11_to_12(SaveVersion_11.SaveSlot oldSave)
    {
        var save = ConvertToDerived<SaveVersion_11.SaveSlot, SaveSlot>(oldSave);
        // Units alone need a converter here, because their version 12 record does not inherit from
        // the old one.
        save.unitsForSave = oldSave.unitsForSave.ConvertAll(ConvertUnit);
        save.mapObjectsForSave.TakeOver(oldSave.mapObjectsForSave);
        save.nodesForSave.TakeOver(oldSave.nodesForSave);
        save.bulletsForSave.TakeOver(oldSave.bulletsForSave);
        save.meetPointsForSave.TakeOver(oldSave.meetPointsForSave);
        save.factionsForSave.TakeOver(oldSave.factionsForSave);
        save.floorGodSkillsForSave.TakeOver(oldSave.floorGodSkillsForSave);
        save.fallingGodSkillsForSave.TakeOver(oldSave.fallingGodSkillsForSave);
        save.unitImpactsForSave.TakeOver(oldSave.unitImpactsForSave);
        save.godSkillImpactsForSave.TakeOver(oldSave.godSkillImpactsForSave);
        return save;
    }

    private static UnitForSave ConvertUnit(SaveVersion_11.UnitForSave old)
    {
        var unit = ConvertToDerived<SaveVersion_11.UnitForSave, UnitForSave>(old);

        // Without its world seed the name could not be derived again.
        unit.nameEditedByPlayer = true;
        // Task and storage are records of the older version inside the unit, so each needs its own
        // conversion.
        unit.task = ConvertToDerived<SaveVersion_11.TaskForSave, TaskForSave>(old.task);
        unit.resStorage = ConvertToDerived<SaveVersion_11.ResStorageForSave, ResStorageForSave>(old.resStorage);
        return unit;
    }
}
