namespace Regolith.Game.UI.Animation;

// Culling, level of detail and batching, worked out for each picture.
public sealed partial class Troupe
{
    private const float NearSquared = 50;
    private const float MiddleSquared = View.FarLookSquared;

    /// <summary>How many bones may share a vertex, from 1 to 4. With fewer, joints are stiffer and cheaper to draw.</summary>
    public int bonePerVertex = BoneWeights.MostBones;

    /// <summary>None until the model is prepared, or attached.</summary>
    private RenderData? renderData;

    /// <inheritdoc cref="Renderer.DetailLevels"/>
    public byte DetailLevels { get; set; } = Renderer.AllDetailLevels;

    /// <summary>The colour of a model that is only on show, with no world object above it.</summary>
    public Color? OwnColor { get; set; }

    internal void Draw(DrawList list)
    {
        // Most of a war is out of view: where a model stands is all that is read of it then.
        if (!IsRunning)
            return;

        ref readonly var view = ref list.View;
        var position = worldTransform.Position;
        if ((DetailLevels & (1 << view.DetailAt(position))) == 0 || !view.Sees(position, prototype!.BoundingRadius))
            return;

        if (GetCurrentAnimationInfo() is not { } clip)
            return;

        var frameIndex = clip.animationIndex + curFrame;
        var instance = new SkinnedInstance(
            worldTransform.LocalToWorld,
            frameIndex,
            PreFrameIndex(),
            transitionProgress,
            Color.White
        );
        var color = basicObject?.factionAsset?.factionMaterialColor ?? OwnColor;
        var lodLevel = LodAt(((position - view.Position) / view.Magnification).LengthSquared());
        renderData!.Add(list, lodLevel, clip.textureIndex, instance, color);
        if (ShowsCarried)
            carriedData?.Add(list, lodLevel, clip.textureIndex, instance, color);
    }

    // The shader reads one texture, so there is no fading from a clip that lies in another.
    private float PreFrameIndex() =>
        isInTransition
        && GetPreAnimationInfo() is { } previous
        && previous.textureIndex == aniInfo![aniIndex].textureIndex
            ? previous.animationIndex + preAniFrame
            : -1;

    private static int LodAt(float distanceSquared) =>
        distanceSquared switch
        {
            < NearSquared => 0,
            < MiddleSquared => 1,
            _ => 2,
        };
}
