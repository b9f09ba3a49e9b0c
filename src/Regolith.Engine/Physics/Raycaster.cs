namespace Regolith.Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Casts rays into the current scene. A ray never hits the collider it starts in.</summary>
public static class Raycaster
{
    private static ColliderIndex Index => Runtime.Current.Scene.System<ColliderIndex>();

    /// <summary>Finds the nearest hit on any layer.</summary>
    public static bool Cast(in Ray ray, float length, out RaycastHit hit) => Cast(ray, length, Layer.All, out hit);

    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(in Ray ray, float length, Layer layers, out RaycastHit hit, bool includeTriggers = true)
    {
        hit = default;
        foreach (var collider in Index.CandidatesFor(ray, length, layers))
        {
            if ((includeTriggers || !collider.IsTrigger) && HitOn(collider, ray, length) is { } nearer)
                (hit, length) = (nearer, nearer.Distance);
        }
        return hit.Collider != null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hit, the nearest first.</summary>
    public static void CastAll(in Ray ray, float length, Layer layers, List<RaycastHit> hits)
    {
        hits.Clear();
        foreach (var collider in Index.CandidatesFor(ray, length, layers))
        {
            if (HitOn(collider, ray, length) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static RaycastHit? HitOn(Collider collider, in Ray ray, float length)
    {
        var distance = collider.DistanceAlong(ray);
        return float.IsFinite(distance) && distance <= length
            ? new RaycastHit(collider, ray.PointAt(distance), distance)
            : null;
    }
}
