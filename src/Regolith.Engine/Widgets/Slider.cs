namespace Regolith.Engine.Widgets;

/// <summary>A value in a range, shown by a filled bar, a handle, or both.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised by the player and by code alike, also when a new range moves the value.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var previous = field;
            field = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            ShowValue();
            if (field != previous)
                Changed.Invoke(field);
        }
    }

    public Image? FillImage
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Travels from one end of its parent to the other.</summary>
    public UiRect? Handle
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    internal override bool KeepsDrags => Interactable;

    private protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    private protected override void OnDrag(PointerEvent pointer) =>
        Value = Scalar.Lerp(Min, Max, FractionOf(Handle?.Parent ?? Box, pointer).X);

    private void ShowValue()
    {
        var fraction = Max > Min ? (Value - Min) / (Max - Min) : 0;
        FillImage?.Fill = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
    }
}
