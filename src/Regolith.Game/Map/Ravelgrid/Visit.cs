namespace Regolith.Game.Map.Ravelgrid;

/// <summary>What a path search knows of a cell: the cheapest way to it found so far, and whether it is done.</summary>
/// <remarks>
/// Optimised: eight bytes a cell rather than twelve, for the visits of a large map outgrow the processor's caches.
/// The parent is kept as the step that leads from it (three bits), and the search's stamp and the closed flag share
/// the same word: a mark of this search is at least its open mark, at least its closed mark once the cell has been
/// expanded, and every search starts above the marks of the last, so that no visit is ever cleared.
/// </remarks>
internal struct Visit(float cost, int mark)
{
    /// <summary>How far apart the marks of two searches lie.</summary>
    public const int MarkStep = 2 * Closed;

    /// <summary>The bit that tells an expanded cell from one that is still open.</summary>
    public const int Closed = 1 << StepBits;

    private const int StepBits = 3;

    /// <summary>The cost of the cheapest way found so far from the start.</summary>
    public float Cost = cost;

    public int Mark = mark;

    /// <summary>Which of <see cref="Steps"/> the cheapest way arrives by.</summary>
    public readonly int Step => Mark & (Closed - 1);
}
