using System.Runtime.InteropServices;

namespace Regolith.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk, where the system lets a program ask for that. Windows offers programs
/// no plain way to, and is left to its file system.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Cleared when the system turns out to offer no way, so that it is not asked again.</summary>
    private static bool available = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public static void Flush(string folder)
    {
        if (!available)
            return;

        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            FSync(handle);
            Close(handle);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
