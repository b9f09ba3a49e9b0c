/*
 * Builds the menu's living backdrop from one call to Install. The camera and its sky stay apart,
 * while the moon and all that stands on it are children of one stage, which sways as a whole.
 * Buildings, scenery and units pass through Stand, which lays a shadow and places the object on
 * the moon; Fighter adds a MockFire to a unit. Places are pairs of x and z on the moon's surface.
 */
using Regolith.Content.Effects;
using Regolith.Content.Interface;
using Regolith.Content.Modelling;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Models.Scenery;
using Regolith.Content.Models.Units;
using static Regolith.Game.Core.BuildingType;
using static Regolith.Game.Core.MapObjectType;
using static Regolith.Game.Core.UnitName;

namespace Regolith.Content.Screens;

/// <summary>What goes on behind the main menu: a little moon on which three armies fight a war that nobody wins.</summary>
internal sealed class DashboardBackdrop
{
    private const float FieldOfView = 38;
    private const float SkyDistance = 200;

    /// <summary>
    /// HeadStart asks for this picture's pixels on a pool thread, so the painting must not lean on
    /// anything in the scene.
    /// </summary>
    public static readonly Sprite Sky = Brush.Paint(
        1440,
        600,
        canvas =>
        {
            SkyPainter.Night(canvas, 1440, 470, Color.Hex(0x8A56A8), new RandomSource(8));
            SkyPainter.Planet(canvas, 1090, 150, 56);
        },
        density: 1.25f
    );

    private static readonly Sprite Shadow = Brush.Paint(
        32,
        32,
        canvas => canvas.DrawCircle(16, 16, 11, Brush.Blurred(Color.Black.WithAlpha(0.42f), 2.4f))
    ) with
    {
        PixelsPerUnit = 64,
    };

    private static readonly Sprite Halo = Brush.Paint(
        64,
        64,
        canvas => SkyPainter.Glow(canvas, 32, 32, 32, Color.White.WithAlpha(0.35f))
    ) with
    {
        PixelsPerUnit = 56,
    };

    /// <summary>
    /// Parent of the moon, figures, shadows, shots and halos. Whatever should turn with the moon
    /// belongs below it.
    /// </summary>
    private readonly SceneObject stage;

    private DashboardBackdrop(Scene scene) => stage = scene.Create("Backdrop");

    public static void Install(Scene scene)
    {
        // Puts the haze between 2000 and 4000 units, far behind the sky at 200, so that it does
        // not veil the backdrop.
        scene.System<RenderSystem>().Atmosphere = new Atmosphere { Haze = (10 * SkyDistance, 20 * SkyDistance) };
        AddCamera(scene);
        var backdrop = new DashboardBackdrop(scene);
        LittleMoon.Surface.Dress(backdrop.stage);
        // Lift is left at zero, so the stage only turns, 7 degrees to either side in 36 seconds,
        // and is held at the origin.
        backdrop.stage.Add(new Sway { Degrees = 7, Seconds = 36 });
        backdrop.AddLandscape();
        backdrop.AddArmies();
    }

