/*
 * Describes how the buildings and walls of a race are put together, and lists the wall meshes for
 * each shape. Both kinds of building start in Found, which fills the shared fields and stands the
 * object on its square footprint. That creates the model child to which looks, icons, marks and
 * shadows are then attached, so Found has to run before them. The neutral race has no buildings,
 * and both public methods give it an empty list.
 */
using Regolith.Content.Modelling;
using Regolith.Content.Models.Buildings;
using Regolith.Content.Sounds;

namespace Regolith.Content.Templates;

/// <summary>The five buildings of each warring race.</summary>
public static class BuildingTemplates
{
    /// <summary>Degrees a second at a radius of 1: small rotors turn faster.</summary>
    private const float RotorRimSpeed = 50;

    // Every building has a free lane around it, so it can loom over its footprint and over the tanks that pass.
    private static readonly Vector3 Stature = new(1.12f, 1.25f, 1.12f);
    private static readonly Vector3 MainBuildingStature = new(1.25f, 1.4f, 1.25f);

    public static List<ITemplate<BasicBuilding>> Of(Race race) =>
        race == Race.neutral
            ? []
            :
            [
                Building(race, BuildingType.mainBuilding, side: 3, () => new MainBuilding()),
                Building(
                    race,
                    BuildingType.factoryBuilding,
                    side: 3,
                    () => new UnitBase { unitType = UnitType.vehicle }
                ),
                Building(race, BuildingType.barrackBuilding, side: 2, () => new UnitBase { unitType = UnitType.unit }),
                Building(race, BuildingType.storageBuilding, side: 2, () => new StorageBuilding()),
                Template.Of($"{race} wall", root => Wall(root, race)),
            ];

    /// <summary>
    /// Gives one entry for each wall shape, in the order of the enum's values.
    /// </summary>
    public static List<WallSettings> WallMeshes(Race race) =>
        race == Race.neutral ? [] : [.. Enum.GetValues<WallType>().Select(shape => WallMesh(race, shape))];

    private static ITemplate<BasicBuilding> Building(
        Race race,
        BuildingType type,
        int side,
        Func<BasicBuilding> create
    ) =>
        Template.Of(
            $"{race} {type}",
            root =>
            {
                var structure = BuildingModels.StructureOf(race, type);

                // Aerials and thorns stop neither bullets nor flyers.
                var building = Found(root, create(), race, type, side, side + 0.5f);
                var body = building.Show(structure.Body);
                // Only the body is scaled. The collider, icon and shadow belong to its parent, so
                // they keep the sizes derived from the side.
                body.Transform.LocalScale = type == BuildingType.mainBuilding ? MainBuildingStature : Stature;
                AddRotor(body, structure);
                // These sizes follow the footprint: a side of 3 gives an icon of 6.6, a shadow of
                // 5.1 and a canvas modifier of 1.65, and a side of 2 gives 4.4, 3.4 and 1.1.
                building.AddFarIcon(side * 2.2f);
                building.model.AddShadow(side * 1.7f);
                building.gameCanvasScaleModifier = side * 0.55f;
                return building;
            }
        );

    /// <summary>
    /// Does nothing for a structure without a rotor. Otherwise the rotor becomes a child of the
    /// body and so takes on its stature too.
    /// </summary>
    private static void AddRotor(SceneObject body, Structure structure)
    {
        if (structure.Rotor is not { } model)
            return;

        var rotor = body.AddChild(model.Name, structure.Axis);
        rotor.Wear(model);
        // Dividing by the radius keeps the speed of the rim the same: a radius of 2 turns at 25
        // degrees a second, one of 0.5 at 100. The radius must be above 0.
        rotor.Add(new Yratator { rotateSpeed = RotorRimSpeed / model.Mesh.Radius });
    }

    private static Wall Wall(SceneObject root, Race race)
    {
        // The edge shape serves as the first look, and its mesh also sets the height of the
        // collider.
        var model = BuildingModels.Of(race, WallType.edge);
        var wall = Found(root, new Wall(), race, BuildingType.wall, side: 1, model.Mesh.Size.Y);

        // Walls come by the hundred, so only the closest view shows them in full.
        var look = wall.Show(model);
        // The near renderer must be fetched before the far figure is dressed onto the same object,
        // while it is still the only mesh renderer there. The tuple is evaluated from left to
        // right, which ensures this.
        var (near, far) = (look.Get<MeshRenderer>()!, model.Far.Dress(look));
        (near.DetailLevels, far.DetailLevels) = (LODItem.lod0, LODItem.lod1);
        // Near comes before far, in the same order as the meshes in WallMesh, so that an index
        // means the same level in both.
        wall.meshFilters = [near, far];
        wall.wallTypeSpritesList =
        [
            WallMark(wall, WallType.edge, thickness: 0.8f),
            WallMark(wall, WallType.fullNode, thickness: 1),
        ];
        wall.model.AddShadow(1.8f);
        return wall;
    }

    /// <summary>
    /// Fills the fields before Stand adds the building to the root, so the component is complete
    /// when it is attached.
    /// </summary>
    private static T Found<T>(SceneObject root, T building, Race race, BuildingType type, int side, float height)
        where T : BasicBuilding
    {
        building.race = race;
        building.buildingType = type;
        building.mapObjectType = MapObjectType.building;
        building.canBeHitByBullet = true;
        building.source = SoundBank.WorldSource(root);
        return root.Stand(building, side, height);
    }

    /// <summary>From far away a wall is a line on the ground in its faction's colour.</summary>
    private static WallTypeSprite WallMark(Wall wall, WallType shape, float thickness)
    {
        // The mark is turned by 90 degrees to lie flat, so its vertical scale becomes its
        // thickness on the ground. Only the mark that matches the wall's present type starts
        // enabled.
        var mark = wall.model.AddChild($"{shape} mark", Vector3.Up * 0.3f);
        mark.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        mark.Transform.LocalScale = new Vector3(1, thickness, 1);
        var sprite = new SpriteRenderer
        {
            Sprite = Sprite.White,
            DetailLevels = LODItem.Icon,
            Enabled = shape == wall.wallType,
        };
        return new(shape, mark.Add(sprite));
    }

    private static WallSettings WallMesh(Race race, WallType shape)
    {
        var model = BuildingModels.Of(race, shape);
        // Keep near first: Wall lists its renderers in this order.
        Figure[] levels = [model.Near, model.Far];
        return new()
        {
            wallType = shape,
            lod_meshes = [.. levels.Select(level => new MeshSettings(level.Mesh, level.Materials))],
        };
    }
}
