/*
 * Gives widget tests a canvas on a screen of known size, together with helpers that act as the
 * pointer and collect what is drawn. Pointer positions are screen pixels, as ScreenRect gives
 * them.
 */
using Regolith.Content.Interface;

namespace Regolith.Tests.Engine.Widgets;

/// <summary>An empty scene with one canvas, on a screen of two pixels to a canvas unit.</summary>
public abstract class WidgetBench : EngineBench
{
    protected WidgetBench()
    {
        Screen.Resize(1600, 1200);
        Canvas = Ui.Canvas(Scene, "Canvas", 0);
    }

    protected Canvas Canvas { get; }

    protected WidgetSystem Widgets => Scene.System<WidgetSystem>();

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.PostMove(from);
        Input.PostButton(PointerButton.Left, down: true);
        Input.PostMove(to);
        // The press and the move share one frame and the release gets the next, so widgets are
        // updated once while the button is held.
        Frames(1);
        Input.PostButton(PointerButton.Left, down: false);
        Frames(1);
    }

    protected void Click(Widget widget) => Drag(widget.Box.ScreenRect.Center, widget.Box.ScreenRect.Center);

    /// <summary>
    /// Draws into a new list without running a frame, so two calls in a row show two pictures of
    /// the same moment.
    /// </summary>
    protected Overlay Picture()
    {
        var list = new DrawList();
        Scene.System<RenderSystem>().Draw(list);
        return list.Overlay;
    }
}
