namespace Regolith.Engine.Physics;

/// <summary>
/// A scene's colliders. The armies' many rays only ask about standing ones, which a grid answers. Moving ones are
/// simply listed: only the player's few rays look at them, and so they cost nothing as they walk.
/// </summary>
internal sealed class ColliderIndex : SceneSystem
{
    private readonly List<Collider> moving = [];
    private readonly List<Collider> ground = [];
    private readonly List<Collider> candidates = [];

    public ColliderGrid Standing { get; } = new();

    public void Add(Collider collider)
    {
        switch (collider.Owner.Layer)
        {
            case Layer.Default:
                Standing.Add(collider);
                break;
            case Layer.Ground:
                ground.Add(collider);
                break;
            default:
                collider.LooseSlot = moving.Count;
                moving.Add(collider);
                break;
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.GridEntry is { } entry)
            Standing.Remove(entry);
        else if (!ground.Remove(collider))
        {
            var last = moving[collider.LooseSlot] = moving[^1];
            last.LooseSlot = collider.LooseSlot;
            moving.RemoveAt(moving.Count - 1);
        }
    }

    /// <summary>The colliders a ray might hit, in a list that the next call reuses.</summary>
    public List<Collider> CandidatesFor(in Ray ray, float length, Layer layers)
    {
        candidates.Clear();
        if (ray.Direction.IsNearZero)
            return candidates;

        if ((layers & Layer.Default) != 0)
            Standing.CollectAlong(ray, length, candidates);
        if ((layers & Layer.DefaultDynamic) != 0)
            candidates.AddRange(moving);
        if ((layers & Layer.Ground) != 0)
            candidates.AddRange(ground);
        return candidates;
    }

    protected internal override void AfterSteps() => Standing.Refresh();
}
