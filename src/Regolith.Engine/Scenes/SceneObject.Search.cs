namespace Regolith.Engine.Scenes;

// Searches go depth first and include the object they start from.
public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match == null && i < childCount; i++)
        {
            if (includeInactive || children![i].ActiveSelf)
                match = children![i].GetInChildren<T>(includeInactive);
        }
        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>Adds them to a list of the caller's, for a search made too often to leave a list behind each time.</summary>
    public void GetAllInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class => Collect(matches, includeInactive);

    /// <summary>The first object of this name, active or not.</summary>
    public SceneObject? Find(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match == null && i < childCount; i++)
            match = children![i].Find(name);
        return match;
    }

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var component in Components)
        {
            if (component is T match)
                matches.Add(match);
        }
        for (var i = 0; i < childCount; i++)
        {
            if (includeInactive || children![i].ActiveSelf)
                children![i].Collect(matches, includeInactive);
        }
    }
}
