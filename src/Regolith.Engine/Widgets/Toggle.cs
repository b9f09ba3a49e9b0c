namespace Regolith.Engine.Widgets;

/// <summary>A switch, or in a group one choice of several.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by the player and by code alike.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.Enabled = value;
            if (value)
                Group?.Choose(this);
            Changed.Invoke(value);
        }
    }

    /// <summary>Is drawn only while the toggle is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            field?.Enabled = IsOn;
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                field?.Choose(this);
        }
    }

    // A group always keeps its choice, so a click on the chosen toggle changes nothing.
    private protected override void OnClick() => IsOn = !IsOn || Group is not null;
}

/// <summary>Toggles of which one is on. The old choice is turned off before the new one is announced.</summary>
public sealed class ToggleGroup
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
