namespace Regolith.Game.Armies.Units;

/// <summary>A unit's icon on a spot of its faction's colour. It stands in for its model from far away and never shrinks to a speck.</summary>
public sealed class UnitMarker : Renderer
{
    /// <summary>The least size of a soldier's icon, as a share of the screen's height.</summary>
    private const float SmallestOnScreen = 0.024f;
    private const float SoldierSize = 2.4f;
    private const float SpotSize = 1.25f;

    private Sprite? icon;

    public required BasicUnit Unit { get; init; }

    public required Sprite Spot { get; init; }

    /// <summary>How many times larger than a soldier's.</summary>
    public required float Size { get; init; }

    protected override void Draw(DrawList list)
    {
        ref readonly var view = ref list.View;
        var position = Transform.Position;
        icon ??= World.instance.uiController.GetObjectIcon(Unit);
        if (icon is null || !Unit.alive)
            return;

        var smallest = SmallestOnScreen * view.Size.Y / view.PixelsPerUnit(view.DepthOf(position));
        var reach = Size * MathF.Max(SoldierSize, smallest) / 2;
        if (!view.Sees(position, 2 * reach))
            return;

        var (centre, right, up) = (position + Vector3.Up * reach, view.Right * reach, view.Up * reach);
        list.Quads(Spot.Texture, Material.TransparentQueue - 1)
            .Add(
                centre,
                right * SpotSize,
                up * SpotSize,
                Spot.Uv,
                Color32.Premultiplied(Unit.factionAsset.factionColor)
            );
        list.Quads(icon.Texture).Add(centre, right, up, icon.Uv, Color32.Premultiplied(Color.White));
    }
}
