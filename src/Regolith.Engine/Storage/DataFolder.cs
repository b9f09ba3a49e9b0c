using System.Security.Cryptography;

namespace Regolith.Engine.Storage;

/// <summary>
/// The folder of everything that outlasts a run. A file in it is always whole: the old one, or the new. Two copies of
/// the game may write to it at once; each keeps to unfinished files of its own.
/// </summary>
public sealed class DataFolder(string path)
{
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>Hex digits that tell one writer's unfinished file from another's.</summary>
    private const int OwnerLength = 12;

    /// <summary>
    /// How long an unfinished file without an owner's mark is spared. Earlier versions of the game wrote those, and
    /// took no claim on the folder, so one of them may be writing it still.
    /// </summary>
    private static readonly TimeSpan LongestSharedWrite = TimeSpan.FromMinutes(1);

    private static readonly EnumerationOptions FolderAndSubfolders = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = 1,
    };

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

    /// <summary>Holds the folder for this run. See <see cref="FolderClaim"/>.</summary>
    public FolderClaim Claim() => FolderClaim.Take(this);

    public string PathOf(string name) => System.IO.Path.Join(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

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

    /// <summary>
    /// Replaces none of the files before all of them are safely on the disk, and then in the order given. A failure
    /// takes away what this call left unfinished, and nothing of anyone else's.
    /// </summary>
    public void WriteTogether(params ReadOnlySpan<(string Name, byte[] Content)> files)
    {
        var unfinished = new string?[files.Length];
        try
        {
            for (var i = 0; i < files.Length; i++)
                WriteUnfinished(unfinished[i] = UnfinishedPathOf(files[i].Name), files[i].Content);
            for (var i = 0; i < files.Length; i++)
            {
                FolderSync.Rename(unfinished[i]!, PathOf(files[i].Name));
                unfinished[i] = null;
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            foreach (var left in unfinished.OfType<string>())
                TryDelete(left);
            throw;
        }

        FlushFoldersOf(files);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>
    /// Takes away what writers left unfinished when they were stopped. Only the copy that holds the folder alone may
    /// call it, for the unfinished files of another copy that is still running are not stale.
    /// </summary>
    internal void ClearUnfinished()
    {
        if (!Directory.Exists(Path))
            return;

        var now = DateTime.UtcNow;
        foreach (var file in new DirectoryInfo(Path).EnumerateFiles($"*{UnfinishedSuffix}", FolderAndSubfolders))
        {
            if (HasOwner(file.Name) || now - file.LastWriteTimeUtc > LongestSharedWrite)
                TryDelete(file.FullName);
        }
    }

    /// <summary>A name of its own for each write, so that no writer can finish, or take away, another's file.</summary>
    private string UnfinishedPathOf(string name) =>
        $"{PathOf(name)}.{RandomNumberGenerator.GetHexString(OwnerLength, lowercase: true)}{UnfinishedSuffix}";

    private static bool HasOwner(string unfinishedName)
    {
        var owner = System.IO.Path.GetExtension(System.IO.Path.GetFileNameWithoutExtension(unfinishedName));
        return owner.Length == OwnerLength + 1 && owner[1..].All(char.IsAsciiHexDigitLower);
    }

    /// <summary>Until its folder is on the disk too, a renamed file may come back after a power cut as the old one, or as none.</summary>
    private void FlushFoldersOf(ReadOnlySpan<(string Name, byte[] Content)> files)
    {
        var folders = new HashSet<string>();
        foreach (var (name, _) in files)
            folders.Add(System.IO.Path.GetDirectoryName(PathOf(name))!);
        foreach (var folder in folders)
            FolderSync.Flush(folder);
    }

    private static void WriteUnfinished(string path, byte[] content)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // The next start that finds the folder to itself tries again.
        }
    }
}
