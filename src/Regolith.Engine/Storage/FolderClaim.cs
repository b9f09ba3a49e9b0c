namespace Regolith.Engine.Storage;

/// <summary>
/// A run's hold on its data folder. Every copy of the game holds the folder's lock file, shared, for as long as it
/// runs, and the system lets go of it when a copy is killed. A copy that gets the file to itself at its start is
/// alone, and clears what earlier runs left unfinished; one that cannot is told that another copy is running.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private const string LockName = "inUse.lock";

    /// <summary>A copy holds the file alone only while it clears, so a few short tries see it shared.</summary>
    private const int Tries = 10;

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(10);

    private readonly FileStream? hold;

    private FolderClaim(FileStream? hold, bool isShared) => (this.hold, IsShared) = (hold, isShared);

    /// <summary>Another copy of the game is running on the same folder.</summary>
    public bool IsShared { get; }

    public void Dispose() => hold?.Dispose();

    internal static FolderClaim Take(DataFolder folder)
    {
        var path = folder.PathOf(LockName);
        if (!TryCreate(folder.Path))
            return Unheld;

        for (var attempt = 0; attempt < Tries; attempt++)
        {
            if (TryOpen(path, FileShare.None) is { } sole)
            {
                using (sole)
                    folder.ClearUnfinished();
                if (TryOpen(path, FileShare.ReadWrite) is { } held)
                    return new FolderClaim(held, isShared: false);
            }
            else if (TryOpen(path, FileShare.ReadWrite) is { } held)
                return new FolderClaim(held, isShared: true);
            Thread.Sleep(BetweenTries);
        }

        return Unheld;
    }

    /// <summary>For a folder that takes no file at all. Every write will say so where it fails.</summary>
    private static FolderClaim Unheld => new(null, isShared: false);

    private static bool TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return false;
        }
    }

    private static FileStream? TryOpen(string path, FileShare share)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return null;
        }
    }
}
