namespace Regolith.Content.Interface;

/// <summary>
/// The kit that layouts are written with. A noun makes a child of the widget it is called on, and an adjective
/// changes a widget and hands it back: <c>row.Label("music").Grows()</c>. Inside a row, column or grid a child is
/// placed in order; anywhere else it needs <c>At</c> or <c>Stretched</c>.
/// </summary>
public static partial class Ui
{
    public static Canvas Canvas(Scene scene, string name, int order, CanvasMode mode = CanvasMode.Scaled)
    {
        var root = scene.Create(name);
        root.Add<UiRect>();
        return root.Add(new Canvas { Mode = mode, SortingOrder = order });
    }

    /// <summary>The rectangle of an object, added if it has none: where a template's layout starts.</summary>
    public static UiRect BoxOf(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Child(string name) => parent.Owner.AddChild(name).Add<UiRect>();

        public UiRect Row(float spacing = Theme.Gap, Insets padding = default, Align justify = Align.Start) =>
            parent.Child("Row").AsRow(spacing, padding, justify);

        public UiRect Column(float spacing = Theme.Gap, Insets padding = default, Align justify = Align.Start) =>
            parent.Child("Column").AsColumn(spacing, padding, justify);

        /// <summary>Cells of width 0 share the row.</summary>
        public UiRect Grid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
            parent
                .Child("Grid")
                .With(
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = new(cellWidth, cellHeight),
                        Spacing = spacing,
                    }
                );

        /// <summary>Takes up the spare room of a row or column.</summary>
        public UiRect Spacer() => parent.Child("Spacer").Grows();
    }

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Names the object, which is also how tests and the lab find a control without a text.</summary>
        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        /// <summary>Adds a component beside this one.</summary>
        public T With(Component component)
        {
            widget.Owner.Add(component);
            return widget;
        }

        /// <summary>Is named by a localized text while the mouse rests on it.</summary>
        public T Hinted(string key) => widget.With(new Hint(key));

        /// <summary>Is named by a localized text, shown in <paramref name="line"/>, while the mouse rests on it.</summary>
        public T Hinted(string key, UiRect line) => widget.With(new Hint(key) { Line = line });

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        /// <summary>In a row or column, 0 leaves that side to the layout.</summary>
        public T Sized(float width, float height) => widget.Edit(box => box.SizeDelta = new(width, height));

        public T Wide(float width) => widget.Edit(box => box.SizeDelta = box.SizeDelta with { X = width });

        public T Tall(float height) => widget.Edit(box => box.SizeDelta = box.SizeDelta with { Y = height });

        /// <summary>Follows its content up to this height; meant for a scroll view.</summary>
        public T AtMost(float height) => widget.Edit(box => box.MaxHeight = height);

        /// <summary>Takes a share of the room that the fixed members of its row or column leave.</summary>
        public T Grows(float share = 1) => widget.Edit(box => box.Grow = share);

        /// <summary>Takes the size of its text, row, column or grid.</summary>
        public T Fitted(bool width = true, bool height = true) =>
            widget.Edit(box => (box.FitWidth, box.FitHeight) = (width, height));

        /// <summary>Pins one of its <see cref="Anchor"/> points to the same point of its parent, and then shifts it; y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            widget.Spanning(anchor, anchor).Edit(box => box.Position = new(x, y));

        /// <summary>Covers its parent, less a margin.</summary>
        public T Stretched(Insets margin = default) =>
            widget
                .Spanning(Anchor.BottomLeft, Anchor.TopRight)
                .Edit(box =>
                    (box.OffsetMin, box.OffsetMax) = (new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top))
                );

        /// <summary>Runs between two points of its parent, such as along one edge.</summary>
        public T Spanning(Vector2 from, Vector2 to) =>
            widget.Edit(box =>
                (box.AnchorMin, box.AnchorMax, box.Pivot, box.Floating) = (from, to, (from + to) / 2, true)
            );

        public T AsRow(float spacing = Theme.Gap, Insets padding = default, Align justify = Align.Start) =>
            widget.With(Stack(Axis.Horizontal, spacing, padding, justify));

        public T AsColumn(float spacing = Theme.Gap, Insets padding = default, Align justify = Align.Start) =>
            widget.With(Stack(Axis.Vertical, spacing, padding, justify));

        /// <summary>Says where members with a size of their own stand across this row or column.</summary>
        public T Across(Align align)
        {
            widget.Owner.Get<StackLayout>()!.Align = align;
            return widget;
        }

        /// <summary>Gets a background, which also keeps the pointer from the world.</summary>
        public T Backed(Sprite sprite, Color? tint = null) =>
            widget.With(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Catches the pointer without being seen.</summary>
        public T Catching() => widget.With(new Image { Color = Color.Clear });

        private T Edit(Action<UiRect> change)
        {
            change(BoxOf(widget.Owner));
            return widget;
        }
    }

    private static StackLayout Stack(Axis axis, float spacing, Insets padding, Align justify) =>
        new()
        {
            Axis = axis,
            Spacing = spacing,
            Padding = padding,
            Justify = justify,
        };
}
