/*
 * Builds the "Map" object, keeps each service it adds in a field of the world, and adds the ground
 * renderer after them, since that takes the map and tiles controllers from those fields.
 */
namespace Regolith.Content.Ground;

/// <summary>Gives the game scene its map: the services that run it, and its ground and sky.</summary>
public static class MapSetup
{
    public static void Install(Scene scene, World world)
    {
        var map = scene.Create("Map");
        world.pathFinding = map.Add<PathFinding>();
        world.tilesController = map.Add(new TilesController { iceMaterial = new(0.02f), snowMaterial = new(0.2f) });
        world.mapController = map.Add<MapController>();
        world.worldGenerator = map.Add(new WorldGenerator { groundPlane = AddGroundPlane(map) });
        world.chunkController = map.Add<ChunkController>();
        world.mapObjectController = map.Add<MapObjectController>();

        GroundMaterials.Prepare();
        map.Add(new GroundRenderer(world.mapController, world.tilesController));
        scene.System<RenderSystem>().Atmosphere = Sky.Atmosphere;
    }

    private static Transform AddGroundPlane(SceneObject map)
    {
        var plane = map.AddChild("Ground plane");
        plane.Layer = Layer.Ground;
        // Moved half a unit down, a box one unit high has its top face at y = 0 of the plane.
        plane.Add(new BoxCollider { Center = Vector3.Down / 2 });
        return plane.Transform;
    }
}
