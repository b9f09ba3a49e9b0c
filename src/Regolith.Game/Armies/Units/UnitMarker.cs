namespace Regolith.Game.Armies.Units;

/// <summary>A unit's icon, which stands in for its model from far away and never shrinks to a speck.</summary>
public sealed class UnitMarker : Renderer
{
    /// <summary>The least size of a soldier's icon, as a share of the screen's height.</summary>
    private const float SmallestOnScreen = 0.016f;
    private const float SoldierSize = 2.4f;

    private Sprite? icon;

    public required BasicUnit Unit { get; init; }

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

        list.Quads(icon.Texture)
            .Add(
                position + Vector3.Up * reach,
                view.Right * reach,
                view.Up * reach,
                icon.Uv,
                Color32.Premultiplied(Color.White)
            );
    }
}
