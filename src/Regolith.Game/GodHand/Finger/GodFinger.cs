namespace Regolith.Game.GodHand.Finger;

/// <summary>The player's hand on the world: which tool it holds and how that tool is set.</summary>
public sealed class GodFinger : WorldComponent
{
    public readonly GodFingerInput godFingerInput;
    public readonly GodFingerActions godFingerActions;

    public int brushSize = 1;
    public BrushShape brushShape;
    public BrushFillingMode brushFillingMode;

    /// <summary>A held press keeps spawning units.</summary>
    public bool enabledMultipleUnitsSpawn;

    /// <summary>The radius over which a held press scatters its units.</summary>
    public int spawnRegionSize = 1;

    public ITemplate<ParticleSystem> multipleSpawnParticlesPrefab = null!;

    public GodFinger()
    {
        godFingerInput = new GodFingerInput(this);
        godFingerActions = new GodFingerActions(this);
    }

    public FingerState fingerState { get; private set; }

    public WallTool wallTool { get; private set; }

    public bool IsMultiSpawning => enabledMultipleUnitsSpawn && fingerState == FingerState.unitSpawn;

    protected override Cadence Cadence => Cadence.Picture;

    private ParticleSystem? multipleSpawnParticles
    {
        get => field.OrNull();
        set;
    }

    private static PreviewInstancing Previews => world.previewController.previewInstancing;

    public void SetFingerState(FingerState newFingerState)
    {
        if (fingerState == FingerState.buildingSpawn && newFingerState != FingerState.buildingSpawn)
            Previews.CleanPreview(destroyPrevious: false);

        fingerState = newFingerState;
    }

    /// <summary>Does with the armed tool what a tap on the last hit means.</summary>
    public void HandleFingerState()
    {
        switch (fingerState)
        {
            case FingerState.unitSpawn:
                godFingerActions.FingerUnitSpawn();
                break;
            case FingerState.unitControl:
                godFingerActions.FingerUnitControl();
                break;
            case FingerState.godSkill:
                godFingerActions.FingerGodSkill();
                break;
            case FingerState.buildingSpawn:
                godFingerActions.FingerBuildingSpawn();
                break;
            case FingerState.erasing:
                godFingerActions.FingerErasing();
                break;
        }
    }

    public void SetWallTool(WallTool newWallTool)
    {
        if (wallTool == newWallTool)
            return;

        wallTool = newWallTool;
        Previews.Redraw();
    }

    public void ResetWallToolSize()
    {
        if (wallTool == WallTool.rectangle)
            Previews.ResetRectangleSize();
        else if (wallTool == WallTool.line)
            Previews.ResetLineSize();

        Previews.Redraw();
    }

    public bool IsWallToolDefaultSize() =>
        wallTool switch
        {
            WallTool.rectangle => Previews.IsRectangleDefaultSize(),
            WallTool.line => Previews.IsLineDefaultSize(),
            _ => true,
        };

    /// <summary>False only while a line or a rectangle of walls is being placed.</summary>
    public bool Selected_SingleWall_Or_NotWall() =>
        wallTool == WallTool.single || world.systemConfig.buildingForSpawn?.Prototype is not Wall;

    /// <summary>Marks the region that a held press fills with units. The marker stays where it first appeared.</summary>
    public void ShowSpawnMarker(Vector3 point)
    {
        if (multipleSpawnParticles is not null)
            return;

        var rotation = multipleSpawnParticlesPrefab.Prototype.Transform.Rotation;
        multipleSpawnParticles = multipleSpawnParticlesPrefab.Instantiate(point, rotation);
        multipleSpawnParticles.Transform.LocalScale = new Vector3(spawnRegionSize);
    }

    public void HideSpawnMarker()
    {
        multipleSpawnParticles?.Owner.Destroy();
        multipleSpawnParticles = null;
    }

    protected override void OnFrame() => godFingerInput.Update();
}
