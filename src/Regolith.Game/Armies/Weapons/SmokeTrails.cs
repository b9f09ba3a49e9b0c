namespace Regolith.Game.Armies.Weapons;

/// <summary>Lends smoke trails to bullets. A trail outlives its bullet, so it is reused only once it has faded.</summary>
internal sealed class SmokeTrails : SceneSystem
{
    private readonly Dictionary<ITemplate<ParticleSystem>, Queue<(ParticleSystem Trail, float FadedAt)>> fading = [];

    public ParticleSystem Take(ITemplate<ParticleSystem> kind, Transform place)
    {
        var queue = QueueOf(kind);
        if (!queue.TryPeek(out var oldest) || oldest.FadedAt > Time.Now)
        {
            var fresh = kind.Instantiate(place);
            fresh.DestroysWhenDone = false;
            return fresh;
        }

        var trail = queue.Dequeue().Trail;
        trail.Transform.SetParent(place);
        trail.Transform.SetPose(place.Position, place.Rotation);
        return trail;
    }

    /// <summary>Leaves a trail hanging where it is.</summary>
    public void LetGo(ITemplate<ParticleSystem> kind, ParticleSystem trail)
    {
        trail.Stop();
        trail.Transform.SetParent(null);
        QueueOf(kind).Enqueue((trail, Time.Now + trail.Effect.Afterglow));
    }

    private Queue<(ParticleSystem Trail, float FadedAt)> QueueOf(ITemplate<ParticleSystem> kind)
    {
        if (!fading.TryGetValue(kind, out var queue))
            fading[kind] = queue = new();
        return queue;
    }
}
