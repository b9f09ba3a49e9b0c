namespace Regolith.Game.GodHand.Palette;

/// <summary>Spawns a kind of unit.</summary>
public sealed class UIUnitButton : UiButton
{
    public UnitName unitName;

    protected override PriceRow? Price => world.priceSettings.unitPricesByPlayerDict.GetValueOrDefault(unitName);

    protected override bool HasFaction => true;

    protected override void Arm()
    {
        ForSetUnitSpawnFunction();
        Match.buildingForSpawn = null;
        Match.unitForSpawn = world.prefubController.allUnitPrefabsDict[unitName];
        Match.unitForSpawn.Prototype.pricesDict = pricesDict;
    }

    private void ForSetUnitSpawnFunction()
    {
        SwitchTool(FingerState.unitSpawn, world.windowsController.unitSpawnPanel);
        Match.currentFacionNameForSpawn = buttonFractionName;
    }
}

/// <summary>Places a kind of map object, in a variant drawn at random.</summary>
public class UIMapObjectButton : UiButton
{
    public MapObjectType mapObjectType;

    protected override bool IsSandboxOnly => mapObjectType != MapObjectType.building;

    protected virtual UIPanel? Options => null;

    protected virtual ITemplate<BasicMapObject>? PickTemplate() =>
        world.prefubController.GetRandomMapObjectPrefab(mapObjectType);

    /// <summary>Whether the previews of another button can serve this one too.</summary>
    protected virtual bool PlacesSameAs(UiButton? other) =>
        (other as UIMapObjectButton)?.mapObjectType == mapObjectType;

    protected override void Arm()
    {
        ForSetBuildingSpawn();
        SetMapObjectButton();
    }

    private void ForSetBuildingSpawn()
    {
        SwitchTool(FingerState.buildingSpawn, Options);
        Match.currentFacionNameForSpawn = buttonFractionName;
        if (mapObjectType == MapObjectType.flag)
            world.tilesController.ActivateSetFlagMap();
        else
            world.tilesController.ActivateCanSetMap();
    }

    /// <summary>Arms the button's template and shows its previews.</summary>
    private void SetMapObjectButton()
    {
        Match.buildingForSpawn = PickTemplate();
        Match.buildingForSpawn?.Prototype.pricesDict = pricesDict;

        var destroyPrevious = !PlacesSameAs(world.buttonsController.currentUIButton);
        world.previewController.previewInstancing.SpawnMapObjectPreview(firstSpawnPos: true, destroyPrevious);
    }
}

/// <summary>Places a building of its page's race.</summary>
public sealed class UIBuildingButton : UIMapObjectButton
{
    public BuildingType buildingType;

    public UIBuildingButton() => mapObjectType = MapObjectType.building;

    protected override PriceRow Price => world.priceSettings.racePricesDict[Race].buildingPricesDict[buildingType];

    protected override bool HasFaction => true;

    protected override UIPanel? Options =>
        buildingType == BuildingType.wall ? world.windowsController.wallToolsPanel : null;

    protected override ITemplate<BasicMapObject> PickTemplate() =>
        world.prefubController.racePrefabsDict[Race].buildingPrefabsDict[buildingType];

    protected override bool PlacesSameAs(UiButton? other) => (other as UIBuildingButton)?.buildingType == buildingType;
}

/// <summary>Casts a god skill.</summary>
public sealed class UIGodSkillButton : UiButton
{
    public GodSkillName godSkillName;

    protected override PriceRow Price => world.priceSettings.godSkillPricesDict[godSkillName];

    protected override void Arm()
    {
        ForSetGodSkillState();
        Match.godSkillForSpawn = world.prefubController.godSkillPrefabsDict[godSkillName];
        Match.godSkillForSpawn.Prototype.pricesDict = pricesDict;
    }

    private static void ForSetGodSkillState() => SwitchTool(FingerState.godSkill);
}

/// <summary>Paints a surface.</summary>
public sealed class UITileButton : UiButton
{
    public NodeSurfaceName nodeSurfaceName;

    protected override bool IsSandboxOnly => true;

    protected override void Arm() => ForSetPaintState();

    private static void ForSetPaintState()
    {
        SwitchTool(FingerState.paint, world.windowsController.brushPanel);
        world.windowsController.brushPanel.SetPaintIcon();
    }
}

/// <summary>Erases what is tapped.</summary>
public sealed class UIEraseButton : UiButton
{
    protected override void Arm()
    {
        SwitchTool(FingerState.erasing);
        Match.buildingForSpawn = null;
    }
}

/// <summary>Selects what is tapped, to inspect, follow or steer it.</summary>
public sealed class UIUnitControlButton : UiButton
{
    protected override bool IsListed => false;

    protected override void Arm() => SwitchTool(FingerState.unitControl);
}

/// <summary>Arms no tool: it stays pressed for as long as the meeting-point window is open.</summary>
public sealed class UIMeetingPointButton : UiButton;

/// <summary>A tile that arms no tool, for a page to bind its own way back to.</summary>
public sealed class UIBackButton : UiButton;

/// <summary>Places walls as a plain map object, without the wall tools.</summary>
public sealed class UIWallButton : UIMapObjectButton;
