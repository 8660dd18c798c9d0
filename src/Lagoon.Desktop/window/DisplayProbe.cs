using System.Runtime.InteropServices;

namespace Lagoon.Desktop.Window;

/// <summary>
/// Raylib crashes instead of failing when it cannot reach an X display, so on Linux the display is
/// tried first and a missing one gets a clear message. The trial connection is held until the window
/// is open: an X server left without clients resets itself (Xvfb does, in tests and CI), and the window
/// would then wait for that reset.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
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
            return display == IntPtr.Zero
                ? new DisplayProbe($"the X display '{name}' cannot be reached.", IntPtr.Zero)
                : new DisplayProbe(null, display);
        }
        catch (DllNotFoundException)
        {
            return new DisplayProbe("the X11 client library (libX11.so.6) is not installed.", IntPtr.Zero);
        }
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
