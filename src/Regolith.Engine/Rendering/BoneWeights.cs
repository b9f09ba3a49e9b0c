namespace Regolith.Engine.Rendering;

/// <summary>The bones that share a vertex, the strongest first. Their weights add up to 1.</summary>
public sealed record BoneWeights(Vector4 Bones, Vector4 Weights)
{
    public const int MostBones = 4;

    /// <summary>The weight of a place that holds no bone.</summary>
    public const float Unused = -0.1f;

    public static BoneWeights Rigid(int bone) => new(new(bone, 0, 0, 0), new(1, Unused, Unused, Unused));

    /// <summary>Keeps the strongest bones, which take over the share of the others.</summary>
    public BoneWeights LimitedTo(int count)
    {
        var kept =
            Vector4.LessThan(new Vector4(0, 1, 2, 3), new Vector4(count)) & Vector4.GreaterThan(Weights, Vector4.Zero);
        var sum = Vector4.Sum(kept & Weights);
        return this with { Weights = Vector4.ConditionalSelect(kept, Weights / sum, new Vector4(Unused)) };
    }

    public BoneWeights Renumbered(Func<int, int> map) =>
        this with
        {
            Bones = new(map((int)Bones.X), map((int)Bones.Y), map((int)Bones.Z), map((int)Bones.W)),
        };
}
