namespace Regolith.Engine.Storage;

/// <summary>The folder of everything that outlasts a run. A file in it is always whole: the old one, or the new.</summary>
public sealed class DataFolder(string path)
{
    private const string UnfinishedSuffix = ".tmp";

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>The system's usual place for an application's data, unless an environment variable names another.</summary>
    public static DataFolder ForApplication(string name, string overrideVariable)
    {
        if (Environment.GetEnvironmentVariable(overrideVariable) is { Length: > 0 } chosen)
            return new DataFolder(chosen);

        var (root, folder) =
            OperatingSystem.IsWindows() ? (Environment.SpecialFolder.ApplicationData, name)
            : OperatingSystem.IsMacOS() ? (Environment.SpecialFolder.LocalApplicationData, name)
            : (Environment.SpecialFolder.LocalApplicationData, name.ToLowerInvariant());
        return new DataFolder(
            System.IO.Path.Join(Environment.GetFolderPath(root, Environment.SpecialFolderOption.DoNotVerify), folder)
        );
    }

    /// <summary>Whether an exception is the file system saying no, rather than a fault of ours.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>The names of the files that match a pattern such as <c>save*</c>.</summary>
    public IEnumerable<string> List(string pattern) =>
        Directory.Exists(Path)
            ? new DirectoryInfo(Path)
                .GetFiles(pattern)
                .Where(file => file.Extension != UnfinishedSuffix)
                .Select(file => file.Name)
            : [];

    public void Write(string name, byte[] content) => WriteTogether((name, content));

    /// <summary>Replaces none of the files before all of them are safely on the disk, and then in the order given.</summary>
    public void WriteTogether(params ReadOnlySpan<(string Name, byte[] Content)> files)
    {
        try
        {
            foreach (var (name, content) in files)
                WriteUnfinished(PathOf(name), content);
            foreach (var (name, _) in files)
                File.Move(PathOf(name) + UnfinishedSuffix, PathOf(name), overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            foreach (var (name, _) in files)
                Delete(name + UnfinishedSuffix);
            throw;
        }
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private static void WriteUnfinished(string path, byte[] content)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        using var stream = File.Create(path + UnfinishedSuffix);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
