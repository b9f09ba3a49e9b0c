namespace Regolith.Game.Core.Objects;

/// <summary>Keeps the candidate whose centre is nearest to an object's. Of equally near ones the first stays.</summary>
public struct Nearest<T>(BasicObject seeker)
    where T : BasicObject
{
    private readonly Vector3 origin = seeker.GetCenterPos();
    private float bestSquaredDistance = float.PositiveInfinity;

    public T? Best { get; private set; }

    public void Offer(T candidate)
    {
        var squaredDistance = Vector3.DistanceSquared(origin, candidate.GetCenterPos());
        if (squaredDistance < bestSquaredDistance)
            (Best, bestSquaredDistance) = (candidate, squaredDistance);
    }
}
