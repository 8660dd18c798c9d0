using System.Runtime.InteropServices;
using Xunit;

namespace Lagoon.Tests.Desktop;

/// <summary>
/// Clicks the X display the way a touchpad tap or a quick click does: the button goes down and up again
/// at once, through the XTEST extension (what xdotool uses).
/// </summary>
internal static class FakeClicks
{
    public const uint SpaceKeysym = 0x20;

    public static void QuickClick(int rootX, int rootY) => Send(rootX, rootY, display =>
    {
        _ = XTestFakeButtonEvent(display, 1, 1, 0);
        _ = XTestFakeButtonEvent(display, 1, 0, 0);
    });

    /// <summary>A key pressed and let go at once, with the pointer over the window so the key reaches it.</summary>
    public static void QuickKey(int rootX, int rootY, uint keysym) => Send(rootX, rootY, display =>
    {
        var code = XKeysymToKeycode(display, keysym);
        _ = XTestFakeKeyEvent(display, code, 1, 0);
        _ = XTestFakeKeyEvent(display, code, 0, 0);
    });

    private static void Send(int rootX, int rootY, Action<IntPtr> events)
    {
        IntPtr display;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            _ = XTestQueryExtension(display, out _, out _, out _, out _);
        }
        catch (DllNotFoundException)
        {
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail("CI=true but libXtst.so.6 is missing (see .ci/run).");
            Skip.If(true, "libXtst.so.6 is not installed.");
            return;
        }
        Assert.True(display != IntPtr.Zero, "the test cannot reach the X display");
        try
        {
            _ = XTestFakeMotionEvent(display, -1, rootX, rootY, 0);
            _ = XFlush(display);
            // Let the window see the pointer arrive before the click.
            Thread.Sleep(300);
            events(display);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libXtst.so.6")]
    private static extern int XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [DllImport("libX11.so.6")]
    private static extern byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);
}
