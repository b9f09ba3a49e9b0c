using SaveVersion_12;
using static Regolith.Game.Persistence.Saves.SaveInspection;

namespace Regolith.Game.Persistence.Saves;

/// <summary>
/// Builds the world of a save on an empty map, a batch to a frame. Each object gets its own state as it is made; its
/// references to others follow once all exist. An object that makes no sense is left out with a warning.
/// </summary>
internal sealed partial class WorldRebuild(World world, SaveSlot save)
{
    private const int NodeBatchSize = 1000;
    private const int ObjectBatchSize = 50;

    /// <summary>Nothing in the game is this far above or below the ground.</summary>
    private const float FarthestHeight = 1000;

    /// <summary>Leaves the registry room to go on counting.</summary>
    private const uint HighestId = uint.MaxValue - (1 << 24);

    private readonly List<Action> fixUps = [];
    private readonly HashSet<uint> takenIds = [];
    private readonly Dictionary<(Race, FactionName), Faction> savedFactions = [];

    private PathFinding Paths => world.pathFinding;

    private PrefubController Catalog => world.prefubController;

    public IEnumerable<Wait> Stages()
    {
        world.seed = save.worldSeed;
        world.timeController.gameTime = save.gameTime;
        var ids = save.mapObjectsForSave.Select(saved => saved.id).Concat(save.unitsForSave.Select(saved => saved.id));
        world.objectsController.globalIdCounter = ids.Where(IsUsableId).Append(0u).Max();

        IEnumerable<Wait>[] stages =
        [
            LoadSavedWorld(),
            LoadFactions(),
            LoadMapItems(),
            LoadUnits(),
            LoadFloorGodSkills(),
            LoadFallingGodSkills(),
            LoadBullets(),
            LoadImpacts(),
        ];
        return stages.SelectMany(stage => stage);
    }

    public void AssignReferences() => fixUps.ForEach(fixUp => fixUp());

    private IEnumerable<Wait> LoadSavedWorld()
    {
        var bySurface = NodeType.All.Select(_ => new List<Node>()).ToArray();
        Paths.mapNodes.Clear();
        return Stage("loadingWorldMap", save.nodesForSave, NodeBatchSize, OpenNextNode)
            .Concat(Stage("preparingWorldMap", Enum.GetValues<NodeSurfaceName>(), 1, Paint));

        void OpenNextNode(NodeForSave saved)
        {
            var (x, y) = Math.DivRem(Paths.mapNodes.Count, save.mapSize);
            var node = Paths.pathfindingGrid.GetNodeAt(x, y);
            Paths.OpenNode(node);
            world.tilesController.CleanFlagMapAtNode(node);
            world.tilesController.CleanCanSetMapAtNode(node);
            bySurface[(int)saved.t].Add(node);
        }

        void Paint(NodeSurfaceName surface) => world.tilesController.RestoreTiles(bySurface[(int)surface], surface);
    }

    private IEnumerable<Wait> LoadFactions()
    {
        foreach (var wait in Stage("loadingFactions", save.factionsForSave, 1, LoadFaction))
            yield return wait;

        // A save from elsewhere may hold only some of the factions. The sandbox's palette raises every colour of every
        // race, and the beasts that spawners breed are neutral; none of them may join a faction that is not there. So
        // the others are made too, empty, and a later save of this game holds all of them, as a new game's does.
        foreach (var (race, colour) in UnitController.AllFactions.Except(savedFactions.Keys))
            world.unitController.CreateFaction(colour, race);
        world.unitController.MakeFactionRelationships();
        world.chunkController.MakeChunks();
        world.chunkController.InitQuadTree();
        world.worldGenerator.MakeDangerZone();
    }

    private void LoadFaction(FactionForSave saved)
    {
        var side = (saved.race, saved.factionName);
        if (!UnitController.AllFactions.Contains(side) || savedFactions.ContainsKey(side))
        {
            Skip($"faction {saved.race}{saved.factionName}");
            return;
        }

        var faction = world.unitController.CreateFaction(saved.factionName, saved.race);
        savedFactions.Add(side, faction);
        Fill(faction.factionStorage, saved.resStorage);
    }

    private static void Fill(ResStorage storage, SaveVersion_10.ResStorageForSave? saved)
    {
        // Leaves room to add the amounts up.
        const int Most = int.MaxValue / 8;
        if (saved?.currentResources is { } amounts)
            storage.Init(amounts.ToDictionary(entry => entry.Key, entry => Math.Clamp(entry.Value, 0, Most)));
    }

    /// <summary>Shows a step on the curtain and works through its items.</summary>
    private IEnumerable<Wait> Stage<T>(string textKey, IReadOnlyList<T> items, int batchSize, Action<T> load) =>
        Stage(textKey, items.Count, InBatches(items, batchSize, load));

    private static IEnumerable<Wait> Stage(string textKey, int maxValue, IEnumerable<Wait> work)
    {
        LoadController.ShowStep(textKey, maxValue);
        foreach (var wait in work)
            yield return wait;
    }

    /// <summary>A batch to a frame. The curtain shows the number of the batch's first item, or else of its last.</summary>
    private IEnumerable<Wait> InBatches<T>(
        IReadOnlyList<T> items,
        int batchSize,
        Action<T> load,
        bool showsLast = false
    )
    {
        for (var first = 0; first < items.Count; first += batchSize)
        {
            var end = Math.Min(first + batchSize, items.Count);
            for (var i = first; i < end; i++)
                load(items[i]);
            world.blindsController.UpdateLoadingStep(showsLast ? end : first + 1);
            yield return Wait.Frame;
        }
    }

    private static void Skip(string what) => Log.Warning($"The saved {what} cannot be restored and is left out.");

    private static bool IsUsableId(uint id) => id is > 0 and <= HighestId;

    /// <summary>The saved id, or a new one where that is missing or belongs to another object.</summary>
    private uint ClaimId(uint saved) =>
        IsUsableId(saved) && takenIds.Add(saved) ? saved : world.objectsController.GetGlobalId();

    /// <summary>An id that names nothing, or the wrong kind of thing, is none.</summary>
    private T? Find<T>(uint id)
        where T : BasicHealthObject => world.objectsController.GetObjectById(id) as T;

    /// <summary>The saved health holds, also where it is more than such an object has in full.</summary>
    private static void SetHealth(BasicHealthObject restored, float hp, float fullHp) =>
        (restored.hp, restored.startHp) = (hp, MathF.Max(hp, fullHp));

    private bool HasFaction(BasicObject kind, FactionName colour) => savedFactions.ContainsKey((kind.race, colour));

    private bool IsOnMap(Vector3 position) =>
        position.AllFinite && MathF.Abs(position.Y) < FarthestHeight && Paths.NodeAt(position) != null;
}