    private static void AddCamera(Scene scene)
    {
        var camera = scene.Create("Camera");
        camera.Transform.SetPose(new Vector3(0, 10.4f, -24.5f), Quaternion.Euler(19.5f, 0, 0));
        camera.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 1,
                BackgroundColor = Theme.Navy,
            }
        );

        var sky = camera.AddChild("Sky", Vector3.Forward * SkyDistance);
        // The view's height at the sky's distance: 2 * 200 * tan(19°) is about 137.7 units.
        // Scaling by this over the sprite's own height fills the view from top to bottom, and as
        // the picture is 2.4 times as wide as high, it also covers screens up to that shape.
        var viewHeight = 2 * SkyDistance * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        sky.Transform.LocalScale = new Vector3(viewHeight / Sky.WorldSize.Y);
        sky.Add(new SpriteRenderer { Sprite = Sky, RenderQueue = Material.DecalQueue });
        BackdropSky.Install(camera);
    }

    private void AddLandscape()
    {
        Building(Race.humans, mainBuilding, -9.2f, 2.6f, 150);
        Building(Race.humans, storageBuilding, -12.4f, 0, 130);
        Building(Race.aliens, mainBuilding, 9.6f, 3, 205);
        Building(Race.aliens, barrackBuilding, 12.6f, -0.6f, 230);
        Building(Race.mutants, mainBuilding, -2.4f, 7.2f, 170);
        (MapObjectType Type, int Variant, float X, float Z)[] scenery =
        [
            (tree, 0, -12.6f, -4.2f),
            (tree, 1, -14.6f, -2.6f),
            (tree, 1, -10.8f, -6.4f),
            (tree, 0, -6.4f, 7.6f),
            (tree, 1, -8.2f, 7.4f),
            (tree, 2, 4.6f, 7.6f),
            (tree, 2, 15, -3.4f),
            (stone, 0, 6.2f, 7.4f),
            (stone, 1, -13, -7.6f),
            (iceCrystal, 0, 10.2f, -6.4f),
            (iceCrystal, 1, 11.6f, -5.4f),
            (explodingCrystal, 0, 6.8f, 5.6f),
            (explodingCrystal, 1, 9.4f, -3.2f),
            (resStone, 0, -8.8f, -5.2f),
            (flag, 0, 1.3f, -4.6f),
        ];
        foreach (var (type, variant, x, z) in scenery)
        {
            // The heading is derived from x so that neighbours face different ways, yet the same
            // on each visit: x of -12.6 gives about -64 degrees. The variant is a plain index and
            // must exist for its type.
            Prop(SceneryModels.VariantsOf(type)[variant], new(x, z), heading: 150 + 17 * x, Figure.UnownedColor);
            if (type == explodingCrystal)
                AddHalo(new(x, z));
        }
    }

    private void AddHalo(Vector2 place)
    {
        // Raised by 1 and moved 0.8 towards the camera, which looks from negative z, so that the
        // glow lies in front of the crystal.
        var halo = stage.AddChild("Halo", LittleMoon.At(place) + new Vector3(0, 1, -0.8f));
        halo.Add(new SpriteRenderer { Sprite = Halo, Color = Color.Hex(0xFF6FD0) });
        halo.Add<FaceToCamera>();
    }

    private void AddArmies()
    {
        // Fighters aim at these rough middles of the armies and not at any one unit, so moving a
        // figure does not change who is fired at.
        Vector2 humans = new(-4.4f, -2.6f),
            aliens = new(4.4f, -2.8f),
            mutants = new(0, 3.2f);
        Fighter(humanTank, new(-6.4f, -0.6f), aliens, BulletType.humanTank, ImpactType.humanBazookaImpact, 3.1f);
        Fighter(humanAutoGun, new(-4.2f, -4), aliens, BulletType.humanRifle, ImpactType.humanRifleImpact, 0.5f);
        Fighter(humanAutoGun, new(-3.6f, -2), mutants, BulletType.humanRifle, ImpactType.humanRifleImpact, 0.6f);
        Fighter(humanShotgun, new(-5.8f, -5), aliens, BulletType.humanPistol, ImpactType.humanPistolImpact, 1.3f);
        Fighter(alienMech, new(6.4f, -0.8f), mutants, BulletType.alienMech, ImpactType.alienBazookaImpact, 3.7f);
        Fighter(alienRifle, new(4.2f, -4.2f), humans, BulletType.alienRifle, ImpactType.alienRifleImpact, 0.8f);
        Fighter(alienRifle, new(3.8f, -2), humans, BulletType.alienRifle, ImpactType.alienRifleImpact, 0.9f);
        Fighter(alienBazzoka, new(6, -4.6f), humans, BulletType.alienBazooka, ImpactType.alienBazookaImpact, 4.3f);
        Fighter(mutantMounth, new(-1.7f, 2.2f), humans, BulletType.zombiePoison, ImpactType.zombiePoisonImpact, 1.4f);
        Fighter(mutantMounth, new(3.5f, 2.8f), aliens, BulletType.zombiePoison, ImpactType.zombiePoisonImpact, 1.7f);
        Unit(mutantGigant, new(1.7f, 4.4f), 195, "Idle").Model.Add<UnitsShopRotator>();
        Unit(humanEngineer, new(-7.8f, -5), 260, "Mining");
        Unit(neutralBull, new(8.4f, -5.2f), 250, "Idle");
        // The Sway goes on the body's Model, not on the object that Stand placed. It overwrites
        // local position and rotation, and would there wipe out the place, heading and hover.
        Unit(humanHelicopter, new(-10, 4), 125, "Idle", hover: 5.6f)
            .Model.Add(
                new Sway
                {
                    Lift = 0.3f,
                    Degrees = 12,
                    Seconds = 5,
                }
            );
        Unit(alienFlyingHover, new(6, 3.4f), 235, "Idle", hover: 3.3f)
            .Model.Add(
                new Sway
                {
                    Lift = 0.4f,
                    Degrees = 20,
                    Seconds = 6.4f,
                }
            );
    }

    private void Building(Race race, BuildingType type, float x, float z, float heading) =>
        Prop(BuildingModels.Of(race, type), new(x, z), heading, Livery.Of(race));

    private void Prop(Model model, Vector2 place, float heading, Color faction)
    {
        // The shadow takes the narrower side of the model, so that it does not stick out far
        // beyond a long, thin one. Where there is a second material it takes the faction's colour;
        // a model with one material keeps its own.
        var renderer = model.Dress(Stand(model.Name, place, heading, MathF.Min(model.Mesh.Size.X, model.Mesh.Size.Z)));
        if (renderer.Materials.Length > 1)
            renderer.SetColor(1, faction);
    }

    private UnitBody Unit(UnitName kind, Vector2 place, float heading, string clip, float hover = 0)
    {
        // Stand lays the shadow beside the unit's object, not below it, so the object is still
        // empty when the body is built and the troupe becomes its first child.
        var body = UnitModels.Build(
            kind,
            Stand($"{kind}", place, heading, UnitModels.Of(kind).Design.Size.Vector.Z, hover)
        );
        body.Troupe.OwnColor = Livery.Of(kind);
        // For a fighter this is also the clip that MockFire replays at each shot.
        body.Troupe.startAnimationName = clip;
        body.HoldWeapon();
        return body;
    }

    private void Fighter(
        UnitName kind,
        Vector2 place,
        Vector2 target,
        BulletType bullet,
        ImpactType impact,
        float period
    )
    {
        // Heading 0 looks along positive z and grows towards positive x, hence x comes first in
        // Atan2. The human tank, 10.8 to the left of its target and 2.2 behind it in z, turns to
        // about 101.5 degrees.
        var body = Unit(
            kind,
            place,
            MathF.Atan2(target.X - place.X, target.Y - place.Y) * Scalar.RadiansToDegrees,
            "Shoot_0"
        );
        // Shot and impact are children of the stage, which also carries the MockFire, so one
        // landing place in the stage's coordinates serves them both.
        var shot = stage.AddChild("Shot");
        BulletEffects.Dress(shot, bullet);
        stage.Add(
            new MockFire
            {
                Shooter = body,
                Shot = shot,
                Impact = ImpactEffects.Dress(stage.AddChild("Impact"), impact),
                // The shots fall short, which explains why nobody is ever hurt.
                Target = Vector2.Lerp(place, target, 0.78f),
                Period = period,
            }
        );
    }

    private SceneObject Stand(string name, Vector2 place, float heading, float breadth, float hover = 0)
    {
        var shadow = stage.AddChild("Shadow");
        // Lifted a little so that it does not flicker against the ground. It ignores the hover of
        // its owner, which leaves a flyer's shadow on the moon below it.
        LittleMoon.Place(shadow, place, 0, hover: 0.08f);
        // Tips the upright sprite over so that it lies flat, and must come after Place has set the
        // pose.
        shadow.Transform.Rotate(90, 0, 0);
        // Grows with the breadth but keeps a minimum for small figures: a breadth of 2 gives a
        // scale of 2.6.
        shadow.Transform.LocalScale = new Vector3(breadth * 1.15f + 0.3f);
        shadow.Add(new SpriteRenderer { Sprite = Shadow, RenderQueue = Material.DecalQueue });

        var thing = stage.AddChild(name);
        LittleMoon.Place(thing, place, heading, hover);
        return thing;
    }
}
