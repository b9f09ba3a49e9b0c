using Regolith.Content.Interface;

namespace Regolith.Tests.Engine.Widgets;

/// <summary>An empty scene with one canvas, on a screen of two pixels to a canvas unit.</summary>
public abstract class WidgetBench : IGame, IResources, IDisposable
{
    private readonly Runtime runtime;

    protected WidgetBench()
    {
        Screen.Resize(1600, 1200);
        runtime = new Runtime(this, new HeadlessPlatform(), new DataFolder(Path.GetTempPath()), seed: 1);
        Frames(1);
        Canvas = Ui.Canvas(Scene, "Canvas", 0);
    }

    IResources IGame.Resources => this;

    protected Scene Scene => runtime.Scene;

    protected Canvas Canvas { get; }

    protected WidgetSystem Widgets => Scene.System<WidgetSystem>();

    void IGame.BuildScene(int index, Scene scene) { }

    byte[]? IResources.Read(string path) => null;

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays at least this many frames, and on until all posted input is taken.</summary>
    protected void Frames(int count)
    {
        while (count-- > 0 || Input.HasPendingEvents)
            runtime.Frame(0.02f);
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.PostMove(from);
        Input.PostButton(PointerButton.Left, down: true);
        Input.PostMove(to);
        Frames(1);
        Input.PostButton(PointerButton.Left, down: false);
        Frames(1);
    }

    protected void Click(Widget widget) => Drag(widget.Box.ScreenRect.Center, widget.Box.ScreenRect.Center);

    protected Overlay Picture()
    {
        var list = new DrawList();
        Scene.System<RenderSystem>().Draw(list);
        return list.Overlay;
    }
}
