using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Raylib crashes instead of failing when it cannot reach an X display or finds no OpenGL there, so on
/// Linux the display and its GLX extension are tried first and a missing one gets a clear message. The trial connection is held until the window
/// is open: an X server left without clients resets itself (Xvfb does, in tests and CI), and the window
/// would then wait for that reset.
/// </summary>
internal sealed unsafe partial class DisplayProbe : IDisposable
{
    private IntPtr display;

    private DisplayProbe(string? whyNot, IntPtr display)
    {
        WhyNot = whyNot;
        this.display = display;
    }

    /// <summary>Null when a window can be opened, else why not.</summary>
    public string? WhyNot { get; }

    public static DisplayProbe Open()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new DisplayProbe(null, IntPtr.Zero);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return new DisplayProbe("DISPLAY is not set; start Lagoon in a desktop session (or under xvfb-run).", IntPtr.Zero);
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return new DisplayProbe($"the X display '{name}' cannot be reached.", IntPtr.Zero);
            var noOpenGl = OpenGlProblem(display, name);
            if (noOpenGl == null) return new DisplayProbe(null, display);
            _ = XCloseDisplay(display);
            return new DisplayProbe("OpenGL is not available: " + noOpenGl, IntPtr.Zero);
        }
        catch (DllNotFoundException)
        {
            return new DisplayProbe("the X11 client library (libX11.so.6) is not installed.", IntPtr.Zero);
        }
    }

    /// <summary>Null when the GL library loads and the display offers GLX, else what is missing.</summary>
    private static string? OpenGlProblem(IntPtr display, string name)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "the OpenGL library (libGL.so.1) is not installed; install the system's Mesa or GPU driver GL package.";
        if (!NativeLibrary.TryGetExport(gl, "glXQueryExtension", out var query))
            return "the OpenGL library (libGL.so.1) has no GLX entry points.";
        int errorBase, eventBase;
        var hasGlx = ((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int>)query)(display, &errorBase, &eventBase) != 0;
        return hasGlx ? null : $"the X display '{name}' has no GLX extension, so no OpenGL window can be opened on it.";
    }

    public void Dispose()
    {
        if (display == IntPtr.Zero) return;
        _ = XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
