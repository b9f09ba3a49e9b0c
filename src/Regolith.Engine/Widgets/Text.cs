namespace Regolith.Engine.Widgets;

/// <summary>A text that shrinks a little, if it must, to fit its rectangle; a line that is still too long is cut short.</summary>
public sealed class Text : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.02f;
    private static readonly Color ShadowColor = new(0, 0, 0, 0.6f);

    private readonly TextLines lines = new();

    /// <summary>The room that <see cref="lines"/> were fitted into, or none after they were disturbed.</summary>
    private Vector2? fittedRoom;
    private float fittedSize;

    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 16;

    /// <summary>The smallest part of its size that the text may shrink to.</summary>
    public float MinScale
    {
        get;
        set => Change(ref field, value);
    } = 0.7f;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Drops a shadow, for a text that stands over the world.</summary>
    public bool Shadow { get; set; }

    /// <summary>Does not fit its rectangle even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            FitIntoBox();
            return Value.Length > 0 && !lines.FitsIn(Box.Size / fittedSize);
        }
    }

    float IMeasurable.MeasureWidth() => Measure(float.PositiveInfinity).X;

    float IMeasurable.MeasureHeight(float width) => Measure(width).Y;

    internal override void Paint(in Painter painter, Color color)
    {
        FitIntoBox();
        if (Shadow)
            PaintLines(
                painter,
                new Vector2(0.03f, -0.065f) * fittedSize,
                ShadowColor.WithAlpha(ShadowColor.A * color.A)
            );
        PaintLines(painter, Vector2.Zero, color);
    }

    private void PaintLines(in Painter painter, Vector2 shift, Color color)
    {
        var area = Box.LocalRect;
        var spareHeight = area.Size.Y - lines.Extent.Y * fittedSize;
        var baseline = area.Max.Y - spareHeight * VerticalAlign.Share() - Font.Baseline * fittedSize;
        foreach (var line in lines.Lines)
        {
            var whole = Value.AsSpan(line.Start..line.End);
            var shown = TextLines.Shorten(whole, line.Width, area.Width / fittedSize, out var width);
            var pen = new Vector2(area.X + (area.Width - width * fittedSize) * Align.Share(), baseline) + shift;
            pen = painter.Line(shown, pen, fittedSize, color);
            if (shown.Length < whole.Length)
                painter.Line(TextLines.Ellipsis, pen, fittedSize, color);
            baseline -= Font.LineHeight * fittedSize;
        }
    }

    private Vector2 Measure(float width)
    {
        fittedRoom = null;
        BreakLines(width, Size);
        return lines.Extent * Size;
    }

    private void FitIntoBox()
    {
        var room = Box.Size;
        if (fittedRoom == room)
            return;
        fittedRoom = room;
        for (fittedSize = Size; ; fittedSize -= Size * ShrinkStep)
        {
            BreakLines(room.X, fittedSize);
            if (lines.FitsIn(room / fittedSize) || fittedSize <= Size * MinScale)
                return;
        }
    }

    private void BreakLines(float width, float size) =>
        lines.Break(Value, Wraps ? width / size : float.PositiveInfinity);

    private void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
            fittedRoom = null;
        SetAndInvalidate(ref slot, value);
    }
}
