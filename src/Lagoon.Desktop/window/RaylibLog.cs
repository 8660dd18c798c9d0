using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Raylib's own warnings and errors go into the game's debug log (and so to standard error and the log
/// file) instead of standard output, which the measured runs keep for their figures. The window opens
/// before the world exists, so what Raylib says until then is held and handed to the world's log once
/// it is made.
/// </summary>
internal static unsafe class RaylibLog
{
    private static readonly List<(string Message, int Level)> early = new();
    private static World? world;
    private static int mainThread;

    /// <summary>Takes over Raylib's messages, holding them until <see cref="Route"/> names their log.</summary>
    public static void Capture()
    {
        mainThread = Environment.CurrentManagedThreadId;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    /// <summary>Sends the held messages and every later one to <paramref name="target"/>'s log. Main thread only.</summary>
    public static void Route(World target)
    {
        lock (early)
        {
            world = target;
            foreach (var (message, level) in early) Write(target, message, level);
            early.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* text, sbyte* args)
    {
        var message = "raylib: " + Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args);
        var w = world;
        if (w == null)
        {
            lock (early)
            {
                w = world;
                if (w == null)
                {
                    early.Add((message, level));
                    return;
                }
            }
        }
        // The audio thread logs too; the debug log belongs to the main thread.
        if (Environment.CurrentManagedThreadId == mainThread) Write(w, message, level);
        else w.Post(() => Write(w, message, level));
    }

    private static void Write(World w, string message, int level)
    {
        if (level >= (int)TraceLogLevel.Error) w.Log.Error(message);
        else if (level == (int)TraceLogLevel.Warning) w.Log.Warn(message);
        else w.Log.Write(message);
    }
}
