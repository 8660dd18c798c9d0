using System.Runtime.InteropServices;

namespace Lagoon.Engine.Storage;

/// <summary>
/// Writes a file's bytes, syncs them to disk and renames the file over another. The settings are saved
/// every few seconds while the game runs (the time played), from the frame loop, so on Linux and macOS
/// this goes straight to the C library and allocates nothing; elsewhere it takes .NET's file classes.
/// </summary>
internal static class DurableWrite
{
    private const int Interrupted = 4;
    private const int CreateMode = 0x1B6; // 0666, less the umask, as .NET creates files

    /// <summary>Replaces <paramref name="path"/> with <paramref name="bytes"/> through <paramref name="temp"/>; null when done, otherwise why not.</summary>
    public static string? Replace(string temp, string path, ReadOnlySpan<byte> bytes)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return ReplaceWithStreams(temp, path, bytes);
        var fd = creat(temp, CreateMode);
        if (fd < 0) return Failed("cannot create", temp);
        string? problem = null;
        for (var done = 0; done < bytes.Length && problem == null;)
        {
            var rest = bytes[done..];
            var n = write(fd, in MemoryMarshal.GetReference(rest), rest.Length);
            if (n >= 0) done += (int)n;
            else if (Marshal.GetLastPInvokeError() != Interrupted) problem = Failed("cannot write", temp);
        }
        if (problem == null && fsync(fd) != 0) problem = Failed("cannot sync", temp);
        if (close(fd) != 0 && problem == null) problem = Failed("cannot close", temp);
        if (problem == null && rename(temp, path) != 0) problem = Failed("cannot rename", temp);
        return problem;
    }

    private static string Failed(string what, string file) => $"{what} {file}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}";

    private static string? ReplaceWithStreams(string temp, string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int creat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int fd, in byte buffer, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}
