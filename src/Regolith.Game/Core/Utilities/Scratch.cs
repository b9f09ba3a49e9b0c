namespace Regolith.Game.Core.Utilities;

/// <summary>A list on loan until the end of a <c>using</c>. Nested loans get lists of their own.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    // Stands in for a list while nothing is on loan; nobody may fill it.
    private static readonly List<T> Nothing = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    /// <summary>No list on loan: its list is always empty, and handing it back gives nothing back.</summary>
    public static Scratch<T> None => new(Nothing);

    public bool IsNone => ReferenceEquals(List, Nothing);

    public static Scratch<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        if (IsNone)
            return;

        List.Clear();
        Spare.Push(List);
    }
}
