namespace Regolith.Content.Modelling;

/// <summary>A joint of a model. At rest it is unturned and stands at its pivot, given in the model's space.</summary>
public sealed class Bone(string name, int index, Vector3 pivot, Bone? parent)
{
    public string Name { get; } = name;

    /// <summary>Its place in the skeleton; parents come before their children.</summary>
    public int Index { get; } = index;

    public Vector3 Pivot { get; } = pivot;

    public Bone? Parent { get; } = parent;

    /// <summary>Takes the resting model into the space of this bone.</summary>
    public Matrix4x4 BindPose => Matrix4x4.CreateTranslation(-Pivot);

    /// <summary>The same joint on the other side of the body, which mirrored shapes follow.</summary>
    public Bone? Twin { get; internal set; }
}
