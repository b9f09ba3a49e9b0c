namespace Regolith.Engine.Widgets;

/// <summary>
/// A row or a column. Along it a member is as long as its size, its content or its share of the rest;
/// across it a member without a size of its own is stretched.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; init; }

    /// <summary>Where the members stand when they leave room along the stack.</summary>
    public Align Justify
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    /// <summary>Where a member with a size of its own stands across the stack.</summary>
    public Align Align
    {
        get;
        set => SetAndInvalidate(ref field, value);
    } = Align.Center;

    private bool IsRow => Axis == Axis.Horizontal;

    private protected override float MeasureWidth(List<UiRect> members)
    {
        var width = IsRow ? Gaps(members.Count) : 0;
        foreach (var member in members)
            width = IsRow ? width + member.PreferredWidth : MathF.Max(width, member.PreferredWidth);
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> members, float width)
    {
        var height = IsRow ? 0 : Gaps(members.Count);
        var share = IsRow ? Divide(members, width, 0).Share : 0;
        foreach (var member in members)
        {
            height = IsRow
                ? MathF.Max(height, member.PreferredHeight(Length(member, share, 0)))
                : height + member.PreferredHeight(Breadth(member, width));
        }
        return height;
    }

    private protected override void Arrange(List<UiRect> members, Vector2 topLeft, Vector2 room)
    {
        var (length, breadth) = IsRow ? (room.X, room.Y) : (room.Y, room.X);
        var (share, spare) = Divide(members, length, breadth);
        var along = spare * Justify.Share();
        foreach (var member in members)
        {
            var size = new Vector2(Length(member, share, breadth), Breadth(member, breadth));
            var across = (breadth - size.Y) * Align.Share();
            Place(member, topLeft, Oriented(along, across), Oriented(size.X, size.Y));
            along += size.X + Spacing;
        }
    }

    /// <summary>Splits what the fixed members leave: a share for each unit of growth, or else spare room.</summary>
    private (float Share, float Spare) Divide(List<UiRect> members, float length, float breadth)
    {
        var left = length - Gaps(members.Count);
        var growth = 0f;
        foreach (var member in members)
        {
            left -= Length(member, 0, breadth);
            growth += member.Grow;
        }
        return growth > 0 ? (MathF.Max(left, 0) / growth, 0) : (0, left);
    }

    private float Length(UiRect member, float share, float breadth)
    {
        if (member.Grow > 0)
            return member.Grow * share;
        return IsRow ? member.PreferredWidth : member.PreferredHeight(Breadth(member, breadth));
    }

    private float Breadth(UiRect member, float breadth)
    {
        if (IsRow)
            return member.SizeDelta.Y > 0 ? member.SizeDelta.Y : breadth;
        return member.SizeDelta.X > 0 || member.FitWidth ? member.PreferredWidth : breadth;
    }

    private Vector2 Oriented(float along, float across) => IsRow ? new(along, across) : new(across, along);
}
