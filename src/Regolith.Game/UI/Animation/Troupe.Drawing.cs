namespace Regolith.Game.UI.Animation;

// Culling, level of detail and batching, worked out for each picture.
public sealed partial class Troupe
{
    private const float NearSquared = 50;
    private const float MiddleSquared = 500;

    /// <summary>The render data of each level of detail.</summary>
    private VertexCache[] lodInfo = [];
    private float boundingRadius;

    /// <inheritdoc cref="Renderer.DetailLevels"/>
    public byte DetailLevels { get; set; } = Renderer.AllDetailLevels;

    /// <summary>The colour of a model that is only on show, with no world object above it.</summary>
    public Color? OwnColor { get; set; }

    internal void Draw(DrawList list)
    {
        if (playing is not { } clip || !IsRunning)
            return;

        ref readonly var view = ref list.View;
        var position = worldTransform.Position;
        if ((DetailLevels & (1 << view.DetailAt(position))) == 0 || !view.Sees(position, boundingRadius))
            return;

        // The shader reads one texture, so there is no fading from a clip that lies in another.
        var fades = isInTransition && previous?.textureIndex == clip.textureIndex;
        var instance = new SkinnedInstance(
            worldTransform.LocalToWorld,
            clip.animationIndex + curFrame,
            fades ? previous!.animationIndex + preAniFrame : -1,
            transitionProgress,
            basicObject?.factionAsset?.factionMaterialColor ?? OwnColor ?? lodInfo[0].UnownedColor
        );

        var level = LodAt(((position - view.Position) / view.Magnification).LengthSquared());
        CacheAt(level).Add(list, clip.textureIndex, instance);
        foreach (var attachment in listAttachment)
            if (attachment.IsRunning)
                attachment.CacheAt(level).Add(list, clip.textureIndex, instance);
    }

    private static int LodAt(float distanceSquared) =>
        distanceSquared switch
        {
            < NearSquared => 0,
            < MiddleSquared => 1,
            _ => 2,
        };

    private VertexCache CacheAt(int level) => lodInfo[Math.Min(level, lodInfo.Length - 1)];

    // The sphere lies around the model's feet, so it holds the body whichever way it leans.
    private void CalcBoundingSphere(Mesh mesh) => boundingRadius = mesh.Center.Length() + mesh.Radius;
}
