namespace Regolith.Engine.Rendering;

/// <summary>Something that adds many things to each picture in one go: a crowd, its shadows, the interface.</summary>
public interface IDrawSource
{
    /// <summary>Sources with a lower order draw first, so their overlay quads lie underneath.</summary>
    int DrawOrder => 0;

    /// <summary>Part of the interface, and so left out of pictures of the world.</summary>
    bool IsInterface => false;

    void Draw(DrawList list);
}

/// <summary>Knows all that a scene shows and turns it into a draw list. It does no work between pictures.</summary>
public sealed class RenderSystem : SceneSystem
{
    private static int scenesSoFar;

    private readonly int sceneSerial = ++scenesSoFar;
    private readonly List<IDrawSource> sources = [];

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The first camera switched on, unless another is chosen.</summary>
    public Camera? Camera { get; set; }

    internal RendererList Renderers { get; } = new();

    public void Add(IDrawSource source) =>
        sources.Insert(sources.FindLastIndex(other => other.DrawOrder <= source.DrawOrder) + 1, source);

    public void Remove(IDrawSource source) => sources.Remove(source);

    /// <summary>Fills the list with what the screen shows.</summary>
    public void Draw(DrawList list)
    {
        DrawWorld(list, Camera, Screen.Width, Screen.Height);
        DrawSources(list, isInterface: true);
    }

    /// <summary>Fills the list with what a camera sees, without the interface.</summary>
    public void DrawWorld(DrawList list, Camera? camera, int width, int height)
    {
        list.SceneSerial = sceneSerial;
        if (camera is null)
        {
            list.BeginBlank(width, height);
            return;
        }

        var background = Atmosphere.Sky is null ? camera.BackgroundColor : Atmosphere.HazeColor;
        list.Begin(camera.ViewFor(width, height), Atmosphere, background, Time.Now);
        Guard.Run(static call => call.Renderers.Draw(call.list), (Renderers, list));
        DrawSources(list, isInterface: false);
    }

    private void DrawSources(DrawList list, bool isInterface)
    {
        for (var i = 0; i < sources.Count; i++)
            if (sources[i].IsInterface == isInterface)
                Guard.Run(static call => call.Source.Draw(call.list), (Source: sources[i], list));
    }
}
