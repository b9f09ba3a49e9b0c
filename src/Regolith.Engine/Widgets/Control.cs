namespace Regolith.Engine.Widgets;

/// <summary>The mouse or one finger, at a pixel of the screen.</summary>
/// <param name="Id">The finger, or <see cref="Mouse"/>.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position)
{
    public const int Mouse = -1;
}

/// <summary>
/// Hears of presses on the graphics on and under its object. The handler that was pressed gets the drags and the
/// release, wherever the pointer goes.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerDrag(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows a release over the handler that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>A widget that the player works. It shades one graphic to show its state.</summary>
public abstract class Control : Widget, IPointerHandler
{
    // A tint can only darken, so controls are painted as they look under the pointer and rest a little darker.
    private static readonly Color Resting = new(0.88f, 0.88f, 0.9f);
    private static readonly Color Held = new(0.66f, 0.66f, 0.7f);
    private static readonly Color Locked = new(0.55f, 0.55f, 0.55f, 0.55f);

    private bool pressed;

    /// <summary>A control that is not interactable is greyed, and swallows the pointer without acting.</summary>
    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    public Graphic? TargetGraphic
    {
        get;
        set
        {
            field?.Tint = Color.White;
            Restyle(ref field, value);
        }
    }

    internal bool Hovered
    {
        get;
        set => Restyle(ref field, value);
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Restyle(ref pressed, true);
        OnPress(pointer);
    }

    void IPointerHandler.OnPointerDrag(PointerEvent pointer)
    {
        if (pressed && Interactable)
            OnDrag(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!pressed)
            return;
        Restyle(ref pressed, false);
        OnRelease();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    /// <summary>Uses drags itself, so a list around it must not take them for scrolling.</summary>
    internal virtual bool KeepsDrags => false;

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnDrag(PointerEvent pointer) { }

    private protected virtual void OnRelease() { }

    private protected virtual void OnClick() { }

    /// <summary>Where the pointer is in a rectangle: (0, 0) at its lower left corner, (1, 1) at its upper right.</summary>
    private protected static Vector2 FractionOf(UiRect box, PointerEvent pointer) =>
        (box.Placement.ToLocal(pointer.Position) - box.LocalRect.Min) / box.Size;

    private void Restyle<T>(ref T slot, T value)
    {
        slot = value;
        TargetGraphic?.Tint =
            !Interactable ? Locked
            : pressed ? Held
            : Hovered ? Color.White
            : Resting;
    }
}
