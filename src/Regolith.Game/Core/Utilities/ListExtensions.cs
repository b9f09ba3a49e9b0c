namespace Regolith.Game.Core.Utilities;

/// <summary>Keying, picking from and mixing lists.</summary>
public static class ListExtensions
{
    /// <summary>Files rows under their keys. Of two rows with one key, the first stays.</summary>
    public static void AddToDict<TKey, TRow>(
        this IEnumerable<TRow> sourceList,
        IDictionary<TKey, TRow> destDict,
        Func<TRow, TKey> keyOf
    )
    {
        foreach (var row in sourceList)
        {
            if (!destDict.TryAdd(keyOf(row), row))
                Log.Warning($"Duplicate values in source list: {row} and {destDict[keyOf(row)]}");
        }
    }

    /// <summary>Any one element, drawn by the rules' stream unless another is given; none from an empty list.</summary>
    public static T GetRandom<T>(this IReadOnlyList<T> list, RandomSource? random = null) =>
        list.Count == 0 ? default! : list[(random ?? Rand.Rules).Range(0, list.Count)];

    /// <summary>Draws the first half anew, which is all that anyone looks at; the rest leans toward its old order.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i <= list.Count / 2 && i < list.Count; i++)
            list.Swap(i, Rand.Rules.Range(i, list.Count));
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}

/// <summary>Picking from sets.</summary>
public static class HashSetExtensions
{
    /// <summary>Any one element; none from an empty set.</summary>
    public static T GetRandom<T>(this HashSet<T> hashset) =>
        hashset.ElementAtOrDefault(Rand.Rules.Range(0, hashset.Count))!;
}

/// <summary>Numbering sequences.</summary>
public static class IEnumerableExtensions
{
    public static IEnumerable<(T item, int index)> WithIndex<T>(this IEnumerable<T> self) =>
        self.Select((item, index) => (item, index));
}
