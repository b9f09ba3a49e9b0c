/*
 * Sizes and places members by their index alone, while LayoutGroup gathers them and accounts for
 * padding.
 */
namespace Regolith.Engine.Widgets;

/// <summary>Equal cells, filled row by row. Cells without a width share the row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    private protected override float MeasureWidth(List<UiRect> members)
    {
        // A single row that is not full asks only for the cells it uses.
        var columns = Math.Min(Columns, members.Count);
        return columns * CellSize.X + Gaps(columns);
    }

    private protected override float MeasureHeight(List<UiRect> members, float width)
    {
        // Rounds up: 7 members in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (members.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(List<UiRect> members, Vector2 topLeft, Vector2 room)
    {
        // Shares by Columns, not by member count: 320 of room with gaps of 10 gives three columns
        // 100 each.
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.X - Gaps(Columns)) / Columns };
        var pitch = cell + new Vector2(Spacing);
        for (var i = 0; i < members.Count; i++)
            Place(members[i], topLeft, new Vector2(i % Columns, i / Columns) * pitch, cell);
    }
}
