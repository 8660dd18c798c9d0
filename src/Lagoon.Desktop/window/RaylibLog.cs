using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Raylib's own warnings and errors go into the game's debug log (and so to standard error and the log
/// file) instead of standard output, which the measured runs keep for their figures.
/// </summary>
internal static unsafe class RaylibLog
{
    private static World? world;
    private static int mainThread;

    public static void Route(World target)
    {
        world = target;
        mainThread = Environment.CurrentManagedThreadId;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        var w = world;
        if (w == null) return;
        var message = "raylib: " + Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args);
        var isError = level >= (int)TraceLogLevel.Error;
        // The audio thread logs too; the debug log belongs to the main thread.
        if (Environment.CurrentManagedThreadId == mainThread) Write(w, message, isError);
        else w.Post(() => Write(w, message, isError));
    }

    private static void Write(World w, string message, bool isError)
    {
        if (isError) w.Log.Error(message);
        else w.Log.Write(message);
    }
}
