namespace Regolith.Game.UI.Animation;

/// <summary>A bone, with the matrix that takes the resting model into the bone's own space.</summary>
public sealed record RestBone(string Name, Matrix4x4 BindPose)
{
    /// <summary>Where the bone rests in the model's space.</summary>
    public Matrix4x4 RestPose => Matrix4x4.Invert(BindPose, out var pose) ? pose : Matrix4x4.Identity;
}

/// <summary>One mesh of a model.</summary>
/// <param name="Bones">Those that its vertices count in. A plain mesh has none.</param>
/// <param name="ParentBone">What a plain mesh rides on, unless its whole model is carried by another.</param>
public sealed record ModelPart(Mesh Mesh, Material[] Materials, RestBone[] Bones, string? ParentBone = null)
{
    public bool IsSkinned => Bones.Length > 0;
}

/// <summary>A model at one level of detail.</summary>
public sealed record LodInfo(params ModelPart[] Parts);

/// <summary>What all copies of an animated model share. Its name is the name of its baked file.</summary>
public sealed class TroupePrototype
{
    public TroupePrototype(string name, params LodInfo[] levels)
    {
        var nearest = levels.FirstOrDefault()?.Parts ?? [];
        (Name, Levels, Bones, HasRenderer) = (name, levels, MergeBone(nearest), nearest.Length > 0);
        BoundingRadius = CalcBoundingSphere(nearest);
    }

    public string Name { get; }

    /// <summary>From the nearest to the farthest.</summary>
    public IReadOnlyList<LodInfo> Levels { get; }

    /// <summary>In the order of the bone textures; none for a plain model, which is carried by another.</summary>
    public IReadOnlyList<RestBone> Bones { get; }

    public bool HasRenderer { get; }

    /// <summary>Of a sphere around the model's feet, which holds the body whichever way it leans.</summary>
    public float BoundingRadius { get; }

    /// <summary>A bone that several meshes share keeps its first place, and takes its last bind pose.</summary>
    private static RestBone[] MergeBone(ModelPart[] parts)
    {
        var merged = new OrderedDictionary<string, RestBone>();
        foreach (var bone in parts.SelectMany(part => part.Bones))
            merged[bone.Name] = bone;
        return [.. merged.Values];
    }

    private float CalcBoundingSphere(ModelPart[] parts)
    {
        var radius = 0f;
        foreach (var part in parts)
        {
            var mount = Bones.FirstOrDefault(bone => bone.Name == part.ParentBone)?.RestPose.Translation ?? default;
            radius = MathF.Max(radius, mount.Length() + part.Mesh.Center.Length() + part.Mesh.Radius);
        }
        return radius;
    }
}
