namespace Regolith.Game.Core.Tables;

/// <summary>The templates of one race.</summary>
public sealed class RacePrefabs
{
    public Race race;
    public List<ITemplate<BasicUnit>> unitPrefabsList = [];
    public List<ITemplate<BasicBuilding>> buildingPrefabsList = [];
    public List<WallSettings> wallMeshesList = [];

    public readonly Dictionary<UnitName, ITemplate<BasicUnit>> unitPrefabsDict = [];
    public readonly Dictionary<BuildingType, ITemplate<BasicBuilding>> buildingPrefabsDict = [];
    public readonly Dictionary<WallType, WallSettings> wallMeshesDict = [];

    public ITemplate<BasicUnit>? engineerUnit { get; private set; }
    public ITemplate<BasicUnit>? turretUnit { get; private set; }

    internal void Index()
    {
        unitPrefabsList.AddToDict(unitPrefabsDict, unit => unit.Prototype.unitName);
        buildingPrefabsList.AddToDict(buildingPrefabsDict, building => building.Prototype.buildingType);
        wallMeshesList.AddToDict(wallMeshesDict, wall => wall.wallType);
        engineerUnit = unitPrefabsList.FindLast(unit => unit.Prototype is EngneerUnit);
        turretUnit = unitPrefabsList.FindLast(unit => unit.Prototype is TurretUnit);
    }
}

/// <summary>The variants of one type of map object, and the impact that it leaves when it dies.</summary>
public sealed class MapObjectsPrefabs
{
    public MapObjectType mapObjectType;
    public List<ITemplate<BasicMapObject>> objectPrefabsList = [];
    public ITemplate<BasicImpact>? dieImpactPrefab;
}

/// <summary>The look of one wall shape, for each level of detail.</summary>
public sealed class WallSettings
{
    public WallType wallType;
    public List<MeshSettings> lod_meshes = [];
}

public sealed record MeshSettings(Mesh mesh, Material[] materials);
