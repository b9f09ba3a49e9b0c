namespace Regolith.Engine.Rendering;

/// <summary>Which way a sprite is turned.</summary>
public enum SpriteFacing
{
    /// <summary>In the object's own x-y plane.</summary>
    Object,

    /// <summary>Toward the camera, upright on the screen.</summary>
    Camera,

    /// <summary>Flat on the ground, its top toward +z, however the object is turned.</summary>
    Ground,
}

/// <summary>Shows an unlit picture in the world.</summary>
public sealed class SpriteRenderer : PlacedRenderer
{
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public Color Color { get; set; } = Color.White;
    public SpriteFacing Facing { get; set; }

    /// <summary>The depth past which the picture keeps its size on the screen.</summary>
    public float SteadyBeyond { get; set; } = float.PositiveInfinity;

    /// <inheritdoc cref="Material.RenderQueue"/>
    public int RenderQueue { get; set; } = Material.TransparentQueue;

    // However it faces and wherever its pivot is, no corner lies farther than a diagonal from the origin.
    private protected override (Vector3 Center, float Radius) Extent => (default, Sprite?.WorldSize.Length() ?? 0);

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var (right, up) = Axes(World, list.View);
        var size = sprite.WorldSize * MathF.Max(1, list.View.DepthOf(World.Translation) / SteadyBeyond);
        right *= size.X;
        up *= size.Y;
        var center = World.Translation + right * (0.5f - sprite.Pivot.X) + up * (0.5f - sprite.Pivot.Y);

        list.Quads(sprite.Texture, RenderQueue).Add(center, right / 2, up / 2, sprite.Uv, Color32.Premultiplied(Color));
    }

    private (Vector3 Right, Vector3 Up) Axes(in Matrix4x4 world, in View view) =>
        Facing switch
        {
            SpriteFacing.Camera => (view.Right * world.X.Length(), view.Up * world.Y.Length()),
            SpriteFacing.Ground => (Vector3.UnitX * world.X.Length(), Vector3.UnitZ * world.Y.Length()),
            _ => (world.X.AsVector3(), world.Y.AsVector3()),
        };
}
