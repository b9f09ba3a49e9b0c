namespace Regolith.Engine.Widgets;

// Layout runs top down and widths come first, because a wrapped text's height depends on its width.
public sealed partial class UiRect
{
    private const float Unknown = -1;

    private bool dirty = true;
    private Vector2 pivotInParent;
    private float contentWidth = Unknown;
    private float contentHeight = Unknown;
    private float contentHeightForWidth;

    /// <summary>Asks for a new layout of this rectangle and of those around it, whose size may follow it.</summary>
    public void InvalidateLayout()
    {
        for (var box = this; box is not null; box = box.Parent)
        {
            box.dirty = true;
            box.contentWidth = box.contentHeight = Unknown;
        }
    }

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    /// <summary>The rectangle of a child that takes part in its parent's layout and picture.</summary>
    internal static UiRect? Of(SceneObject child) =>
        child.ActiveSelf && child.Get<Canvas>() is null ? child.Get<UiRect>() : null;

    internal float PreferredWidth => SizeDelta.X > 0 ? SizeDelta.X : ContentWidth;

    internal float PreferredHeight(float width) => SizeDelta.Y > 0 ? SizeDelta.Y : ContentHeight(width);

    /// <summary>Gives the rectangle its place in the parent's local space, and lays out what changed inside.</summary>
    internal void Arrange(Vector2 lowerLeft, Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        pivotInParent = lowerLeft + size * Pivot;
        if (!dirty && size == Size)
            return;
        dirty = false;
        Size = size;

        var group = Owner.Get<LayoutGroup>();
        group?.ArrangeMembers(LocalRect);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Of(Owner.Children[i]) is { } box && (group is null || box.Floating))
                box.ArrangeByAnchors(LocalRect);
        }
    }

    private float ContentWidth
    {
        get
        {
            if (contentWidth == Unknown)
                contentWidth = Owner.Get<IMeasurable>()?.MeasureWidth() ?? 0;
            return contentWidth;
        }
    }

    private float ContentHeight(float width)
    {
        if (contentHeight == Unknown || contentHeightForWidth != width)
        {
            contentHeight = MathF.Min(Owner.Get<IMeasurable>()?.MeasureHeight(width) ?? 0, MaxHeight);
            contentHeightForWidth = width;
        }
        return contentHeight;
    }

    private void ArrangeByAnchors(Rect parent)
    {
        var area = (AnchorMax - AnchorMin) * parent.Size;
        var size = area + SizeDelta;
        if (FitWidth)
            size.X = area.X > 0 ? MathF.Min(ContentWidth, size.X) : ContentWidth;
        if (FitHeight)
            size.Y = ContentHeight(size.X);
        var pivot = parent.Min + AnchorMin * parent.Size + area * Pivot + Position;
        Arrange(pivot - size * Pivot, size);
    }
}

/// <summary>A widget whose content has a natural size.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
