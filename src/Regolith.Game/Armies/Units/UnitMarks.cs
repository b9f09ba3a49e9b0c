namespace Regolith.Game.Armies.Units;

/// <summary>
/// What shows where a unit stands, worked out only when it is drawn and batched with all the others. Near by, where
/// the model is shown, it is the soft spot under the unit, ringed in its faction's colour while it lives; at the map's
/// ceiling the spot is twice as wide and half as dark as on the ground. From far away, where the model is not, it is
/// the unit's icon on a spot of that colour, which never shrinks to a speck. One renderer does both, as a war makes
/// thousands of units and each would otherwise be born with two.
/// </summary>
public sealed class UnitMarks : Renderer
{
    /// <summary>Just clear of the ground, so that the two do not flicker.</summary>
    private const float Lift = 0.02f;
    private const float LowestCaster = -0.5f;

    private const float RingFadesAt = 14;
    private const float RingShowsAt = 26;
    private const float HighestRinged = 3;

    /// <summary>Seen edge on, a spot thinner than a quarter of a pixel covers no sample of the smoothed picture.</summary>
    private const float ThinnestPixels = 0.25f;

    /// <summary>The least size of a soldier's icon, as a share of the screen's height.</summary>
    private const float SmallestOnScreen = 0.024f;
    private const float SoldierSize = 2.4f;
    private const float BadgeSize = 1.25f;

    private Sprite? icon;

    public required BasicUnit Unit { get; init; }

    /// <summary>Shared by all units of a kind, so that a newborn's marks hold only its unit, its look and its icon.</summary>
    public required Look Spot { get; init; }

    /// <summary>The levels of detail at which the model is shown, and with it the shadow; the icon shows at the others.</summary>
    public required byte ShadowLevels { get; init; }

    /// <summary>The width and length of the spot under a unit on the ground.</summary>
    public Vector2 startShadowSize => Spot.Size;

    public float startShadowAlpha => Spot.Alpha;

    /// <param name="Blob">The spot.</param>
    /// <param name="RingedBlob">Takes the blob's place from afar. Only its ring takes the tint.</param>
    /// <param name="Size">The width and length of the spot under a unit on the ground.</param>
    /// <param name="Alpha">How dark it is there.</param>
    /// <param name="Badge">What the far icon lies on.</param>
    /// <param name="IconSize">How many times larger than a soldier's the far icon is.</param>
    public sealed record Look(Sprite Blob, Sprite RingedBlob, Vector2 Size, float Alpha, Sprite Badge, float IconSize);

    protected override void Draw(DrawList list)
    {
        var position = Transform.Position;
        if ((ShadowLevels & 1 << list.View.DetailAt(position)) != 0)
            DrawShadow(list, position);
        else
            DrawIcon(list, position);
    }

    private void DrawShadow(DrawList list, Vector3 position)
    {
        var spread = position.Y > 0 ? float.Exp2(position.Y / World.instance.mapController.maxHeight) : 1;
        var reach = startShadowSize * (spread / 2);
        var centre = position.WithY(Lift);
        var extent = reach.Length();
        if (
            position.Y < LowestCaster
            || !list.View.Sees(centre, extent)
            || list.View.PixelsTallLying(centre, extent) < ThinnestPixels
        )
            return;

        var ring = Unit.alive ? RingShare(list.View.DepthOf(centre), position.Y) : 0;
        if (ring < 1)
            Add(Spot.Blob, Color.Black, 1 - ring);
        if (ring > 0)
            Add(Spot.RingedBlob, Unit.factionAsset.factionColor, ring);

        void Add(Sprite spot, Color tint, float share) =>
            list.Quads(spot.Texture, Material.DecalQueue)
                .Add(
                    centre,
                    Transform.Right * reach.X,
                    Transform.Forward * reach.Y,
                    spot.Uv,
                    Color32.Premultiplied(tint.WithAlpha(share * startShadowAlpha / spread))
                );
    }

    private void DrawIcon(DrawList list, Vector3 position)
    {
        ref readonly var view = ref list.View;
        icon ??= World.instance.uiController.GetObjectIcon(Unit);
        if (icon is null || !Unit.alive)
            return;

        var smallest = SmallestOnScreen * view.Size.Y / view.PixelsPerUnit(view.DepthOf(position));
        var reach = Spot.IconSize * MathF.Max(SoldierSize, smallest) / 2;
        if (!view.Sees(position, 2 * reach))
            return;

        var (centre, right, up) = (position + Vector3.Up * reach, view.Right * reach, view.Up * reach);
        list.Quads(Spot.Badge.Texture, Material.TransparentQueue - 1)
            .Add(
                centre,
                right * BadgeSize,
                up * BadgeSize,
                Spot.Badge.Uv,
                Color32.Premultiplied(Unit.factionAsset.factionColor)
            );
        list.Quads(icon.Texture).Add(centre, right, up, icon.Uv, Color32.Premultiplied(Color.White));
    }

    // From near by the model speaks for itself, and under an aircraft a ring would stand empty.
    private static float RingShare(float depth, float height) =>
        Scalar.InverseLerp(RingFadesAt, RingShowsAt, depth)
        * Scalar.InverseLerp(HighestRinged, HighestRinged / 2, height);
}
