namespace Regolith.Engine.Widgets;

/// <summary>A push button.</summary>
public sealed class Button : Control
{
    public Signal Clicked { get; } = new();

    public Signal Pressed { get; } = new();

    /// <summary>Follows every press, wherever the pointer is let go.</summary>
    public Signal Released { get; } = new();

    private protected override void OnPress(PointerEvent pointer) => Pressed.Invoke();

    private protected override void OnRelease() => Released.Invoke();

    private protected override void OnClick() => Clicked.Invoke();
}
