using Regolith.Content.Modelling;

namespace Regolith.Content.Templates;

/// <summary>What all things that stand on the grid are made of: a mesh, a far icon, a shadow and a collider.</summary>
internal static class MapObjectLooks
{
    /// <summary>A tap on a collider's side must land in the object's own cell.</summary>
    private const float ColliderInset = 0.04f;

    /// <summary>Any smaller, and a flag or a base would be lost on a large map.</summary>
    private const float SmallestIconDepth = 130;

    /// <summary>Gives a map object the child that turns with it, sized for a square footprint.</summary>
    public static T Stand<T>(this SceneObject root, T mapObject, int side, float height)
        where T : BasicMapObject
    {
        var middle = (side - 1) / 2f;
        mapObject.objectSize = (side, side);
        mapObject.model = root.AddChild("Model", new Vector3(middle, 0, middle));
        mapObject.model.Add(
            new BoxCollider
            {
                Center = new(0, height / 2, 0),
                Size = new(side - ColliderInset, height, side - ColliderInset),
            }
        );
        mapObject.gameCanvasUpVectorOffset = MathF.Max(height - 1.5f, 0);
        return root.Add(mapObject);
    }

    /// <summary>Shows a model, with its front toward the camera's first position.</summary>
    public static SceneObject Show(this BasicMapObject mapObject, Model model)
    {
        var look = mapObject.model.AddChild(model.Name);
        look.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        look.Wear(model);
        return look;
    }

    public static void Wear(this SceneObject part, Model model) => model.Dress(part).DetailLevels = LODItem.Model;

    /// <summary>Adds the icon that the object fills in for itself. It must come before the shadow.</summary>
    public static void AddFarIcon(this BasicMapObject mapObject, float size)
    {
        var icon = mapObject.model.AddChild("Icon", Vector3.Up * size / 2);
        icon.Transform.LocalScale = new Vector3(size);
        icon.Add(
            new SpriteRenderer
            {
                Facing = SpriteFacing.Camera,
                DetailLevels = LODItem.Icon,
                SteadyBeyond = SmallestIconDepth,
            }
        );
    }

    public static void AddShadow(this SceneObject part, float width)
    {
        var shadow = part.AddChild("Shadow", new Vector3(0, 0.02f, 0));
        shadow.Transform.LocalScale = new Vector3(width);
        shadow.Add(
            new SpriteRenderer
            {
                Sprite = Spots.Shadow with { Pivot = new Vector2(0.42f) },
                Facing = SpriteFacing.Ground,
                RenderQueue = Material.DecalQueue,
                DetailLevels = LODItem.Model,
            }
        );
    }
}
