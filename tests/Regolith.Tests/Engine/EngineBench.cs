namespace Regolith.Tests.Engine;

/// <summary>A running engine with an empty scene and a data folder of its own. An error nobody took fails the test.</summary>
public abstract class EngineBench : IGame, IResources, IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("regolith-");
    private readonly List<string> errors = [];

    protected EngineBench()
    {
        Screen.Resize(1280, 720);
        Runtime = new Runtime(this, new HeadlessPlatform(), new DataFolder(folder.FullName), seed: 1);
        Log.Logged += Note;
        Frames(1);
    }

    IResources IGame.Resources => this;

    protected Runtime Runtime { get; }

    protected Scene Scene => Runtime.Scene;

    protected List<string> Warnings { get; } = [];

    /// <summary>Fills the scenes that are loaded from now on.</summary>
    protected Action<Scene>? SceneBuilder { get; set; }

    void IGame.BuildScene(int index, Scene scene) => SceneBuilder?.Invoke(scene);

    byte[]? IResources.Read(string path) => null;

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Logged -= Note;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Plays at least this many frames, and on until all posted input is taken.</summary>
    protected void Frames(int count)
    {
        while (count-- > 0 || Input.HasPendingEvents)
            Runtime.Frame(FrameSeconds);
    }

    protected void Play(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Note(string text, string stackTrace, LogType type)
    {
        if (type != LogType.Message)
            (type.IsError ? errors : Warnings).Add(text);
    }
}
