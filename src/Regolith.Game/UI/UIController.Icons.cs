/*
 * Finds the picture for an object, a resource, a unit or building of one side, or a job. Rows
 * arrive in lists, and IndexIcons, called when the controller is created, enters them into
 * dictionaries by their own key. The lookups read only those dictionaries and answer null for a
 * missing row, so callers must cope with having no picture. Units and buildings need two more
 * steps, race and then colour, which IconsOf takes for both.
 */
namespace Regolith.Game.UI;

public sealed partial class UIController
{
    /// <summary>
    /// IndexIcons reads these lists once, so a row added afterwards is not found by any lookup
    /// here.
    /// </summary>
    public List<ResItemSprite> resSpritesList = [];
    public List<MapObjectSprite> mapObjectSpritesList = [];
    public List<GodSkillSprite> godSkillSpritesList = [];
    public List<MiniMutantBombSprite> miniMutantBombSpritesList = [];
    public List<GodSkillSprite> floorGodSkillSpritesLODList = [];
    public List<RaceSprites> raceSpritesList = [];

    /// <summary>
    /// Empty until IndexIcons has run; a lookup before that gives null and does not throw.
    /// </summary>
    public readonly Dictionary<ResItemType, ResItemSprite> resSpritesDict = [];
    public readonly Dictionary<MapObjectType, MapObjectSprite> mapObjectSpritesDict = [];
    public readonly Dictionary<GodSkillName, GodSkillSprite> godSkillSpritesDict = [];
    public readonly Dictionary<FactionName, MiniMutantBombSprite> miniMutantBombSpritesDict = [];

    /// <summary>What floor skills look like from far away.</summary>
    public readonly Dictionary<GodSkillName, GodSkillSprite> floorGodSkillSpritesLODDict = [];
    public readonly Dictionary<Race, RaceSprites> raceSpritesDict = [];

    /// <summary>
    /// The first matching type decides. A turret is a unit, so it gets its unit picture here;
    /// GetTaskIcon catches turrets beforehand to show the turret building instead.
    /// </summary>
    public Sprite? GetObjectIcon(BasicObject? basicObject) =>
        basicObject switch
        {
            BasicUnit unit => GetUnitIcon(unit.race, unit.factionName, unit.unitName),
            BasicBuilding building => GetBuildingIcon(building.race, building.factionName, building.buildingType),
            BasicMapObject mapObject => mapObjectSpritesDict.GetValueOrDefault(mapObject.mapObjectType)?.icon,
            MiniMutantBomb bomb => miniMutantBombSpritesDict.GetValueOrDefault(bomb.factionName)?.icon,
            BasicGodSkill skill => godSkillSpritesDict.GetValueOrDefault(skill.godSkillName)?.icon,
            _ => null,
        };

    /// <summary>What a job is about: its resource, the building to put up for the viewer's side, or what needs repair.</summary>
    public Sprite? GetTaskIcon(Task task, BasicObject viewer) =>
        task.taskType switch
        {
            TaskType.mining => GetResourceIcon(task.miningTaskType),
            TaskType.building => GetBuildingIcon(viewer.race, viewer.factionName, task.buildingTaskType),
            _ => world.objectsController.GetObjectById(task.repairingTargetId) switch
            {
                TurretUnit turret => GetBuildingIcon(turret.race, turret.factionName, BuildingType.turretBuilding),
                var damaged => GetObjectIcon(damaged),
            },
        };

    public Sprite? GetUnitIcon(Race race, FactionName colour, UnitName kind) =>
        IconsOf(race, colour)?.unitSpritesDict.GetValueOrDefault(kind)?.icon;

    public Sprite? GetBuildingIcon(Race race, FactionName colour, BuildingType type) =>
        IconsOf(race, colour)?.buildingSpritesDict.GetValueOrDefault(type)?.icon;

    public Sprite? GetResourceIcon(ResItemType resource) => resSpritesDict.GetValueOrDefault(resource)?.icon;

    /// <summary>
    /// Gives null when either the race or the colour has no row, and the callers' null checks pass
    /// that on as a missing picture.
    /// </summary>
    private FactionSprites? IconsOf(Race race, FactionName colour) =>
        raceSpritesDict.GetValueOrDefault(race)?.factionSpritesDict.GetValueOrDefault(colour);

    private void IndexIcons()
    {
        resSpritesList.AddToDict(resSpritesDict, row => row.resItemType);
        mapObjectSpritesList.AddToDict(mapObjectSpritesDict, row => row.mapObjectType);
        godSkillSpritesList.AddToDict(godSkillSpritesDict, row => row.godSkillName);
        miniMutantBombSpritesList.AddToDict(miniMutantBombSpritesDict, row => row.factionName);
        floorGodSkillSpritesLODList.AddToDict(floorGodSkillSpritesLODDict, row => row.godSkillName);
        // Pictures of units and buildings are nested: each race has rows by colour, and each
        // colour has its own rows by building type and unit name. All of these levels need their
        // dictionary filled, or the chain of lookups stops at the gap.
        foreach (var race in raceSpritesList)
        {
            foreach (var faction in race.factionSpritesList)
            {
                faction.buildingSpritesList.AddToDict(faction.buildingSpritesDict, row => row.buildingType);
                faction.unitSpritesList.AddToDict(faction.unitSpritesDict, row => row.unitName);
            }

            race.factionSpritesList.AddToDict(race.factionSpritesDict, row => row.factionName);
        }

        raceSpritesList.AddToDict(raceSpritesDict, row => row.race);
    }
}
