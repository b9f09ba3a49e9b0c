namespace Regolith.Engine.Rendering;

/// <summary>
/// The colours that renderers wear over their materials' own, one for each sub-mesh or none. A great war has
/// thousands of renderers in a dozen such sets, a faction's colour on the same sub-mesh, so each set is made once and
/// shared by all that wear it. A set is never written to: a change gives the renderer another set.
/// </summary>
internal static class ColourSets
{
    private static readonly Dictionary<(Color?[] From, int Index, Color Colour), Color?[]> Made = [];
    private static readonly Lock Guard = new();

    /// <summary>The set that differs from another in the colour of one sub-mesh.</summary>
    public static Color?[] With(Color?[] set, int index, Color colour)
    {
        lock (Guard)
        {
            if (!Made.TryGetValue((set, index, colour), out var changed))
                Made.Add((set, index, colour), changed = Changed(set, index, colour));
            return changed;
        }
    }

    private static Color?[] Changed(Color?[] set, int index, Color colour)
    {
        var changed = new Color?[Math.Max(set.Length, index + 1)];
        set.CopyTo(changed, 0);
        changed[index] = colour;
        return changed;
    }
}
