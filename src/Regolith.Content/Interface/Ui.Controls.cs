/*
 * Builds the kit's interactive controls as children of the component they are called on. Most
 * methods make a child rectangle, give it a background, add the inner pictures, and add the
 * control component last, once the images it refers to exist. Titled then fills a blank button or
 * choice, and OnClick wires a button. Several names are derived from the parent's name at the
 * moment of the call, so a parent must be named before its switch or stepper is made.
 */
namespace Regolith.Content.Interface;

public static partial class Ui
{
    /// <summary>
    /// Serves as the height of a text field too, so a change here resizes both.
    /// </summary>
    private const float StepButtonSize = 32;

    extension(Component parent)
    {
        /// <summary>A button with nothing on its face yet.</summary>
        public Button BlankButton(string name, Sprite? face = null)
        {
            // Backed must come first: it adds the Image that the next line fetches as the target
            // graphic, and that Face later returns.
            var box = parent.Child(name).Backed(face ?? Theme.Button);
            return box.Owner.Add(new Button { TargetGraphic = box.Owner.Get<Image>() });
        }

        /// <summary>A button with a localized text, named by its key.</summary>
        public Button Button(
            string key,
            SymbolKind? symbol = null,
            Sprite? face = null,
            float textSize = Theme.TextSize
        ) => parent.BlankButton(key, face).Tall(Theme.ControlHeight).Titled(key, symbol, textSize);

        public Button SymbolButton(
            string name,
            SymbolKind symbol,
            float size = Theme.ControlHeight,
            Sprite? face = null
        )
        {
            var button = parent.BlankButton(name, face).Sized(size, size);
            // The symbol takes 62% of the side, so a button of 38 gets one of about 23.6, raised
            // half a unit from the centre.
            button.Symbol(symbol, size * 0.62f).At(Anchor.Center, 0, 0.5f);
            return button;
        }

        /// <summary>One choice of a group, with nothing on its face yet. Its first child is the mark of being chosen.</summary>
        public Toggle Choice(string name, ToggleGroup group)
        {
            var box = parent.Child(name).Backed(Theme.Button);
            // The mark is made before any title, which keeps it the first child. Stretched lets it
            // cover the whole face even after Titled has turned the box into a row.
            var mark = box.Image(Theme.ChosenButton).Named("Mark").Stretched();
            return box.Owner.Add(
                new Toggle
                {
                    TargetGraphic = box.Owner.Get<Image>(),
                    Mark = mark,
                    Group = group,
                }
            );
        }

        /// <summary>A line of a form, with its label; add the control to it.</summary>
        public UiRect Setting(string key, SymbolKind? symbol = null)
        {
            // Members stand in the order they are added. The label grows into the spare room, so a
            // control added afterwards ends up at the right end of the line.
            var row = parent.Row(Theme.Gap, new Insets(10, 0, 4, 0)).Named(key).Tall(Theme.ControlHeight + 2);
            row.Backed(Theme.Rounded, Theme.Hairline.WithAlpha(0.06f));
            if (symbol is { } kind)
                row.Symbol(kind, 20).Tinted(Theme.Muted);
            row.Paragraph(key, Theme.TextSize - 1).Grows();
            return row;
        }

        /// <summary>An on-off switch whose picture code sets. It is named after its parent: "music switch".</summary>
        public (Button Button, Image Image) Switch()
        {
            // Starts with the picture for off and holds no state of its own; the caller swaps the
            // sprite of the returned image whenever the setting changes.
            var button = parent.BlankButton(parent.Owner.Name + " switch", Theme.SwitchOff).Sized(56, 30);
            return (button, button.Face);
        }

        /// <summary>A value between two buttons, which are named after their parent: "music minus", "music plus".</summary>
        public (Button Minus, Text Value, Button Plus) Stepper(float valueWidth = 56, bool cycles = false) =>
            parent.Stepper(
                row =>
                    row.Caption("", Theme.TextSize - 1)
                        .Wrapped()
                        .Tinted(Theme.Accent)
                        .Sized(valueWidth, Theme.ControlHeight),
                cycles
            );

        // The value can be any widget that addValue puts into the row it is given. The flag cycles
        // only picks chevrons instead of minus and plus; stepping and wrapping round are left to
        // the caller.
        public (Button Minus, TValue Value, Button Plus) Stepper<TValue>(Func<UiRect, TValue> addValue, bool cycles)
        {
            // The name is read from the parent because the new row is itself just called "Row".
            var name = parent.Owner.Name;
            var row = parent.Row(4);
            // Tuple elements are evaluated from left to right, so this order is also the order on
            // the screen: minus, value, plus. addValue must therefore add its widget to the row
            // while it runs.
            return (
                row.SymbolButton(name + " minus", cycles ? SymbolKind.ChevronLeft : SymbolKind.Minus, StepButtonSize),
                addValue(row),
                row.SymbolButton(name + " plus", cycles ? SymbolKind.ChevronRight : SymbolKind.Plus, StepButtonSize)
            );
        }

