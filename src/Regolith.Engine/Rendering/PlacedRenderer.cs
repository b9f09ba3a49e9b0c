namespace Regolith.Engine.Rendering;

/// <summary>A renderer of one fixed shape. Most are scenery, so its pose is worked out once and kept until it moves.</summary>
public abstract class PlacedRenderer : Renderer
{
    private Matrix4x4 world;

    private protected ref readonly Matrix4x4 World => ref world;

    /// <summary>A sphere around the shape, in the object's own space.</summary>
    private protected abstract (Vector3 Center, float Radius) Extent { get; }

    protected internal sealed override (Vector3 Center, float Radius)? Locate()
    {
        RelocateOnMove();
        world = Transform.LocalToWorld;
        var largestScale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        var (center, radius) = Extent;
        return (Vector3.Transform(center, world), radius * largestScale);
    }
}
