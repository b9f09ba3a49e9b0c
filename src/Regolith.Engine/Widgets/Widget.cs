namespace Regolith.Engine.Widgets;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class Widget : Component
{
    /// <summary>The rectangle on the same object, added if there is none yet.</summary>
    public UiRect Box => field ??= Owner.Get<UiRect>() ?? Owner.Add<UiRect>();

    /// <summary>Whether the widget's own object is switched on.</summary>
    public bool Shown
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    protected override Cadence Cadence => Cadence.Picture;

    protected override void OnEnable() => Box.InvalidateLayout();

    /// <summary>Stores a value that the layout depends on.</summary>
    private protected void SetAndInvalidate<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        // Object initializers run before the widget is attached; enabling it invalidates the layout anyway.
        if (Owner is not null)
            Box.InvalidateLayout();
    }
}
