using Regolith.Content.Effects;
using Regolith.Content.Interface;
using Regolith.Content.Interface.Hud;

namespace Regolith.Content.GodHand;

/// <summary>Gives a game scene the god's hand: the finger, the palette with its panels, and the debug tools.</summary>
public static class GodHandSetup
{
    public static void Install(Scene scene, World world)
    {
        var root = scene.Create("God hand");
        world.godFinger = root.Add(new GodFinger { multipleSpawnParticlesPrefab = SkillEffects.SpawnMarker });
        world.previewController = root.Add<PreviewController>();
        world.randomEventController = root.Add<RandomEventController>();
        world.buttonsController = root.Add(
            new ButtonController
            {
                unselectedCategory = ToolPictures.Tab,
                selectedCategory = Theme.ChosenButton,
                survivalClosedIcon = ToolPictures.Shade,
                padlock = ToolPictures.Emblem(SymbolKind.Lock),
            }
        );

        var ui = world.uiController;
        (ui.buttonBgUsualSprite, ui.pressedButtonBG) = (Theme.Button, Theme.ChosenButton);
        (ui.leftRadioSprite, ui.rightRadioSprite) = (ToolPictures.LeftRadio, ToolPictures.RightRadio);
        ui.brushSizeSprites = [.. ToolPictures.SpawnRegions];
        ui.buttonPricePrefab = Template.Of("Price", PriceTag);

        var windows = world.windowsController;
        var hud = Ui.Canvas(scene, "Palette", CanvasOrder.Hud);
        var dock = new Dock(hud, world.buttonsController);
        windows.buttonsPanel = dock.Bar;
        windows.unitSpawnPanel = ToolPanels.UnitSpawn(dock.Shelf);
        windows.wallToolsPanel = ToolPanels.WallTools(dock.Shelf);
        windows.brushPanel = ToolPanels.BrushPanel(dock.Shelf);
        windows.observePanel = HudPanels.Observe(dock.Shelf);

        var dialogs = Ui.Canvas(scene, "Tool windows", CanvasOrder.Windows);
        windows.brushWindow = ToolPanels.BrushWindow(dialogs);
        world.debugController = root.Add<DebugController>();
        windows.debugWindow = DebugWindow.Build(dialogs, hud, world.debugController);
    }

    private static UIButtonPrice PriceTag(SceneObject root)
    {
        var tag = Ui.BoxOf(root).AsRow(1, new Insets(3, 0, 1, 0), Align.End).Tall(13).Fitted(height: false);
        tag.Backed(Theme.Rounded, Color.Black.WithAlpha(0.6f));
        return root.Add(new UIButtonPrice { text = tag.Caption("", 11).Shadowed(), icon = tag.Icon(null, 12) });
    }
}
