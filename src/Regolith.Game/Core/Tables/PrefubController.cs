/*
 * Holds the templates in lists and, on the first frame, files them into dictionaries under keys
 * read from each template's prototype or entry. The lookup methods mostly read those dictionaries,
 * so they find nothing useful before that frame, and templates added to a list later do not reach
 * them. Separately, it makes and caches see-through materials on demand.
 */
namespace Regolith.Game.Core.Tables;

/// <summary>The catalog of templates from which every world object is made.</summary>
public sealed class PrefubController : Component
{
    /// <summary>See-through enough to tell a preview from what stands, and solid enough that a small one still shows.</summary>
    private const float PreviewOpacity = 0.8f;

    public List<RacePrefabs> racePrefabsList = [];
    public List<ITemplate<UnitImpact>> unitImpactPrefabsList = [];
    public List<ITemplate<GodSkillImpact>> godSkillImpactPrefabsList = [];
    public List<ITemplate<MuzzleFlire>> muzzleFlirePrefabsList = [];
    public List<ITemplate<BasicBullet>> bulletPrefabsList = [];
    public List<ITemplate<BasicGodSkill>> godSkillPrefabsList = [];
    public List<MapObjectsPrefabs> mapObjectsPrefabsList = [];
    public ITemplate<PreviewMapObject> previewPrefab = null!;

    public readonly Dictionary<Race, RacePrefabs> racePrefabsDict = [];
    /// <summary>
    /// The units of all races in one table. If two races list the same unit name, the race that
    /// comes first in racePrefabsList supplies the template.
    /// </summary>
    public readonly Dictionary<UnitName, ITemplate<BasicUnit>> allUnitPrefabsDict = [];
    public readonly Dictionary<ImpactType, ITemplate<UnitImpact>> unitImpactPrefabsDict = [];
    public readonly Dictionary<GodSkillName, ITemplate<GodSkillImpact>> godSkillImpactPrefabsDict = [];
    public readonly Dictionary<FlireType, ITemplate<MuzzleFlire>> muzzleFlirePrefabsDict = [];
    public readonly Dictionary<BulletType, ITemplate<BasicBullet>> bulletPrefabsDict = [];
    public readonly Dictionary<GodSkillName, ITemplate<BasicGodSkill>> godSkillPrefabsDict = [];
    public readonly Dictionary<MapObjectType, MapObjectsPrefabs> mapObjectsPrefabsDict = [];

    /// <summary>
    /// Maps an original material to its see-through copy. Entries are never removed here, so a copy
    /// lasts as long as this component.
    /// </summary>
    private readonly Dictionary<Material, Material> transparentMaterialsDict = [];

    /// <summary>
    /// Any category other than the three named races counts as neutral.
    /// </summary>
    public static Race ButtonCategoryToRace(ButtonCategory category) =>
        category switch
        {
            ButtonCategory.humans => Race.humans,
            ButtonCategory.aliens => Race.aliens,
            ButtonCategory.mutants => Race.mutants,
            _ => Race.neutral,
        };

    public ITemplate<BasicMapObject>? GetRandomMapObjectPrefab(MapObjectType mapObjectType)
    {
        // The pattern fails both for a type without an entry and for an entry with no variants, so
        // both end in the warning and null. A successful pick draws from the rules' random stream
        // and so advances it.
        if (mapObjectsPrefabsDict.GetValueOrDefault(mapObjectType)?.objectPrefabsList is [_, ..] variants)
            return variants.GetRandom();

        Log.Warning($"Dont have any prefab in list for : {mapObjectType}");
        return null;
    }

    /// <summary>
    /// Null means either that the type has no entry or that its entry leaves no impact.
    /// </summary>
    public ITemplate<BasicImpact>? GetMapObjectDieImpact(MapObjectType mapObjectType) =>
        mapObjectsPrefabsDict.GetValueOrDefault(mapObjectType)?.dieImpactPrefab;

    /// <summary>
    /// Searches the races in list order and reports the first that has the unit. Both results are
    /// null together when no race has it, so a caller can test either one.
    /// </summary>
    public void GetRaceAndUnitTypeByUnitName(UnitName unitName, out Race? race, out UnitType? unitType)
    {
        var owner = racePrefabsList.Find(templates => templates.unitPrefabsDict.ContainsKey(unitName));
        race = owner?.race;
        unitType = owner?.unitPrefabsDict[unitName].Prototype.unitType;
    }

    /// <summary>
    /// The race must be in the catalog, because the indexer throws on a missing key.
    /// </summary>
    public ITemplate<BasicUnit> GetRandomUnit(Race race) => racePrefabsDict[race].unitPrefabsList.GetRandom();

    public ITemplate<BasicGodSkill> GetRandomGodSkill() => godSkillPrefabsList.GetRandom();

    /// <summary>
    /// Nothing is drawn at random here: the race's one wall template is returned. Both the race and
    /// its wall must be in the catalog, or the lookup throws.
    /// </summary>
    public ITemplate<BasicBuilding> GetRandomWall(Race race) =>
        racePrefabsDict[race].buildingPrefabsDict[BuildingType.wall];

    /// <summary>The see-through copy of a material, which all placement previews share.</summary>
    public Material GetOrCreateTransparentMaterial(Material origMaterial)
    {
        if (transparentMaterialsDict.TryGetValue(origMaterial, out var copy))
            return copy;

        copy = origMaterial.Copy();
        // The opacity is scaled, not set, so a material that is already see-through stays fainter
        // than a solid one: an alpha of 0.5 becomes 0.4, and 1 becomes 0.8.
        copy.Color = origMaterial.Color.WithAlpha(origMaterial.Color.A * PreviewOpacity);
        StandardShaderUtils.ChangeRenderMode(copy, BlendMode.Fade);
        return transparentMaterialsDict[origMaterial] = copy;
    }

    protected override void OnFirstFrame()
    {
        foreach (var templates in racePrefabsList)
        {
            // Fills the race's own dictionaries, on which the lookups by race and by unit name
            // depend, and picks out its engineer and turret.
            templates.Index();
            templates.unitPrefabsList.AddToDict(allUnitPrefabsDict, unit => unit.Prototype.unitName);
        }

        racePrefabsList.AddToDict(racePrefabsDict, templates => templates.race);
        unitImpactPrefabsList.AddToDict(unitImpactPrefabsDict, impact => impact.Prototype.impactType);
        godSkillImpactPrefabsList.AddToDict(godSkillImpactPrefabsDict, impact => impact.Prototype.godSkillName);
        muzzleFlirePrefabsList.AddToDict(muzzleFlirePrefabsDict, flash => flash.Prototype.flireType);
        bulletPrefabsList.AddToDict(bulletPrefabsDict, bullet => bullet.Prototype.bulletType);
        godSkillPrefabsList.AddToDict(godSkillPrefabsDict, skill => skill.Prototype.godSkillName);
        mapObjectsPrefabsList.AddToDict(mapObjectsPrefabsDict, variants => variants.mapObjectType);
    }
}
