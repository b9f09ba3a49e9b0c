using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Regolith.Game.Persistence;

/// <summary>Carries records over from one version's classes to the next's.</summary>
public static class ProgrammingUtils
{
    /// <summary>A new record that shares every field that the old one has under the same name and type.</summary>
    [return: NotNullIfNotNull(nameof(baseInstance))]
    public static TDerived? ConvertToDerived<TBase, TDerived>(TBase? baseInstance)
        where TBase : class
        where TDerived : class, new()
    {
        if (baseInstance == null)
            return null;

        var converted = new TDerived();
        foreach (var (from, to) in SharedFields<TBase, TDerived>.Pairs)
            to.SetValue(converted, from.GetValue(baseInstance));
        return converted;
    }

    /// <summary>Fills an empty list with the converted records of another.</summary>
    public static void TakeOver<TBase, TDerived>(this List<TDerived> list, List<TBase> old)
        where TBase : class
        where TDerived : class, new() => list.AddRange(old.Select(record => ConvertToDerived<TBase, TDerived>(record)));

    /// <summary>Fills an empty table of lists with the converted records of another.</summary>
    public static void TakeOver<TKey, TBase, TDerived>(
        this Dictionary<TKey, List<TDerived>> table,
        Dictionary<TKey, List<TBase>> old
    )
        where TKey : notnull
        where TBase : class
        where TDerived : class, new()
    {
        foreach (var (key, records) in old)
            (table[key] = []).TakeOver(records);
    }

    private static class SharedFields<TFrom, TTo>
    {
        public static readonly (FieldInfo From, FieldInfo To)[] Pairs =
        [
            .. from to in typeof(TTo).GetFields()
            join source in typeof(TFrom).GetFields() on (to.Name, to.FieldType) equals (source.Name, source.FieldType)
            select (source, to),
        ];
    }
}
