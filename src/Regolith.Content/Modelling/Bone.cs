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

    /// <summary>How far from the pivot its shapes still cling to the parent, so that they bend rather than swivel.</summary>
    public float Give { get; init; }

    /// <summary>How this bone and its parent share a point of its shapes; none where it has the point to itself.</summary>
    public BoneWeights? WeightsAt(Vector3 point)
    {
        var distance = Vector3.Distance(point, Pivot);
        if (Parent is null || distance >= Give)
            return null;

        var own = distance / Give;
        var (strong, weak, share) = own >= .5f ? (this, Parent, own) : (Parent, this, 1 - own);
        return new(new(strong.Index, weak.Index, 0, 0), new(share, 1 - share, BoneWeights.Unused, BoneWeights.Unused));
    }
}
