/*
 * Turns keystrokes, the mouse and touches into calls on widgets. BeforeSteps hands keystrokes to
 * the focused field, then sends each pointer through Follow, which begins, drags or ends a press.
 * The handler found when a press begins keeps receiving its drags and its release wherever the
 * pointer goes, unless a scroll view takes the press over.
 */
namespace Regolith.Engine.Widgets;

public sealed partial class WidgetSystem
{
    /// <summary>How many pixels a press in a list must travel to become a scroll.</summary>
    private const float ScrollThreshold = 10;

    private readonly Dictionary<int, Press> presses = [];
    private Control? hovered;
    private InputField? focused;

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping => focused is not null;

    internal void Focus(InputField? inputField)
    {
        // The new focus is stored before the old field's EndEdit runs, so code called from there
        // already sees it. Focusing the same field again does not end its edit.
        var previous = focused;
        focused = inputField;
        Input.KeysTaken = IsTyping;
        if (previous != inputField)
            previous?.EndEdit();
    }

    protected internal override void BeforeSteps()
    {
        // The focus is read anew for each keystroke, so if one of them moves it, the rest follow.
        for (var i = 0; i < Input.Keystrokes.Count; i++)
            focused?.Take(Input.Keystrokes[i]);

        // The first finger doubles as the mouse, and must not press twice.
        if (Input.Touches.Count == 0)
            FollowMouse();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            Follow(
                new((int)touch.Id, touch.Position),
                touch.Phase == TouchPhase.Began,
                touch.Phase == TouchPhase.Ended
            );
        }
    }

    private static bool Answers(IPointerHandler handler) =>
        handler is Component { IsRunning: true } component
        && component.Owner.GetInParents<CanvasGroup>() is not { Interactable: false };

    private IPointerHandler? HandlerAt(Vector2 pixel) => HitTest(pixel)?.Owner.GetInParents<IPointerHandler>();

    private void FollowMouse()
    {
        var mouse = new PointerEvent(PointerEvent.Mouse, Input.PointerPosition);
        // A captured mouse steers a unit and points at nothing.
        var points = !Runtime.Current.Platform.PointerCaptured;
        // While the mouse is captured nothing is under it, which clears the hover and ignores the
        // wheel. A release is still passed on below, so an earlier press can end.
        var under = points ? HitTest(mouse.Position)?.Owner : null;
        Hover(under?.GetInParents<Control>());
        if (Input.Wheel != 0)
            under?.GetInParents<ScrollView>()?.Turn(Input.Wheel);
        Follow(mouse, points && Input.WasPressed(PointerButton.Left), Input.WasReleased(PointerButton.Left));
    }

    private void Hover(Control? control)
    {
        if (control == hovered)
            return;
        hovered?.Hovered = false;
        hovered = control;
        hovered?.Hovered = true;
    }

    private void Follow(PointerEvent pointer, bool began, bool ended)
    {
        if (began)
            Begin(pointer);
        else if (presses.TryGetValue(pointer.Id, out var press))
            Drag(pointer, press);
        // The handler is taken from the dictionary again because Drag may just have replaced it. A
        // press that begins and ends in the same call gets both its down and its up.
        if (ended && presses.Remove(pointer.Id, out var finished))
            End(pointer, finished.Handler);
    }

    private void Begin(PointerEvent pointer)
    {
        var handler = HandlerAt(pointer.Position);
        // A press anywhere but on the focused field ends the edit, even where nothing answers.
        if (handler != focused)
            Focus(null);
        if (handler is null || !Answers(handler))
            return;
        presses[pointer.Id] = new Press(handler, pointer);
        handler.OnPointerDown(pointer);
    }

    private void Drag(PointerEvent pointer, Press press)
    {
        if (ListThatTakesOver(pointer, press) is { } list)
        {
            // The control is released without a click, and the list is pressed at the point where
            // the press began. A press at 200 that is now at 212 therefore scrolls by the full 12
            // pixels, not just the 2 beyond the threshold.
            press.Handler.OnPointerUp(pointer);
            presses[pointer.Id] = press = press with { Handler = list };
            list.OnPointerDown(press.Start);
        }
        if (Answers(press.Handler))
            press.Handler.OnPointerDrag(pointer);
    }

    private static ScrollView? ListThatTakesOver(PointerEvent pointer, Press press) =>
        press.Handler is Control { KeepsDrags: false } control
        && control.Owner.GetInParents<ScrollView>() is { Range: > 0 } list
        && MathF.Abs((pointer.Position - press.Start.Position)[(int)list.Axis]) > ScrollThreshold
            ? list
            : null;

    private void End(PointerEvent pointer, IPointerHandler handler)
    {
        if (handler is Component { IsDestroyed: true })
            return;
        // Decided before OnPointerUp, whose effects could change what lies under the pointer. A
        // handler that has stopped answering still gets its release, but no click.
        var isClick = Answers(handler) && HandlerAt(pointer.Position) == handler;
        handler.OnPointerUp(pointer);
        if (isClick)
            handler.OnPointerClick(pointer);
    }

    private readonly record struct Press(IPointerHandler Handler, PointerEvent Start);
}
