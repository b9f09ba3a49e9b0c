namespace Regolith.Game.Armies.Units;

/// <summary>
/// The soft spot under a unit, ringed in its faction's colour while it lives. It is worked out only when it is drawn,
/// and all of them are batched. At the map's ceiling it is twice as wide and half as dark as on the ground.
/// </summary>
public sealed class UnitShadow : Renderer
{
    /// <summary>Just clear of the ground, so that the two do not flicker.</summary>
    private const float Lift = 0.02f;
    private const float LowestCaster = -0.5f;

    private const float RingFadesAt = 14;
    private const float RingShowsAt = 26;
    private const float HighestRinged = 3;

    /// <summary>Seen edge on, a spot thinner than a quarter of a pixel covers no sample of the smoothed picture.</summary>
    private const float ThinnestPixels = 0.25f;

    private const int PicturesBetweenAsking = 16;

    private int picturesUntilAsked;

    public required BasicUnit Unit { get; init; }

    /// <summary>Shared by all units of a kind, so that a newborn's shadow holds only its unit and its look.</summary>
    public required Look Spot { get; init; }

    /// <summary>The width and length of the spot under a unit on the ground.</summary>
    public Vector2 startShadowSize => Spot.Size;

    public float startShadowAlpha => Spot.Alpha;

    /// <param name="Blob">The spot.</param>
    /// <param name="RingedBlob">Takes the blob's place from afar. Only its ring takes the tint.</param>
    /// <param name="Size">The width and length of the spot under a unit on the ground.</param>
    /// <param name="Alpha">How dark it is there.</param>
    public sealed record Look(Sprite Blob, Sprite RingedBlob, Vector2 Size, float Alpha);

    // A living unit moves all the time and is culled as it is drawn; the fallen mostly lie still, so the list keeps
    // where they lie and passes those out of view unread.
    protected override (Vector3 Center, float Radius)? Locate()
    {
        if (Unit.alive)
            return null;

        RelocateOnMove();
        var (_, _, centre, extent) = Footprint();
        return (centre, extent);
    }

    protected override void Draw(DrawList list)
    {
        LocateOnceFallen();

        var (position, spread, centre, extent) = Footprint();
        if (
            position.Y < LowestCaster
            || !list.View.Sees(centre, extent)
            || list.View.PixelsTallLying(centre, extent) < ThinnestPixels
        )
            return;

        var reach = startShadowSize * (spread / 2);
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

    /// <summary>
    /// Now and then asks whether its unit has fallen, to be located from then on. Only so often, because out of view
    /// the unit itself is otherwise never read.
    /// </summary>
    private void LocateOnceFallen()
    {
        if (WatchesMoves || --picturesUntilAsked > 0)
            return;

        picturesUntilAsked = PicturesBetweenAsking;
        if (!Unit.alive)
            Refresh();
    }

    /// <summary>Where the spot lies, and how far it reaches from its centre.</summary>
    private (Vector3 Position, float Spread, Vector3 Centre, float Extent) Footprint()
    {
        var position = Transform.Position;
        var spread = position.Y > 0 ? float.Exp2(position.Y / World.instance.mapController.maxHeight) : 1;
        var reach = startShadowSize * (spread / 2);
        return (position, spread, position.WithY(Lift), reach.Length());
    }

    // From near by the model speaks for itself, and under an aircraft a ring would stand empty.
    private static float RingShare(float depth, float height) =>
        Scalar.InverseLerp(RingFadesAt, RingShowsAt, depth)
        * Scalar.InverseLerp(HighestRinged, HighestRinged / 2, height);
}
