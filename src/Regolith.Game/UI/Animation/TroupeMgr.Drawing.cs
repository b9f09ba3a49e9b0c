using System.Runtime.InteropServices;

namespace Regolith.Game.UI.Animation;

// Render data, shared by all copies of a model, and the pass that fills it for a picture.
public sealed partial class TroupeMgr
{
    private readonly Dictionary<RenderKey, RenderData> vertexCachePool = [];
    private readonly List<VertexCache> allCaches = [];

    public void Draw(DrawList list)
    {
        // A model out of view is read only for where it stands: ask for the model, then, once it has come, for its place.
        var troupes = CollectionsMarshal.AsSpan(aniInstancingList);
        for (var i = 0; i < troupes.Length; i++)
        {
            if (i + Prefetch.Ahead < troupes.Length)
                Prefetch.Object(troupes[i + Prefetch.Ahead]);
            if (i + Prefetch.Ahead / 2 < troupes.Length)
                Prefetch.Object(troupes[i + Prefetch.Ahead / 2]?.worldTransform);
            troupes[i]?.Draw(list);
        }
        foreach (var cache in allCaches)
            cache.Render(list);
    }

    /// <summary>The render data of a model whose bone textures have been imported.</summary>
    internal RenderData AddMeshVertex(TroupePrototype model, ExtraBoneInfo? extraBones, int bonePerVertex)
    {
        var key = new RenderKey(model, model, Alias: null, bonePerVertex);
        return vertexCachePool.GetValueOrDefault(key) ?? Create(key, [.. model.Bones, .. extraBones?.Bones ?? []]);
    }

    /// <summary>The render data of a plain model that rides on one bone of another.</summary>
    internal RenderData AddAttachment(TroupePrototype model, RenderData parent, string boneName)
    {
        var key = new RenderKey(model, parent.Skeleton, boneName, BonePerVertex: 1);
        return vertexCachePool.GetValueOrDefault(key) ?? Create(key, parent.allTransforms);
    }

    private RenderData Create(RenderKey key, RestBone[] bones)
    {
        var textures = FindTexture(key.Skeleton.Name)!.boneTexture;
        var caches = key
            .Model.Levels.SelectMany(level => level.Parts)
            .Distinct()
            .ToDictionary(part => part, part => new VertexCache(Fit(part), part.Materials, textures));
        allCaches.AddRange(caches.Values);
        return vertexCachePool[key] = new RenderData(
            key.Skeleton,
            bones,
            [.. key.Model.Levels.Select(level => Array.ConvertAll(level.Parts, part => caches[part]))]
        );

        Mesh Fit(ModelPart part) =>
            part.IsSkinned && key.Alias is null
                ? Skinning.BindSkinned(part, bones, key.BonePerVertex)
                : Skinning.BindAttachment(part.Mesh, bones, key.Alias ?? part.ParentBone);
    }

    /// <param name="Alias">The bone of <paramref name="Skeleton"/> that carries an attachment.</param>
    private readonly record struct RenderKey(
        TroupePrototype Model,
        TroupePrototype Skeleton,
        string? Alias,
        int BonePerVertex
    );
}

/// <summary>A model made ready for the bone textures of a skeleton: its own, or that of the model that carries it.</summary>
/// <param name="allTransforms">The skeleton's bones and then its extra ones, as the textures have them.</param>
/// <param name="lodInfo">For each level of detail, a cache for each mesh.</param>
internal sealed record RenderData(TroupePrototype Skeleton, RestBone[] allTransforms, VertexCache[][] lodInfo)
{
    /// <summary>A model that lacks the level shows the last one it has.</summary>
    public void Add(DrawList list, int lodLevel, int textureIndex, in SkinnedInstance instance, Color? color)
    {
        foreach (var cache in lodInfo[Math.Min(lodLevel, lodInfo.Length - 1)])
            cache.Add(list, textureIndex, instance, color);
    }
}
