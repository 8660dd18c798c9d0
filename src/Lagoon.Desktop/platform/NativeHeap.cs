using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Platform;

/// <summary>
/// The C heap that Raylib, OpenGL and the game's mesh arrays live in. A scene's models are baked and its
/// groups merged on pool threads, and glibc keeps what a thread took in that thread's own part of the heap:
/// once the arrays are uploaded and let go, their pages stay with the process, unused, while the main
/// thread's uploads, pictures and programs take new ones. Giving them back after each of a scene's first
/// frames, while its content comes up, took about 7 MiB off the main scene's peak; later frames free next to
/// nothing. Where the C library has no such call (not glibc) this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>A scene's first frames, in which its content arrives and the copies it came from are let go.</summary>
    public const int ArrivingFrames = 10;

    private static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

    /// <summary>Returns the heap's wholly free pages to the system (about a millisecond).</summary>
    public static void GiveBackFreePages()
    {
        if (trim != null) trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return null;
        return NativeLibrary.TryGetExport(libc, "malloc_trim", out var address) ? (delegate* unmanaged<nuint, int>)address : null;
    }
}
