namespace Regolith.Game.Map;

/// <summary>Fixes the map's size for the scene, makes its grids and pictures, and passes changes on once a frame.</summary>
public sealed class MapController : WorldComponent
{
    /// <summary>How high flying units can climb.</summary>
    public readonly float maxHeight = 12;

    private bool mapIsDirty;
    private bool spritesIsDirty;

    /// <summary>The number of nodes on a side.</summary>
    public int mapSize { get; private set; }

    /// <summary>The minimap. Each node owns the pixel at its <see cref="Node.pixelId"/>, so rows run along z.</summary>
    public Texture mainTexture { get; private set; } = null!;

    /// <summary>Whether the minimap is drawn in place of the ground.</summary>
    public bool ShowsMiniMap { get; private set; }

    protected override void OnFirstFrame()
    {
        mapSize = ChooseSize();
        SetMaxZoom();
        mainTexture = new Texture(mapSize, mapSize) { Filter = TextureFilter.Point };
        world.tilesController.CreateLayers(mapSize);
        world.pathFinding.CreateGrids(mapSize);
    }

    protected override void OnAfterFrame()
    {
        if (mapIsDirty)
            StartRoutine(world.chunkController.UpdateDirtyChunks_Coroutine());
        if (spritesIsDirty)
            UpdatePixels();
        mapIsDirty = spritesIsDirty = false;
    }

    /// <summary>Says that walkability changed, so that paths get checked.</summary>
    public void SetMapIsDirty() => mapIsDirty = true;

    /// <summary>Says that pixels of the minimap changed.</summary>
    public void SetSpriteIsDirty() => spritesIsDirty = true;

    public void ActivateMiniMap() => ShowsMiniMap = true;

    public void DeactivateMiniMap() => ShowsMiniMap = false;

    private void UpdatePixels() => mainTexture.MarkChanged();

    private static int ChooseSize()
    {
        var config = world.gameConfig.gameConfigData;
        if (config.loadFromSaveNow && world.loadController.loadedGameSlotData is { } save)
            return save.mapSize;
        if (config.gameMode == GameMode.survival)
            return world.systemConfig.survival_mapSize;

        // The settings file can hold any number; the map window shows the smallest size for one that it does not know.
        return GameConfig.mapSizesList.Contains(config.mapSize) ? config.mapSize : GameConfig.mapSizesList[0];
    }

    private void SetMaxZoom() =>
        world.cameraMovement.maxZoom = mapSize switch
        {
            128 => 80,
            256 => 170,
            384 => 250,
            512 => 330,
            _ => world.cameraMovement.maxZoom,
        };
}
