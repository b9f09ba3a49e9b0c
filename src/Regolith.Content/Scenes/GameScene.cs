/*
 * Assembles the battlefield on one World: the hub first, then rules and tables, then animation,
 * map, camera, god hand, HUD and windows. The World is how the steps share their components:
 * InstallRules stores most of what it adds in the World's fields, and SetStartOrder reads such
 * fields to list which component starts before which. That is why the hub must come first and the
 * start order last.
 */
using Regolith.Content.Balance;
using Regolith.Content.GodHand;
using Regolith.Content.Ground;
using Regolith.Content.Interface.Hud;
using Regolith.Content.Models.Units;
using Regolith.Content.Screens;
using Regolith.Content.Steering;
using Regolith.Content.Templates;

namespace Regolith.Content.Scenes;

/// <summary>The battlefield, for a new world or a saved one.</summary>
internal static class GameScene
{
    public static void Build(Scene scene)
    {
        // Each installer below is handed this world, so nothing can be installed before it exists.
        var world = Hub.Create(scene, SceneName.gameScene);
        InstallRules(scene.Create("Rules"), world);
        AnimationSetup.Install(scene, world);
        MapSetup.Install(scene, world);
        CameraSetup.Install(scene, world);
        GodHandSetup.Install(scene, world);
        HudSetup.Install(scene, world);
        ScreensSetup.InstallGame(scene, world);
        // The order lists copy the world's fields at the moment of this call. A component stored
        // in its field afterwards would not get into them.
        SetStartOrder(scene, world);
    }

    /// <summary>
    /// Puts the tables and controllers on a single object. Prices and SurvivalRules are not stored
    /// in the world; SetStartOrder finds Prices again through the owner of priceSettings, so those
    /// two must stay on the same object.
    /// </summary>
    private static void InstallRules(SceneObject host, World world)
    {
        world.objectSettings = host.Add<ObjectsSettings>();
        world.weaponsSettings = host.Add<WeaponsSettings>();
        world.godSkillsSettings = host.Add(SkillRules.Create());
        world.priceSettings = host.Add<PriceSettings>();
        world.prefubController = host.Add(CreateCatalog());
        world.vFXController = host.Add(EffectTemplates.CreateController());
        world.objectsController = host.Add(new ObjectsController { fractionsSettings = [.. FactionColours.All] });
        world.systemConfig = host.Add<SystemConfig>();
        host.Add<Prices>();
        host.Add<SurvivalRules>();
        world.wavesController = host.Add<WavesController>();
        world.learningController = host.Add<LearningController>();
        world.saveController = host.Add<SaveController>();
    }

    /// <summary>
    /// The race list follows the values of the Race enum, so a race added there reaches TemplatesOf
    /// without a change here, and the templates asked for in it must then know that race.
    /// </summary>
    private static PrefubController CreateCatalog() =>
        new()
        {
            racePrefabsList = [.. Enum.GetValues<Race>().Select(TemplatesOf)],
            unitImpactPrefabsList = ImpactTemplates.All,
            godSkillImpactPrefabsList = SkillTemplates.Impacts,
            muzzleFlirePrefabsList = WeaponTemplates.Flashes,
            bulletPrefabsList = BulletTemplates.All,
            godSkillPrefabsList = SkillTemplates.Skills,
            mapObjectsPrefabsList = MapObjectTemplates.All(),
            previewPrefab = PreviewTemplates.Overlay,
        };

    private static RacePrefabs TemplatesOf(Race race) =>
        new()
        {
            race = race,
            unitPrefabsList = UnitTemplates.Of(race),
            buildingPrefabsList = BuildingTemplates.Of(race),
            wallMeshesList = BuildingTemplates.WallMeshes(race),
        };

    /// <summary>Each component needs those above it. Whatever is not listed follows, in the order it was built.</summary>
    private static void SetStartOrder(Scene scene, World world)
    {
        // The prices depend on the game mode.
        var prices = world.priceSettings.Owner.Get<Prices>()!;
        // Prices goes ahead of priceSettings here although InstallRules adds them the other way
        // round: a listed place overrides the order of building.
        scene.CreationOrder = [world, world.gameConfig, prices, world.priceSettings, world.timeController];
        scene.FirstFrameOrder =
        [
            world,
            // Tables.
            world.objectSettings,
            world.weaponsSettings,
            world.godSkillsSettings,
            world.prefubController,
            world.vFXController,
            world.soundLibrary,
            world.localizedTextManager,
            world.objectsController,
            world.systemConfig,
            // The configuration makes the factions out of the tables.
            world.gameConfig,
            // A save decides the map's size and seeds, the camera's place and the times of events.
            world.pathFinding,
            world.loadController,
            world.mapController,
            world.worldGenerator,
            world.cameraController,
            world.cameraMovement,
            world.randomEventController,
            world.chunkController,
            // In survival the player's faction is picked here, and the palette keeps only its colour.
            world.mapObjectController,
            world.wavesController,
            world.buttonsController,
            world.windowsController.buttonsPanel,
            world.uiController,
        ];
        // Not the order of the first frame: there chunkController starts after objectsController
        // and systemConfig, here it goes ahead of both.
        scene.AfterFrameOrder = [world.chunkController, world.objectsController, world.systemConfig];
    }
}
