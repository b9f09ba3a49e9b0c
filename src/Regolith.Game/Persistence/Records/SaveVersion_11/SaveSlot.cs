/*
 * Holds a whole save in its version 11 form and builds one from a version 10 record.
 * ConvertSave_10_to_11 first has ConvertToDerived make the new slot, then sets the collections one
 * by one, because their element types, and some of their names, differ between the versions. Units
 * and map objects pass through ConvertUnit and ConvertMapObject, since they have nested records of
 * their own; the other collections are left to TakeOver. The result is in turn the input of
 * ConvertSave_11_to_12.
 */
using static Regolith.Game.Persistence.ProgrammingUtils;

namespace SaveVersion_11;

/// <summary>A save from before the world's seeds were kept.</summary>
[SerializeAbleClass]
public sealed class SaveSlot : BasicSaveSlot
{
    [SerializeAbleField(0)]
    public int mapSize;

    /// <summary>
    /// Field numbers belong to one version: the camera is 1 here but 5 in version 12, so a version
    /// 11 record has to be read with this type.
    /// </summary>
    [SerializeAbleField(1)]
    public Vector3 cameraPos;

    [SerializeAbleField(2)]
    public float gameTime;

    [SerializeAbleField(3)]
    public float lastMeteorSpawnTime;

    [SerializeAbleField(4)]
    public float lastRocketSpawnTime;

    [SerializeAbleField(5)]
    public List<NodeForSave> nodesForSave = [];

    [SerializeAbleField(6)]
    public List<MapObjectForSave> mapObjectsForSave = [];

    [SerializeAbleField(7)]
    public List<UnitForSave> unitsForSave = [];

    [SerializeAbleField(8)]
    public List<BulletForSave> bulletsForSave = [];

    [SerializeAbleField(9)]
    public List<MeetPointForSave> meetPointsForSave = [];

    [SerializeAbleField(10)]
    public Dictionary<GodSkillName, List<FloorGodSkillForSave>> floorGodSkillsForSave = [];

    [SerializeAbleField(11)]
    public Dictionary<GodSkillName, List<FallingGodSkillForSave>> fallingGodSkillsForSave = [];

    [SerializeAbleField(12)]
    public Dictionary<ImpactType, List<ImpactForSave>> unitImpactsForSave = [];

    [SerializeAbleField(13)]
    public Dictionary<GodSkillName, List<ImpactForSave>> godSkillImpactsForSave = [];

    [SerializeAbleField(14)]
    public List<FactionForSave> factionsForSave = [];

    /// <summary>
    /// The loader hands Migration.Run just the prefix "ConvertSave" and the table of types, so the
    /// name has to keep its pattern.
    /// </summary>
    public static SaveSlot ConvertSave_10_to_11(SaveVersion_10.SaveSlot oldSave)
    {
        var save = ConvertToDerived<SaveVersion_10.SaveSlot, SaveSlot>(oldSave);
        // A null list throws here and ends the load, because Admit looks for missing lists only
        // after the migration.
        save.unitsForSave = oldSave.unitForSave.ConvertAll(ConvertUnit);
        save.mapObjectsForSave = oldSave.mapObjectsForSave.ConvertAll(ConvertMapObject);
        save.nodesForSave.TakeOver(oldSave.nodeForSave);
        save.bulletsForSave.TakeOver(oldSave.bulletsForSave);
        save.meetPointsForSave.TakeOver(oldSave.meetPointsForSave);
        save.factionsForSave.TakeOver(oldSave.factionsForSave);
        save.floorGodSkillsForSave.TakeOver(oldSave.floorGodSkillForSave);
        save.fallingGodSkillsForSave.TakeOver(oldSave.fallingGodSkillForSave);
        save.unitImpactsForSave.TakeOver(oldSave.unitImpactsForSave);
        save.godSkillImpactsForSave.TakeOver(oldSave.godSkillImpactsForSave);
        return save;
    }

    private static UnitForSave ConvertUnit(SaveVersion_10.UnitForSave old)
    {
        var unit = ConvertToDerived<SaveVersion_10.UnitForSave, UnitForSave>(old);
        // The old record gives x, z and one angle, so the height becomes 0: x 3 and z 7 turn into
        // (3, 0, 7).
        unit.pos = new Vector3(old.x, 0, old.z);
        unit.rot = Quaternion.Euler(0, old.yRot, 0);
        unit.personalName = BasicUnit.GeneratePersonalName(old.unitName, old.id);
        unit.task = ConvertToDerived<SaveVersion_10.TaskForSave, TaskForSave>(old.task);
        unit.resStorage = ConvertToDerived<SaveVersion_10.ResStorageForSave, ResStorageForSave>(old.resStorage);
        return unit;
    }

    private static MapObjectForSave ConvertMapObject(SaveVersion_10.MapObjectForSave old)
    {
        var mapObject = ConvertToDerived<SaveVersion_10.MapObjectForSave, MapObjectForSave>(old);
        // These lists hold version 10 records too, so they are converted apart from the object
        // around them.
        mapObject.modules.TakeOver(old.modules);
        mapObject.tasks.TakeOver(old.tasks);
        return mapObject;
    }
}
