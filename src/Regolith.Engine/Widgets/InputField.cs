using System.Globalization;

namespace Regolith.Engine.Widgets;

/// <summary>
/// One line of text that the player edits. The first click selects all of it, so that typing replaces it, and so does
/// a double click; other clicks place the caret.
/// </summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 1.5f;
    private const float SelectionAlpha = 0.35f;

    /// <summary>How soon a second press must follow the first to make a double click.</summary>
    private const double DoubleClickSeconds = 0.5;

    private int caret;
    private bool allSelected;
    private double blinkStart;
    private double lastPress = double.NegativeInfinity;

    /// <summary>Raised at every keystroke, and when code sets another text.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the field loses the keyboard: by Enter, Escape, a click elsewhere or being hidden.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>As wide as its text and anchored at the left of a masked parent, in which the field moves it.</summary>
    public required Text Label { get; init; }

    /// <summary>A child of the label, anchored at its left; it also shows the selection.</summary>
    public required Image Caret { get; init; }

    /// <summary>Stands in for the text while there is none and none is being typed.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>How many characters can be typed.</summary>
    public int MaxLength { get; set; } = 40;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => Label.Value;
        set
        {
            if (value == Value)
                return;
            Label.Value = value;
            caret = Math.Min(caret, Value.Length);
            Changed.Invoke(Value);
        }
    }

    internal override bool KeepsDrags => true;

    internal void Take(Keystroke stroke)
    {
        blinkStart = Time.RealNow;
        switch (stroke.Key)
        {
            case Key.None:
                Replace(caret, caret, string.Concat(stroke.Text.Where(character => !char.IsControl(character))));
                break;
            case Key.Backspace:
                Replace(Before(caret), caret, "");
                break;
            case Key.Delete:
                Replace(caret, After(caret), "");
                break;
            case Key.Left:
                MoveCaret(allSelected ? 0 : Before(caret));
                break;
            case Key.Right:
                MoveCaret(After(caret));
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(Value.Length);
                break;
            case Key.Enter or Key.Escape:
                Scene.System<WidgetSystem>().Focus(null);
                break;
        }
    }

    internal void EndEdit()
    {
        IsFocused = allSelected = false;
        EditEnded.Invoke(Value);
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Scene.System<WidgetSystem>().Focus(null);
    }

    protected override void OnAfterFrame()
    {
        var (width, room) = (WidthUpTo(Value.Length), Label.Box.Parent!.Size.X - CaretWidth);
        var caretX = IsFocused ? WidthUpTo(caret) : 0;
        var shift = width <= room ? (room - width) * Label.Align.Share() : MathF.Min(room - caretX, 0);
        Label.Transform.LocalPosition = new Vector3(shift, 0, 0);

        Placeholder?.Enabled = !IsFocused && Value.Length == 0;

        var blinkedOn = (Time.RealNow - blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Enabled = IsFocused && (allSelected || blinkedOn);
        Caret.Alpha = allSelected ? SelectionAlpha : 1;
        Caret.Transform.LocalPosition = new Vector3(allSelected ? 0 : caretX, 0, 0);
        Caret.Box.SizeDelta = new Vector2(allSelected ? width : CaretWidth, Label.Size * Font.LineHeight);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        var isDoubleClick = Time.RealNow - lastPress < DoubleClickSeconds;
        blinkStart = lastPress = Time.RealNow;
        if (IsFocused && !isDoubleClick)
        {
            var x = Label.Box.Placement.ToLocal(pointer.Position).X - Label.Box.LocalRect.X;
            MoveCaret(
                StringInfo.ParseCombiningCharacters(Value).Append(Value.Length).MinBy(i => MathF.Abs(WidthUpTo(i) - x))
            );
            return;
        }
        if (!IsFocused)
            Scene.System<WidgetSystem>().Focus(this);
        (IsFocused, allSelected, caret) = (true, Value.Length > 0, Value.Length);
    }

    private void Replace(int start, int end, string typed)
    {
        if (allSelected)
            (start, end) = (0, Value.Length);
        var room = Math.Max(MaxLength - (Value.Length - (end - start)), 0);
        if (typed.Length > room)
            typed = typed[..(char.IsLowSurrogate(typed[room]) && room > 0 ? room - 1 : room)];
        MoveCaret(start + typed.Length);
        Value = Value[..start] + typed + Value[end..];
    }

    private void MoveCaret(int index) => (caret, allSelected) = (index, false);

    private int Before(int index) => StringInfo.ParseCombiningCharacters(Value[..index]).LastOrDefault();

    private int After(int index) => index + StringInfo.GetNextTextElementLength(Value.AsSpan(index));

    private float WidthUpTo(int index) => TextLines.WidthOf(Value.AsSpan(0, index)) * Label.Size;
}