        /// <summary>A slider over whole numbers.</summary>
        public Slider Slider(string name, float min, float max, float value)
        {
            const float KnobSize = 20;
            // The box has an invisible image that takes the pointer, since the pictures made by
            // Image take no input.
            var box = parent.Child(name).Tall(28).Catching();
            // The side margins are half a knob, so a knob centred on either end of the track stays
            // inside the box. The margins of 10 above and below leave a track 8 high in a box of
            // 28.
            var track = box.Child("Track")
                .Stretched(new Insets(KnobSize / 2, 10))
                .Backed(Theme.Rounded, Theme.Muted.WithAlpha(0.28f));
            var fill = track.Image(Theme.Rounded).Tinted(Theme.Accent).Stretched();
            var knob = track.Image(Theme.Disc).Named("Knob").Sized(KnobSize, KnobSize);
            // Initializers run in the order written, so the range and the whole-number rule are in
            // place by the time Value is assigned.
            return box.Owner.Add(
                new Slider
                {
                    Max = max,
                    Min = min,
                    WholeNumbers = true,
                    Value = value,
                    FillImage = fill,
                    Handle = knob.Box,
                    TargetGraphic = knob,
                }
            );
        }

        /// <summary>A slider that only shows its value.</summary>
        public Slider Bar(Color color, float height = 14)
        {
            var box = parent.Child("Bar").Tall(height).Backed(Theme.Well);
            // The margin of 2 leaves the well visible as a rim: a bar of 14 holds a fill 10 high.
            var fill = box.Image(Theme.Rounded).Tinted(color).Stretched(2);
            return box.Owner.Add(new Slider { Interactable = false, FillImage = fill });
        }

        public InputField Field(string name, Align align = Align.Start)
        {
            var box = parent.Child(name).Tall(StepButtonSize).Backed(Theme.Well);
            var rim = box.Image(Theme.Outline).Tinted(Theme.Muted.WithAlpha(0.45f)).Stretched();
            // The mask clips text that is longer than the field, and the side margins of 8 keep it
            // off the rim.
            var viewport = box.Child("Viewport").Stretched(new Insets(8, 0)).With(new Mask());
            var label = viewport.Caption("", Theme.TextSize - 1).Aligned(align).At(Anchor.Left).Fitted();
            // The caret is a child of the label, so it is placed relative to the text and moves
            // along with it.
            var caret = label.Image().Named("Caret").Tinted(Theme.Accent).At(Anchor.Left);
            // The target graphic is the rim, not the background, so Face and TargetGraphic are
            // different images here.
            return box.Owner.Add(
                new InputField
                {
                    Label = label,
                    Caret = caret,
                    TargetGraphic = rim,
                }
            );
        }

        public Joystick Joystick(string name, float size, Axis? onlyAxis = null)
        {
            var box = parent.Child(name).Sized(size, size).Backed(Theme.RoundPlate);
            // The knob measures 45% of the plate, 45 units for a size of 100. It takes no input,
            // so the pointer lands on the plate behind it.
            var knob = box.Image(Theme.RoundButton).Named("Knob").Sized(size * 0.45f, size * 0.45f);
            return box.Owner.Add(
                new Joystick
                {
                    Knob = knob.Box,
                    TargetGraphic = knob,
                    OnlyAxis = onlyAxis,
                }
            );
        }
    }

    /// <summary>
    /// Generic over the control, so a chain keeps its own type: a Button stays a Button and can go
    /// on to OnClick.
    /// </summary>
    extension<T>(T control)
        where T : Control
    {
        /// <summary>The background of a button or choice.</summary>
        public Image Face => control.Owner.Get<Image>()!;

        /// <summary>Puts a localized text, and perhaps a symbol before it, on a blank button or a choice.</summary>
        public T Titled(string key, SymbolKind? symbol = null, float textSize = Theme.TextSize)
        {
            // This adds a row layout to the control's own object, so call it once for each
            // control. The symbol must be added before the label to stand in front of it.
            control.AsRow(7, new Insets(12, 0, 12, 2), Align.Center);
            if (symbol is { } kind)
                control.Symbol(kind, textSize * 1.3f);
            control.Label(key, textSize).Shadowed();
            return control;
        }
    }

    extension(Button button)
    {
        /// <summary>Wires the click for good.</summary>
        public Button OnClick(Action action)
        {
            button.Clicked.Bind(action);
            return button;
        }
    }
}
