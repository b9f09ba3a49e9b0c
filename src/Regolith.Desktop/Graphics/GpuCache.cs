/*
 * Keeps copies in two generations: a lookup moves its copy into the recent one, and a sweep frees
 * whatever is still idle, then lets the recent ones become idle.
 */
namespace Regolith.Desktop.Graphics;

/// <summary>The graphics card's copies of engine objects: made on first use, freed when unused for long or for a whole scene.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    /// <summary>
    /// Without a scene change, a copy is freed 3600 to 7199 pictures after its last use.
    /// </summary>
    private const int PicturesBetweenSweeps = 3600;

    private Dictionary<TKey, TCopy> recent = [];
    private Dictionary<TKey, TCopy> idle = [];
    private int pictures;
    private int scene;

    public TCopy this[TKey key]
    {
        get
        {
            if (recent.TryGetValue(key, out var copy))
                return copy;

            // Taking the copy out of idle keeps the next sweep from freeing it while in use.
            return recent[key] = idle.Remove(key, out copy) ? copy : create(key);
        }
    }

    public void EndPicture(int sceneSerial)
    {
        if (++pictures % PicturesBetweenSweeps == 0 || sceneSerial != scene)
            Sweep();
        scene = sceneSerial;
    }

    public void Dispose()
    {
        // The first sweep frees the idle copies and the second those that were recent.
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var copy in idle.Values)
            copy.Dispose();
        idle.Clear();
        (recent, idle) = (idle, recent);
    }
}
