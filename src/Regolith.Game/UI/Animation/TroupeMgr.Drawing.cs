namespace Regolith.Game.UI.Animation;

// Render data, shared by all copies of a model, and the pass that fills it for a picture.
public sealed partial class TroupeMgr
{
    /// <summary>One cache for each level of detail. A carried model has a set for every bone that carries it.</summary>
    private readonly Dictionary<RenderKey, VertexCache[]> vertexCachePool = [];

    public void Draw(DrawList list)
    {
        foreach (var troupe in aniInstancingList)
            troupe?.Draw(list);

        foreach (var levels in vertexCachePool.Values)
        foreach (var cache in levels)
            cache.Render(list);
    }

    /// <summary>The render data of a model whose bone textures have been imported.</summary>
    internal VertexCache[] AddMeshVertex(TroupePrototype model) => CachesFor(new(model, model, Bone: -1), null);

    /// <summary>The render data of a plain model that rides on one bone of another.</summary>
    internal VertexCache[] BindAttachment(
        TroupePrototype parent,
        TroupePrototype attachment,
        int boneIndex,
        Matrix4x4 restPose
    ) => CachesFor(new(attachment, parent, boneIndex), restPose);

    private VertexCache[] CachesFor(RenderKey key, Matrix4x4? restPose) =>
        vertexCachePool.GetValueOrDefault(key) ?? (vertexCachePool[key] = CreateCaches(key, restPose));

    private VertexCache[] CreateCaches(RenderKey key, Matrix4x4? restPose)
    {
        var textures = FindTexture(key.Skeleton.Name)!.boneTexture;
        var caches = key
            .Model.Levels.Distinct()
            .ToDictionary(
                level => level,
                level => new VertexCache(
                    restPose is { } pose ? Bound(level.Mesh, key.Bone, pose) : level.Mesh,
                    level.Materials,
                    textures
                )
            );
        return [.. key.Model.Levels.Select(level => caches[level])];
    }

    /// <summary>A copy of a mesh that lies where a bone rests, and follows that bone.</summary>
    private static Mesh Bound(Mesh mesh, int bone, Matrix4x4 restPose)
    {
        Vertex Place(Vertex vertex) =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, restPose),
                Bone = (byte)bone,
            };
        return new Mesh(mesh.Name, [.. mesh.Vertices.Select(Place)], [.. mesh.SubMeshes]);
    }

    private readonly record struct RenderKey(TroupePrototype Model, TroupePrototype Skeleton, int Bone);
}
