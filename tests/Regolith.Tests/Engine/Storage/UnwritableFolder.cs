namespace Regolith.Tests.Engine.Storage;

/// <summary>
/// Stands a file where a folder was, so that nothing can be written there, however mighty the user that the tests run
/// as, until it is disposed and the folder comes back as it was.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    private readonly string path;

    public UnwritableFolder(string path)
    {
        this.path = path;
        Directory.Move(path, Away);
        File.WriteAllBytes(path, []);
    }

    private string Away => path + ".away";

    public void Dispose()
    {
        File.Delete(path);
        Directory.Move(Away, path);
    }
}
