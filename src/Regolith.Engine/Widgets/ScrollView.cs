namespace Regolith.Engine.Widgets;

/// <summary>A window onto larger content, moved by the wheel, by dragging or by its bar.</summary>
public sealed class ScrollView : Mask, IPointerHandler, IMeasurable
{
    private const float WheelStep = 70;

    /// <summary>How much of the way to the wheel's goal is left after a second.</summary>
    private const float GlideRemainder = 1e-8f;

    private float goal;
    private float grabbed;

    /// <summary>How far the content may stay moved, past its end, until the player scrolls it.</summary>
    private float held;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A child anchored at the view's top left.</summary>
    public required UiRect Content { get; init; }

    /// <summary>How far the content has moved up or left.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, Range);
            Content.Transform.LocalPosition = Axis == Axis.Vertical ? new(0, field, 0) : new(-field, 0, 0);
        }
    }

    /// <summary>How much of the content does not fit, or more while the content is held.</summary>
    public float Range => MathF.Max(MathF.Max((Content.Size - Box.Size)[(int)Axis], 0), held);

    public void ScrollTo(float offset)
    {
        held = 0;
        goal = Offset = offset;
    }

    /// <summary>
    /// Keeps the content where it stands though it is about to shrink, rather than sliding it back to fill the view,
    /// which would move whatever is under the pointer. Scrolling lets it go.
    /// </summary>
    public void HoldOffset() => held = Offset;

    /// <summary>Scrolls as little as it takes to show a rectangle of the content.</summary>
    public void Reveal(UiRect box)
    {
        var target = box.ScreenRect;
        float near = Along(target.Min),
            far = Along(target.Max);
        var beforeStart = MathF.Min(MathF.Min(near, far), 0);
        var beyondEnd = MathF.Max(MathF.Max(near, far) - Box.Size[(int)Axis], 0);
        ScrollTo(Offset + (beforeStart < 0 ? beforeStart : beyondEnd));
    }

    public void OnPointerDown(PointerEvent pointer) => grabbed = Offset + Along(pointer.Position);

    public void OnPointerDrag(PointerEvent pointer) => ScrollTo(grabbed - Along(pointer.Position));

    float IMeasurable.MeasureWidth() => Content.PreferredWidth;

    float IMeasurable.MeasureHeight(float width) =>
        Content.PreferredHeight(Axis == Axis.Vertical ? width : Content.PreferredWidth);

    internal void Turn(float wheelNotches)
    {
        held = 0;
        goal -= wheelNotches * WheelStep;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        held = 0;
    }

    protected override void OnFrame()
    {
        goal = Math.Clamp(goal, 0, Range);
        Offset = Scalar.Lerp(goal, Offset, MathF.Pow(GlideRemainder, Time.UnscaledDelta));
    }

    /// <summary>How far a pixel lies from the view's top or left edge, in canvas units.</summary>
    private float Along(Vector2 pixel)
    {
        var local = Box.Placement.ToLocal(pixel);
        return Axis == Axis.Vertical ? Box.LocalRect.Max.Y - local.Y : local.X - Box.LocalRect.Min.X;
    }
}

/// <summary>Shows and moves the visible part of a scroll view; its thumb is hidden while everything fits.</summary>
public sealed class ScrollBar : Control
{
    private const float SmallestThumb = 0.08f;

    /// <summary>Where the thumb is held, as a fraction of the bar from the thumb's start.</summary>
    private float grip;

    public required ScrollView View { get; init; }

    public required Image Thumb { get; init; }

    internal override bool KeepsDrags => true;

    private float ThumbLength =>
        View.Range > 0 ? MathF.Max(1 - View.Range / View.Content.Size[(int)View.Axis], SmallestThumb) : 1;

    private float ThumbStart => View.Range > 0 ? View.Offset / View.Range * (1 - ThumbLength) : 0;

    protected override void OnAfterFrame()
    {
        Thumb.Enabled = View.Range > 0;
        var (start, end) = (ThumbStart, ThumbStart + ThumbLength);
        Thumb.Box.AnchorMin = View.Axis == Axis.Vertical ? new(0, 1 - end) : new(start, 0);
        Thumb.Box.AnchorMax = View.Axis == Axis.Vertical ? new(1, 1 - start) : new(end, 1);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        grip = Along(pointer) - ThumbStart;
        if (grip < 0 || grip > ThumbLength)
            grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    private protected override void OnDrag(PointerEvent pointer)
    {
        if (View.Range > 0)
            View.ScrollTo((Along(pointer) - grip) / (1 - ThumbLength) * View.Range);
    }

    private float Along(PointerEvent pointer) =>
        View.Axis == Axis.Vertical ? 1 - FractionOf(Box, pointer).Y : FractionOf(Box, pointer).X;
}
