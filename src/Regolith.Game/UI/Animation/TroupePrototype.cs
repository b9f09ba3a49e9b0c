namespace Regolith.Game.UI.Animation;

/// <summary>A model at one level of detail.</summary>
public sealed record LodInfo(Mesh Mesh, Material[] Materials);

/// <summary>A bone, with the matrix that takes the resting model into the bone's own space.</summary>
public sealed record RestBone(string Name, Matrix4x4 BindPose);

/// <summary>What all copies of an animated model share. Its name is the name of its baked file.</summary>
/// <param name="levels">From the nearest to the farthest.</param>
/// <param name="bones">In the order of the bone textures; none for a plain model, which is carried by another.</param>
public sealed class TroupePrototype(string name, IReadOnlyList<LodInfo> levels, IReadOnlyList<RestBone> bones)
{
    public string Name => name;

    public IReadOnlyList<LodInfo> Levels => levels;

    public IReadOnlyList<RestBone> Bones => bones;
}
