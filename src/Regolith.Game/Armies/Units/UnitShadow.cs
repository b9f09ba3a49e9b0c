namespace Regolith.Game.Armies.Units;

/// <summary>
/// The soft spot under a unit. It is worked out only when it is drawn, and all of them make one batch. At the map's
/// ceiling it is twice as wide and half as dark as on the ground.
/// </summary>
public sealed class UnitShadow : Renderer
{
    /// <summary>Just clear of the ground, so that the two do not flicker.</summary>
    private const float Lift = 0.02f;
    private const float LowestCaster = -0.5f;

    public required Sprite Blob { get; init; }

    /// <summary>The width and length of the spot under a unit on the ground.</summary>
    public required Vector2 startShadowSize { get; init; }
    public required float startShadowAlpha { get; init; }

    protected override void Draw(DrawList list)
    {
        var position = Transform.Position;
        var spread = position.Y > 0 ? float.Exp2(position.Y / World.instance.mapController.maxHeight) : 1;
        var reach = startShadowSize * (spread / 2);
        var centre = position.WithY(Lift);
        if (position.Y < LowestCaster || !list.View.Sees(centre, reach.Length()))
            return;

        var shade = Color32.Premultiplied(Color.Black with { A = startShadowAlpha / spread });
        list.Quads(Blob.Texture, Material.DecalQueue)
            .Add(centre, Transform.Right * reach.X, Transform.Forward * reach.Y, Blob.Uv, shade);
    }
}
