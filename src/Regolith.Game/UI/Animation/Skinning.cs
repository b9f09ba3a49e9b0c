namespace Regolith.Game.UI.Animation;

/// <summary>Ties the vertices of a model's meshes to its bones, counted as the bone textures count them.</summary>
internal static class Skinning
{
    /// <summary>A skinned mesh with at most so many bones to a vertex; the mesh itself, if it fits as it is.</summary>
    public static Mesh BindSkinned(ModelPart part, RestBone[] bones, int bonePerVertex)
    {
        var places = Array.ConvertAll(part.Bones, own => IndexOf(own.Name, bones));
        var keepsWeights = !part.Mesh.HasWeights || bonePerVertex == BoneWeights.MostBones;
        if (keepsWeights && places.SequenceEqual(Enumerable.Range(0, places.Length)))
            return part.Mesh;

        return part.Mesh.With(vertex =>
            vertex with
            {
                Bone = (byte)places[vertex.Bone],
                Weights =
                    bonePerVertex > 1 ? vertex.Weights?.LimitedTo(bonePerVertex).Renumbered(own => places[own]) : null,
            }
        );
    }

    /// <summary>A copy of a plain mesh that lies where a bone rests, and follows that bone.</summary>
    public static Mesh BindAttachment(Mesh sharedMesh, RestBone[] bones, string? boneName)
    {
        if (boneName is null)
            return sharedMesh;

        var boneIndex = IndexOf(boneName, bones);
        var restPose = bones[boneIndex].RestPose;
        return sharedMesh.With(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, restPose),
                Bone = (byte)boneIndex,
                Weights = null,
            }
        );
    }

    private static int IndexOf(string name, RestBone[] bones) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"The model has no bone '{name}'.");
}
