using System.Runtime.InteropServices;

namespace Regolith.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk. Linux and macOS let a program flush a folder itself; Windows does not,
/// and is asked instead to finish each renaming on the disk before it returns (<see cref="Rename"/>).
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>Cleared when the system turns out to offer no way, so that it is not asked again.</summary>
    private static bool available = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static bool renamesThrough = OperatingSystem.IsWindows();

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

    /// <summary>
    /// Gives a file another name, in place of any file that has it. On Windows the renaming is on the disk when this
    /// returns; should the system turn that down, it is done as on any other, and fails as that fails.
    /// </summary>
    public static void Rename(string from, string to)
    {
        if (renamesThrough)
        {
            try
            {
                if (MoveFileEx(from, to, ReplaceExisting | WriteThrough))
                    return;
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                renamesThrough = false;
            }
        }
        File.Move(from, to, overwrite: true);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);
}
