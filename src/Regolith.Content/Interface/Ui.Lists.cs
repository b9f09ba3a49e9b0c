/*
 * Builds scrolling lists: Scroll and SideScroll lay out a frame, its content and a bar for their
 * direction, and Scrolling wires the three together and adds the view to the frame.
 */
namespace Regolith.Content.Interface;

public static partial class Ui
{
    private const float ScrollBarWidth = 6;
    private const float ScrollBarRoom = ScrollBarWidth + 2;

    extension(Component parent)
    {
        /// <summary>A list whose <c>Content</c> is a column. Its bar stands in the margin to its right.</summary>
        public ScrollView Scroll(float spacing = Theme.Gap)
        {
            var frame = parent.Child("Scroll").Catching();
            // Spanning the top edge ties the width to the frame, while the height follows the
            // children.
            var content = frame.Column(spacing).Spanning(Anchor.TopLeft, Anchor.TopRight).Fitted(width: false);
            var bar = frame.Child("Bar").Spanning(Anchor.BottomRight, Anchor.TopRight).Wide(ScrollBarWidth);
            // Puts the bar's right edge 8 beyond the frame, leaving a gap of 2; RightReach reports
            // the same distance.
            bar.Position = new(ScrollBarRoom, 0);
            return Scrolling(frame, bar, new ScrollView { Content = content, RightReach = ScrollBarRoom });
        }

        /// <summary>A list whose <c>Content</c> is a row, with its bar underneath.</summary>
        public ScrollView SideScroll()
        {
            var frame = parent.Child("Scroll").Catching();
            // The bottom padding of 10 clears the bar, which fills the heights from 3 to 7.
            var content = frame.Row(padding: new Insets(0, 0, 0, ScrollBarRoom + 2));
            content.Spanning(Anchor.BottomLeft, Anchor.TopLeft).Fitted(height: false);
            var bar = frame.Child("Bar").Spanning(Anchor.BottomLeft, Anchor.BottomRight).Tall(ScrollBarWidth - 2);
            bar.Position = new(0, 3);
            return Scrolling(frame, bar, new ScrollView { Content = content, Axis = Axis.Horizontal });
        }
    }

    private static ScrollView Scrolling(UiRect frame, UiRect bar, ScrollView view)
    {
        // Must follow Spanning, which sets the pivot to the middle of the edge.
        view.Content.Named("Content").Pivot = Anchor.TopLeft;
        var thumb = bar.Image(Theme.Rounded).Tinted(Theme.Muted.WithAlpha(0.7f));
        bar.Catching()
            .With(
                new ScrollBar
                {
                    View = view,
                    Thumb = thumb,
                    TargetGraphic = thumb,
                }
            );
        return frame.Owner.Add(view);
    }
}
