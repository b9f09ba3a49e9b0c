/*
 * Checks the showing widgets and returns one sentence per finding, or nothing when all is well.
 * MissingTexts looks at words; Clipped joins Misfits, which tests each widget against the boxes
 * around it, with Overlaps, which tests panels against one another. All of them are lazy queries
 * over the live interface, so they should be read before it changes.
 */
using Regolith.Content.Interface;

namespace Regolith.Lab.Touring;

/// <summary>Finds what is wrong with the texts and controls that are showing.</summary>
public static class InterfaceAudit
{
    /// <summary>In pixels, for rounding.</summary>
    private const float Slack = 1;

    /// <summary>
    /// A widget that is neither a text nor a hint counts as having no words.
    /// </summary>
    public static IEnumerable<string> MissingTexts(WidgetSystem widgets) =>
        from widget in widgets.Showing<Widget>()
        let words = (widget as Text)?.Value ?? (widget as Hint)?.Text ?? ""
        where words.Contains(LocalizedTextManager.missingTextString)
        select $"{Describe(widget)} has no translation";

    public static IEnumerable<string> Clipped(WidgetSystem widgets) => Misfits(widgets).Concat(Overlaps(widgets));

    private static IEnumerable<string> Misfits(WidgetSystem widgets) =>
        from widget in widgets.Showing<Widget>()
        // What follows a point of the world may leave the screen with it.
        where
            widget is Control or Text { Value.Length: > 0 }
            && widget.Owner.GetInParents<Canvas>()!.Mode == CanvasMode.Scaled
        let fault = FaultOf(widget)
        where fault is not null
        select $"{Describe(widget)} {fault}";

    private static IEnumerable<string> Overlaps(WidgetSystem widgets)
    {
        // What lies under a veil is out of play, and may be covered.
        var images = widgets.Showing<Image>();
        // Finds the last image that takes input and covers the whole screen. Without one the index
        // is -1, and the Skip below leaves out nothing.
        var veil = images.FindLastIndex(image =>
            image.TakesInput && Holds(image.Box.ScreenRect, new Rect(Vector2.Zero, Screen.Size))
        );
        var panels = images.Skip(veil + 1).Where(IsPanel).ToList();
        // Each panel is compared only with those after it, so a pair is reported once. Panels that
        // share a strip of one pixel or less pass.
        return from lower in panels.Index()
            from upper in panels.Skip(lower.Index + 1)
            let shared = lower.Item.Box.ScreenRect.Intersect(upper.Box.ScreenRect)
            where shared is { Width: > Slack, Height: > Slack }
            select $"{Describe(upper)} overlaps {Describe(lower.Item)}";
    }

    /// <summary>
    /// Panels inside a scrolling list are left out, as they may lie beyond its edge, and so are
    /// those faded to nothing.
    /// </summary>
    private static bool IsPanel(Image image) =>
        (image.Sprite == Theme.Panel || image.Sprite == Theme.Plate)
        && image.Owner.GetInParents<ScrollView>() is null
        && image.Owner.GetInParents<CanvasGroup>() is not { Alpha: 0 };

    /// <summary>
    /// Climbs from the widget to the root and returns the first fault found, or null.
    /// </summary>
    private static string? FaultOf(Widget widget)
    {
        if (widget is Text { Overflows: true })
            return "does not fit its box";

        // The rectangle that must end up on the screen. It starts as the widget's own and becomes
        // the mask's once a mask is passed, since nothing shows outside that.
        var area = widget.Box.ScreenRect;
        for (var box = widget.Box; box.Parent is { } parent; box = parent)
        {
            // A list or a field shows a part of its content on purpose; the rest of the way, it answers for it.
            if (parent.Owner.Get<Mask>() is { } mask)
            {
                // Only the axis across the scrolling is tested: a list that scrolls along axis 1
                // may hide content above and below, but not at its sides.
                if (
                    mask is ScrollView list
                    && box == list.Content
                    && !Holds(parent.ScreenRect, area, 1 - (int)list.Axis)
                )
                    return "is cut off by the side of its list";
                area = parent.ScreenRect;
            }
            else if (
                !box.Floating
                && parent.Owner.Get<LayoutGroup>() is not null
                && !Holds(parent.ScreenRect, box.ScreenRect)
            )
            {
                // Tested at each level with the box reached so far, so a misplaced group is
                // reported through the widgets in it. Floating boxes are exempt, as the layout
                // does not place them.
                return $"sticks out of {parent.Owner.Name}";
            }
        }
        return Holds(new Rect(Vector2.Zero, Screen.Size), area) ? null : "leaves the screen";
    }

    private static bool Holds(Rect outer, Rect inner) => Holds(outer, inner, 0) && Holds(outer, inner, 1);

    /// <summary>
    /// Compares one axis, 0 for X and 1 for Y. Within 0 to 100, a span from -0.6 to 100.9 still
    /// fits and one from -1.5 does not.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner, int axis) =>
        inner.Min[axis] >= outer.Min[axis] - Slack && inner.Max[axis] <= outer.Max[axis] + Slack;

    private static string Describe(Widget widget) =>
        $"{widget.Owner.Parent?.Name}/{widget.Owner.Name}" + (widget is Text text ? $" \"{text.Value}\"" : "");
}
