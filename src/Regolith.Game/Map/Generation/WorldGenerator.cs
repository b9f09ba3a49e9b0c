namespace Regolith.Game.Map.Generation;

/// <summary>
/// Makes a new world behind the loading curtain, a step to a frame. Of a saved world it rebuilds only the landscape,
/// from which craters heal.
/// </summary>
public sealed partial class WorldGenerator : WorldComponent
{
    /// <summary>The width of the band along the map's edge that belongs to the beasts.</summary>
    public const int DANGER_WIDTH = 6;

    private const int PreparationSteps = 3;

    /// <summary>How many times wider than the map the ground is that rays and falling things can meet.</summary>
    private const int GroundSpan = 4;

    /// <summary>Carries the ground's collider, one unit wide; it is stretched to suit the map.</summary>
    public Transform groundPlane = null!;

    /// <summary>The nodes of the danger band.</summary>
    public readonly List<Node> nodesForSpawners = [];

    // The nodes by their natural surface, indexed by its name.
    private readonly List<Node>[] nodeSurfacesDict = [.. NodeType.All.Select(_ => new List<Node>())];
    private Landscape landscape = null!;
    private Symmetry symmetry = null!;

    public NoiseType noiseType { get; private set; }
    public int landscapeSeed { get; private set; }
    public int biomesSeed { get; private set; }

    private static int MapSize => world.mapController.mapSize;

    private static Vector3 MapCentre => new(MapSize / 2, 0, MapSize / 2);

    protected override void OnFirstFrame()
    {
        MakeGroundMesh();
        MakeDangerZone();
        GenerateNoise();
        if (!world.gameConfig.gameConfigData.loadFromSaveNow)
            StartRoutine(GenerateWorld());
    }

    /// <summary>The surface that nature gave the node, whatever has been painted over it since.</summary>
    public NodeSurfaceName GetNodeBiom(Node node) => landscape.SurfaceAt(node.x, node.y);

    /// <summary>Marks the danger band and closes it to flags. Opening its nodes undoes that, so call it again then.</summary>
    public void MakeDangerZone()
    {
        nodesForSpawners.Clear();
        foreach (var node in world.pathFinding.pathfindingGrid.Nodes)
        {
            if (Math.Min(node.x, node.y) >= DANGER_WIDTH && Math.Max(node.x, node.y) < MapSize - DANGER_WIDTH)
                continue;

            nodesForSpawners.Add(node);
            node.dangerZone = true;
            PathFinding.CloseToFlags(node);
        }
    }

    private void MakeGroundMesh()
    {
        groundPlane.Position = MapCentre;
        groundPlane.LocalScale = new Vector3(MapSize * GroundSpan, 1, MapSize * GroundSpan);
    }

    private void GenerateNoise()
    {
        var config = world.gameConfig.gameConfigData;
        (noiseType, landscapeSeed, biomesSeed) =
            config.loadFromSaveNow && world.loadController.loadedGameSlotData is { } save
                ? (save.noiseType, save.landscapeSeed, save.biomesSeed)
                : (config.noiseType, config.landscapeSeed, config.biomesSeed);
        landscape = new Landscape(MapSize, noiseType, landscapeSeed, biomesSeed, config.mapSymmetry);
        symmetry = new Symmetry(config.mapSymmetry, MapSize);

        // The next world is a new one unless the player types these seeds again.
        config.landscapeSeed = NoiseWrapper.DrawSeed(Rand.Rules);
        config.biomesSeed = NoiseWrapper.DrawSeed(Rand.Rules);
    }

    private IEnumerable<Wait> GenerateWorld()
    {
        yield return Wait.For(MakeGroundTilesOnGrid());
        yield return Wait.Frame;

        SpawnFlags();
        if (world.gameConfig.gameConfigData.resourcesCount != ResourcesCount.NO_RESOURCES)
            yield return Wait.For(SpawnResources());
        yield return Wait.Frame;

        world.loadController.EndLoading.Invoke();
    }

    private IEnumerable<Wait> MakeGroundTilesOnGrid()
    {
        BeginStep("generateMap", PreparationSteps + NodeType.All.Count);
        var progress = 0;
        yield return Report(++progress);
        yield return Report(++progress);

        landscape.ClearMapEdges(world.gameConfig.gameConfigData.mapEdgeCleaning);
        CreateNodes();
        yield return Report(++progress);

        foreach (var surface in Enum.GetValues<NodeSurfaceName>())
        {
            world.tilesController.SetMultipleTiles(nodeSurfacesDict[(int)surface], surface);
            yield return Report(++progress);
        }
        MakeDangerZone();
    }

    private void CreateNodes()
    {
        foreach (var node in world.pathFinding.pathfindingGrid.Nodes)
        {
            world.pathFinding.OpenNode(node);
            nodeSurfacesDict[(int)GetNodeBiom(node)].Add(node);
        }
    }

    private static void BeginStep(string textKey, int parts) =>
        world.blindsController.NextLoadingStep(LocalizedTextManager.GetText(textKey), parts);

    /// <summary>Moves the curtain's bar, and gives it a frame in which to show that.</summary>
    private static Wait Report(int progress)
    {
        world.blindsController.UpdateLoadingStep(progress);
        return Wait.Frame;
    }
}
