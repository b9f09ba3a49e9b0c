namespace Regolith.Engine.Widgets;

/// <summary>Places the shown children of its object in order, and knows how much room they need.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    private readonly List<UiRect> members = [];

    public Insets Padding
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing
    {
        get;
        set => SetAndInvalidate(ref field, value);
    }

    float IMeasurable.MeasureWidth() => MeasureWidth(GatherMembers()) + Padding.Total.X;

    float IMeasurable.MeasureHeight(float width) =>
        MeasureHeight(GatherMembers(), width - Padding.Total.X) + Padding.Total.Y;

    internal void ArrangeMembers(Rect area) =>
        Arrange(
            GatherMembers(),
            new Vector2(area.Min.X + Padding.Left, area.Max.Y - Padding.Top),
            area.Size - Padding.Total
        );

    private protected abstract float MeasureWidth(List<UiRect> members);

    private protected abstract float MeasureHeight(List<UiRect> members, float width);

    private protected abstract void Arrange(List<UiRect> members, Vector2 topLeft, Vector2 room);

    private protected float Gaps(int count) => Spacing * Math.Max(count - 1, 0);

    /// <summary>Puts a member at an offset that is measured right and down, as a page is read.</summary>
    private protected static void Place(UiRect member, Vector2 topLeft, Vector2 offset, Vector2 size) =>
        member.Arrange(new Vector2(topLeft.X + offset.X, topLeft.Y - offset.Y - size.Y), size);

    private List<UiRect> GatherMembers()
    {
        members.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (UiRect.Of(Owner.Children[i]) is { Floating: false } member)
                members.Add(member);
        }
        return members;
    }
}
