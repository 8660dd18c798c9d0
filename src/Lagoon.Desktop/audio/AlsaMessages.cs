using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Audio;

/// <summary>
/// The ALSA library prints its own complaints straight to standard error while the sound library looks
/// for a device (some thirty lines on a machine without a sound card). Its error handler is replaced by one
/// that drops them; the game logs whether sound works in a line of its own.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        _ = set(&Ignore);
    }

    // ALSA calls this with a format and its arguments after these; they are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
