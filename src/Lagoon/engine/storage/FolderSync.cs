using System.Runtime.InteropServices;

namespace Lagoon.Engine.Storage;

/// <summary>
/// Makes a rename inside a folder durable. On Linux and macOS a renamed file is only safe once the folder
/// itself has been synced, which .NET never does; on Windows the rename is already recorded by the file system.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>Syncs the folder; null on success, otherwise why it could not be done.</summary>
    public static string? Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return null;
        var fd = open(folder, ReadOnly);
        if (fd < 0) return $"cannot open the folder to sync it (errno {Marshal.GetLastPInvokeError()})";
        var result = fsync(fd) == 0 ? null : $"syncing the folder failed (errno {Marshal.GetLastPInvokeError()})";
        close(fd);
        return result;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
